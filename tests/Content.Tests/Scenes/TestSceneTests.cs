using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

public class TestSceneTests
{
    [Fact]
    public void TheCatalogOffersTheTestSceneAndItLoads()
    {
        using var host = new HeadlessHost();
        Assert.True(ContentCatalog.Register(host.Context.SceneRegistry) >= 1);
        Assert.Contains("Test", host.Context.SceneRegistry.Names);

        var load = SceneManager.LoadSceneAsync("Test", LoadSceneMode.Single);
        host.RunUntil(() => load.IsDone, 1, "the Test scene");

        Assert.Equal("Test", SceneManager.ActiveScene.Name);
        Assert.NotNull(SceneObject.Find("Floor"));
        Assert.Equal(3, SceneObject.Find("Boxes")!.Transform.ChildCount);
    }
}

/*
 * Loads the scene named "Test" on a headless host and checks what it leaves in the scene manager
 * and the render world: named objects, lights, cameras, fog and merged static meshes. Registration
 * puts the name in the registry first, then frames run until the asynchronous load is done, and a
 * further frame runs before the UI text is read.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

public class TestSceneTests
{
    [Fact]
    public void TheCatalogOffersTheTestSceneAndItLoadsAsALitHall()
    {
        using var host = new HeadlessHost();
        Assert.True(ContentCatalog.Register(host.Context.SceneRegistry) >= 1);
        Assert.Contains("Test", host.Context.SceneRegistry.Names);

        var load = SceneManager.LoadSceneAsync("Test", LoadSceneMode.Single);
        host.RunUntil(() => load.IsDone, 1, "the Test scene");

        Assert.Equal("Test", SceneManager.ActiveScene.Name);
        Assert.NotNull(SceneObject.Find("Floor"));
        Assert.NotNull(SceneObject.Find("Start Point"));
        var world = host.Context.RenderWorld;
        int statics = world.Objects.Count(o => o.IsStatic);
        Assert.True(statics >= 300, $"{statics} static boxes");
        Assert.Equal(12, world.Lights.Count); // seven lamps, the flashlight, the save recorder's red lamp, the monster row's lamp and the arena's two
        Assert.Single(world.Lights, l => l.Type == LightType.Spot);
        Assert.Equal(2, world.Cameras.Count);
        Assert.Single(world.Cameras, c => c.TargetTexture is not null);
        Assert.True(world.Settings.FogEnabled && world.Settings.FogEnd > world.Settings.FogStart);

        // Merged per material and floor cell: far fewer meshes than boxes.
        var batches = world.GetStaticBatches();
        // The source counts must add up to the number of static boxes, so a box dropped by the
        // merge or merged twice shows here. With 300 boxes the next check allows at most 60
        // batches.
        Assert.Equal(statics, batches.Sum(b => b.SourceCount));
        Assert.InRange(batches.Count, 4, statics / 5);

        host.RunFrame();
        var text = world.Ui.Commands.Where(c => c.Kind == UiCommandKind.Text).Select(c => c.Text).ToList();
        Assert.Contains(text, t => t!.Contains("Test scene") && t.Contains("тестовая сцена"));
    }
}

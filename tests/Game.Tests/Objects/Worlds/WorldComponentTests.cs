/*
 * Checks that the world components set up a scene for the world named in the level state, and that
 * the game manager is created on first use. The world test builds the whole scene first, runs one
 * frame and then reads what the components changed. It runs once for each world, so the expected
 * values are chosen by comparing with the world under test.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Worlds;

public class WorldComponentTests
{
    [Theory]
    [InlineData("Dream")]
    [InlineData("Real")]
    public void EachWorldShowsItsOwnObjectsCameraColourAndMaterial(string worldName)
    {
        using var driver = new GameDriver();
        var world = Enum.Parse<WorldType>(worldName);
        // The state holds the world as the enum's name, and it is set before the components exist
        // so that they find it when they start.
        driver.Levels.State.world = worldName;
        var realMaterial = new Material("real", Color.White);
        var dreamMaterial = new Material("dream", Color.Red);

        var dreamOnly = new SceneObject("Dream Only");
        dreamOnly.AddComponent<WorldActiveObject>().worldType = WorldType.Dream;
        // The dream object starts off and the real one on. In the dream run both must therefore
        // change, which includes waking an inactive object, while in the real run both must stay
        // as they are.
        dreamOnly.SetActive(false);
        var realOnly = new SceneObject("Real Only");
        realOnly.AddComponent<WorldActiveObject>().worldType = WorldType.Real;
        new SceneObject("Handler").AddComponent<WorldActiveHandler>();
        var cameraObject = new SceneObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        var colours = cameraObject.AddComponent<WorldCameraSettings>();
        colours.realWorld = Color.Grey;
        colours.dreamWorld = Color.Red;
        var prop = new SceneObject("Prop");
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.SetMaterials(new Material("authored", Color.Black), new Material("second", Color.Black));
        var swap = prop.AddComponent<WorldChangeMaterial>();
        // Index 1 is the second material, so the last assertion can check that the first one is
        // left alone.
        swap.materialIndex = 1;
        swap.realMaterial = realMaterial;
        swap.dreamMaterial = dreamMaterial;

        driver.RunFrames(1);

        Assert.Equal(world == WorldType.Dream, dreamOnly.ActiveSelf);
        Assert.Equal(world == WorldType.Real, realOnly.ActiveSelf);
        Assert.Equal(world == WorldType.Dream ? Color.Red : Color.Grey, camera.BackgroundColor);
        Assert.Same(world == WorldType.Dream ? dreamMaterial : realMaterial, renderer.GetMaterial(1));
        Assert.Equal("authored", renderer.GetMaterial(0)!.Name);
    }

    [Fact]
    public void AskingForTheGameManagerWhenNoneExistsCreatesOneNamedAfterIt()
    {
        using var host = new Vennarok.Engine.Hosting.HeadlessHost();
        using var context = new Vennarok.Skelvane.Tests.Support.GameTestContext();

        var created = GameManager.Instance;

        Assert.Equal("GameManager", created.Name);
        // A second read must return the manager already made, not another one.
        Assert.Same(created, GameManager.Instance);
        Assert.False(created.IsReady);
    }
}

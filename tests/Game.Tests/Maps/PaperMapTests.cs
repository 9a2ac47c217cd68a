using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Maps;

// The fire escape plan on the father's table in the house: taken, shown on the pause menu's map, dragged and zoomed.
public sealed class PaperMapTests
{
    private static readonly Vector3 byTheTable = new(-4.9f, 0, -3.4f);

    private static void TakeThePlan(GameDriver driver)
    {
        new StorySlot().At(SceneType.House, WorldType.Real, byTheTable).Load(driver);
        StorySlot.UseFrom(driver, byTheTable, HouseScene.FireEscapePlan + " sheet");
    }

    private static MapContent OpenMap(GameDriver driver)
    {
        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Map");
        driver.WaitForRoute(RouteTables.PauseMap);
        driver.RunFrames(2);
        return driver.Router!.SceneObject.GetComponentInChildren<MapContent>()!;
    }

    [Fact]
    public void TakingThePlanRecordsItTellsThePlayerAndItStaysTakenAfterALoad()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var added = new Recorder<MapAdded>();
        var messages = new Recorder<MessageShowEvent>();
        TakeThePlan(driver);

        var plan = SceneObject.FindFirst<MapItem>(includeInactive: true)!;
        Assert.False(plan.SceneObject.ActiveSelf);
        Assert.Same(MapItems.House, Assert.Single(added.Seen).info);
        Assert.Contains("Found: the fire escape plan of the house", messages.Seen.Select(m => m.Message));
        Assert.Contains("TrainingRequested Map", driver.Events.Lines);
        Assert.Contains("HapticVibration MediumImpact", driver.Events.Lines);
        Assert.True(driver.Game.mapManager!.HasMap(LevelType.House));

        // Saved and loaded: the plan is held and does not lie on the table again.
        Assert.True(StateManager.Default.Save(StateManager.SaveKey));
        Assert.Equal(["MapHouse"], StateManager.Default.GetMapState().Select(m => m.name));
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player in the loaded game");
        driver.RunFrames(3);
        Assert.True(driver.Game.mapManager!.HasMap(MapItems.House));
        Assert.False(SceneObject.FindFirst<MapItem>(includeInactive: true)!.SceneObject.ActiveSelf);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheMapOpensOverThePlayerDragsWithinTheHouseAndZoomsWithTheSlider()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        TakeThePlan(driver);
        var content = OpenMap(driver);

        Assert.True(driver.IsShown("MapView"));
        Assert.False(driver.IsShown("MapEmpty"));
        var follow = Assert.IsType<MapFollow>(content.Follow);
        Assert.True(follow.MapCamera.Enabled);
        Assert.Same(follow.Picture, driver.Widget<Image>("MapView").RenderTarget);
        // Over the player, who is in the middle of the picture.
        var player = driver.Players.PlayerPosition;
        Assert.Equal(player.X, follow.Transform.Position.X, 0.01f);
        Assert.Equal(player.Z, follow.Transform.Position.Z, 0.01f);
        Assert.True(driver.IsShown("MapPlayerMarker"));
        Assert.Equal(0.5f, content.marker!.ViewportPosition.X, 0.01f);
        Assert.Equal(0.5f, content.marker.ViewportPosition.Y, 0.01f);

        // Dragged right and down, the plan goes with the pointer: the camera moves to +X and +Z (the
        // picture's left and top), the mark right and down.
        driver.DragWidget("MapView", new Vector2(60, 40));
        Assert.True(follow.Transform.Position.X > player.X + 0.5f);
        Assert.True(follow.Transform.Position.Z > player.Z + 0.3f);
        Assert.True(content.marker.ViewportPosition.X > 0.55f);
        Assert.True(content.marker.ViewportPosition.Y > 0.55f);

        // Far beyond the house it stops at the east rooms and the back wall; the other way at the west wall and the porch.
        driver.DragWidget("MapView", new Vector2(3000, 3000));
        Assert.Equal(5f, follow.Transform.Position.X, 0.001f);
        Assert.Equal(0f, follow.Transform.Position.Z, 0.001f);
        driver.DragWidget("MapView", new Vector2(-3000, -3000));
        Assert.Equal(-8f, follow.Transform.Position.X, 0.001f);
        Assert.Equal(-11f, follow.Transform.Position.Z, 0.001f);
        Assert.Equal(30f, follow.Transform.Position.Y, 0.001f);

        driver.ClickSlider("Zoom Slider", 0.999f);
        Assert.Equal(follow.minSize, follow.MapCamera.OrthographicSize, 0.05f);
        driver.ClickSlider("Zoom Slider", 0.001f);
        Assert.Equal(follow.maxSize, follow.MapCamera.OrthographicSize, 0.05f);

        // Back in the pause menu the camera stops drawing; opened again it is over the player once more.
        driver.Click(ScreenNames.Map, "Back");
        driver.WaitForRoute(RouteTables.Pause);
        Assert.False(follow.MapCamera.Enabled);
        driver.Click("Map");
        driver.WaitForRoute(RouteTables.PauseMap);
        driver.RunFrames(1);
        Assert.Equal(player.X, follow.Transform.Position.X, 0.01f);
        Assert.True(follow.MapCamera.Enabled);
        Assert.Empty(driver.ErrorLines);
    }

    [Fact]
    public void TheMarkFollowsThePlayerAndTheHouseWithoutThePlanShowsThePlaceholder()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot().At(SceneType.House, WorldType.Real, new Vector3(0, 0, -3)).Load(driver);
        var content = OpenMap(driver);
        Assert.True(driver.IsShown("MapEmpty"));
        Assert.False(driver.IsShown("MapView"));
        Assert.Null(content.Follow);
        Assert.False(SceneObject.FindFirst<MapFollow>()!.MapCamera.Enabled);
        driver.Click(ScreenNames.Map, "Back");
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Resume");
        driver.WaitForRoute(null);

        // Taken, the mark stands where the player does: two metres to -X moves it right on the picture.
        StorySlot.UseFrom(driver, byTheTable, HouseScene.FireEscapePlan + " sheet");
        content = OpenMap(driver);
        var before = content.marker!.ViewportPosition;
        driver.Players.Player!.Transform.Position = driver.Players.PlayerPosition + new Vector3(-2f, 0, 0);
        driver.RunFrames(2);
        var after = content.marker.ViewportPosition;
        Assert.True(after.X > before.X + 0.05f, $"{before} -> {after}");
        Assert.Equal(before.Y, after.Y, 0.01f);
        Assert.Empty(driver.ErrorLines);
    }

    // Each stand is within reach of the map: the town's lies on the boot of the police car.
    [Theory]
    [InlineData(SceneType.Town1, "MapTower", LevelType.Town, 10.3f, 2.7f)]
    [InlineData(SceneType.SewerReal, "MapSewer", LevelType.Sewer, 7.3f, -1.6f)] // on the tunnel's walkway by the sewer map
    public void TheTowerAndSewerMapsLieInTheirLevelsAndShowThemOnceTaken(SceneType scene, string map, LevelType level, float x, float z)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var standing = new Vector3(x, 0, z);
        new StorySlot().At(scene, WorldType.Real, standing).Load(driver);
        Assert.False(driver.Game.mapManager!.HasMap(level));
        StorySlot.UseFrom(driver, standing, scene.GetSceneName() + " paper map");

        Assert.Equal([map], driver.Game.mapManager.State.Select(m => m.name));
        Assert.True(driver.Game.mapManager.HasMap(level));
        var content = OpenMap(driver);
        Assert.True(driver.IsShown("MapView"));
        Assert.NotNull(content.Follow);
        Assert.Empty(driver.ErrorLines);
    }
}

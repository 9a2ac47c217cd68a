/*
 * Plays the showcase scenes through a headless GameDriver. Each test starts with Arrive, which
 * loads a scene as if the player came from another one, then walks, uses objects by name and lets
 * game time run before it reads the state of their components. The tests cover doors and their
 * locks, a lamp that follows the quality setting, and the materials shown in each world. Steps
 * within a test depend on the position and state left by the ones before.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Scenes.Showcase;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Controllers.Doors;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Trainings;

namespace Vennarok.Skelvane.Content.Tests.Kit;

/// <summary>The kit's pieces played in its showcase, headless, by a player's walking and using.</summary>
public class KitShowcaseTests
{
    private const string Scene = "KitShowcase";

    /// <summary>
    /// The game is set up as a level change, so the `from` scene decides where the player appears:
    /// coming from Hospital1 puts him at (101, 0, 0.5) in the showcase. The caller owns the
    /// returned driver and must dispose it.
    /// </summary>
    private static GameDriver Arrive(SceneType scene, SceneType from)
    {
        var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = scene;
            game.respawnType = PlayerRespawnType.ChangeLevel;
            game.levelFrom = from;
        });
        // The waits run in this order so that callers can walk at once: time for the start, then
        // the end of running flows, then the player's control.
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();

        // A player past the first pages: no training page stops the walk after the first pick-up.
        foreach (var training in Enum.GetValues<Training>())
        {
            SettingsManager.Default.SetTrainingCompleted(training);
        }

        return driver;
    }

    [Fact]
    public void TheWardDoorStaysShutUntilTheKeyFromTheReceptionIsUsedOnItsLockAndStaysUnlockedOnTheNextVisit()
    {
        using var driver = Arrive(SceneType.KitShowcase, SceneType.Hospital1);
        // Tracking has to start before the door is tried, because the refusal message is looked
        // for among the events recorded from then on.
        driver.Events.Track<MessageShowEvent>(e => "message " + e.Message);
        var door = SceneObject.Find(Scene + " hospital ward door")!.GetComponent<Switch>()!;
        Assert.Equal(new Vector3(101f, 0f, 0.5f), driver.Players.PlayerPosition);

        driver.WalkTo(new Vector3(109.7f, 0, -0.3f));
        driver.Use(Scene + " hospital ward door");
        driver.RunSeconds(1.5);
        Assert.Equal(SwitchState.CLOSED, door.state);
        Assert.Contains("message " + Localization.Default.Get("Messages/OfficeLocked"), driver.Events.Since(0));

        driver.WalkTo(new Vector3(98.6f, 0, -0.2f), new Vector3(98.6f, 0, -2.4f), new Vector3(96.4f, 0, -2.4f));
        driver.Use(Scene + " hospital ward key");
        Assert.True(driver.Game.inventoryManager!.CanUseItem(InventoryItems.HouseKey));
        // The pick-up opens a panel; the test waits for it and closes it before the walk back to
        // the door begins.
        driver.WaitUntil(() => driver.IsShown("InventoryItemPanel"), 2, "the item panel");
        driver.Click("ItemPanelClose");

        driver.WalkTo(new Vector3(98.6f, 0, -2.4f), new Vector3(98.6f, 0, -0.2f), new Vector3(110.6f, 0, -0.3f));
        // The key goes to the keyhole, not to the door. Two results are expected from that one
        // use: the door's Switch opens and the KeyLockedDoor reports Unlocked.
        driver.Use(Scene + " hospital ward lock keyhole");
        driver.RunSeconds(1.5);
        Assert.Equal(SwitchState.OPENED, door.state);
        Assert.Equal(KeyLockedDoorState.Unlocked, SceneObject.Find(Scene + " hospital ward lock")!.GetComponent<KeyLockedDoor>()!.State);

        driver.Game.StartRoutine(driver.Levels.LoadLevel(SceneType.KitShowcase, null));
        driver.WaitUntil(() => driver.Levels.LoadState == LoadLevelState.Completed, 30, "the showcase again");
        driver.RunFrames(2);
        // The door is looked up by name again because `door` came from the earlier load. Finding
        // it unlocked without using the key shows that the unlocking outlived the reload.
        Assert.False(SceneObject.Find(Scene + " hospital ward door")!.GetComponent<Switch>()!.isLocked);
    }

    [Fact]
    public void TheHallWindowSwingsOpenAndTheLiftDoorSlidesAsideWhenUsed()
    {
        using var driver = Arrive(SceneType.KitShowcase, SceneType.Hospital1);
        var window = SceneObject.Find(Scene + " hospital hall window")!.GetComponent<Switch>()!;
        var lift = SceneObject.Find(Scene + " hospital lift landing door")!;
        // Vector3 is a value type, so this keeps the shut position while the door moves.
        var closedAt = lift.Transform.Position;

        driver.WalkTo(new Vector3(98.6f, 0, 0f), new Vector3(93.4f, 0, -1.6f));
        driver.Use(Scene + " hospital hall window");
        driver.WalkTo(new Vector3(96f, 0, 3.2f));
        driver.Use(Scene + " hospital lift landing door");
        driver.RunSeconds(3);

        Assert.Equal(SwitchState.OPENED, window.state);
        Assert.Equal(SwitchState.OPENED, lift.GetComponent<Switch>()!.state);
        // The door must have moved by 1 to 1.1 units with Z unchanged to three decimals, which
        // tells a sideways slide from a swing or a push through the wall.
        Assert.InRange(Vector3.Distance(closedAt, lift.Transform.Position), 1f, 1.1f);
        Assert.Equal(closedAt.Z, lift.Transform.Position.Z, 3);
    }

    [Fact]
    public void TheCemeteryGateSwingsTheChurchDoorOpensAndTheBunkerDoorSlidesWhenUsed()
    {
        using var driver = Arrive(SceneType.KitShowcase, SceneType.Cemetery);
        driver.WalkTo(new Vector3(0.6f, 0, 80.2f));
        // The player uses a part, here the top rail, while the state is read further down from the
        // Switch on the gate itself. The church and bunker doors are tested the same way through
        // their leaves.
        driver.Use(Scene + " cemetery gate top rail");
        driver.WalkTo(new Vector3(0.6f, 0, 110.6f));
        driver.Use(Scene + " church left door leaf");
        driver.RunSeconds(2);
        Assert.Equal(SwitchState.OPENED, SceneObject.Find(Scene + " cemetery gate")!.GetComponent<Switch>()!.state);
        Assert.Equal(SwitchState.OPENED, SceneObject.Find(Scene + " church left door")!.GetComponent<Switch>()!.state);

        // Into the church through the open leaf.
        driver.WalkTo(new Vector3(-0.4f, 0, 113.5f));
        Assert.True(driver.Players.PlayerPosition.Z > 112.5f, "inside the church at " + driver.Players.PlayerPosition);

        // Puts the player at the yard's viewpoint instead of walking him there from the church;
        // two frames pass before he moves on.
        driver.Players.CreatePlayer(ShowcaseView.Yard.Feet, ShowcaseView.Yard.Rotation);
        driver.RunFrames(2);
        driver.WalkTo(new Vector3(-98.8f, 0, 0f));
        driver.Use(Scene + " bunker door leaf");
        driver.RunSeconds(3.5);
        var bunker = SceneObject.Find(Scene + " bunker door")!.GetComponent<Switch>()!;
        Assert.Equal(SwitchState.OPENED, bunker.state);
        driver.WalkTo(new Vector3(-104f, 0, 0f));
    }

    [Fact]
    public void AtTheLowTierTheFlickeringLampGoesDarkWhileTheLampsThatLightTheWayStay()
    {
        using var driver = Arrive(SceneType.KitShowcase, SceneType.Hospital1);
        var flicker = SceneObject.Find(Scene + " hospital corridor lamp 3 light")!.GetComponent<Light>()!;
        var steady = SceneObject.Find(Scene + " hospital corridor lamp 2 light")!.GetComponent<Light>()!;
        var levels = new HashSet<float>();
        // Reads the intensity once a frame for 600 frames. The set keeps distinct values, so a
        // lamp that held one level throughout would leave a count of 1.
        for (var i = 0; i < 600; i++)
        {
            driver.RunFrames(1);
            levels.Add(flicker.Intensity);
        }

        Assert.True(levels.Count > 1, "the lamp never flickered in ten seconds");
        // One frame must run after each quality change before the lamps are read. Going back to
        // High has to switch the flickering lamp on again, so the low tier may not turn it off for
        // good.
        SettingsManager.Default.Quality = Vennarok.Skelvane.Settings.Quality.Quality.Low;
        driver.RunFrames(1);
        Assert.False(flicker.Enabled);
        Assert.True(steady.Enabled);
        SettingsManager.Default.Quality = Vennarok.Skelvane.Settings.Quality.Quality.High;
        driver.RunFrames(1);
        Assert.True(flicker.Enabled);
    }

    [Theory]
    [InlineData(SceneType.KitShowcase, WorldType.Real)]
    [InlineData(SceneType.KitShowcaseRed, WorldType.Dream)]
    public void EveryPaintedSurfaceShowsThePictureOfTheWorldItIsIn(SceneType scene, WorldType world)
    {
        using var driver = Arrive(scene, SceneType.Cemetery);
        var swaps = SceneObject.FindAll<WorldChangeMaterial>();
        // Assert.All passes on an empty list, so this lower bound keeps the test from succeeding
        // in a scene with nothing painted.
        Assert.True(swaps.Count > 500, swaps.Count + " painted parts");
        Assert.All(swaps, swap =>
        {
            var shown = swap.SceneObject.GetComponent<MeshRenderer>()!.Material!;
            Assert.Same(world == WorldType.Dream ? swap.dreamMaterial : swap.realMaterial, shown);
            // The surface is taken from the second word of the material's name, so a name without
            // a Surface value in that place makes the test throw. Comparing references then proves
            // that the texture uses the shared picture of this world and no copy.
            Assert.Same(KitMaterials.Picture(Enum.Parse<Surface>(shown.Name.Split(' ')[1]), world), shown.Texture!.Pixels);
        });
    }
}

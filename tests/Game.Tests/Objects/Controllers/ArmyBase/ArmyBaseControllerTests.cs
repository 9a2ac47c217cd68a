/*
 * Exercises four scripts of the army base in a running game: the rifle's cutscene, the unlock
 * module, the equation door with its batteries, and the valve that frees the exit. Each test
 * starts a driver through ArmyBaseSlot.Start, puts the player beside an object with UseAt and then
 * waits on the game's state, checking what has changed as well as what must not have changed yet.
 * The rifle and equation tests also go through Reload, after which scene objects have to be looked
 * up again. Every test ends by requiring that the driver caught no faults.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.ArmyBase;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Equation;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.ArmyBase;

// The army base's story scripts, each from the arrival from the sewer, with the player's own verbs.
public sealed class ArmyBaseControllerTests
{
    /// <summary>
    /// A missing object fails here at once, whereas a missing component comes back as null and
    /// fails only where it is used.
    /// </summary>
    private static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>Stands the player at <paramref name="standAt"/> (as a walk there would) and uses the thing with the Interact tap.</summary>
    private static void UseAt(GameDriver driver, Vector3 standAt, string objectName)
    {
        driver.Players.Player!.Transform.SetPositionAndRotation(standAt, Quaternion.Identity);
        // The frames let the game take in the new position before the tap looks for something
        // within reach.
        driver.RunFrames(2);
        driver.Use(objectName);
    }

    /// <summary>The pick-up's notice closed with its button; the story goes on once the player is free again.</summary>
    private static void CloseItemPanel(GameDriver driver)
    {
        // The opening is awaited first, because a click before the panel is up would find no
        // button to press.
        driver.WaitUntil(() => driver.IsShown("InventoryItemPanel"), 2, "the item panel");
        driver.Click("ItemPanelClose");
        driver.WaitUntil(() => !driver.IsShown("InventoryItemPanel"), 2, "the item panel to close");
    }

    /// <summary>
    /// Saves and loads back within the same running game. Objects fetched before the call belong to
    /// the scene that was left, so callers must find them again.
    /// </summary>
    private static void Reload(GameDriver driver)
    {
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 10, "the player in the loaded game");
        driver.RunFrames(3);
    }

    [Fact]
    public void TheRifleIsTakenInItsCutsceneAndStaysTakenAfterALoad()
    {
        using var driver = ArmyBaseSlot.Start(Difficulty.Ghost);
        var armoury = Find<RoomWithMDR1>(ArmyBaseScene.ArmouryController);
        var weapons = driver.Game.weaponManager!;
        Assert.Equal(RoomWithMDR1State.NeedMDR1, armoury.State);
        Assert.True(SceneObject.Find(ArmyBaseScene.Rifle) is { ActiveInHierarchy: true });
        // Every player owns the golden rifle already; the one from the rack is one more grant of it in the save.
        var grants = MdrGrants();

        UseAt(driver, new Vector3(-12.4f, 0, -5f), ArmyBaseScene.Rifle);
        var cutscene = Find<Cutscene>(ArmyBaseCutscenes.MDR1Cutscene);
        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Playing, 3, "the rifle cutscene");
        // The script moves on only when the cutscene is over; while it plays, the rifle still
        // counts as needed.
        Assert.Equal(RoomWithMDR1State.NeedMDR1, armoury.State);
        driver.WaitUntilPlayerFree();

        Assert.Equal(RoomWithMDR1State.HasMDR1, armoury.State);
        Assert.True(weapons.HasWeapon(WeaponItems.MDR));
        Assert.Equal(grants + 1, MdrGrants());
        Assert.False(SceneObject.Find(ArmyBaseScene.Rifle) is { ActiveInHierarchy: true });

        Reload(driver);
        Assert.Equal(RoomWithMDR1State.HasMDR1, Find<RoomWithMDR1>(ArmyBaseScene.ArmouryController).State);
        Assert.False(SceneObject.Find(ArmyBaseScene.Rifle) is { ActiveInHierarchy: true });
        Assert.True(driver.Game.weaponManager!.HasWeapon(WeaponItems.MDR));
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheUnlockModuleIsTheParkGatesKeyToldByALineAndTheGoalAMomentLater()
    {
        using var driver = ArmyBaseSlot.Start(Difficulty.Ghost);
        // The recorder exists before the pick-up, so a goal event raised too early would be caught
        // as well.
        var goals = new Recorder<GoalDoneEvent>();
        UseAt(driver, new Vector3(24f, 0, -8.1f), ArmyBaseScene.UnlockModule);
        Assert.True(driver.Game.inventoryManager!.HasItem(ArmyBaseItems.UnlockModule, ArmyBaseScene.UnlockModule));
        CloseItemPanel(driver);
        Assert.DoesNotContain(goals.Seen, g => g.goal == GoalName.FindKeyParkGate);

        // The extra 0.1 s steps just past the delay, into the short span where the line is already
        // shown but the goal is not yet done.
        driver.RunSeconds(RoomWithMDR1.MessageDelay + 0.1);
        Assert.Equal(Localization.Default.Get("Messages/ArmyBaseModule"), driver.Game.messageManager!.CurrentMessage?.Text);
        Assert.False(driver.Goals.IsGoalDone(GoalName.FindKeyParkGate));
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.FindKeyParkGate), 5, "the park gate's key goal");
        Assert.Single(goals.Seen, g => g.goal == GoalName.FindKeyParkGate);
        Assert.Empty(driver.Faults);
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy)]
    [InlineData(PuzzleDifficulty.Hard)]
    public void TheEquationsAnswerOpensTheBatteryStoreAndThePackGivesThreeBatteriesAndTheOptionalGoalOnce(PuzzleDifficulty puzzles)
    {
        using var driver = ArmyBaseSlot.Start(Difficulty.Ghost, puzzles);
        var goals = new Recorder<GoalDoneEvent>();
        var equation = Find<EquationController>(ArmyBaseScene.EquationController);
        var wall = Find<EquationInitializer>(ArmyBaseScene.EquationWall);
        var safe = Find<SafeWithCode>(ArmyBaseScene.EquationWall);
        Assert.Equal(puzzles, wall.Current!.puzzleDifficulty);
        Assert.Equal(wall.Current.response, wall.RightAnswer);
        // Just one hint may be visible, and the next check ties it to the chosen variant, so the
        // wall cannot show one equation and expect the answer of another.
        Assert.Single(wall.variants, v => v.hint!.ActiveSelf);
        Assert.True(wall.Current.hint!.ActiveSelf);
        Assert.True(equation.door!.isLocked);

        UseAt(driver, new Vector3(3.3f, 0, -16.5f), ArmyBaseScene.EquationWall + " keypad");
        Assert.True(safe.lookSystem!.IsActive);
        // This code can never match by accident: an answer of "1" is tried with "2", any other
        // answer with "1".
        var wrong = wall.RightAnswer == "1" ? "2" : "1";
        driver.TypeCode(safe, wrong);
        // A door that opened late on the wrong code would have shown it within these two seconds.
        driver.RunSeconds(2);
        Assert.Equal(EquationState.Closed, equation.State);
        Assert.True(equation.door.isLocked);

        driver.TypeCode(safe, wall.RightAnswer);
        driver.WaitUntil(() => equation.State == EquationState.Opened, 3, "the equation door to open");
        Assert.False(equation.door.isLocked);
        driver.WaitUntil(() => !safe.lookSystem.IsActive, 2, "the close-up to be left");

        UseAt(driver, new Vector3(8.4f, 0, -15.8f), ArmyBaseScene.Batteries);
        var inventory = driver.Game.inventoryManager!;
        // Single also demands that the pack lies in one inventory entry, with the batteries as its
        // count.
        Assert.Equal(EquationController.BatteriesInPack, inventory.Items.Single(i => i.Info?.name == ArmyBaseItems.Batteries.name).Count);
        CloseItemPanel(driver);
        Assert.DoesNotContain(goals.Seen, g => g.goal == GoalName.OptionalSaveTown);
        // The wait begins after the panel has closed, as the check above has just shown the goal
        // still outstanding at that point.
        driver.RunSeconds(EquationController.GoalDelay + 0.1);
        Assert.Single(goals.Seen, g => g.goal == GoalName.OptionalSaveTown);
        Assert.True(driver.Goals.IsGoalDone(GoalName.OptionalSaveTown));

        Reload(driver);
        var loaded = Find<EquationController>(ArmyBaseScene.EquationController);
        Assert.Equal(EquationState.Opened, loaded.State);
        Assert.False(loaded.door!.isLocked);
        // Once solved, the keypad must not offer its close-up again after a load.
        Assert.False(Find<SafeWithCode>(ArmyBaseScene.EquationWall).lookSystem!.target!.IsInteractable);
        // The old wall object still holds the variant from before the load; the new one must match
        // it instead of having drawn another equation.
        Assert.Equal(wall.VariantIndex, Find<EquationInitializer>(ArmyBaseScene.EquationWall).VariantIndex);
        Assert.Equal(3, driver.Game.inventoryManager!.Items.Single(i => i.Info?.name == ArmyBaseItems.Batteries.name).Count);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheValveTurnsOnceRoundItsOwnAxleAndOnlyThenTheHatchLeadsToTheTown()
    {
        using var driver = ArmyBaseSlot.Start(Difficulty.Ghost);
        var exit = Find<ExitToTown>(ArmyBaseScene.ExitController);
        var valve = exit.valve!;
        Assert.Equal(ExitToTownState.Closed, exit.State);
        Assert.False(exit.changeLevel!.canInteract);
        // Position and axle are recorded before the turn, so a valve that wobbles or drifts is
        // told apart from one that spins in place.
        var (start, position, axle) = (valve.Rotation, valve.Position, valve.Right);

        UseAt(driver, new Vector3(28.8f, 0, -4.3f), ArmyBaseScene.Valve);
        driver.RunSeconds(0.2);
        Assert.True(exit.IsTurning);
        Assert.False(exit.valveInteractable!.Enabled);
        driver.RunSeconds(exit.durationRotateValve * 0.3);
        Assert.Equal(ExitToTownState.Closed, exit.State);
        Assert.False(exit.changeLevel.canInteract);
        // At 30 percent of the duration an even full turn stands at 108 degrees, plus what the
        // first 0.2 s added; the range leaves room for that.
        Assert.InRange(AngleBetween(start, valve.Rotation), 90f, 170f);
        Assert.True(Vector3.Distance(axle, valve.Right) < 1e-3f, "the valve turned about another axis than its own axle");
        Assert.True(Vector3.Distance(position, valve.Position) < 1e-4f);

        driver.RunSeconds(exit.durationRotateValve * 0.7 + 0.2);
        Assert.False(exit.IsTurning);
        Assert.Equal(ExitToTownState.Opened, exit.State);
        Assert.True(exit.changeLevel.canInteract);
        // A full turn ends where it began, so the angle to the start is near zero again.
        Assert.InRange(AngleBetween(start, valve.Rotation), 0f, 8f);

        UseAt(driver, new Vector3(28.8f, 0, -5f), ArmyBaseScene.Exit);
        driver.WaitForFlows();
        Assert.Equal(SceneType.Town1, driver.CurrentScene);
        // The exit's scene has been left, so its final step is read from the state manager and not
        // from the controller.
        Assert.Equal("Opened", StateManager.Default.GetControllerState(ArmyBaseScene.ExitController).state);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Counts the entries in the saved weapon list, where a second grant of a weapon already owned
    /// still shows up as one more.
    /// </summary>
    private static int MdrGrants() => StateManager.Default.GetWeaponState().weaponItems.Count(w => w.type == nameof(WeaponItems.MDR));

    /// <summary>
    /// Gives the smallest angle between two rotations in degrees, from 0 to 180, so a turn of 270
    /// reads as 90. The absolute value is needed because q and -q are the same rotation, and the
    /// clamp keeps a dot rounded slightly above 1 from making Acos return NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f);
        return 2f * MathF.Acos(dot) * (180f / MathF.PI);
    }
}

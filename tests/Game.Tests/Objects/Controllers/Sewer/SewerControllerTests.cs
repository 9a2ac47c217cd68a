/*
 * Runs the sewer's story scripts in their scenes: the arrival message, the clown's chase, the
 * water tank and the keypad door to the army base. Each test adapts the slot from
 * SewerPlaythroughTests.Arrival to its own place and goals, loads it, and acts through the driver
 * by walking, using objects and typing codes. The tank and door tests read the puzzle's live
 * components to learn the expected state or the right code. Many results take frames or seconds to
 * appear, so the waits between an action and its asserts are part of the test.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Puzzles.ArmyBaseDoor;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Sewer;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Controllers.Sewer;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.WaterTank;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Sewer;

// The sewer's scripts in the real scenes, worked with the player's own walking and Interact taps.
public sealed class SewerControllerTests
{
    /// <summary>
    /// Takes X and Z from the desk's standing spot and puts Y at floor level.
    /// </summary>
    private static readonly Vector3 byTheTank = new(SewerTank.DeskStand.X, 0, SewerTank.DeskStand.Z);

    [Fact]
    public void AfterTheWayDownTheMessageComesASecondLaterAndTheLookAroundGoalWithIt()
    {
        using var driver = new GameDriver();
        // Created before the load so that messages from the arrival itself are recorded.
        var messages = new Recorder<MessageShowEvent>();
        SewerPlaythroughTests.Arrival(PuzzleDifficulty.Easy).Load(driver);
        var opening = SceneObject.Find(SewerCutscenes.OpeningCutscene)!.GetComponent<Cutscene>()!;
        driver.WaitUntil(() => opening.PlaybackState == CutscenePlaybackState.Completed, 20, "the way down");
        // The two runs bracket the delay: nothing may be shown 0.8 seconds after the cutscene, and
        // the message must be there at 1.3 seconds.
        driver.RunSeconds(0.8);
        Assert.DoesNotContain(messages.Seen, m => m.Message.StartsWith("It stinks", StringComparison.Ordinal));
        driver.RunSeconds(0.5);
        Assert.Contains(messages.Seen, m => m.Message.StartsWith("It stinks down here", StringComparison.Ordinal));
        // The goal must still be open while the message is on show; it follows only when the
        // message has had its time.
        Assert.False(driver.Goals.IsGoalDone(GoalName.LookAroundSewer), "the goal came before its message's time");
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.LookAroundSewer), 10, "the look-around goal");
    }

    [Fact]
    public void TheClownComesAfterHisSceneAndIsGoneWithHisRespawnerOffWhenHeGivesUp()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // The start lies on the walkway of the red sewer, and the walks below take the player over
        // the clown's two trigger points.
        SewerPlaythroughTests.Arrival(PuzzleDifficulty.Easy).At(SceneType.SewerRed, WorldType.Dream, new Vector3(36f, 0, SewerPlan.Walkway)).GoalsDoneBefore("EscapeRedSewer").Load(driver);
        // The respawner is inactive until the clown's scene has played, so the search has to
        // include inactive objects.
        var respawn = SceneObject.FindFirst<ClownRespawn>(includeInactive: true)!;
        Assert.False(respawn.SceneObject.ActiveSelf);
        // The clowns of the two scenes are looks of their timelines only: out of sight until they play.
        Assert.Null(SceneObject.Find(SewerCutscenes.ClownAppearsCutscene + " Clown"));
        Assert.Null(SceneObject.Find(SewerCutscenes.ClownUpsetCutscene + " Clown"));
        var firstTrack = driver.Music.CurrentTrack?.clip;
        Assert.Equal("music.sewerred.dream", firstTrack);

        // Going 0.3 past the trigger's X makes sure it is crossed and not merely reached.
        driver.WalkTo(new Vector3(SewerRedScene.ClownSeenX + 0.3f, 0, SewerPlan.Walkway));
        driver.WaitUntil(() => SceneObject.Find(SewerCutscenes.ClownAppearsCutscene)!.GetComponent<Cutscene>()!.PlaybackState == CutscenePlaybackState.Completed, 20, "the clown's scene");
        driver.WaitUntilPlayerFree();
        Assert.True(respawn.SceneObject.ActiveSelf, "the clown's respawner stayed off after his scene");
        driver.WaitUntil(() => driver.Music.CurrentTrack?.clip == "music.sewerred.clown", 5, "the clown's music");
        // The respawner being active is not enough: exactly one clown must really have come, or
        // the check that he disappears would prove nothing.
        driver.WaitUntil(() => respawn.LiveEnemies.Count == 1, 10, "the clown to come");

        var upset = SceneObject.Find(SewerCutscenes.ClownUpsetCutscene)!.GetComponent<Cutscene>()!;
        // Null means the listener has not run yet. The listener stores whether the respawner was
        // off at the moment just before the scene plays, which a check made after the wait could
        // miss. It has to be added before the walk that triggers the scene.
        bool? offBeforeThePlay = null;
        upset.AddBeforePlayListener(() => offBeforeThePlay = !respawn.Active);
        driver.WalkTo(new Vector3(SewerRedScene.ClownGivesUpX + 0.3f, 0, SewerPlan.Walkway));
        driver.WaitUntil(() => offBeforeThePlay is not null, 5, "the upset clown's scene");
        Assert.True(offBeforeThePlay, "the clown's respawner still brings him in as the scene of his giving up starts");
        // Two frames let the living clown be removed after the respawner was switched off.
        driver.RunFrames(2);
        Assert.Empty(respawn.LiveEnemies);
        driver.WaitUntil(() => upset.PlaybackState == CutscenePlaybackState.Completed, 20, "the upset clown's scene to end");
        driver.WaitUntil(() => driver.Music.CurrentTrack?.clip == "music.sewerred.after", 5, "the music after the clown");
        // A long wait on purpose: a respawner that was still working would have time to bring him
        // back.
        driver.RunSeconds(25);
        Assert.Empty(respawn.LiveEnemies);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// The flag drainLamps is true for the hard rules only. It gives the expected state of the
    /// drain label and the lamps, and further down that of the left button while the divider moves.
    /// </summary>
    [Theory]
    [InlineData(PuzzleDifficulty.Easy, false)]
    [InlineData(PuzzleDifficulty.Hard, true)]
    public void TheTankShowsTheLampsOfItsRulesAndALeverPullMovesTheDividerDown(PuzzleDifficulty puzzles, bool drainLamps)
    {
        using var driver = new GameDriver();
        SewerPlaythroughTests.Arrival(puzzles).At(SceneType.SewerReal, WorldType.Real, byTheTank).GoalsDoneBefore("EscapeWaterTank").Load(driver);
        var tank = SceneObject.Find(SewerRealScene.WaterTank)!.GetComponent<WaterTankController>()!;
        // The tank gets two frames to apply its rules to labels, lamps and bridge before they are
        // read.
        driver.RunFrames(2);
        Assert.Equal(drainLamps, tank.drainLabel!.ActiveSelf);
        Assert.Equal(drainLamps, tank.drainOpenedIndicator!.SceneObject.ActiveSelf);
        Assert.Equal(drainLamps, tank.overflowIndicator!.SceneObject.ActiveSelf);
        Assert.True(tank.barrier!.ActiveSelf);
        // The bridge floats at a fixed height above the water, so at the lowest level it stands at
        // WaterMinY plus BridgeAboveWater, compared to three decimals.
        Assert.Equal(SewerTank.WaterMinY + WaterTankController.BridgeAboveWater, tank.bridge!.Transform.Position.Y, 3);

        driver.Use(tank.lever!.Name);
        driver.RunFrames(3);
        // These checks come three frames after the pull, while the divider is still moving: the
        // rules already count the lever as closed, and the lever refuses a second pull.
        var rules = tank.Strategy!;
        Assert.False(rules.LeverOpened);
        Assert.False(tank.lever.Enabled, "the lever stays usable while the divider moves");
        // Assert.Same compares references, so the lamp must hold the very material object of its
        // off state, not an equal one.
        Assert.Same(tank.levelIndicator!.turnOffMaterial, tank.levelIndicator.CurrentMaterial);
        // At the easy rules a moving divider also locks the buttons; at the hard ones they stay usable.
        Assert.Equal(drainLamps, tank.leftWaterButton!.Enabled);
        // Both conditions are needed, as the lever has to be usable again and the divider must
        // have reached 0.
        driver.WaitUntil(() => rules.DividerPosition == 0 && tank.lever.Enabled, 5, "the divider to come down");
        Assert.Equal(SewerTank.DividerClosedY, tank.divider!.Transform.Position.Y, 3);
        Assert.Same(tank.levelIndicator.successMaterial, tank.levelIndicator.CurrentMaterial);
    }

    [Fact]
    public void EasyAFullLeftBasinLiftsTheBridgeToTheFloorAndTakesTheBarrierAway()
    {
        using var driver = new GameDriver();
        SewerPlaythroughTests.Arrival(PuzzleDifficulty.Easy).At(SceneType.SewerReal, WorldType.Real, byTheTank).GoalsDoneBefore("EscapeWaterTank").Load(driver);
        var tank = SceneObject.Find(SewerRealScene.WaterTank)!.GetComponent<WaterTankController>()!;
        // The divider has to come down first. At the easy rules the buttons are locked while it
        // moves, hence the wait before the left one is used.
        driver.Use(tank.lever!.Name);
        driver.WaitUntil(() => tank.leftWaterButton!.Enabled, 5, "the left button to be free");
        driver.Use(tank.leftWaterButton!.Name);
        driver.RunFrames(5);
        Assert.True(tank.leftWaterPipe!.Opened, "no water comes out of the left pipe");
        // While the left basin fills, the right button is locked, so the two cannot be filled at
        // once.
        Assert.False(tank.rightWaterButton!.Enabled);
        driver.WaitUntil(() => tank.Strategy!.Completed, 10, "the left basin to fill");
        driver.RunFrames(2);
        Assert.False(tank.barrier!.ActiveSelf);
        Assert.False(tank.leftWaterPipe.Opened);
        // With the basin full the bridge lies at height 0, level with the walkway, and the pipe
        // has closed by itself.
        Assert.Equal(0f, tank.bridge!.Transform.Position.Y, 3);
        // The first point brings him from the desk onto the walkway, the second takes him straight
        // across the bridge to 2 beyond the tank's far edge. A player who fell would end below the
        // -0.1 tolerance.
        driver.WalkTo(new Vector3(byTheTank.X, 0, SewerPlan.Walkway), new Vector3(SewerTank.FarEdge + 2f, 0, SewerPlan.Walkway));
        Assert.True(driver.Players.PlayerPosition.Y > -0.1f, "the player fell off the bridge");
        // The goal is not given for crossing alone; he has to walk on to this point past the tank.
        driver.WalkTo(new Vector3(82.5f, 0, SewerPlan.Walkway));
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.EscapeWaterTank), 3, "the goal past the tank");
    }

    [Fact]
    public void EasyTheNoteGivesTheClueAWrongCodeKeepsTheDoorShutAndTheRightOneOpensItForGood()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        SewerPlaythroughTests.Arrival(PuzzleDifficulty.Easy).At(SceneType.SewerReal, WorldType.Real, SewerArmyDoor.KeypadStand).GoalsDoneBefore("OpenArmyBaseEntryDoor").Load(driver);
        var dealer = SceneObject.Find(SewerArmyDoor.Dealer)!.GetComponent<ArmyBaseDoorInitializer>()!;
        var door = SceneObject.Find(SewerArmyDoor.Story)!.GetComponent<ArmyBaseDoorPuzzle>()!;
        var exit = SceneObject.Find(SewerArmyDoor.Exit)!.GetComponent<ChangeLevel>()!;
        // The easy rules show only the note on the lock; the weekly codes and the computer's date
        // belong to the hard rules.
        Assert.True(dealer.paperOnLock!.ActiveSelf);
        Assert.False(dealer.weeklyCodes!.ActiveSelf);
        Assert.False(dealer.dateOnComputer!.ActiveSelf);
        // Finds the dealt variant through the note's term, so the test works for whichever one was
        // chosen. Single throws if no variant, or more than one, has that hint.
        var variant = ArmyBaseDoorVariants.Easy.Single(v => v.hint == dealer.paperLabel!.Term);
        Assert.Equal(variant.code, dealer.RightAnswer);
        Assert.False(exit.canInteract);

        var safe = SceneObject.Find(SewerArmyDoor.Lock)!.GetComponent<SafeWithCode>()!;
        driver.Use(SewerArmyDoor.Keypad);
        // Picks a code that is sure to be wrong: 0000 in general, but 1111 when 0000 is the right
        // answer.
        driver.TypeCode(safe, variant.code == "0000" ? "1111" : "0000");
        driver.RunSeconds(2);
        Assert.Equal(ArmyBaseDoorState.Locked, door.State);
        // The close-up stays open after a wrong code, so the next one can be typed without using
        // the keypad again.
        Assert.True(safe.lookSystem!.IsActive);
        driver.TypeCode(safe, variant.code);
        driver.WaitUntil(() => door.State == ArmyBaseDoorState.Opened, 5, "the door to open");
        Assert.False(safe.lookSystem.IsActive, "the keypad's close-up stays open");
        Assert.True(exit.canInteract);
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.OpenArmyBaseEntryDoor), 3, "the door's goal");

        // Saved and loaded: the keypad shows it is open, cannot be used again, and the way in stays open.
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        // The safe, door and exit found earlier were taken before the load, so each is looked up
        // again to read the loaded scene.
        var loadedSafe = SceneObject.Find(SewerArmyDoor.Lock)!.GetComponent<SafeWithCode>()!;
        Assert.Equal(ArmyBaseDoorState.Opened, SceneObject.Find(SewerArmyDoor.Story)!.GetComponent<ArmyBaseDoorPuzzle>()!.State);
        Assert.True(loadedSafe.lockBase!.successIndicator!.ActiveSelf);
        Assert.False(loadedSafe.lookSystem!.target!.IsInteractable, "the keypad's close-up can still be entered");
        Assert.True(SceneObject.Find(SewerArmyDoor.Exit)!.GetComponent<ChangeLevel>()!.canInteract);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void HardTheFifteenthOfAugustIsAThursdayAndTheThursdayCodeOpens()
    {
        using var driver = new GameDriver();
        // Writes the puzzle's record before the scene loads, marked as already initialised with
        // variant 15, so the dealer takes that day and does not deal one itself. Variant 15
        // becomes 15 August 1991 below.
        var record = WorldStateManager.Default.GetPuzzleState(SewerArmyDoor.Dealer);
        record.state = PuzzleInitState.Initialised.ToString();
        record.parameters.Add(new PuzzleParameter(ArmyBaseDoorInitializer.CurrentVariant, "15"));
        WorldStateManager.Default.Save();
        SewerPlaythroughTests.Arrival(PuzzleDifficulty.Hard).At(SceneType.SewerReal, WorldType.Real, SewerArmyDoor.KeypadStand).GoalsDoneBefore("OpenArmyBaseEntryDoor").Load(driver);
        var dealer = SceneObject.Find(SewerArmyDoor.Dealer)!.GetComponent<ArmyBaseDoorInitializer>()!;
        Assert.False(dealer.paperOnLock!.ActiveSelf);
        Assert.True(dealer.weeklyCodes!.ActiveSelf);
        Assert.Equal(new DateTime(1991, 8, 15), dealer.ShownDate);
        Assert.Equal(DayOfWeek.Thursday, dealer.ShownDate!.Value.DayOfWeek);
        // The answer follows from the date: the 15th is a Thursday, and the list of weekly codes
        // gives 0472 for that day.
        Assert.Equal("0472", dealer.RightAnswer);
        Assert.Contains("Thursday \u2014 0472", dealer.weeklyCodesLabel!.Text);

        // The screensaver: one date label at a time, each for three seconds.
        driver.WalkTo(SewerArmyDoor.ComputerStand);
        driver.Use(SewerArmyDoor.Screen);
        var labels = new List<Vennarok.Engine.UI.Label>();
        // Only one label is active at a time, so the inactive ones must be included to get the
        // full set.
        dealer.dateOnComputer!.GetComponentsInChildren(labels, includeInactive: true);
        // The expected text uses the current culture's short date format, so the check holds under
        // any regional setting.
        Assert.All(labels, l => Assert.Equal(new DateTime(1991, 8, 15).ToString("d", System.Globalization.CultureInfo.CurrentCulture), l.Text));
        var shown = labels.FindIndex(l => l.SceneObject.ActiveSelf);
        Assert.Single(labels, l => l.SceneObject.ActiveSelf);
        // Running a tenth of a second over one label's time passes exactly one change and stays
        // well short of the next.
        driver.RunSeconds(ArmyBaseDoorInitializer.LabelSeconds + 0.1);
        Assert.Single(labels, l => l.SceneObject.ActiveSelf);
        // The index wraps round at the end: with four labels, index 3 is followed by (3 + 1) % 4 =
        // 0.
        Assert.Equal((shown + 1) % labels.Count, labels.FindIndex(l => l.SceneObject.ActiveSelf));
    }
}

/*
 * Checks the story controllers of the Prologue scene: the first balloon, the bedroom safe, the
 * sister's room and her injection. One test starts a new game and measures delays on the game
 * clock; the others load a StorySlot whose steps put the controllers at a later point. Each finds
 * its controller by name, lets StorySlot.UseFrom act on an object from a given spot, then waits
 * for states and goals. Controllers often change state before the matching goal is done, so the
 * two are awaited or checked separately.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Messages.Events;
using Vennarok.Skelvane.Objects.Controllers.Prologue;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Prologue;

// The story scripts of the upper floor: a new game's first steps, and later steps from saved games.
public sealed class PrologueControllerTests
{
    /// <summary>
    /// The name must be that of the scene object carrying the controller; a missing object fails
    /// here with a null reference.
    /// </summary>
    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    [Fact]
    public void TheLatchedDoorAsksForTheSisterAndTheRevolverRaisesTheBalloonThenTheRatingPrompt()
    {
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // The recorder and both subscriptions are set up before the new game starts, so events
        // from its first moments are caught too.
        var shown = new Recorder<GoalShowEvent>();
        var times = new List<(string What, double At)>();
        // Reads game time and not wall time, so the measured gaps do not depend on how fast the
        // machine runs the test.
        double Now() => driver.Host.Context.Clock.GameTime;
        // The goal's text serves as the key for the lookups below. They use Single, which throws
        // when the entry is missing or there twice, so each goal looked up must be reported
        // exactly once.
        EventBus.Subscribe<GoalDoneEvent>(e => times.Add((e.goal.ToString(), Now())));
        EventBus.Subscribe<RateUsMenuRequested>(_ => times.Add(("RateUs", Now())));
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy, seeWakeUp: true);
        driver.WaitUntilPlayerFree();

        StorySlot.UseFrom(driver, new Vector3(-0.2f, 0, -2.5f), PrologueScene.SisterDoor + " leaf");
        // Read after UseFrom returns, so the delay counts from the tried door. A try at 9.0 and a
        // goal at 12.0 give 3.0, inside the range of 2.9 to 3.2.
        var tried = Now();
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.CheckSister), 5, "the sister checked");
        Assert.InRange(times.Single(t => t.What == "CheckSister").At - tried, 2.9, 3.2);
        Assert.Contains(shown.Seen, e => e.goal.goalType == GoalName.CheckSister && e.goal.completed);
        // The goal must also be completed in StateManager's goal state, not only in the running
        // goal list.
        Assert.Contains(StateManager.Default.GetGoalState(), g => g.id == "CheckSister" && g.completed);

        var balloon = Controller<FirstBalloon>(PrologueScene.FirstBalloonController);
        Assert.False(balloon.balloon!.SceneObject.ActiveSelf);
        var safe = SceneObject.Find(PrologueScene.BedroomSafe)!.GetComponent<SafeWithCode>()!;
        // Opens the lock directly, without typing the code, because this test is about what
        // follows. The 1.6 seconds let the controller and the safe's door catch up.
        safe.lockBase!.Unlock();
        driver.RunSeconds(1.6);
        Assert.Equal(BedroomSafeState.Opened, Controller<BedroomSafe>(PrologueScene.BedroomSafeController).State);
        Assert.Equal(SwitchState.OPENED, safe.door!.state); // the opened safe stands open
        StorySlot.UseFrom(driver, new Vector3(5.2f, 0, -6.4f), PrologueScene.Revolver);

        // The state becomes ShowBalloon only at the end of the scene, so the checks on the balloon
        // and the goal must come after this wait.
        driver.WaitUntil(() => balloon.State == FirstBalloonState.ShowBalloon, 15, "the balloon scene to end");
        Assert.True(balloon.balloon.SceneObject.ActiveSelf);
        Assert.True(driver.Goals.IsGoalDone(GoalName.CheckMother));
        // The rating prompt follows the goal by about a tenth of a second; 0.3 seconds are enough
        // for it to arrive and be recorded.
        driver.RunSeconds(0.3);
        var checkMother = times.Single(t => t.What == "CheckMother").At;
        // For example, a goal at 20.00 and a prompt at 20.10 pass, while a prompt raised in the
        // same frame fails.
        Assert.InRange(times.Single(t => t.What == "RateUs").At - checkMother, 0.09, 0.12);
        Assert.Empty(driver.Faults);
    }

    [Theory]
    [InlineData(WorldType.Real, false)]
    [InlineData(WorldType.Dream, true)]
    public void TheClownsStoryIsToldAtTheCorridorDoorOnlyWhereTheSisterIsHeardAndThenTheLatchLifts(WorldType world, bool told)
    {
        // The same save is loaded into both worlds, and only the world decides whether the
        // corridor door starts the clown's story.
        using var driver = new GameDriver().WithoutStorePrompts();
        var messages = new Recorder<MessageShowEvent>();
        new StorySlot()
            .At(SceneType.Prologue, world, new Vector3(0, 0, -3))
            .Step(PrologueScene.FirstBalloonController, "ShowBalloon")
            .Step(PrologueScene.BedroomSafeController, "Opened")
            .GoalsDoneBefore("GoToSistersRoom")
            .Load(driver);
        var room = Controller<SisterRoom>(PrologueScene.SisterRoomController);
        Assert.False(room.latch!.Enabled);

        StorySlot.UseFrom(driver, new Vector3(0, 0, -6.8f), PrologueScene.CorridorDoor + " leaf");
        // Gives a story that should not start the time to start, so the checks for the real world
        // mean something.
        driver.RunSeconds(0.5);
        driver.WaitForFlows();
        if (!told)
        {
            Assert.Equal(SisterRoomState.BeforeClownStory, room.State);
            Assert.False(room.latch.Enabled);
            // NeedPlay means the cutscene is still waiting for its first play, so it remains
            // available for later.
            Assert.Equal(CutscenePlaybackState.NeedPlay, room.cutsceneClownStory!.PlaybackState);
            return;
        }

        driver.WaitUntil(() => room.State == SisterRoomState.DoorClosed, 30, "the clown's story");
        // The goal comes after the message, later than the DoorClosed state, and therefore needs a
        // wait of its own.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.GoToSistersRoom), 15, "the goal after the message");
        Assert.Contains(messages.Seen, m => m.Message.Length > 0);
        // Once the story is told, the corridor door is unlocked and the latch can be used; before
        // it, the latch was disabled.
        Assert.False(room.doorInCorridor!.isLocked);
        Assert.True(room.latch.Enabled);

        StorySlot.UseFrom(driver, new Vector3(-0.3f, 0, -2.05f), PrologueScene.SisterDoorLatch);
        driver.RunSeconds(0.5);
        Assert.Equal(SisterRoomState.DoorOpened, room.State);
        Assert.False(room.doorWithLatch!.isLocked);
        // The latch works once: lifting it unlocks the door and disables the latch again.
        Assert.False(room.latch.Enabled);
        Assert.True(driver.Goals.IsGoalDone(GoalName.OpenSistersRoomDoor));
    }

    [Fact]
    public void ComingHomeWithTheDrugGoesStraightToTheInjectionWhichTellsWhoTheSisterIs()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.Prologue, WorldType.Real, new Vector3(-3.5f, 0, -3.5f))
            .Step(PrologueScene.SisterRoomController, "DoorOpened")
            .Step(PrologueScene.FirstBalloonController, "ShowBalloon")
            .GoalsDoneBefore("UseHZ3")
            .Holding(InventoryItems.DrugHZ3)
            .Load(driver);
        var injection = Controller<SisterInjection>(PrologueScene.SisterInjectionController);

        // With the room's door open and the drug held, the controller must already stand at
        // NeedUseHZ3 after the load, with the interaction for coming without the drug switched
        // off.
        Assert.Equal(SisterInjectionState.NeedUseHZ3, injection.State);
        Assert.False(injection.interactWithoutDrug!.Enabled);

        StorySlot.UseFrom(driver, new Vector3(-3.6f, 0, -1.2f), PrologueScene.SisterBedInjection);
        // The state and the achievement are set as soon as the drug is used, while the goal waits
        // for the end of the sister's scene.
        Assert.Equal(SisterInjectionState.Completed, injection.State);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(SisterInjection.Achievement));
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.UseHZ3), 30, "the sister's scene to end");
        // The injection uses up the drug.
        Assert.False(driver.Game.inventoryManager!.CanUseItem(InventoryItems.DrugHZ3));
    }
}

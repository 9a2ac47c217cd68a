/*
 * Plays the goal list through a GameDriver: events go in through the static EventBus, and the
 * tests read the current goal, the message line, the saved goal records and the tracked GoalShow
 * lines. Started is the usual entry; it hooks up the tracking, starts a new game and waits for its
 * flows. Marks taken on the event log let a test look only at what was announced after a given
 * step. Two tests set Goals.State directly to stand in for a loaded save, and the last one hands
 * broken lists to Validate.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Goals;

public class GoalFlowTests
{
    [Fact]
    public void ANewGameAnnouncesTheFirstGoalKeepsItOnTheMessageLineAndMovesOnWhenItIsReached()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        var messages = driver.Game.messageManager!;

        Assert.Equal("CheckSister", driver.Goals.GetCurrentGoal()!.id);
        Assert.Contains("GoalShow CheckSister new", driver.Events.Lines);
        driver.RunSeconds(5); // longer than a message's own 3 s: the prompt keeps offering it
        Assert.Equal("Check on your sister", messages.CurrentMessage?.Text);

        var events = driver.Events.Mark;
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        driver.RunFrames(2);

        // The finished goal is announced before the new one, and the comparison is ordered, so
        // swapping the two announcements fails here.
        Assert.Equal(["GoalShow CheckSister done", "GoalShow CheckMother new"], driver.Events.Since(events).Where(e => e.StartsWith("GoalShow", StringComparison.Ordinal)));
        Assert.True(driver.Goals.IsCurrentGoal(GoalName.CheckMother));
        Assert.Equal(HintName.OpenDoorBedroomPrologue, driver.Goals.GetCurrentHint()!.Type);
        // The standing prompt belongs to the first goal; the second is announced but not kept on
        // the message line.
        Assert.Null(messages.CurrentMessage);
        // Only the reached goal has a record. CheckMother is current without one, so a missing
        // record means open and untouched.
        Assert.Equal([("CheckSister", true)], StateManager.Default.GetGoalState().Select(g => (g.id, g.completed)));
    }

    [Fact]
    public void AnotherMessageIsReadForItsWholeTimeAndTheFirstGoalComesBackAfterIt()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        var messages = driver.Game.messageManager!;
        driver.RunFrames(2);

        // The message lasts 2 s: it is still up at 1.5 s, and by 2.5 s the goal prompt has taken
        // the line back.
        messages.ShowMessage(new Message("Locked", 2f));
        driver.RunSeconds(1.5);
        Assert.Equal("Locked", messages.CurrentMessage?.Text);
        driver.RunSeconds(1);

        Assert.Equal("Check on your sister", messages.CurrentMessage?.Text);
    }

    [Fact]
    public void AGoalReachedOutOfOrderCompletesTheMainGoalsBeforeItButNotTheSisterOrTheOptionalOnes()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        var goals = driver.Goals;

        EventBus.Dispatch(new GoalDoneEvent(GoalName.OpenFathersSafe));

        // Reaching OpenFathersSafe carries the main goals before it along, so the current goal is
        // the next open main one after it, not CheckSister.
        Assert.Equal("GoToTown2", goals.GetCurrentGoal()!.id);
        Assert.True(goals.IsGoalDone(GoalName.CheckSister));
        Assert.False(goals.IsGoalDone(GoalName.GoToTown)); // the second visit is still open
        // Goals completed by being passed over get no record of their own; their state follows
        // from the later goal that was reached. Code that reads the records alone would miss
        // CheckSister here.
        Assert.Equal(["OpenFathersSafe"], StateManager.Default.GetGoalState().Select(g => g.id));

        // Far later: saving the sister and the optional towers stay open however far the story goes.
        var events = driver.Events.Mark;
        EventBus.Dispatch(new GoalDoneEvent(GoalName.KillClown));
        Assert.True(goals.IsGoalDone(GoalName.FindSisterInPark));
        Assert.False(goals.IsGoalDone(GoalName.SaveSister));
        Assert.False(goals.IsGoalDone(GoalName.OptionalActivateTowers));
        // SaveSister is not completed by passing it, so once KillClown is done it is the first
        // main goal still open and becomes current.
        Assert.Equal("SaveSister", goals.GetCurrentGoal()!.id);

        // A notice for a goal already reached changes nothing and announces nothing.
        var records = StateManager.Default.GetGoalState().Count;
        var marked = driver.Events.Mark;
        EventBus.Dispatch(new GoalDoneEvent(GoalName.KillClown));
        Assert.DoesNotContain(driver.Events.Since(marked), e => e.StartsWith("GoalShow", StringComparison.Ordinal));
        Assert.Equal(records, StateManager.Default.GetGoalState().Count);
        // Guards the check above: the first notice did produce a line, so the silence after the
        // second is not a tracker that hears nothing.
        Assert.Contains("GoalShow KillClown done", driver.Events.Since(events));
    }

    [Fact]
    public void ANameTheStoryVisitsTwiceNeedsTwoNoticesAndTheLastMainGoalLeavesNothingCurrent()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        var goals = driver.Goals;

        // Two entries share this name, and a notice completes the first one still open. The name
        // counts as done only when both are, so the first notice moves the story on while
        // IsGoalDone stays false.
        EventBus.Dispatch(new GoalDoneEvent(GoalName.GoToTown));
        Assert.False(goals.IsGoalDone(GoalName.GoToTown));
        Assert.Equal("GoToFathersOffice", goals.GetCurrentGoal()!.id);
        EventBus.Dispatch(new GoalDoneEvent(GoalName.GoToTown));
        Assert.True(goals.IsGoalDone(GoalName.GoToTown));
        Assert.Equal("FindRightBalloon", goals.GetCurrentGoal()!.id);

        // SaveSister needs its own notice because later goals do not complete it; left open, it
        // would still be current after EndGame.
        EventBus.Dispatch(new GoalDoneEvent(GoalName.SaveSister));
        EventBus.Dispatch(new GoalDoneEvent(GoalName.EndGame));
        Assert.Null(goals.GetCurrentGoal());
        Assert.False(goals.IsCurrentGoal(GoalName.EndGame));
        // With no current goal there are no hints to finish, and the answer is false rather than
        // vacuously true.
        Assert.False(goals.AllHintsCompleted());
    }

    [Fact]
    public void HintsReachedAreSavedAndComeBackWithTheLoad()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        EventBus.Dispatch(new HintDoneEvent(GoalName.CheckMother, HintName.OpenDoorBedroomPrologue));
        // A notice naming another open goal is recorded, but the current goal stays.
        EventBus.Dispatch(new HintDoneEvent(GoalName.GoToFathersOffice, HintName.FindFlashlight));
        Assert.Equal(HintName.OpenSafePrologue, driver.Goals.GetCurrentHint()!.Type);
        Assert.True(driver.Goals.IsCurrentGoal(GoalName.CheckMother));
        driver.SaveGame(StateManager.SaveKey);

        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();

        // Reads the file itself, so the hint is shown to have reached the disk and not merely
        // survived in memory.
        var saved = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.SaveKey)!;
        Assert.Equal(["OpenDoorBedroomPrologue"], saved.goals.Single(g => g.id == "CheckMother").hints.Select(h => h.type));
        var goals = driver.Goals;
        Assert.True(goals.IsCurrentGoal(GoalName.CheckMother));
        Assert.Equal(HintName.OpenSafePrologue, goals.GetCurrentHint()!.Type);
        // The hint recorded for a goal that was not current must survive too, and its neighbour in
        // the same goal must stay open.
        Assert.True(goals.Goals.Single(g => g.id == "GoToFathersOffice").IsDoneHint(HintName.FindFlashlight));
        Assert.False(goals.Goals.Single(g => g.id == "GoToFathersOffice").IsDoneHint(HintName.FindBasementDoor));
    }

    [Fact]
    public void AHintTriggerReportsItsHintWhenThePlayerWalksInAndThenSwitchesItselfOff()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        var player = driver.Players.Player!.Character;
        var volume = new Vennarok.Engine.Scenes.SceneObject("Bedroom Hint", null);
        volume.Transform.Position = player.Transform.Position + new System.Numerics.Vector3(0, 1, 3);
        // The object is inactive while it is put together, so the trigger is first enabled with
        // its size, goal and hint already set.
        volume.SetActive(false);
        var box = volume.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        // The box is centred 3 units ahead of the player and reaches 1 unit each way, covering 2
        // to 4 along that axis. The player starts outside it and the later move of 3 lands in the
        // middle.
        box.Size = new System.Numerics.Vector3(2, 2, 2);
        box.IsTrigger = true;
        var trigger = volume.AddComponent<HintDoneEnterTrigger>();
        trigger.goal = GoalName.CheckMother;
        trigger.hint = HintName.OpenDoorBedroomPrologue;
        volume.SetActive(true);
        driver.RunFrames(2);
        Assert.True(volume.ActiveSelf); // nothing inside yet

        player.Transform.Position += new System.Numerics.Vector3(0, 0, 3);
        driver.RunFrames(5);

        Assert.False(volume.ActiveSelf);
        Assert.Equal(HintName.OpenSafePrologue, driver.Goals.GetCurrentHint()!.Type);
        // The trigger goes through the same record as a dispatched HintDoneEvent, so the hint
        // would be saved as well.
        Assert.Equal(["OpenDoorBedroomPrologue"], StateManager.Default.GetGoalState().Single(g => g.id == "CheckMother").hints.Select(h => h.type));
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, HintName.CorridorsShapesEasy)]
    [InlineData(PuzzleDifficulty.Hard, HintName.CorridorsHard)]
    public void OnlyHintsOfThePuzzleDifficultyBecomeCurrent(PuzzleDifficulty difficulty, HintName expected)
    {
        using var driver = Started(difficulty);
        EventBus.Dispatch(new GoalDoneEvent(GoalName.FindDoctorsOffice));
        // Finishing this hint brings up the part of the list that differs by difficulty. Easy must
        // land on CorridorsShapesEasy and Hard on CorridorsHard, each passing over hints meant for
        // the other.
        EventBus.Dispatch(new HintDoneEvent(GoalName.GetInsideDoctorsOffice, HintName.GoToDream));

        Assert.Equal(expected, driver.Goals.GetCurrentHint()!.Type);
    }

    [Fact]
    public void TheFinalBattleMakesKillTheClownCurrentWithEarlierGoalsOpenAndASavedIdTheListLacksIsSkipped()
    {
        using var driver = Started(PuzzleDifficulty.Easy);
        var events = driver.Events.Mark;

        // This event overrides the usual choice of the first open main goal: KillClown becomes
        // current while CheckSister is still open, and nothing is marked done on the way.
        EventBus.Dispatch(new ShowKillClownGoalEvent());

        Assert.Equal("KillClown", driver.Goals.GetCurrentGoal()!.id);
        Assert.False(driver.Goals.IsGoalDone(GoalName.CheckSister));
        Assert.Contains("GoalShow KillClown new", driver.Events.Since(events));

        // Assigning State replaces the progress. The unknown id is skipped without an error line,
        // and CheckMother still completes the goal before it but not the one after.
        driver.Goals.State = [new GoalState("NoSuchGoal", true), new GoalState("CheckMother", true)];
        Assert.True(driver.Goals.IsGoalDone(GoalName.CheckSister));
        Assert.False(driver.Goals.IsGoalDone(GoalName.GoToDream));
        Assert.Empty(driver.ErrorLines);
    }

    /// <summary>
    /// The eight rows cover every combination of towers, sister and clown. All three give Good and
    /// none gives Bad4. One missing gives Medium1, Medium2 or Medium3 for towers, sister or clown
    /// in turn; with only one achieved, the clown gives Bad1, the sister Bad2 and the towers Bad3.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, EndingType.Good)]
    [InlineData(false, true, true, EndingType.Medium1)]
    [InlineData(true, false, true, EndingType.Medium2)]
    [InlineData(true, true, false, EndingType.Medium3)]
    [InlineData(false, false, true, EndingType.Bad1)]
    [InlineData(false, true, false, EndingType.Bad2)]
    [InlineData(true, false, false, EndingType.Bad3)]
    [InlineData(false, false, false, EndingType.Bad4)]
    public void TheEndingFollowsTheTowersTheSisterAndTheClownOfTheSave(bool towers, bool sister, bool clown, EndingType expected)
    {
        using var driver = new GameDriver();
        var records = new List<GoalState>();
        if (towers)
        {
            records.Add(new GoalState("OptionalActivateTowers", true));
        }

        if (sister)
        {
            records.Add(new GoalState("SaveSister", true));
        }

        if (clown)
        {
            records.Add(new GoalState("KillClown", true));
        }

        driver.Goals.State = records;

        Assert.Equal(expected, driver.Goals.GetCurrentEnding());
    }

    [Fact]
    public void ABrokenGoalListIsRefused()
    {
        // Each list breaks one rule and keeps the others, so the message can be tied to its cause:
        // a repeated id, no KillClown goal, and a hint name repeated within one goal.
        var twice = new[] { new Goal("A", GoalName.CheckSister, "t"), new Goal("A", GoalName.KillClown, "t") };
        var noClown = new[] { new Goal("A", GoalName.CheckSister, "t") };
        var hintTwice = new[] { new Goal("A", GoalName.KillClown, "t", new Hint(HintName.KillClown, "h"), new Hint(HintName.KillClown, "h")) };

        Assert.Contains("used twice", Assert.Throws<InvalidOperationException>(() => GoalManager.Validate(twice)).Message, StringComparison.Ordinal);
        Assert.Contains("exactly one", Assert.Throws<InvalidOperationException>(() => GoalManager.Validate(noClown)).Message, StringComparison.Ordinal);
        Assert.Contains("twice", Assert.Throws<InvalidOperationException>(() => GoalManager.Validate(hintTwice)).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes lines such as "GoalShow CheckSister new", the form the assertions in this class
    /// compare against.
    /// </summary>
    internal static void TrackGoalShows(GameDriver driver) =>
        driver.Events.Track<GoalShowEvent>(e => "GoalShow " + e.goal.id + (e.goal.completed ? " done" : " new"));

    private static GameDriver Started(PuzzleDifficulty puzzles)
    {
        var driver = new GameDriver();
        // Tracking starts before the new game does, or the announcement of the first goal would be
        // missed.
        TrackGoalShows(driver);
        driver.StartNewGame(Difficulty.Normal, puzzles);
        driver.WaitForFlows();
        return driver;
    }
}

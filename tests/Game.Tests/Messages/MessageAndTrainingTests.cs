/*
 * Checks the message line and the training pages in a running game. Messages go straight to the
 * message manager, which accepts or refuses them by priority and takes them down after their
 * delay. Trainings are requested over the event bus; a page pauses the game, and its Continue
 * button marks the training as completed in the settings, which keeps it from being shown again.
 * Message tests that need an empty line start from QuietGame, the training tests from a freshly
 * started game.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Tests.Managers;

namespace Vennarok.Skelvane.Tests.Messages;

public class MessageAndTrainingTests
{
    [Theory]
    [InlineData(MessagePriority.High, MessagePriority.Low, false)]
    [InlineData(MessagePriority.Low, MessagePriority.High, true)]
    [InlineData(MessagePriority.Medium, MessagePriority.Medium, true)]
    [InlineData(MessagePriority.Medium, MessagePriority.Low, false)]
    public void ALowerPriorityIsRefusedAndAnEqualOrHigherOneReplacesTheLine(MessagePriority current, MessagePriority next, bool replaces)
    {
        using var driver = QuietGame();
        var messages = driver.Game.messageManager!;

        // A delay of 0 keeps the first line up, so the second one meets it by priority and not
        // because it ran out.
        Assert.True(messages.ShowMessage(new Message("first", 0f, current)));
        driver.RunFrames(1);
        // The return value tells whether the message was taken, and the text checked a frame later
        // must agree with it. Medium after Medium replaces; Low after Medium is refused.
        Assert.Equal(replaces, messages.ShowMessage(new Message("second", 0f, next)));
        driver.RunFrames(1);

        Assert.Equal(replaces ? "second" : "first", driver.Text("MessageText"));
        Assert.True(driver.IsShown("MessageBackground"));
    }

    [Fact]
    public void TheDefaultDelayCountsGameSecondsAZeroDelayStaysAndAnEmptyLineHidesTheBackground()
    {
        using var driver = QuietGame();
        var messages = driver.Game.messageManager!;

        messages.ShowMessage(new Message("door locked"));
        driver.RunFrames(1);
        // With the time scale at 0 the 4 s do not use up the delay. The 3.1 s at normal speed
        // afterwards do, which shows that the delay counts game time.
        Vennarok.Engine.Timing.Time.TimeScale = 0f;
        driver.RunSeconds(4);
        Assert.Equal("door locked", driver.Text("MessageText"));
        Vennarok.Engine.Timing.Time.TimeScale = 1f;
        driver.RunSeconds(3.1);
        Assert.False(driver.IsShown("MessageBackground"));

        messages.ShowMessage(new Message("stays", 0f, MessagePriority.Low));
        driver.RunSeconds(10);
        Assert.Equal("stays", driver.Text("MessageText"));

        // The empty message has the same priority as the standing one, so it replaces it; a lower
        // one would be refused and the background would stay.
        messages.ShowMessage(new Message("", 0f, MessagePriority.Low));
        driver.RunFrames(1);
        Assert.False(driver.IsShown("MessageBackground"));
    }

    [Fact]
    public void AnAuthoredMessageReadsItsTermInTheCurrentLanguage()
    {
        // The text of the component is a term to look up, not the words shown. The message
        // translates it when it is built and takes over delay and priority unchanged.
        var component = new MessageComponent { text = "Death/Title", delay = 1.5f, priority = MessagePriority.High };
        var message = new Message(component);

        Assert.Equal(Localization.Default.Get("Death/Title"), message.Text);
        Assert.Equal((1.5f, MessagePriority.High), (message.Delay, message.Priority));
    }

    [Fact]
    public void ATrainingPausesOnItsPageOnceAndIsNeverShownAgainEvenAfterARestart()
    {
        string folder;
        using (var driver = LevelChangeFlowTests.StartedGame())
        {
            folder = driver.KeepDataFolder();
            EventBus.Dispatch(new TrainingRequested(Training.Puzzles));
            driver.RunFrames(1);
            Assert.True(driver.IsShown("Training Puzzles"));
            Assert.Equal("Puzzles", driver.Text("TrainingTitle"));
            Assert.True(PauseHandler.IsPaused);

            driver.Click("ContinueButton");
            Assert.False(driver.IsShown("TrainingLayer"));
            Assert.False(PauseHandler.IsPaused);
            // Continue is what marks the training as completed, and the mark is stored, so the
            // second driver below finds it.
            Assert.True(SettingsManager.Default.IsTrainingCompleted(Training.Puzzles));

            // A repeated request must do nothing at all: a pause without a page would leave the
            // player with no button to end it.
            EventBus.Dispatch(new TrainingRequested(Training.Puzzles));
            driver.RunFrames(1);
            Assert.False(driver.IsShown("TrainingLayer"));
            Assert.False(PauseHandler.IsPaused);
        }

        using var again = new GameDriver(existingDataFolder: folder);
        try
        {
            // This starts a new game rather than loading one, so it is the settings that remember
            // the training, not the progress of a game.
            again.Game.StartNewGame(Difficulty.Easy, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy);
            again.WaitForFlows();
            EventBus.Dispatch(new TrainingRequested(Training.Puzzles));
            again.RunFrames(1);
            Assert.False(again.IsShown("TrainingLayer"));
            Assert.False(PauseHandler.IsPaused);
        }
        finally
        {
            again.DeleteDataFolder();
        }
    }

    [Fact]
    public void TheMapPageLeavesTheGamePausedAndASecondRequestWaitsForTheFirstPage()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        // Both requests arrive before a frame has run. The first page is shown and the second
        // waits until Continue closes it.
        EventBus.Dispatch(new TrainingRequested(Training.ChangeWeapons));
        EventBus.Dispatch(new TrainingRequested(Training.Map));
        driver.RunFrames(1);
        Assert.True(driver.IsShown("Training ChangeWeapons"));
        Assert.False(driver.IsShown("Training Map"));

        driver.Click("ContinueButton");
        Assert.True(driver.IsShown("Training Map"));
        Assert.True(PauseHandler.IsPaused);

        driver.Click("ContinueButton");
        Assert.False(driver.IsShown("TrainingLayer"));
        // Unlike the Puzzles page, whose Continue lifts the pause, the Map page closes and leaves
        // the game paused, yet it counts as completed all the same.
        Assert.True(PauseHandler.IsPaused);
        Assert.True(SettingsManager.Default.IsTrainingCompleted(Training.Map));
    }

    // A game past its first goal, so the first goal's standing prompt does not hold the message line.
    private static GameDriver QuietGame()
    {
        var driver = LevelChangeFlowTests.StartedGame();
        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        // The frames let the goal change take effect before the line is cleared; in the other
        // order a prompt set by that change could come up after the clearing.
        driver.RunFrames(2);
        driver.Game.messageManager!.HideMessage();
        driver.RunFrames(1);
        return driver;
    }
}

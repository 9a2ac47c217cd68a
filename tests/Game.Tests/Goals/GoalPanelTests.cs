/*
 * Checks the sliding goal panel by its state, its rows and the time it takes, starting from a game
 * whose first goal is already being announced. Goal events are dispatched through the EventBus,
 * and the driver runs frames until the panel is back in Waiting.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Managers;

namespace Vennarok.Skelvane.Tests.Goals;

public class GoalPanelTests
{
    [Fact]
    public void TheFirstGoalSlidesInStaysThreeSecondsAndSlidesAway()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var panel = SceneObject.FindFirst<GoalMovePanel>()!;

        Assert.Equal(GoalMoveState.Showing, panel.State);
        Assert.Equal(["Check on your sister"], panel.Rows.Select(r => r.Text));
        Assert.False(panel.Rows[0].IsOn);
        Assert.True(driver.IsShown("GoalText"));

        var frames = driver.WaitUntil(() => panel.State == GoalMoveState.Waiting, 10, "the panel to slide away");
        // Frames are turned into seconds at 60 a second; the range brackets a stay of about 3 s,
        // slides included.
        Assert.InRange(frames / 60.0, 2.5, 3.7);
        Assert.False(driver.IsShown("GoalText"));
    }

    [Fact]
    public void ACompletedGoalIsTickedThenTheNextGoalFadesInInTheSameShowingAndTheSecondNoticeIsDropped()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        var panel = SceneObject.FindFirst<GoalMovePanel>()!;
        driver.WaitUntil(() => panel.State == GoalMoveState.Waiting, 10, "the first announcement to end");

        EventBus.Dispatch(new GoalDoneEvent(GoalName.CheckSister));
        Assert.Equal(GoalMoveState.Showing, panel.State);
        Assert.Equal(["Check on your sister"], panel.Rows.Select(r => r.Text));
        // The row opens unticked although the goal is already done, so that the player sees the
        // tick appear. It is on by 1.45 s.
        Assert.False(panel.Rows[0].IsOn);

        driver.RunSeconds(1.45);
        Assert.True(panel.Rows[0].IsOn);
        Assert.Equal("Check on your sister", panel.Rows[0].Text);

        driver.RunSeconds(1.55);
        Assert.Equal(["Find your mother"], panel.Rows.Select(r => r.Text));
        Assert.False(panel.Rows[0].IsOn);
        // At 3 s the next goal has replaced the old row and is part way through its fade, so
        // neither limit may be reached.
        Assert.InRange(panel.Rows[0].Visibility, 0.05f, 0.95f);

        driver.WaitUntil(() => panel.State == GoalMoveState.Waiting, 10, "the panel to slide away");
        // One showing covered both goals. The separate notice for CheckMother does not start
        // another, and no row is left behind.
        Assert.Empty(panel.Rows);
    }

    [Fact]
    public void AReturnToTheMenuForgetsWhatWasAnnounced()
    {
        using var driver = LevelChangeFlowTests.StartedGame();
        driver.Game.LoadMenu();
        driver.WaitForFlows();
        driver.StartNewGame(Vennarok.Skelvane.State.Difficulty.Normal, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy);
        driver.WaitForFlows();

        // The panel is looked up again after the restart. The same goal must be shown a second
        // time, which fails if the earlier announcement is remembered.
        var panel = SceneObject.FindFirst<GoalMovePanel>()!;
        Assert.Equal(GoalMoveState.Showing, panel.State);
        Assert.Equal(["Check on your sister"], panel.Rows.Select(r => r.Text));
    }
}

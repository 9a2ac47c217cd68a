using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Goals;

// A loaded scene's story scripts ask for the current goal before the player stands in it: the answer
// must come from the goals just loaded, never from the game played before.
public sealed class CurrentGoalOnLoadTests
{
    [Theory]
    [InlineData(new string[0], "CheckSister")]
    [InlineData(new[] { "CheckSister", "CheckMother" }, "GoToDream")]
    [InlineData(new[] { "UseHZ3" }, "GoToPark")]
    [InlineData(new[] { "FindKeyParkGate", "OptionalSaveTown" }, "LookAroundArmyBase")]
    public void TheGoalsRebuiltFromASaveMakeTheirFirstOpenMainGoalCurrentAtOnceAndAnnounceNothing(string[] done, string current)
    {
        using var driver = new GameDriver();
        driver.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        driver.WaitForFlows();
        var goals = driver.Goals;
        // Played on far past the save about to be loaded.
        EventBus.Dispatch(new GoalDoneEvent(GoalName.FindKeyParkGate));
        Assert.True(goals.IsCurrentGoal(GoalName.LookAroundArmyBase));
        var shown = 0;
        var listening = EventBus.Subscribe<GoalShowEvent>(_ => shown++);

        goals.State = [.. done.Select(id => new GoalState(id) { completed = true })];

        Assert.Equal(current, goals.GetCurrentGoal()!.id);
        Assert.True(goals.IsCurrentGoal(Enum.Parse<GoalName>(current)));
        Assert.Equal(current == "LookAroundArmyBase", goals.IsCurrentGoal(GoalName.LookAroundArmyBase));
        listening.Unsubscribe();
        Assert.Equal(0, shown);
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Goals;

/// <summary>
/// Goals and hints. It holds the live goal records and knows which goals are done; the authored goal
/// list and its presentation come with the goals.
/// </summary>
public sealed class GoalManager : Component
{
    public List<GoalState> state = [];

    private readonly HashSet<string> completed = new(StringComparer.Ordinal);

    public List<GoalState> State
    {
        get => state;
        set
        {
            // The list is kept by reference and later progress is written into it, so whoever
            // supplied it sees the changes. Null starts an empty record.
            state = value ?? [];
            FillGoalsFromState();
        }
    }

    public bool IsCompleted(string goalId) => completed.Contains(goalId);

    /// <summary>Rebuilds every completion flag from the records, so a new game starts with every goal open.</summary>
    public void FillGoalsFromState()
    {
        completed.Clear();
        foreach (var goal in state)
        {
            if (goal.completed)
            {
                completed.Add(goal.id);
            }
        }
    }
}

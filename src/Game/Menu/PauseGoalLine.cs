using System.Text;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Goals;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The pause menu's reminder of what to do: the current goal and the optional ones still open, in one
/// line, for the player who missed the goal's short announcement. Empty when no goal is shown.
/// </summary>
public static class PauseGoalLine
{
    public const string GoalTerm = "Pause/Goal";
    public const string OptionalTerm = "Pause/OptionalGoals";

    public static string For(GoalManager? goals, Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        if (goals is null)
        {
            return "";
        }

        var line = new StringBuilder();
        if (goals.GetCurrentGoal() is { ShowGoal: true, Completed: false } current)
        {
            line.Append(localization.Format(GoalTerm, localization.Get(current.goalText)));
        }

        var optional = new StringBuilder();
        foreach (var goal in goals.GetOptionalGoals())
        {
            if (!goal.ShowGoal || goal == goals.GetCurrentGoal())
            {
                continue;
            }

            optional.Append(optional.Length > 0 ? ", " : "").Append(localization.Get(goal.goalText));
        }

        if (optional.Length > 0)
        {
            line.Append(line.Length > 0 ? "   " : "").Append(localization.Format(OptionalTerm, optional.ToString()));
        }

        return line.ToString();
    }
}

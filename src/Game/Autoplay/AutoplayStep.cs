using System.Collections;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// One stretch of the story as the autopilot plays it: a name for reports, what the hands do (a routine
/// of frames), the goal it completes (null: none by itself) and the game time it may take before it
/// counts as stuck.
/// </summary>
public sealed record AutoplayStep(string Name, Func<IEnumerator> Play, string? Completes, double BudgetSeconds = AutoplayStep.DefaultBudget)
{
    public const double DefaultBudget = 120;
}

using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// The game's own autopilot, run by the driver: a test plays the route's steps one at a time, with its
/// own checks between them, along exactly the route <c>--autoplay</c> walks.
/// </summary>
public static class AutopilotDriver
{
    /// <summary>The autopilot of this game, made on first use.</summary>
    public static Autopilot Autopilot(this GameDriver driver) =>
        SceneObject.FindFirst<Autopilot>(includeInactive: true) ?? Vennarok.Skelvane.Autoplay.Autopilot.Create();

    /// <summary>Plays one step of a route to its end; fails with the step and the autopilot's reason when it gets stuck.</summary>
    public static void Play(this GameDriver driver, AutoplayStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var pilot = driver.Autopilot();
        pilot.Play([step]);
        driver.WaitUntil(() => pilot.Status != AutopilotStatus.Running, step.BudgetSeconds + 5, "the step '" + step.Name + "'");
        if (pilot.Status == AutopilotStatus.Stuck)
        {
            throw new InvalidOperationException($"The step '{step.Name}' is stuck: {pilot.Reason}");
        }
    }

    /// <summary>Plays some moves of a route (a way to walk, a door to open) as a step of their own.</summary>
    public static void Play(this GameDriver driver, string what, IEnumerator moves, double budgetSeconds = AutoplayStep.DefaultBudget) =>
        driver.Play(new AutoplayStep(what, () => moves, null, budgetSeconds));
}

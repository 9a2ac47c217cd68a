/*
 * Carries the name of the reached goal, fixed at construction, to EventBus handlers.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Goals.Events;

/// <summary>A goal was reached.</summary>
public sealed class GoalDoneEvent : Event
{
    public readonly GoalName goal;

    public GoalDoneEvent(GoalName goal)
    {
        this.goal = goal;
    }
}

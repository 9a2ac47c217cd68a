using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Goals.Events;

/// <summary>The HUD goal panel announces a goal: as new, or as done when it is completed.</summary>
public sealed class GoalShowEvent : Event
{
    public readonly Goal goal;

    public GoalShowEvent(Goal goal)
    {
        this.goal = goal;
    }
}

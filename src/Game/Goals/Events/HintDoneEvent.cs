using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals.Hints;

namespace Vennarok.Skelvane.Goals.Events;

/// <summary>A hint step of a goal was reached.</summary>
public sealed class HintDoneEvent : Event
{
    public readonly GoalName goal;
    public readonly HintName hint;

    public HintDoneEvent(GoalName goal, HintName hint)
    {
        this.goal = goal;
        this.hint = hint;
    }
}

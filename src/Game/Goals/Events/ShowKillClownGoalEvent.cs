using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Goals.Events;

/// <summary>The final battle wants the kill-the-clown goal shown.</summary>
public sealed class ShowKillClownGoalEvent : Event
{
}

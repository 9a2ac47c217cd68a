using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Enemies.Clown.Events;

/// <summary>A boss phase of the final battle ends.</summary>
public sealed class StopClownBossPhase : Event
{
}

using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Enemies.Clown.Events;

/// <summary>A boss phase of the final battle begins.</summary>
public sealed class StartClownBossPhase : Event
{
}

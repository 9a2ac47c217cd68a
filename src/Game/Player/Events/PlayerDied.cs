using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Player.Events;

/// <summary>The player died.</summary>
public sealed class PlayerDied : Event
{
}

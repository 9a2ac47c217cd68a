using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The death screen asks for the endings.</summary>
public sealed class EndingsRequested : Event
{
}

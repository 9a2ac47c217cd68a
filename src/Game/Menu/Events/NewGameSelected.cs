using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The main menu's play button was pressed.</summary>
public sealed class NewGameSelected : Event
{
}

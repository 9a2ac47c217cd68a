using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The menu scene has loaded.</summary>
public sealed class MainMenuLoaded : Event
{
}

using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Settings.Events;

/// <summary>The opacity of the on-screen controls changed.</summary>
public sealed class UITransparencyChanged : Event
{
}

using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Maps.Events;

/// <summary>The map screen was opened.</summary>
public sealed class MapOpened : Event
{
}

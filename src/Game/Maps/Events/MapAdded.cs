using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Maps.Events;

/// <summary>The player took a paper map.</summary>
public sealed class MapAdded : Event
{
    public readonly MapItemInfo info;

    public MapAdded(MapItemInfo info) => this.info = info;
}

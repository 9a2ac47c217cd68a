/*
 * MapFollow turns size 1 into its minSize and 0 into its maxSize.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Maps.Events;

/// <summary>The map was zoomed.</summary>
public sealed class MapSizeChanged : Event
{
    public readonly float size;

    public MapSizeChanged(float size)
    {
        this.size = size;
    }
}

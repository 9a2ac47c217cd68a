using System.Numerics;
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Maps.Events;

/// <summary>The map was dragged by <c>delta</c>.</summary>
public sealed class MapMoved : Event
{
    public readonly Vector2 delta;

    public MapMoved(Vector2 delta)
    {
        this.delta = delta;
    }
}

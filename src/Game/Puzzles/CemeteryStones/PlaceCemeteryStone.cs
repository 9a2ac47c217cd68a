using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>A socket in the church door's lock, on the drop-target layer, marked with one sign.</summary>
public sealed class PlaceCemeteryStone : Component
{
    public CemeterySymbol? symbol;

    /// <summary>The stone sitting in the socket, if any.</summary>
    public CemeteryStone? Occupant { get; internal set; }

    public bool IsBusy => Occupant is not null;
}

namespace Vennarok.Skelvane.Puzzles;

/// <summary>Physics layers the puzzles use.</summary>
public static class PuzzleLayers
{
    /// <summary>Drop targets of dragged pieces; the character kit keeps this layer for moving platforms, which never stand in a close-up.</summary>
    public const int Marker = 28;

    public const int MarkerMask = 1 << Marker;
}

namespace Vennarok.Engine.Physics;

/// <summary>The block of grid cells one shape covers (inclusive), or its place in the oversized list.</summary>
internal readonly record struct GridRange(int X0, int Y0, int Z0, int X1, int Y1, int Z1, bool Oversized, bool Present)
{
    public bool SameCells(int x0, int y0, int z0, int x1, int y1, int z1) =>
        Present && X0 == x0 && Y0 == y0 && Z0 == z0 && X1 == x1 && Y1 == y1 && Z1 == z1;
}

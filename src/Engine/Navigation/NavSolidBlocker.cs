using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Closes the floors that a solid stands on or hangs over within a walker's height: a wall, a table
/// edge, a low beam. A cell counts as touched when the solid comes within half a cell of its centre, so
/// walls thinner than a cell still close their line of cells.
/// </summary>
internal static class NavSolidBlocker
{
    public static void Block(List<NavBakeShape> shapes, NavGrid grid, bool[] open, NavBakeSettings settings)
    {
        var cellSize = grid.CellSize;
        var half = cellSize * 0.5f;
        foreach (var shape in shapes)
        {
            var b = shape.Bounds;
            var x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - grid.Origin.X) / cellSize));
            var x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((b.Max.X - grid.Origin.X) / cellSize));
            var z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - grid.Origin.Y) / cellSize));
            var z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((b.Max.Z - grid.Origin.Y) / cellSize));
            var g = shape.Geometry;
            var upright = g.Kind == ShapeKind.Box && MathF.Abs(g.AxisY.Y) > 0.999f;
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var cell = z * grid.Width + x;
                    var first = grid.ColumnStart[cell];
                    var end = grid.ColumnStart[cell + 1];
                    if (first == end)
                        continue;
                    var px = grid.Origin.X + (x + 0.5f) * cellSize;
                    var pz = grid.Origin.Y + (z + 0.5f) * cellSize;
                    float bottom, top;
                    if (upright)
                    {
                        if (!UprightBoxNear(g, px, pz, half))
                            continue;
                        bottom = b.Min.Y;
                        top = b.Max.Y;
                    }
                    else if (!SampledSpan(shape, px, pz, half, out bottom, out top))
                    {
                        continue;
                    }
                    for (var node = first; node < end; node++)
                    {
                        var h = grid.Heights[node];
                        if (top > h + settings.MaxStepHeight && bottom < h + settings.AgentHeight)
                            open[node] = false;
                    }
                }
            }
        }
    }

    /// <summary>Whether a box standing upright (turned only about the vertical) comes within <paramref name="reach"/> of (x, z) seen from above.</summary>
    private static bool UprightBoxNear(in ShapeGeometry box, float x, float z, float reach)
    {
        var dx = x - box.Center.X;
        var dz = z - box.Center.Z;
        var alongX = MathF.Abs(dx * box.AxisX.X + dz * box.AxisX.Z) - box.HalfExtents.X;
        var alongZ = MathF.Abs(dx * box.AxisZ.X + dz * box.AxisZ.Z) - box.HalfExtents.Z;
        alongX = MathF.Max(alongX, 0f);
        alongZ = MathF.Max(alongZ, 0f);
        return alongX * alongX + alongZ * alongZ <= reach * reach;
    }

    /// <summary>Any other shape: its spans at the cell's centre and four points round it, joined.</summary>
    private static bool SampledSpan(in NavBakeShape shape, float x, float z, float reach, out float bottom, out float top)
    {
        bottom = float.MaxValue;
        top = float.MinValue;
        var any = false;
        for (var i = 0; i < 5; i++)
        {
            var sx = x + (i == 1 ? reach : i == 2 ? -reach : 0f);
            var sz = z + (i == 3 ? reach : i == 4 ? -reach : 0f);
            if (!NavGridBaker.VerticalSpan(shape, sx, sz, 1f, out var b, out var t, out _))
                continue;
            any = true;
            bottom = MathF.Min(bottom, b);
            top = MathF.Max(top, t);
        }
        return any;
    }
}

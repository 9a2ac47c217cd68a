using System.Numerics;
using System.Runtime.CompilerServices;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Closes the floors where a walker standing would touch a solid between a step over its feet and the
/// top of its head: by a wall, a table edge, under a low beam. The solid is measured from the cell's
/// centre seen from above, so walls thinner than a cell still close the cells by them.
/// </summary>
internal static class NavSolidBlocker
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Block(List<NavBakeShape> shapes, NavGrid grid, bool[] open, NavBakeSettings settings)
    {
        var cellSize = grid.CellSize;
        var reach = settings.AgentRadius;
        foreach (var shape in shapes)
        {
            var b = shape.Bounds;
            var x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - reach - grid.Origin.X) / cellSize));
            var x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((b.Max.X + reach - grid.Origin.X) / cellSize));
            var z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - reach - grid.Origin.Y) / cellSize));
            var z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((b.Max.Z + reach - grid.Origin.Y) / cellSize));
            var g = shape.Geometry;
            var upright = g.Kind == ShapeKind.Box && MathF.Abs(g.AxisY.Y) > 0.999f;
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var cell = z * grid.Width + x;
                    var first = grid.ColumnStart[cell];
                    var end = grid.ColumnStart[cell + 1];
                    if (first == end || !AnyOpen(open, first, end))
                        continue;
                    var px = grid.Origin.X + (x + 0.5f) * cellSize;
                    var pz = grid.Origin.Y + (z + 0.5f) * cellSize;
                    float bottom, top;
                    if (upright)
                    {
                        if (!UprightBoxNear(g, px, pz, reach))
                            continue;
                        bottom = b.Min.Y;
                        top = b.Max.Y;
                    }
                    else if (!SampledSpan(shape, px, pz, reach, out bottom, out top))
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

    private static bool AnyOpen(bool[] open, int first, int end)
    {
        for (var node = first; node < end; node++)
        {
            if (open[node])
                return true;
        }
        return false;
    }

    /// <summary>Any other shape: its spans at the cell's centre and eight points on a circle of <paramref name="reach"/> round it, joined.</summary>
    private static bool SampledSpan(in NavBakeShape shape, float x, float z, float reach, out float bottom, out float top)
    {
        bottom = float.MaxValue;
        top = float.MinValue;
        var any = false;
        for (var i = 0; i < 9; i++)
        {
            var angle = i * MathF.PI / 4f;
            var sx = i == 8 ? x : x + MathF.Cos(angle) * reach;
            var sz = i == 8 ? z : z + MathF.Sin(angle) * reach;
            if (!NavGridBaker.VerticalSpan(shape, sx, sz, 1f, out var b, out var t, out _))
                continue;
            any = true;
            bottom = MathF.Min(bottom, b);
            top = MathF.Max(top, t);
        }
        return any;
    }
}

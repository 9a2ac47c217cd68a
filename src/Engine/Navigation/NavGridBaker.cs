using System.Numerics;
using System.Runtime.CompilerServices;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Turns solid shapes into a <see cref="NavGrid"/>. Each column is probed at its centre by vertical
/// rays: every solid top with the agent's height of free room above it is a floor. The area is shrunk
/// by the agent's radius away from drops and edges, floors that a solid comes within the agent's
/// radius of (between a step and a head above them) are closed, and the nodes are linked to the
/// neighbours a walker can step to.
/// </summary>
internal static class NavGridBaker
{
    /// <summary>No level needs more; 800 x 800 m at the usual 0.2 m.</summary>
    private const float MaxCells = 16_000_000;

    // The bake runs once per level load, too few times for the runtime to optimise its loops on its own.
    public static NavGrid Bake(List<NavBakeShape> shapes, NavBakeSettings settings)
    {
        var cellSize = settings.CellSize;
        if (shapes.Count == 0)
            return Finish(new NavGrid(Vector2.Zero, cellSize, 0, 0, [0], []), settings);

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in shapes)
        {
            min = Vector2.Min(min, new Vector2(shape.Bounds.Min.X, shape.Bounds.Min.Z));
            max = Vector2.Max(max, new Vector2(shape.Bounds.Max.X, shape.Bounds.Max.Z));
        }
        // A level spread wider than the cell budget (a stray collider far off) is baked coarser, not refused.
        var span = max - min;
        var needed = (span.X / cellSize + 3) * (span.Y / cellSize + 3);
        if (needed > MaxCells)
            cellSize *= MathF.Sqrt(needed / MaxCells) * 1.01f;
        var origin = new Vector2(MathF.Floor(min.X / cellSize) - 1, MathF.Floor(min.Y / cellSize) - 1) * cellSize;
        var width = (int)MathF.Ceiling((max.X - origin.X) / cellSize) + 1;
        var depth = (int)MathF.Ceiling((max.Y - origin.Y) / cellSize) + 1;
        var spans = CollectSpans(shapes, origin, cellSize, width, depth, MathF.Cos(settings.MaxSlope * MathF.PI / 180f) - 1e-4f);
        var (columnStart, heights) = FindFloors(spans, width * depth, settings);
        var grid = new NavGrid(origin, cellSize, width, depth, columnStart, heights);
        // Away from drops and the level's edge by the shrinking; away from solids by their exact distance.
        NavGridLinks.Build(grid, settings.MaxStepHeight);
        var open = NavGridLinks.Erode(grid, settings.AgentRadius);
        NavSolidBlocker.Block(shapes, grid, open, settings);
        return Finish(grid.Subset(open), settings);
    }

    private static NavGrid Finish(NavGrid grid, NavBakeSettings settings)
    {
        NavGridLinks.Build(grid, settings.MaxStepHeight);
        NavGridLinks.LabelComponents(grid);
        return grid;
    }

    /// <summary>Every solid's span in every column whose centre it covers, grouped by column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static NavSolidSpan[] CollectSpans(List<NavBakeShape> shapes, Vector2 origin, float cellSize, int width, int depth, float minNormalY)
    {
        var found = new List<NavSolidSpan>();
        foreach (var shape in shapes)
        {
            var b = shape.Bounds;
            var x0 = Math.Max(0, (int)MathF.Ceiling((b.Min.X - origin.X) / cellSize - 0.5f));
            var x1 = Math.Min(width - 1, (int)MathF.Floor((b.Max.X - origin.X) / cellSize - 0.5f));
            var z0 = Math.Max(0, (int)MathF.Ceiling((b.Min.Z - origin.Y) / cellSize - 0.5f));
            var z1 = Math.Min(depth - 1, (int)MathF.Floor((b.Max.Z - origin.Y) / cellSize - 0.5f));
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var px = origin.X + (x + 0.5f) * cellSize;
                    var pz = origin.Y + (z + 0.5f) * cellSize;
                    if (VerticalSpan(shape, px, pz, minNormalY, out var bottom, out var top, out var up))
                        found.Add(new NavSolidSpan { Cell = z * width + x, Bottom = bottom, Top = top, WalkableTop = up });
                }
            }
        }
        // Grouped by column with a counting pass, then each column's few spans ordered from the bottom.
        var count = new int[width * depth + 1];
        foreach (var span in found)
            count[span.Cell + 1]++;
        for (var i = 1; i < count.Length; i++)
            count[i] += count[i - 1];
        var sorted = new NavSolidSpan[found.Count];
        foreach (var span in found)
            sorted[count[span.Cell]++] = span;
        for (var i = 1; i < sorted.Length; i++)
        {
            var span = sorted[i];
            var j = i - 1;
            while (j >= 0 && sorted[j].Cell == span.Cell && sorted[j].Bottom > span.Bottom)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = span;
        }
        return sorted;
    }

    /// <summary>Where the vertical line through (x, z) runs inside the shape, and whether its top is gentle enough to walk on.</summary>
    internal static bool VerticalSpan(in NavBakeShape shape, float x, float z, float minNormalY, out float bottom, out float top, out bool walkableTop)
    {
        if (shape.Geometry.Kind == ShapeKind.Box)
            return VerticalBoxSpan(shape.Geometry, x, z, minNormalY, out bottom, out top, out walkableTop);
        bottom = top = 0f;
        walkableTop = false;
        var above = shape.Bounds.Max.Y + 1f;
        var below = shape.Bounds.Min.Y - 1f;
        var reach = above - below;
        if (!RayTests.Raycast(shape.Geometry, new Vector3(x, above, z), -Vector3.UnitY, reach, out var down, out var normal))
            return false;
        if (!RayTests.Raycast(shape.Geometry, new Vector3(x, below, z), Vector3.UnitY, reach, out var up, out _))
            up = reach - down;
        top = above - down;
        bottom = below + up;
        walkableTop = normal.Y >= minNormalY;
        return true;
    }

    /// <summary>
    /// The vertical line against a box's three slabs, the level ones widened by a millimetre so that a
    /// line on the seam between two boxes laid edge to edge (one stair tread and the next) falls in both.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool VerticalBoxSpan(in ShapeGeometry box, float x, float z, float minNormalY, out float bottom, out float top, out bool walkableTop)
    {
        const float Seam = 1e-3f;
        bottom = float.NegativeInfinity;
        top = float.PositiveInfinity;
        walkableTop = false;
        var topAxisUp = 0f;
        var offset = new Vector3(x - box.Center.X, -box.Center.Y, z - box.Center.Z);
        for (var i = 0; i < 3; i++)
        {
            var axis = i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;
            var half = box.HalfExtents[i];
            // Along this axis the point (x, y, z) sits at start + y * rate.
            var start = Vector3.Dot(offset, axis);
            var rate = axis.Y;
            if (MathF.Abs(rate) < 1e-6f)
            {
                if (MathF.Abs(start) > half + Seam)
                    return false;
                continue;
            }
            var a = (-half - start) / rate;
            var b = (half - start) / rate;
            if (a > b)
                (a, b) = (b, a);
            bottom = MathF.Max(bottom, a);
            if (b < top)
            {
                top = b;
                topAxisUp = MathF.Abs(rate);
            }
        }
        if (bottom > top)
            return false;
        walkableTop = topAxisUp >= minNormalY;
        return true;
    }

    /// <summary>Merges each column's spans and keeps each top with a walker's height of room above it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int[] ColumnStart, float[] Heights) FindFloors(NavSolidSpan[] spans, int cells, NavBakeSettings settings)
    {
        var columnStart = new int[cells + 1];
        var heights = new List<float>();
        var i = 0;
        for (var cell = 0; cell < cells; cell++)
        {
            columnStart[cell] = heights.Count;
            if (i >= spans.Length || spans[i].Cell != cell)
                continue;
            var top = spans[i].Top;
            var walkable = spans[i].WalkableTop;
            i++;
            while (true)
            {
                var more = i < spans.Length && spans[i].Cell == cell;
                if (more && spans[i].Bottom <= top + 0.01f)
                {
                    if (spans[i].Top > top)
                    {
                        top = spans[i].Top;
                        walkable = spans[i].WalkableTop;
                    }
                    i++;
                    continue;
                }
                var room = more ? spans[i].Bottom - top : float.PositiveInfinity;
                if (walkable && room >= settings.AgentHeight)
                    heights.Add(top);
                if (!more)
                    break;
                top = spans[i].Top;
                walkable = spans[i].WalkableTop;
                i++;
            }
        }
        columnStart[cells] = heights.Count;
        return (columnStart, heights.ToArray());
    }
}

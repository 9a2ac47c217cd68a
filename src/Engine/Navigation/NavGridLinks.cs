using System.Runtime.CompilerServices;

namespace Vennarok.Engine.Navigation;

/// <summary>Links, shrinking and connected pieces of a <see cref="NavGrid"/>.</summary>
internal static class NavGridLinks
{
    private const float Diagonal = 1.41421356f;

    /// <summary>
    /// Links every node to the node of each square neighbour whose floor is within a step of its own
    /// (the nearest one when several are), then the diagonals that both square neighbours allow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Build(NavGrid grid, float maxStep)
    {
        var links = grid.Links;
        Array.Fill(links, -1);
        for (var node = 0; node < grid.NodeCount; node++)
        {
            var cell = grid.NodeCell[node];
            var x = grid.CellX(cell);
            var z = grid.CellZ(cell);
            var h = grid.Heights[node];
            for (var d = 0; d < 4; d++)
            {
                var nx = x + NavGrid.StepX[d];
                var nz = z + NavGrid.StepZ[d];
                if (nx < 0 || nz < 0 || nx >= grid.Width || nz >= grid.Depth)
                    continue;
                var next = nz * grid.Width + nx;
                var best = -1;
                var bestRise = maxStep;
                for (var other = grid.ColumnStart[next]; other < grid.ColumnStart[next + 1]; other++)
                {
                    var rise = MathF.Abs(grid.Heights[other] - h);
                    if (rise <= bestRise)
                    {
                        bestRise = rise;
                        best = other;
                    }
                }
                links[node * NavGrid.Directions + d] = best;
            }
        }
        for (var node = 0; node < grid.NodeCount; node++)
        {
            for (var d = 4; d < NavGrid.Directions; d++)
            {
                // Diagonal (dx, dz) goes through the square neighbours dx and dz.
                var viaX = NavGrid.StepX[d] > 0 ? 0 : 2;
                var viaZ = NavGrid.StepZ[d] > 0 ? 1 : 3;
                var a = links[node * NavGrid.Directions + viaX];
                var b = links[node * NavGrid.Directions + viaZ];
                if (a < 0 || b < 0)
                    continue;
                var fromA = links[a * NavGrid.Directions + viaZ];
                var fromB = links[b * NavGrid.Directions + viaX];
                if (fromA >= 0 && fromA == fromB)
                    links[node * NavGrid.Directions + d] = fromA;
            }
        }
    }

    /// <summary>
    /// Which nodes stay once the area keeps <paramref name="radius"/> from its edges: a node missing a
    /// square neighbour is on the edge, and distances from the edge are swept over the links both ways.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool[] Erode(NavGrid grid, float radius)
    {
        var count = grid.NodeCount;
        var distance = new float[count];
        var links = grid.Links;
        for (var node = 0; node < count; node++)
        {
            var edge = false;
            for (var d = 0; d < 4; d++)
                edge |= links[node * NavGrid.Directions + d] < 0;
            distance[node] = edge ? 0f : float.MaxValue;
        }
        // Nodes are stored column by column in row order, so the first sweep sees the neighbours behind
        // (-X, -Z and both diagonals with -Z) already settled and the second the ones ahead.
        ReadOnlySpan<int> behind = [2, 3, 6, 7];
        ReadOnlySpan<int> ahead = [0, 1, 4, 5];
        for (var node = 0; node < count; node++)
            Relax(node, behind, links, distance);
        for (var node = count - 1; node >= 0; node--)
            Relax(node, ahead, links, distance);
        var keep = new bool[count];
        var needed = radius / grid.CellSize - 0.5f - 1e-3f;
        for (var node = 0; node < count; node++)
            keep[node] = distance[node] >= needed;
        return keep;
    }

    private static void Relax(int node, ReadOnlySpan<int> directions, int[] links, float[] distance)
    {
        foreach (var d in directions)
        {
            var other = links[node * NavGrid.Directions + d];
            if (other < 0)
                continue;
            var through = distance[other] + (d < 4 ? 1f : Diagonal);
            if (through < distance[node])
                distance[node] = through;
        }
    }

    /// <summary>Numbers the connected pieces of area, so a query knows at once when a goal cannot be reached.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LabelComponents(NavGrid grid)
    {
        var label = grid.Component;
        Array.Fill(label, -1);
        var stack = new Stack<int>();
        var next = 0;
        for (var seed = 0; seed < grid.NodeCount; seed++)
        {
            if (label[seed] >= 0)
                continue;
            label[seed] = next;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var node = stack.Pop();
                for (var d = 0; d < 4; d++)
                {
                    var other = grid.Links[node * NavGrid.Directions + d];
                    if (other >= 0 && label[other] < 0)
                    {
                        label[other] = next;
                        stack.Push(other);
                    }
                }
            }
            next++;
        }
        grid.ComponentCount = next;
    }
}

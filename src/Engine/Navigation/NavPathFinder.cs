using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// A* over the nodes of one <see cref="NavGrid"/>, then the route pulled taut into corners. Every buffer
/// is sized to the grid when it is made, and node states carry the number of the search that wrote
/// them, so a query neither clears nor allocates.
/// </summary>
internal sealed class NavPathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>A hair over the true distance, so ties go to the node nearer the goal.</summary>
    private const float HeuristicWeight = 1.001f;

    private readonly NavGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly int[] route;
    private readonly NavOpenList open;
    private int search;

    public NavPathFinder(NavGrid grid)
    {
        this.grid = grid;
        var n = grid.NodeCount;
        cost = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new int[n];
        route = new int[Math.Max(1, n)];
        open = new NavOpenList(n);
    }

    /// <summary>Nodes taken off the open list by the last search, for benchmarks and tests.</summary>
    public int LastExpanded { get; private set; }

    /// <summary>Searches from <paramref name="start"/> to <paramref name="goal"/> (same connected piece) and writes the corners into <paramref name="path"/>.</summary>
    public void Find(int start, Vector3 startPosition, int goal, Vector3 goalPosition, NavPath path)
    {
        path.Add(startPosition);
        if (start != goal)
        {
            var length = Search(start, goal);
            Pull(startPosition, start, length, path);
        }
        path.Add(goalPosition);
        DropLastIfRepeated(path, goalPosition);
    }

    private static void DropLastIfRepeated(NavPath path, Vector3 goalPosition)
    {
        var n = path.CornerCount;
        if (n >= 3 && Vector3.DistanceSquared(path.GetCorner(n - 2), goalPosition) < 1e-6f)
            path.Truncate(n - 1);
    }

    /// <summary>A*; leaves the route in <see cref="route"/> from the start's successor to the goal and returns its length.</summary>
    private int Search(int start, int goal)
    {
        search++;
        open.Clear();
        var cellSize = grid.CellSize;
        var goalCell = grid.NodeCell[goal];
        var gx = grid.CellX(goalCell);
        var gz = grid.CellZ(goalCell);
        var heights = grid.Heights;
        var links = grid.Links;
        cost[start] = 0f;
        parent[start] = -1;
        seen[start] = search;
        open.Push(start, Heuristic(start, gx, gz, cellSize), false);
        var expanded = 0;
        while (open.Count > 0)
        {
            var node = open.Pop();
            if (node == goal)
                break;
            closed[node] = search;
            expanded++;
            var baseCost = cost[node];
            var h = heights[node];
            for (var d = 0; d < NavGrid.Directions; d++)
            {
                var next = links[node * NavGrid.Directions + d];
                if (next < 0 || closed[next] == search)
                    continue;
                var step = (d < 4 ? cellSize : cellSize * Diagonal) + MathF.Abs(heights[next] - h);
                var through = baseCost + step;
                var queued = seen[next] == search;
                if (queued && through >= cost[next])
                    continue;
                cost[next] = through;
                parent[next] = node;
                seen[next] = search;
                open.Push(next, through + Heuristic(next, gx, gz, cellSize), queued);
            }
        }
        LastExpanded = expanded;
        var length = 0;
        for (var node = goal; node != start && node >= 0; node = parent[node])
            route[length++] = node;
        Array.Reverse(route, 0, length);
        return length;
    }

    /// <summary>Octile distance to the goal cell.</summary>
    private float Heuristic(int node, int gx, int gz, float cellSize)
    {
        var cell = grid.NodeCell[node];
        var dx = Math.Abs(grid.CellX(cell) - gx);
        var dz = Math.Abs(grid.CellZ(cell) - gz);
        var straight = Math.Abs(dx - dz);
        var diagonal = Math.Min(dx, dz);
        return (straight + diagonal * Diagonal) * cellSize * HeuristicWeight;
    }

    /// <summary>
    /// Pulls the route taut: from each corner it looks ahead along the route's turns and keeps the
    /// farthest one in straight sight; the last turn before sight is lost becomes the next corner.
    /// </summary>
    private void Pull(Vector3 startPosition, int start, int length, NavPath path)
    {
        var anchor = startPosition;
        var anchorNode = start;
        var last = -1;
        for (var i = 0; i < length; i++)
        {
            var node = route[i];
            // Only the route's turns (and its end) can be corners.
            if (i + 1 < length && !Turns(i > 0 ? route[i - 1] : start, node, route[i + 1]))
                continue;
            if (NavLineOfSight.Clear(grid, anchorNode, anchor, node, grid.NodePosition(node)))
            {
                last = node;
                continue;
            }
            if (last < 0)
            {
                // Even the first turn is out of sight (a start off a cell's centre by a corner): walk to it.
                last = node;
            }
            anchor = grid.NodePosition(last);
            anchorNode = last;
            path.Add(anchor);
            last = node;
        }
    }

    private bool Turns(int before, int node, int after)
    {
        var a = grid.NodeCell[before];
        var b = grid.NodeCell[node];
        var c = grid.NodeCell[after];
        return b - a != c - b;
    }
}

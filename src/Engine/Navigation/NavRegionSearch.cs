using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// A* over the rectangles of <see cref="NavRegions"/>, entering each where the line towards the goal
/// crosses its portal, then the corridor of portals pulled taut with a funnel and checked against the cells.
/// </summary>
internal sealed class NavRegionSearch
{
    private readonly NavGrid grid;
    private readonly NavRegions regions;
    private readonly float[] cost;
    private readonly int[] via;
    private readonly Vector2[] entry;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly int[] chain;
    private readonly NavOpenList open;
    private readonly NavFunnel funnel;
    private int search;

    public NavRegionSearch(NavGrid grid, NavRegions regions, NavPathFinder cells)
    {
        this.grid = grid;
        this.regions = regions;
        var n = Math.Max(1, regions.Count);
        cost = new float[n];
        via = new int[n];
        entry = new Vector2[n];
        seen = new int[n];
        closed = new int[n];
        chain = new int[n];
        open = new NavOpenList(n);
        funnel = new NavFunnel(grid, cells, n + 2);
    }

    /// <summary>Rectangles taken off the open list by the last search.</summary>
    public int LastExpanded { get; private set; }

    /// <summary>Legs of the last path that had to be found cell by cell.</summary>
    public int LastRepairs => funnel.LastRepairs;

    /// <summary>Writes the corners from the start to the goal (same connected piece) into <paramref name="path"/>; false if the rectangles do not join them.</summary>
    public bool Find(int start, Vector3 startPosition, int goal, Vector3 goalPosition, NavPath path)
    {
        var from = regions.RegionOf[start];
        var to = regions.RegionOf[goal];
        var length = from == to ? 0 : Search(from, to, Flat(startPosition), Flat(goalPosition));
        if (length < 0)
            return false;
        funnel.Pull(start, startPosition, goal, goalPosition, regions.Portals, chain, length, path);
        return true;
    }

    private int Search(int from, int to, Vector2 start, Vector2 goal)
    {
        search++;
        open.Clear();
        cost[from] = 0f;
        via[from] = -1;
        entry[from] = start;
        seen[from] = search;
        open.Push(from, Vector2.Distance(start, goal), false);
        var portals = regions.Portals;
        var expanded = 0;
        while (open.Count > 0)
        {
            var region = open.Pop();
            if (region == to)
                break;
            closed[region] = search;
            expanded++;
            var here = entry[region];
            for (var p = regions.PortalStart[region]; p < regions.PortalStart[region + 1]; p++)
            {
                var next = portals[p].To;
                if (closed[next] == search)
                    continue;
                var point = Crossing(portals[p].A, portals[p].B, here, goal);
                var through = cost[region] + Vector2.Distance(here, point);
                var queued = seen[next] == search;
                if (queued && through >= cost[next])
                    continue;
                cost[next] = through;
                via[next] = p;
                entry[next] = point;
                seen[next] = search;
                open.Push(next, through + Vector2.Distance(point, goal), queued);
            }
        }
        LastExpanded = expanded;
        if (seen[to] != search)
            return -1;
        var length = 0;
        for (var region = to; via[region] >= 0; region = portals[via[region]].From)
            chain[length++] = via[region];
        Array.Reverse(chain, 0, length);
        return length;
    }

    /// <summary>Where the line from <paramref name="from"/> to <paramref name="goal"/> crosses portal a-b, or the portal's end nearest it.</summary>
    private static Vector2 Crossing(Vector2 a, Vector2 b, Vector2 from, Vector2 goal)
    {
        var along = b - a;
        var line = goal - from;
        var denominator = along.X * line.Y - along.Y * line.X;
        float t;
        if (MathF.Abs(denominator) < 1e-6f)
        {
            var lengthSquared = along.LengthSquared();
            t = lengthSquared < 1e-9f ? 0f : Vector2.Dot(from - a, along) / lengthSquared;
        }
        else
        {
            var offset = from - a;
            t = (offset.X * line.Y - offset.Y * line.X) / denominator;
        }
        return a + along * Math.Clamp(t, 0f, 1f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The walkable area cut into rectangles of cells, each crossable in a straight line, and the portals
/// between neighbouring rectangles: a long query searches a few hundred rectangles instead of tens of
/// thousands of cells. A portal runs along the border it crosses, from the middle of its first cell's
/// edge to the middle of its last one's, so a path bending round its end keeps clear of the corner.
/// </summary>
internal sealed class NavRegions
{
    /// <summary>Longest side of a rectangle in cells; longer ones make the search's distances too rough.</summary>
    private const int MaxSide = 24;

    private NavRegions(int[] regionOf, int count, int[] portalStart, NavPortal[] portals)
    {
        RegionOf = regionOf;
        Count = count;
        PortalStart = portalStart;
        Portals = portals;
    }

    public int[] RegionOf { get; }

    public int Count { get; }

    /// <summary>First portal of each rectangle; its portals run up to the next rectangle's first.</summary>
    public int[] PortalStart { get; }

    public NavPortal[] Portals { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static NavRegions Build(NavGrid grid)
    {
        var regionOf = new int[grid.NodeCount];
        Array.Fill(regionOf, -1);
        var rectangles = new List<(int First, int Width, int Rows)>();
        var row = new int[MaxSide];
        var up = new int[MaxSide];
        for (var node = 0; node < grid.NodeCount; node++)
        {
            if (regionOf[node] >= 0)
                continue;
            var id = rectangles.Count;
            var width = 0;
            for (var cur = node; cur >= 0 && regionOf[cur] < 0 && width < MaxSide; cur = grid.LinkTowards(cur, 1, 0))
            {
                row[width++] = cur;
                regionOf[cur] = id;
            }
            var rows = 1;
            while (rows < MaxSide && NextRow(grid, regionOf, row, up, width))
            {
                for (var i = 0; i < width; i++)
                {
                    regionOf[up[i]] = id;
                    row[i] = up[i];
                }
                rows++;
            }
            rectangles.Add((node, width, rows));
        }
        var (portalStart, portals) = FindPortals(grid, regionOf, rectangles);
        return new NavRegions(regionOf, rectangles.Count, portalStart, portals);
    }

    /// <summary>The row over <paramref name="row"/> (+Z), if it is free, linked straight up and down, and linked along itself.</summary>
    private static bool NextRow(NavGrid grid, int[] regionOf, int[] row, int[] up, int width)
    {
        for (var i = 0; i < width; i++)
        {
            var above = grid.LinkTowards(row[i], 0, 1);
            if (above < 0 || regionOf[above] >= 0 || grid.LinkTowards(above, 0, -1) != row[i])
                return false;
            if (i > 0 && grid.LinkTowards(up[i - 1], 1, 0) != above)
                return false;
            up[i] = above;
        }
        return true;
    }

    private static (int[] Start, NavPortal[] Portals) FindPortals(NavGrid grid, int[] regionOf, List<(int First, int Width, int Rows)> rectangles)
    {
        var start = new int[rectangles.Count + 1];
        var portals = new List<NavPortal>();
        var border = new List<int>();
        for (var id = 0; id < rectangles.Count; id++)
        {
            start[id] = portals.Count;
            var (first, width, rows) = rectangles[id];
            for (var side = 0; side < 4; side++)
            {
                BorderCells(grid, first, width, rows, side, border);
                // Runs of border cells that lead into the same neighbour make one portal each.
                var i = 0;
                while (i < border.Count)
                {
                    var target = Across(grid, regionOf, border[i], side);
                    var j = i;
                    while (j + 1 < border.Count && Across(grid, regionOf, border[j + 1], side) == target)
                        j++;
                    if (target >= 0)
                        portals.Add(new NavPortal(id, target, side, border[i], border[j], OnBorder(grid, border[i], side), OnBorder(grid, border[j], side)));
                    i = j + 1;
                }
            }
        }
        start[rectangles.Count] = portals.Count;
        return (start, portals.ToArray());
    }

    /// <summary>The rectangle across side <paramref name="side"/> (a square direction) of a border node, or -1.</summary>
    private static int Across(NavGrid grid, int[] regionOf, int node, int side)
    {
        var other = grid.Links[node * NavGrid.Directions + side];
        return other < 0 || regionOf[other] == regionOf[node] ? -1 : regionOf[other];
    }

    /// <summary>The nodes along one side of a rectangle, in order along the side.</summary>
    private static void BorderCells(NavGrid grid, int first, int width, int rows, int side, List<int> border)
    {
        border.Clear();
        // Walk to the side's first corner, then along it.
        var corner = first;
        if (side == 0)
            corner = Walk(grid, first, 1, 0, width - 1);
        else if (side == 1)
            corner = Walk(grid, first, 0, 1, rows - 1);
        var alongX = side == 1 || side == 3;
        var length = alongX ? width : rows;
        var node = corner;
        for (var i = 0; i < length; i++)
        {
            border.Add(node);
            if (i + 1 < length)
                node = alongX ? grid.LinkTowards(node, 1, 0) : grid.LinkTowards(node, 0, 1);
        }
    }

    private static int Walk(NavGrid grid, int node, int dx, int dz, int steps)
    {
        for (var i = 0; i < steps; i++)
            node = grid.LinkTowards(node, dx, dz);
        return node;
    }

    /// <summary>Where the border between a node's cell and its neighbour across <paramref name="side"/> passes its centre.</summary>
    private static Vector2 OnBorder(NavGrid grid, int node, int side)
    {
        var p = grid.NodePosition(node);
        var half = grid.CellSize * 0.5f;
        return new Vector2(p.X + NavGrid.StepX[side] * half, p.Z + NavGrid.StepZ[side] * half);
    }
}

using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Pulls a corridor of portals taut: the funnel from the last corner narrows portal by portal, and where
/// one side would cross the other, that side's end becomes the next corner. Every straight leg found is
/// then walked over the cells, so a corner cut past a wall is caught and walked round instead.
/// </summary>
internal sealed class NavFunnel
{
    private readonly NavGrid grid;
    private readonly Vector2[] left;
    private readonly Vector2[] right;
    private readonly int[] leftNode;
    private readonly int[] rightNode;
    private readonly int[] cornerNodes;
    private readonly Vector3[] cornerPoints;
    private readonly NavPathFinder cells;
    private readonly NavPath leg = new();

    public NavFunnel(NavGrid grid, NavPathFinder cells, int capacity)
    {
        this.grid = grid;
        this.cells = cells;
        cornerPoints = new Vector3[capacity];
        left = new Vector2[capacity];
        right = new Vector2[capacity];
        leftNode = new int[capacity];
        rightNode = new int[capacity];
        cornerNodes = new int[capacity];
    }

    /// <summary>Legs of the last path that had to be found cell by cell.</summary>
    public int LastRepairs { get; private set; }

    public void Pull(int start, Vector3 startPosition, int goal, Vector3 goalPosition, NavPortal[] portals, int[] chain, int length, NavPath path)
    {
        var count = Gather(start, startPosition, goal, goalPosition, portals, chain, length);
        path.Add(startPosition);
        var corners = 1;
        cornerNodes[0] = start;
        var apex = left[0];
        var apexIndex = 0;
        var funnelLeft = apex;
        var funnelRight = apex;
        var leftIndex = 0;
        var rightIndex = 0;
        for (var i = 1; i < count; i++)
        {
            var l = left[i];
            var r = right[i];
            if (Cross(apex, funnelRight, r) >= 0f)
            {
                if (apex == funnelRight || Cross(apex, funnelLeft, r) < 0f)
                {
                    funnelRight = r;
                    rightIndex = i;
                }
                else
                {
                    apex = funnelLeft;
                    apexIndex = leftIndex;
                    cornerNodes[corners++] = leftNode[apexIndex];
                    path.Add(Corner(apex, leftNode[apexIndex]));
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Cross(apex, funnelLeft, l) <= 0f)
            {
                if (apex == funnelLeft || Cross(apex, funnelRight, l) > 0f)
                {
                    funnelLeft = l;
                    leftIndex = i;
                }
                else
                {
                    apex = funnelRight;
                    apexIndex = rightIndex;
                    cornerNodes[corners++] = rightNode[apexIndex];
                    path.Add(Corner(apex, rightNode[apexIndex]));
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        if (apexIndex != count - 1)
        {
            cornerNodes[corners++] = goal;
            path.Add(goalPosition);
        }
        RepairLegs(path, corners);
    }

    /// <summary>The start, each portal with its ends sorted into left and right of the way through it, and the goal.</summary>
    private int Gather(int start, Vector3 startPosition, int goal, Vector3 goalPosition, NavPortal[] portals, int[] chain, int length)
    {
        left[0] = right[0] = new Vector2(startPosition.X, startPosition.Z);
        leftNode[0] = rightNode[0] = start;
        for (var i = 0; i < length; i++)
        {
            var portal = portals[chain[i]];
            var way = new Vector2(NavGrid.StepX[portal.Side], NavGrid.StepZ[portal.Side]);
            var aIsLeft = Cross(Vector2.Zero, way, portal.A - portal.B) > 0f;
            left[i + 1] = aIsLeft ? portal.A : portal.B;
            right[i + 1] = aIsLeft ? portal.B : portal.A;
            leftNode[i + 1] = aIsLeft ? portal.NodeA : portal.NodeB;
            rightNode[i + 1] = aIsLeft ? portal.NodeB : portal.NodeA;
        }
        left[length + 1] = right[length + 1] = new Vector2(goalPosition.X, goalPosition.Z);
        leftNode[length + 1] = rightNode[length + 1] = goal;
        return length + 2;
    }

    /// <summary>
    /// Walks every leg over the cells; a leg that grazes a closed cell (a corner cut along a border) is
    /// replaced by the cell search's corners between its two ends.
    /// </summary>
    private void RepairLegs(NavPath path, int corners)
    {
        path.Corners.CopyTo(cornerPoints);
        corners = DropNeedlessCorners(corners);
        path.Truncate(1);
        LastRepairs = 0;
        for (var i = 1; i < corners; i++)
        {
            if (NavLineOfSight.Clear(grid, cornerNodes[i - 1], cornerPoints[i - 1], cornerNodes[i], cornerPoints[i]))
            {
                path.Add(cornerPoints[i]);
                continue;
            }
            LastRepairs++;
            leg.Clear();
            cells.Find(cornerNodes[i - 1], cornerPoints[i - 1], cornerNodes[i], cornerPoints[i], leg);
            var detour = leg.Corners;
            for (var k = 1; k < detour.Length; k++)
                path.Add(detour[k]);
        }
    }

    /// <summary>
    /// The corridor of rectangles is found greedily and can bend where the open floor does not; a corner
    /// whose two neighbours see each other over the cells is dropped.
    /// </summary>
    private int DropNeedlessCorners(int corners)
    {
        var kept = 1;
        for (var i = 1; i < corners - 1; i++)
        {
            var last = kept - 1;
            if (NavLineOfSight.Clear(grid, cornerNodes[last], cornerPoints[last], cornerNodes[i + 1], cornerPoints[i + 1]))
                continue;
            cornerNodes[kept] = cornerNodes[i];
            cornerPoints[kept] = cornerPoints[i];
            kept++;
        }
        cornerNodes[kept] = cornerNodes[corners - 1];
        cornerPoints[kept] = cornerPoints[corners - 1];
        return kept + 1;
    }

    private Vector3 Corner(Vector2 point, int node) => new(point.X, grid.Heights[node], point.Y);

    /// <summary>Positive when <paramref name="c"/> lies left of the line from <paramref name="a"/> through <paramref name="b"/>.</summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

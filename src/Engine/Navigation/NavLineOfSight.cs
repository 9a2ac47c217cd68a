using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Whether a walker can go straight between two points: the cells the line crosses, seen from above,
/// are followed from node to node over the links, so the line climbs stairs but never crosses a gap,
/// a wall or a drop. A line through a cell's corner may pass round either side of it.
/// </summary>
internal static class NavLineOfSight
{
    public static bool Clear(NavGrid grid, int fromNode, Vector3 from, int toNode, Vector3 to)
    {
        var toCell = grid.NodeCell[toNode];
        return Walk(grid, fromNode, from, to, grid.CellX(toCell), grid.CellZ(toCell), out var reached) && reached == toNode;
    }

    /// <summary>
    /// Follows the line from <paramref name="from"/> towards <paramref name="to"/> into cell
    /// (<paramref name="tx"/>, <paramref name="tz"/>), the cell of the node the line ends by (a point on a
    /// border could round into either); false where a link is missing.
    /// </summary>
    public static bool Walk(NavGrid grid, int fromNode, Vector3 from, Vector3 to, int tx, int tz, out int reached)
    {
        var cellSize = grid.CellSize;
        var fromCell = grid.NodeCell[fromNode];
        var x = grid.CellX(fromCell);
        var z = grid.CellZ(fromCell);
        var dx = to.X - from.X;
        var dz = to.Z - from.Z;
        var sx = tx > x ? 1 : tx < x ? -1 : 0;
        var sz = tz > z ? 1 : tz < z ? -1 : 0;
        // Line parameter at which the next X and Z cell borders are crossed, and the step between borders.
        var nextX = sx == 0 ? float.PositiveInfinity : (grid.Origin.X + (x + (sx > 0 ? 1 : 0)) * cellSize - from.X) / dx;
        var nextZ = sz == 0 ? float.PositiveInfinity : (grid.Origin.Y + (z + (sz > 0 ? 1 : 0)) * cellSize - from.Z) / dz;
        var stepX = sx == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(dx);
        var stepZ = sz == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(dz);
        var node = fromNode;
        // Counting the borders left on each axis keeps the walk on the target cell even when the line
        // ends on a border or a corner, where the crossing order is down to rounding.
        var leftX = Math.Abs(tx - x);
        var leftZ = Math.Abs(tz - z);
        while (leftX > 0 || leftZ > 0)
        {
            int mx = 0, mz = 0;
            if (leftX > 0 && leftZ > 0 && MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                mx = sx;
                mz = sz;
                nextX += stepX;
                nextZ += stepZ;
            }
            else if (leftZ == 0 || (leftX > 0 && nextX < nextZ))
            {
                mx = sx;
                nextX += stepX;
            }
            else
            {
                mz = sz;
                nextZ += stepZ;
            }
            var next = grid.Links[node * NavGrid.Directions + NavGrid.DirectionOf(mx, mz)];
            if (next < 0 && mx != 0 && mz != 0)
            {
                // Through a corner with one side closed: the line only grazes that cell, round the open side.
                var viaX = grid.LinkTowards(node, mx, 0);
                var viaZ = grid.LinkTowards(node, 0, mz);
                next = viaX >= 0 ? grid.LinkTowards(viaX, 0, mz) : -1;
                if (next < 0 && viaZ >= 0)
                    next = grid.LinkTowards(viaZ, mx, 0);
            }
            node = next;
            if (node < 0)
            {
                reached = -1;
                return false;
            }
            x += mx;
            z += mz;
            leftX -= mx != 0 ? 1 : 0;
            leftZ -= mz != 0 ? 1 : 0;
        }
        reached = node;
        return true;
    }
}

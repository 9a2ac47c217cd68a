using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Whether a walker can go straight between two points: the cells the line crosses, seen from above,
/// are followed from node to node over the links, so the line climbs stairs but never crosses a gap,
/// a wall or a drop. A line through a cell corner needs the diagonal link.
/// </summary>
internal static class NavLineOfSight
{
    public static bool Clear(NavGrid grid, int fromNode, Vector3 from, int toNode, Vector3 to)
    {
        return Walk(grid, fromNode, from, to, out var reached) && reached == toNode;
    }

    /// <summary>Follows the line from <paramref name="from"/> to the cell of <paramref name="to"/>; false where a link is missing.</summary>
    public static bool Walk(NavGrid grid, int fromNode, Vector3 from, Vector3 to, out int reached)
    {
        var cellSize = grid.CellSize;
        var fromCell = grid.NodeCell[fromNode];
        var x = grid.CellX(fromCell);
        var z = grid.CellZ(fromCell);
        var tx = (int)MathF.Floor((to.X - grid.Origin.X) / cellSize);
        var tz = (int)MathF.Floor((to.Z - grid.Origin.Y) / cellSize);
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
        var guard = Math.Abs(tx - x) + Math.Abs(tz - z) + 2;
        while ((x != tx || z != tz) && guard-- > 0)
        {
            int mx = 0, mz = 0;
            if (MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                mx = sx;
                mz = sz;
                nextX += stepX;
                nextZ += stepZ;
            }
            else if (nextX < nextZ)
            {
                mx = sx;
                nextX += stepX;
            }
            else
            {
                mz = sz;
                nextZ += stepZ;
            }
            node = grid.Links[node * NavGrid.Directions + NavGrid.DirectionOf(mx, mz)];
            if (node < 0)
            {
                reached = -1;
                return false;
            }
            x += mx;
            z += mz;
        }
        reached = node;
        return x == tx && z == tz;
    }
}

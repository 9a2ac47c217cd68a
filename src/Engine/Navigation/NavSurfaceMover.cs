using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Moves a point over a <see cref="NavGrid"/> in short steps: a step into a neighbouring cell is taken
/// only over a link, a refused step slides along the edge on one axis, and the height follows the floor.
/// </summary>
internal static class NavSurfaceMover
{
    public static Vector3 Move(NavGrid grid, int node, Vector3 from, Vector3 to, out int endNode)
    {
        var position = new Vector2(from.X, from.Z);
        var delta = new Vector2(to.X - from.X, to.Z - from.Z);
        var steps = Math.Max(1, (int)MathF.Ceiling(delta.Length() / (grid.CellSize * 0.5f)));
        var step = delta / steps;
        for (var i = 0; i < steps; i++)
        {
            var target = position + step;
            if (TryEnter(grid, ref node, target))
            {
                position = target;
                continue;
            }
            var alongX = new Vector2(target.X, position.Y);
            var alongZ = new Vector2(position.X, target.Y);
            if (step.X != 0f && TryEnter(grid, ref node, alongX))
                position = alongX;
            else if (step.Y != 0f && TryEnter(grid, ref node, alongZ))
                position = alongZ;
            else
                break;
        }
        endNode = node;
        return new Vector3(position.X, grid.Heights[node], position.Y);
    }

    private static bool TryEnter(NavGrid grid, ref int node, Vector2 target)
    {
        var cell = grid.CellAt(target.X, target.Y);
        if (cell < 0)
            return false;
        var current = grid.NodeCell[node];
        if (cell == current)
            return true;
        var dx = grid.CellX(cell) - grid.CellX(current);
        var dz = grid.CellZ(cell) - grid.CellZ(current);
        if (dx < -1 || dx > 1 || dz < -1 || dz > 1)
            return false;
        var next = grid.LinkTowards(node, dx, dz);
        if (next < 0)
            return false;
        node = next;
        return true;
    }
}

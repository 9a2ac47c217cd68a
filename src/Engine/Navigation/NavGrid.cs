using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The baked walkable area: a square grid over the scene seen from above, where each column holds one
/// walkable node per floor that stands over it (the hall and the landing above it share columns). Nodes
/// are stored column by column, lowest first, and each keeps links to the nodes of its eight neighbours
/// that a walker can step to. Diagonal links exist only where both square neighbours are walkable too,
/// so paths never cut a wall's corner.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>Offsets of the eight directions: four square ones, then the four diagonals.</summary>
    internal static readonly int[] StepX = [1, 0, -1, 0, 1, -1, -1, 1];
    internal static readonly int[] StepZ = [0, 1, 0, -1, 1, 1, -1, -1];

    public const int Directions = 8;

    /// <summary>Direction number of the step (dx, dz), each -1, 0 or 1 and not both 0, looked up by (dz + 1) * 3 + dx + 1.</summary>
    private static readonly int[] directionOf = [6, 3, 7, 2, -1, 0, 5, 1, 4];

    public static int DirectionOf(int dx, int dz) => directionOf[(dz + 1) * 3 + dx + 1];

    public NavGrid(Vector2 origin, float cellSize, int width, int depth, int[] columnStart, float[] heights)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        ColumnStart = columnStart;
        Heights = heights;
        NodeCell = new int[heights.Length];
        for (var cell = 0; cell < width * depth; cell++)
        {
            for (var node = columnStart[cell]; node < columnStart[cell + 1]; node++)
                NodeCell[node] = cell;
        }
        Links = new int[heights.Length * Directions];
        Component = new int[heights.Length];
    }

    /// <summary>World X and Z of the corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>First node of each column; the column's nodes run up to the next column's first.</summary>
    public int[] ColumnStart { get; }

    /// <summary>Floor height of each node.</summary>
    public float[] Heights { get; }

    public int[] NodeCell { get; }

    /// <summary>Per node and direction, the node stepped to, or -1.</summary>
    public int[] Links { get; }

    /// <summary>Per node, the number of the connected piece of area it lies in.</summary>
    public int[] Component { get; }

    public int ComponentCount { get; set; }

    public int NodeCount => Heights.Length;

    public int CellX(int cell) => cell % Width;

    public int CellZ(int cell) => cell / Width;

    /// <summary>The cell under a world point, or -1 outside the grid.</summary>
    public int CellAt(float x, float z)
    {
        var cx = (int)MathF.Floor((x - Origin.X) / CellSize);
        var cz = (int)MathF.Floor((z - Origin.Y) / CellSize);
        if (cx < 0 || cz < 0 || cx >= Width || cz >= Depth)
            return -1;
        return cz * Width + cx;
    }

    public Vector3 NodePosition(int node)
    {
        var cell = NodeCell[node];
        return new Vector3(Origin.X + (CellX(cell) + 0.5f) * CellSize, Heights[node], Origin.Y + (CellZ(cell) + 0.5f) * CellSize);
    }

    /// <summary>The link of <paramref name="node"/> into the neighbouring cell (dx, dz), or -1.</summary>
    public int LinkTowards(int node, int dx, int dz) => Links[node * Directions + DirectionOf(dx, dz)];

    /// <summary>
    /// The node a walker at <paramref name="position"/> stands on: in its column, the highest floor no
    /// more than <paramref name="stepHeight"/> above its feet and no more than <paramref name="below"/> under them.
    /// </summary>
    public int NodeAt(Vector3 position, float stepHeight, float below)
    {
        var cell = CellAt(position.X, position.Z);
        if (cell < 0)
            return -1;
        var found = -1;
        for (var node = ColumnStart[cell]; node < ColumnStart[cell + 1]; node++)
        {
            var h = Heights[node];
            if (h <= position.Y + stepHeight && h >= position.Y - below)
                found = node;
        }
        return found;
    }

    /// <summary>
    /// The node nearest <paramref name="position"/> within <paramref name="maxDistance"/>, searched ring by
    /// ring round its cell; heights count double, so a point by a table finds the floor, not the table top.
    /// </summary>
    public int NearestNode(Vector3 position, float maxDistance)
    {
        var cx = (int)MathF.Floor((position.X - Origin.X) / CellSize);
        var cz = (int)MathF.Floor((position.Z - Origin.Y) / CellSize);
        var rings = (int)MathF.Ceiling(maxDistance / CellSize) + 1;
        var best = -1;
        var bestScore = maxDistance * maxDistance;
        for (var ring = 0; ring <= rings; ring++)
        {
            // Cells of this ring are at least (ring - 1) cells away: once that passes the best, stop.
            var ringDistance = MathF.Max(0f, (ring - 1) * CellSize);
            if (best >= 0 && ringDistance * ringDistance > bestScore)
                break;
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= Depth)
                    continue;
                var edgeRow = z == cz - ring || z == cz + ring;
                var stride = edgeRow ? 1 : Math.Max(1, 2 * ring);
                for (var x = cx - ring; x <= cx + ring; x += stride)
                {
                    if (x < 0 || x >= Width)
                        continue;
                    var cell = z * Width + x;
                    for (var node = ColumnStart[cell]; node < ColumnStart[cell + 1]; node++)
                    {
                        var score = ScoreOf(node, position);
                        if (score <= bestScore)
                        {
                            bestScore = score;
                            best = node;
                        }
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Squared distance with heights doubled (see <see cref="NearestNode"/>).</summary>
    public float ScoreOf(int node, Vector3 position)
    {
        var p = NodePosition(node);
        var dx = p.X - position.X;
        var dz = p.Z - position.Z;
        var dy = (p.Y - position.Y) * 2f;
        return dx * dx + dy * dy + dz * dz;
    }

    /// <summary>The point of the node's cell nearest <paramref name="position"/>, at the node's floor.</summary>
    public Vector3 ClampIntoCell(int node, Vector3 position)
    {
        var cell = NodeCell[node];
        var minX = Origin.X + CellX(cell) * CellSize;
        var minZ = Origin.Y + CellZ(cell) * CellSize;
        return new Vector3(Math.Clamp(position.X, minX, minX + CellSize), Heights[node], Math.Clamp(position.Z, minZ, minZ + CellSize));
    }

    /// <summary>A grid of the same cells holding only the nodes marked in <paramref name="keep"/> (links not yet built).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavGrid Subset(bool[] keep)
    {
        var cells = Width * Depth;
        var columnStart = new int[cells + 1];
        var heights = new List<float>(NodeCount);
        for (var cell = 0; cell < cells; cell++)
        {
            columnStart[cell] = heights.Count;
            for (var node = ColumnStart[cell]; node < ColumnStart[cell + 1]; node++)
            {
                if (keep[node])
                    heights.Add(Heights[node]);
            }
        }
        columnStart[cells] = heights.Count;
        return new NavGrid(Origin, CellSize, Width, Depth, columnStart, heights.ToArray());
    }
}

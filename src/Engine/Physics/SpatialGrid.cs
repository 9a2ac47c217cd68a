/*
 * Files shape ids under the cells their bounds cover, so that box and ray queries look only at
 * nearby shapes. Set records the cell range of an id in ranges, and Remove relies on that record
 * to find the same cells again. Query and QueryRay append candidates to the caller's list; these
 * share cells with the query but need not touch it, so an exact test must follow. Both mark ids in
 * stamps to report each once, which means that queries write shared state and must not run at the
 * same time on one grid.
 */
using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// The broad phase: a uniform grid of cells, each listing the shapes whose bounds touch it. Shapes
/// too large for the grid (floors, terrain) sit in a short list every query looks at. A cell that
/// empties gives its list back for the next new cell, so shapes moving around a level stop
/// allocating once the grid has seen as many occupied cells at once as it will.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>
    /// A range of 4 x 4 x 4 cells is still filed cell by cell; 5 x 4 x 4 = 80 goes to the oversized
    /// list.
    /// </summary>
    private const int MaxCellsPerShape = 64;
    /// <summary>
    /// Bounds the work of one ray: the walk ends after this many cells even if its limit is not
    /// reached.
    /// </summary>
    private const int MaxRayCells = 4096;

    // Lists move between cells; starting them roomy keeps them from growing again in each new cell.
    private const int CellCapacity = 16;

    private readonly float cellSize;
    private readonly float inverseCellSize;
    private readonly Dictionary<long, List<int>> cells = [];
    private readonly List<int> oversized = [];
    private readonly Stack<List<int>> spareLists = new();
    /// <summary>
    /// Indexed by shape id and kept the same length as stamps.
    /// </summary>
    private GridRange[] ranges = new GridRange[64];
    /// <summary>
    /// The number of the last query that reported each id; a match with the current number means it
    /// is already in the results.
    /// </summary>
    private int[] stamps = new int[64];
    private int stamp;
    /// <summary>
    /// Grows as shapes are filed into new cells and is not shrunk by Remove, so it may reach beyond
    /// the shapes now held.
    /// </summary>
    private Bounds occupied;
    private bool any;

    public SpatialGrid(float cellSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        this.cellSize = cellSize;
        inverseCellSize = 1f / cellSize;
    }

    public void Set(int id, in Bounds bounds)
    {
        EnsureCapacity(id);
        var x0 = Cell(bounds.Min.X);
        var y0 = Cell(bounds.Min.Y);
        var z0 = Cell(bounds.Min.Z);
        var x1 = Cell(bounds.Max.X);
        var y1 = Cell(bounds.Max.Y);
        var z1 = Cell(bounds.Max.Z);
        if (ranges[id].SameCells(x0, y0, z0, x1, y1, z1))
            return;
        // Must run before the new range is stored, since Remove reads the old one to know which
        // cells to clear.
        Remove(id);
        // Multiplied as long: at the clamp in Cell a side can span 2,000,001 cells, and the cube
        // of that overflows int but fits long.
        var count = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        var isOversized = count > MaxCellsPerShape;
        ranges[id] = new GridRange(x0, y0, z0, x1, y1, z1, isOversized, true);
        occupied = any ? occupied.Encapsulate(bounds) : bounds;
        any = true;
        if (isOversized)
        {
            oversized.Add(id);
            return;
        }
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    var key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out var list))
                        cells[key] = list = spareLists.Count > 0 ? spareLists.Pop() : new List<int>(CellCapacity);
                    list.Add(id);
                }
            }
        }
    }

    public void Remove(int id)
    {
        if (id >= ranges.Length)
            return;
        var r = ranges[id];
        if (!r.Present)
            return;
        ranges[id] = default;
        if (r.Oversized)
        {
            oversized.Remove(id);
            return;
        }
        for (var x = r.X0; x <= r.X1; x++)
        {
            for (var y = r.Y0; y <= r.Y1; y++)
            {
                for (var z = r.Z0; z <= r.Z1; z++)
                {
                    var key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out var list))
                        continue;
                    list.Remove(id);
                    if (list.Count == 0)
                    {
                        // Dropping the empty cell keeps the dictionary to occupied cells, and its
                        // list waits for Set to reuse it.
                        cells.Remove(key);
                        spareLists.Push(list);
                    }
                }
            }
        }
    }

    /// <summary>Every shape whose cells touch the box, each once, appended to <paramref name="results"/>.</summary>
    public void Query(in Bounds bounds, List<int> results)
    {
        var current = NextStamp();
        AddAll(oversized, current, results);
        var x0 = Cell(bounds.Min.X);
        var y0 = Cell(bounds.Min.Y);
        var z0 = Cell(bounds.Min.Z);
        var x1 = Cell(bounds.Max.X);
        var y1 = Cell(bounds.Max.Y);
        var z1 = Cell(bounds.Max.Z);
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                for (var z = z0; z <= z1; z++)
                {
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                        AddAll(list, current, results);
                }
            }
        }
    }

    /// <summary>Every shape in the cells a ray passes through (walked cell by cell), each once.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float maxDistance, List<int> results)
    {
        var current = NextStamp();
        AddAll(oversized, current, results);
        if (!any)
            return;
        // Clipping to the occupied box lets a long ray skip empty space before and after it; the
        // walk runs from enter to limit.
        if (!occupied.Expand(GeometryMath.Epsilon).IntersectRay(origin, direction, maxDistance, out var enter, out var limit))
            return;
        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);

        var start = origin + direction * enter;
        int x = Cell(start.X), y = Cell(start.Y), z = Cell(start.Z);
        int stepX = direction.X >= 0f ? 1 : -1, stepY = direction.Y >= 0f ? 1 : -1, stepZ = direction.Z >= 0f ? 1 : -1;
        // tMax is the ray distance at which the next cell edge on that axis is crossed, and tDelta
        // the distance between two such edges. With cell size 4 and direction (0.6, 0.8, 0),
        // tDelta is about 6.67 on X and 5 on Y.
        var tMaxX = enter + Boundary(start.X, x, stepX, inverse.X);
        var tMaxY = enter + Boundary(start.Y, y, stepY, inverse.Y);
        var tMaxZ = enter + Boundary(start.Z, z, stepZ, inverse.Z);
        var tDeltaX = MathF.Abs(cellSize * inverse.X);
        var tDeltaY = MathF.Abs(cellSize * inverse.Y);
        var tDeltaZ = MathF.Abs(cellSize * inverse.Z);
        for (var visited = 0; visited < MaxRayCells; visited++)
        {
            if (cells.TryGetValue(Key(x, y, z), out var list))
                AddAll(list, current, results);
            // Steps over whichever edge comes first, so the cells are visited in ray order.
            if (tMaxX <= tMaxY && tMaxX <= tMaxZ)
            {
                if (tMaxX > limit)
                    break;
                x += stepX;
                tMaxX += tDeltaX;
            }
            else if (tMaxY <= tMaxZ)
            {
                if (tMaxY > limit)
                    break;
                y += stepY;
                tMaxY += tDeltaY;
            }
            else
            {
                if (tMaxZ > limit)
                    break;
                z += stepZ;
                tMaxZ += tDeltaZ;
            }
        }
    }

    private float Boundary(float start, int cell, int step, float inverse)
    {
        // The ray does not move on this axis, so no edge is ever crossed.
        if (float.IsInfinity(inverse))
            return float.PositiveInfinity;
        // The far edge when stepping up, the near one when stepping down. For cell 2 of size 4 and
        // start 9, a unit step up gives 12 - 9 = 3, and down gives 9 - 8 = 1. Rounding that puts
        // start past the edge is held at 0.
        var edge = (cell + (step > 0 ? 1 : 0)) * cellSize;
        return MathF.Max((edge - start) * inverse, 0f);
    }

    private void AddAll(List<int> ids, int current, List<int> results)
    {
        foreach (var id in ids)
        {
            if (stamps[id] == current)
                continue;
            stamps[id] = current;
            results.Add(id);
        }
    }

    private int NextStamp()
    {
        // Before the counter can overflow, the marks are wiped to 0 and numbering restarts at 1,
        // so no old mark equals a new number.
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
        return stamp;
    }

    private void EnsureCapacity(int id)
    {
        if (id < ranges.Length)
            return;
        // At least doubling keeps resizes rare as ids climb. New slots are zero: not present, and
        // never stamped.
        var size = Math.Max(id + 1, ranges.Length * 2);
        Array.Resize(ref ranges, size);
        Array.Resize(ref stamps, size);
    }

    /// <summary>
    /// Floor, not truncation, keeps cells equal in size around zero: -0.5 goes to cell -1, not 0.
    /// The clamp keeps the cast within int and the result within the bits Key has.
    /// </summary>
    private int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * inverseCellSize, -1_000_000f, 1_000_000f));

    /// <summary>
    /// Packs 21 bits per axis. These hold -1,048,576 to 1,048,575, more than Cell returns, so
    /// different cells never share a key.
    /// </summary>
    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);
}

using System.Globalization;
using System.Numerics;
using System.Text;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The corners of one path, from the start to its end. Reuse one object for many queries: its corner
/// buffer grows once and is then filled again without allocating.
/// </summary>
public sealed class NavPath
{
    private Vector3[] corners = new Vector3[16];
    private int count;

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    public int CornerCount => count;

    /// <summary>The corners in walking order; the first is the start, the last the end.</summary>
    public ReadOnlySpan<Vector3> Corners => new(corners, 0, count);

    /// <summary>The last corner: where the path ends (the goal, or the nearest reachable point).</summary>
    public Vector3 End => count > 0 ? corners[count - 1] : Vector3.Zero;

    /// <summary>Length along the corners in metres.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    public Vector3 GetCorner(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, count);
        return corners[index];
    }

    public void Clear()
    {
        count = 0;
        Status = NavPathStatus.Invalid;
    }

    internal void Add(Vector3 corner)
    {
        if (count == corners.Length)
            Array.Resize(ref corners, corners.Length * 2);
        corners[count++] = corner;
    }

    internal void SetCorner(int index, Vector3 corner) => corners[index] = corner;

    internal void Truncate(int newCount) => count = newCount;

    /// <summary>"Complete 3 corners, 5.20 m: (0.00, 0.00, 0.00) (2.00, 0.00, 1.00) ...": for tests and logs.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{Status} {count} corners, {Length:0.00} m:");
        for (var i = 0; i < count; i++)
            text.Append(CultureInfo.InvariantCulture, $" ({corners[i].X:0.00}, {corners[i].Y:0.00}, {corners[i].Z:0.00})");
        return text.ToString();
    }
}

using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>Separating-axis tests for boxes: box against box, and a segment buried inside a box.</summary>
internal static class BoxPenetration
{
    // Edge axes win only when clearly shallower, so resting boxes push out along faces without jitter.
    private const float EdgeBias = 1.05f;

    public static bool Boxes(in ShapeGeometry a, in ShapeGeometry b, out Vector3 direction, out float depth)
    {
        direction = default;
        depth = float.MaxValue;
        var offset = a.Center - b.Center;
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        var best = float.MaxValue;

        for (var i = 0; i < 3; i++)
        {
            if (!TryAxis(axesA[i], a, b, offset, 1f, ref best, ref direction, ref depth))
                return false;
            if (!TryAxis(axesB[i], a, b, offset, 1f, ref best, ref direction, ref depth))
                return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                var lengthSquared = axis.LengthSquared();
                if (lengthSquared < 1e-8f)
                    continue; // parallel edges: the face axes already cover this
                if (!TryAxis(axis / MathF.Sqrt(lengthSquared), a, b, offset, EdgeBias, ref best, ref direction, ref depth))
                    return false;
            }
        }
        return true;
    }

    private static bool TryAxis(Vector3 axis, in ShapeGeometry a, in ShapeGeometry b, Vector3 offset, float bias,
        ref float best, ref Vector3 direction, ref float depth)
    {
        var projection = Vector3.Dot(offset, axis);
        var overlap = Radius(a, axis) + Radius(b, axis) - MathF.Abs(projection);
        if (overlap <= 0f)
            return false;
        if (overlap * bias < best)
        {
            best = overlap * bias;
            depth = overlap;
            direction = projection >= 0f ? axis : -axis;
        }
        return true;
    }

    private static float Radius(in ShapeGeometry box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>
    /// A capsule whose core segment passes through the box (given in box axes): the shallowest way
    /// out over the box faces and the axes across the segment.
    /// </summary>
    public static bool DeepSegment(Vector3 la, Vector3 lb, float radius, in ShapeGeometry box, out Vector3 direction, out float depth)
    {
        var h = box.HalfExtents;
        var best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        var segment = lb - la;
        Span<Vector3> faces = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 6; i++)
        {
            Vector3 axis;
            if (i < 3)
            {
                axis = faces[i];
            }
            else
            {
                axis = Vector3.Cross(segment, faces[i - 3]);
                var lengthSquared = axis.LengthSquared();
                if (lengthSquared < 1e-8f)
                    continue;
                axis /= MathF.Sqrt(lengthSquared);
            }
            var boxRadius = h.X * MathF.Abs(axis.X) + h.Y * MathF.Abs(axis.Y) + h.Z * MathF.Abs(axis.Z) + radius;
            var s0 = Vector3.Dot(la, axis);
            var s1 = Vector3.Dot(lb, axis);
            var low = MathF.Min(s0, s1);
            var high = MathF.Max(s0, s1);
            var pushUp = boxRadius - low; // move along +axis until the lowest point clears
            var pushDown = high + boxRadius; // or along -axis
            if (pushUp < best)
            {
                best = pushUp;
                bestAxis = axis;
            }
            if (pushDown < best)
            {
                best = pushDown;
                bestAxis = -axis;
            }
        }
        direction = Vector3.Normalize(box.ToWorldDirection(bestAxis));
        depth = best;
        return true;
    }
}

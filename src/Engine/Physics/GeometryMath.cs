using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>Closest-point helpers shared by the collision tests.</summary>
public static class GeometryMath
{
    public const float Epsilon = 1e-6f;

    /// <summary>Parameter (0..1) of the point of segment a-b closest to <paramref name="point"/>.</summary>
    public static float ClosestParameterOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < Epsilon * Epsilon)
            return 0f;
        return Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
    }

    public static Vector3 ClosestPointOnSegment(Vector3 a, Vector3 b, Vector3 point) =>
        Vector3.Lerp(a, b, ClosestParameterOnSegment(a, b, point));

    /// <summary>The closest points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestPointsOnSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Epsilon && e <= Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Parallel segments: any s works; take the start and let t follow.
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>The closest point of a box (in its own axes) to a local point.</summary>
    public static Vector3 ClampToBox(Vector3 local, Vector3 halfExtents) => Vector3.Clamp(local, -halfExtents, halfExtents);

    /// <summary>
    /// Closest points between a segment and a box, both in the box's own axes. Both sets are convex, so
    /// projecting back and forth converges on the closest pair; a handful of rounds is far below a
    /// millimetre for the sizes of a level.
    /// </summary>
    public static void ClosestSegmentBox(Vector3 a, Vector3 b, Vector3 halfExtents, out Vector3 onSegment, out Vector3 onBox)
    {
        var best = float.MaxValue;
        onSegment = a;
        onBox = ClampToBox(a, halfExtents);
        // Start from each end and the middle; keep the best pair.
        for (var start = 0; start < 3; start++)
        {
            var t = start * 0.5f;
            var p = Vector3.Lerp(a, b, t);
            var q = ClampToBox(p, halfExtents);
            for (var round = 0; round < 8; round++)
            {
                t = ClosestParameterOnSegment(a, b, q);
                p = Vector3.Lerp(a, b, t);
                q = ClampToBox(p, halfExtents);
            }
            var distance = Vector3.DistanceSquared(p, q);
            if (distance < best)
            {
                best = distance;
                onSegment = p;
                onBox = q;
            }
        }
    }

    /// <summary>Whether the segment a-b passes through the box (box axes), by clipping it against each slab.</summary>
    public static bool SegmentIntersectsBox(Vector3 a, Vector3 b, Vector3 halfExtents)
    {
        var d = b - a;
        float enter = 0f, exit = 1f;
        for (var i = 0; i < 3; i++)
        {
            var origin = a[i];
            var direction = d[i];
            var h = halfExtents[i];
            if (MathF.Abs(direction) < Epsilon)
            {
                if (origin < -h || origin > h)
                    return false;
                continue;
            }
            var t1 = (-h - origin) / direction;
            var t2 = (h - origin) / direction;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            exit = MathF.Min(exit, t2);
            if (enter > exit)
                return false;
        }
        return true;
    }
}

/*
 * Finds where a unit-length ray first enters a sphere, box or capsule, and the outward surface
 * normal there. Raycast picks the routine by shape kind. Each routine first rejects an origin
 * inside or on the shape, then solves for the nearest entry and compares it with maxDistance.
 * RayCapsule works out its curved side itself and calls RaySphere for its two ends. Nothing is
 * stored between calls, and the out values count only when the result is true.
 */
using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// A ray against one shape. A ray that starts inside a shape does not hit it, so a ray cast from
/// inside the player's own capsule sees the world, not the capsule.
/// </summary>
public static class RayTests
{
    /// <summary>Hit distance and surface normal; <paramref name="direction"/> must be unit length.</summary>
    public static bool Raycast(in ShapeGeometry shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Sphere:
                return RaySphere(shape.Center, shape.Radius, origin, direction, maxDistance, out distance, out normal);
            case ShapeKind.Capsule:
                return RayCapsule(shape.SegmentA, shape.SegmentB, shape.Radius, origin, direction, maxDistance, out distance, out normal);
            default:
                return RayBox(shape, origin, direction, maxDistance, out distance, out normal);
        }
    }

    public static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - center;
        // Squared distance to the centre less the squared radius: positive outside, zero on the
        // surface. With a unit direction the hit solves t² + 2bt + c = 0, so the usual factors 2
        // and 4 cancel below.
        var c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0f)
            return false; // starts inside
        var b = Vector3.Dot(m, direction);
        if (b > 0f)
            return false; // pointing away
        var discriminant = b * b - c;
        if (discriminant < 0f)
            return false;
        // The smaller root is the entry; both roots are positive here because c > 0 and b < 0. For
        // radius 1 at (0,0,0), origin (0,0,-5) and direction +Z: c = 24, b = -5, discriminant 1,
        // distance 4.
        distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance)
            return false;
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    public static bool RayBox(in ShapeGeometry box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = box.ToLocal(origin);
        // The box axes are unit vectors, so lengths survive the change of axes and a t found here
        // is also the world distance.
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var h = box.HalfExtents;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z)
            return false; // starts inside
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = 0;
        for (var i = 0; i < 3; i++)
        {
            // Nearly parallel to this pair of faces: dividing would blow up, and the axis can only
            // rule a hit out.
            if (MathF.Abs(d[i]) < GeometryMath.Epsilon)
            {
                if (o[i] < -h[i] || o[i] > h[i])
                    return false;
                continue;
            }
            var inverse = 1f / d[i];
            var t1 = (-h[i] - o[i]) * inverse;
            var t2 = (h[i] - o[i]) * inverse;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            // The ray is in the box only while between all three pairs of faces, so the latest
            // entry wins and its axis names the face hit. With h = 1, o = -3 and d = 1, t1 is 2
            // and t2 is 4.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit)
                return false;
        }
        // The origin is known to be outside, so a negative entry means the box lies behind it.
        if (enter < 0f || enter > maxDistance)
            return false;
        distance = enter;
        var local = Vector3.Zero;
        local[enterAxis] = d[enterAxis] > 0f ? -1f : 1f;
        normal = box.ToWorldDirection(local);
        return true;
    }

    public static bool RayCapsule(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var closest = GeometryMath.ClosestPointOnSegment(a, b, origin);
        if (Vector3.DistanceSquared(origin, closest) <= radius * radius)
            return false; // starts inside

        var best = float.PositiveInfinity;
        var bestNormal = Vector3.Zero;

        // The side: the ray against the infinite cylinder, kept where it lies between the caps.
        var axis = b - a;
        var axisLength = axis.Length();
        if (axisLength > GeometryMath.Epsilon)
        {
            var u = axis / axisLength;
            var m = origin - a;
            // Removing the part along the axis leaves a flat ray-against-circle problem. dPerp is
            // usually shorter than 1, so qa must stay in the quadratic.
            var dPerp = direction - u * Vector3.Dot(direction, u);
            var mPerp = m - u * Vector3.Dot(m, u);
            var qa = Vector3.Dot(dPerp, dPerp);
            var qb = Vector3.Dot(mPerp, dPerp);
            var qc = Vector3.Dot(mPerp, mPerp) - radius * radius;
            // A ray running along the axis cannot enter through the side, which leaves it to the
            // caps.
            if (qa > GeometryMath.Epsilon)
            {
                var discriminant = qb * qb - qa * qc;
                if (discriminant >= 0f)
                {
                    var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                    if (t >= 0f)
                    {
                        var along = Vector3.Dot(m + direction * t, u);
                        if (along >= 0f && along <= axisLength)
                        {
                            best = t;
                            var point = origin + direction * t;
                            bestNormal = Vector3.Normalize(point - (a + u * along));
                        }
                    }
                }
            }
        }

        // The caps.
        if (RaySphere(a, radius, origin, direction, best, out var ta, out var na) && ta < best)
        {
            best = ta;
            bestNormal = na;
        }
        // Passing best as the limit lets this cap win only when it is nearer than the side and the
        // first cap.
        if (RaySphere(b, radius, origin, direction, best, out var tb, out var nb) && tb < best)
        {
            best = tb;
            bestNormal = nb;
        }
        if (best > maxDistance)
            return false;
        distance = best;
        normal = bestNormal;
        return true;
    }
}

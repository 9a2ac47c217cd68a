using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Overlap and minimum separation between two shapes. The result says how to move the first shape so
/// that it no longer overlaps the second: along <c>direction</c> (unit length) by <c>depth</c>.
/// Touching without overlap counts as apart.
/// </summary>
public static class Penetration
{
    public static bool Overlaps(in ShapeGeometry a, in ShapeGeometry b) => Compute(a, b, out _, out _);

    public static bool Compute(in ShapeGeometry a, in ShapeGeometry b, out Vector3 direction, out float depth)
    {
        switch (a.Kind, b.Kind)
        {
            case (ShapeKind.Sphere, ShapeKind.Sphere):
                return Spheres(a.Center, a.Radius, b.Center, b.Radius, out direction, out depth);
            case (ShapeKind.Sphere, ShapeKind.Capsule):
                return Spheres(a.Center, a.Radius, GeometryMath.ClosestPointOnSegment(b.SegmentA, b.SegmentB, a.Center), b.Radius, out direction, out depth);
            case (ShapeKind.Capsule, ShapeKind.Sphere):
                return Spheres(GeometryMath.ClosestPointOnSegment(a.SegmentA, a.SegmentB, b.Center), a.Radius, b.Center, b.Radius, out direction, out depth);
            case (ShapeKind.Capsule, ShapeKind.Capsule):
                GeometryMath.ClosestPointsOnSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var ca, out var cb);
                return Spheres(ca, a.Radius, cb, b.Radius, out direction, out depth);
            case (ShapeKind.Sphere, ShapeKind.Box):
                return SegmentBox(a.Center, a.Center, a.Radius, b, out direction, out depth);
            case (ShapeKind.Capsule, ShapeKind.Box):
                return SegmentBox(a.SegmentA, a.SegmentB, a.Radius, b, out direction, out depth);
            case (ShapeKind.Box, ShapeKind.Box):
                return BoxPenetration.Boxes(a, b, out direction, out depth);
            default:
                // Box against a round shape: the same test seen from the other side.
                var hit = Compute(b, a, out direction, out depth);
                direction = -direction;
                return hit;
        }
    }

    private static bool Spheres(Vector3 ca, float ra, Vector3 cb, float rb, out Vector3 direction, out float depth)
    {
        var delta = ca - cb;
        var distanceSquared = delta.LengthSquared();
        var reach = ra + rb;
        if (distanceSquared >= reach * reach)
        {
            direction = default;
            depth = 0f;
            return false;
        }
        var distance = MathF.Sqrt(distanceSquared);
        // Centres on top of each other: any way out is as good; up keeps things standing.
        direction = distance > GeometryMath.Epsilon ? delta / distance : Vector3.UnitY;
        depth = reach - distance;
        return true;
    }

    /// <summary>A sphere swept along a-b (a capsule, or a sphere when a equals b) against a box.</summary>
    private static bool SegmentBox(Vector3 a, Vector3 b, float radius, in ShapeGeometry box, out Vector3 direction, out float depth)
    {
        var la = box.ToLocal(a);
        var lb = box.ToLocal(b);
        var h = box.HalfExtents;
        if (GeometryMath.SegmentIntersectsBox(la, lb, h))
            return BoxPenetration.DeepSegment(la, lb, radius, box, out direction, out depth);

        GeometryMath.ClosestSegmentBox(la, lb, h, out var onSegment, out var onBox);
        var delta = onSegment - onBox;
        var distanceSquared = delta.LengthSquared();
        if (distanceSquared >= radius * radius)
        {
            direction = default;
            depth = 0f;
            return false;
        }
        var distance = MathF.Sqrt(distanceSquared);
        direction = Vector3.Normalize(box.ToWorldDirection(delta / MathF.Max(distance, GeometryMath.Epsilon)));
        depth = radius - distance;
        return true;
    }
}

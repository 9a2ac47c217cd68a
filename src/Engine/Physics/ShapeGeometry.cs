using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// A collider's shape placed in the world: the form every collision test works on.
/// A box is a centre, three unit axes and half extents; a sphere a centre and radius; a capsule the
/// segment between its two cap centres and a radius.
/// </summary>
public readonly struct ShapeGeometry
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfExtents;
    public readonly float Radius;
    public readonly Vector3 SegmentA;
    public readonly Vector3 SegmentB;

    private ShapeGeometry(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius, Vector3 a, Vector3 b)
    {
        Kind = kind;
        Center = center;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfExtents = halfExtents;
        Radius = radius;
        SegmentA = a;
        SegmentB = b;
    }

    public static ShapeGeometry Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), 0f, center, center);

    public static ShapeGeometry Box(Vector3 center, Vector3 halfExtents) => Box(center, Quaternion.Identity, halfExtents);

    public static ShapeGeometry Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, Quaternion.Identity, new Vector3(radius), MathF.Abs(radius), center, center);

    /// <summary>A capsule between the centres of its two end caps.</summary>
    public static ShapeGeometry Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius), a, b);

    /// <summary>A standing capsule: <paramref name="height"/> is the full height, caps included.</summary>
    public static ShapeGeometry Capsule(Vector3 center, Quaternion rotation, float height, float radius, CapsuleAxis axis = CapsuleAxis.Y)
    {
        var half = MathF.Max(height * 0.5f - radius, 0f);
        var local = axis switch
        {
            CapsuleAxis.X => Vector3.UnitX,
            CapsuleAxis.Z => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        var offset = Vector3.Transform(local, rotation) * half;
        return Capsule(center - offset, center + offset, radius);
    }

    /// <summary>Moves the shape without changing its form or orientation.</summary>
    public ShapeGeometry Translated(Vector3 offset) => Kind switch
    {
        ShapeKind.Capsule => Capsule(SegmentA + offset, SegmentB + offset, Radius),
        ShapeKind.Sphere => Sphere(Center + offset, Radius),
        _ => WithCenter(Center + offset),
    };

    public Bounds ComputeBounds()
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                return Bounds.FromCenterExtents(Center, new Vector3(Radius));
            case ShapeKind.Capsule:
                var r = new Vector3(Radius);
                return new Bounds(Vector3.Min(SegmentA, SegmentB) - r, Vector3.Max(SegmentA, SegmentB) + r);
            default:
                var extents = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
                return Bounds.FromCenterExtents(Center, extents);
        }
    }

    /// <summary>A point given in world space, expressed in the box's own axes (relative to its centre).</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 ToWorldDirection(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public Vector3 ToWorldPoint(Vector3 local) => Center + ToWorldDirection(local);

    private ShapeGeometry WithCenter(Vector3 center) =>
        new(this, center);

    private ShapeGeometry(in ShapeGeometry box, Vector3 center)
    {
        this = box;
        Center = center;
        SegmentA = center;
        SegmentB = center;
    }
}

using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>Where a ray met a shape.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, PhysicsShape Shape)
{
    /// <summary>The object the shape belongs to (a collider component in a scene), if any.</summary>
    public object? Owner => Shape.Owner;

    /// <summary>The collider component that was hit, when the shape belongs to one.</summary>
    public Collider? Collider => Shape.Owner as Collider;
}

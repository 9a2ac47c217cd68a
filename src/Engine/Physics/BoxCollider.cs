using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>A box turned with its object: walls, floors, crates, doors.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider()
        : base(ShapeKind.Box)
    {
    }

    /// <summary>Full size in the object's space (scaled by the object).</summary>
    public Vector3 Size
    {
        get => Shape.Size;
        set => Shape.Size = value;
    }
}

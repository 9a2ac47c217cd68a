namespace Vennarok.Engine.Physics;

/// <summary>A capsule: characters and enemies, attack reach.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider()
        : base(ShapeKind.Capsule)
    {
    }

    public float Radius
    {
        get => Shape.Radius;
        set => Shape.Radius = value;
    }

    /// <summary>Full height, caps included.</summary>
    public float Height
    {
        get => Shape.Height;
        set => Shape.Height = value;
    }

    public CapsuleAxis Direction
    {
        get => Shape.Axis;
        set => Shape.Axis = value;
    }
}

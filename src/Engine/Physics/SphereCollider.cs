namespace Vennarok.Engine.Physics;

/// <summary>A sphere: pick-ups, hearing ranges, sound pulses (its radius may change every frame).</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider()
        : base(ShapeKind.Sphere)
    {
    }

    public float Radius
    {
        get => Shape.Radius;
        set => Shape.Radius = value;
    }
}

namespace Vennarok.Engine.Physics;

/// <summary>The three collider shapes the levels are built from.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}

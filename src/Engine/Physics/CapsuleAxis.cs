namespace Vennarok.Engine.Physics;

/// <summary>The local axis a capsule's length runs along (characters stand along Y).</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

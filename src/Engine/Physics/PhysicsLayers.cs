namespace Vennarok.Engine.Physics;

/// <summary>Layer numbers and masks the engine itself gives a meaning to.</summary>
public static class PhysicsLayers
{
    public const int Default = 0;

    /// <summary>Objects on this layer are left out of ray casts unless a mask names it (sound spheres live here).</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The character kit's layer for the parts of a character that must not block its own capsule.</summary>
    public const int SubCharacter = 30;

    public const int Count = 32;

    public const int AllLayers = ~0;

    /// <summary>Every layer but <see cref="IgnoreRaycast"/>: the mask a ray cast uses unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);

    public static int MaskOf(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        return 1 << layer;
    }

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= MaskOf(layer);
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}

using Vennarok.Engine.Physics;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The physics layer of the monsters' bodies. Their own eyes look past it (an eye sits inside its head),
/// and the walkable area is baked without it, so a monster standing somewhere leaves no hole behind.
/// </summary>
public static class EnemyLayers
{
    public const int Enemy = 9;

    /// <summary>The ears' own layer: they meet nothing but the sound spheres.</summary>
    public const int Ears = 10;

    /// <summary>What sight rays stop at: walls, furniture and the player, not monsters, corpses or sound spheres.</summary>
    public const int SightMask = PhysicsLayers.DefaultRaycastLayers & ~(1 << Enemy) & ~(1 << Ears) & ~(1 << PhysicsLayers.SubCharacter);

    /// <summary>
    /// Keeps a crowd of monsters cheap: their bodies do not meet each other or the sound spheres, and
    /// their ears meet only the sound spheres.
    /// </summary>
    public static void Configure(PhysicsWorld world)
    {
        for (var layer = 0; layer < PhysicsLayers.Count; layer++)
        {
            world.SetLayerCollision(Ears, layer, layer == PhysicsLayers.IgnoreRaycast);
        }

        world.SetLayerCollision(Enemy, Enemy, false);
        world.SetLayerCollision(Enemy, PhysicsLayers.IgnoreRaycast, false);
    }
}

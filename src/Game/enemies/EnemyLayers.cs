using Vennarok.Engine.Physics;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The physics layer of the monsters' bodies. Their own eyes look past it (an eye sits inside its head),
/// and the walkable area is baked without it, so a monster standing somewhere leaves no hole behind.
/// </summary>
public static class EnemyLayers
{
    public const int Enemy = 9;

    /// <summary>What sight rays stop at: walls, furniture and the player, not monsters, corpses or sound spheres.</summary>
    public const int SightMask = PhysicsLayers.DefaultRaycastLayers & ~(1 << Enemy) & ~(1 << PhysicsLayers.SubCharacter);
}

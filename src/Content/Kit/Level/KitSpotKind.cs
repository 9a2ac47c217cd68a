namespace Vennarok.Skelvane.Content.Kit.Level;

/// <summary>What stands, or will stand, at a marked spot of a level.</summary>
public enum KitSpotKind
{
    AmmunitionBox,
    AidKitBox,
    EnemySpawn,
    EnemyPatrol,
}

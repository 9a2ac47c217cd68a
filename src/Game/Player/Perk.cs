namespace Vennarok.Skelvane.Player;

/// <summary>A permanent advantage kept in the profile by name.</summary>
public enum Perk
{
    BulletproofVest = 0,
    GoldWeapon = 1,
    Adrenalin = 2,
    Radar = 3,
    Sneakers = 4,
}

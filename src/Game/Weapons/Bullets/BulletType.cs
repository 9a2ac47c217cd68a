namespace Vennarok.Skelvane.Weapons.Bullets;

/// <summary>Kind of ammunition. Saved by name.</summary>
public enum BulletType
{
    Revolver = 0,
    Shotgun = 1,
    Machinegun = 2,
    MDR = 3,
    Grenade = 4,
}

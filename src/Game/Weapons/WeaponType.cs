namespace Vennarok.Skelvane.Weapons;

/// <summary>Kind of weapon. Saved by name in slots and in the profile.</summary>
public enum WeaponType
{
    BaseballBat = 0,
    Revolver = 1,
    DoubleBarrelShotgun = 2,
    MP5 = 3,
    MDR = 4,
    Grenade = 5,
}

using Vennarok.Engine.Character;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Content.Items;

/// <summary>
/// The arsenal: one description per weapon kind and per kind of ammunition, and the character's item
/// types they stand for (the player's weapon objects share these very types). The names are their
/// identity in saves: never rename one.
/// </summary>
public static class WeaponItems
{
    // Reserve caps: what a pocket plausibly holds. The rifle's cap is also what ends its endless refill.
    public static readonly ItemType RevolverRounds = new("Revolver rounds", capacity: 60);
    public static readonly ItemType ShotgunShells = new("Shotgun shells", capacity: 30);
    public static readonly ItemType MachinegunRounds = new("Machinegun rounds", capacity: 180);
    public static readonly ItemType MdrRounds = new("MDR rounds", capacity: 60);
    public static readonly ItemType Grenades = new("Grenades", capacity: 10);

    public static readonly ItemType BatItem = new("Baseball bat");
    public static readonly ItemType RevolverItem = new("Revolver");
    public static readonly ItemType ShotgunItem = new("Double-barrel shotgun");
    public static readonly ItemType Mp5Item = new("MP5");
    public static readonly ItemType MdrItem = new("MDR");
    public static readonly ItemType GrenadeItem = new("Grenade");

    public static readonly BulletItemInfo RevolverBullets = Ammunition("RevolverBullets", BulletType.Revolver, RevolverRounds);
    public static readonly BulletItemInfo ShotgunBullets = Ammunition("ShotgunBullets", BulletType.Shotgun, ShotgunShells);
    public static readonly BulletItemInfo MachinegunBullets = Ammunition("MachinegunBullets", BulletType.Machinegun, MachinegunRounds);
    public static readonly BulletItemInfo MdrBullets = Ammunition("MDRBullets", BulletType.MDR, MdrRounds);
    public static readonly BulletItemInfo GrenadeBullets = Ammunition("GrenadeBullets", BulletType.Grenade, Grenades);

    public static readonly WeaponItemInfo BaseballBat = new("BaseballBat", WeaponType.BaseballBat, BatItem) { buttonSprite = "weapons/bat" };

    public static readonly ShootableWeaponItemInfo Revolver = new("Revolver", WeaponType.Revolver, RevolverItem, RevolverBullets, 6) { buttonSprite = "weapons/revolver" };

    public static readonly ShootableWeaponItemInfo DoubleBarrelShotgun =
        new("DoubleBarrelShotgun", WeaponType.DoubleBarrelShotgun, ShotgunItem, ShotgunBullets, 2) { buttonSprite = "weapons/shotgun" };

    public static readonly ShootableWeaponItemInfo MP5 = new("MP5", WeaponType.MP5, Mp5Item, MachinegunBullets, 30) { buttonSprite = "weapons/mp5" };

    public static readonly ShootableWeaponItemInfo MDR = new("MDR", WeaponType.MDR, MdrItem, MdrBullets, 30) { buttonSprite = "weapons/mdr" };

    public static readonly ShootableWeaponItemInfo Grenade = new("Grenade", WeaponType.Grenade, GrenadeItem, GrenadeBullets, 1) { buttonSprite = "weapons/grenade" };

    /// <summary>Every weapon, once per kind, in the order of the kinds.</summary>
    public static WeaponItemInfo[] All => [BaseballBat, Revolver, DoubleBarrelShotgun, MP5, MDR, Grenade];

    /// <summary>Every kind of ammunition, once per kind, in the order of the kinds.</summary>
    public static BulletItemInfo[] AllBullets => [RevolverBullets, ShotgunBullets, MachinegunBullets, MdrBullets, GrenadeBullets];

    public static WeaponItemInfo Of(WeaponType type) => Array.Find(All, w => w.weaponType == type)!;

    private static BulletItemInfo Ammunition(string name, BulletType type, ItemType item) =>
        new(name, type, item) { pickUpMessage = "Bullets/" + type + "PickUp" };
}

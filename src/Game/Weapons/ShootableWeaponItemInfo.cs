using Vennarok.Engine.Character;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Weapons;

/// <summary>A firearm: the ammunition it fires and how many bullets a full magazine holds.</summary>
public sealed class ShootableWeaponItemInfo : WeaponItemInfo
{
    public ShootableWeaponItemInfo(string name, WeaponType weaponType, ItemType itemType, BulletItemInfo bullet, int clipSize)
        : base(name, weaponType, itemType)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(clipSize);
        this.bullet = bullet ?? throw new ArgumentNullException(nameof(bullet));
        this.clipSize = clipSize;
    }

    public readonly BulletItemInfo bullet;
    public readonly int clipSize;
}

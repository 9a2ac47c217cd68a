using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Weapons.Events;

/// <summary>The player took another weapon in hand.</summary>
public sealed class ChangedCurrentWeapon : Event
{
    public readonly WeaponItemInfo weapon;

    public ChangedCurrentWeapon(WeaponItemInfo weapon) => this.weapon = weapon;
}

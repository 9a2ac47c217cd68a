using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>Weapons and ammunition of a slot.</summary>
public sealed class WeaponState : IRecord
{
    /// <summary>Descriptor name of the weapon in hand; "" when none was chosen.</summary>
    public string currentWeapon = "";
    public List<WeaponItemState> weaponItems = [];
    public List<BulletItemState> bulletItems = [];

    /// <summary>Rounds loaded per weapon; rebuilt whole whenever it changes.</summary>
    public List<BulletInWeapon> bulletInWeapon = [];

    /// <summary>Spare rounds per ammunition type; rebuilt whole whenever it changes.</summary>
    public List<BulletAmount> bulletAmount = [];

    public string? FindFault() =>
        RecordFaults.Text(currentWeapon, nameof(currentWeapon))
        ?? RecordFaults.List(weaponItems, nameof(weaponItems))
        ?? RecordFaults.List(bulletItems, nameof(bulletItems))
        ?? RecordFaults.List(bulletInWeapon, nameof(bulletInWeapon))
        ?? RecordFaults.List(bulletAmount, nameof(bulletAmount));
}

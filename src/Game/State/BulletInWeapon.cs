/*
 * Pairs a weapon type with a round count; the constructor turns the type into its name and the
 * WeaponType property parses that name back on each read.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.State;

/// <summary>Rounds loaded in one weapon's magazine.</summary>
public sealed class BulletInWeapon : IRecord
{
    public string weaponType = "";
    public int amount;

    public BulletInWeapon()
    {
    }

    public BulletInWeapon(Weapons.WeaponType weaponType, int amount)
    {
        this.weaponType = weaponType.ToString();
        this.amount = amount;
    }

    [JsonIgnore]
    public Weapons.WeaponType WeaponType => EnumExtension.ParseOrDefault(weaponType, default(Weapons.WeaponType));

    [JsonIgnore]
    public int Amount => amount;

    /// <summary>
    /// The count is checked only when the name has no fault, so at most one fault is reported.
    /// </summary>
    public string? FindFault() => RecordFaults.Text(weaponType, nameof(weaponType)) ?? RecordFaults.Count(amount, nameof(amount));
}

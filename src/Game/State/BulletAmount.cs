/*
 * Keeps the ammunition type as its enum name and parses it back on each read, so the stored form
 * does not depend on the enum's numbers.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.State;

/// <summary>Spare rounds carried of one ammunition type.</summary>
public sealed class BulletAmount : IRecord
{
    public string bulletType = "";
    public int amount;

    public BulletAmount()
    {
    }

    public BulletAmount(Weapons.Bullets.BulletType bulletType, int amount)
    {
        this.bulletType = bulletType.ToString();
        this.amount = amount;
    }

    /// <summary>
    /// Renaming an enum member makes names already stored fail to parse, and they then read as the
    /// enum's zero value.
    /// </summary>
    [JsonIgnore]
    public Weapons.Bullets.BulletType BulletType => EnumExtension.ParseOrDefault(bulletType, default(Weapons.Bullets.BulletType));

    [JsonIgnore]
    public int Amount => amount;

    public string? FindFault() => RecordFaults.Text(bulletType, nameof(bulletType)) ?? RecordFaults.Count(amount, nameof(amount));
}

/*
 * Describes an ammunition box by type name, name and round count, whose properties are read-only,
 * plus a picked-up flag that can be set through its property.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.State;

/// <summary>An ammunition box placed in a level.</summary>
public sealed class BulletItemState : IRecord
{
    public string type = "";
    public string name = "";
    public int amount;
    public bool pickedUp;

    public BulletItemState()
    {
    }

    public BulletItemState(BulletType type, string name, int amount)
    {
        this.type = type.ToString();
        this.name = name;
        this.amount = amount;
    }

    /// <summary>
    /// An unknown type name reads as the enum's zero value; FindFault passes on only the text, not
    /// the enum it should belong to.
    /// </summary>
    [JsonIgnore]
    public BulletType Type => EnumExtension.ParseOrDefault(type, default(BulletType));

    [JsonIgnore]
    public string Name => name;

    [JsonIgnore]
    public int Amount => amount;

    [JsonIgnore]
    public bool PickedUp { get => pickedUp; set => pickedUp = value; }

    /// <summary>
    /// The first fault found is returned; pickedUp is left out because either value is valid.
    /// </summary>
    public string? FindFault() =>
        RecordFaults.Text(type, nameof(type)) ?? RecordFaults.Text(name, nameof(name)) ?? RecordFaults.Count(amount, nameof(amount));
}

using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.State;

/// <summary>A weapon taken, by kind and by the scene object it came from.</summary>
public sealed class WeaponItemState : IRecord
{
    public string type = "";
    public string name = "";

    public WeaponItemState()
    {
    }

    public WeaponItemState(WeaponType type, string name)
    {
        this.type = type.ToString();
        this.name = name;
    }

    /// <summary>The kind; a name the game does not know reads as the first kind.</summary>
    [JsonIgnore]
    public WeaponType Type => EnumExtension.ParseOrDefault(type, default(WeaponType));

    [JsonIgnore]
    public string Name => name;

    public string? FindFault() => RecordFaults.Text(type, nameof(type)) ?? RecordFaults.Text(name, nameof(name));
}

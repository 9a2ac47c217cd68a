using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>One inventory item, in the order it was taken.</summary>
public sealed class InventoryItemState : IRecord
{
    /// <summary>Name of the item's descriptor.</summary>
    public string type = "";

    /// <summary>Scene object that was picked up; equals <see cref="type"/> when a script gave the item.</summary>
    public string name = "";

    public bool used;

    public bool reusable;

    public InventoryItemState()
    {
    }

    public InventoryItemState(string type, string name, bool reusable)
    {
        this.type = type;
        this.name = name;
        this.reusable = reusable;
    }

    [JsonIgnore]
    public string Type { get => type; set => type = value; }

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public bool Used { get => used; set => used = value; }

    [JsonIgnore]
    public bool Reusable { get => reusable; set => reusable = value; }

    public string? FindFault() => RecordFaults.Text(type, nameof(type)) ?? RecordFaults.Text(name, nameof(name));
}

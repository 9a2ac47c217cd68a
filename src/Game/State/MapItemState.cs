/*
 * Keeps one map's name in a field, which the property reads and writes and the fault check tests.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>A map taken, by its descriptor name.</summary>
public sealed class MapItemState : IRecord
{
    public string name = "";

    public MapItemState()
    {
    }

    public MapItemState(string name)
    {
        this.name = name;
    }

    /// <summary>
    /// Kept out of the JSON because it only repeats the field.
    /// </summary>
    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    public string? FindFault() => RecordFaults.Text(name, nameof(name));
}

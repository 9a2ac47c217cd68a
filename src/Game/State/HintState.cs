/*
 * Keeps one hint's name in a field, with a property over it and a fault check on that text.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>A hint seen, by its hint name.</summary>
public sealed class HintState : IRecord
{
    public string type = "";

    public HintState()
    {
    }

    public HintState(string type)
    {
        this.type = type;
    }

    /// <summary>
    /// Kept out of the JSON because it only repeats the field.
    /// </summary>
    [JsonIgnore]
    public string Type { get => type; set => type = value; }

    public string? FindFault() => RecordFaults.Text(type, nameof(type));
}

/*
 * Pairs a name with a text value, as held in the parameter list of a PuzzleState.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>One named value of a dealt puzzle variant.</summary>
public sealed class PuzzleParameter : IRecord
{
    public string name = "";
    public string value = "";

    public PuzzleParameter()
    {
    }

    public PuzzleParameter(string name, string value)
    {
        this.name = name;
        this.value = value;
    }

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public string Value => value;

    /// <summary>
    /// The name is tested first; the value is tested only when the name has no fault.
    /// </summary>
    public string? FindFault() => RecordFaults.Text(name, nameof(name)) ?? RecordFaults.Text(value, nameof(value));
}

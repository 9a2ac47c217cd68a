/*
 * Keeps a puzzle's variant as a state text and a parameter list; WorldStateManager finds it by
 * exact name or adds one with only the name set.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>The variant a puzzle initialiser dealt, under its scene object name.</summary>
public sealed class PuzzleState : IRecord
{
    public string name = "";
    public string state = "";
    public List<PuzzleParameter> parameters = [];

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public string State { get => state; set => state = value; }

    /// <summary>
    /// Hands out the live list, so entries added through it change the record itself.
    /// </summary>
    [JsonIgnore]
    public List<PuzzleParameter> Parameters => parameters;

    public string? FindFault() =>
        RecordFaults.Text(name, nameof(name)) ?? RecordFaults.Text(state, nameof(state)) ?? RecordFaults.List(parameters, nameof(parameters));
}

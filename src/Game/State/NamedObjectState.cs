using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>
/// The remembered state of one world object, under its scene object name (unique in the game). The state is
/// the name of a value of the object's own state enumeration, "" until first set.
/// </summary>
public abstract class NamedObjectState : IRecord
{
    public string name = "";
    public string state = "";

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public string State { get => state; set => state = value; }

    public string? FindFault() => RecordFaults.Text(name, nameof(name)) ?? RecordFaults.Text(state, nameof(state));
}

using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>A goal reached or seen, by the authored goal id (matched as an exact string), with its hints.</summary>
public sealed class GoalState : IRecord
{
    public string id = "";
    public bool completed;
    public List<HintState> hints = [];

    public GoalState()
    {
    }

    public GoalState(string id)
    {
        this.id = id;
    }

    public GoalState(string id, bool completed)
    {
        this.id = id;
        this.completed = completed;
    }

    [JsonIgnore]
    public string Id { get => id; set => id = value; }

    [JsonIgnore]
    public bool Completed { get => completed; set => completed = value; }

    [JsonIgnore]
    public List<HintState> Hints => hints;

    public string? FindFault() => RecordFaults.Text(id, nameof(id)) ?? RecordFaults.List(hints, nameof(hints));
}

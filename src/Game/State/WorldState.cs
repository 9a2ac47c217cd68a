using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.State;

/// <summary>
/// What belongs to the whole game rather than to one slot: difficulties, the puzzle variants dealt, the head
/// doctor's name. One file, rewritten after every change, so loading an older slot keeps them.
/// </summary>
public sealed class WorldState : IRecord
{
    public string timestamp;
    public List<PuzzleState> puzzles;

    /// <summary>Name of the game's difficulty; "" or an unknown name reads as Easy.</summary>
    public string difficulty = "";

    /// <summary>Name of the game's puzzle difficulty; "" or an unknown name reads as Easy.</summary>
    public string puzzleDifficulty = "";

    /// <summary>Localisation key of the head doctor's name dealt for this game.</summary>
    public string nameHeadDoctor = "";

    public WorldState()
    {
        timestamp = Timestamp.Now();
        puzzles = [];
    }

    public string? FindFault() =>
        RecordFaults.Text(timestamp, nameof(timestamp))
        ?? RecordFaults.List(puzzles, nameof(puzzles))
        ?? RecordFaults.Text(difficulty, nameof(difficulty))
        ?? RecordFaults.Text(puzzleDifficulty, nameof(puzzleDifficulty))
        ?? RecordFaults.Text(nameHeadDoctor, nameof(nameHeadDoctor));
}

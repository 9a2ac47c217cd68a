using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.State;

/// <summary>
/// Owns the world record of the running game. It has one file, rewritten after every change, so loading
/// an older slot of the same game keeps the difficulty and the puzzle variants.
/// </summary>
public sealed class WorldStateManager
{
    public const string WorldKey = "world";

    private static WorldStateManager? defaultManager;

    private WorldState state = new();

    public static WorldStateManager Default => defaultManager ??= new WorldStateManager();

    public WorldState State => state;

    /// <summary>The game's difficulty; empty or unknown text reads as Easy. Setting it writes the file, then tells the bus.</summary>
    public Difficulty Difficulty
    {
        get => EnumExtension.ParseOrDefault(state.difficulty, Difficulty.Easy);
        set
        {
            state.difficulty = value.ToString();
            Save();
            EventBus.Dispatch(new DifficultyChanged(value));
        }
    }

    public PuzzleDifficulty PuzzleDifficulty
    {
        get => EnumExtension.ParseOrDefault(state.puzzleDifficulty, PuzzleDifficulty.Easy);
        set
        {
            state.puzzleDifficulty = value.ToString();
            Save();
            EventBus.Dispatch(new PuzzleDifficultyChanged(value));
        }
    }

    public string NameHeadDoctor
    {
        get => state.nameHeadDoctor;
        set
        {
            state.nameHeadDoctor = value;
            Save();
        }
    }

    public void Load() => state = FileManager.Default.TryRead(WorldKey, out WorldState? read) ? read : new WorldState();

    public void Save()
    {
        state.timestamp = Timestamp.Now();
        SaveGuard.TryWrite(WorldKey, () => FileManager.Default.Write(WorldKey, state));
    }

    public void Clear()
    {
        state = new WorldState();
        SaveGuard.TryWrite(WorldKey, () => FileManager.Default.Delete(WorldKey));
    }

    /// <summary>Find-or-create by the initialiser's object name. Nothing is saved here.</summary>
    public PuzzleState GetPuzzleState(string name)
    {
        state.puzzles ??= [];
        foreach (var puzzle in state.puzzles)
        {
            if (string.Equals(puzzle.name, name, StringComparison.Ordinal))
            {
                return puzzle;
            }
        }

        var created = new PuzzleState { name = name };
        state.puzzles.Add(created);
        return created;
    }

    internal static void Reset() => defaultManager = null;
}

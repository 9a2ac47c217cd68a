using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.State.Events;

/// <summary>The game's puzzle difficulty was set (after the world record was written).</summary>
public sealed class PuzzleDifficultyChanged : Event
{
    public readonly PuzzleDifficulty puzzleDifficulty;

    public PuzzleDifficultyChanged(PuzzleDifficulty puzzleDifficulty)
    {
        this.puzzleDifficulty = puzzleDifficulty;
    }
}

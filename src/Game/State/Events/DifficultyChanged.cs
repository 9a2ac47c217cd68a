using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.State.Events;

/// <summary>The game's difficulty was set (after the world record was written).</summary>
public sealed class DifficultyChanged : Event
{
    public readonly Difficulty difficulty;

    public DifficultyChanged(Difficulty difficulty)
    {
        this.difficulty = difficulty;
    }
}

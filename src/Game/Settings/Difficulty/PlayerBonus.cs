using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>What a new game starts with at one difficulty.</summary>
public sealed class PlayerBonus
{
    public DifficultyLevel difficulty;

    /// <summary>Carried by the tables; no game logic reads it.</summary>
    public int rebirthCount;

    /// <summary>Hints a new game starts with.</summary>
    public int hintCount;

    public PlayerBonus()
    {
    }

    public PlayerBonus(DifficultyLevel difficulty, int rebirthCount, int hintCount)
    {
        this.difficulty = difficulty;
        this.rebirthCount = rebirthCount;
        this.hintCount = hintCount;
    }
}

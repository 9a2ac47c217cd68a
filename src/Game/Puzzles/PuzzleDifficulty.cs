namespace Vennarok.Skelvane.Puzzles;

/// <summary>Which variant of each puzzle is dealt; kept in the world record by name.</summary>
public enum PuzzleDifficulty
{
    Easy = 0,
    Hard = 1,
}

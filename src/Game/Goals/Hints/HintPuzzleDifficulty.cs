namespace Vennarok.Skelvane.Goals.Hints;

/// <summary>For which puzzle difficulty a hint is meant.</summary>
public enum HintPuzzleDifficulty
{
    All = 0,
    Easy = 1,
    Hard = 2,
}

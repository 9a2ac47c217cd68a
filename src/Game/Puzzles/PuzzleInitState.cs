namespace Vennarok.Skelvane.Puzzles;

/// <summary>Whether a puzzle has had its variant dealt in this game; kept in the world record by name.</summary>
public enum PuzzleInitState
{
    NotInitialised = 0,
    Initialised = 1,
}

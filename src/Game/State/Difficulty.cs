namespace Vennarok.Skelvane.State;

/// <summary>How dangerous the world is; chosen at a new game and kept in the world record by name.</summary>
public enum Difficulty
{
    Ghost = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Extreme = 4,
}

namespace Vennarok.Engine.Navigation;

/// <summary>How far a path query got.</summary>
public enum NavPathStatus
{
    /// <summary>The path ends at the goal (or the walkable point nearest it).</summary>
    Complete,

    /// <summary>The goal cannot be reached: the path ends at the reachable point nearest the goal.</summary>
    Partial,

    /// <summary>No path: the start is not on or near the walkable area, or nothing is baked.</summary>
    Invalid,
}

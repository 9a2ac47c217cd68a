using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// What the walkable area is baked for: the grid's cell size and the walker it must carry. A cell is
/// walkable where a solid top surface has the agent's height of free room above it, is no steeper than
/// <see cref="MaxSlope"/>, and lies at least <see cref="AgentRadius"/> from every wall and ledge.
/// </summary>
public sealed class NavBakeSettings
{
    /// <summary>Side of one square grid cell in metres.</summary>
    public float CellSize { get; set; } = 0.2f;

    /// <summary>Walkers keep their centre this far from walls and drops.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    /// <summary>Free room a walker needs above the floor.</summary>
    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>The highest rise between neighbouring cells that a walker steps up or down.</summary>
    public float MaxStepHeight { get; set; } = 0.35f;

    /// <summary>Steepest walkable surface, in degrees.</summary>
    public float MaxSlope { get; set; } = 45f;

    /// <summary>Layers whose solid colliders are baked; triggers never are.</summary>
    public int LayerMask { get; set; } = PhysicsLayers.AllLayers;

    /// <summary>How far from a query's start or goal the nearest walkable point is looked for.</summary>
    public float SampleDistance { get; set; } = 1.5f;

    /// <summary>A copy, so a service keeps the settings it baked with.</summary>
    public NavBakeSettings Clone() => (NavBakeSettings)MemberwiseClone();
}

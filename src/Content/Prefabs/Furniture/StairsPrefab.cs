using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>
/// A straight flight of solid steps rising along -Z (forward) from its root. Each step is a block down
/// to the root's level, so a walker steps up or drops down one rise at a time and never falls between treads.
/// </summary>
public sealed class StairsPrefab : Prefab
{
    /// <summary>The highest rise the player's step-up takes with room to spare.</summary>
    public const float MaxRise = 0.3f;

    private readonly int steps;
    private readonly float rise;
    private readonly float run;
    private readonly float width;

    public StairsPrefab(int steps, float rise, float run = 0.3f, float width = 1.2f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        if (rise <= 0 || rise > MaxRise)
        {
            throw new ArgumentOutOfRangeException(nameof(rise), rise, "a step rises more than " + MaxRise + " m, the player could not climb it");
        }

        this.steps = steps;
        this.rise = rise;
        this.run = run;
        this.width = width;
    }

    public override string Name => "Stairs";

    public float TotalRise => steps * rise;

    public float TotalRun => steps * run;

    public override void Build(SceneObject root)
    {
        for (var i = 0; i < steps; i++)
        {
            var top = (i + 1) * rise;
            FurnitureLook.Part(root, "Step " + (i + 1), new Vector3(0, top / 2, -(i + 0.5f) * run), new Vector3(width, top, run), FurnitureLook.Wood, solid: true);
        }
    }
}

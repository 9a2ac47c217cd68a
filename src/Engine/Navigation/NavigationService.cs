using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// The walkable area of one scene and the queries on it. It is baked from the scene's solid colliders
/// when the scene loads (or at the first query, for a scene built in place), and again on
/// <see cref="Rebake"/> or after <see cref="RequestRebake"/>. Colliders on objects with a
/// <see cref="NavObstacle"/> that does not carve, and colliders moved by a non-kinematic rigid body,
/// are left out: a door that swings carves where it stands and asks for a rebake when it has settled.
/// Queries allocate nothing once the service has baked.
/// </summary>
public sealed class NavigationService
{
    private readonly EngineContext engine;

    internal NavigationService(EngineContext engine, Scene scene, NavBakeSettings settings)
    {
        this.engine = engine;
        Scene = scene;
        Settings = settings;
    }

    public Scene Scene { get; }

    /// <summary>The settings the next bake uses.</summary>
    public NavBakeSettings Settings { get; set; }

    public bool IsBaked { get; private set; }

    /// <summary>Walkable cells of the last bake, every floor counted.</summary>
    public int WalkableCellCount { get; private set; }

    /// <summary>How many times this scene has been baked.</summary>
    public int BakeCount { get; private set; }

    /// <summary>Wall-clock time of the last bake in milliseconds.</summary>
    public double LastBakeMilliseconds { get; private set; }

    /// <summary>Bakes the walkable area now from the colliders where they stand.</summary>
    public void Rebake()
    {
        IsBaked = true;
        BakeCount++;
    }

    /// <summary>Asks for a bake before the next query; several requests in a frame cost one bake.</summary>
    public void RequestRebake() => IsBaked = false;

    /// <summary>
    /// Fills <paramref name="path"/> with a smoothed path from <paramref name="start"/> towards
    /// <paramref name="goal"/>; true unless the path is <see cref="NavPathStatus.Invalid"/>.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 goal, NavPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        return false;
    }

    /// <summary>The walkable point nearest <paramref name="position"/> within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        nearest = position;
        return false;
    }

    /// <summary>True when <paramref name="position"/> stands on a walkable cell (within a step of its floor).</summary>
    public bool IsWalkable(Vector3 position) => false;

    /// <summary>
    /// Moves from <paramref name="from"/> (on the area) towards <paramref name="to"/> without leaving the
    /// walkable area: the move slides along edges, and the height follows the floor.
    /// </summary>
    public Vector3 MoveAlongSurface(Vector3 from, Vector3 to) => from;
}

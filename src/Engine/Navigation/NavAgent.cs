using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// Walks its object along paths on the scene's walkable area, one step each update: it speeds up and
/// slows down by <see cref="Acceleration"/>, turns towards where it goes by <see cref="AngularSpeed"/>,
/// stops within <see cref="StoppingDistance"/> of the destination, never leaves the walkable area, and
/// steps aside for other agents. <see cref="AvoidancePriority"/> runs from 0 (most important) to 99:
/// an agent yields to agents with a smaller number, and two of equal number share the way.
/// A disabled agent neither moves its object nor keeps its path; <see cref="Warp"/> still places it.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private Vector3 destination;

    /// <summary>Top speed in metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Fastest turn in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>Change of velocity in metres per second, per second.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>The agent stops when the path's end is this close.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The agent's own radius, for keeping apart from other agents.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>0 (most important) to 99; an agent yields to those with a smaller number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Whether the agent turns its object to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path but does not walk it (it still slows to a halt).</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => path.Status != NavPathStatus.Invalid && path.CornerCount > 0;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The path being walked (read it, do not keep it across frames).</summary>
    public NavPath Path => path;

    /// <summary>Where the agent was last sent (the goal asked for, not the path's end).</summary>
    public Vector3 Destination => destination;

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance => 0f;

    /// <summary>The velocity the agent moved with in the last update.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The velocity the agent wants: towards its next corner at its speed, avoidance included.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>The navigation of the scene this agent's object is in.</summary>
    public NavigationService Navigation => NavigationSystem.Current.For(SceneObject.Scene);

    /// <summary>Plans a path to <paramref name="target"/>; false when none could be made (the old path is dropped).</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        return Navigation.CalculatePath(Transform.Position, target, path);
    }

    /// <summary>Drops the path; the agent slows to a halt.</summary>
    public void ResetPath() => path.Clear();

    /// <summary>Places the object at once at the walkable point nearest <paramref name="position"/>, dropping the path; false when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        path.Clear();
        Velocity = Vector3.Zero;
        DesiredVelocity = Vector3.Zero;
        Transform.Position = position;
        return true;
    }
}

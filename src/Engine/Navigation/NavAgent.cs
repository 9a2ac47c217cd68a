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
    /// <summary>How near the end counts as there when the stopping distance is nought.</summary>
    private const float ArrivalTolerance = 0.05f;

    private readonly NavPath path = new();
    private NavigationService? service;
    private Vector3 destination;
    private int corner;
    private float replanTimer;
    private int bakeSeen;
    private float arrivedAt;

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

    /// <summary>Height of the object's origin above the floor it walks on.</summary>
    public float BaseOffset { get; set; }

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
    public float RemainingDistance { get; private set; }

    /// <summary>The velocity the agent moved with in the last update.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The velocity the agent wants: towards its next corner at its speed, avoidance included.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>The navigation of the scene this agent's object is in.</summary>
    public NavigationService Navigation => service ?? NavigationSystem.Current.For(SceneObject.Scene);

    /// <summary>True while the agent stands at the end of its path (or against agents already there).</summary>
    internal bool Arrived { get; private set; }

    internal int Order { get; private set; }

    internal Vector3 Feet => Transform.Position - new Vector3(0f, BaseOffset, 0f);

    /// <summary>Plans a path to <paramref name="target"/>; false when none could be made (the old path is dropped).</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        corner = 1;
        Arrived = false;
        var navigation = Navigation;
        var planned = navigation.CalculatePath(Feet, target, path);
        bakeSeen = navigation.BakeCount;
        RemainingDistance = planned ? path.Length : 0f;
        return planned;
    }

    /// <summary>Drops the path; the agent slows to a halt.</summary>
    public void ResetPath()
    {
        path.Clear();
        RemainingDistance = 0f;
        Arrived = false;
    }

    /// <summary>Places the object at once at the walkable point nearest <paramref name="position"/>, dropping the path; false (and no move) when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        var navigation = Navigation;
        if (!navigation.SamplePosition(position, navigation.Settings.SampleDistance, out var onArea))
            return false;
        ResetPath();
        Velocity = Vector3.Zero;
        DesiredVelocity = Vector3.Zero;
        Transform.Position = onArea + new Vector3(0f, BaseOffset, 0f);
        return true;
    }

    protected override void OnEnable()
    {
        service = NavigationSystem.Current.For(SceneObject.Scene);
        service.Agents.Add(this);
        Order = service.NextAgentOrder();
    }

    protected override void OnDisable()
    {
        service?.Agents.Remove(this);
        service = null;
        ResetPath();
        Velocity = Vector3.Zero;
        DesiredVelocity = Vector3.Zero;
    }

    protected override void Update()
    {
        var navigation = Navigation;
        var deltaTime = SceneObject.Engine.Clock.DeltaTime;
        if (deltaTime <= 0f)
            return;
        // A rebake (a door swung) may have opened a shorter way or shut the one being walked.
        if (HasPath && navigation.IsBaked && navigation.BakeCount != bakeSeen)
            Replan();
        var feet = Feet;
        var agents = navigation.Agents;
        var desired = NavAvoidance.Steer(this, feet, WantedVelocity(feet, agents), agents);
        DesiredVelocity = desired;
        var velocity = MoveTowards(Velocity, desired, Acceleration * deltaTime);
        var moved = navigation.MoveAlongSurface(feet, feet + velocity * deltaTime);
        var push = NavAvoidance.Separation(this, moved, agents);
        if (push != Vector3.Zero)
        {
            moved = navigation.MoveAlongSurface(moved, moved + push);
            replanTimer += deltaTime;
        }
        Velocity = NavAvoidance.Horizontal(moved - feet) / deltaTime;
        Transform.Position = moved + new Vector3(0f, BaseOffset, 0f);
        if (UpdateRotation)
            Turn(velocity, deltaTime);
        if (replanTimer > 0.5f && HasPath && !Arrived)
            Replan();
    }

    /// <summary>Towards the next corner at the agent's speed, slowing so that it halts at the stopping distance.</summary>
    private Vector3 WantedVelocity(Vector3 feet, List<NavAgent> agents)
    {
        if (!HasPath)
        {
            RemainingDistance = 0f;
            return Vector3.Zero;
        }
        var corners = path.Corners;
        var reach = MathF.Max(0.05f, Speed * SceneObject.Engine.Clock.DeltaTime);
        while (corner < corners.Length - 1 && NavAvoidance.Horizontal(corners[corner] - feet).Length() <= reach)
            corner++;
        corner = Math.Min(corner, corners.Length - 1);
        var toCorner = NavAvoidance.Horizontal(corners[corner] - feet);
        var remaining = toCorner.Length();
        for (var i = corner + 1; i < corners.Length; i++)
            remaining += Vector3.Distance(corners[i - 1], corners[i]);
        RemainingDistance = remaining;
        if (Arrived)
        {
            // Once there it stays put while its neighbours settle, unless shoved well away.
            Arrived = remaining <= arrivedAt + Radius;
        }
        else if (remaining <= MathF.Max(StoppingDistance, ArrivalTolerance) || NavAvoidance.BlockedAtEnd(this, feet, path.End, remaining, agents))
        {
            Arrived = true;
            arrivedAt = MathF.Max(remaining, StoppingDistance);
        }
        if (Arrived || IsStopped || toCorner.LengthSquared() < 1e-8f)
            return Vector3.Zero;
        var speed = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * MathF.Max(0f, remaining - StoppingDistance)));
        return Vector3.Normalize(toCorner) * speed;
    }

    /// <summary>Pushed off its line, the agent plans again from where it stands.</summary>
    private void Replan()
    {
        replanTimer = 0f;
        var keep = destination;
        SetDestination(keep);
    }

    private void Turn(Vector3 velocity, float deltaTime)
    {
        var flat = NavAvoidance.Horizontal(velocity);
        if (flat.LengthSquared() < 0.0025f)
            return;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-flat.X, -flat.Z));
        var current = Transform.Rotation;
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f));
        var most = AngularSpeed * MathF.PI / 180f * deltaTime;
        Transform.Rotation = angle <= most ? target : Quaternion.Slerp(current, target, most / angle);
    }

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxChange)
    {
        var change = target - current;
        var length = change.Length();
        return length <= maxChange || length < 1e-6f ? target : current + change * (maxChange / length);
    }
}

using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Remembers which bodies touched which shapes in a step and turns the difference from the step
/// before into contact notices. A sleeping body keeps its contacts: resting is not leaving.
/// </summary>
internal sealed class ContactTracker
{
    private Dictionary<long, (PhysicsShape A, PhysicsShape B)> previous = [];
    private Dictionary<long, (PhysicsShape A, PhysicsShape B)> current = [];
    private readonly List<(CollisionPhase Phase, PhysicsShape A, PhysicsShape B, Vector3 Velocity, Vector3 Normal)> events = [];

    public void BeginStep()
    {
        events.Clear();
        current.Clear();
    }

    /// <summary>A contact of <paramref name="body"/> with <paramref name="other"/>; the first of a step counts.</summary>
    public void Touch(PhysicsShape body, PhysicsShape other, Vector3 relativeVelocity, Vector3 normal)
    {
        var key = Key(body.Id, other.Id);
        if (current.ContainsKey(key))
            return;
        current[key] = (body, other);
        if (!previous.Remove(key))
            events.Add((CollisionPhase.Enter, body, other, relativeVelocity, normal));
    }

    public void EndStep()
    {
        foreach (var (key, pair) in previous)
        {
            if (StillResting(pair.A, pair.B) || StillResting(pair.B, pair.A))
                current[key] = pair;
            else
                events.Add((CollisionPhase.Exit, pair.A, pair.B, Vector3.Zero, Vector3.Zero));
        }
        previous.Clear();
        (previous, current) = (current, previous);
    }

    public void Deliver(ICollisionEventHandler? handler)
    {
        if (handler == null)
            return;
        foreach (var (phase, a, b, velocity, normal) in events)
        {
            handler.OnCollision(phase, a, b, velocity, normal);
            handler.OnCollision(phase, b, a, -velocity, -normal);
        }
    }

    private static bool StillResting(PhysicsShape body, PhysicsShape other) =>
        body.AttachedBody is { IsSleeping: true } && body.World != null && other.World != null && body.Enabled && other.Enabled;

    private static long Key(int a, int b) =>
        a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}

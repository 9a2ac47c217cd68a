using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

/// <summary>Writes each contact notice as "phase shape>other" and keeps the velocities and normals.</summary>
public sealed class RecordingCollisionHandler : ICollisionEventHandler
{
    public List<string> Notices { get; } = [];

    public List<(Vector3 Velocity, Vector3 Normal)> Details { get; } = [];

    public void OnCollision(CollisionPhase phase, PhysicsShape shape, PhysicsShape other, Vector3 relativeVelocity, Vector3 normal)
    {
        Notices.Add($"{phase} {shape.Owner}>{other.Owner}");
        Details.Add((relativeVelocity, normal));
    }
}

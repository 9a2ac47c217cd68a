using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Receives a world's contact notices after each step, once for each side. The relative velocity is
/// the shape's velocity minus the other's at the moment of contact, and the normal points from the
/// other towards the shape (both are zero on exit).
/// </summary>
public interface ICollisionEventHandler
{
    void OnCollision(CollisionPhase phase, PhysicsShape shape, PhysicsShape other, Vector3 relativeVelocity, Vector3 normal);
}

/*
 * Holds a capsule move's result and derives grounding from its flags.
 */
using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>The outcome of <see cref="PhysicsWorld.MoveCapsule"/>.</summary>
public readonly record struct CapsuleMoveResult(Vector3 Position, CollisionFlags Flags, Vector3 GroundNormal)
{
    /// <summary>
    /// Other bits don't matter: Sides with Below is 5, and 5 &amp; 4 is nonzero.
    /// </summary>
    public bool IsGrounded => (Flags & CollisionFlags.Below) != 0;
}

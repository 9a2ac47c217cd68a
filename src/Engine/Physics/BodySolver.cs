/*
 * Steps the world's bodies one after another between BeginStep and EndStep of the contact tracker.
 * Advance integrates velocity, moves the shape in sub-steps and calls Resolve after each; Resolve
 * finds overlaps and hands each to Contact, which corrects position and velocity. Both travel by
 * reference, and the body's own velocity is written back after the last sub-step, while a pushed
 * neighbour is changed at once.
 */
using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies of a world through one step: forces and gravity, then the move in short
/// sub-steps (so a fast crate does not pass through a thin floor), pushing out of every solid shape
/// it meets and taking away the speed into it, with a small bounce and sliding friction.
/// </summary>
internal sealed class BodySolver
{
    private const int MaxSubSteps = 8;
    private const int ContactRounds = 4;
    /// <summary>
    /// Slower impacts get no bounce, so a body pressed down by gravity can come to rest.
    /// </summary>
    private const float BounceThreshold = 1f;
    private const float SleepSpeed = 0.08f;
    private const float SleepDelay = 0.5f;
    private const float WakeSpeed = 0.5f;

    private readonly PhysicsWorld world;
    private readonly ContactTracker contacts;

    public BodySolver(PhysicsWorld world, ContactTracker contacts)
    {
        this.world = world;
        this.contacts = contacts;
    }

    public void Step(float deltaTime)
    {
        contacts.BeginStep();
        if (deltaTime <= 0f)
        {
            contacts.EndStep();
            return;
        }
        var bodies = world.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            // Cleared before the skip test, so a sleeping or kinematic body does not keep last
            // step's contacts.
            body.ContactsThisStep = 0;
            body.GroundNormalThisStep = Vector3.Zero;
            if (body.IsKinematic || body.IsSleeping || !body.Shape.Enabled)
                continue;
            Advance(body, deltaTime);
        }
        contacts.EndStep();
    }

    private void Advance(PhysicsBody body, float deltaTime)
    {
        var shape = body.Shape;
        var acceleration = body.PendingForce / body.Mass + (body.UseGravity ? world.Gravity : Vector3.Zero);
        body.PendingForce = Vector3.Zero;
        // Drag 2 over 0.02 s keeps 0.96 of the speed; the floor at 0 makes heavy drag stop the
        // body instead of reversing it.
        var velocity = (body.Velocity + acceleration * deltaTime) * MathF.Max(0f, 1f - body.Drag * deltaTime);

        var motion = velocity * deltaTime;
        var reach = MathF.Max(SmallestHalfSize(shape.Geometry) * 0.5f, 0.005f);
        // Each sub-step covers at most reach until the cap: a box of smallest half-size 0.5 has
        // reach 0.25, so a 1.2 move takes 5 sub-steps. Beyond 2 units its 8 sub-steps grow longer.
        var subSteps = Math.Clamp((int)MathF.Ceiling(motion.Length() / reach), 1, MaxSubSteps);
        var position = shape.Position;
        for (var step = 0; step < subSteps; step++)
        {
            position += velocity * (deltaTime / subSteps);
            shape.SetPose(position, shape.Rotation);
            world.UpdateGrid(shape);
            Resolve(body, ref position, ref velocity);
        }
        body.SetVelocityQuiet(velocity);

        // Requires a contact, so a body slow at the top of its flight stays awake.
        if (velocity.LengthSquared() < SleepSpeed * SleepSpeed && body.ContactsThisStep > 0)
        {
            body.StillTime += deltaTime;
            if (body.StillTime >= SleepDelay)
                body.Sleep();
        }
        else
        {
            body.StillTime = 0f;
        }
    }

    private void Resolve(PhysicsBody body, ref Vector3 position, ref Vector3 velocity)
    {
        var shape = body.Shape;
        if (shape.IsTrigger)
            return; // a trigger body passes through things; it only notices them
        // Pushing out of one shape can push into another, so passes repeat until one finds no
        // overlap or the rounds run out.
        for (var round = 0; round < ContactRounds; round++)
        {
            var pushed = false;
            foreach (var id in world.Candidates(shape.Bounds))
            {
                var other = world.ShapeAt(id)!;
                if (other == shape || other.IsTrigger || !other.Enabled || !world.LayersCollide(shape.Layer, other.Layer))
                    continue;
                if (!Penetration.Compute(shape.Geometry, other.Geometry, out var normal, out var depth) || depth < 1e-5f)
                    continue;
                pushed = true;
                // Reported before Contact changes the velocity, so the tracker gets the speed of
                // impact.
                contacts.Touch(shape, other, velocity - (other.AttachedBody?.Velocity ?? Vector3.Zero), normal);
                Contact(body, other.AttachedBody, normal, depth, ref position, ref velocity);
                shape.SetPose(position, shape.Rotation);
            }
            if (!pushed)
                return;
        }
    }

    private static void Contact(PhysicsBody body, PhysicsBody? other, Vector3 normal, float depth, ref Vector3 position, ref Vector3 velocity)
    {
        body.ContactsThisStep++;
        // Counts slopes up to about 45 degrees as ground; the last such contact wins.
        if (normal.Y > 0.7f)
            body.GroundNormalThisStep = normal;

        var otherVelocity = other?.Velocity ?? Vector3.Zero;
        var relative = velocity - otherVelocity;
        var approach = Vector3.Dot(relative, normal);

        // A sleeping body stays put under a gentle touch (a crate resting on it), so stacks can
        // settle; a real knock wakes it.
        if (other != null && other.IsSleeping && !other.IsKinematic && -approach > WakeSpeed)
            other.WakeUp();
        var otherMoves = other != null && !other.IsKinematic && !other.IsSleeping;
        // The lighter body gives way more: masses 1 and 3 give this body 0.75 of the correction
        // and the other 0.25. Kinematic, sleeping or bodiless partners take none.
        var share = otherMoves ? other!.Mass / (body.Mass + other.Mass) : 1f;
        position += normal * (depth * share);
        if (otherMoves)
            other!.Shape.SetPose(other.Shape.Position - normal * (depth * (1f - share)), other.Shape.Rotation);

        // Already separating, so only the overlap needed correcting.
        if (approach >= 0f)
            return;
        var bounce = -approach > BounceThreshold ? body.Restitution : 0f;
        // Approach -2 with restitution 0.5 gives change 3; with share 1 the normal speed goes from
        // -2 to +1.
        var change = -(1f + bounce) * approach;
        var ownChange = change * share;
        velocity += normal * ownChange;
        if (otherMoves)
            other!.SetVelocityQuiet(otherVelocity - normal * (change * (1f - share)));

        // Friction takes away sliding speed in proportion to how hard the body pressed in.
        var tangent = relative - normal * approach;
        var slide = tangent.Length();
        if (slide > GeometryMath.Epsilon)
        {
            // Capped at the sliding speed, so friction can stop the slide but not reverse it.
            var loss = MathF.Min(slide, body.Friction * ownChange);
            velocity -= tangent / slide * loss;
        }
    }

    private static float SmallestHalfSize(in ShapeGeometry geometry) => geometry.Kind switch
    {
        ShapeKind.Box => MathF.Min(geometry.HalfExtents.X, MathF.Min(geometry.HalfExtents.Y, geometry.HalfExtents.Z)),
        _ => geometry.Radius,
    };
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Character;

/// <summary>
/// Walks a character's capsule through the level: the object's position is the feet, the capsule
/// (a <see cref="CapsuleCollider"/> on the same object) stands on them. Each fixed step it walks
/// by <see cref="MoveInput"/> (relative to where the character faces), slides along walls, climbs
/// steps up to <see cref="StepHeight"/>, stands on slopes up to <see cref="SlopeLimit"/> and slides
/// down steeper ones, falls under gravity and carries external pushes.
/// </summary>
public sealed class CharacterLocomotion : Component
{
    private const float ContactSkin = 0.002f;
    private readonly List<CharacterAbility> abilities = [];
    private readonly PhysicsShape[] overlapBuffer = new PhysicsShape[8];
    private CapsuleCollider? capsule;
    private float verticalSpeed;
    private Vector3 pushVelocity;
    private Vector3 pendingForce;
    private int pendingForceFrames;
    private Vector3 velocity;
    private bool abilitiesFound;
    private bool pendingForceScaleByTime;
    private bool steppedThisMove;

    public float WalkSpeed { get; set; } = 4f;

    /// <summary>A multiplier from outside the abilities (a slowing trap, a scripted walk).</summary>
    public float SpeedMultiplier { get; set; } = 1f;

    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground, in degrees, the character stands on without sliding.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public float Mass { get; set; } = 80f;

    public bool UseGravity { get; set; } = true;

    /// <summary>How fast a push dies away, per second (on the ground; a quarter of it in the air).</summary>
    public float PushDrag { get; set; } = 6f;

    /// <summary>Scales the character's own clock: 0 freezes it (the game's pause).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The layers that block the capsule. The kit's sub-character layer never does.</summary>
    public int CollisionMask { get; set; } = PhysicsLayers.AllLayers & ~(1 << PhysicsLayers.SubCharacter);

    /// <summary>X = right, Y = forward, each -1..1; longer vectors are cut to length 1.</summary>
    public Vector2 MoveInput { get; set; }

    public bool IsGrounded { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    public CollisionFlags LastFlags { get; private set; }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public Vector3 Forward => Transform.Forward;

    /// <summary>The velocity of the last step, from where the capsule actually went.</summary>
    public Vector3 Velocity => velocity;

    public CapsuleCollider Capsule => capsule ??= RequireCapsule();

    /// <summary>The camera that attached to this character, if any.</summary>
    public FirstPersonCamera? CameraController { get; internal set; }

    public float Height => Capsule.Height;

    public float Radius => Capsule.Radius;

    public float EffectiveSpeed
    {
        get
        {
            var speed = WalkSpeed * SpeedMultiplier;
            FindAbilities();
            foreach (var ability in abilities)
            {
                if (ability.IsActive)
                    speed *= ability.SpeedFactor;
            }
            return speed;
        }
    }

    protected override void Awake()
    {
        capsule = RequireCapsule();
        if (capsule.Height <= 0f)
            capsule.Height = 1.8f;
        SetHeight(capsule.Height);
    }

    protected override void FixedUpdate() => Step(Time.DeltaTime);

    /// <summary>
    /// Pushes the character for <paramref name="frames"/> steps: each step the vector is a change of
    /// velocity in metres per second, divided by the mass when <paramref name="scaleByMass"/>, and,
    /// when <paramref name="scaleByTime"/>, measured against a 60 fps frame so a push feels the same
    /// at any step length. Pushes given while one is running add up.
    /// </summary>
    public void AddForce(Vector3 force, int frames = 1, bool scaleByMass = true, bool scaleByTime = true)
    {
        if (frames <= 0)
            return;
        var perStep = scaleByMass ? force / MathF.Max(Mass, 0.001f) : force;
        pendingForce = pendingForceFrames > 0 ? pendingForce + perStep : perStep;
        pendingForceScaleByTime = scaleByTime;
        pendingForceFrames = Math.Max(pendingForceFrames, frames);
    }

    /// <summary>How many steps of the last push are still to come.</summary>
    public int PendingForceFrames => pendingForceFrames;

    /// <summary>Puts the character somewhere without walking there.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        verticalSpeed = 0f;
        pushVelocity = Vector3.Zero;
        velocity = Vector3.Zero;
        Capsule.Shape.SetPose(position, Transform.Rotation);
    }

    /// <summary>Changes the capsule's height with its bottom kept on the feet.</summary>
    public void SetHeight(float height)
    {
        var collider = Capsule;
        height = MathF.Max(height, collider.Radius * 2f);
        collider.Height = height;
        collider.Center = new Vector3(0f, height * 0.5f, 0f);
    }

    /// <summary>Whether a capsule of <paramref name="height"/> fits where the character stands.</summary>
    public bool CanStandUp(float height)
    {
        var collider = Capsule;
        var world = collider.Shape.OwnerWorld;
        if (world == null)
            return true;
        var radius = collider.Radius - 0.01f;
        var feet = Transform.Position;
        var bottom = feet + new Vector3(0f, collider.Radius + 0.02f, 0f);
        var top = feet + new Vector3(0f, MathF.Max(height - collider.Radius, collider.Radius + 0.02f), 0f);
        var count = world.OverlapCapsule(bottom, top, radius, overlapBuffer, CollisionMask);
        for (var i = 0; i < count; i++)
        {
            if (overlapBuffer[i] != collider.Shape)
                return false;
        }
        return true;
    }

    /// <summary>One step of walking, falling and pushing; the fixed update calls it.</summary>
    public void Step(float deltaTime)
    {
        var collider = Capsule;
        var world = collider.Shape.OwnerWorld;
        var dt = deltaTime * TimeScale;
        if (world == null || !(dt > 0f) || !IsActiveAndEnabled)
        {
            velocity = Vector3.Zero;
            return;
        }
        var shape = collider.Shape;
        var start = Transform.Position;
        shape.SetPose(start, Transform.Rotation);

        var walk = WalkVelocity();
        ApplyPendingForce(dt);
        var drag = PushDrag * (IsGrounded ? 1f : 0.25f);
        pushVelocity *= MathF.Max(0f, 1f - drag * dt);

        if (UseGravity)
            verticalSpeed += world.Gravity.Y * dt;
        var wasGrounded = IsGrounded;
        var flags = CollisionFlags.None;
        steppedThisMove = false;
        var position = MoveAcross(world, shape, start, (walk + pushVelocity) * dt, wasGrounded, ref flags);
        position = MoveVertically(world, shape, position, verticalSpeed * dt, wasGrounded, ref flags);

        LastFlags = flags;
        // Standing still: keep the exact pose rather than a drift of rounding errors.
        if ((position - start).LengthSquared() < 1e-8f)
        {
            position = start;
            shape.SetPose(start, shape.Rotation);
        }
        else
        {
            Transform.Position = position;
        }
        velocity = (position - start) / dt;
    }

    private Vector3 WalkVelocity()
    {
        var input = MoveInput;
        var length = input.Length();
        if (length < 1e-4f)
            return Vector3.Zero;
        if (length > 1f)
            input /= length;
        var forward = Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        var right = new Vector3(-forward.Z, 0f, forward.X);
        return (right * input.X + forward * input.Y) * EffectiveSpeed;
    }

    private void ApplyPendingForce(float dt)
    {
        if (pendingForceFrames <= 0)
            return;
        pendingForceFrames--;
        var change = pendingForceScaleByTime ? pendingForce * (dt * 60f) : pendingForce;
        pushVelocity += new Vector3(change.X, 0f, change.Z);
        verticalSpeed += change.Y;
    }

    private Vector3 MoveAcross(PhysicsWorld world, PhysicsShape shape, Vector3 start, Vector3 motion, bool wasGrounded, ref CollisionFlags flags)
    {
        motion.Y = 0f;
        if (motion.LengthSquared() < 1e-10f)
            return start;
        var plain = world.MoveCapsule(shape, motion, CollisionMask);
        var position = plain.Position;
        var blocked = (plain.Flags & CollisionFlags.Sides) != 0;
        // Walking into a face too steep to stand on must not lift the character up it.
        if (position.Y > start.Y + ContactSkin && !IsWalkable(plain.Flags, plain.GroundNormal))
        {
            position = new Vector3(position.X, start.Y, position.Z);
            shape.SetPose(position, shape.Rotation);
            position = world.MoveCapsule(shape, Vector3.Zero, CollisionMask).Position;
            if (position.Y > start.Y + ContactSkin)
                position = start;
            shape.SetPose(position, shape.Rotation);
            blocked = true;
        }
        flags |= plain.Flags & ~CollisionFlags.Below;
        if (!blocked || !wasGrounded || StepHeight <= 0f)
            return position;
        return TryStep(world, shape, start, motion, position);
    }

    /// <summary>Up by the step height, across, down again: taken when it lands on walkable ground further on.</summary>
    private Vector3 TryStep(PhysicsWorld world, PhysicsShape shape, Vector3 start, Vector3 motion, Vector3 plain)
    {
        shape.SetPose(start, shape.Rotation);
        var up = world.MoveCapsule(shape, new Vector3(0f, StepHeight, 0f), CollisionMask).Position;
        var rise = up.Y - start.Y;
        if (rise < ContactSkin)
            return Reject(shape, plain);
        var across = world.MoveCapsule(shape, motion, CollisionMask).Position;
        var progress = Flat(across - start).Length();
        if (progress <= Flat(plain - start).Length() + 1e-4f)
            return Reject(shape, plain);

        var down = world.MoveCapsule(shape, new Vector3(0f, -rise - ContactSkin, 0f), CollisionMask);
        var highest = start.Y + StepHeight + 0.01f;
        // Landing where it went across, not pushed back off the edge.
        if (IsWalkable(down.Flags, down.GroundNormal) && down.Position.Y > start.Y + ContactSkin && down.Position.Y <= highest
            && Flat(down.Position - across).LengthSquared() < 1e-6f)
            return Stepped(down.Position);

        // The capsule's round bottom caught the step's edge: look a little further on for its top.
        shape.SetPose(across, shape.Rotation);
        var reach = Vector3.Normalize(motion) * Radius;
        world.MoveCapsule(shape, reach, CollisionMask);
        var probe = world.MoveCapsule(shape, new Vector3(0f, -rise - ContactSkin, 0f), CollisionMask);
        if (!IsWalkable(probe.Flags, probe.GroundNormal) || probe.Position.Y <= start.Y + ContactSkin || probe.Position.Y > highest)
            return Reject(shape, plain);
        var landed = new Vector3(across.X, probe.Position.Y + ContactSkin, across.Z);
        shape.SetPose(landed, shape.Rotation);
        return Stepped(world.MoveCapsule(shape, Vector3.Zero, CollisionMask).Position);
    }

    // Standing on the step's height in front of its edge: the next steps walk on over it. Snapping
    // down now would catch the edge and drop the character back in front of the step.
    private Vector3 Stepped(Vector3 position)
    {
        steppedThisMove = true;
        if (verticalSpeed < 0f)
            verticalSpeed = 0f;
        return position;
    }

    private Vector3 MoveVertically(PhysicsWorld world, PhysicsShape shape, Vector3 position, float drop, bool wasGrounded, ref CollisionFlags flags)
    {
        shape.SetPose(position, shape.Rotation);
        var expected = position + new Vector3(0f, drop, 0f);
        var result = world.MoveCapsule(shape, new Vector3(0f, drop, 0f), CollisionMask);
        var grounded = IsWalkable(result.Flags, result.GroundNormal);
        var normal = result.GroundNormal;
        var final = result.Position;

        // Walking off a step down or over a bump: keep to the ground rather than flying off it.
        if (!grounded && wasGrounded && !steppedThisMove && drop <= 0f && verticalSpeed <= 0f && StepHeight > 0f)
        {
            var snap = world.MoveCapsule(shape, new Vector3(0f, -StepHeight, 0f), CollisionMask);
            if (IsWalkable(snap.Flags, snap.GroundNormal))
            {
                grounded = true;
                normal = snap.GroundNormal;
                expected = final - new Vector3(0f, StepHeight, 0f);
                final = snap.Position;
            }
            else
            {
                shape.SetPose(final, shape.Rotation);
            }
        }

        if (grounded)
        {
            // Standing on a slope: the push out of the ground drifts downhill; take the drift back.
            var drift = Flat(final - expected);
            if (normal.Y < 0.9999f && drift.LengthSquared() > 1e-12f)
            {
                var lift = (normal.X * drift.X + normal.Z * drift.Z) / normal.Y;
                final = final - drift + new Vector3(0f, lift, 0f);
                shape.SetPose(final, shape.Rotation);
            }
            if (verticalSpeed < 0f)
                verticalSpeed = 0f;
            flags |= CollisionFlags.Below;
        }
        if ((result.Flags & CollisionFlags.Above) != 0)
        {
            flags |= CollisionFlags.Above;
            if (verticalSpeed > 0f)
                verticalSpeed = 0f;
        }
        flags |= result.Flags & CollisionFlags.Sides;
        IsGrounded = grounded;
        GroundNormal = grounded ? normal : Vector3.UnitY;
        return final;
    }

    private bool IsWalkable(CollisionFlags flags, Vector3 normal) =>
        (flags & CollisionFlags.Below) != 0 && normal.Y >= MathF.Cos(SlopeLimit * (MathF.PI / 180f)) - 1e-4f;

    private static Vector3 Reject(PhysicsShape shape, Vector3 plain)
    {
        shape.SetPose(plain, shape.Rotation);
        return plain;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private void FindAbilities()
    {
        if (abilitiesFound)
            return;
        abilitiesFound = true;
        SceneObject.GetComponentsInChildren(abilities, includeInactive: true);
    }

    internal void AbilitiesChanged() => abilitiesFound = false;

    private CapsuleCollider RequireCapsule() =>
        SceneObject.GetComponent<CapsuleCollider>()
        ?? throw new InvalidOperationException($"Character '{Name}' needs a CapsuleCollider on the same object.");
}

using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// A rigid body that moves one shape: falling pictures, crates, debris. It has gravity, drag,
/// impulses and contacts with everything solid around it, pushing out of what it touches, bouncing a
/// little and sliding with friction. Bodies do not turn from contacts; a body keeps the rotation it
/// was given. A body that has been still for a moment sleeps until something wakes it.
/// </summary>
public sealed class PhysicsBody
{
    private float mass = 1f;
    private Vector3 velocity;
    internal Vector3 PendingForce;
    internal float StillTime;
    internal int ContactsThisStep;
    internal Vector3 GroundNormalThisStep;

    public PhysicsBody(PhysicsShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (shape.AttachedBody != null)
            throw new InvalidOperationException("The shape already has a body.");
        Shape = shape;
        shape.AttachedBody = this;
    }

    public PhysicsShape Shape { get; }

    /// <summary>Kilograms; above zero.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            WakeUp();
        }
    }

    /// <summary>A kinematic body is moved by its owner, not by the world, and pushes dynamic bodies aside.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Fraction of the velocity lost per second to the air.</summary>
    public float Drag { get; set; } = 0.05f;

    /// <summary>How much of the speed into a surface comes back as a bounce (0..1).</summary>
    public float Restitution { get; set; } = 0.2f;

    /// <summary>Sliding friction against surfaces.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool IsSleeping { get; internal set; }

    /// <summary>Whether the body rested on something facing up during the last step.</summary>
    public bool IsGrounded => GroundNormalThisStep != Vector3.Zero;

    public int ContactCount => ContactsThisStep;

    public Vector3 Position => Shape.Position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Impulse:
                velocity += force / mass;
                break;
            case ForceMode.VelocityChange:
                velocity += force;
                break;
            case ForceMode.Acceleration:
                PendingForce += force * mass;
                break;
            default:
                PendingForce += force;
                break;
        }
        WakeUp();
    }

    public void WakeUp()
    {
        IsSleeping = false;
        StillTime = 0f;
    }

    public void Sleep()
    {
        IsSleeping = true;
        velocity = Vector3.Zero;
        PendingForce = Vector3.Zero;
    }

    internal void SetVelocityQuiet(Vector3 value) => velocity = value;
}

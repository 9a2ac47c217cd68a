using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Makes the collider on the same object a rigid body: it falls, takes impulses and rests on what is
/// below it, and the object's transform follows it after each fixed step. A kinematic body is moved
/// by its transform instead and pushes dynamic ones aside.
/// </summary>
public sealed class RigidBody : Component
{
    private PhysicsBody? body;
    private float mass = 1f;
    private bool isKinematic;
    private bool useGravity = true;
    private float drag = 0.05f;
    private Vector3 pendingVelocity;

    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            if (body != null)
                body.Mass = value;
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (body != null)
                body.IsKinematic = value;
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (body != null)
                body.UseGravity = value;
        }
    }

    public float Drag
    {
        get => drag;
        set
        {
            drag = value;
            if (body != null)
                body.Drag = value;
        }
    }

    public Vector3 Velocity
    {
        get => body?.Velocity ?? pendingVelocity;
        set
        {
            pendingVelocity = value;
            if (body != null)
                body.Velocity = value;
        }
    }

    public bool IsSleeping => body?.IsSleeping ?? false;

    /// <summary>The world's body, once the object has an enabled collider.</summary>
    public PhysicsBody? Body => body;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (body != null)
        {
            body.AddForce(force, mode);
        }
        else if (mode == ForceMode.VelocityChange)
        {
            pendingVelocity += force;
        }
        else if (mode == ForceMode.Impulse)
        {
            pendingVelocity += force / mass;
        }
    }

    public void WakeUp() => body?.WakeUp();

    protected override void OnEnable() => Attach();

    protected override void OnDisable()
    {
        if (body != null)
            SceneObject.Engine.Physics.World.DetachBody(body);
    }

    /// <summary>Joins the enabled collider on this object, when there is one.</summary>
    internal void Attach()
    {
        var collider = SceneObject.GetComponent<Collider>();
        if (collider == null || !collider.IsActiveAndEnabled)
            return;
        if (body == null || body.Shape != collider.Shape)
        {
            body = new PhysicsBody(collider.Shape);
            body.SetVelocityQuiet(pendingVelocity);
        }
        body.Mass = mass;
        body.IsKinematic = isKinematic;
        body.UseGravity = useGravity;
        body.Drag = drag;
        SceneObject.Engine.Physics.World.Add(body);
    }
}

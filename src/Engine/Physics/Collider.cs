using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Physics;

/// <summary>
/// A shape on a scene object, placed by the object's transform and on the object's layer. While the
/// component is enabled it is part of its engine's physics world; trigger notices go to the
/// <see cref="ITriggerListener"/> components on the same object.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 lastWrittenPosition;
    private Quaternion lastWrittenRotation;
    private bool bodyOwnsPose;

    private protected Collider(ShapeKind kind)
    {
        Shape = new PhysicsShape(kind) { Owner = this };
    }

    /// <summary>The world's view of this collider.</summary>
    public PhysicsShape Shape { get; }

    public bool IsTrigger
    {
        get => Shape.IsTrigger;
        set => Shape.IsTrigger = value;
    }

    /// <summary>Offset of the shape from the object's origin, in the object's space.</summary>
    public Vector3 Center
    {
        get => Shape.Center;
        set => Shape.Center = value;
    }

    /// <summary>The world-space bounding box where the object stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            PushPose();
            return Shape.Bounds;
        }
    }

    public RigidBody? AttachedRigidBody => SceneObject.GetComponent<RigidBody>();

    internal int SystemIndex { get; set; } = -1;

    protected sealed override void OnEnable()
    {
        SceneObject.Engine.Physics.Register(this);
        var body = SceneObject.GetComponent<RigidBody>();
        if (body != null && body.IsActiveAndEnabled)
            body.Attach();
    }

    protected sealed override void OnDisable() => SceneObject.Engine.Physics.Unregister(this);

    /// <summary>Places the shape where the transform says, unless a moving body owns the pose.</summary>
    internal void PushPose()
    {
        Shape.Layer = SceneObject.Layer;
        var transform = Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        var body = Shape.Body;
        if (body != null && !body.IsKinematic)
        {
            // Moved by game code since the body last wrote it: that is a teleport.
            if (bodyOwnsPose && position == lastWrittenPosition && rotation == lastWrittenRotation)
                return;
            body.WakeUp();
        }
        Shape.SetPose(position, rotation, transform.LossyScale);
    }

    /// <summary>After a step, a moving body hands its position to the transform.</summary>
    internal void PullPose()
    {
        var body = Shape.Body;
        if (body == null || body.IsKinematic)
        {
            bodyOwnsPose = false;
            return;
        }
        var transform = Transform;
        if (Shape.Position != transform.Position)
            transform.Position = Shape.Position;
        lastWrittenPosition = transform.Position;
        lastWrittenRotation = transform.Rotation;
        bodyOwnsPose = true;
    }
}

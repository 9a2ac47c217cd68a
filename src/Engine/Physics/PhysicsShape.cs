using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// One collider in a <see cref="PhysicsWorld"/>: a box, sphere or capsule in its own local space
/// (centre offset, size), placed by a pose (position, rotation, scale), on a layer, solid or a
/// trigger. Any change is picked up by the world before its next query or step.
/// </summary>
public sealed class PhysicsShape
{
    private ShapeKind kind;
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private int layer;
    private bool isTrigger;
    private bool enabled = true;
    private ShapeGeometry geometry;
    private Bounds bounds;
    private bool geometryDirty = true;

    internal PhysicsWorld? World;
    internal int Id = -1;
    internal bool Queued;
    internal int Stamp;
    internal PhysicsBody? AttachedBody;

    public PhysicsShape(ShapeKind kind) => this.kind = kind;

    public static PhysicsShape Box(Vector3 size) => new(ShapeKind.Box) { Size = size };

    public static PhysicsShape Sphere(float radius) => new(ShapeKind.Sphere) { Radius = radius };

    public static PhysicsShape Capsule(float radius, float height, CapsuleAxis axis = CapsuleAxis.Y) =>
        new(ShapeKind.Capsule) { Radius = radius, Height = height, Axis = axis };

    /// <summary>Whatever the shape stands for (a collider component); handed back in hits and notices.</summary>
    public object? Owner { get; set; }

    public ShapeKind Kind
    {
        get => kind;
        set => Set(ref kind, value);
    }

    /// <summary>Offset of the shape's centre from its pose, in local space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Set(ref center, value);
    }

    /// <summary>Full size of a box, in local space.</summary>
    public Vector3 Size
    {
        get => size;
        set => Set(ref size, Vector3.Abs(value));
    }

    /// <summary>Radius of a sphere or capsule; may change every frame (growing sound spheres).</summary>
    public float Radius
    {
        get => radius;
        set => Set(ref radius, MathF.Abs(value));
    }

    /// <summary>Full height of a capsule, caps included; never less than its diameter.</summary>
    public float Height
    {
        get => height;
        set => Set(ref height, MathF.Abs(value));
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set => Set(ref axis, value);
    }

    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    public Vector3 Scale => scale;

    public int Layer
    {
        get => layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, PhysicsLayers.Count);
            layer = value;
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set => isTrigger = value;
    }

    /// <summary>A disabled shape is invisible to queries and leaves its trigger pairs at the next step.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (value)
                MarkChanged();
            else
                World?.WakeBodiesNear(Bounds);
        }
    }

    /// <summary>The rigid body moving this shape, if any.</summary>
    public PhysicsBody? Body => AttachedBody;

    public PhysicsWorld? OwnerWorld => World;

    /// <summary>The shape placed in the world.</summary>
    public ShapeGeometry Geometry
    {
        get
        {
            Refresh();
            return geometry;
        }
    }

    /// <summary>World-space bounding box.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) => SetPose(newPosition, newRotation, scale);

    public void SetPose(Vector3 newPosition, Quaternion newRotation, Vector3 newScale)
    {
        if (newPosition == position && newRotation == rotation && newScale == scale)
            return;
        position = newPosition;
        rotation = newRotation;
        scale = newScale;
        MarkChanged();
    }

    public void SetPosition(Vector3 newPosition) => SetPose(newPosition, rotation, scale);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkChanged();
    }

    private void MarkChanged()
    {
        // The world is told first, while the cached bounds still say where the shape was, so bodies
        // resting on it wake up when it moves away.
        if (!Queued && World != null)
        {
            Queued = true;
            World.ShapeChanged(this);
        }
        geometryDirty = true;
    }

    internal void Refresh()
    {
        if (!geometryDirty)
            return;
        geometryDirty = false;
        var worldCenter = position + Vector3.Transform(center * scale, rotation);
        var absolute = Vector3.Abs(scale);
        switch (kind)
        {
            case ShapeKind.Sphere:
                geometry = ShapeGeometry.Sphere(worldCenter, radius * MathF.Max(absolute.X, MathF.Max(absolute.Y, absolute.Z)));
                break;
            case ShapeKind.Capsule:
                var (along, across) = axis switch
                {
                    CapsuleAxis.X => (absolute.X, MathF.Max(absolute.Y, absolute.Z)),
                    CapsuleAxis.Z => (absolute.Z, MathF.Max(absolute.X, absolute.Y)),
                    _ => (absolute.Y, MathF.Max(absolute.X, absolute.Z)),
                };
                geometry = ShapeGeometry.Capsule(worldCenter, rotation, height * along, radius * across, axis);
                break;
            default:
                geometry = ShapeGeometry.Box(worldCenter, rotation, size * absolute * 0.5f);
                break;
        }
        bounds = geometry.ComputeBounds();
    }
}

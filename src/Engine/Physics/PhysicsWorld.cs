using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// Everything that collides in one running engine: the shapes, the rigid bodies, the trigger pairs.
/// <see cref="Step"/> runs once per fixed update: bodies move and settle, then trigger pairs are
/// found again (so radii that change every frame are honoured) and their notices handed to
/// <see cref="TriggerHandler"/>, then the bodies' contact notices to <see cref="CollisionHandler"/>. Queries work between steps and never allocate. A world belongs to
/// the thread of its engine: it is not safe to use from two threads.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly SpatialGrid grid;
    private readonly List<PhysicsShape?> slots = [];
    private readonly Stack<int> freeIds = new();
    private readonly List<int> releasedIds = [];
    private readonly List<PhysicsShape> changed = [];
    private readonly List<PhysicsBody> bodies = [];
    private readonly uint[] layerCollisions = new uint[PhysicsLayers.Count];
    private readonly List<int> scratch = new(256);
    private readonly TriggerTracker triggers = new();
    private readonly ContactTracker contacts = new();
    private readonly BodySolver solver;
    private int shapeCount;

    /// <param name="cellSize">Broad-phase cell edge in metres: about the size of a room's furniture.</param>
    public PhysicsWorld(float cellSize = 4f)
    {
        grid = new SpatialGrid(cellSize);
        solver = new BodySolver(this, contacts);
        Array.Fill(layerCollisions, uint.MaxValue);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Receives trigger notices at the end of each step.</summary>
    public ITriggerEventHandler? TriggerHandler { get; set; }

    /// <summary>Receives the contact notices of rigid bodies at the end of each step (after the trigger notices).</summary>
    public ICollisionEventHandler? CollisionHandler { get; set; }

    public int ShapeCount => shapeCount;

    public int BodyCount => bodies.Count;

    /// <summary>Trigger pairs overlapping after the last step.</summary>
    public int TriggerPairCount => triggers.PairCount;

    public void Add(PhysicsShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (shape.World == this)
            return;
        if (shape.World != null)
            throw new InvalidOperationException("The shape belongs to another world.");
        var id = freeIds.Count > 0 ? freeIds.Pop() : slots.Count;
        if (id == slots.Count)
            slots.Add(shape);
        else
            slots[id] = shape;
        shape.World = this;
        shape.Id = id;
        shape.Queued = true;
        changed.Add(shape);
        shapeCount++;
        if (shape.AttachedBody != null && !bodies.Contains(shape.AttachedBody))
            bodies.Add(shape.AttachedBody);
    }

    /// <summary>Takes the shape (and its body) out; its trigger pairs get their exit notices at the next step.</summary>
    public void Remove(PhysicsShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (shape.World != this)
            return;
        var bounds = shape.Bounds;
        grid.Remove(shape.Id);
        slots[shape.Id] = null;
        // The id is reused only after the next step, so a new shape never inherits an old pair.
        releasedIds.Add(shape.Id);
        if (shape.Queued)
            changed.Remove(shape);
        shape.Queued = false;
        shape.World = null;
        shape.Id = -1;
        shapeCount--;
        if (shape.AttachedBody != null)
            bodies.Remove(shape.AttachedBody);
        WakeBodiesNear(bounds);
    }

    /// <summary>Adds a body (and its shape, when not yet in the world); a detached body is attached again.</summary>
    public void Add(PhysicsBody body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (body.Shape.AttachedBody == null)
            body.Shape.AttachedBody = body;
        else if (body.Shape.AttachedBody != body)
            throw new InvalidOperationException("The shape already has another body.");
        Add(body.Shape);
        if (!bodies.Contains(body))
            bodies.Add(body);
        body.WakeUp();
    }

    /// <summary>Stops the body from moving its shape; the shape stays in the world as a still collider.</summary>
    public void DetachBody(PhysicsBody body)
    {
        ArgumentNullException.ThrowIfNull(body);
        bodies.Remove(body);
        if (body.Shape.AttachedBody == body)
            body.Shape.AttachedBody = null;
    }

    public void Remove(PhysicsBody body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Remove(body.Shape);
    }

    public void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        PhysicsLayers.MaskOf(layerA);
        PhysicsLayers.MaskOf(layerB);
        if (collide)
        {
            layerCollisions[layerA] |= 1u << layerB;
            layerCollisions[layerB] |= 1u << layerA;
        }
        else
        {
            layerCollisions[layerA] &= ~(1u << layerB);
            layerCollisions[layerB] &= ~(1u << layerA);
        }
    }

    public bool LayersCollide(int layerA, int layerB) => (layerCollisions[layerA] & (1u << layerB)) != 0;

    /// <summary>One fixed step: bodies, then trigger pairs, then the notices.</summary>
    public void Step(float deltaTime)
    {
        Sync();
        solver.Step(deltaTime);
        Sync();
        triggers.Update(this);
        foreach (var id in releasedIds)
            freeIds.Push(id);
        releasedIds.Clear();
        triggers.Deliver(TriggerHandler);
        contacts.Deliver(CollisionHandler);
    }

    internal int SlotCount => slots.Count;

    internal PhysicsShape? ShapeAt(int id) => slots[id];

    internal List<PhysicsBody> Bodies => bodies;

    /// <summary>Puts a shape that moved in the middle of a step into its new cells at once.</summary>
    internal void UpdateGrid(PhysicsShape shape) => grid.Set(shape.Id, shape.Bounds);

    internal void ShapeChanged(PhysicsShape shape)
    {
        changed.Add(shape);
        if (WakesNeighbours(shape))
            WakeBodiesNear(shape.Bounds);
    }

    // Anything moved by game code (static shapes, kinematic bodies) wakes the bodies around it; a
    // dynamic body wakes others only by knocking into them.
    private static bool WakesNeighbours(PhysicsShape shape) => shape.AttachedBody is not { IsKinematic: false };

    /// <summary>Brings every changed shape's geometry and grid cells up to date.</summary>
    internal void Sync()
    {
        for (var i = 0; i < changed.Count; i++)
        {
            var shape = changed[i];
            shape.Queued = false;
            shape.Refresh();
            grid.Set(shape.Id, shape.Bounds);
            if (WakesNeighbours(shape))
                WakeBodiesNear(shape.Bounds);
        }
        changed.Clear();
    }

    /// <summary>The ids of shapes that may touch the box, in a list reused by every call.</summary>
    internal List<int> Candidates(in Bounds bounds)
    {
        scratch.Clear();
        grid.Query(bounds, scratch);
        return scratch;
    }

    internal void WakeBodiesNear(in Bounds bounds)
    {
        foreach (var body in bodies)
        {
            if (body.IsSleeping && body.Shape.Bounds.Intersects(bounds.Expand(0.05f)))
                body.WakeUp();
        }
    }

    private static bool Accepts(PhysicsShape shape, int layerMask, TriggerQuery triggerQuery) =>
        shape.Enabled
        && PhysicsLayers.InMask(shape.Layer, layerMask)
        && (triggerQuery == TriggerQuery.Collide || !shape.IsTrigger);
}

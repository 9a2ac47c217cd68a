using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Physics;

/// <summary>
/// The physics of one engine: its world and the collider components in it. Each fixed step it
/// places every collider where its transform stands, steps the world, hands moved bodies back to
/// their transforms, and then tells the trigger listeners and the collision listeners.
/// </summary>
public sealed class PhysicsSystem : ITriggerEventHandler, ICollisionEventHandler
{
    private readonly EngineContext engine;
    private readonly List<Collider> colliders = [];
    private readonly List<(TriggerPhase Phase, Collider Self, Collider Other)> notices = [];
    private readonly List<(CollisionPhase Phase, Collider Self, Collision Collision)> contactNotices = [];
    private readonly List<ITriggerListener> listeners = [];
    private readonly List<ICollisionListener> collisionListeners = [];
    private PhysicsShape[] shapeBuffer = new PhysicsShape[16];

    internal PhysicsSystem(EngineContext engine)
    {
        this.engine = engine;
        World = new PhysicsWorld { TriggerHandler = this, CollisionHandler = this };
    }

    public PhysicsWorld World { get; }

    public int ColliderCount => colliders.Count;

    /// <summary>
    /// Places every collider where its transform stands now. Steps do this themselves; call it before
    /// a query when objects were moved since the last fixed step and the query must see that.
    /// </summary>
    public void SyncTransforms()
    {
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].PushPose();
    }

    /// <summary>One fixed step; the game loop calls it after the components' fixed updates.</summary>
    public void FixedStep(float deltaTime)
    {
        notices.Clear();
        contactNotices.Clear();
        SyncTransforms();
        World.Step(deltaTime);
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].PullPose();
        for (var i = 0; i < notices.Count; i++)
            Deliver(notices[i]);
        for (var i = 0; i < contactNotices.Count; i++)
            Deliver(contactNotices[i]);
    }

    void ITriggerEventHandler.OnTrigger(TriggerPhase phase, PhysicsShape shape, PhysicsShape other)
    {
        if (shape.Owner is Collider self && other.Owner is Collider otherCollider)
            notices.Add((phase, self, otherCollider));
    }

    void ICollisionEventHandler.OnCollision(CollisionPhase phase, PhysicsShape shape, PhysicsShape other, Vector3 relativeVelocity, Vector3 normal)
    {
        if (shape.Owner is Collider self && other.Owner is Collider otherCollider)
            contactNotices.Add((phase, self, new Collision(otherCollider, relativeVelocity, normal)));
    }

    internal void Register(Collider collider)
    {
        if (collider.SystemIndex >= 0)
            return;
        collider.SystemIndex = colliders.Count;
        colliders.Add(collider);
        collider.PushPose();
        World.Add(collider.Shape);
    }

    internal void Unregister(Collider collider)
    {
        var index = collider.SystemIndex;
        if (index < 0)
            return;
        var last = colliders[^1];
        colliders[index] = last;
        last.SystemIndex = index;
        colliders.RemoveAt(colliders.Count - 1);
        collider.SystemIndex = -1;
        World.Remove(collider.Shape);
    }

    /// <summary>A shape buffer of at least <paramref name="length"/>, kept for the next query.</summary>
    internal PhysicsShape[] ShapeBuffer(int length)
    {
        if (shapeBuffer.Length < length)
            shapeBuffer = new PhysicsShape[Math.Max(length, shapeBuffer.Length * 2)];
        return shapeBuffer;
    }

    private void Deliver((TriggerPhase Phase, Collider Self, Collider Other) notice)
    {
        var (phase, self, other) = notice;
        if (self.IsDestroyed || !self.SceneObject.ActiveInHierarchy)
            return;
        self.SceneObject.GetComponents(listeners);
        foreach (var listener in listeners)
        {
            if (listener is Component { IsActiveAndEnabled: false })
                continue;
            var timed = engine.PhaseTimes.BeginCall();
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter:
                        listener.OnTriggerEnter(other);
                        break;
                    case TriggerPhase.Stay:
                        listener.OnTriggerStay(other);
                        break;
                    default:
                        listener.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception e)
            {
                engine.ReportException(e);
            }
            if (listener is Component owner)
                engine.PhaseTimes.EndCall(timed, owner);
        }
    }

    private void Deliver((CollisionPhase Phase, Collider Self, Collision Collision) notice)
    {
        var (phase, self, collision) = notice;
        if (self.IsDestroyed || !self.SceneObject.ActiveInHierarchy)
            return;
        self.SceneObject.GetComponents(collisionListeners);
        foreach (var listener in collisionListeners)
        {
            if (listener is Component { IsActiveAndEnabled: false })
                continue;
            var timed = engine.PhaseTimes.BeginCall();
            try
            {
                if (phase == CollisionPhase.Enter)
                    listener.OnCollisionEnter(collision);
                else
                    listener.OnCollisionExit(collision);
            }
            catch (Exception e)
            {
                engine.ReportException(e);
            }
            if (listener is Component owner)
                engine.PhaseTimes.EndCall(timed, owner);
        }
    }
}

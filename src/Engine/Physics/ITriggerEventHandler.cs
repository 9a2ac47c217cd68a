namespace Vennarok.Engine.Physics;

/// <summary>Receives a world's trigger notices after each step, once for each side of a pair.</summary>
public interface ITriggerEventHandler
{
    void OnTrigger(TriggerPhase phase, PhysicsShape shape, PhysicsShape other);
}

namespace Vennarok.Engine.Physics;

/// <summary>
/// A component that hears the trigger notices of the colliders on its own object: when another
/// collider starts to overlap one of them (at least one of the two being a trigger), every fixed
/// step while they overlap, and when they part (also when the other is disabled or destroyed).
/// Implement only what you need.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}

namespace Vennarok.Engine.Physics;

/// <summary>
/// A component that hears when a rigid body on its object starts or stops touching a solid collider,
/// or when a rigid body does so with a collider on its object. A body at rest keeps touching what
/// it rests on. Implement only what you need.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}

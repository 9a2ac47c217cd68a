using System.Numerics;

namespace Vennarok.Engine.Physics;

/// <summary>
/// A contact as a listener hears it: the other collider, the speed at which the two met (this
/// object's velocity minus the other's; zero when they part), and the normal from the other towards
/// this object.
/// </summary>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity, Vector3 Normal);

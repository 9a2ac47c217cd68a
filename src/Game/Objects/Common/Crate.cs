using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>A crate the clown holds up: inert while it circles him, a heavy missile once he throws it.</summary>
public sealed class Crate : Component
{
    private RigidBody? rb;
    private ImpactDamage? impactDamage;

    private RigidBody Body => rb ??= SceneObject.GetComponent<RigidBody>() ?? throw new InvalidOperationException("Crate: no rigid body on " + Name);

    private ImpactDamage? Damage => impactDamage ??= SceneObject.GetComponent<ImpactDamage>();

    /// <summary>Held in the air: nothing moves it but its orbit, and it harms nobody.</summary>
    public void Init()
    {
        Body.IsKinematic = true;
        if (Damage is { } damage)
        {
            damage.enabledDamage = false;
        }
    }

    /// <summary>Let go: it falls and flies, and the first thing it hits it breaks on.</summary>
    public void EnableDamage()
    {
        Body.IsKinematic = false;
        Body.WakeUp();
        if (Damage is { } damage)
        {
            damage.enabledDamage = true;
        }
    }

    public void AddForce(Vector3 direction) => Body.AddForce(direction, ForceMode.Impulse);
}

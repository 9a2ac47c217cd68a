using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// A thrown thing that breaks on whatever it hits: the player, when it is him, takes its damage. It
/// breaks by taking its own health's full value, and goes then.
/// </summary>
public sealed class ImpactDamage : Component, ICollisionListener
{
    public const string PlayerTag = "Player";

    public float playerDamage = 10f;
    public bool enabledDamage;

    public void OnCollisionEnter(Collision collision)
    {
        if (!enabledDamage)
        {
            return;
        }

        var other = collision.Other;
        if (other.SceneObject.CompareTag(PlayerTag) && other.SceneObject.GetComponentInParent<Health>() is { } victim)
        {
            victim.Damage(playerDamage, Transform.Position, collision.RelativeVelocity, SceneObject, other);
        }

        // Once is all: the pieces it breaks into may touch him again on the way down.
        enabledDamage = false;
        var own = SceneObject.GetComponent<Health>();
        own?.Damage(own.Value, Transform.Position, Vector3.Zero, SceneObject);
        SceneObject.Destroy(SceneObject);
    }
}

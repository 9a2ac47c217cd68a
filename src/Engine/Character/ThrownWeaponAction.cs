using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// A throwing weapon (a grenade): each round is built from <see cref="Projectile"/> in front of the
/// camera and thrown along the view, slightly upwards; the projectile's <see cref="ThrownExplosive"/>
/// does the rest.
/// </summary>
public sealed class ThrownWeaponAction : AmmoWeaponAction
{
    public Prefab? Projectile { get; set; }

    /// <summary>Metres per second at the throw.</summary>
    public float ThrowSpeed { get; set; } = 12f;

    /// <summary>How much of the throw goes upwards, as a share of the speed.</summary>
    public float Lift { get; set; } = 0.25f;

    /// <summary>Seconds from the throw to the blast.</summary>
    public float Fuse { get; set; } = 2.5f;

    public float BlastRadius { get; set; } = 5f;

    /// <summary>A round left the hand: the projectile in flight.</summary>
    public event Action<ThrownExplosive>? Thrown;

    protected override void Discharge()
    {
        var eye = Inventory?.CameraController?.Transform ?? Transform;
        var own = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        var start = eye.Position + eye.Forward * 0.5f - eye.Up * 0.1f;
        var body = Projectile?.Instantiate(start, eye.Rotation) ?? new SceneObject("Thrown " + (Ammo?.Name ?? "round"));
        body.Transform.Position = start;
        var explosive = body.GetComponent<ThrownExplosive>() ?? body.AddComponent<ThrownExplosive>();
        explosive.Launch(Vector3.Normalize(eye.Forward + Vector3.UnitY * Lift) * ThrowSpeed, Fuse, BlastRadius, Damage, own?.SceneObject ?? SceneObject);
        Thrown?.Invoke(explosive);
    }
}

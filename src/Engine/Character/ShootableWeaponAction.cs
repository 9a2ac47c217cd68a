using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Character;

/// <summary>
/// A gun: each round fires one or more rays (a shotgun's pellets in a fixed spread) from the camera,
/// each hurting the first health it meets.
/// </summary>
public sealed class ShootableWeaponAction : AmmoWeaponAction
{
    private readonly RaycastHit[] hits = new RaycastHit[8];

    public float Range { get; set; } = 60f;

    public float ImpactForce { get; set; } = 5f;

    /// <summary>Rays per round; each deals <see cref="AmmoWeaponAction.Damage"/>.</summary>
    public int Pellets { get; set; } = 1;

    /// <summary>Half-angle in degrees of the cone the pellets spread over.</summary>
    public float Spread { get; set; }

    public int HitMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    /// <summary>A round left the barrel; the health it hurt (the first, for pellets), or none when it met nothing alive.</summary>
    public event Action<Health?>? Fired;

    protected override void Discharge()
    {
        var camera = Inventory?.CameraController;
        var eye = camera?.Transform ?? Transform;
        var own = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        Health? first = null;
        var pellets = Math.Max(1, Pellets);
        for (var i = 0; i < pellets; i++)
        {
            var hurt = HitFirst(eye.Position, PelletDirection(eye.Forward, eye.Up, eye.Right, i, pellets), own);
            first ??= hurt;
        }
        Fired?.Invoke(first);
    }

    // The first pellet flies true, the rest sit on a ring at the spread's edge: the same pattern every shot.
    private Vector3 PelletDirection(Vector3 forward, Vector3 up, Vector3 right, int index, int count)
    {
        if (index == 0 || Spread <= 0f)
            return forward;
        var around = (index - 1) * MathF.Tau / (count - 1);
        var tilt = MathF.Tan(Spread * MathF.PI / 180f);
        return Vector3.Normalize(forward + (right * MathF.Cos(around) + up * MathF.Sin(around)) * tilt);
    }

    private Health? HitFirst(Vector3 origin, Vector3 direction, CharacterLocomotion? own)
    {
        var count = PhysicsQueries.RaycastAll(origin, direction, hits, Range, HitMask);
        for (var i = 0; i < count; i++)
        {
            var collider = hits[i].Collider;
            if (collider == null)
                continue;
            if (own != null && collider.SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true) == own)
                continue;
            var health = collider.SceneObject.GetComponentInParent<Health>();
            return health != null && health.Damage(Damage, hits[i].Point, direction * ImpactForce, own?.SceneObject ?? SceneObject, collider) ? health : null;
        }
        return null;
    }
}

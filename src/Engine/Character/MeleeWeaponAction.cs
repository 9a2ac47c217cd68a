using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Character;

/// <summary>A bat or a blade: hits the first thing within arm's reach in front of the camera. Holds no ammunition.</summary>
public sealed class MeleeWeaponAction : ItemAction
{
    private readonly RaycastHit[] hits = new RaycastHit[8];
    private float cooldown;

    public float Damage { get; set; } = 25f;

    public float Reach { get; set; } = 1.8f;

    public float ImpactForce { get; set; } = 3f;

    /// <summary>Seconds from one swing to the next; 0 swings on every press.</summary>
    public float SwingInterval { get; set; }

    public bool IsCoolingDown => cooldown > 0f;

    public int HitMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    /// <summary>A swing: the health it hurt, or none when it met air, a wall or something not alive.</summary>
    public event Action<Health?>? Swung;

    public override bool Use()
    {
        if (IsCoolingDown)
            return false;
        cooldown = SwingInterval;
        var eye = Inventory?.CameraController?.Transform ?? Transform;
        var own = SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true);
        var count = PhysicsQueries.RaycastAll(eye.Position, eye.Forward, hits, Reach, HitMask);
        for (var i = 0; i < count; i++)
        {
            var collider = hits[i].Collider;
            if (collider == null)
                continue;
            if (own != null && collider.SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true) == own)
                continue;
            var health = collider.SceneObject.GetComponentInParent<Health>();
            var hurt = health != null && health.Damage(Damage, hits[i].Point, eye.Forward * ImpactForce, own?.SceneObject ?? SceneObject, collider);
            Swung?.Invoke(hurt ? health : null);
            return true;
        }
        Swung?.Invoke(null);
        return true;
    }

    protected override void Update()
    {
        cooldown = MathF.Max(0f, cooldown - Time.DeltaTime);
        base.Update();
    }

    protected override void OnDisable() => cooldown = 0f;
}

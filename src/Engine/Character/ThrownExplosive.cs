using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Character;

/// <summary>
/// A thrown explosive in flight: it falls under gravity, bounces off what it meets (losing most of its
/// speed) and, when the fuse runs out, hurts every health within the blast, less with distance (nothing at its edge), each
/// once however many of its colliders the blast reaches.
/// </summary>
public sealed class ThrownExplosive : Component
{
    private const float Bounce = 0.35f;
    private const float Radius = 0.05f;
    private const float Friction = 0.6f;

    private readonly Collider[] caught = new Collider[32];
    private readonly List<Health> hurt = [];
    private Vector3 velocity;
    private float fuseLeft;
    private float blastRadius;
    private float damage;
    private SceneObject? attacker;
    private readonly RaycastHit[] hits = new RaycastHit[8];
    private bool armed;
    private bool resting;

    public int HitMask { get; set; } = PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter);

    public Vector3 Velocity => velocity;

    /// <summary>What shows in flight; hidden at the blast.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>What shows at the blast (its flash and light), for <see cref="FlashTime"/>.</summary>
    public SceneObject? Flash { get; set; }

    public float FlashTime { get; set; } = 0.15f;

    /// <summary>Seconds the spent object stays after the blast, so a sound played on it rings out.</summary>
    public float Linger { get; set; }

    private float lingerLeft;

    public bool HasExploded { get; private set; }

    /// <summary>The blast: where, and every health it hurt.</summary>
    public event Action<Vector3, IReadOnlyList<Health>>? Exploded;

    public void Launch(Vector3 startVelocity, float fuse, float radius, float blastDamage, SceneObject? thrower)
    {
        velocity = startVelocity;
        fuseLeft = fuse;
        blastRadius = radius;
        damage = blastDamage;
        attacker = thrower;
        armed = true;
    }

    protected override void Update()
    {
        if (HasExploded)
        {
            lingerLeft -= Time.DeltaTime;
            if (Flash != null && Flash.ActiveSelf && Linger - lingerLeft >= FlashTime)
                Flash.SetActive(false);
            if (lingerLeft <= 0f)
                SceneObject.Destroy(SceneObject);
            return;
        }
        if (!armed)
            return;
        var dt = Time.DeltaTime;
        if (!resting)
            Fly(dt);
        fuseLeft -= dt;
        if (fuseLeft <= 0f)
            Explode();
    }

    /// <summary>Sets it off now.</summary>
    public void Explode()
    {
        if (HasExploded)
            return;
        HasExploded = true;
        var centre = Transform.Position;
        var count = PhysicsQueries.OverlapSphere(centre, blastRadius, caught, HitMask);
        hurt.Clear();
        for (var i = 0; i < count; i++)
        {
            var health = caught[i].SceneObject.GetComponentInParent<Health>();
            if (health == null || hurt.Contains(health))
                continue;
            var offset = health.Transform.Position - centre;
            var share = Math.Clamp(1f - offset.Length() / MathF.Max(blastRadius, 0.01f), 0f, 1f);
            var push = offset.LengthSquared() > 1e-6f ? Vector3.Normalize(offset) * 10f * share : Vector3.UnitY;
            if (health.Damage(damage * share, centre, push, attacker, caught[i]))
                hurt.Add(health);
        }
        Body?.SetActive(false);
        Flash?.SetActive(true);
        lingerLeft = Linger;
        Exploded?.Invoke(centre, hurt);
        if (Linger <= 0f)
            SceneObject.Destroy(SceneObject);
    }

    private void Fly(float dt)
    {
        velocity += PhysicsQueries.Gravity * dt;
        var step = velocity * dt;
        var length = step.Length();
        if (length > 1e-6f && FirstHit(Transform.Position, step / length, length + Radius, out var hit))
        {
            Transform.Position = hit.Point + hit.Normal * Radius;
            velocity = Vector3.Reflect(velocity, hit.Normal) * Bounce;
            // The floor drags at it as it rolls; slow enough, it stops there and waits for its fuse.
            if (hit.Normal.Y > 0.7f)
                velocity = new Vector3(velocity.X * Friction, velocity.Y, velocity.Z * Friction);
            if (hit.Normal.Y > 0.7f && velocity.Length() < 1f)
            {
                velocity = Vector3.Zero;
                resting = true;
            }
        }
        else
        {
            Transform.Position += step;
        }
    }

    private bool FirstHit(Vector3 origin, Vector3 direction, float distance, out RaycastHit first)
    {
        var count = PhysicsQueries.RaycastAll(origin, direction, hits, distance, HitMask);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider is { } collider && !IsThrower(collider))
            {
                first = hits[i];
                return true;
            }
        }
        first = default;
        return false;
    }

    private bool IsThrower(Collider? collider) =>
        collider != null && attacker != null && collider.SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true)?.SceneObject == attacker;
}

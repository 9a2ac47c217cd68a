using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// Takes damage into the "Health" attribute and dies once when it reaches its minimum. A dead
/// character takes no more damage and sends no more damage notices (a corpse must not react to
/// hits). An invulnerable character (a boss between its phases) ignores damage altogether.
/// </summary>
public sealed class Health : Component
{
    public const string AttributeName = "Health";

    private CharacterAttribute? attribute;
    private CharacterEvents? events;
    private bool applyingDamage;

    /// <summary>The maximum used when the "Health" attribute is not authored.</summary>
    public float DefaultMaxHealth { get; set; } = 100f;

    public bool Invulnerable { get; set; }

    public bool IsDead { get; private set; }

    public bool IsAlive => !IsDead;

    public CharacterAttribute Attribute => attribute ?? Bind();

    public float Value
    {
        get => Attribute.Value;
        set => Attribute.Value = value;
    }

    public float MaxValue => Attribute.MaxValue;

    protected override void Awake() => Bind();

    /// <summary>Applies the hit; returns whether it counted.</summary>
    public bool Damage(float amount, Vector3 point, Vector3 force, SceneObject? attacker, Collider? hitCollider = null)
    {
        if (IsDead || Invulnerable || !(amount > 0f))
            return false;
        var health = Attribute;
        applyingDamage = true;
        try
        {
            health.Value -= amount;
        }
        finally
        {
            applyingDamage = false;
        }
        events?.NotifyDamaged(new DamageInfo(amount, point, force, attacker, hitCollider));
        if (health.Value <= health.MinValue)
            Die(new DeathInfo(point, force, attacker));
        return true;
    }

    public void Heal(float amount)
    {
        if (IsDead || !(amount > 0f))
            return;
        Attribute.Value += amount;
    }

    private CharacterAttribute Bind()
    {
        if (attribute != null)
            return attribute;
        var manager = SceneObject.GetComponent<AttributeManager>() ?? SceneObject.AddComponent<AttributeManager>();
        attribute = manager.Get(AttributeName) ?? manager.Add(AttributeName, 0f, DefaultMaxHealth, DefaultMaxHealth);
        attribute.Changed += OnAttributeChanged;
        events = SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true);
        return attribute;
    }

    // Something other than damage may write the attribute down to nothing (a script, a cheat): that kills too.
    private void OnAttributeChanged(CharacterAttribute changed)
    {
        if (!applyingDamage && !IsDead && changed.Value <= changed.MinValue)
            Die(new DeathInfo(Transform.Position, Vector3.Zero, null));
    }

    private void Die(in DeathInfo death)
    {
        if (IsDead)
            return;
        IsDead = true;
        events?.NotifyDied(death);
    }

    protected override void OnDestroy()
    {
        if (attribute != null)
            attribute.Changed -= OnAttributeChanged;
    }
}

using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// One hit-box of an enemy's attack (a jaw, a claw, a tail). Switched on by the attack, it hurts the
/// player it touches once, through the player's health, then switches itself off until the next
/// attack. The bulletproof vest halves the blow.
/// </summary>
public sealed class EnemyAttackTrigger : Component, ITriggerListener
{
    public const float VestFactor = BulletproofVest.DamageFactor;

    private static readonly Logger logger = Logger.Create<EnemyAttackTrigger>(false);

    private Collider? trigger;
    private Health? targetHealth;

    public float Damage { get; set; } = 10f;

    /// <summary>Times the hit-box has struck the player (for the game's own checks).</summary>
    public int Hits { get; private set; }

    public Collider? Trigger => trigger ??= SceneObject.GetComponent<Collider>();

    public bool IsActive => Trigger is { Enabled: true };

    public void SetActiveTrigger(bool active)
    {
        if (Trigger is { } collider)
        {
            collider.Enabled = active;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActive || !other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        targetHealth = other.SceneObject.GetComponentInParent<Health>();
        if (targetHealth is null)
        {
            return;
        }

        var attacker = SceneObject.GetComponentInParent<Enemy>()?.SceneObject ?? SceneObject;
        targetHealth.Damage(BulletproofVest.DamageTaken(Damage), Transform.Position, other.Transform.Position - Transform.Position, attacker, Trigger);
        Hits++;
        SetActiveTrigger(false);
        if (logger.Enabled)
        {
            logger.Log(string.Format("{0} нанес урон {1}", Name, Damage));
        }
    }
}

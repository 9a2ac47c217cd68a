using System.Collections;
using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

// Fighting, dying and being taken away; the sounds of all of it.
public abstract partial class Enemy
{
    public const string KilledEnemiesCondition = "killedEnemies";

    private readonly List<Collider> colliderBuffer = [];
    private CapsuleCollider? bodyCapsule;

    /// <summary>Switches the hit-boxes as an attack animation starts or ends; kinds with strike events switch them on one by one.</summary>
    public virtual void UpdateAttackTriggers(bool isActive)
    {
        foreach (var trigger in attackTriggers)
        {
            trigger.SetActiveTrigger(isActive);
        }
    }

    /// <summary>Faces the player and starts one of its attacks at random.</summary>
    public virtual void Attack()
    {
        var player = PlayerPosition;
        var flat = new Vector3(player.X, Position.Y, player.Z) - Position;
        if (flat.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Normalize(flat), Vector3.UnitY));
        }

        if (attackSounds.Length == 0)
        {
            throw new InvalidOperationException("Enemy " + Name + " has no attacks");
        }

        currentAttack = attackSounds[RandomSource.Shared.Next(attackSounds.Length)];
        animator?.SetTrigger(currentAttack.attackName);
        PlaySound(EnemySoundType.Attack);
        if (logger.Enabled)
        {
            logger.Log(string.Format("{0} начал атаку {1}", Name, currentAttack.attackName));
        }
    }

    public const string AttackTag = "Attack";

    /// <summary>The body entered or left an attack animation.</summary>
    public void OnAttackAnimation(bool entered)
    {
        isAttack = entered;
        UpdateAttackTriggers(isAttack);
    }

    private void OnAnimatorStateEntered(Animator source, AnimatorState state)
    {
        if (state.HasTag(AttackTag))
        {
            OnAttackAnimation(true);
        }
    }

    private void OnAnimatorStateExited(Animator source, AnimatorState state)
    {
        if (state.HasTag(AttackTag))
        {
            OnAttackAnimation(false);
        }
    }

    /// <summary>Clears the attack when the Attack state is left: flag down, every hit-box off.</summary>
    internal void EndAttack()
    {
        isAttack = false;
        foreach (var trigger in attackTriggers)
        {
            trigger.SetActiveTrigger(false);
        }

        animator?.SetBool("IsAttack", false);
    }

    /// <summary>A footfall of the walk animation, named after the foot (or hand) that lands.</summary>
    public virtual void OnStep(string name)
    {
    }

    /// <summary>The strike of an attack animation, naming the hit-boxes that come alive.</summary>
    public virtual void OnAttack(string name)
    {
    }

    /// <summary>Lies down: the body stops, its parts no longer block, and it is counted as a kill.</summary>
    public virtual void ToKill()
    {
        animator?.SetBool("IsDeath", true);
        IsDead = true;
        manager?.Unregister(this);
        if (agent is not null)
        {
            agent.Enabled = false;
        }

        PlaySound(EnemySoundType.Death);
        UpdateAttackTriggers(false);
        SceneObject.GetComponentsInChildren(colliderBuffer, includeInactive: true);
        foreach (var collider in colliderBuffer)
        {
            if (!collider.SceneObject.CompareTag(Tags.Enemy))
            {
                collider.SceneObject.Layer = PhysicsLayers.SubCharacter;
            }
        }

        StopAllRoutines();
        StartRoutine(BodyRemovalRoutine());
        logger.Log(Name + " умер");
        CountKill();
    }

    private static void CountKill()
    {
        var profile = ProfileManager.Default;
        profile.AddAchievementCondition(KilledEnemiesCondition, 1);
        if (profile.IsAchievementConditionDone(KilledEnemiesCondition, 50))
        {
            profile.UnlockAchievement(AchievementManager.MonsterSlayer);
        }
        else if (profile.IsAchievementConditionDone(KilledEnemiesCondition, 20))
        {
            profile.UnlockAchievement(AchievementManager.ImABullyNow);
        }
        else if (profile.IsAchievementConditionDone(KilledEnemiesCondition, 5))
        {
            profile.UnlockAchievement(AchievementManager.MonstersShallNotPass);
        }
    }

    // The body lies at least its time, then goes once the player is far and looking elsewhere.
    private IEnumerator BodyRemovalRoutine()
    {
        yield return new WaitForSeconds(timeBeforeDestroy);
        bodyCapsule ??= SceneObject.GetComponentInChildren<CapsuleCollider>(includeInactive: true);
        var players = ManagerLookup.Find(g => g.playerManager);
        while (DistanceToPlayer < distanceToPlayerForDestroy || (players is not null && players.LookOnTarget(bodyCapsule)))
        {
            yield return null;
        }

        onDestroy?.Invoke(this);
        SceneObject.Destroy(SceneObject);
    }

    /// <summary>Whether a hit makes it flinch, cry out and come for the player; a boss answers hits in its own way.</summary>
    protected virtual bool ReactsToHits => true;

    private void OnDamaged(DamageInfo damage)
    {
        // A corpse shot again stays a corpse.
        if (IsDead || !ReactsToHits)
        {
            return;
        }

        animator?.SetTrigger("GetHit");
        PlaySound(EnemySoundType.Damage);
        if (WorldStateManager.Default.Difficulty == Difficulty.Ghost)
        {
            return;
        }

        SetDestination(PlayerPosition);
        if (CurrentState != EnemyState.Hunting)
        {
            SetState(EnemyState.Hunting);
        }
    }

    private void OnDied(DeathInfo death)
    {
        if (!IsDead)
        {
            SetState(EnemyState.Dead);
        }
    }

    public void PlaySound(EnemySoundType type)
    {
        if (audioSource is { IsPlaying: true } && type == currentSound)
        {
            return;
        }

        var sound = GetRandomSound(type);
        if (sound is null)
        {
            return;
        }

        currentSound = type;
        ManagerLookup.Find(g => g.audioManager)?.Play(sound, GetAudioSourceObject(type), false);
        audioSource ??= SceneObject.GetComponent<Vennarok.Engine.Audio.AudioSource>();
    }

    public virtual SoundInfo? GetRandomSound(EnemySoundType type) => type switch
    {
        EnemySoundType.Idle => Pick(idleSounds),
        EnemySoundType.Attack => currentAttack?.attackSound,
        EnemySoundType.Damage => Pick(damageSounds),
        EnemySoundType.Scream => Pick(screamSounds),
        EnemySoundType.Death => Pick(deathSounds),
        EnemySoundType.Hunting => Pick(huntingSounds),
        _ => null,
    };

    public virtual SceneObject GetAudioSourceObject(EnemySoundType type) => SceneObject;

    /// <summary>A footstep sound at a foot (or hand) of the body.</summary>
    protected void PlayWalkSound(SceneObject? at)
    {
        if (Pick(walkSounds) is { } sound)
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(sound, at ?? SceneObject, false);
        }
    }

    /// <summary>A new wait before the next idle or hunting sound, drawn between the kind's bounds.</summary>
    public float DrawSoundPeriod(EnemySoundType type) => type == EnemySoundType.Hunting
        ? Draw(minPeriodHuntingSound, maxPeriodHuntingSound)
        : Draw(minPeriodIdleSound, maxPeriodIdleSound);

    private static float Draw(float min, float max) => min + (float)RandomSource.Shared.NextDouble() * (max - min);

    private static SoundInfo? Pick(SoundInfo[] sounds) => sounds.Length == 0 ? null : sounds[RandomSource.Shared.Next(sounds.Length)];
}

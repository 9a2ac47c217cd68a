using System.Collections;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Character;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Enemies.Clown.Events;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Enemies.Clown;

/// <summary>
/// The clown as the last fight's boss. He stands in the middle of the arena throwing the crates that
/// circle him; every hit that lands at least <see cref="deltaHitTime"/> after the last one costs him
/// <see cref="damageFromMDR1"/> of his <see cref="health"/>, and every third sends him off while a wave of
/// monsters comes. He takes hits only while he fights and lives: a hit during a wave or on his body
/// counts for nothing, and the weapons' own damage never brings him down, so only his own count can.
/// </summary>
public sealed class ClownBoss : Component
{
    public const int FullHealth = 90;
    public const int HitsPerWave = 3;
    public const float BarDelay = 4f;
    public const float FirstPhraseDelay = 6f;

    public ClownHealthUI healthUI = new();
    public SceneObject? body;
    public float minPeriodAttack = 3f;
    public float maxPeriodAttack = 5f;
    public SoundInfo[] attackSounds = [];
    public SoundInfo? damageSound;
    public SoundInfo? deathSound;

    public float deltaHitTime = 2f;
    public int health = FullHealth;
    public int damageFromMDR1 = 10;
    public string[] attacks = ["Attack1", "Attack2", "Attack3"];

    private static readonly Logger logger = Logger.Create<ClownBoss>(true);

    private readonly Subscriptions subscriptions = new();
    private Animator? animator;
    private AudioSource? audioSource;
    private ClownEnemy? clown;
    private Health? kitHealth;
    private CharacterEvents? events;
    private Routine? attackLoop;
    private int hitCount;
    private double lastHitTime = double.NegativeInfinity;
    private bool isAttack;
    private bool inPhase;

    /// <summary>Whether the boss is fighting now (between his phase's start and stop).</summary>
    public bool InPhase => inPhase;

    public int HitCount => hitCount;

    public bool IsDead => health <= 0;

    protected override void Start()
    {
        animator = SceneObject.GetComponent<Animator>();
        audioSource = body?.GetComponent<AudioSource>();
        clown = SceneObject.GetComponent<ClownEnemy>();
        kitHealth = SceneObject.GetComponent<Health>();
        events = SceneObject.GetComponent<CharacterEvents>();
        if (events is not null)
        {
            events.Damaged += OnDamaged;
        }

        subscriptions.Add(EventBus.Subscribe<StartClownBossPhase>(_ => StartPhase()));
        subscriptions.Add(EventBus.Subscribe<StopClownBossPhase>(_ => StopPhase()));
        healthUI.Hide();
        this.Invoke(() =>
        {
            if (clown is not null)
            {
                clown.LastIdleSoundPlay = Time.GameTime - 15;
            }
        }, FirstPhraseDelay);
    }

    protected override void OnDestroy()
    {
        if (events is not null)
        {
            events.Damaged -= OnDamaged;
        }

        subscriptions.UnsubscribeAll();
    }

    /// <summary>The throw's moment in his attack: "Left", "Right" and "Full" send a crate that way.</summary>
    public void OnAttack(string name)
    {
        if (Enum.TryParse<ClownBossAttack>(name, out var attack) && inPhase)
        {
            EventBus.Dispatch(new ClownBossAttacked(attack));
        }

        isAttack = false;
    }

    private void StartPhase()
    {
        if (IsDead)
        {
            return;
        }

        inPhase = true;
        body?.SetActive(true);
        healthUI.SetHealth(health);
        attackLoop?.Stop();
        attackLoop = StartRoutine(AttackLoop());
        if (health < FullHealth)
        {
            healthUI.Show();
        }
        else
        {
            this.Invoke(() =>
            {
                if (inPhase)
                {
                    healthUI.Show();
                }
            }, BarDelay);
        }
    }

    private void StopPhase()
    {
        inPhase = false;
        attackLoop?.Stop();
        attackLoop = null;
        isAttack = false;
        body?.SetActive(IsDead);
    }

    private IEnumerator AttackLoop()
    {
        while (inPhase)
        {
            yield return new WaitForSeconds(minPeriodAttack + (float)RandomSource.Shared.NextDouble() * (maxPeriodAttack - minPeriodAttack));
            if (!inPhase)
            {
                yield break;
            }

            animator?.SetTrigger(attacks[RandomSource.Shared.Next(attacks.Length)]);
            if (audioSource is not { IsPlaying: true } && attackSounds.Length > 0 && body is not null)
            {
                ManagerLookup.Find(g => g.audioManager)?.Play(attackSounds[RandomSource.Shared.Next(attackSounds.Length)], body, false);
            }

            isAttack = true;
            while (isAttack && inPhase)
            {
                yield return null;
            }
        }
    }

    private void OnDamaged(DamageInfo damage)
    {
        // The weapons' own damage is only what tells him he was hit: his count is what kills him.
        if (kitHealth is not null)
        {
            kitHealth.Attribute.Value = kitHealth.Attribute.MaxValue;
        }

        if (!inPhase || IsDead || Time.GameTime - lastHitTime < deltaHitTime)
        {
            return;
        }

        lastHitTime = Time.GameTime;
        animator?.SetTrigger("GetHit");
        Play(damageSound);
        hitCount++;
        health = Math.Max(0, health - damageFromMDR1);
        healthUI.SetHealth(health);
        logger.Log("hit", health);
        if (health == 0)
        {
            clown?.SetState(EnemyState.Dead);
            Play(deathSound);
            healthUI.Hide();
            EventBus.Dispatch(new StopClownBossPhase());
            EventBus.Dispatch(new ClownKilled());
            EventBus.Dispatch(new GoalDoneEvent(GoalName.KillClown));
        }
        else if (hitCount >= HitsPerWave)
        {
            healthUI.Hide();
            hitCount = 0;
            EventBus.Dispatch(new StartEnemiesWave());
        }
    }

    private void Play(SoundInfo? sound)
    {
        if (sound is not null && body is not null)
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(sound, body, false);
        }
    }
}

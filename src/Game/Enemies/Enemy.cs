using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Audio;
using Vennarok.Engine.Character;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Enemies.Settings;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Enemies.States;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// A monster: it walks its patrol, notices the player by sight or by sound, runs after them, strikes
/// at close range with hit-boxes its attack animations switch on, loses the player and looks around,
/// and when killed lies down, counts towards the kill achievements and is taken away later where the
/// player does not see it. Its strength comes from the settings of its kind, level and difficulty.
/// </summary>
public abstract partial class Enemy : Component
{
    public const float CloseNoticeDistance = 10f;
    public const float RepathDistance = 0.3f;

    public bool onlyCutscene;
    public float walkSpeed = 3.5f;
    public float runSpeed = 4f;
    public float lookDistance = 20f;
    public float lookAngle = 120f;
    public float hearingRadius = 1f;
    public float attackDistance = 1.5f;
    public float attackPower = 10f;
    public float timeBeforeDestroy = 30f;
    public float distanceToPlayerForDestroy = 15f;
    public float minPeriodIdleSound = 6f;
    public float maxPeriodIdleSound = 14f;
    public float minPeriodHuntingSound = 3f;
    public float maxPeriodHuntingSound = 7f;
    public EnemyAttackTrigger[] attackTriggers = [];
    public SoundInfo[] idleSounds = [];
    public SoundInfo[] walkSounds = [];
    public SoundInfo[] huntingSounds = [];
    public SoundInfo[] damageSounds = [];
    public SoundInfo[] deathSounds = [];
    public SoundInfo[] screamSounds = [];
    public EnemyAttackSound[] attackSounds = [];

    protected readonly Logger logger;

    private readonly State<Enemy>?[] states = new State<Enemy>?[Enum.GetValues<EnemyState>().Length];
    private EnemyPatrolPoint[] patrolPoints = [];
    private EnemyLook? enemyLook;
    private EnemyEars? enemyEars;
    private Health? health;
    private CharacterEvents? events;
    private NavAgent? agent;
    private Animator? animator;
    private AudioSource? audioSource;
    private NavPath? path;
    private EnemyManager? manager;
    private bool isAttack;
    private EnemyAttackSound? currentAttack;
    private EnemySoundType currentSound;

    protected Enemy()
    {
        logger = Logger.Create(GetType(), false);
    }

    public abstract EnemyType Type { get; }

    public StateMachine<Enemy>? StateMachine { get; private set; }

    /// <summary>Told with the enemy just before its body is taken away.</summary>
    public event Action<Enemy>? onDestroy;

    public EnemyPatrolPoint[] PatrolPoints => patrolPoints;

    public bool IsAttack => isAttack;

    public bool IsDead { get; protected set; }

    public EnemyState CurrentState { get; private set; }

    public double LastIdleSoundPlay { get; set; }

    public EnemyAttackSound? CurrentAttack => currentAttack;

    public NavAgent? Agent => agent;

    public Animator? Animator => animator;

    public Health? Health => health;

    public EnemyLook? Look => enemyLook;

    public EnemyEars? Ears => enemyEars;

    public Vector3 Position => Transform.Position;

    public Vector3 PlayerPosition => ManagerLookup.Find(g => g.playerManager)?.PlayerPosition ?? Vector3.Zero;

    public bool PlayerExists => ManagerLookup.Find(g => g.playerManager)?.IsExistsPlayer() ?? false;

    public bool PlayerDead => ManagerLookup.Find(g => g.playerManager)?.Player is not { IsDead: false };

    public float DistanceToPlayer => Vector3.Distance(Position, PlayerPosition);

    /// <summary>The squared length of the agent's velocity.</summary>
    public float CurrentSpeed => agent?.Velocity.LengthSquared() ?? 0f;

    public bool IsDestination =>
        agent is { IsActiveAndEnabled: true } a
        && a.RemainingDistance <= a.StoppingDistance
        && (!a.HasPath || a.Velocity.LengthSquared() < 0.1f);

    private static bool IsGhost => WorldStateManager.Default.Difficulty == Difficulty.Ghost;

    protected override void Awake()
    {
        enemyLook = SceneObject.GetComponentInChildren<EnemyLook>(includeInactive: true);
        enemyEars = SceneObject.GetComponentInChildren<EnemyEars>(includeInactive: true);
        health = SceneObject.GetComponent<Health>();
        events = SceneObject.GetComponent<CharacterEvents>();
        agent = SceneObject.GetComponent<NavAgent>();
        animator = SceneObject.GetComponent<Animator>();
        audioSource = SceneObject.GetComponent<AudioSource>();
        if (onlyCutscene)
        {
            return;
        }

        StateMachine = new StateMachine<Enemy>(this);
        if (agent is not null)
        {
            agent.AvoidancePriority = RandomSource.Shared.Next(10, 50);
        }

        path = new NavPath();
        LastIdleSoundPlay = Time.GameTime;
        if (events is not null)
        {
            events.Damaged += OnDamaged;
            events.Died += OnDied;
        }

        if (animator is not null)
        {
            animator.StateEntered += OnAnimatorStateEntered;
            animator.StateExited += OnAnimatorStateExited;
        }

        ApplySettings();
    }

    protected override void OnEnable()
    {
        if (!onlyCutscene && !IsDead)
        {
            (manager ??= ManagerLookup.Find(g => g.enemyManager))?.Register(this);
        }
    }

    protected override void OnDisable() => manager?.Unregister(this);

    protected override void OnDestroy()
    {
        if (events is not null)
        {
            events.Damaged -= OnDamaged;
            events.Died -= OnDied;
        }

        if (animator is not null)
        {
            animator.StateEntered -= OnAnimatorStateEntered;
            animator.StateExited -= OnAnimatorStateExited;
        }
    }

    protected override void Update()
    {
        if (onlyCutscene || StateMachine is null)
        {
            return;
        }

        StateMachine.Update();
        animator?.SetFloat("Speed", agent?.Velocity.Length() ?? 0f);
    }

    private void ApplySettings()
    {
        var settings = ManagerLookup.Find(g => g.enemyManager)?.GetEnemySettings(Type);
        if (settings is null)
        {
            return;
        }

        attackPower = settings.GetParamValue(EnemyParamType.AttackPower);
        if (health is not null)
        {
            var value = settings.GetParamValue(EnemyParamType.Health);
            health.Attribute.MaxValue = value;
            health.Attribute.Value = value;
        }

        walkSpeed = settings.GetParamValue(EnemyParamType.SpeedWalk);
        runSpeed = settings.GetParamValue(EnemyParamType.SpeedRun);
        lookDistance = settings.GetParamValue(EnemyParamType.LookingDistance);
        hearingRadius = settings.GetParamValue(EnemyParamType.HearingDistance);
        foreach (var trigger in attackTriggers)
        {
            trigger.Damage = attackPower;
            trigger.SetActiveTrigger(false);
        }
    }

    /// <summary>
    /// Enters <paramref name="state"/> afresh; a value outside the list changes nothing. Each enemy keeps
    /// one object per state and every entry starts it over (its timers and chosen point belong to that
    /// entry alone), so a long fight of many monsters makes no garbage.
    /// </summary>
    public void SetState(EnemyState state)
    {
        if (StateMachine is null || (int)state < 0 || (int)state >= states.Length)
        {
            return;
        }

        var next = states[(int)state] ??= state switch
        {
            EnemyState.Idle => EnemyIdleState.Instanse,
            EnemyState.Patrol => EnemyPatrolState.Instanse,
            EnemyState.Hunting => EnemyHuntingState.Instanse,
            EnemyState.Attack => EnemyAttackState.Instanse,
            EnemyState.Dead => EnemyDeadState.Instanse,
            EnemyState.LookAround => EnemyLookAroundState.Instanse,
            _ => EnemyPursuitState.Instanse,
        };
        CurrentState = state;
        StateMachine.ChangeState(next);
        if (logger.Enabled)
        {
            logger.Log(Name + " перешел в состояние " + state);
        }
    }

    public void SetPatrolPoints(EnemyPatrolPoint[] points) => patrolPoints = points ?? [];

    /// <summary>Puts the enemy at <paramref name="node"/>'s pose, the agent off while it is carried.</summary>
    public void Move(SceneObject node)
    {
        if (agent is not null)
        {
            agent.Enabled = false;
        }

        Transform.SetPositionAndRotation(node.Transform.Position, node.Transform.Rotation);
        if (agent is not null)
        {
            // Carried elsewhere, it has nowhere to go until its state sends it.
            agent.Enabled = true;
            agent.ResetPath();
        }
    }

    // Senses: nothing is seen or heard on the Ghost difficulty, nor of a player that is gone or dead.

    public bool LookingAtPlayer() => PlayerExists && !PlayerDead && !IsGhost && enemyLook is not null && enemyLook.LookingAtPlayer();

    public bool HearsSound(out SceneObject? source)
    {
        source = null;
        return enemyEars is not null && enemyEars.HearsSound(out source) && !IsGhost;
    }

    public bool HearsPlayer() => HearsSound(out var source) && source!.CompareTag(Tags.Player) && PlayerExists && !PlayerDead;

    public bool PathExists(Vector3 target) =>
        agent is { IsActiveAndEnabled: true } a && path is not null
        && a.Navigation.CalculatePath(Position, target, path) && path.Status == NavPathStatus.Complete;

    /// <summary>
    /// Sends the agent on its way. A destination within a step of the one it already walks to keeps the
    /// path it has, so a chase does not plan anew every frame while the player shuffles.
    /// </summary>
    public void SetDestination(Vector3 position)
    {
        if (agent is not { IsActiveAndEnabled: true } a)
        {
            return;
        }

        if (a.HasPath && Vector3.DistanceSquared(a.Destination, position) < RepathDistance * RepathDistance)
        {
            return;
        }

        a.SetDestination(position);
    }

    public void SetSpeed(float speed)
    {
        if (agent is not null)
        {
            agent.Speed = speed;
        }
    }
}

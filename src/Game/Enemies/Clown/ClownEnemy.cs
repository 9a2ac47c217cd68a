using System.Collections;
using System.Numerics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Enemies.Clown;

/// <summary>
/// The clown as he stalks the player: he patrols, hunts and talks like any monster, but in the player's
/// language, and when he reaches the player he trades no blows: he takes him in one scripted move. He
/// cannot be put down for good; shot dead he only lies there. As the final battle's boss he only
/// keeps his state and waits for the boss to drive him.
/// </summary>
public sealed class ClownEnemy : Enemy
{
    public const string KilledByClownCondition = "killedByClown";
    public const int HugsForAchievement = 10;
    public const int KillPulses = 5;
    public const float KillPulsePeriod = 0.24f;
    public const float KillTurnTime = 0.3f;
    public const float KillStrikeTime = 0.7f;

    public SceneObject? leftFoot;
    public SceneObject? rightFoot;
    public SceneObject? head;
    public bool isBoss;
    public SoundInfo[] enIdlePhrases = [];
    public SoundInfo[] ruIdlePhrases = [];
    public SoundInfo[] enHuntingPhrases = [];
    public SoundInfo[] ruHuntingPhrases = [];

    private static readonly WaitForSeconds turnWait = new(KillTurnTime);
    private static readonly WaitForSeconds strikeWait = new(KillStrikeTime);

    private bool killing;

    public override EnemyType Type => EnemyType.Clown;

    protected override bool ReactsToHits => !isBoss;

    /// <summary>Whether the kill move has started on this clown (it runs once).</summary>
    public bool IsKilling => killing;

    protected override void Awake()
    {
        base.Awake();
        if (isBoss && !onlyCutscene)
        {
            // The boss keeps quiet until the fight gives him his first line.
            LastIdleSoundPlay = double.MaxValue;
            SetState(EnemyState.Idle);
        }
    }

    protected override void Update()
    {
        if (isBoss)
        {
            StateMachine?.Update();
            return;
        }

        base.Update();
    }

    public override SoundInfo? GetRandomSound(EnemySoundType type) => type switch
    {
        EnemySoundType.Idle => Phrase(enIdlePhrases, ruIdlePhrases),
        EnemySoundType.Hunting => Phrase(enHuntingPhrases, ruHuntingPhrases),
        _ => base.GetRandomSound(type),
    };

    public override SceneObject GetAudioSourceObject(EnemySoundType type) =>
        type is EnemySoundType.Idle or EnemySoundType.Scream or EnemySoundType.Hunting ? head ?? SceneObject : SceneObject;

    public override void OnStep(string name)
    {
        if (onlyCutscene)
        {
            return;
        }

        PlayWalkSound(name == "Right" ? rightFoot : leftFoot);
    }

    /// <summary>
    /// Shot dead he only falls: no kill is counted, the body is not taken away and his agent stays. He
    /// leaves the list of living enemies all the same, since that list is what the others ask.
    /// </summary>
    public override void ToKill()
    {
        Animator?.SetBool("IsDeath", true);
        IsDead = true;
        ManagerLookup.Find(g => g.enemyManager)?.Unregister(this);
    }

    /// <summary>The kill move: entered once from the Attack state, it ends the player's life at any health.</summary>
    public override void Attack()
    {
        if (killing || PlayerDead)
        {
            return;
        }

        killing = true;
        StartRoutine(KillMove());
    }

    private IEnumerator KillMove()
    {
        if (Agent is not null)
        {
            Agent.Enabled = false;
        }

        var players = ManagerLookup.Find(g => g.playerManager);
        if (players is null || !players.IsExistsPlayer())
        {
            killing = false;
            yield break;
        }

        players.ShowOrHideUI(false);
        FacePlayer();
        for (var i = 0; i < KillPulses; i++)
        {
            EventBus.Dispatch(new HapticVibration(HapticType.Failure, i * KillPulsePeriod));
        }

        players.SetLookDirection(Look?.SceneObject ?? head ?? SceneObject, KillTurnTime);
        yield return turnWait;

        if (attackSounds.Length > 0)
        {
            base.Attack();
        }

        yield return strikeWait;

        // His health is not touched: he takes the player, he does not hit him.
        if (!players.KillPlayer())
        {
            yield break;
        }

        var profile = ProfileManager.Default;
        profile.AddAchievementCondition(KilledByClownCondition, 1);
        if (profile.IsAchievementConditionDone(KilledByClownCondition, HugsForAchievement))
        {
            profile.UnlockAchievement(AchievementManager.ClownLetsHug);
        }

        logger.Log(Name + " took the player");
    }

    private void FacePlayer()
    {
        var flat = new Vector3(PlayerPosition.X, Position.Y, PlayerPosition.Z) - Position;
        if (flat.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Normalize(flat), Vector3.UnitY));
        }
    }

    private static SoundInfo? Phrase(SoundInfo[] english, SoundInfo[] russian)
    {
        var phrases = LocalizationHelper.IsCurrentLanguageRussianCompatible() ? russian : english;
        return phrases.Length == 0 ? null : phrases[RandomSource.Shared.Next(phrases.Length)];
    }
}

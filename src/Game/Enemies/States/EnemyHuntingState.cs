using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>
/// Runs after the player while it sees or hears them, strikes once within reach and in sight, follows
/// other noises to where they came from, and gives up to look around when it has nowhere to go.
/// Close by, it notices the player all around it.
/// </summary>
public sealed class EnemyHuntingState : State<Enemy>
{
    private float currentLookAngle;
    private float periodHuntingSound;
    private double lastSoundPlay;

    public static EnemyHuntingState Instanse => new();

    public override void EnterState(Enemy owner)
    {
        currentLookAngle = owner.lookAngle;
        owner.SetSpeed(owner.runSpeed);
        owner.Animator?.SetBool("Run", true);
        lastSoundPlay = Time.GameTime;
        periodHuntingSound = owner.DrawSoundPeriod(EnemySoundType.Hunting);
    }

    public override void UpdateState(Enemy owner)
    {
        var distance = owner.DistanceToPlayer;
        owner.lookAngle = distance < Enemy.CloseNoticeDistance ? 360f : currentLookAngle;
        SoundTimer.Tick(owner, EnemySoundType.Hunting, ref lastSoundPlay, ref periodHuntingSound);
        var sees = owner.LookingAtPlayer();
        if (sees || owner.HearsPlayer())
        {
            if (distance > owner.attackDistance)
            {
                if (owner.CurrentSpeed <= float.Epsilon && !owner.PathExists(owner.PlayerPosition))
                {
                    owner.SetState(EnemyState.LookAround);
                    return;
                }

                owner.SetDestination(owner.PlayerPosition);
            }
            else if (sees)
            {
                owner.SetState(EnemyState.Attack);
            }

            return;
        }

        if (owner.HearsSound(out var source) && source is not null)
        {
            owner.SetDestination(source.Transform.Position);
            return;
        }

        if (owner.IsDestination)
        {
            owner.SetState(EnemyState.LookAround);
        }
    }

    public override void ExitState(Enemy owner)
    {
        owner.lookAngle = currentLookAngle;
        if (owner.Type != EnemyType.Worm)
        {
            owner.Animator?.ResetToDefaults();
        }
    }
}

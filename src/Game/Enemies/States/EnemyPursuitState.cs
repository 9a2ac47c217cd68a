/*
 * Heads for the player's current position, set anew on each update while they are out of reach,
 * with no need to see or hear them. Sight matters only for the strike: within reach but unseen, it
 * sets no new destination and stays in this state.
 */
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Sent after the player by a script: it runs to them wherever they are and strikes once in reach and sight.</summary>
public sealed class EnemyPursuitState : State<Enemy>
{
    private double lastSoundTime;
    private float soundPeriod;

    public static EnemyPursuitState Instanse => new();

    public override void EnterState(Enemy owner)
    {
        owner.SetSpeed(owner.runSpeed);
        owner.Animator?.SetBool("Run", true);
        // Starting the clock at entry holds the first hunting sound back until a drawn period has
        // passed.
        lastSoundTime = Time.GameTime;
        soundPeriod = owner.DrawSoundPeriod(EnemySoundType.Hunting);
    }

    public override void UpdateState(Enemy owner)
    {
        SoundTimer.Tick(owner, EnemySoundType.Hunting, ref lastSoundTime, ref soundPeriod);
        if (owner.DistanceToPlayer > owner.attackDistance)
        {
            owner.SetDestination(owner.PlayerPosition);
        }
        else if (owner.LookingAtPlayer())
        {
            owner.SetState(EnemyState.Attack);
        }
    }

    public override void ExitState(Enemy owner) => owner.Animator?.ResetToDefaults();
}

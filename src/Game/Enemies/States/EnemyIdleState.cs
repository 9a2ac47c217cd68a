/*
 * Checks on each update for the player or a noise and switches to hunting at either; until then it
 * only ticks the idle sound.
 */
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Stands where it was put, until it sees the player or hears anything.</summary>
public sealed class EnemyIdleState : State<Enemy>
{
    private float periodIdleSound;

    public static EnemyIdleState Instanse => new();

    public override void EnterState(Enemy owner) => periodIdleSound = owner.DrawSoundPeriod(EnemySoundType.Idle);

    public override void UpdateState(Enemy owner)
    {
        if (owner.LookingAtPlayer() || owner.HearsSound(out _))
        {
            owner.SetState(EnemyState.Hunting);
            return;
        }

        // A property cannot be passed by ref, so the time goes through a local and must be written
        // back, or the moment of the last sound would be lost.
        var last = owner.LastIdleSoundPlay;
        SoundTimer.Tick(owner, EnemySoundType.Idle, ref last, ref periodIdleSound);
        owner.LastIdleSoundPlay = last;
    }

    public override void ExitState(Enemy owner)
    {
    }
}

/*
 * Strikes once on entry, then waits on each update until IsAttack is false before it chooses:
 * patrol if the player is dead, hunting if they are out of reach or sight, otherwise another
 * strike.
 */
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Strikes again and again while the player stays within reach and in sight.</summary>
public sealed class EnemyAttackState : State<Enemy>
{
    public static EnemyAttackState Instanse => new();

    public override void EnterState(Enemy owner)
    {
        owner.Attack();
        owner.Animator?.SetBool("IsAttack", true);
    }

    public override void UpdateState(Enemy owner)
    {
        // A Clown always returns here, so this state gives it only the entry strike and never
        // moves it on.
        if (owner.Type == EnemyType.Clown || owner.IsAttack)
        {
            return;
        }

        if (owner.PlayerDead)
        {
            owner.SetState(EnemyState.Patrol);
            return;
        }

        if (owner.DistanceToPlayer > owner.attackDistance || !owner.LookingAtPlayer())
        {
            owner.SetState(EnemyState.Hunting);
            return;
        }

        owner.Attack();
    }

    public override void ExitState(Enemy owner) => owner.EndAttack();
}

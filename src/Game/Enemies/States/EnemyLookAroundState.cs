using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>
/// Stops and looks about (or screams) for a few seconds, then patrols again; it goes back to the hunt
/// only when it notices something and can reach the player.
/// </summary>
public sealed class EnemyLookAroundState : State<Enemy>
{
    private double startLookAround;
    private readonly float lookAroundTime = 5f;
    private bool isLookAround;

    public static EnemyLookAroundState Instanse => new();

    public override void EnterState(Enemy owner)
    {
        isLookAround = false;
        startLookAround = 0;
    }

    public override void UpdateState(Enemy owner)
    {
        if ((owner.LookingAtPlayer() || owner.HearsSound(out _)) && owner.PathExists(owner.PlayerPosition))
        {
            owner.SetState(EnemyState.Hunting);
            return;
        }

        if (!isLookAround)
        {
            isLookAround = true;
            startLookAround = Time.GameTime;
            if (RandomSource.Shared.Next(10) < 8)
            {
                owner.Animator?.SetTrigger("LookAround");
            }
            else
            {
                owner.Animator?.SetTrigger("Scream");
                owner.PlaySound(EnemySoundType.Scream);
            }

            return;
        }

        if (Time.GameTime - startLookAround > lookAroundTime)
        {
            owner.SetState(EnemyState.Patrol);
        }
    }

    public override void ExitState(Enemy owner)
    {
    }
}

using Vennarok.Skelvane.Utils.StateMachine;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Dead: it lies where it fell until its body is taken away.</summary>
public sealed class EnemyDeadState : State<Enemy>
{
    public static EnemyDeadState Instanse => new();

    public override void EnterState(Enemy owner) => owner.ToKill();

    public override void UpdateState(Enemy owner)
    {
    }

    public override void ExitState(Enemy owner)
    {
    }
}

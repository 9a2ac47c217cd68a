using Vennarok.Engine.Animation;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// Wires every monster's controller the same way: standing, walking and running follow "Speed" and
/// "Run" (and stand still while "IsAttack" holds the fighting stance); death, a hit, each attack, the
/// scream and the look-around are reached from any state, the last four only while alive; the one-shot
/// states return to standing when their clip has played. Death has no way out, so the body stays down.
/// </summary>
internal static class EnemyControllerBuilder
{
    public static AnimatorController Build(string kind, EnemyClips clips)
    {
        var controller = new AnimatorController(kind)
            .AddFloat(P.Speed)
            .AddBool(P.Run)
            .AddBool(P.IsAttack)
            .AddBool(P.IsDeath)
            .AddTrigger(P.GetHit)
            .AddTrigger(P.LookAround)
            .AddTrigger(P.Scream);
        foreach (var (trigger, _) in clips.Attacks)
        {
            controller.AddTrigger(trigger);
        }

        var idle = controller.AddState("Idle", clips.Idle);
        var walk = controller.AddState("Walk", clips.Walk);
        var run = controller.AddState("Run", clips.Run);
        var hit = controller.AddState("Hit", clips.Hit);
        var death = controller.AddState("Death", clips.Death);
        var look = controller.AddState("LookAround", clips.LookAround);
        var scream = controller.AddState("Scream", clips.Scream);

        idle.AddTransition(run, 0.2f).When(P.Speed, AnimatorConditionMode.Greater, P.MovingSpeed).When(P.Run).WhenNot(P.IsAttack);
        idle.AddTransition(walk, 0.25f).When(P.Speed, AnimatorConditionMode.Greater, P.MovingSpeed).WhenNot(P.IsAttack);
        walk.AddTransition(idle, 0.25f).When(P.Speed, AnimatorConditionMode.Less, P.MovingSpeed);
        walk.AddTransition(idle, 0.2f).When(P.IsAttack);
        walk.AddTransition(run, 0.2f).When(P.Run);
        run.AddTransition(idle, 0.25f).When(P.Speed, AnimatorConditionMode.Less, P.MovingSpeed);
        run.AddTransition(idle, 0.2f).When(P.IsAttack);
        run.AddTransition(walk, 0.25f).WhenNot(P.Run);
        hit.AddTransition(idle, 0.15f).AfterExitTime();
        look.AddTransition(idle, 0.3f).AfterExitTime();
        scream.AddTransition(idle, 0.3f).AfterExitTime();

        controller.AddAnyStateTransition(death, 0.15f).When(P.IsDeath);
        controller.AddAnyStateTransition(hit, 0.08f).When(P.GetHit).WhenNot(P.IsDeath).ToSelf();
        foreach (var (trigger, clip) in clips.Attacks)
        {
            var attack = controller.AddState(trigger, clip);
            attack.Tag = P.AttackTag;
            attack.AddTransition(idle, 0.15f).AfterExitTime();
            controller.AddAnyStateTransition(attack, 0.12f).When(trigger).WhenNot(P.IsDeath).ToSelf();
        }

        controller.AddAnyStateTransition(scream, 0.25f).When(P.Scream).WhenNot(P.IsDeath);
        controller.AddAnyStateTransition(look, 0.3f).When(P.LookAround).WhenNot(P.IsDeath);
        return controller;
    }
}

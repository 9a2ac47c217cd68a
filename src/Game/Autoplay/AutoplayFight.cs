using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// The autopilot's player defending himself: a monster that hunts him is turned to
/// with the mouse and shot with the gun in his hands (reloading on the reload key when it is empty)
/// until it lies dead.
/// </summary>
public sealed class AutoplayFight(AutoplayHands hands)
{
    public const double ShotInterval = 0.2;

    private readonly List<Enemy> enemies = [];

    public AutoplayHands Hands => hands;

    /// <summary>The nearest live monster that hunts him and is in his sight; null when none. One that has not noticed him is let be.</summary>
    public Enemy? Threat(float range = 30f)
    {
        var eye = AutoplayHands.Player.CameraController.LookPosition;
        Enemy? best = null;
        var bestDistance = range;
        enemies.Clear();
        enemies.AddRange(SceneObject.FindAll<Enemy>());
        foreach (var enemy in enemies)
        {
            if (enemy.IsDead || enemy.onlyCutscene)
            {
                continue;
            }

            var torso = AutoplayThreats.AimPoint(enemy);
            var distance = Vector3.Distance(eye, torso);
            var hunting = enemy.CurrentState is EnemyState.Hunting or EnemyState.Attack or EnemyState.Pursuit;
            if (hunting && distance < bestDistance && AutoplayThreats.InSight(eye, enemy))
            {
                (best, bestDistance) = (enemy, distance);
            }
        }

        return best;
    }

    /// <summary>Shoots every threat in sight until none is left; stuck after <paramref name="timeoutSeconds"/>.</summary>
    public IEnumerator FightOff(double timeoutSeconds = 60)
    {
        var fighter = new AutoplayFighter(hands);
        var started = Engine.Timing.Time.UnscaledTime;
        while (Threat() is { } enemy)
        {
            if (Engine.Timing.Time.UnscaledTime - started > timeoutSeconds)
            {
                throw new AutoplayStuckException($"the fight with {enemy.Name} is not over after {timeoutSeconds:0} s at {AutoplayHands.Where}");
            }

            // The fight itself is the fighter's: aim, fire, reload, another weapon when a gun is empty, the bat up close.
            yield return fighter.Fight(enemy);
            yield return hands.Seconds(ShotInterval);
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// What the autopilot's player sees of the monsters about him: the nearest live one worth turning to
/// (close, or in plain sight further off), and the point of its body a player aims at.
/// </summary>
public static class AutoplayThreats
{
    /// <summary>Nearer than this a monster is dealt with, seen or not.</summary>
    public const float CloseRange = 7f;

    /// <summary>As far as a monster in plain sight is turned to.</summary>
    public const float SightRange = 16f;

    private static readonly List<BoxCollider> colliders = [];

    /// <summary>The monster to fight now, or null.</summary>
    public static Enemy? Nearest()
    {
        if (AutoplayHands.Game.enemyManager is not { } enemies || !AutoplayHands.Players.IsExistsPlayer())
        {
            return null;
        }

        var eye = AutoplayHands.Player.CameraController.LookPosition;
        Enemy? best = null;
        var bestDistance = float.MaxValue;
        var live = enemies.LiveEnemies;
        for (int i = 0; i < live.Count; i++)
        {
            var enemy = live[i];
            if (enemy.IsDead || enemy.IsDestroyed || enemy.onlyCutscene)
            {
                continue;
            }

            var distance = Vector3.Distance(enemy.Position, AutoplayHands.Players.PlayerPosition);
            if (distance >= bestDistance || distance > SightRange || (distance > CloseRange && !InSight(eye, enemy)))
            {
                continue;
            }

            best = enemy;
            bestDistance = distance;
        }

        return best;
    }

    /// <summary>The middle of the monster's largest body box: where a player aims.</summary>
    public static Vector3 AimPoint(Enemy enemy)
    {
        colliders.Clear();
        enemy.SceneObject.GetComponentsInChildren(colliders);
        BoxCollider? best = null;
        var volume = 0f;
        foreach (var box in colliders)
        {
            var size = box.Size.X * box.Size.Y * box.Size.Z;
            if (!box.IsTrigger && size > volume)
            {
                (best, volume) = (box, size);
            }
        }

        return best?.Bounds.Center ?? enemy.Position + new Vector3(0, 1f, 0);
    }

    /// <summary>Whether a shot from the eye would reach the monster rather than a stone or a wall in the way.</summary>
    public static bool InSight(Vector3 eye, Enemy enemy)
    {
        var target = AimPoint(enemy);
        var direction = target - eye;
        var length = direction.Length();
        if (length < 0.01f)
        {
            return true;
        }

        if (!PhysicsQueries.Raycast(eye, direction / length, out var hit, length, PhysicsLayers.DefaultRaycastLayers & ~(1 << PhysicsLayers.SubCharacter), TriggerQuery.Ignore) || hit.Collider is null)
        {
            return true;
        }

        for (var t = hit.Collider.SceneObject.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject == enemy.SceneObject)
            {
                return true;
            }
        }

        return false;
    }
}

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
/// until it lies dead. Walks through monster country go in short legs with a look round between them.
/// </summary>
public sealed class AutoplayFight(AutoplayHands hands)
{
    /// <summary>The longest stretch walked between two looks round.</summary>
    public const float LegLength = 2f;

    public const double ShotInterval = 0.2;

    /// <summary>A monster nearer than this to the next leg stands in the way; he lets it walk on first.</summary>
    public const float InTheWay = 1.6f;

    /// <summary>The longest he waits for a monster to walk out of the way before he goes on all the same.</summary>
    public const double MostWait = 12;

    private readonly List<Enemy> enemies = [];
    private readonly List<BoxCollider> boxes = [];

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

            var torso = Torso(enemy);
            var distance = Vector3.Distance(eye, torso);
            var hunting = enemy.CurrentState is EnemyState.Hunting or EnemyState.Attack or EnemyState.Pursuit;
            if (hunting && distance < bestDistance && InSight(eye, torso, enemy))
            {
                (best, bestDistance) = (enemy, distance);
            }
        }

        return best;
    }

    /// <summary>Shoots every threat in sight until none is left; stuck after <paramref name="timeoutSeconds"/>.</summary>
    public IEnumerator FightOff(double timeoutSeconds = 60)
    {
        var started = Engine.Timing.Time.UnscaledTime;
        while (Threat() is { } enemy)
        {
            if (Engine.Timing.Time.UnscaledTime - started > timeoutSeconds)
            {
                throw new AutoplayStuckException($"the fight with {enemy.Name} is not over after {timeoutSeconds:0} s at {AutoplayHands.Where}");
            }

            var gun = AutoplayHands.Player.Character.SceneObject.GetComponent<Engine.Character.Inventory>()?.EquippedItem?.GetAction<ShootableWeaponAction>();
            if (gun is null)
            {
                throw new AutoplayStuckException("the player has no gun in his hands to meet " + enemy.Name);
            }

            if (gun.LoadedAmount == 0)
            {
                yield return hands.Tap(InputNames.Reload);
                yield return hands.Seconds(Math.Max(0.5, gun.ReloadTime + 0.2));
                continue;
            }

            var eye = AutoplayHands.Player.CameraController.LookPosition;
            yield return hands.TurnTowards(Torso(enemy) - eye);
            yield return hands.Tap(InputNames.Fire1);
            yield return hands.Seconds(ShotInterval);
        }
    }

    /// <summary>Walks to each waypoint in legs of at most <see cref="LegLength"/>, fighting off whatever comes between them.</summary>
    public IEnumerator WalkGuarded(params Vector3[] waypoints)
    {
        foreach (var waypoint in waypoints)
        {
            while (true)
            {
                yield return FightOff();
                var from = AutoplayHands.Players.PlayerPosition;
                var offset = waypoint - from;
                offset.Y = 0;
                var last = offset.Length() <= LegLength;
                var to = last ? waypoint : from + (Vector3.Normalize(offset) * LegLength);
                var waitedFrom = Engine.Timing.Time.UnscaledTime;
                while (Blocking(from, to) is not null && Threat() is null && Engine.Timing.Time.UnscaledTime - waitedFrom < MostWait)
                {
                    yield return null;
                }

                yield return Leg(to);
                if (Threat() is not null)
                {
                    continue;
                }

                if (last)
                {
                    break;
                }
            }
        }

        yield return FightOff();
    }

    /// <summary>
    /// Walks forward to <paramref name="to"/> steering with the mouse, as the hands' own walk does, but stops
    /// the moment a monster comes for him, so that it is met with the gun and not walked into.
    /// </summary>
    private IEnumerator Leg(Vector3 to)
    {
        var input = AutoplayHands.Input;
        var best = float.MaxValue;
        var sinceProgress = 0;
        try
        {
            while (Threat() is null)
            {
                var offset = to - AutoplayHands.Players.PlayerPosition;
                offset.Y = 0;
                var distance = offset.Length();
                if (distance <= AutoplayHands.WaypointReach)
                {
                    break;
                }

                if (distance < best - 0.005f)
                {
                    (best, sinceProgress) = (distance, 0);
                }
                else if (++sinceProgress > AutoplayHands.StuckFrames)
                {
                    throw new AutoplayStuckException($"the walk to {to} is stuck at {AutoplayHands.Where}");
                }

                var player = AutoplayHands.Player;
                var camera = player.CameraController;
                var perUnit = camera.Sensitivity * (player.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true)?.LookSensitivity ?? 1f);
                var off = Wrap((MathF.Atan2(offset.X, -offset.Z) * (180f / MathF.PI)) - camera.Yaw);
                input.InjectAxis(InputNames.MouseX, Math.Clamp(off, -AutoplayHands.TurnPerFrame, AutoplayHands.TurnPerFrame) / perUnit);
                input.InjectAxis(InputNames.MouseY, Math.Clamp(-camera.Pitch, -AutoplayHands.TurnPerFrame, AutoplayHands.TurnPerFrame) / perUnit);
                input.InjectAxis(InputNames.Vertical, MathF.Abs(off) < AutoplayHands.WalkWhileOffBy ? 1 : 0);
                yield return null;
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
            input.InjectAxis(InputNames.MouseX, 0);
            input.InjectAxis(InputNames.MouseY, 0);
        }

        yield return hands.Frames(2);
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees <= -180f ? degrees + 360f : degrees;
    }

    /// <summary>A live monster that has not noticed him and stands on the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private Enemy? Blocking(Vector3 from, Vector3 to)
    {
        enemies.Clear();
        enemies.AddRange(SceneObject.FindAll<Enemy>());
        foreach (var enemy in enemies)
        {
            if (!enemy.IsDead && !enemy.onlyCutscene && DistanceToSegment(enemy.Transform.Position, from, to) < InTheWay)
            {
                return enemy;
            }
        }

        return null;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var (p, s, e) = (new Vector2(point.X, point.Z), new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        var along = e - s;
        var t = along.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - s, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, s + (along * t));
    }

    /// <summary>The middle of the monster's largest solid box: where a player aims.</summary>
    private Vector3 Torso(Enemy enemy)
    {
        boxes.Clear();
        enemy.SceneObject.GetComponentsInChildren(boxes);
        BoxCollider? best = null;
        foreach (var box in boxes)
        {
            if (!box.IsTrigger && (best is null || Volume(box) > Volume(best)))
            {
                best = box;
            }
        }

        return best?.Bounds.Center ?? enemy.Transform.Position + new Vector3(0, 1f, 0);
    }

    private static float Volume(BoxCollider box) => box.Size.X * box.Size.Y * box.Size.Z;

    private static bool InSight(Vector3 eye, Vector3 torso, Enemy enemy)
    {
        var towards = torso - eye;
        var length = towards.Length();
        if (length < 1e-3f)
        {
            return true;
        }

        if (!PhysicsQueries.Raycast(eye, towards / length, out var hit, length + 0.5f) || hit.Collider is null)
        {
            return false;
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

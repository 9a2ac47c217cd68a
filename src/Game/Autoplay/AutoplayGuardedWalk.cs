using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Walks through monster country: short legs with a look round between them, a monster that comes for
/// him met with the gun the moment it does, one that has not noticed him let walk out of his way first.
/// </summary>
public sealed class AutoplayGuardedWalk(AutoplayFight fight)
{
    /// <summary>The longest stretch walked between two looks round.</summary>
    public const float LegLength = 2f;

    /// <summary>A monster nearer than this to the next leg stands in the way; he lets it walk on first.</summary>
    public const float InTheWay = 1.6f;

    /// <summary>The longest he waits for a monster to walk out of the way before he goes on all the same.</summary>
    public const double MostWait = 12;

    private readonly List<Enemy> enemies = [];

    private AutoplayHands Hands => fight.Hands;

    /// <summary>Walks to each waypoint in legs of at most <see cref="LegLength"/>, fighting off whatever comes between them.</summary>
    public IEnumerator WalkGuarded(params Vector3[] waypoints)
    {
        foreach (var waypoint in waypoints)
        {
            while (true)
            {
                yield return fight.FightOff();
                var from = AutoplayHands.Players.PlayerPosition;
                var offset = waypoint - from;
                offset.Y = 0;
                var last = offset.Length() <= LegLength;
                var to = last ? waypoint : from + (Vector3.Normalize(offset) * LegLength);
                var waitedFrom = Engine.Timing.Time.UnscaledTime;
                while (Blocking(from, to) is not null && fight.Threat() is null && Engine.Timing.Time.UnscaledTime - waitedFrom < MostWait)
                {
                    yield return null;
                }

                yield return Leg(to);
                if (fight.Threat() is not null)
                {
                    continue;
                }

                if (last)
                {
                    break;
                }
            }
        }

        yield return fight.FightOff();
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
            while (fight.Threat() is null)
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

        yield return Hands.Frames(2);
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

}

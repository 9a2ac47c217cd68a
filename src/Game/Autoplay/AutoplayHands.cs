using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// What the autopilot's player does with the keys and the mouse, one frame at a time: walk forward
/// along waypoints while steering with the mouse, turn onto a thing and use it with the Interact tap,
/// crouch on the crouch key. Every move is a named input, as a keyboard, a pad or a touch control gives
/// it; nothing is placed or set. The routines are nested in a step: <c>yield return hands.WalkTo(...)</c>.
/// </summary>
public sealed class AutoplayHands
{
    /// <summary>How near a waypoint counts as reached, on the floor plan.</summary>
    public const float WaypointReach = 0.2f;

    /// <summary>Frames without getting nearer a waypoint before the walk counts as stuck.</summary>
    public const int StuckFrames = 90;

    /// <summary>The fastest the view is swung, in degrees a frame (a quick flick of the mouse, still readable in the demo).</summary>
    public const float TurnPerFrame = 12f;

    /// <summary>Further off the way than this, the player stops and turns before walking on.</summary>
    public const float WalkWhileOffBy = 40f;

    private const float AimTolerance = 0.3f;
    private const int TurnFrames = 120;

    public static InputSystem Input => (EngineContext.Current ?? throw new InvalidOperationException("No engine runs on this thread.")).InputSystem;

    public static GameManager Game => GameManager.Instance;

    public static PlayerManager Players => Game.playerManager ?? throw new AutoplayStuckException("there is no player manager");

    public static SceneType CurrentScene => Game.levelManager!.CurrentScene;

    public static WorldType CurrentWorld => Game.levelManager!.CurrentWorld;

    public static PlayerInfo Player => Players.Player is { } player && !player.SceneObject.IsDestroyed ? player : throw new AutoplayStuckException("there is no player");

    /// <summary>Where the player stands and in which scene, for the reasons of a stuck step.</summary>
    public static string Where => Players.IsExistsPlayer() ? $"{Players.PlayerPosition} in {CurrentScene} ({CurrentWorld})" : $"in {CurrentScene} with no player";

    /// <summary>The object of that name among the loaded scenes; not there is a stuck step.</summary>
    public static SceneObject Find(string name) => SceneObject.Find(name) ?? throw new AutoplayStuckException($"there is no {name} to be seen");

    /// <summary>Takes every key, axis and the pointer off the inputs.</summary>
    public static void ReleaseAll(InputSystem input)
    {
        input.InjectAxis(InputNames.Vertical, 0);
        input.InjectAxis(InputNames.Horizontal, 0);
        input.InjectAxis(InputNames.MouseX, 0);
        input.InjectAxis(InputNames.MouseY, 0);
        input.InjectPointer(null);
    }

    public IEnumerator Frames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }
    }

    /// <summary>Stands still for that long on the game's clock (a pause of the game counts too).</summary>
    public IEnumerator Seconds(double seconds)
    {
        var until = Time.UnscaledTime + seconds - 1e-6;
        while (Time.UnscaledTime < until)
        {
            yield return null;
        }
    }

    /// <summary>Waits until <paramref name="condition"/> holds; past the timeout the step is stuck waiting for <paramref name="what"/>.</summary>
    public IEnumerator Until(Func<bool> condition, double timeoutSeconds, string what)
    {
        var until = Time.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (Time.UnscaledTime > until)
            {
                throw new AutoplayStuckException($"waited {timeoutSeconds:0.#} s for {what}, standing at {Where}");
            }

            yield return null;
        }
    }

    /// <summary>Walks forward from waypoint to waypoint (heights are ignored), steering towards each with the mouse.</summary>
    public IEnumerator WalkTo(params Vector3[] waypoints)
    {
        var input = Input;
        try
        {
            foreach (var waypoint in waypoints)
            {
                var best = float.MaxValue;
                var sinceProgress = 0;
                while (true)
                {
                    var offset = waypoint - Players.PlayerPosition;
                    offset.Y = 0;
                    var distance = offset.Length();
                    if (distance <= WaypointReach)
                    {
                        break;
                    }

                    if (distance < best - 0.005f)
                    {
                        best = distance;
                        sinceProgress = 0;
                    }
                    else if (++sinceProgress > StuckFrames)
                    {
                        throw new AutoplayStuckException($"the walk to {waypoint} is stuck at {Where}");
                    }

                    var camera = Player.CameraController;
                    var off = Wrap(YawOf(offset) - camera.Yaw);
                    Look(off, -camera.Pitch);
                    input.InjectAxis(InputNames.Vertical, MathF.Abs(off) < WalkWhileOffBy ? 1 : 0);
                    yield return null;
                }
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
            Look(0, 0);
        }

        yield return Frames(3);
    }

    /// <summary>
    /// Swings the view with the mouse until it looks along <paramref name="direction"/>, or until
    /// <paramref name="stopWhen"/> holds (the player fell mid-turn, and a fallen player's view stays put).
    /// </summary>
    public IEnumerator TurnTowards(Vector3 direction, Func<bool>? stopWhen = null)
    {
        try
        {
            for (var frame = 0; stopWhen?.Invoke() != true; frame++)
            {
                var camera = Player.CameraController;
                var flat = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
                var yaw = flat > 1e-5f ? Wrap(YawOf(direction) - camera.Yaw) : 0;
                var pitch = Math.Clamp(MathF.Atan2(direction.Y, flat) * (180f / MathF.PI), camera.MinPitch, camera.MaxPitch) - camera.Pitch;
                if (MathF.Abs(yaw) <= AimTolerance && MathF.Abs(pitch) <= AimTolerance)
                {
                    break;
                }

                if (frame > TurnFrames)
                {
                    throw new AutoplayStuckException($"the view does not turn (still {yaw:0.#}° and {pitch:0.#}° off) at {Where}");
                }

                Look(yaw, pitch);
                yield return null;
            }
        }
        finally
        {
            Look(0, 0);
        }
    }

    /// <summary>Turns the view onto the object, as the eyes see it.</summary>
    public IEnumerator LookAt(string objectName)
    {
        var target = Find(objectName);
        yield return TurnTowards(target.Transform.Position - Player.CameraController.LookPosition);
        yield return Frames(2);
    }

    /// <summary>What the player's look finds to use, or null.</summary>
    public static Interactable? Seen =>
        Player.SceneObject.GetComponentInChildren<InteractAbility>(includeInactive: true)?.Current;

    /// <summary>Looks at the object and taps Interact; stuck unless the look finds that object (or the thing it belongs to).</summary>
    public IEnumerator Use(string objectName)
    {
        yield return LookAt(objectName);
        var target = Find(objectName);
        var found = Seen;
        if (found is null || !(IsUnder(target, found.SceneObject) || IsUnder(found.SceneObject, target)))
        {
            throw new AutoplayStuckException($"looking at {objectName} from {Where} the player finds {found?.Name ?? "nothing"}");
        }

        yield return Tap(InputNames.Interact);
    }

    /// <summary>A tap of a named input (a key, a pad button or the touch button of that name), then a few frames.</summary>
    public IEnumerator Tap(string inputName)
    {
        Input.InjectTap(inputName);
        yield return Frames(3);
    }

    /// <summary>Crouches or stands up on the crouch key (it toggles); stuck when he cannot (no room to stand).</summary>
    public IEnumerator Crouch(bool crouched)
    {
        var ability = Player.SceneObject.GetComponentInChildren<HeightChangeAbility>(includeInactive: true)
            ?? throw new AutoplayStuckException("the player cannot crouch");
        if (ability.IsActive == crouched)
        {
            yield break;
        }

        Input.InjectTap(InputNames.Crouch);
        yield return Until(() => ability.IsActive == crouched && !ability.IsStopPending, 2, crouched ? "crouching" : "standing up");
        yield return Frames(3);
    }

    /// <summary>Turns the view by these degrees over the next frame, through the look axes and the player's sensitivity.</summary>
    public static void Look(float yawDegrees, float pitchDegrees)
    {
        var input = Input;
        if (yawDegrees == 0 && pitchDegrees == 0)
        {
            input.InjectAxis(InputNames.MouseX, 0);
            input.InjectAxis(InputNames.MouseY, 0);
            return;
        }

        var player = Player;
        var perUnit = player.CameraController.Sensitivity * (player.SceneObject.GetComponentInChildren<PlayerInput>(includeInactive: true)?.LookSensitivity ?? 1f);
        if (perUnit <= 0)
        {
            throw new AutoplayStuckException("the look sensitivity is zero");
        }

        input.InjectAxis(InputNames.MouseX, Math.Clamp(yawDegrees, -TurnPerFrame, TurnPerFrame) / perUnit);
        input.InjectAxis(InputNames.MouseY, Math.Clamp(pitchDegrees, -TurnPerFrame, TurnPerFrame) / perUnit);
    }

    /// <summary>Clockwise angle from -Z seen from above, in degrees (as the camera counts its yaw).</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, -direction.Z) * (180f / MathF.PI);

    public static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees <= -180f ? degrees + 360f : degrees;
    }

    private static bool IsUnder(SceneObject child, SceneObject ancestor)
    {
        for (var t = child.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}

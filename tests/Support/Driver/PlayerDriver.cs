using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// What a player does with his hands, added to the driver: walk along waypoints on the keys, turn to
/// an object, use it with the Interact tap, ride a balloon, crouch, and work puzzles by taps in their
/// close-ups. Each step fails with where the player stood and what he saw when it cannot be done.
/// </summary>
public static class PlayerDriver
{
    /// <summary>How near a waypoint counts as reached, on the floor plan.</summary>
    public const float WaypointReach = 0.2f;

    /// <summary>Frames without getting nearer a waypoint before the walk counts as stuck.</summary>
    public const int StuckFrames = 90;

    private static InputSystem Input(GameDriver driver) => driver.Host.Context.InputSystem;

    public static InteractAbility Interaction(this GameDriver driver) =>
        driver.Players.Player?.SceneObject.GetComponentInChildren<InteractAbility>(includeInactive: true)
        ?? throw new InvalidOperationException("There is no player to interact");

    /// <summary>Walks forward on the keys from waypoint to waypoint (heights are ignored), turning towards each.</summary>
    public static void WalkTo(this GameDriver driver, params Vector3[] waypoints)
    {
        var players = driver.Players;
        var input = Input(driver);
        try
        {
            foreach (var waypoint in waypoints)
            {
                var best = float.MaxValue;
                var sinceProgress = 0;
                while (true)
                {
                    var offset = waypoint - players.PlayerPosition;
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
                        throw new InvalidOperationException($"The walk to {waypoint} is stuck at {players.PlayerPosition} in {driver.CurrentScene} ({driver.CurrentWorld})");
                    }

                    players.SetLookDirection(offset / distance, 0);
                    input.InjectAxis(InputNames.Vertical, 1);
                    driver.RunFrames(1);
                }
            }
        }
        finally
        {
            input.InjectAxis(InputNames.Vertical, 0);
        }

        driver.RunFrames(3);
    }

    /// <summary>Turns the view onto the object and returns what the player's look finds there (null: nothing to use).</summary>
    public static Interactable? LookAt(this GameDriver driver, string objectName)
    {
        var target = Find(objectName);
        driver.Players.SetLookDirection(target, 0);
        driver.RunFrames(2);
        return driver.Interaction().Current;
    }

    /// <summary>Looks at the object and taps Interact; fails unless the look finds that object (or the thing it belongs to).</summary>
    public static void Use(this GameDriver driver, string objectName)
    {
        var found = driver.LookAt(objectName);
        var target = Find(objectName);
        if (found is null || !(IsUnder(target, found.SceneObject) || IsUnder(found.SceneObject, target)))
        {
            throw new InvalidOperationException($"Looking at {objectName} from {driver.Players.PlayerPosition} the player finds {found?.Name ?? "nothing"}");
        }

        Input(driver).InjectTap(InputNames.Interact);
        driver.RunFrames(3);
    }

    /// <summary>Uses a balloon (by the name of the balloon itself, not its string's root) and waits until the player stands in the other world.</summary>
    public static void RideBalloon(this GameDriver driver, string balloonName)
    {
        var world = driver.CurrentWorld;
        driver.Use(balloonName);
        driver.WaitUntil(() => driver.CurrentWorld != world, 10, "the balloon to carry the player over");
        driver.WaitUntilPlayerFree();

        // The first crossing is followed by a page about weapons: read and closed.
        driver.RunSeconds(2.2);
        driver.ContinueTrainings();
    }

    /// <summary>Closes the training pages shown, page by page, as a player reads them.</summary>
    public static void ContinueTrainings(this GameDriver driver)
    {
        for (var page = 0; page < 10 && driver.IsShown("TrainingLayer"); page++)
        {
            driver.Click("ContinueButton");
            driver.RunFrames(2);
        }
    }

    /// <summary>Crouches or stands up on the crouch key (it toggles); fails when he cannot (no room to stand).</summary>
    public static void Crouch(this GameDriver driver, bool crouched)
    {
        var ability = driver.Players.Player!.SceneObject.GetComponentInChildren<HeightChangeAbility>(includeInactive: true)
            ?? throw new InvalidOperationException("The player cannot crouch");
        if (ability.IsActive == crouched)
        {
            return;
        }

        Input(driver).InjectTap(InputNames.Crouch);
        driver.WaitUntil(() => ability.IsActive == crouched && !ability.IsStopPending, 2, (crouched ? "crouching" : "standing up") + " at " + driver.Players.PlayerPosition);
        driver.RunFrames(3);
    }

    /// <summary>In the mosaic's close-up, taps every tile until it is upright.</summary>
    public static void SolveMosaic(this GameDriver driver, MosaicPicture picture)
    {
        var closeUp = picture.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        if (!closeUp.IsActive)
        {
            throw new InvalidOperationException("The mosaic's close-up is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        for (var i = 0; i < picture.Items.Count; i++)
        {
            var taps = (4 - picture.Board.QuartersFromUpright(i)) % 4;
            for (var t = 0; t < taps; t++)
            {
                driver.TapInCloseUp(camera, picture.Items[i].Transform.Position);
                driver.RunFrames(12);
            }
        }
    }

    /// <summary>In a code safe's open close-up, enters <paramref name="code"/> on its keys or wheels and confirms.</summary>
    public static void TypeCode(this GameDriver driver, SafeWithCode safe, string code)
    {
        var closeUp = safe.lookSystem ?? throw new InvalidOperationException("The safe has no close-up");
        if (!closeUp.IsActive)
        {
            throw new InvalidOperationException("The close-up of " + safe.Name + " is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        void Tap(string part)
        {
            driver.TapInCloseUp(camera, Find(safe.Name + " " + part).Transform.Position);
            driver.RunFrames(8);
        }

        if (safe.lockBase is WheelCodeLock wheels)
        {
            for (var i = 0; i < code.Length; i++)
            {
                var turns = ((code[i] - '0') - wheels.Reading.Digit(i) + 10) % 10;
                for (var t = 0; t < turns; t++)
                {
                    Tap("wheel " + i);
                }
            }
        }
        else
        {
            foreach (var digit in code)
            {
                Tap("key " + digit);
            }
        }

        Tap("key Confirm");
    }

    private static SceneObject Find(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException("No active object named " + name);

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

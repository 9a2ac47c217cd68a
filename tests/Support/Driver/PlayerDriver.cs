using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Testing;

/// <summary>
/// What a player does with his hands, added to the driver: walk along waypoints on the keys, turn to
/// an object, use it with the Interact tap, ride a balloon, crouch, and work puzzles by taps in their
/// close-ups. Each is the autopilot's own move, played as a step of its own, so tests walk exactly as
/// <c>--autoplay</c> does; a move that cannot be done fails with where the player stood and what he saw.
/// </summary>
public static class PlayerDriver
{
    /// <summary>How near a waypoint counts as reached, on the floor plan.</summary>
    public const float WaypointReach = AutoplayHands.WaypointReach;

    /// <summary>Frames without getting nearer a waypoint before the walk counts as stuck.</summary>
    public const int StuckFrames = AutoplayHands.StuckFrames;

    private static readonly AutoplayScreens screens = new(new AutoplayHands());

    private static AutoplayHands Hands => screens.Hands;

    public static InteractAbility Interaction(this GameDriver driver) =>
        driver.Players.Player?.SceneObject.GetComponentInChildren<InteractAbility>(includeInactive: true)
        ?? throw new InvalidOperationException("There is no player to interact");

    /// <summary>Walks forward on the keys from waypoint to waypoint (heights are ignored), steering towards each with the mouse.</summary>
    public static void WalkTo(this GameDriver driver, params Vector3[] waypoints) =>
        driver.Play("walk to " + string.Join(", ", waypoints), Hands.WalkTo(waypoints));

    /// <summary>Turns the view onto the object and returns what the player's look finds there (null: nothing to use).</summary>
    public static Interactable? LookAt(this GameDriver driver, string objectName)
    {
        driver.Play("look at " + objectName, Hands.LookAt(objectName));
        return driver.Interaction().Current;
    }

    /// <summary>Looks at the object and taps Interact; fails unless the look finds that object (or the thing it belongs to).</summary>
    public static void Use(this GameDriver driver, string objectName) => driver.Play("use " + objectName, Hands.Use(objectName));

    /// <summary>Uses a balloon (by the name of the balloon itself, not its string's root) and waits until the player stands in the other world.</summary>
    public static void RideBalloon(this GameDriver driver, string balloonName) =>
        driver.Play("ride " + balloonName, screens.RideBalloon(balloonName));

    /// <summary>Closes the training pages shown, page by page, as a player reads them.</summary>
    public static void ContinueTrainings(this GameDriver driver) => driver.Play("read the training pages", screens.ContinueTrainings());

    /// <summary>Crouches or stands up on the crouch key (it toggles); fails when he cannot (no room to stand).</summary>
    public static void Crouch(this GameDriver driver, bool crouched) =>
        driver.Play(crouched ? "crouch" : "stand up", Hands.Crouch(crouched));

    /// <summary>In the mosaic's close-up, taps every tile until it is upright.</summary>
    public static void SolveMosaic(this GameDriver driver, MosaicPicture picture) =>
        driver.Play("solve the mosaic", MosaicSolver.Solve(screens, picture));

    /// <summary>In a code safe's open close-up, enters <paramref name="code"/> on its keys or wheels and confirms.</summary>
    public static void TypeCode(this GameDriver driver, SafeWithCode safe, string code) =>
        driver.Play("enter " + code + " on " + safe.Name, CodeSafeSolver.Enter(screens, safe, code));
}

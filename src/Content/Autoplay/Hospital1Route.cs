/*
 * Plays the ground floor as lists of named steps, each tied to a coroutine whose body runs only
 * once it is enumerated. A coroutine yields walks, uses and waits one after another through the
 * shared hands. The waits poll the game itself (a goal, a controller's state, a switch, the
 * current scene), each with a limit and a phrase for what is awaited. The class stores no
 * progress, so a step depends on where the last one left the player and on what it opened.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Hospital1;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The hospital's ground floor, one property per pass through it. Steps that stay on the floor end in the
/// lobby (<see cref="Hospital1Scene.LobbyHub"/>); the last step of each pass takes the way the story goes on.
/// </summary>
public sealed class Hospital1Route(RouteMoves moves)
{
    /// <summary>
    /// Used for the lock only; the way up is taken from a slightly different spot, (4.9, -4).
    /// </summary>
    private static readonly Vector3 staircaseStand = new(4.7f, 0, -4.6f);
    /// <summary>
    /// Short of the lift: the walk from here to z -7.4 and on to -9.2 inside waits until the
    /// landing has opened.
    /// </summary>
    private static readonly Vector3 liftStand = new(3.6f, 0, -6.9f);

    private AutoplayHands Hands => moves.Hands;

    /// <summary>In from the street the first time: the note at reception, the staircase key, up the stairs.</summary>
    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("read the administrator's note", ReadTheNote, "LookAroundHospitalReception"),
        new("take the staircase key", TakeTheStaircaseKey, null),
        new("open the emergency staircase and go up", OpenTheStaircase, null),
    ];

    /// <summary>Down from the doctor's office with the graveyard key: out to the street.</summary>
    public IReadOnlyList<AutoplayStep> OutToTheStreet =>
    [
        new("leave the hospital", LeaveForTheStreet, null),
    ];

    /// <summary>Back with the doctor's key: straight up the staircase.</summary>
    public IReadOnlyList<AutoplayStep> SecondVisit =>
    [
        new("go up the staircase again", UpTheStairs, null),
    ];

    /// <summary>Down from the office with the key card: the lift to the basement.</summary>
    public IReadOnlyList<AutoplayStep> ToTheBasement =>
    [
        new("take the lift down", TakeTheLiftDown, "GoToZeroFloor"),
    ];

    /// <summary>Up from the basement with the drug, standing in the lobby: out to the street.</summary>
    public IReadOnlyList<AutoplayStep> FromTheBasement =>
    [
        new("out of the hospital", OutOfTheLiftAndAway, null),
    ];

    private IEnumerator ReadTheNote()
    {
        // The side waypoint at x -0.5 is used going and coming, so the walk back retraces the
        // approach.
        yield return Hands.WalkTo(Hospital1Scene.LobbyHub, new Vector3(-0.5f, 0, -4.4f), new Vector3(-1.3f, 0, -5.4f));
        yield return Hands.Use(Hospital1Scene.AdministratorNote);
        yield return moves.Back(Hospital1Scene.AdministratorNote);
        // Closing the note is not taken as proof; the step ends only when the goal manager counts
        // the goal as done.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.LookAroundHospitalReception), 8, "the note to be taken in");
        yield return Hands.WalkTo(new Vector3(-0.5f, 0, -4.4f), Hospital1Scene.LobbyHub);
    }

    private IEnumerator TakeTheStaircaseKey()
    {
        // Stops at x -4.8, in front of the nurses' door, because the next walk to x -7 leads
        // through it.
        yield return Hands.WalkTo(new Vector3(-4.8f, 0, -2.5f), new Vector3(-4.8f, 0, -5.5f));
        yield return moves.OpenIfClosed(Hospital1Scene.NursesDoor);
        yield return Hands.WalkTo(new Vector3(-7f, 0, -5.5f), new Vector3(-7.4f, 0, -6.3f));
        yield return moves.TakeItem(Hospital1Scene.StaircaseKey);
        // The same waypoints in reverse. The door is not opened again here, so this relies on it
        // still standing open.
        yield return Hands.WalkTo(new Vector3(-7f, 0, -5.5f), new Vector3(-4.8f, 0, -5.5f), new Vector3(-4.8f, 0, -2.5f), Hospital1Scene.LobbyHub);
    }

    private IEnumerator OpenTheStaircase()
    {
        yield return Hands.WalkTo(staircaseStand);
        yield return Hands.Use(Hospital1Scene.StaircaseLock);
        // Looked up when the step reaches this line, not when the list is built, so the controller
        // comes from the scene being played.
        var staircase = RouteMoves.Controller<EmergencyStaircase>(Hospital1Scene.StaircaseController);
        yield return Hands.Until(() => staircase.State == EmergencyStaircaseState.Opened, 2, "the key to open the staircase");
        // Shares the climb with the second visit, which skips the lock and so counts on the
        // staircase opened here.
        yield return UpTheStairs();
    }

    private IEnumerator UpTheStairs()
    {
        yield return Hands.WalkTo(new Vector3(4.9f, 0, -4f));
        yield return Hands.Use(Hospital1Scene.StaircaseExit);
        // The exit starts a scene change. The step holds until the new scene is current and then
        // until the flows finish, so the next pass does not begin halfway through.
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital2, 20, "the second floor");
        yield return moves.Screens.WaitForFlows();
    }

    private IEnumerator LeaveForTheStreet()
    {
        // Goes by way of the lobby hub first, since two passes use this routine and do not start
        // from the same spot.
        yield return Hands.WalkTo(Hospital1Scene.LobbyHub, new Vector3(0, 0, -0.9f));
        yield return Hands.Use(Hospital1Scene.StreetExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town2, 20, "the street");
        yield return moves.Screens.WaitForFlows();
    }

    private IEnumerator TakeTheLiftDown()
    {
        yield return Hands.WalkTo(liftStand);
        yield return Hands.Use(Hospital1Scene.LiftSlot);
        // The landing's object name is the lift's name plus a suffix; the basement landing is
        // found by the same rule from its own scene's lift name.
        var landing = AutoplayHands.Find(Hospital1Scene.Lift + HospitalLift.LandingSuffix).GetComponent<Switch>()!;
        // Without this wait the walk inside would start against a landing that is still shut.
        yield return Hands.Until(() => landing.state == SwitchState.OPENED, 6, "the lift to open");
        yield return Hands.WalkTo(new Vector3(3f, 0, -7.4f), new Vector3(3f, 0, -9.2f));
        yield return Hands.Use(Hospital1Scene.Lift + HospitalLift.PanelSuffix);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital0, 20, "the basement");
        yield return moves.Screens.WaitForFlows();
        // Finished flows alone are not enough here: the player must also have control back before
        // the walk out of the lift.
        yield return moves.Screens.WaitUntilPlayerFree();
        // Can only be looked up now, after the scene change, because this landing belongs to the
        // basement scene.
        var below = AutoplayHands.Find(Hospital0Scene.Lift + HospitalLift.LandingSuffix).GetComponent<Switch>()!;
        yield return Hands.Until(() => below.state == SwitchState.OPENED, 6, "the lift to open in the basement");
        yield return Hands.WalkTo(new Vector3(0, 0, -1f), Hospital0Scene.HallHub);
        // Checked after the walk to the basement hub, with a short limit, as the goal should be
        // done by then.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.GoToZeroFloor), 2, "the basement to be reached");
    }

    private IEnumerator OutOfTheLiftAndAway()
    {
        // The pass begins just after a ride up, so control is awaited before the first walk.
        yield return moves.Screens.WaitUntilPlayerFree();
        yield return LeaveForTheStreet();
    }
}

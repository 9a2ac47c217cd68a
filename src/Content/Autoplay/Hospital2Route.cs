/*
 * Plays the second floor as steps built from a few shared walks. Work in the doctor's office is
 * framed by IntoTheOffice and OutOfTheOffice, so those steps start and finish at the wing hub; the
 * step after the Dream corridors starts inside and uses only the way out. FromTheStairsToTheWing
 * and DownTheStairs cross the corridor door in opposite directions. After each use the code waits
 * for a controller state, a goal or a scene before moving on. Order matters: the safe has to be
 * opened before the step that empties it.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Hospital2;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The hospital's second floor, one property per pass. Steps that stay on the floor end in the doctor's
/// wing (<see cref="Hospital2Scene.WingHub"/>), by its save recorder.
/// </summary>
public sealed class Hospital2Route(RouteMoves moves)
{
    /// <summary>
    /// The corridor side of the wing door. Its partner inWingByDoor lies at z 0.3, so a walk
    /// between the two covers 2.5 units through the doorway.
    /// </summary>
    public static readonly Vector3 CorridorAtWingDoor = new(0, 0, 2.8f);
    private static readonly Vector3 inWingByDoor = new(0, 0, 0.3f);
    /// <summary>
    /// The turn of the way to the office: from the hub the player comes down x 0.7 to z -9, then
    /// follows z -9 through the doctor's door to the safe.
    /// </summary>
    private static readonly Vector3 wingCorner = new(0.7f, 0, -9f);
    /// <summary>
    /// Paired with inOfficeByDoor at x 7; the doctor's door lies between them and has to be open
    /// before walking from one to the other.
    /// </summary>
    private static readonly Vector3 atDoctorsDoor = new(4.9f, 0, -9f);
    private static readonly Vector3 inOfficeByDoor = new(7f, 0, -9f);
    /// <summary>
    /// One stand serves the picture, the safe's keyhole and the things inside the safe.
    /// </summary>
    private static readonly Vector3 safeStand = new(11.1f, 0, -9f);

    private AutoplayHands Hands => moves.Hands;

    /// <summary>Up the staircase the first time: the doctor's door, the balloon, into the Dream corridors.</summary>
    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("try the doctor's door", TryTheDoctorsDoor, "FindDoctorsOffice"),
        new("ride the balloon into the corridors", RideIntoTheCorridors, null),
    ];

    /// <summary>Out of the Dream corridors, standing in the office: the balloon, the picture, the letter and its key, down the stairs.</summary>
    public IReadOnlyList<AutoplayStep> ReturnFromCorridors =>
    [
        new("see the balloon burst in the office", SeeTheBalloonBurst, "GetInsideDoctorsOffice"),
        new("take down the picture", TakeDownThePicture, null),
        new("read the doctor's letter", ReadTheLetter, "LookAroundDoctorsOffice"),
        new("go back down the stairs", DownTheStairs, null),
    ];

    /// <summary>Back with the doctor's key: the safe, its key card, gun and note, down the stairs.</summary>
    public IReadOnlyList<AutoplayStep> SecondVisit =>
    [
        new("open the doctor's safe", OpenTheSafe, null),
        new("take what is in the safe", EmptyTheSafe, "LookDoctorsSafe"),
        new("go down to the lift", DownTheStairs, null),
    ];

    private IEnumerator TryTheDoctorsDoor()
    {
        yield return IntoTheWing();
        yield return Hands.WalkTo(wingCorner, atDoctorsDoor);
        // Uses the door leaf directly instead of OpenIfClosed, because what matters is the
        // controller's reaction to the attempt, not an open door.
        yield return Hands.Use(Hospital2Scene.DoctorDoor + " leaf");
        var enter = RouteMoves.Controller<EnterDoctorOffice>(Hospital2Scene.EnterOfficeController);
        yield return Hands.Until(() => enter.State == EnterDoctorOfficeState.Balloon, 20, "the balloon to appear");
        // The balloon state can be reached while the player is still held, so control is awaited
        // before walking back.
        yield return moves.Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(wingCorner, new Vector3(0.7f, 0, -3.4f), Hospital2Scene.WingHub);
    }

    private IEnumerator RideIntoTheCorridors()
    {
        // The previous step already ends here; walking to the hub again also covers a start from
        // somewhere else in the wing.
        yield return Hands.WalkTo(Hospital2Scene.WingHub);
        yield return moves.Screens.RideBalloon(BalloonPrefab.MeshName(Hospital2Scene.WingBalloon));
        // Checks scene and world together, since arriving in the right scene but the wrong world
        // would also break the steps that follow.
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.HospitalCorridors && AutoplayHands.CurrentWorld == WorldType.Dream,
            "the balloon did not carry the player into the Dream corridors");
    }

    private IEnumerator SeeTheBalloonBurst()
    {
        yield return moves.Screens.WaitUntilPlayerFree();
        // The player arrives inside the office, so nothing needs to be used: the step just waits
        // for the goal and then walks out.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.GetInsideDoctorsOffice), 5, "the balloon in the office to burst");
        yield return OutOfTheOffice();
    }

    private IEnumerator TakeDownThePicture()
    {
        yield return IntoTheOffice();
        yield return Hands.WalkTo(safeStand);
        yield return Hands.Use(DoctorsOffice.Picture);
        var office = RouteMoves.Controller<DoctorOffice>(Hospital2Scene.OfficeController);
        // Waits for the controller to report the fall, then for control to return, before leaving
        // the stand.
        yield return Hands.Until(() => office.State == DoctorOfficeState.PictureFell, 4, "the picture to come down");
        yield return moves.Screens.WaitUntilPlayerFree();
        yield return OutOfTheOffice();
    }

    private IEnumerator ReadTheLetter()
    {
        yield return IntoTheOffice();
        yield return Hands.WalkTo(new Vector3(9.3f, 0, -8.1f));
        yield return Hands.Use(DoctorsOffice.Letter);
        yield return moves.Back(DoctorsOffice.Letter);
        // Putting the letter away is followed by the item panel for the key. It must be on screen
        // before its close button can be clicked.
        yield return Hands.Until(() => AutoplayScreens.IsShown("InventoryItemPanel"), 3, "the graveyard key");
        yield return moves.Screens.Click("ItemPanelClose");
        // Awaited only after the panel is closed, so the walk out does not start with it still
        // open.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.LookAroundDoctorsOffice), 8, "the office to be looked round");
        yield return OutOfTheOffice();
    }

    private IEnumerator OpenTheSafe()
    {
        // This pass starts at the top of the stairs, not at the wing hub, so the corridor door is
        // crossed first.
        yield return FromTheStairsToTheWing();
        yield return IntoTheOffice();
        yield return Hands.WalkTo(safeStand);
        yield return Hands.Use(DoctorsOffice.SafeKeyhole);
        var office = RouteMoves.Controller<DoctorOffice>(Hospital2Scene.OfficeController);
        // Both conditions must hold: the controller may be completed while the door is still
        // swinging. The door is read only once the state matches, because && stops at the first
        // false.
        yield return Hands.Until(() => office.State == DoctorOfficeState.Completed && office.safeDoor!.state == Objects.Interaction.SwitchState.OPENED, 4, "the safe to open");
        yield return OutOfTheOffice();
    }

    private IEnumerator EmptyTheSafe()
    {
        yield return IntoTheOffice();
        yield return Hands.WalkTo(safeStand);
        // Relies on the previous step having left the safe open; nothing here unlocks it.
        yield return moves.TakeItem(DoctorsOffice.KeyCard);
        yield return moves.TakeItem(DoctorsOffice.InjectionGun);
        yield return Hands.Use(DoctorsOffice.DoctorNote);
        yield return moves.Back(DoctorsOffice.DoctorNote);
        // The goal is checked last, after both items are taken and the note is read and closed.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.LookDoctorsSafe), 3, "the safe to be looked through");
        yield return OutOfTheOffice();
    }

    private IEnumerator DownTheStairs()
    {
        // Passes the hub before the door, so the walk starts from a known point for both passes
        // that end on the stairs.
        yield return Hands.WalkTo(Hospital2Scene.WingHub, inWingByDoor);
        yield return moves.OpenIfClosed(Hospital2Scene.CorridorDoor);
        // Through the doorway to z 2.8, then along the corridor at that same z to the staircase at
        // x -9.1.
        yield return Hands.WalkTo(CorridorAtWingDoor, new Vector3(-9.1f, 0, 2.8f));
        yield return Hands.Use(Hospital2Scene.StaircaseExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital1, 20, "the ground floor");
        yield return moves.Screens.WaitForFlows();
    }

    /// <summary>From the top of the staircase through the wing's door to the wing's hub.</summary>
    private IEnumerator FromTheStairsToTheWing()
    {
        // Starts on the corridor side and opens the door before crossing; the reverse of the first
        // half of DownTheStairs.
        yield return Hands.WalkTo(CorridorAtWingDoor);
        yield return moves.OpenIfClosed(Hospital2Scene.CorridorDoor);
        yield return Hands.WalkTo(inWingByDoor, Hospital2Scene.WingHub);
    }

    private IEnumerator IntoTheWing()
    {
        yield return FromTheStairsToTheWing();
    }

    private IEnumerator IntoTheOffice()
    {
        // Expects the player to be in the wing already, and stops in front of the doctor's door so
        // it can be opened before the last 2.1 units inside.
        yield return Hands.WalkTo(Hospital2Scene.WingHub, new Vector3(0.7f, 0, -3.4f), wingCorner, atDoctorsDoor);
        yield return moves.OpenIfClosed(Hospital2Scene.DoctorDoor);
        yield return Hands.WalkTo(inOfficeByDoor);
    }

    private IEnumerator OutOfTheOffice()
    {
        yield return Hands.WalkTo(inOfficeByDoor);
        // Tested again on the way out, so the walk works whether or not the door has closed since
        // the player came in.
        yield return moves.OpenIfClosed(Hospital2Scene.DoctorDoor);
        // The waypoints of IntoTheOffice in reverse, ending at the hub where the next step picks
        // up.
        yield return Hands.WalkTo(atDoctorsDoor, wingCorner, new Vector3(0.7f, 0, -3.4f), Hospital2Scene.WingHub);
    }
}

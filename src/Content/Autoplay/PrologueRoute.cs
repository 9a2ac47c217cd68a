/*
 * Plays the upper floor of the house as two lists of named steps, each pairing a coroutine with a
 * goal name or null. A step follows one pattern: walk through fixed points, use an object by its
 * name, wait with a time limit until a goal, a door or the scene shows the result, then walk to a
 * hub where the next step can begin. Walking, using and waiting go through the hands and screens
 * of the shared RouteMoves, while goal checks ask the running game's GoalManager. Order matters:
 * the note is read before the keypad is used, and the latch is lifted between the two balloon
 * rides.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The upper floor of the house, from waking up to the stairs down, as a player walks it. Every step
/// starts and ends in the corridor (<see cref="UpperHub"/>), so a save and a load may come between two.
/// </summary>
public sealed class PrologueRoute(RouteMoves moves)
{
    public static readonly Vector3 UpperHub = new(0, 0, -3f);

    /// <summary>
    /// Shared by the way in and the way out. It lies at z = -4, like the points on the corridor
    /// side, so the player crosses the doorway in a straight line.
    /// </summary>
    private static readonly Vector3 bedroomDoorway = new(2f, 0, -4f);

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>
    /// The list is built anew on each access, but a coroutine's body runs only when its step is
    /// played, so reading the list moves nothing. The clown's story and the latch stand between the
    /// two rides and so play in the Dream.
    /// </summary>
    public IReadOnlyList<AutoplayStep> Steps =>
    [
        new("get up", GetUp, null),
        new("try the sister's door", TrySistersDoor, "CheckSister"),
        new("take the revolver from the bedroom safe", TakeTheRevolver, "CheckMother"),
        new("ride the balloon into the Dream", () => RideFirstBalloon(WorldType.Dream), "GoToDream"),
        new("hear the clown's story at the corridor door", HearTheClown, "GoToSistersRoom"),
        new("lift the latch", LiftTheLatch, "OpenSistersRoomDoor"),
        new("ride the balloon back", () => RideFirstBalloon(WorldType.Real), null),
        new("go down the stairs", GoDownstairs, "GoToFirstFloor"),
    ];

    /// <summary>
    /// Home again with the drug: up the stairs into the sister's room, the drug given to the girl in her bed
    /// (who is not his sister), and down the stairs again.
    /// </summary>
    public IReadOnlyList<AutoplayStep> BackHome =>
    [
        new("give the sister the drug", GiveTheDrug, "UseHZ3"),
        new("go down the stairs again", GoDownstairsAgain, null),
    ];

    /// <summary>Out of bed once the waking up has played, into the corridor.</summary>
    private IEnumerator GetUp()
    {
        yield return Screens.WaitUntilPlayerFree(90);
        yield return Hands.Seconds(1.2);
        yield return Hands.WalkTo(UpperHub);
    }

    private IEnumerator TrySistersDoor()
    {
        yield return Hands.WalkTo(new Vector3(-0.1f, 0, -2.5f));
        // The leaf is used directly, not through OpenIfClosed, because the result to wait for is
        // the goal and not an open door.
        yield return Hands.Use(PrologueScene.SisterDoor + " leaf");
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.CheckSister), 5, "the sister to be checked on");
        yield return Hands.WalkTo(UpperHub);
    }

    private IEnumerator TakeTheRevolver()
    {
        yield return IntoTheBedroom();
        yield return Hands.WalkTo(new Vector3(2.6f, 0, -6.3f), new Vector3(5f, 0, -6.4f));
        yield return Hands.Use(PrologueScene.SafeNote);
        // Read while the close-up is still open; Back then closes it, and gets stuck if it was not
        // open, so the keypad is used only after the note is put away.
        var code = ReadNote();
        yield return moves.Back(PrologueScene.SafeNote);
        yield return Hands.Use(PrologueScene.BedroomSafe + " keypad");
        var safe = RouteMoves.Controller<SafeWithCode>(PrologueScene.BedroomSafe);
        yield return CodeSafeSolver.Enter(Screens, safe, code);
        // Both must hold within 5 seconds: the keypad's close-up has closed and the safe's door
        // has finished opening. A missing look system counts as not ready. Without this wait the
        // revolver could be used through a door still shut.
        yield return Hands.Until(() => safe.lookSystem is { IsActive: false } && safe.door!.state == SwitchState.OPENED, 5, "the bedroom safe to open");
        yield return Hands.Use(PrologueScene.Revolver);
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.CheckMother), 20, "the balloon scene");
        // Returns at once when the settings have turned the rating prompt off; otherwise it has to
        // be closed before the wait for the player to be free.
        yield return moves.DismissPrompt(RouteTables.RateUs);
        yield return Screens.WaitUntilPlayerFree();
        yield return OutOfTheBedroom();
    }

    /// <summary>
    /// One balloon serves both directions, so the target world does not steer the ride; it is only
    /// what the arrival is checked against. The fourth step expects Dream, the seventh expects
    /// Real.
    /// </summary>
    private IEnumerator RideFirstBalloon(WorldType to)
    {
        yield return IntoTheBedroom();
        yield return Hands.WalkTo(new Vector3(2.4f, 0, -5f));
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(PrologueScene.FirstBalloon));
        RouteMoves.Expect(AutoplayHands.CurrentWorld == to, $"the balloon did not carry the player into the {to} world");
        yield return OutOfTheBedroom();
    }

    private IEnumerator HearTheClown()
    {
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ + 1f));
        yield return Hands.Use(PrologueScene.CorridorDoor + " leaf");
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.GoToSistersRoom), 30, "the clown's story and what follows");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(UpperHub);
    }

    private IEnumerator GiveTheDrug()
    {
        yield return Screens.WaitUntilPlayerFree();
        // Here the player comes up from the stairs and stands 0.9 on the low-z side of the
        // corridor door; the two ways down stand 0.9 on its other side.
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ - 0.9f));
        yield return moves.OpenIfClosed(PrologueScene.CorridorDoor);
        yield return Hands.WalkTo(UpperHub, new Vector3(-0.3f, 0, -2.3f));
        yield return moves.OpenIfClosed(PrologueScene.SisterDoor);
        // The first point keeps z = -2.3, so the player goes straight through the sister's doorway
        // before turning to the bed. The way back passes the same points in reverse.
        yield return Hands.WalkTo(new Vector3(-1.6f, 0, -2.3f), new Vector3(-3.6f, 0, -1.4f));
        yield return Hands.Use(PrologueScene.SisterBedInjection);
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.UseHZ3), 40, "the sister's scene");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(-1.6f, 0, -2.3f), new Vector3(-0.3f, 0, -2.3f), UpperHub);
    }

    /// <summary>
    /// The same walk as GoDownstairs, but with no rating prompt to dismiss and no goal to wait for,
    /// since GoToFirstFloor was already completed by the first descent.
    /// </summary>
    private IEnumerator GoDownstairsAgain()
    {
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ + 0.9f));
        yield return moves.OpenIfClosed(PrologueScene.CorridorDoor);
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.StairsTop + 0.5f), new Vector3(0, 0, PrologueScene.Landing.Z + 0.3f));
        yield return Hands.Use(PrologueScene.StairsExit);
        // The scene changes before the arrival has settled, so the flows and the player's freedom
        // are waited for as well. Only then does a walk to a point of the ground floor make sense.
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.House, 20, "the ground floor");
        yield return Screens.WaitForFlows();
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(HouseRoute.HallHub);
    }

    private IEnumerator LiftTheLatch()
    {
        yield return Hands.WalkTo(new Vector3(-0.3f, 0, -2.05f));
        yield return Hands.Use(PrologueScene.SisterDoorLatch);
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.OpenSistersRoomDoor), 5, "the latch to lift");
        yield return Hands.WalkTo(UpperHub);
    }

    private IEnumerator GoDownstairs()
    {
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ + 0.9f));
        yield return moves.OpenIfClosed(PrologueScene.CorridorDoor);
        yield return Hands.WalkTo(new Vector3(0, 0, PrologueScene.StairsTop + 0.5f), new Vector3(0, 0, PrologueScene.Landing.Z + 0.3f));
        yield return Hands.Use(PrologueScene.StairsExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.House, 20, "the ground floor");
        yield return Screens.WaitForFlows();
        // The prompt is left before waiting for the player, and the goal is checked after that,
        // with 3 seconds to register the arrival.
        yield return moves.DismissPrompt(RouteTables.RateUs);

        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.GoToFirstFloor), 3, "the arrival downstairs");
        yield return Hands.WalkTo(HouseRoute.HallHub);
    }

    private IEnumerator IntoTheBedroom()
    {
        // From here to the doorway the walk runs along z = -4, from x = 0.2 to x = 2, with the
        // door opened in between if it stands closed.
        yield return Hands.WalkTo(new Vector3(0.2f, 0, -4f));
        yield return moves.OpenIfClosed(PrologueScene.BedroomDoor);
        yield return Hands.WalkTo(bedroomDoorway);
    }

    /// <summary>
    /// Opens no door: each caller came in through IntoTheBedroom within the same step.
    /// </summary>
    private IEnumerator OutOfTheBedroom() => Hands.WalkTo(bedroomDoorway, new Vector3(0, 0, -4f), UpperHub);

    /// <summary>
    /// Fetched from the game on each use, so a condition that is polled asks the current manager
    /// and not one kept from earlier.
    /// </summary>
    private static GoalManager Goals => AutoplayHands.Game.goalManager!;

    /// <summary>Reads the digits the father wrote on the note, as its close-up shows them.</summary>
    private static string ReadNote()
    {
        var digits = "";
        // Cells are found by name, counting from 0, and the first missing number ends the note; a
        // gap in the numbering would cut the code short.
        for (var i = 0; SceneObject.Find(PrologueScene.SafeNote + " digit " + i) is { } cell; i++)
        {
            var material = cell.GetComponent<MeshRenderer>()!.Material;
            var digit = -1;
            for (var d = 0; d < 10 && digit < 0; d++)
            {
                // A digit is recognised by its material being the very same object as the key
                // face's, so a copy with the same look would not match. With the face of 7, d = 0
                // to 6 leave -1, then d = 7 sets the digit and ends the loop.
                digit = ReferenceEquals(KeyFaces.Digit(d), material) ? d : -1;
            }

            RouteMoves.Expect(digit >= 0, "digit " + i + " of the note cannot be read");
            // Joined as text, not added up as a number, so leading zeros survive: cells 0, 4 and 7
            // give "047".
            digits += digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        RouteMoves.Expect(digits.Length > 0, "the note shows no digits");
        return digits;
    }
}

using System.Collections;
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Cemetery;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Cemetery;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Puzzles.Initializers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The graveyard, in one visit: in through the gate from the town (the graveyard key already used on it),
/// out through it again with the head doctor's key. Every step starts and ends on the path just inside the
/// gate (<see cref="GateHub"/>), by the recorder, so a save and a load may come between two.
/// </summary>
public sealed class CemeteryRoute(RouteMoves moves)
{
    public static readonly Vector3 GateHub = new(CemeteryScene.PathX, 0, 4f);

    /// <summary>Where the player stands to use the recorder by the gate.</summary>
    public static readonly Vector3 RecorderStand = new(2.2f, 0, 3.5f);

    private static readonly Vector3 churchDoorOutside = new(0, 0, CemeteryScene.ChurchFront - 1.6f);
    private static readonly Vector3 churchDoorInside = new(0, 0, CemeteryScene.ChurchFront + 1.6f);

    // Up the aisle between the pews to the altar steps, where the balloon and the spade are.
    private static readonly Vector3 beforeTheAltar = new(0, 0, CemeteryScene.ChurchFront + 10.4f);
    private static readonly Vector3 balloonStand = CemeteryScene.BalloonInsideFoot + new Vector3(1.3f, 0, -0.1f);
    private static readonly Vector3 shovelStand = new(CemeteryScene.ShovelSpot.X - 1.3f, 0, CemeteryScene.ShovelSpot.Z - 0.1f);

    private readonly AutoplayFighter fighter = new(moves.Hands);

    /// <summary>The grave found to bear the head doctor's name (row, place), once read.</summary>
    private (int Row, int Column)? doctorsGrave;

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    public AutoplayFighter Fighter => fighter;

    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("find the head doctor's grave", FindTheGrave, "FindGrave", 400),
        new("ride the balloon into the Dream graveyard", RideIntoTheDream, "FindShovel1"),
        new("collect the engraved stones", CollectTheStones, null, 180),
        new("open the church lock", OpenTheChurchLock, "GetInsideChurch"),
        new("ride the church balloon back to the Real graveyard", RideOutOfTheChurch, null),
        new("take the shovel", TakeTheShovel, "FindShovel2"),
        new("dig up the grave and take the key", DigUpTheGrave, "TakeKeyFromGrave", 300),
        new("leave by the gate", LeaveByTheGate, null, 300),
    ];

    /// <summary>Walks from the gate hub to a grave's place for reading (or for digging), along its row's aisle.</summary>
    public static Vector3[] WayToGrave(int row, int column, bool toDig = false)
    {
        var foot = CemeteryScene.GraveFoot(row, column);
        var aisle = Aisle(row);
        return [new(CemeteryScene.PathX, 0, aisle), new(foot.X, 0, aisle), foot + (toDig ? CemeteryGraves.DigFrom : CemeteryGraves.ReadFrom)];
    }

    /// <summary>The way back from a grave to the gate hub.</summary>
    public static Vector3[] WayBackFromGrave(int row, int column)
    {
        var foot = CemeteryScene.GraveFoot(row, column);
        var aisle = Aisle(row);
        return [new(foot.X, 0, aisle), new(CemeteryScene.PathX, 0, aisle), GateHub];
    }

    /// <summary>Between a row's mounds and the headstones of the next row.</summary>
    public static float Aisle(int row) => CemeteryScene.Rows[row - 1] + 3.6f;

    /// <summary>
    /// The hint names the head doctor; his grave is found by reading the stones row by row, each from the
    /// foot of its grave, until the inscription in the close-up bears his name.
    /// </summary>
    private IEnumerator FindTheGrave()
    {
        var grave = RouteMoves.Controller<HeadDoctorGrave>(CemeteryScene.GraveController);
        yield return Hands.Until(() => grave.IsInitialised, 5, "the graveyard to settle");
        var name = Localization.Default.Get(WorldStateManager.Default.NameHeadDoctor);
        yield return TakeRounds("Cemetery revolver rounds 1", new Vector3(-2.4f, 0, 5.5f));
        for (var row = 1; row <= CemeteryScene.Rows.Length && doctorsGrave is null; row++)
        {
            yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, Aisle(row)));
            for (var column = 1; column <= CemeteryScene.Columns.Length; column++)
            {
                var foot = CemeteryScene.GraveFoot(row, column);
                yield return Hands.WalkTo(new Vector3(foot.X, 0, Aisle(row)), foot + CemeteryGraves.ReadFrom);
                var stone = CemeteryScene.GraveName(row, column) + CemeteryGraves.Suffix;
                yield return Hands.Use(stone);
                var tombstone = RouteMoves.Controller<Tombstone>(stone);
                var read = tombstone.inscription?.Text ?? "";
                yield return moves.Back(CemeteryScene.GraveName(row, column));
                if (read.Contains(name, StringComparison.Ordinal))
                {
                    // Closing his stone's view brings the balloons: watched before walking on.
                    doctorsGrave = (row, column);
                    yield return Hands.Until(() => grave.State == HeadDoctorGraveState.NeedShovel, 20, "the balloons after the grave is found");
                    yield return Screens.WaitUntilPlayerFree();
                    yield return Hands.WalkTo(new Vector3(foot.X, 0, Aisle(row)));
                    break;
                }

                yield return Hands.WalkTo(new Vector3(foot.X, 0, Aisle(row)));
            }

            yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, Aisle(row)));
        }

        RouteMoves.Expect(doctorsGrave is not null, "no tombstone bears the name " + name);
        yield return Hands.WalkTo(GateHub);
    }

    private IEnumerator RideIntoTheDream()
    {
        yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, 26.6f), CemeteryScene.BalloonOutsideFoot + new Vector3(1.3f, 0, -0.6f));
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(CemeteryScene.BalloonOutside));
        RouteMoves.Expect(AutoplayHands.CurrentWorld == WorldType.Dream, "the balloon did not carry the player into the Dream");
        // The clown shows himself a moment after the crossing.
        yield return Hands.Until(() => RouteMoves.EntryDone("FindShovel1"), 25, "the giant clown");
        yield return Screens.WaitUntilPlayerFree();
        yield return Screens.ContinueTrainings();
        yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, 26.6f), GateHub);
    }

    private IEnumerator CollectTheStones()
    {
        for (var i = 0; i < CemeteryScene.StoneGraves.Length; i++)
        {
            var name = CemeteryScene.StonePickup + (i + 1);
            if (SceneObject.Find(name) is not { ActiveInHierarchy: true })
            {
                continue;
            }

            var (row, column) = CemeteryScene.StoneGraves[i];
            yield return Hands.WalkTo(WayToGrave(row, column));
            yield return moves.TakeItem(name);
            yield return Hands.WalkTo(WayBackFromGrave(row, column));
        }
    }

    private IEnumerator OpenTheChurchLock()
    {
        yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, 26.6f), new Vector3(CemeteryScene.LockSpot.X, 0, CemeteryScene.ChurchFront - 1.3f));
        yield return Hands.Use(CemeteryScene.ChurchLock);
        var churchLock = RouteMoves.Controller<ChurchLock>(CemeteryScene.ChurchLock);
        var clues = RouteMoves.Controller<CemeteryInitializer>(CemeteryScene.Initializer);
        yield return ChurchLockSolver.Solve(Screens, churchLock, clues);
        var puzzle = RouteMoves.Controller<ChurchLockPuzzle>(CemeteryScene.ChurchLockController);
        yield return Hands.Until(() => puzzle.State == CemeteryState.Opened && !churchLock.lookSystem!.IsActive, 6, "the church door to open");
        yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, 26.6f), GateHub);
    }

    private IEnumerator RideOutOfTheChurch()
    {
        yield return IntoTheChurch();
        yield return Hands.WalkTo(beforeTheAltar, balloonStand);
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(CemeteryScene.BalloonInside));
        RouteMoves.Expect(AutoplayHands.CurrentWorld == WorldType.Real, "the church balloon did not carry the player back");
        yield return OutOfTheChurch();
    }

    private IEnumerator TakeTheShovel()
    {
        yield return IntoTheChurch();
        yield return Hands.WalkTo(beforeTheAltar, shovelStand);
        yield return moves.TakeItem(CemeteryScene.Shovel);
        yield return OutOfTheChurch();
    }

    private IEnumerator DigUpTheGrave()
    {
        RouteMoves.Expect(doctorsGrave is not null, "the head doctor's grave was never found");
        var (row, column) = doctorsGrave!.Value;
        var grave = RouteMoves.Controller<HeadDoctorGrave>(CemeteryScene.GraveController);
        yield return Hands.Until(() => grave.IsInitialised, 5, "the graveyard to settle");
        yield return TakeRounds("Cemetery revolver rounds 2", new Vector3(1.4f, 0, 14.3f));
        yield return TakeRounds("Cemetery revolver rounds 3", new Vector3(1.4f, 0, 24.3f));
        yield return Hands.WalkTo(WayToGrave(row, column, toDig: true));
        yield return Hands.Use(CemeteryScene.GraveName(row, column) + CemeteryGraves.EarthSuffix);
        yield return Hands.Until(() => grave.State == HeadDoctorGraveState.Dug, 3, "the grave to be dug");
        yield return moves.TakeItem(CemeteryScene.DoctorKey);
        yield return Hands.Until(() => RouteMoves.EntryDone("TakeKeyFromGrave"), 20, "the dead to rise");
        yield return Screens.WaitUntilPlayerFree();
        var foot = CemeteryScene.GraveFoot(row, column);
        yield return fighter.WalkTo(new Vector3(foot.X, 0, Aisle(row)), new Vector3(CemeteryScene.PathX, 0, Aisle(row)), GateHub);
    }

    /// <summary>Whatever comes for him at the gate is fought off first; then out into the town.</summary>
    private IEnumerator LeaveByTheGate()
    {
        yield return fighter.WalkTo(GateHub, new Vector3(CemeteryScene.PathX, 0, 1.2f));
        yield return fighter.ClearAround();
        yield return Hands.Use(CemeteryScene.GateExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town1, 20, "the town");
        yield return Screens.WaitForFlows();
    }

    private IEnumerator IntoTheChurch()
    {
        yield return Hands.WalkTo(new Vector3(CemeteryScene.PathX, 0, 26.6f), churchDoorOutside);
        yield return moves.OpenIfClosed(CemeteryScene.ChurchLeftDoor);
        yield return moves.OpenIfClosed(CemeteryScene.ChurchRightDoor);
        yield return Hands.WalkTo(churchDoorInside);
    }

    private IEnumerator OutOfTheChurch()
    {
        yield return Hands.WalkTo(beforeTheAltar, churchDoorInside);
        yield return moves.OpenIfClosed(CemeteryScene.ChurchLeftDoor);
        yield return Hands.WalkTo(churchDoorOutside, new Vector3(CemeteryScene.PathX, 0, 26.6f), GateHub);
    }

    /// <summary>Picks up a box of rounds the ammunition share left in the graveyard, if it is there.</summary>
    private IEnumerator TakeRounds(string box, Vector3 standAt)
    {
        if (SceneObject.Find(box) is not { ActiveInHierarchy: true } found || found.GetComponent<BulletItem>() is null)
        {
            yield break;
        }

        yield return Hands.WalkTo(standAt);
        yield return Hands.Use(box);
        yield return Hands.Frames(10);
    }
}

using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The ground floor of the house, from the foot of the stairs out of the front door into the street.
/// Every step starts and ends in the hall (<see cref="HallHub"/>), so a save and a load may come between two.
/// </summary>
public sealed class HouseRoute(RouteMoves moves)
{
    public static readonly Vector3 HallHub = new(0, 0, -4f);

    private static readonly Vector3 officeMiddle = new(-6.45f, 0, -5.35f);

    // The balloons of the clown's crowd, each reached on its own way from the hall; the door on the way
    // (if any) is opened after the first waypoint.
    private static readonly Dictionary<string, (Vector3[] Way, string? Door)> balloonWays = new()
    {
        [HouseScene.FakeBalloon + 1] = ([new(-2f, 0, -2.6f)], null),
        [HouseScene.FakeBalloon + 2] = ([new(1f, 0, -6.3f)], null),
        [HouseScene.FakeBalloon + 3] = ([new(-2.3f, 0, -2.2f), new(-3.8f, 0, -2.2f), new(-5.6f, 0, -3.3f)], HouseScene.FathersRoomDoor),
        [HouseScene.FakeBalloon + 4] = ([new(-0.9f, 0, -7.3f)], null), // clear of the toppled chair of the Dream hall
        [HouseScene.FakeBalloon + 5] = ([new(2.2f, 0, -8f), new(3.6f, 0, -8.2f)], HouseScene.ClownDoor),
    };

    // The crowd in the order the balloons are tried: the nearest ways from the hall first.
    private static readonly string[] crowdOrder =
        [HouseScene.FakeBalloon + 2, HouseScene.FakeBalloon + 4, HouseScene.FakeBalloon + 1, HouseScene.FakeBalloon + 5, HouseScene.FakeBalloon + 3];

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    public IReadOnlyList<AutoplayStep> Steps =>
    [
        new("try the front door", TryTheFrontDoor, "GoToTown1"),
        new("try the basement door", TryTheBasementDoor, null),
        new("take the flashlight and the wrench", TakeFlashlightAndWrench, null),
        new("unbolt the lattice", UnboltTheLattice, null),
        new("ride the hall balloon into the Dream", RideHallBalloon, null),
        new("crawl into the office", CrawlIntoTheOffice, "GoToFathersOffice"),
        new("open the father's safe", OpenTheFathersSafe, "OpenFathersSafe"),
        new("burst the hall balloon", BurstTheHallBalloon, "GoToTown2"),
        new("find the right balloon", FindTheRightBalloon, "FindRightBalloon"),
        new("open the front door", LeaveByTheFrontDoor, null),
    ];

    private IEnumerator TryTheFrontDoor()
    {
        yield return Hands.WalkTo(new Vector3(0, 0, -8f));
        yield return Hands.Use(HouseScene.FrontDoor + " leaf");
        yield return Hands.Until(() => RouteMoves.EntryDone("GoToTown1"), 5, "the front door to be tried");
        yield return Hands.WalkTo(HallHub);
    }

    private IEnumerator TryTheBasementDoor()
    {
        yield return Hands.WalkTo(new Vector3(1.8f, 0, -5.8f));
        yield return Hands.Use(HouseScene.BasementDoor + " leaf");
        var balloons = RouteMoves.Controller<Balloons>(HouseScene.BalloonsController);
        yield return Hands.Until(() => balloons.State == BalloonsState.TwoBalloons, 20, "the balloons to fly in");
        yield return moves.DismissPrompt(RouteTables.FollowUs);
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(HallHub);
    }

    private IEnumerator TakeFlashlightAndWrench()
    {
        yield return Hands.WalkTo(new Vector3(-1.8f, 0, -4.3f));
        yield return moves.TakeItem(HouseScene.Flashlight);
        yield return Hands.WalkTo(new Vector3(1.8f, 0, -5.8f));
        yield return moves.OpenIfClosed(HouseScene.BasementDoor);
        yield return Hands.WalkTo(new Vector3(3.6f, 0, -5.8f), new Vector3(4.3f, 0, -5.4f));
        yield return moves.TakeItem(HouseScene.HexWrench);
        yield return Hands.WalkTo(new Vector3(3.6f, 0, -5.8f), new Vector3(1.8f, 0, -5.8f), HallHub);
    }

    private IEnumerator UnboltTheLattice()
    {
        yield return IntoTheFathersRoom();
        yield return Hands.WalkTo(new Vector3(HouseScene.DuctX, 0, -3.4f));
        var lattice = RouteMoves.Controller<FathersRoomLattice>(HouseScene.LatticeController);
        for (var i = 1; i <= lattice.bolts.Length; i++)
        {
            yield return Hands.Use(HouseScene.LatticeBolt + i);
            yield return Hands.Seconds(0.3);
        }

        yield return Hands.Until(() => lattice.State == LatticeState.Opened, 3, "the lattice to come off");
        yield return OutOfTheFathersRoom();
    }

    private IEnumerator RideHallBalloon()
    {
        yield return Hands.WalkTo(new Vector3(-1f, 0, -4.8f));
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(HouseScene.HallBalloon));
        RouteMoves.Expect(AutoplayHands.CurrentWorld == WorldType.Dream, "the hall balloon did not carry the player into the Dream");
        yield return Hands.WalkTo(HallHub);
    }

    private IEnumerator CrawlIntoTheOffice()
    {
        yield return IntoTheFathersRoom();
        yield return ThroughTheDuct(towardsOffice: true);
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.GoToFathersOffice), 2, "the office to be reached");
        yield return ThroughTheDuct(towardsOffice: false);
        yield return OutOfTheFathersRoom();
    }

    private IEnumerator OpenTheFathersSafe()
    {
        yield return IntoTheFathersRoom();
        yield return ThroughTheDuct(towardsOffice: true);
        yield return Hands.WalkTo(officeMiddle, new Vector3(-6.6f, 0, -7.3f));
        var picture = AutoplayHands.Find(HouseScene.Mosaic).GetComponent<MosaicPicture>() ?? throw new AutoplayStuckException("the mosaic has no picture");
        yield return Hands.Use(HouseScene.Mosaic);
        yield return MosaicSolver.Solve(Screens, picture);
        var mosaic = RouteMoves.Controller<MosaicPuzzle>(HouseScene.MosaicController);
        yield return Hands.Until(() => mosaic.State == MosaicState.Solved && !mosaic.lookMosaic!.IsActive, 5, "the whole picture");
        // What the picture shows once whole is the code of the safe below it.
        var code = SceneObject.FindFirst<MosaicInitializer>()?.RightAnswer ?? throw new AutoplayStuckException("the whole picture shows no code");

        yield return Hands.WalkTo(new Vector3(-6.6f, 0, -6.2f));
        yield return Hands.Use(HouseScene.FatherSafe + " keypad");
        var safe = RouteMoves.Controller<SafeWithCode>(HouseScene.FatherSafe);
        yield return CodeSafeSolver.Enter(Screens, safe, code);
        yield return Hands.Until(() => safe.lookSystem is { IsActive: false } && safe.door!.state == SwitchState.OPENED, 5, "the father's safe to open");
        yield return moves.TakeItem(HouseScene.HouseKey);
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.OpenFathersSafe), 2, "the key");
        // Round the open safe door, back to the duct.
        yield return Hands.WalkTo(officeMiddle);
        yield return ThroughTheDuct(towardsOffice: false);
        yield return OutOfTheFathersRoom();
    }

    private IEnumerator BurstTheHallBalloon()
    {
        yield return Hands.WalkTo(new Vector3(-1f, 0, -4.8f));
        yield return Hands.Use(BalloonPrefab.MeshName(HouseScene.HallBalloon));
        var balloons = RouteMoves.Controller<Balloons>(HouseScene.BalloonsController);
        yield return Hands.Until(() => balloons.State == BalloonsState.FakeBalloons, 30, "the clown's balloons");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(HallHub);
    }

    /// <summary>
    /// Which of the clown's balloons is the real one cannot be told by looking: each is tried in turn, from
    /// the nearest way to the furthest, until one carries the player home; the decoys burst in his face.
    /// </summary>
    private IEnumerator FindTheRightBalloon()
    {
        foreach (var name in crowdOrder)
        {
            // A decoy burst before a load is gone from the hall.
            if (SceneObject.Find(name)?.GetComponent<Balloon>() is not { IsBursting: false } balloon)
            {
                continue;
            }

            yield return ToBalloon(name);
            var world = AutoplayHands.CurrentWorld;
            yield return Hands.Use(BalloonPrefab.MeshName(name));
            yield return Hands.Until(() => AutoplayHands.CurrentWorld != world || balloon.IsBursting || !balloon.SceneObject.ActiveInHierarchy, 10, name + " to carry the player over or burst");
            if (AutoplayHands.CurrentWorld != world)
            {
                // The ride's own ending, as on every balloon: the player free again, the pages read.
                yield return Screens.WaitUntilPlayerFree();
                yield return Hands.Seconds(2.2);
                yield return Screens.ContinueTrainings();
                RouteMoves.Expect(AutoplayHands.CurrentWorld == WorldType.Real, "the balloon did not carry the player home");
                yield return FromBalloon(name);
                yield break;
            }

            yield return Hands.Seconds(0.4);
            yield return FromBalloon(name);
        }

        throw new AutoplayStuckException("none of the clown's balloons carried the player home");
    }

    private IEnumerator LeaveByTheFrontDoor()
    {
        yield return Hands.WalkTo(new Vector3(0.4f, 0, -8f));
        yield return Hands.Use(HouseScene.FrontDoorLock);
        var door = RouteMoves.Controller<MainDoor>(HouseScene.MainDoorController);
        yield return Hands.Until(() => door.State == MainDoorState.Opened, 1, "the key to open the front door");
        yield return Hands.WalkTo(new Vector3(0, 0, -8f));
        yield return Hands.Use(HouseScene.FrontDoorExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town1, 20, "the street");
        yield return Screens.WaitForFlows();
    }

    /// <summary>From the hall to a balloon of the clown's crowd, opening the door on the way.</summary>
    public IEnumerator ToBalloon(string name)
    {
        yield return Hands.WalkTo(HallHub);
        var (way, door) = balloonWays[name];
        if (door is null)
        {
            yield return Hands.WalkTo(way);
            yield break;
        }

        yield return Hands.WalkTo(way[0]);
        yield return moves.OpenIfClosed(door);
        yield return Hands.WalkTo(way[1..]);
    }

    /// <summary>Back from a balloon of the clown's crowd to the hall, the way it was reached.</summary>
    public IEnumerator FromBalloon(string name)
    {
        var way = balloonWays[name].Way;
        var back = new List<Vector3>();
        for (var i = way.Length - 2; i >= 0; i--)
        {
            back.Add(way[i]);
        }

        back.Add(HallHub);
        yield return Hands.WalkTo([.. back]);
    }

    private IEnumerator IntoTheFathersRoom()
    {
        yield return Hands.WalkTo(new Vector3(-2.2f, 0, -2.2f));
        yield return moves.OpenIfClosed(HouseScene.FathersRoomDoor);
        yield return Hands.WalkTo(new Vector3(-3.8f, 0, -2.2f), new Vector3(-6.2f, 0, -3.3f));
    }

    private IEnumerator OutOfTheFathersRoom() =>
        Hands.WalkTo(new Vector3(-6.2f, 0, -3.3f), new Vector3(-3.8f, 0, -2.2f), new Vector3(-2.2f, 0, -2.2f), HallHub);

    /// <summary>On all fours through the duct behind the lattice, from the father's room into his office or back.</summary>
    private IEnumerator ThroughTheDuct(bool towardsOffice)
    {
        // Far enough from the wall on either side to stand up again.
        var roomSide = new Vector3(HouseScene.DuctX, 0, -3.6f);
        var officeSide = new Vector3(HouseScene.DuctX, 0, -5.3f);
        yield return Hands.WalkTo(towardsOffice ? roomSide : officeSide);
        yield return Hands.Crouch(true);
        yield return Hands.WalkTo(towardsOffice ? officeSide : roomSide);
        yield return Hands.Crouch(false);
    }
}

/*
 * Walks the chapter through a GameDriver, each entry of Steps pairing a name and a walk with the
 * id of the goal it should complete. A walk leaves the hub, uses objects by their scene names,
 * waits with a time limit for a goal or a controller's state, and returns to the hub, except for
 * the last, which ends in the street. The steps build on each other through the game's own state,
 * so they have to run in list order. Room visits come in pairs such as IntoTheBedroom and
 * OutOfTheBedroom, whose waypoints lead round the walls and through the doors. Codes and balloon
 * names are read from the scene at run time, so the route fits whatever the game has dealt.
 */
using System.Numerics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Objects.Controllers;

/// <summary>
/// The first chapter walked as a player walks it, one story step at a time: from the upper floor's
/// corridor to the street. Every step starts and ends at the floor's hub (the corridor upstairs, the
/// hall downstairs), so a save and a load may come between any two steps.
/// </summary>
internal sealed class ChapterOneRoute(GameDriver driver, PuzzleDifficulty puzzles)
{
    /// <summary>
    /// Each hub is in the coordinates of its own scene, so the two points lie on different floors
    /// although their numbers differ by only one unit.
    /// </summary>
    public static readonly Vector3 UpperHub = new(0, 0, -3f);
    public static readonly Vector3 HallHub = new(0, 0, -4f);

    /// <summary>
    /// The last point on the way in and the first on the way out, so that both walks pass through
    /// the door opening.
    /// </summary>
    private static readonly Vector3 bedroomDoorway = new(2f, 0, -4f);
    private static readonly Vector3 officeMiddle = new(-6.45f, 0, -5.35f);

    /// <summary>The steps in story order, each with the goal it completes (null: it completes none by itself).</summary>
    public IReadOnlyList<(string Name, Action Walk, string? Completes)> Steps =>
    [
        ("try the sister's door", TrySistersDoor, "CheckSister"),
        ("take the revolver from the bedroom safe", TakeTheRevolver, "CheckMother"),
        ("ride the balloon into the Dream", () => RideFirstBalloon(WorldType.Dream), "GoToDream"),
        ("hear the clown's story at the corridor door", HearTheClown, "GoToSistersRoom"),
        ("lift the latch", LiftTheLatch, "OpenSistersRoomDoor"),
        ("ride the balloon back", () => RideFirstBalloon(WorldType.Real), null),
        ("go down the stairs", GoDownstairs, "GoToFirstFloor"),
        ("try the front door", TryTheFrontDoor, "GoToTown1"),
        ("try the basement door", TryTheBasementDoor, null),
        ("take the flashlight and the wrench", TakeFlashlightAndWrench, null),
        ("unbolt the lattice", UnboltTheLattice, null),
        ("ride the hall balloon into the Dream", RideHallBalloon, null),
        ("crawl into the office", CrawlIntoTheOffice, "GoToFathersOffice"),
        ("open the father's safe", OpenTheFathersSafe, "OpenFathersSafe"),
        ("burst the hall balloon", BurstTheHallBalloon, "GoToTown2"),
        ("find the right balloon", FindTheRightBalloon, "FindRightBalloon"),
        ("open the front door", LeaveByTheFrontDoor, null),
    ];

    private void TrySistersDoor()
    {
        driver.WalkTo(new Vector3(-0.1f, 0, -2.5f));
        driver.Use(PrologueScene.SisterDoor + " leaf");
        // The walk back waits for the goal, so a door that fails to answer is reported here and
        // not in a later step.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.CheckSister), 5, "the sister to be checked on");
        driver.WalkTo(UpperHub);
    }

    /// <summary>
    /// Reads the code from the note, types it into the safe and takes the revolver. The note must
    /// come first, because the code is known only from what its digits show.
    /// </summary>
    private void TakeTheRevolver()
    {
        IntoTheBedroom();
        driver.WalkTo(new Vector3(2.6f, 0, -6.3f), new Vector3(5f, 0, -6.4f));
        driver.Use(PrologueScene.SafeNote);
        var code = ReadNote();
        // The note's close-up is left before the keypad is used, which opens a close-up of its
        // own.
        Back(PrologueScene.SafeNote);
        driver.Use(PrologueScene.BedroomSafe + " keypad");
        var safe = Safe(PrologueScene.BedroomSafe);
        driver.TypeCode(safe, code);
        // Waits for both the open door and the end of the keypad's close-up. The pattern does not
        // match a null lookSystem, so a safe without one would run into the time limit.
        driver.WaitUntil(() => safe.lookSystem is { IsActive: false } && safe.door!.state == SwitchState.OPENED, 5, "the bedroom safe to open");
        driver.Use(PrologueScene.Revolver);
        // The goal is reached only once the scene that follows the revolver has played, hence 20
        // seconds here against 5 for the safe.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.CheckMother), 20, "the balloon scene");
        DismissPrompt(RouteTables.RateUs);
        driver.WaitUntilPlayerFree();
        OutOfTheBedroom();
    }

    /// <summary>
    /// The same ride serves both directions. The argument does not steer the balloon; it only names
    /// the world the player must be in afterwards.
    /// </summary>
    private void RideFirstBalloon(WorldType to)
    {
        IntoTheBedroom();
        driver.WalkTo(new Vector3(2.4f, 0, -5f));
        driver.RideBalloon(BalloonPrefab.MeshName(PrologueScene.FirstBalloon));
        Assert.Equal(to, driver.CurrentWorld);
        OutOfTheBedroom();
    }

    private void HearTheClown()
    {
        driver.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ + 1f));
        driver.Use(PrologueScene.CorridorDoor + " leaf");
        // The goal comes at the end of a long scene, and control may return later still, so both
        // are waited for before walking.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.GoToSistersRoom), 30, "the clown's story and what follows");
        driver.WaitUntilPlayerFree();
        driver.WalkTo(UpperHub);
    }

    private void LiftTheLatch()
    {
        driver.WalkTo(new Vector3(-0.3f, 0, -2.05f));
        driver.Use(PrologueScene.SisterDoorLatch);
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.OpenSistersRoomDoor), 5, "the latch to lift");
        driver.WalkTo(UpperHub);
    }

    /// <summary>
    /// Leaves the prologue for the house. The waits follow the order of events: new scene, its
    /// flows, a possible prompt, a free player, then the goal. Walking to HallHub makes sense only
    /// after all of them, since that point belongs to the new scene.
    /// </summary>
    private void GoDownstairs()
    {
        driver.WalkTo(new Vector3(0, 0, PrologueScene.CorridorDoorZ + 0.9f));
        // The clown's scene may have left this door open, and using an open door could shut it in
        // the player's way.
        OpenIfClosed(PrologueScene.CorridorDoor);
        driver.WalkTo(new Vector3(0, 0, PrologueScene.StairsTop + 0.5f), new Vector3(0, 0, PrologueScene.Landing.Z + 0.3f));
        driver.Use(PrologueScene.StairsExit);
        driver.WaitUntil(() => driver.CurrentScene == SceneType.House, 20, "the ground floor");
        driver.WaitForFlows();
        // DismissPrompt waits for its prompt and fails if none comes, so it is called only while
        // the setting says that the rating is still asked for.
        if (SettingsManager.Default.RateUsActive)
        {
            DismissPrompt(RouteTables.RateUs);
        }

        driver.WaitUntilPlayerFree();
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.GoToFirstFloor), 3, "the arrival downstairs");
        driver.WalkTo(HallHub);
    }

    private void TryTheFrontDoor()
    {
        driver.WalkTo(new Vector3(0, 0, -8f));
        driver.Use(HouseScene.FrontDoor + " leaf");
        // Asked by id and not by GoalName, because the story has separate entries for two visits
        // to the town, and only the first is due here.
        driver.WaitUntil(() => EntryDone("GoToTown1"), 5, "the front door to be tried");
        driver.WalkTo(HallHub);
    }

    private void TryTheBasementDoor()
    {
        driver.WalkTo(new Vector3(1.8f, 0, -5.8f));
        driver.Use(HouseScene.BasementDoor + " leaf");
        var balloons = Controller<Balloons>(HouseScene.BalloonsController);
        // The door's answer is seen in the balloons' controller and not in a goal, which is why
        // the step's entry in Steps names none.
        driver.WaitUntil(() => balloons.State == BalloonsState.TwoBalloons, 20, "the balloons to fly in");
        DismissPrompt(RouteTables.FollowUs);
        driver.WaitUntilPlayerFree();
        driver.WalkTo(HallHub);
    }

    private void TakeFlashlightAndWrench()
    {
        driver.WalkTo(new Vector3(-1.8f, 0, -4.3f));
        TakeItem(HouseScene.Flashlight);
        driver.WalkTo(new Vector3(1.8f, 0, -5.8f));
        OpenIfClosed(HouseScene.BasementDoor);
        driver.WalkTo(new Vector3(3.6f, 0, -5.8f), new Vector3(4.3f, 0, -5.4f));
        TakeItem(HouseScene.HexWrench);
        // Checked while still below, before the way back, so the hint must have been closed by
        // coming down or taking the wrench.
        var backOfTheHouse = driver.Goals.Goals.Single(g => g.id == "GoToFathersOffice").FindHint(HintName.GoToBackHouse)!;
        Assert.True(backOfTheHouse.completed, "down by the wrench, the hint to go to the back of the house is still open");
        driver.WalkTo(new Vector3(3.6f, 0, -5.8f), new Vector3(1.8f, 0, -5.8f), HallHub);
    }

    private void UnboltTheLattice()
    {
        IntoTheFathersRoom();
        driver.WalkTo(new Vector3(HouseScene.DuctX, 0, -3.4f));
        var lattice = Controller<FathersRoomLattice>(HouseScene.LatticeController);
        // Bolt names count from 1 while the array only supplies how many there are: with four
        // bolts, the suffixes 1 to 4 are used. The short run after each gives it time before the
        // next is tapped.
        for (var i = 1; i <= lattice.bolts.Length; i++)
        {
            driver.Use(HouseScene.LatticeBolt + i);
            driver.RunSeconds(0.3);
        }

        driver.WaitUntil(() => lattice.State == LatticeState.Opened, 3, "the lattice to come off");
        OutOfTheFathersRoom();
    }

    private void RideHallBalloon()
    {
        driver.WalkTo(new Vector3(-1f, 0, -4.8f));
        driver.RideBalloon(BalloonPrefab.MeshName(HouseScene.HallBalloon));
        // Without this check a failed ride would only show in a later step, as the hall has the
        // same hub in both worlds.
        Assert.Equal(WorldType.Dream, driver.CurrentWorld);
        driver.WalkTo(HallHub);
    }

    /// <summary>
    /// Reaches the office only to complete its goal, then comes all the way back, so that this step
    /// too ends at the hub. The next step crawls through again.
    /// </summary>
    private void CrawlIntoTheOffice()
    {
        IntoTheFathersRoom();
        ThroughTheDuct(towardsOffice: true);
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.GoToFathersOffice), 2, "the office to be reached");
        ThroughTheDuct(towardsOffice: false);
        OutOfTheFathersRoom();
    }

    /// <summary>
    /// Solves the mosaic, reads the safe's code from it, opens the safe and takes the key. Each
    /// part supplies what the next one needs, so the order is fixed.
    /// </summary>
    private void OpenTheFathersSafe()
    {
        IntoTheFathersRoom();
        ThroughTheDuct(towardsOffice: true);
        driver.WalkTo(officeMiddle, new Vector3(-6.6f, 0, -7.3f));
        var picture = SceneObject.Find(HouseScene.Mosaic)!.GetComponent<MosaicPicture>()!;
        Assert.Equal(puzzles == PuzzleDifficulty.Hard ? MosaicPrefab.HardTiles * MosaicPrefab.HardTiles : MosaicPrefab.EasyTiles * MosaicPrefab.EasyTiles, picture.Items.Count);
        driver.Use(HouseScene.Mosaic);
        driver.SolveMosaic(picture);
        var mosaic = Controller<MosaicPuzzle>(HouseScene.MosaicController);
        // Solved alone is not enough: the close-up has to be over as well before the player can
        // walk to the safe.
        driver.WaitUntil(() => mosaic.State == MosaicState.Solved && !mosaic.lookMosaic!.IsActive, 5, "the whole picture");
        // What the picture shows once whole is the code of the safe below it.
        var code = SceneObject.FindFirst<MosaicInitializer>()!.RightAnswer;

        driver.WalkTo(new Vector3(-6.6f, 0, -6.2f));
        driver.Use(HouseScene.FatherSafe + " keypad");
        var safe = Safe(HouseScene.FatherSafe);
        driver.TypeCode(safe, code);
        driver.WaitUntil(() => safe.lookSystem is { IsActive: false } && safe.door!.state == SwitchState.OPENED, 5, "the father's safe to open");
        TakeItem(HouseScene.HouseKey);
        // Taking the key, not opening the safe, is the last act before the goal is expected.
        driver.WaitUntil(() => driver.Goals.IsGoalDone(GoalName.OpenFathersSafe), 2, "the key");
        // Round the open safe door, back to the duct.
        driver.WalkTo(officeMiddle);
        ThroughTheDuct(towardsOffice: false);
        OutOfTheFathersRoom();
    }

    private void BurstTheHallBalloon()
    {
        driver.WalkTo(new Vector3(-1f, 0, -4.8f));
        // Use bursts this balloon, where RideBalloon took the same one into the Dream. The
        // controller then moves on to the crowd that FindTheRightBalloon needs.
        driver.Use(BalloonPrefab.MeshName(HouseScene.HallBalloon));
        var balloons = Controller<Balloons>(HouseScene.BalloonsController);
        driver.WaitUntil(() => balloons.State == BalloonsState.FakeBalloons, 30, "the clown's balloons");
        driver.WaitUntilPlayerFree();
        driver.WalkTo(HallHub);
    }

    private void FindTheRightBalloon()
    {
        var balloons = Controller<Balloons>(HouseScene.BalloonsController);
        // At the hard puzzles the brother is less lucky: one decoy first.
        if (puzzles == PuzzleDifficulty.Hard)
        {
            // Fakes holds only decoys, so its first entry is a wrong balloon wherever the real one
            // has been dealt.
            var decoy = balloons.Fakes[0];
            ToBalloon(decoy.Name);
            driver.Use(BalloonPrefab.MeshName(decoy.Name));
            driver.RunSeconds(0.4);
            FromBalloon(decoy.Name);
        }

        // Looked up after the decoy has been dealt with. It is expected to be set by now, since
        // the step before waited for the FakeBalloons state.
        var real = balloons.RealBalloon!.Name;
        ToBalloon(real);
        driver.RideBalloon(BalloonPrefab.MeshName(real));
        Assert.Equal(WorldType.Real, driver.CurrentWorld);
        FromBalloon(real);
    }

    private void LeaveByTheFrontDoor()
    {
        driver.WalkTo(new Vector3(0.4f, 0, -8f));
        driver.Use(HouseScene.FrontDoorLock);
        // The lock has two frames to take effect, and the state is then asserted at once, so a
        // door that opened only after a delay would fail here.
        driver.RunFrames(2);
        Assert.Equal(MainDoorState.Opened, Controller<MainDoor>(HouseScene.MainDoorController).State);
        // The exit is used from the middle of the doorway, the lock from 0.4 to the side.
        driver.WalkTo(new Vector3(0, 0, -8f));
        driver.Use(HouseScene.FrontDoorExit);
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Town1, 20, "the street");
        driver.WaitForFlows();
    }

    // The balloons of the clown's crowd, each reached on its own way from the hall.
    private static readonly Dictionary<string, Vector3[]> balloonWays = new()
    {
        [HouseScene.FakeBalloon + 1] = [new(-2f, 0, -2.6f)],
        [HouseScene.FakeBalloon + 2] = [new(1f, 0, -6.3f)],
        [HouseScene.FakeBalloon + 3] = [new(-2.3f, 0, -2.2f), new(-3.8f, 0, -2.2f), new(-5.6f, 0, -3.3f)],
        [HouseScene.FakeBalloon + 4] = [new(-0.9f, 0, -7.3f)], // clear of the toppled chair of the Dream hall
        [HouseScene.FakeBalloon + 5] = [new(2.2f, 0, -8f), new(3.6f, 0, -8.2f)],
    };

    /// <summary>From the hall to a balloon of the clown's crowd, opening the doors on the way.</summary>
    public void ToBalloon(string name)
    {
        driver.WalkTo(HallHub);
        // A name with no entry throws here, so each balloon that can be the real one or the first
        // decoy needs a way in the table.
        var way = balloonWays[name];
        if (name == HouseScene.FakeBalloon + 3)
        {
            // The first point of this way lies in front of the closed door and the rest behind it.
            // For balloon 3 the player walks to (-2.3, -2.2), opens the door, then goes on through
            // (-3.8, -2.2) to (-5.6, -3.3).
            driver.WalkTo(way[0]);
            OpenIfClosed(HouseScene.FathersRoomDoor);
            driver.WalkTo(way[1..]);
        }
        else if (name == HouseScene.FakeBalloon + 5)
        {
            driver.WalkTo(way[0]);
            OpenIfClosed(HouseScene.ClownDoor);
            driver.WalkTo(way[1..]);
        }
        else
        {
            driver.WalkTo(way);
        }
    }

    /// <summary>
    /// Walks the way of ToBalloon backwards and relies on its doors still being open.
    /// </summary>
    public void FromBalloon(string name)
    {
        // Skip(1) drops the point where the player already stands. For balloon 3 that leaves
        // (-3.8, -2.2), (-2.3, -2.2) and the hub; for a way of one point, the hub alone.
        var back = balloonWays[name].Reverse().Skip(1).Append(HallHub).ToArray();
        driver.WalkTo(back);
    }

    private void IntoTheBedroom()
    {
        driver.WalkTo(new Vector3(0.2f, 0, -4f));
        // Several steps come through here, and the door stays open after the first, so it is used
        // only when shut.
        OpenIfClosed(PrologueScene.BedroomDoor);
        driver.WalkTo(bedroomDoorway);
    }

    private void OutOfTheBedroom() => driver.WalkTo(bedroomDoorway, new Vector3(0, 0, -4f), UpperHub);

    private void IntoTheFathersRoom()
    {
        driver.WalkTo(new Vector3(-2.2f, 0, -2.2f));
        OpenIfClosed(HouseScene.FathersRoomDoor);
        driver.WalkTo(new Vector3(-3.8f, 0, -2.2f), new Vector3(-6.2f, 0, -3.3f));
    }

    private void OutOfTheFathersRoom() => driver.WalkTo(new Vector3(-6.2f, 0, -3.3f), new Vector3(-3.8f, 0, -2.2f), new Vector3(-2.2f, 0, -2.2f), HallHub);

    /// <summary>On all fours through the duct behind the lattice, from the father's room into his office or back.</summary>
    private void ThroughTheDuct(bool towardsOffice)
    {
        // Far enough from the wall on either side to stand up again.
        var roomSide = new Vector3(HouseScene.DuctX, 0, -3.6f);
        var officeSide = new Vector3(HouseScene.DuctX, 0, -5.3f);
        // Towards the office he walks to Z -3.6, crouches, crawls to Z -5.3 and stands up; on the
        // way back the two ends change places. He must already be on the starting side.
        driver.WalkTo(towardsOffice ? roomSide : officeSide);
        driver.Crouch(true);
        driver.WalkTo(towardsOffice ? officeSide : roomSide);
        driver.Crouch(false);
    }

    private void OpenIfClosed(string doorName)
    {
        var door = SceneObject.Find(doorName)!.GetComponent<Switch>()!;
        // Only a closed door is touched. The state sits on the door's own object, while the tap
        // goes to its leaf.
        if (door.state == SwitchState.CLOSED)
        {
            driver.Use(doorName + " leaf");
            driver.WaitUntil(() => door.state == SwitchState.OPENED, 3, doorName + " to open");
        }
    }

    private void TakeItem(string name)
    {
        driver.Use(name);
        // Waits for the panel before clicking, as its close button cannot be hit earlier, and then
        // for it to go, so that the caller can walk on.
        driver.WaitUntil(() => driver.IsShown("InventoryItemPanel"), 2, "the item panel for " + name);
        driver.Click("ItemPanelClose");
        driver.WaitUntil(() => !driver.IsShown("InventoryItemPanel"), 2, "the item panel to close");
    }

    /// <summary>Waits for the prompt and leaves it: "later" the first time the rating is asked for, "never" after.</summary>
    private void DismissPrompt(string route)
    {
        // The prompt has to be up before its buttons are looked at: asked too early, IsShown would
        // report no "Never" and the wrong button would be chosen.
        driver.WaitForRoute(route, 5);
        driver.Click(route == RouteTables.FollowUs ? "Resume" : driver.IsShown("Never") ? "Never" : "Later");
        driver.WaitForRoute(null, 5);
    }

    private void Back(string closeUpOwner)
    {
        // Inactive children are searched too, so a close-up that is switched off is still found
        // and fails the assert below with a clear message.
        var closeUp = SceneObject.Find(closeUpOwner)!.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        Assert.True(closeUp.IsActive, closeUpOwner + " is seen close up");
        // The same Interact tap that uses things also leaves a close-up. The assert above makes
        // sure that there is one to leave.
        driver.Host.Context.InputSystem.InjectTap(InputNames.Interact);
        driver.RunFrames(3);
        Assert.False(closeUp.IsActive);
    }

    /// <summary>Reads the digits the father wrote on the note, as the close-up shows them.</summary>
    private static string ReadNote()
    {
        var digits = "";
        // Cells are numbered from 0, and the first missing number ends the loop, so the length of
        // the code is not fixed here.
        for (var i = 0; SceneObject.Find(PrologueScene.SafeNote + " digit " + i) is { } cell; i++)
        {
            var material = cell.GetComponent<MeshRenderer>()!.Material;
            // A digit is known by its material: the cell must carry the very instance that
            // KeyFaces.Digit returns, and Single throws if none of the ten matches. Cells showing
            // 4, 0 and 7 give "407"; being text, the code keeps a leading zero.
            digits += Enumerable.Range(0, 10).Single(d => ReferenceEquals(KeyFaces.Digit(d), material)).ToString();
        }

        return digits;
    }

    /// <summary>One entry of the goal list by its id (a name the story visits twice has two).</summary>
    private bool EntryDone(string id) => driver.Goals.Goals.Single(g => g.id == id).completed;

    private static SafeWithCode Safe(string name) => SceneObject.Find(name)!.GetComponent<SafeWithCode>()!;

    /// <summary>
    /// Meant for objects the scene must have: a wrong name fails at once on the null from Find.
    /// </summary>
    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;
}

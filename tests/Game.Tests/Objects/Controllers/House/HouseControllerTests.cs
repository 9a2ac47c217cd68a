/*
 * Checks the story scripts of the house's ground floor: balloons, front door, lattice, basement,
 * mosaic, the neighbour's window and the stairs. Each test builds a StorySlot with the saved
 * steps, goals and items it needs, loads it into a GameDriver, acts as the player would and then
 * reads the controllers, goals, achievements or autosave. Steps are written as text in the slot
 * and come back as enum states on the controllers. Event recorders are made before Load, so that
 * notices sent during loading are seen too.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.House;

// The story scripts of the ground floor, each from a saved game at the step it is about.
public sealed class HouseControllerTests
{
    /// <summary>
    /// The floor spot where most of these saves put the player; the tests then walk from here to
    /// what they use.
    /// </summary>
    private static readonly Vector3 hall = new(0, 0, -3);

    /// <summary>
    /// A dream-world save with the mosaic completed and the lattice opened, where only the
    /// balloons' step varies. It merely describes the save; nothing runs until the caller loads it.
    /// </summary>
    private static StorySlot AfterTheSafe(string balloons) => new StorySlot()
        .At(SceneType.House, WorldType.Dream, hall)
        .Step(HouseScene.BalloonsController, balloons)
        .Step(HouseScene.MainDoorController, "Locked")
        .Step(HouseScene.MosaicController, "Completed")
        .Step(HouseScene.EnterBasementController, "HasFlashlight")
        .Step(HouseScene.LatticeController, "Opened")
        .GoalsDoneBefore("GoToTown2")
        .Holding(InventoryItems.HouseKey);

    /// <summary>
    /// A missing object throws at once, but a missing component comes back as null in spite of the
    /// exclamation mark and fails only where it is first used.
    /// </summary>
    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>Where the player stands to reach each balloon of the house: in the same room, clear of the furniture.</summary>
    internal static readonly Dictionary<string, Vector3> BalloonStands = new()
    {
        [HouseScene.HallBalloon] = new(-1f, 0, -4.8f),
        [HouseScene.FakeBalloon + 1] = new(-2f, 0, -2.6f),
        [HouseScene.FakeBalloon + 2] = new(1f, 0, -6.3f),
        [HouseScene.FakeBalloon + 3] = new(-5.6f, 0, -3.3f),
        [HouseScene.FakeBalloon + 4] = new(-0.9f, 0, -7.3f),
        [HouseScene.FakeBalloon + 5] = new(3.7f, 0, -7.5f),
    };

    /// <summary>
    /// Both the standing place and the mesh to aim at come from the balloon's name, so a balloon
    /// without an entry in BalloonStands throws here.
    /// </summary>
    private static void UseBalloon(GameDriver driver, Balloon balloon) => StorySlot.UseFrom(driver, BalloonStands[balloon.Name], BalloonPrefab.MeshName(balloon.Name));

    /// <summary>
    /// The number is how many decoys are burst before the real balloon is used. Five stands for the
    /// clown's balloons less the real one leave four decoys, so 0 is a first-time hit, 4 is every
    /// decoy and 2 lies between, which earns neither achievement.
    /// </summary>
    [Theory]
    [InlineData(0, "Lucky")]
    [InlineData(4, "Loser")]
    [InlineData(2, null)]
    public void TheHallBalloonBurstsTheClownLetsOutDecoysAndOnlyTheRealOneCarriesTheBrotherBack(int decoysBurst, string? achievement)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        AfterTheSafe("FakeBalloonInHall").Load(driver);
        var balloons = Controller<Balloons>(HouseScene.BalloonsController);
        // At this saved step the hall balloon is only a decoy, so using it must start the clown's
        // scene and not change the world.
        Assert.Equal(BalloonType.Fake, balloons.balloonInHall!.type);

        UseBalloon(driver, balloons.balloonInHall);
        driver.WaitUntil(() => balloons.State == BalloonsState.FakeBalloons, 30, "the clown's balloons");
        driver.WaitForFlows();
        // The controller reaching its state does not yet mean the player has control again, so the
        // flows and then the player are waited for before anything else is used.
        driver.WaitUntil(() => driver.Players.IsActivePlayer(), 5, "the player after the clown's scene");
        Assert.False(balloons.balloonInHall.SceneObject.ActiveSelf);
        Assert.False(doorLocked(balloons));
        Assert.True(driver.Goals.IsGoalDone(GoalName.GoToTown));
        // Fakes leaves out the balloon that was dealt the real role, hence one fewer than the
        // whole group.
        Assert.Equal(HouseScene.FakeBalloonCount - 1, balloons.Fakes.Count);

        foreach (var decoy in balloons.Fakes.Take(decoysBurst))
        {
            UseBalloon(driver, decoy);
            driver.RunSeconds(0.3); // it bursts a moment after it is touched
        }

        // Confirms that each touch burst exactly one decoy, which also proves there were as many
        // decoys as the row asks for.
        Assert.Equal(decoysBurst, balloons.fakeBalloonBurstCount);
        UseBalloon(driver, balloons.RealBalloon!);
        driver.WaitForFlows();

        Assert.Equal(WorldType.Real, driver.CurrentWorld);
        // Both achievements are checked in each row: "Lucky" expects the first and not the second,
        // and null matches neither, so both must stay locked.
        Assert.Equal(achievement == "Lucky", ProfileManager.Default.IsAchievementUnlocked(Balloons.LuckyAchievement));
        Assert.Equal(achievement == "Loser", ProfileManager.Default.IsAchievementUnlocked(Balloons.LoserAchievement));
        var autosave = driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!;
        // The save is read back as text, so the step is compared by its name and not by the enum.
        Assert.Equal("Completed", autosave.controllers!.Single(c => c.name == HouseScene.BalloonsController).state);
        Assert.Contains(autosave.goals!, g => g.id == "FindRightBalloon" && g.completed);
        Assert.Empty(driver.Faults);

        static bool doorLocked(Balloons b) => b.doorForClown!.isLocked;
    }

    [Fact]
    public void ALoadWhileTheDecoysAreOutHidesTheBurstHallBalloonAndDealsOneRealBalloonAgain()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        AfterTheSafe("FakeBalloons").Load(driver);
        var balloons = Controller<Balloons>(HouseScene.BalloonsController);

        // The save records only the step, so the balloons used up before it have to be hidden
        // again by the load.
        Assert.False(balloons.balloonInHall!.SceneObject.ActiveSelf);
        Assert.False(balloons.balloonInFathersOffice!.SceneObject.ActiveSelf);
        var group = new List<Balloon>();
        balloons.fakeBalloons!.GetComponentsInChildren(group);
        Assert.Equal(HouseScene.FakeBalloonCount, group.Count);
        // Exactly one balloon of the group carries the player over; none would leave him stuck and
        // two would spoil the count of decoys.
        Assert.Single(group, b => b.type == BalloonType.ChangeWorld);
        Assert.False(balloons.doorForClown!.isLocked);

        // Whichever balloon is dealt the real one, the player can walk to it from the hall and get at it.
        var moves = RouteMoves.Create();
        var route = new HouseRoute(moves);
        // The routes to the balloons start at this hub and the way back ends there, so each pass
        // of the loop sets out from the same place.
        driver.Play("to the hall", moves.Hands.WalkTo(HouseRoute.HallHub));
        foreach (var balloon in group)
        {
            driver.Play("to " + balloon.Name, route.ToBalloon(balloon.Name));
            var found = driver.LookAt(BalloonPrefab.MeshName(balloon.Name));
            // The object under the player's gaze must be this very balloon; furniture in between
            // or another balloon close by fails the check.
            Assert.True(found?.SceneObject == balloon.SceneObject, balloon.Name + " is out of reach, the player looks at " + found?.Name);
            driver.Play("back from " + balloon.Name, route.FromBalloon(balloon.Name));
        }
    }

    /// <summary>
    /// The second row saves a step name that does not exist, to show that the door falls back to
    /// its first step instead of failing.
    /// </summary>
    [Theory]
    [InlineData("Opened", "Opened")]
    [InlineData("Bogus", "NeedKey")]
    public void TheFrontDoorIsArrangedFromItsSavedStepAndAnUnknownStepStartsAgain(string saved, string expected)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        // Made before the load because the arrival notice is sent as the house is set up; later it
        // would be missed.
        var goals = new Recorder<GoalDoneEvent>();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, hall)
            .Step(HouseScene.MainDoorController, saved)
            .GoalsDoneBefore("GoToTown2")
            .Load(driver);
        var door = Controller<MainDoor>(HouseScene.MainDoorController);

        Assert.Equal(expected, door.State.ToString());
        // The state manager must hold the step really in force, so the unknown name is replaced
        // there too and does not reach the next save.
        Assert.Equal(expected, StateManager.Default.GetControllerState(HouseScene.MainDoorController).state);
        var opened = door.State == MainDoorState.Opened;
        // The exit and the door's switch exclude each other: an opened door offers the way out, a
        // shut one only the switch.
        Assert.Equal(opened, door.changeLevel!.canInteract);
        Assert.Equal(!opened, door.switchInteractable!.Enabled);
        // The notice comes with some delay, so time is run in both rows; without it, its absence
        // behind an opened door would prove nothing.
        driver.RunSeconds(0.6);
        // The arrival notice is sent again on every load at the first step; the goal manager ignores it once done.
        Assert.Equal(!opened, goals.Seen.Any(g => g.goal == GoalName.GoToFirstFloor));

        if (opened)
        {
            StorySlot.UseFrom(driver, new Vector3(0, 0, -7.6f), HouseScene.FrontDoorExit);
            driver.WaitForFlows();
            Assert.Equal(SceneType.Town1, driver.CurrentScene);
        }
    }

    /// <summary>
    /// Both rows hold the key and differ only in the world, so the hint can depend on nothing else.
    /// </summary>
    [Theory]
    [InlineData(WorldType.Dream, true)]
    [InlineData(WorldType.Real, false)]
    public void WithTheKeyTheDreamHouseTellsToGoBackToTheRealOne(WorldType world, bool hinted)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var hints = new Recorder<HintDoneEvent>();
        new StorySlot()
            .At(SceneType.House, world, hall)
            .Step(HouseScene.MainDoorController, "Locked")
            .GoalsDoneBefore("GoToTown2")
            .Holding(InventoryItems.HouseKey)
            .Load(driver);

        Assert.Equal(hinted, hints.Seen.Any(h => h.goal == GoalName.GoToTown && h.hint == HintName.GoToDream));
        // The lock is found only in the Real house, which is why the key is of no use in the dream
        // and the player has to be told to go back.
        Assert.Equal(world == WorldType.Real, SceneObject.Find(HouseScene.FrontDoorLock) is not null);
    }

    [Fact]
    public void TheLatticeComesOffWhenTheWrenchHasUndoneEveryBoltAndTheWrenchIsKept()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        var hints = new Recorder<HintDoneEvent>();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, hall)
            .Step(HouseScene.EnterBasementController, "HasFlashlight")
            .GoalsDoneBefore("GoToFathersOffice")
            .Holding(InventoryItems.HexWrench)
            .Load(driver);
        var lattice = Controller<FathersRoomLattice>(HouseScene.LatticeController);
        Assert.Equal(4, lattice.bolts.Length);

        // The lattice is checked to be still closed before each bolt, so opening after the first,
        // second or third would fail; only the fourth may open it.
        for (var i = 0; i < lattice.bolts.Length; i++)
        {
            Assert.Equal(LatticeState.Closed, lattice.State);
            // Bolts are named from 1 while the array counts from 0, so index 0 is the bolt whose
            // name ends in 1.
            StorySlot.UseFrom(driver, new Vector3(HouseScene.DuctX, 0, -3.4f), HouseScene.LatticeBolt + (i + 1));
            // An undone bolt is hidden only when its fall is over; the extra tenth of a second
            // steps past that moment.
            driver.RunSeconds(FathersRoomLattice.BoltFallDelay + 0.1);
            Assert.False(lattice.bolts[i].SceneObject.ActiveSelf, "bolt " + (i + 1) + " is out");
        }

        Assert.Equal(LatticeState.Opened, lattice.State);
        // The closed and the opened lattice are two separate objects, and exactly one of them may
        // show.
        Assert.False(lattice.latticeClosed!.ActiveSelf);
        Assert.True(lattice.latticeOpened!.ActiveSelf);
        Assert.Contains(hints.Seen, h => h.hint == HintName.OpenVentilation);
        Assert.True(driver.Game.inventoryManager!.CanUseItem(InventoryItems.HexWrench));
    }

    [Fact]
    public void TheBasementOpensOnceTheFlashlightIsTakenAndThePlayersOwnFlashlightLights()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, hall)
            .GoalsDoneBefore("GoToFathersOffice")
            .Load(driver);
        var basement = Controller<EnterBasement>(HouseScene.EnterBasementController);
        // Inactive objects are searched as well, so the lookup does not depend on what the player
        // has switched on at this point.
        var torch = driver.Players.Player!.SceneObject.GetComponentInChildren<Vennarok.Skelvane.Player.PlayerSettingsHandler>(includeInactive: true)!.flashlight!;
        // Both are checked before the pickup, so the later checks show a change and not a state
        // that was there from the start.
        Assert.True(basement.blockingCollider!.ActiveSelf);
        Assert.False(torch.ActiveSelf);

        StorySlot.UseFrom(driver, new Vector3(-1.8f, 0, -4.3f), HouseScene.Flashlight);

        Assert.Equal(EnterBasementState.HasFlashlight, basement.State);
        Assert.False(basement.blockingCollider.ActiveSelf);
        Assert.True(torch.ActiveSelf);
    }

    /// <summary>
    /// The two steps differ in the father's safe: at "Solved" the picture is whole but the safe is
    /// still shut, at "Completed" it stands open.
    /// </summary>
    [Theory]
    [InlineData("Solved")]
    [InlineData("Completed")]
    public void AWholeMosaicStaysWholeAfterALoadAndItsCloseUpNoLongerOpens(string saved)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.House, WorldType.Dream, new Vector3(-6.6f, 0, -7.3f))
            .Step(HouseScene.MosaicController, saved)
            .Step(HouseScene.BalloonsController, "TwoBalloons")
            .GoalsDoneBefore("OpenFathersSafe")
            .Load(driver);
        var mosaic = Controller<MosaicPuzzle>(HouseScene.MosaicController);
        var picture = mosaic.picture!;

        // Each piece must be zero quarter turns from upright, which is what a whole picture means
        // on this board.
        Assert.All(Enumerable.Range(0, picture.Items.Count), i => Assert.Equal(0, picture.Board.QuartersFromUpright(i)));
        // The save puts the player where the mosaic would be looked at, so finding nothing there
        // means it can no longer be used.
        Assert.Null(driver.LookAt(HouseScene.Mosaic));
        Assert.False(mosaic.lookMosaic!.IsActive);
        var safeOpen = mosaic.fatherSafe!.door!.state == SwitchState.OPENED;
        Assert.Equal(saved == "Completed", safeOpen);
    }

    [Fact]
    public void TheNeighboursWindowShowsTheHangedNeighbourOnceTheViewIsLeft()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, new Vector3(-2f, 0, -7.9f))
            .GoalsDoneBefore("GoToFathersOffice")
            .Load(driver);
        var figure = SceneObject.Find(SuicideScreamerPrefab.HouseName(HouseScene.SuicideScreamer))!.Transform
            .Find(SuicideScreamerPrefab.FigureName(HouseScene.SuicideScreamer))!.SceneObject;

        driver.Use(SuicideScreamerPrefab.ViewName(HouseScene.SuicideScreamer));
        var view = SceneObject.Find(HouseScene.SuicideScreamer)!.GetComponentInChildren<Vennarok.Skelvane.Systems.LookSystem.LookSystem>()!;
        Assert.True(view.IsActive);
        Assert.False(figure.ActiveSelf);
        // The same key that opened the view also leaves it; the few frames after the tap let the
        // input be handled.
        driver.Host.Context.InputSystem.InjectTap(Vennarok.Engine.Input.InputNames.Interact);
        driver.RunFrames(3);

        Assert.False(view.IsActive);
        Assert.True(figure.ActiveSelf);
        // The achievement follows the figure after a delay, so it is checked as locked now and as
        // unlocked some four seconds later.
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(Vennarok.Skelvane.Achievements.AchievementManager.TheHouseIsOnSale));
        driver.RunSeconds(4.1);
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(Vennarok.Skelvane.Achievements.AchievementManager.TheHouseIsOnSale));
    }

    [Fact]
    public void TheStairsUpLeadToTheUpperFloorWhereTheBrotherStandsAtTheirTop()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot()
            .At(SceneType.House, WorldType.Real, hallSideOfTheStairs)
            .GoalsDoneBefore("GoToTown1")
            .Load(driver);

        driver.WalkTo(new Vector3(2.3f, 0, -4.6f));
        driver.Use(HouseScene.StairsExit);
        // The stairs change the scene over several frames, so the new scene is waited for and then
        // the player's control in it.
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Prologue, 20, "the upper floor");
        driver.WaitUntilPlayerFree();

        var at = driver.Players.PlayerPosition;
        Assert.InRange(at.Y, -0.05f, 0.05f);
        // The stretch between the top of the stairs and the corridor door; landing beyond either
        // end would mean a wrong arrival point.
        Assert.InRange(at.Z, PrologueScene.StairsTop, PrologueScene.CorridorDoorZ);
        Assert.Equal("Prologue", driver.ReadFile<Vennarok.Skelvane.State.State>(StateManager.AutosaveKey)!.player.scene);
    }

    /// <summary>
    /// Declared after its user, which is harmless: static fields are set before a test method runs.
    /// </summary>
    private static readonly Vector3 hallSideOfTheStairs = new(1f, 0, -5.5f);
}

/*
 * Tests the town square's controllers one at a time: the police car, the cemetery gate, the road
 * to Town3 and the army base gate. A test builds a StorySlot at the wanted story step, loads it,
 * fetches the controller from the scene by object name and then acts through the driver, by
 * walking or with StorySlot.UseFrom. Results are read from the controller's state, the goals, the
 * shown message and the saved state. After a further load the controller is fetched again before
 * it is checked.
 */
using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Controllers.Town1;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Screamers;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Town1;

// The story scripts of the town square, each from a saved game at the step it is about.
public sealed class Town1ControllerTests
{
    // Where the player stands to take each thing from the police car.
    private static readonly Vector3 atTheBonnet = new(3.9f, 0, 0.9f);
    /// <summary>
    /// UseFrom places the player here directly, so no walk round the car is needed to reach the
    /// map.
    /// </summary>
    private static readonly Vector3 atTheBoot = new(10.3f, 0, 2.7f);

    /// <summary>
    /// Neither the police car's step nor its cutscene is marked, so the scene is still to come and
    /// the bat and map are still in the car.
    /// </summary>
    private static StorySlot OutOfTheHouse() => new StorySlot()
        .At(SceneType.Town1, WorldType.Real, Town1Scene.Doorstep)
        .Facing(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
        .GoalsDoneBefore("LookAroundTown")
        .Armed(WeaponItems.Revolver, 6, 6);

    /// <summary>
    /// The car's step and cutscene are both marked Completed and the bat and map are held, so
    /// nothing about the car gets in the way of the gate and road tests.
    /// </summary>
    private static StorySlot InTheSquare(string goalsDoneBefore) => new StorySlot()
        .At(SceneType.Town1, WorldType.Real, Town1Route.Hub)
        .GoalsDoneBefore(goalsDoneBefore)
        .Step(Town1Scene.PoliceCarController, "Completed")
        .Cutscene(Town1Scene.PoliceCarCutscene)
        .Armed(WeaponItems.BaseballBat)
        .WithMap(MapItems.Tower);

    /// <summary>
    /// Looks only in the scene as it now stands. A missing object or component ends in a null
    /// failure at the caller, and a reference fetched before a load must not be used after it.
    /// </summary>
    private static T Controller<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    [Fact]
    public void OffTheDoorstepThePoliceCarSceneLooksRoundTheStreetAsksForARatingAndTheCarLightsUpOnceWhenApproached()
    {
        // Store prompts stay on in this test, as the request for a rating is part of what it
        // checks.
        using var driver = new GameDriver();
        driver.CaptureFaults();
        // Writes the line "RateUs" into the event log for each request, which the count further
        // down relies on.
        driver.Events.Track<RateUsMenuRequested>(_ => "RateUs");
        OutOfTheHouse().Load(driver);
        var cutscene = Controller<Cutscene>(Town1Scene.PoliceCarCutscene);
        var lights = Controller<ScreamerPoliceCar>(Town1Scene.PoliceCarScreamer).policeCar!;
        Assert.False(lights.ActiveSelf);
        Assert.False(driver.Goals.IsGoalDone(GoalName.LookAroundTown));

        // Marked before the walk, so that only requests made from the doorstep onwards are
        // counted.
        var mark = driver.Events.Mark;
        driver.WalkTo(Town1Scene.Doorstep + new Vector3(0, 0, 1.4f));
        driver.WaitUntil(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 20, "the police car scene");
        // Leaves a moment after the cutscene's end for the goal and the rating request that follow
        // it.
        driver.RunSeconds(0.5);
        Assert.True(driver.Goals.IsGoalDone(GoalName.LookAroundTown));
        Assert.Equal(1, driver.Events.Since(mark).Count(l => l == "RateUs"));
        driver.WaitForRoute(Vennarok.Skelvane.Menu.Configs.RouteTables.RateUs);
        // The rating page has to be closed before the player can move again and the walk to the
        // car can start.
        driver.Click("Later");
        driver.WaitUntilPlayerFree();

        driver.WalkTo(Town1Route.Hub, atTheBonnet);
        Assert.True(lights.ActiveSelf, "near the car its lights did not come on");
        var scare = Controller<ScreamerPoliceCar>(Town1Scene.PoliceCarScreamer);
        Assert.Equal(ScreamerStateInfo.Completed, scare.State);
        // Saves after both the scene and the scare, then loads, to show that their completion is
        // kept in the save and not just in the live objects.
        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();

        // Seen once, the scene and the scare stay seen.
        Assert.False(Controller<ScreamerPoliceCar>(Town1Scene.PoliceCarScreamer).policeCar!.ActiveSelf);
        Assert.Equal(CutscenePlaybackState.Completed, Controller<Cutscene>(Town1Scene.PoliceCarCutscene).PlaybackState);
        Assert.Empty(driver.Faults);
    }

    /// <summary>
    /// Both orders are run because the step must depend on having both things, not on which came
    /// last.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheSecondThingTakenFromTheCarEndsItsStepAndTheChangeWeaponsPageFollowsTheBatBySecond(bool batFirst)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        // The second GoalsDoneBefore replaces the one set in OutOfTheHouse, as a slot keeps a
        // single goal id. The cutscene is marked seen so that it does not play over the test.
        OutOfTheHouse().Cutscene(Town1Scene.PoliceCarCutscene).GoalsDoneBefore("TakeAllPoliceCar").Load(driver);
        var car = Controller<PoliceCar>(Town1Scene.PoliceCarController);
        var messages = driver.Game.messageManager!;
        var expected = Localization.Default.Get(TownTerms.MessageAfterItems);
        var pages = new Town1Route(RouteMoves.Create());

        void TakeBat()
        {
            // Marked before the bat is taken. The request must be absent after 0.8 seconds and
            // present after another 0.4, so it comes roughly a second after the bat.
            var mark = driver.Events.Mark;
            StorySlot.UseFrom(driver, atTheBonnet, Town1Scene.BaseballBat);
            driver.RunSeconds(0.8);
            Assert.DoesNotContain("TrainingRequested ChangeWeapons", driver.Events.Since(mark));
            driver.RunSeconds(0.4);
            Assert.Contains("TrainingRequested ChangeWeapons", driver.Events.Since(mark));
            driver.Play("read the pages", pages.ReadThePages());
        }

        void TakeMap()
        {
            // The pages are read here too, since an open page would hold the game and stop the
            // waits below from meaning anything.
            StorySlot.UseFrom(driver, atTheBoot, Town1Scene.TowerMap);
            driver.Play("read the pages", pages.ReadThePages());
        }

        (batFirst ? (Action)TakeBat : TakeMap)();
        // Four seconds is longer than the 3.5 after which the goal is found done below, so a step
        // wrongly ended by the first thing would show by now.
        driver.RunSeconds(4);
        // The state is NeedBaseballBat in both orders, even when the bat is the thing just taken.
        // It does not tell which of the two is missing.
        Assert.Equal(PoliceCarState.NeedBaseballBat, car.State);
        Assert.False(driver.Goals.IsGoalDone(GoalName.TakeAllPoliceCar));
        Assert.NotEqual(expected, messages.CurrentMessage?.Text);

        (batFirst ? (Action)TakeMap : TakeBat)();
        // The page about changing weapons holds the game: the look at both things comes once it is read.
        driver.RunSeconds(0.3);
        // The step and its message come at once, but the goal follows later: it is still open
        // after 0.3 seconds and done after a further 3.2.
        Assert.Equal(PoliceCarState.Completed, car.State);
        Assert.Equal(expected, messages.CurrentMessage?.Text);
        Assert.Equal(Vennarok.Skelvane.Messages.MessagePriority.High, messages.CurrentMessage!.Priority);
        Assert.False(driver.Goals.IsGoalDone(GoalName.TakeAllPoliceCar));
        driver.RunSeconds(3.2);
        Assert.True(driver.Goals.IsGoalDone(GoalName.TakeAllPoliceCar));
        Assert.Equal("Completed", StateManager.Default.GetControllerState(Town1Scene.PoliceCarController).state);
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheCemeteryGateIsNoWayInUntilTheGraveyardKeyIsUsedOnItsLockAndStaysOpenAfterALoad()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        var slot = InTheSquare("GoToCemetery").Holding(TownItems.GraveyardKey);
        slot.Load(driver);
        var gate = Controller<EnterCemetery>(Town1Scene.EnterCemeteryController);
        // Holding the key changes nothing by itself; the gate stays locked until the key is used
        // on the lock.
        Assert.Equal(EnterCemeteryState.Locked, gate.State);
        Assert.False(gate.changeLevel!.canInteract);

        var at = new Vector3(Town1Scene.CemeteryGateFoot.X + 1.3f, 0, 0.6f);
        StorySlot.UseFrom(driver, at, Town1Scene.CemeteryGateLock);
        driver.RunSeconds(0.5);
        Assert.Equal(EnterCemeteryState.Opened, gate.State);
        Assert.True(gate.changeLevel.canInteract);
        // Opening also switches off the collider of the lock, besides letting the exit be used.
        Assert.False(gate.interactable!.SceneObject.GetComponent<Vennarok.Engine.Physics.BoxCollider>()!.Enabled);

        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        // The variable still points at the gate from before the load, so it is fetched anew.
        gate = Controller<EnterCemetery>(Town1Scene.EnterCemeteryController);
        Assert.True(gate.changeLevel!.canInteract);
        // Going through to the cemetery proves the restored gate works, beyond its flag being set.
        StorySlot.UseFrom(driver, new Vector3(Town1Scene.CemeteryGateFoot.X + 1.4f, 0, 0), Town1Scene.CemeteryExit);
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Cemetery, 20, "the cemetery");
        Assert.Empty(driver.Faults);
    }

    // Loaded straight after launch (nothing was ever current), the goals still tell the square which way the story goes.
    [Theory]
    [InlineData("GoToPark", true)]
    [InlineData("GoToHospital", false)]
    [InlineData("FindKeyParkGate", false)]
    public void TheFireEngineSceneIsThereOnlyWhileTheWayToTheParkIsTheGoalAndItClearsTheRoad(string current, bool scene)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        InTheSquare(current).Load(driver);
        var road = Controller<EnterTown3>(Town1Scene.EnterTown3Controller);
        // Only the cutscene object depends on the current goal. The barrier, the fire engine and
        // the closed exit are there in all three rows.
        Assert.Equal(scene, road.cutsceneFireEngine!.SceneObject.ActiveSelf);
        Assert.True(road.barrier!.ActiveSelf);
        Assert.True(road.fireEngine!.ActiveSelf);
        Assert.False(road.changeLevel!.canInteract);
        if (!scene)
        {
            // With no cutscene in the square there is nothing to clear the road, so those rows end
            // with it still blocked.
            return;
        }

        driver.WalkTo(new Vector3(12f, 0, 0), new Vector3(19.6f, 0, 0));
        // Waits on the controller's state and not on a fixed time, so the checks below start only
        // once the road counts as opened.
        driver.WaitUntil(() => road.State == EnterTown3State.Opened, 20, "the fire engine to drive off");
        driver.WaitUntilPlayerFree();
        Assert.False(road.barrier.ActiveSelf);
        Assert.False(road.fireEngine.ActiveSelf);
        Assert.True(road.changeLevel.canInteract);
        driver.WalkTo(new Vector3(32.8f, 0, 0));
        // Using the exit shows that the road can really be travelled, and that it leads to Town3.
        driver.Use(Town1Scene.ParkRoadExit);
        driver.WaitUntil(() => driver.CurrentScene == SceneType.Town3, 20, "the park street");
        Assert.Empty(driver.Faults);
    }

    [Fact]
    public void TheArmyBaseGateIsShutUntilTheBrotherComesOutOfTheBaseThenItOpensAndTheBaseIsLeftBehind()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        InTheSquare("FindKeyParkGate").Load(driver);
        var gate = Controller<EnterArmyBase>(Town1Scene.EnterArmyBaseController);
        Assert.Equal(EnterArmyBaseState.Locked, gate.State);
        Assert.False(gate.changeLevel!.canInteract);
        Assert.True(gate.door!.Enabled);
        // Trying the shut door gives only a message; the check after it makes sure that the
        // attempt did not unlock the gate.
        StorySlot.UseFrom(driver, new Vector3(-12f, Town1Scene.Doorstep.Y, 4.6f), Town1Scene.ArmyBaseDoor + " leaf");
        Assert.Equal(Localization.Default.Get(TownTerms.ArmyBaseShut), driver.Game.messageManager!.CurrentMessage?.Text);
        Assert.Equal(EnterArmyBaseState.Locked, gate.State);

        // Load clears the state first, so nothing of the slot above carries over. With the goals
        // before LookAroundArmyBase done, that goal is the current one and the gate starts opened.
        new StorySlot().At(SceneType.Town1, WorldType.Real, Town1Scene.ArmyBaseDoorFoot - new Vector3(0, 0, 1.3f))
            .GoalsDoneBefore("LookAroundArmyBase").Step(Town1Scene.EnterTown3Controller, "Opened").Load(driver);
        gate = Controller<EnterArmyBase>(Town1Scene.EnterArmyBaseController);
        Assert.Equal(EnterArmyBaseState.Opened, gate.State);
        Assert.True(gate.changeLevel!.canInteract);
        Assert.False(gate.door!.Enabled);
        // The wait is built on the controller's own delay plus a small margin, so it follows if
        // the delay is changed.
        driver.RunSeconds(EnterArmyBase.LookAroundDelay + 0.1);
        Assert.True(driver.Goals.IsGoalDone(GoalName.LookAroundArmyBase));
        Assert.Equal("Opened", StateManager.Default.GetControllerState(Town1Scene.EnterArmyBaseController).state);
        Assert.Empty(driver.Faults);
    }

    // Loading an older save after playing on must not carry the later game's current goal into the square.
    [Fact]
    public void AnOlderSaveLoadedAfterTheArmyBaseLeavesTheGateShutAndSkipsNoGoal()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        driver.CaptureFaults();
        new StorySlot().At(SceneType.House, WorldType.Real, HouseRoute.HallHub).GoalsDoneBefore("LookAroundArmyBase").Load(driver);
        // Makes sure the later goal really was current, without which the second load would prove
        // nothing.
        Assert.True(driver.Goals.IsCurrentGoal(GoalName.LookAroundArmyBase));

        InTheSquare("GoToCemetery").Load(driver);
        var gate = Controller<EnterArmyBase>(Town1Scene.EnterArmyBaseController);
        Assert.Equal(EnterArmyBaseState.Locked, gate.State);
        // Gives the square time to act on a goal left over from the game before, which would show
        // in the checks that follow.
        driver.RunSeconds(1);
        Assert.False(driver.Goals.IsGoalDone(GoalName.GoToCemetery));
        Assert.False(driver.Goals.IsGoalDone(GoalName.LookAroundArmyBase));
        Assert.True(driver.Goals.IsCurrentGoal(GoalName.GoToCemetery));
        Assert.Empty(driver.Faults);
    }
}

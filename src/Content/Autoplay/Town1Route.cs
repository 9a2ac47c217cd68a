using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Town1;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Controllers.Town1;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// Every crossing of the town square, one visit per property, each from where the player arrives to the
/// exit the story takes next (the hospital street's part of a crossing included). A step that stops in
/// the square leaves the player at <see cref="Hub"/>, in the road in front of the house.
/// </summary>
public sealed class Town1Route(RouteMoves moves)
{
    public static readonly Vector3 Hub = new(1f, 0, 2.5f);

    /// <summary>Where the player stands to use the recorder on the bench across from the house.</summary>
    public static readonly Vector3 AtTheRecorder = new(1.3f, 0, 4.5f);

    /// <summary>In from the hospital street: the hospital road's foot on the square.</summary>
    public static readonly Vector3 FromTheHospitalRoad = new(Town1Street.HospitalRoadX, 0, 5f);

    private static readonly Vector3 beforeTheNose = new(3.9f, 0, 0.9f);
    private static readonly Vector3 behindTheCar = new(10.3f, 0, 2.7f);
    private static readonly Vector3 atTheGate = new(Town1Scene.CemeteryGateFoot.X + 1.3f, 0, 0.6f);

    private readonly Town2Route street = new(moves);

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>Out of the house for the first time: the police car, its bat and map, and on to the hospital.</summary>
    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("see the police car", SeeThePoliceCar, "LookAroundTown"),
        new("take the bat and the map", TakeTheBatAndTheMap, "TakeAllPoliceCar"),
        new("down the hospital road", DownTheHospitalRoad, null),
        .. street.ToTheHospital,
    ];

    /// <summary>From the hospital with the graveyard key: back to the square and through the cemetery gate.</summary>
    public IReadOnlyList<AutoplayStep> ToTheCemetery =>
    [
        .. street.ToTheSquare,
        new("open the cemetery gate", OpenTheCemeteryGate, null),
        new("into the cemetery", IntoTheCemetery, null),
    ];

    /// <summary>Out of the cemetery with the doctor's key: across the square and back to the hospital.</summary>
    public IReadOnlyList<AutoplayStep> FromTheCemeteryToTheHospital =>
    [
        new("from the cemetery to the hospital road", FromTheGateDownTheHospitalRoad, null),
        .. street.ToTheHospital,
    ];

    /// <summary>From the hospital with the drug: across the square, into the house and up its stairs.</summary>
    public IReadOnlyList<AutoplayStep> Home =>
    [
        .. street.ToTheSquare,
        new("into the house", IntoTheHouse, null),
        new("up the stairs", UpTheStairs, null),
    ];

    /// <summary>Down from the sister's room (the house's ground floor, in from the stairs) out into the square.</summary>
    public IReadOnlyList<AutoplayStep> OutOfTheHouse =>
    [
        new("out of the house", OutOfTheHouseByTheFrontDoor, null),
    ];

    /// <summary>On the way to the park: the fire engine drives off and the park road is open.</summary>
    public IReadOnlyList<AutoplayStep> ToTown3 =>
    [
        new("watch the fire engine drive off", WatchTheFireEngine, null),
        new("along the park road", AlongTheParkRoad, null),
    ];

    /// <summary>Out of the army base by its town gate, which the square finds open, and on along the park road.</summary>
    public IReadOnlyList<AutoplayStep> FromTheArmyBase =>
    [
        new("out of the army base gate", OutOfTheArmyBaseGate, "LookAroundArmyBase"),
        new("along the park road", AlongTheParkRoad, null),
    ];

    private IEnumerator SeeThePoliceCar()
    {
        // Off the doorstep the street opens up, and there stands the car.
        var cutscene = AutoplayHands.Find(Town1Scene.PoliceCarCutscene).GetComponent<Cutscene>()!;
        yield return Hands.WalkTo(Town1Scene.Doorstep + new Vector3(0, 0, 1.4f));
        yield return Hands.Until(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 20, "the police car scene");
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.LookAroundTown), 5, "the street to be looked round");
        yield return moves.DismissPrompt(RouteTables.RateUs);
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(Hub);
    }

    private IEnumerator TakeTheBatAndTheMap()
    {
        yield return Hands.WalkTo(beforeTheNose);
        yield return Hands.Use(Town1Scene.BaseballBat);
        yield return Hands.Seconds(1.5);
        yield return ReadThePages();
        yield return Hands.WalkTo(new Vector3(5f, 0, -1f), new Vector3(9.6f, 0, -0.6f), behindTheCar);
        yield return Hands.Use(Town1Scene.TowerMap);
        yield return ReadThePages();
        var car = RouteMoves.Controller<PoliceCar>(Town1Scene.PoliceCarController);
        yield return Hands.Until(() => car.State == PoliceCarState.Completed, 3, "both things of the police car");
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.TakeAllPoliceCar), 5, "the police car to be emptied");
        yield return ReadThePages();
        yield return Hands.WalkTo(new Vector3(9.6f, 0, -0.6f), new Vector3(5f, 0, -1f), Hub);
    }

    private IEnumerator DownTheHospitalRoad()
    {
        yield return Hands.WalkTo(new Vector3(Town1Street.HospitalRoadX, 0, 5f), new Vector3(Town1Street.HospitalRoadX, 0, 16.6f));
        yield return Hands.Use(Town1Scene.HospitalRoadExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town2, 20, "the hospital street");
        yield return Screens.WaitForFlows();
        yield return Hands.WalkTo(Town2Route.Hub);
    }

    private IEnumerator OpenTheCemeteryGate()
    {
        yield return Hands.WalkTo(Hub, new Vector3(-12f, 0, 0.6f), atTheGate);
        yield return Hands.Use(Town1Scene.CemeteryGateLock);
        var gate = RouteMoves.Controller<EnterCemetery>(Town1Scene.EnterCemeteryController);
        yield return Hands.Until(() => gate.State == EnterCemeteryState.Opened, 2, "the graveyard key to open the gate");
        yield return Hands.WalkTo(new Vector3(-12f, 0, 0.6f), Hub);
    }

    private IEnumerator IntoTheCemetery()
    {
        yield return Hands.WalkTo(new Vector3(-12f, 0, 0.3f), new Vector3(Town1Scene.CemeteryGateFoot.X + 1.4f, 0, 0));
        yield return Hands.Use(Town1Scene.CemeteryExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Cemetery, 20, "the cemetery");
        yield return Screens.WaitForFlows();
    }

    private IEnumerator FromTheGateDownTheHospitalRoad()
    {
        yield return Hands.WalkTo(new Vector3(-12f, 0, 0.6f), Hub);
        yield return DownTheHospitalRoad();
    }

    private IEnumerator IntoTheHouse()
    {
        yield return Hands.WalkTo(Hub, new Vector3(0, 0, -4.8f));
        yield return Hands.Use(Town1Scene.HouseExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.House, 20, "the house");
        yield return Screens.WaitForFlows();
        yield return Hands.WalkTo(HouseRoute.HallHub);
    }

    private IEnumerator UpTheStairs()
    {
        yield return Hands.WalkTo(HouseRoute.HallHub, new Vector3(2.3f, 0, -5.2f));
        yield return Hands.Use(HouseScene.StairsExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Prologue, 20, "the upper floor");
        yield return Screens.WaitForFlows();
    }

    private IEnumerator OutOfTheHouseByTheFrontDoor()
    {
        yield return Hands.WalkTo(HouseRoute.HallHub, new Vector3(0, 0, -8f));
        yield return Hands.Use(HouseScene.FrontDoorExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town1, 20, "the street");
        yield return Screens.WaitForFlows();
        yield return Hands.WalkTo(Hub);
    }

    private IEnumerator WatchTheFireEngine()
    {
        var cutscene = AutoplayHands.Find(Town1Scene.FireEngineCutscene).GetComponent<Cutscene>()!;
        var road = RouteMoves.Controller<EnterTown3>(Town1Scene.EnterTown3Controller);
        yield return Hands.WalkTo(Hub, new Vector3(12f, 0, 0), new Vector3(19.6f, 0, 0));
        yield return Hands.Until(() => cutscene.PlaybackState == CutscenePlaybackState.Completed, 20, "the fire engine scene");
        yield return Hands.Until(() => road.State == EnterTown3State.Opened, 2, "the park road to open");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(12f, 0, 0), Hub);
    }

    private IEnumerator AlongTheParkRoad()
    {
        yield return Hands.WalkTo(Hub, new Vector3(12f, 0, 0), new Vector3(32.8f, 0, 0));
        yield return Hands.Use(Town1Scene.ParkRoadExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Town3, 20, "the park street");
        yield return Screens.WaitForFlows();
    }

    private IEnumerator OutOfTheArmyBaseGate()
    {
        var gate = RouteMoves.Controller<EnterArmyBase>(Town1Scene.EnterArmyBaseController);
        RouteMoves.Expect(gate.State == EnterArmyBaseState.Opened, "the army base gate is shut behind the player");
        yield return Hands.Until(() => Goals.IsGoalDone(GoalName.LookAroundArmyBase), 3, "the army base to be left behind");
        yield return Hands.WalkTo(new Vector3(-12f, 0, 1f), Hub);
    }

    /// <summary>
    /// Reads the training pages to the end. The map's page leaves the map screen open over a paused game:
    /// it is looked at and closed again, back to the street.
    /// </summary>
    public IEnumerator ReadThePages()
    {
        yield return Hands.Seconds(0.3);
        yield return Screens.ContinueTrainings();
        // The map screen opens a few frames after its page is closed.
        yield return Hands.Frames(10);
        for (var i = 0; i < 4 && !string.IsNullOrEmpty(AutoplayScreens.CurrentRoute); i++)
        {
            yield return Screens.Click(AutoplayScreens.CurrentRoute == RouteTables.Pause ? "Resume" : "Back");
            yield return Hands.Frames(10);
        }

        RouteMoves.Expect(string.IsNullOrEmpty(AutoplayScreens.CurrentRoute), "a screen stays open over the street");
        yield return Screens.ContinueTrainings();
    }

    private static GoalManager Goals => AutoplayHands.Game.goalManager!;
}

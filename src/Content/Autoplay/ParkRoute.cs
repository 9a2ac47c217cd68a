using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Park;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Park;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.Gears;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The amusement park, from the gate (arriving from the street) to the start of the last fight. The
/// endings ask two choices of it: whether the towers are switched on (it needs the three batteries)
/// and whether the sister is saved, or the clock is waited out. Every step in the Real park ends by the
/// way in (<see cref="ParkHub"/>), every step in the Dream park where the balloon set the player down
/// (<see cref="DreamHub"/>), so a save and a load may come between two.
/// </summary>
public sealed class ParkRoute(RouteMoves moves, bool towersOn, bool saveSister)
{
    public static readonly Vector3 ParkHub = new(0, 0, -3f);
    public static readonly Vector3 DreamHub = new(4.6f, 0, -17.3f);

    /// <summary>The route for the story's choices: its towers and its rescue (the last fight's choice is not the park's).</summary>
    public ParkRoute(RouteMoves moves, RouteChoices choices)
        : this(moves, choices.Towers, choices.SaveSister)
    {
    }

    private static readonly Vector3 station = new(0, 0, -9.5f);
    private static readonly Vector3 gap = new(0, 0, ParkGrounds.FenceZ);
    private static readonly Vector3 field = new(0, 0, -19f);

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>The one visit: in through the gate, out by the outcome's level change to the last fight.</summary>
    public IReadOnlyList<AutoplayStep> Visit =>
    [
        new("take the ticket", TakeTheTicket, null),
        new("send the train off", SendTheTrainOff, null),
        .. towersOn ? [new AutoplayStep("switch the towers on", SwitchTheTowersOn, "OptionalActivateTowers")] : Array.Empty<AutoplayStep>(),
        new("take the gears", TakeTheGears, null),
        new("ride the balloon to the Dream park", RideToTheDreamPark, "FindSisterInPark"),
        new("mend the gears of the points", MendTheGears, null),
        saveSister
            ? new AutoplayStep("pull the railway lever", PullTheRailwayLever, "SaveSister")
            : new AutoplayStep("wait out the clock", WaitOutTheClock, null, 300),
    ];

    private IEnumerator TakeTheTicket()
    {
        yield return Hands.WalkTo(ParkHub, new Vector3(-6.5f, 0, -6.7f));
        yield return moves.TakeItem(ParkScene.Ticket);
        yield return Hands.WalkTo(ParkHub);
    }

    private IEnumerator SendTheTrainOff()
    {
        yield return Hands.WalkTo(ParkHub, new Vector3(-3.2f, 0, -7.3f));
        yield return Hands.Use(ParkScene.TicketSlot);
        var train = RouteMoves.Controller<Train>(ParkScene.TrainController);
        yield return Hands.Until(() => train.State == TrainState.Completed, 20, "the train to leave");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(ParkHub);
    }

    private IEnumerator SwitchTheTowersOn()
    {
        yield return IntoTheField();
        // Two secondary towers are enough: the third battery goes into the main tower.
        yield return Battery(ParkScene.SecondaryTowers[0], ParkScene.SecondaryTowerFeet[0]);
        yield return Hands.WalkTo(field);
        yield return Battery(ParkScene.SecondaryTowers[1], ParkScene.SecondaryTowerFeet[1]);
        yield return Battery(ParkScene.MainTower, ParkScene.MainTowerFoot);
        yield return Hands.Use(ParkTowers.LeverName(ParkScene.MainTower));
        var story = RouteMoves.Controller<ProtectiveField>(ParkScene.FieldController);
        yield return Hands.Until(() => story.State == ProtectiveFieldState.Completed, 20, "the protective field to rise");
        yield return Screens.WaitUntilPlayerFree();
        yield return OutOfTheField();
    }

    private IEnumerator TakeTheGears()
    {
        yield return IntoTheField();
        yield return Hands.WalkTo(new Vector3(12f, 0, -30f), ParkScene.GearsSpot with { Y = 0, Z = ParkScene.GearsSpot.Z + 1.2f });
        yield return moves.TakeItem(ParkScene.GearsPickup);
        var way = RouteMoves.Controller<EnterParkRed>(ParkScene.BalloonController);
        yield return Hands.Until(() => way.State == EnterParkRedState.Completed, 15, "the balloon to come down");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(12f, 0, -30f), field);
        yield return OutOfTheField();
    }

    private IEnumerator RideToTheDreamPark()
    {
        yield return IntoTheField();
        yield return Hands.WalkTo(ParkScene.BalloonFoot + new Vector3(-1.2f, 0, 0));
        yield return Screens.RideBalloon(BalloonPrefab.MeshName(ParkScene.Balloon));
        RouteMoves.Expect(AutoplayHands.CurrentScene == SceneType.ParkRed && AutoplayHands.CurrentWorld == WorldType.Dream, "the balloon did not carry the player to the Dream park");
        var sister = RouteMoves.Controller<SaveSister>(ParkRedScene.SisterController);
        yield return Hands.Until(() => sister.State == SaveSisterState.NeedFixedGearsPanel, 20, "the sister on the rails to be seen");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.Until(() => RouteMoves.EntryDone("FindSisterInPark"), 2, "the sister to be found");
        yield return Hands.WalkTo(DreamHub);
    }

    private IEnumerator MendTheGears()
    {
        yield return Hands.WalkTo(DreamHub, new Vector3(ParkRedScene.PanelCentre.X, 0, -17.4f));
        var panel = RouteMoves.Controller<GearsPanel>(ParkRedScene.GearsPanelName);
        yield return Hands.Use(ParkRedScene.GearsPanelName);
        yield return GearsSolver.Solve(panel);
        var sister = RouteMoves.Controller<SaveSister>(ParkRedScene.SisterController);
        yield return Hands.Until(() => sister.State == SaveSisterState.NeedSaveSister && !panel.lookSystem!.IsActive, 6, "the mechanism to turn");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(DreamHub);
    }

    private IEnumerator PullTheRailwayLever()
    {
        yield return Hands.WalkTo(DreamHub, ParkRedScene.LeverFoot with { Z = -17.7f });
        yield return Hands.Use(ParkRedScene.RailwayLever);
        yield return TheLastFightLoads(30);
    }

    private IEnumerator WaitOutTheClock() => TheLastFightLoads(ParkRedScene.TimerEasy + 30);

    private IEnumerator TheLastFightLoads(double seconds)
    {
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.FinalBattle, seconds, "the last fight to load");
        yield return Screens.WaitForFlows();
    }

    /// <summary>Hands over the batteries to the tower standing on <paramref name="foot"/>.</summary>
    private IEnumerator Battery(string tower, Vector3 foot)
    {
        yield return Hands.WalkTo(ParkTowers.StandAt(foot));
        yield return Hands.Use(ParkTowers.SlotName(tower));
        yield return Hands.Seconds(0.3);
    }

    private IEnumerator IntoTheField() => Hands.WalkTo(ParkHub, station, gap, field);

    private IEnumerator OutOfTheField() => Hands.WalkTo(field, gap, station, ParkHub);
}

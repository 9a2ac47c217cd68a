/*
 * Plays through the hospital basement as four coroutine steps that depend on their order: the
 * mended panel lets the alarm be set off, the alarm opens the cold store, and the dose is taken
 * from there before the lift is ridden up. The first two steps follow the state of the Coldstore
 * controller, the third a goal, and the last the lift doors and the current scene. Each waits for
 * the game to confirm its result before walking on, so a step that did not work is noticed where
 * it happened.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Hospital0;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.FireAlarm;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The hospital's basement, from the lift (the route of the ground floor ends standing in the hall,
/// <see cref="Hospital0Scene.HallHub"/>) to the lift back up. Every step but the last ends in the hall; the
/// last one ends in the ground floor's lobby.
/// </summary>
public sealed class Hospital0Route(RouteMoves moves)
{
    private static readonly Vector3 panelStand = new(4f, 0, -4.9f);
    private static readonly Vector3 buttonStand = new(7.1f, 0, -1.5f);
    private static readonly Vector3 byTheDoor = new(7f, 0, -3f);

    private AutoplayHands Hands => moves.Hands;

    public IReadOnlyList<AutoplayStep> Visit =>
    [
        new("mend the fire alarm", MendTheFireAlarm, null),
        new("set off the alarm", SetOffTheAlarm, "GetInsideRefrigerator"),
        new("take the dose of HZ3", TakeTheDose, "TakeDozeHZ3"),
        new("ride the lift back up", RideTheLiftUp, null),
    ];

    /// <summary>
    /// Looked up afresh on each read, so a wait that polls Story.State asks the scene for the
    /// controller every time and holds no old reference.
    /// </summary>
    private static Coldstore Story => RouteMoves.Controller<Coldstore>(Hospital0Scene.ColdstoreController);

    private IEnumerator MendTheFireAlarm()
    {
        yield return Hands.WalkTo(panelStand);
        yield return Hands.Use(Hospital0Scene.FireAlarm + " casing");
        var panel = RouteMoves.Controller<FireAlarmController>(Hospital0Scene.FireAlarm);
        yield return FireAlarmSolver.Solve(moves.Screens, panel);
        // The solver only works the panel; the story controller has to register the repair as
        // well. That is awaited before Back closes the view.
        yield return Hands.Until(() => Story.State == ColdstoreState.FireAlarmFixed, 3, "the panel to be mended");
        yield return moves.Back(Hospital0Scene.FireAlarm);
        yield return Hands.WalkTo(Hospital0Scene.HallHub);
    }

    private IEnumerator SetOffTheAlarm()
    {
        yield return Hands.WalkTo(buttonStand);
        yield return Hands.Use(Hospital0Scene.AlarmButton + " knob");
        // The knob only starts things off. The step waits for the story to reach FireAlarmStarted,
        // then for the player to be free, because the walk back needs him under control.
        yield return Hands.Until(() => Story.State == ColdstoreState.FireAlarmStarted, 20, "the alarm to open the cold store");
        yield return moves.Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(Hospital0Scene.HallHub);
    }

    private IEnumerator TakeTheDose()
    {
        yield return Hands.WalkTo(byTheDoor);
        yield return moves.OpenIfClosed(Hospital0Scene.ColdstoreDoor);
        yield return Hands.WalkTo(new Vector3(9.5f, 0, -3f), new Vector3(10.7f, 0, -2.9f));
        yield return moves.TakeItem(Hospital0Scene.Dose);
        // Asks the goal manager directly, so picking the item up does not count as success until
        // the goal itself is done.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.TakeDozeHZ3), 2, "the dose to be taken");
        // Combined with the gun a moment later: the loaded gun is announced on its own panel.
        yield return Hands.Seconds(0.3);
        // The panel is closed only if it has appeared after the short pause; otherwise there is
        // nothing to click and the walk back starts at once.
        if (AutoplayScreens.IsShown("InventoryItemPanel"))
        {
            yield return moves.Screens.Click("ItemPanelClose");
        }

        yield return Hands.WalkTo(new Vector3(9.5f, 0, -3f), byTheDoor, Hospital0Scene.HallHub);
    }

    /// <summary>
    /// Changes scene halfway: the landing doors of the basement are checked before boarding, and
    /// those of the ground floor are looked up only after Hospital1 has loaded, because they belong
    /// to that scene.
    /// </summary>
    private IEnumerator RideTheLiftUp()
    {
        var landing = AutoplayHands.Find(Hospital0Scene.Lift + HospitalLift.LandingSuffix).GetComponent<Switch>()!;
        // The walk into the car takes him from z -1 to z 1.2, through the doorway, so it must not
        // begin until the doors are fully open.
        yield return Hands.Until(() => landing.state == SwitchState.OPENED, 6, "the lift to stand open");
        yield return Hands.WalkTo(new Vector3(0, 0, -1f), new Vector3(0, 0, 1.2f));
        yield return Hands.Use(Hospital0Scene.Lift + HospitalLift.PanelSuffix);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital1, 20, "the ground floor");
        // Reaching the new scene is not yet the end of the ride: its flows must finish and the
        // player be released before he can walk out.
        yield return moves.Screens.WaitForFlows();
        yield return moves.Screens.WaitUntilPlayerFree();

        // Out of the car once its doors have opened, into the lobby.
        var above = AutoplayHands.Find(Hospital1Scene.Lift + HospitalLift.LandingSuffix).GetComponent<Switch>()!;
        yield return Hands.Until(() => above.state == SwitchState.OPENED, 6, "the lift to open on the ground floor");
        yield return Hands.WalkTo(new Vector3(3f, 0, -7.2f), Hospital1Scene.LobbyHub);
    }
}

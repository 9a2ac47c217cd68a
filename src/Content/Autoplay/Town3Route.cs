/*
 * Plays the street by the park through an automated player: lists of named steps, whose coroutines
 * yield walks, uses of scene objects and waits on game state. A wait names what it is waiting for
 * and takes a limit, and a step moves on only when the state it needs has been reached. The first
 * visit depends on its order, since the hose taken in one step feeds the hydrant in the next, and
 * the pump and the sewer gate build on that. Walks leave the hub through ToLane and return through
 * BackToHub, except in the two steps that end in another scene. No progress is kept in fields; it
 * is read from the scene's controllers and the goals.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.Town3;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Puzzles.FireEngine;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The street by the amusement park, visited twice: first from the town square to follow the balloon
/// past the fire and into the sewer; later, with the park gate's key, into the park. Every step of a
/// visit starts and ends on the road by the save recorder (<see cref="Hub"/>), so a save and a load may
/// come between two.
/// </summary>
public sealed class Town3Route(RouteMoves moves)
{
    /// <summary>
    /// Its X is also the corner where ToLane and BackToHub turn, so moving it shifts the first or
    /// last leg of those walks.
    /// </summary>
    public static readonly Vector3 Hub = new(2f, 0, 3.6f);

    // The road's lane the walks keep to: clear of the parked car, the fire engine and the wrecks.
    private const float Lane = 0.3f;

    private AutoplayHands Hands => moves.Hands;

    private AutoplayScreens Screens => moves.Screens;

    /// <summary>From the arrival from the town square (the fire-engine scene there done) to the way down into the sewer.</summary>
    public IReadOnlyList<AutoplayStep> FirstVisit =>
    [
        new("read the note and the announcement", ReadTheNotes, null),
        new("take the metal scissors", TakeTheScissors, "LookAroundPark"),
        new("follow the balloon to the fire", FollowToTheFire, null),
        new("take the fire hose", TakeTheHose, null),
        new("connect the hose to the hydrant", ConnectTheHose, null),
        new("bring the pump to pressure", SolveThePump, null),
        new("follow the balloon to the sewer gate", FollowToTheSewerGate, null),
        new("cut the chain of the sewer gate", CutTheChain, null),
        new("follow the balloon into the sewer", IntoTheSewer, "FollowBalloon"),
    ];

    /// <summary>From the arrival from the town square, holding the park gate's key, into the park.</summary>
    public IReadOnlyList<AutoplayStep> ParkVisit =>
    [
        new("open the park gate and go into the park", IntoThePark, null),
    ];

    /// <summary>
    /// Looked up again at every read, so a wait on its state asks the scene's current controller
    /// each time instead of one held from an earlier step.
    /// </summary>
    private static BalloonFromPark Balloon => RouteMoves.Controller<BalloonFromPark>(Town3Scene.BalloonController);

    private static FireEnginePuzzle FireEngine => RouteMoves.Controller<FireEnginePuzzle>(Town3Scene.FireEngineController);

    /// <summary>
    /// Walks two straight legs from the hub: down to the lane at the hub's X, then along the lane.
    /// For x = 10 that is (2, 3.6) to (2, 0.3) to (10, 0.3) in X and Z. Started elsewhere, the
    /// first leg would run at a slant, off the lane.
    /// </summary>
    private IEnumerator ToLane(float x)
    {
        yield return Hands.WalkTo(new Vector3(Hub.X, 0, Lane), new Vector3(x, 0, Lane));
    }

    /// <summary>
    /// Retraces ToLane. The first point is the lane at fromX, so pass the X the player stands at; a
    /// player off to the side then rejoins the lane before turning along it.
    /// </summary>
    private IEnumerator BackToHub(float fromX)
    {
        yield return Hands.WalkTo(new Vector3(fromX, 0, Lane), new Vector3(Hub.X, 0, Lane), Hub);
    }

    private IEnumerator ReadTheNotes()
    {
        yield return ToLane(Town3Layout.Announcement.X);
        yield return Hands.WalkTo(new Vector3(Town3Layout.Announcement.X, 0, -4.6f));
        yield return Hands.Use(Town3Scene.Announcement);
        yield return moves.Back(Town3Scene.Announcement);
        yield return Hands.WalkTo(new Vector3(Town3Layout.GateNote.X, 0, -4.9f));
        yield return Hands.Use(Town3Scene.GateNote);
        yield return moves.Back(Town3Scene.GateNote);
        // Single throws unless exactly one goal has this id, while a missing hint gives null,
        // which fails the check below just as an open hint does.
        var note = AutoplayHands.Game.goalManager!.Goals.Single(g => g.id == "LookAroundPark").FindHint(HintName.LookNoteParkGate);
        RouteMoves.Expect(note?.completed == true, "the note at the park gate is read but its hint is open");
        yield return Hands.WalkTo(new Vector3(Town3Layout.GateNote.X, 0, Lane));
        yield return BackToHub(Town3Layout.GateNote.X);
    }

    private IEnumerator TakeTheScissors()
    {
        var x = Town3Layout.Scissors.X;
        yield return ToLane(x);
        yield return Hands.WalkTo(new Vector3(x, 0, -4.3f));
        yield return moves.TakeItem(Town3Scene.MetalScissors);
        // Taking the scissors is not enough to end the step: it also needs the goal entry done,
        // and then the player free, before walking back.
        yield return Hands.Until(() => RouteMoves.EntryDone("LookAroundPark"), 20, "the balloon at the park gate");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(x, 0, Lane));
        yield return BackToHub(x);
    }

    private IEnumerator FollowToTheFire()
    {
        // Goes 0.8 beyond the point along X, and the way back starts from that same x.
        var x = Town3Layout.TowardsTheFire.X + 0.8f;
        yield return ToLane(x);
        yield return Hands.Until(() => Balloon.State == BalloonFromParkState.BalloonPlaceFire, 20, "the balloon to fly to the fire");
        yield return Screens.WaitUntilPlayerFree();
        yield return BackToHub(x);
    }

    private IEnumerator TakeTheHose()
    {
        var x = Town3Layout.HoseReel.X;
        yield return ToLane(x);
        yield return moves.TakeItem(Town3Scene.FireHose);
        yield return BackToHub(x);
    }

    private IEnumerator ConnectTheHose()
    {
        var hydrant = Town3Layout.Hydrant;
        yield return ToLane(hydrant.X);
        yield return Hands.WalkTo(new Vector3(hydrant.X, 0, hydrant.Z - 1.1f));
        yield return Hands.Use(Town3Scene.Hydrant);
        // The pump asking for pressure shows that the hydrant accepted the hose, which the pump
        // step relies on.
        yield return Hands.Until(() => FireEngine.State == FireEngineState.NeedPressure, 3, "the pump to get water");
        yield return Hands.WalkTo(new Vector3(hydrant.X, 0, Lane));
        yield return BackToHub(hydrant.X);
    }

    private IEnumerator SolveThePump()
    {
        var panel = Town3Layout.PumpPanel;
        yield return ToLane(panel.X);
        yield return Hands.WalkTo(new Vector3(panel.X, 0, 0.7f));
        yield return Hands.Use(Town3Scene.PumpPanel);
        // Held in a local so that the panel being solved and the state awaited afterwards belong
        // to the same controller.
        var fireEngine = FireEngine;
        yield return FireEngineSolver.Solve(Screens, fireEngine.fireEnginePanel!);
        // Solving the panel does not finish the step; the controller must still reach Completed,
        // and only then is the hint checked.
        yield return Hands.Until(() => fireEngine.State == FireEngineState.Completed, 20, "the fire to go out");
        yield return Screens.WaitUntilPlayerFree();
        RouteMoves.Expect(AutoplayHands.Game.goalManager!.Goals.Single(g => g.id == "FollowBalloon").FindHint(HintName.SolveFireEngine)?.completed == true,
            "the fire is out but the pump's hint is open");
        yield return BackToHub(panel.X);
    }

    private IEnumerator FollowToTheSewerGate()
    {
        var past = Town3Layout.PastTheFire;
        yield return ToLane(past.X);
        yield return Hands.Until(() => Balloon.State == BalloonFromParkState.BalloonPlaceEnterSewer, 20, "the balloon to fly to the sewer gate");
        yield return Screens.WaitUntilPlayerFree();
        yield return BackToHub(past.X);
    }

    private IEnumerator CutTheChain()
    {
        // Stops 1.3 short of the drain wall. IntoTheSewer approaches by the same offset, so change
        // both together.
        var x = Town3Layout.DrainWallX - 1.3f;
        yield return ToLane(x);
        yield return Hands.WalkTo(new Vector3(x, 0, Town3Layout.SewerChain.Z));
        yield return Hands.Use(Town3Scene.SewerPadlock);
        var sewer = RouteMoves.Controller<EnterSewer>(Town3Scene.EnterSewerController);
        // The next step walks through this gate, so the chain step may not end before it is open.
        yield return Hands.Until(() => sewer.State == EnterSewerState.Completed, 5, "the sewer gate to swing open");
        yield return BackToHub(x);
    }

    private IEnumerator IntoTheSewer()
    {
        yield return ToLane(Town3Layout.DrainWallX - 1.3f);
        // Leaves the lane's Z of 0.3 for 0 before the wall, so the leg through the gate runs
        // straight along X.
        yield return Hands.WalkTo(new Vector3(Town3Layout.DrainWallX - 1.3f, 0, 0), new Vector3(Town3Layout.InsideTheGate.X, 0, 0));
        yield return Hands.Until(() => Balloon.State == BalloonFromParkState.BalloonPlaceInsideSewer, 20, "the balloon to go down into the sewer");
        yield return Screens.WaitUntilPlayerFree();
        yield return Hands.WalkTo(new Vector3(Town3Layout.DownTheTunnel.X + 0.6f, 0, 0));
        // The goal is confirmed before the exit is used, while the player is still in this scene.
        yield return Hands.Until(() => AutoplayHands.Game.goalManager!.IsGoalDone(GoalName.FollowBalloon), 3, "the balloon to be followed");
        yield return Hands.WalkTo(new Vector3(Town3Layout.SewerExit.X - 1.2f, 0, 0));
        yield return Hands.Use(Town3Scene.SewerExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.SewerReal, 20, "the sewer");
        yield return Screens.WaitForFlows();
    }

    private IEnumerator IntoThePark()
    {
        var x = Town3Layout.ParkGateLock.X;
        yield return ToLane(x);
        yield return Hands.WalkTo(new Vector3(x, 0, -4.7f));
        // The lock is found by this literal name, so it has to match the object's name in the
        // scene.
        yield return Hands.Use("Town3 park gate lock");
        var gate = RouteMoves.Controller<EnterPark>(Town3Scene.EnterParkController);
        // The exit behind the gate is used from the same spot, but only after the controller
        // reports the gate opened.
        yield return Hands.Until(() => gate.State == EnterParkState.Opened, 2, "the park gate to open");
        yield return Hands.Use(Town3Scene.ParkExit);
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Park, 20, "the park");
        yield return Screens.WaitForFlows();
    }
}

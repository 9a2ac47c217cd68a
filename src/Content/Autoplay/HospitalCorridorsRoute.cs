using System.Collections;
using System.Numerics;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Content.Scenes.Locations.HospitalCorridors;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>
/// The dream corridors, from the waiting room the hospital balloon lets the player into: each riddle
/// read off its boards and answered by the door it names, down the chain to the last corridor, and out
/// by its balloon into the head doctor's office on the second floor.
/// </summary>
public sealed class HospitalCorridorsRoute(RouteMoves moves)
{
    private AutoplayHands Hands => moves.Hands;

    /// <summary>The one visit: the riddles, then the balloon out.</summary>
    public IReadOnlyList<AutoplayStep> Visit =>
    [
        new("answer the corridor riddles", AnswerTheRiddles, null, 300),
        new("ride the balloon into the doctor's office", RideOut, null),
    ];

    public static CorridorsController Controller() =>
        RouteMoves.Controller<CorridorsController>(HospitalCorridorsScene.ControllerName);

    private IEnumerator AnswerTheRiddles()
    {
        var corridors = Controller();
        var answered = 0;
        while (!corridors.IsSolved)
        {
            var corridor = corridors.CurrentCorridor ?? throw new AutoplayStuckException("no corridor stands open");
            var task = corridors.CurrentTaskIndex;
            var door = CorridorsSolver.Answer(corridors.tasks[task], corridor.taskControllers[task]);
            RouteMoves.Expect(door >= 0, $"riddle {task + 1} in {corridor.Name} has no answer the boards tell");
            yield return AnswerBy(corridor, door);
            answered++;
            RouteMoves.Expect(answered <= corridors.tasks.Length * 4, "the corridors go on and on: " + answered + " doors opened");
        }

        yield return Hands.WalkTo(Point(HospitalCorridorsScene.FinalCorridorName, new Vector3(0, 0, -1.5f)), Point(HospitalCorridorsScene.FinalCorridorName, FinalCorridor.BalloonSpot + new Vector3(0, 0, 1.6f)));
    }

    /// <summary>Walks down the corridor to the door, opens it and steps through into what lies beyond.</summary>
    public IEnumerator AnswerBy(CorridorController corridor, int door)
    {
        var at = corridor.Transform;
        yield return Hands.WalkTo(at.TransformPoint(new Vector3(0, 0, -1f)), at.TransformPoint(new Vector3(0, 0, -CorridorSegment.CorridorLength - 0.5f)), at.TransformPoint(CorridorSegment.BeforeDoor(door)));
        var leaf = corridor.doors[door];
        yield return Hands.Use(leaf.Name + " leaf");
        yield return Hands.Until(() => leaf.state == SwitchState.OPENED, 3, leaf.Name + " to open");
        yield return Hands.WalkTo(corridor.pivots[door].Transform.TransformPoint(new Vector3(0, 0, -1.5f)));
    }

    private IEnumerator RideOut()
    {
        yield return Hands.Use(BalloonPrefab.MeshName(HospitalCorridorsScene.WayOutBalloon));
        yield return Hands.Until(() => AutoplayHands.CurrentScene == SceneType.Hospital2 && AutoplayHands.CurrentWorld == WorldType.Real
            && AutoplayHands.Game.levelManager!.LoadState == LoadLevelState.Completed && AutoplayHands.Players.IsActivePlayer(), 30, "the office on the second floor");
    }

    private static Vector3 Point(string objectName, Vector3 local) => AutoplayHands.Find(objectName).Transform.TransformPoint(local);
}

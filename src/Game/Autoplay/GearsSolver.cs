using System.Collections;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Gears;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Mends the gear mechanism as a player does: in its open close-up, each axle gets the loose gear the
/// size of the worn imprint round it, dragged there with the pointer held down.
/// </summary>
public static class GearsSolver
{
    /// <summary>Pointer moves in one drag, a frame each.</summary>
    public const int DragSteps = 8;

    public static IEnumerator Solve(GearsPanel panel)
    {
        if (panel.lookSystem is not { IsActive: true } closeUp)
        {
            throw new AutoplayStuckException("the gears' close-up is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        foreach (var place in panel.gearsPlaces)
        {
            if (place.IsRightGear)
            {
                continue;
            }

            var gear = Array.Find(panel.interactGears, g => g.Type == place.rightGear && g.PlaceOnPanel is null && g.SceneObject.ActiveInHierarchy)
                ?? throw new AutoplayStuckException("no loose gear fits the imprint of " + place.Name);
            yield return Drag(camera, gear.Transform.Position, place.Transform.Position);
            if (gear.PlaceOnPanel != place)
            {
                throw new AutoplayStuckException(gear.Name + " did not stay on " + place.Name);
            }
        }
    }

    private static IEnumerator Drag(PuzzleRaycaster camera, System.Numerics.Vector3 from, System.Numerics.Vector3 to)
    {
        PhysicsQueries.SyncTransforms();
        var start = camera.WorldToScreen(from);
        var end = camera.WorldToScreen(to);
        var input = AutoplayHands.Input;
        for (var step = 0; step <= DragSteps; step++)
        {
            input.InjectPointer(System.Numerics.Vector2.Lerp(start, end, step / (float)DragSteps), down: true);
            yield return null;
        }

        input.InjectPointer(end, down: false);
        yield return null;
        yield return null;
    }
}

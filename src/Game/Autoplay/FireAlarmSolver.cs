using System.Collections;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.FireAlarm;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Mends the fire-alarm panel in its open close-up as a player would: taps reset, watches which lamp
/// lights up after which, then follows each lamp's wire down to its lever and pulls the levers in that order.
/// </summary>
public static class FireAlarmSolver
{
    public const int FramesPerPull = 20;

    public static IEnumerator Solve(AutoplayScreens screens, FireAlarmController panel)
    {
        var closeUp = panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)
            ?? throw new AutoplayStuckException("the fire-alarm panel has no close-up");
        if (!closeUp.IsActive)
        {
            throw new AutoplayStuckException("the close-up of the fire-alarm panel is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        var reset = panel.reset ?? throw new AutoplayStuckException("the fire-alarm panel has no reset button");
        yield return screens.TapInCloseUp(camera, reset.Transform.Position);

        // The lamps come on one after another and stay lit until all go dark together.
        var order = new List<int>(FireAlarmController.LightCount);
        yield return screens.Hands.Until(() =>
        {
            for (var n = 1; n <= panel.indicators.Length; n++)
            {
                var lamp = panel.indicators[n - 1];
                if (lamp.CurrentMaterial is { } lit && ReferenceEquals(lit, lamp.successMaterial) && !order.Contains(n))
                {
                    order.Add(n);
                }
            }

            return order.Count == panel.indicators.Length && !panel.IsShowing;
        }, 20, "the lamps of the fire-alarm panel to show their order");

        foreach (var number in order)
        {
            var lever = Array.Find(panel.levers, l => l.Number == number) ?? throw new AutoplayStuckException("no lever is wired to lamp " + number);
            yield return screens.TapInCloseUp(camera, lever.Transform.Position + (lever.Transform.Up * 0.05f));
            yield return screens.Hands.Frames(FramesPerPull);
        }
    }
}

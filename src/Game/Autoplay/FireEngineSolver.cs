using System.Collections;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.FireEngine;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Works the pump panel as a player does: in its open close-up, reads the needles, works out the
/// presses that bring them all to full scale, and taps the buttons one after another, each when the
/// panel takes a press again.
/// </summary>
public static class FireEngineSolver
{
    /// <summary>The presses that solve the panel from where its needles stand now, at the game's puzzle difficulty.</summary>
    public static List<int> Plan(FireEnginePanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var difficulty = WorldStateManager.Default.PuzzleDifficulty;
        var readings = new float[panel.arrows.Count];
        for (var i = 0; i < readings.Length; i++)
        {
            readings[i] = panel.arrows[i].currentAngleRotation;
        }

        var buttons = new List<IReadOnlyList<float>>(panel.buttons.Count);
        foreach (var button in panel.buttons)
        {
            var shares = new float[readings.Length];
            foreach (var sensor in button.sensors)
            {
                var index = sensor.arrow is null ? -1 : panel.arrows.IndexOf(sensor.arrow);
                if (index >= 0)
                {
                    shares[index] = sensor.Fraction(difficulty);
                }
            }

            buttons.Add(shares);
        }

        var full = panel.arrows.Count > 0 ? panel.arrows[0].angleArrowRotation : 0f;
        return PumpPlanner.Solve(readings, buttons, full, difficulty)
            ?? throw new AutoplayStuckException("the pump panel cannot be brought to full pressure from where its needles stand");
    }

    public static IEnumerator Solve(AutoplayScreens screens, FireEnginePanel panel)
    {
        var closeUp = panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true);
        if (closeUp is not { IsActive: true })
        {
            throw new AutoplayStuckException("the pump panel's close-up is not open");
        }

        var camera = closeUp.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        foreach (var press in Plan(panel))
        {
            var button = panel.buttons[press];
            yield return screens.Hands.Until(() => Ready(panel, button), 5, "the pump panel to take a press");
            yield return screens.TapInCloseUp(camera, button.Transform.Position);
            yield return screens.Hands.Until(() => !button.IsInteractable, 2, "the pump button to go in");
        }
    }

    private static bool Ready(FireEnginePanel panel, EngineButton button)
    {
        if (!button.IsInteractable || panel.IsBursting)
        {
            return false;
        }

        foreach (var arrow in panel.arrows)
        {
            if (arrow.isArrowMove)
            {
                return false;
            }
        }

        return true;
    }
}

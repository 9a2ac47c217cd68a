using System.Collections;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.WaterTank;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Fills the tank's left basin with the controls on the desk, watching the lamps and the water as a player
/// does. At the easy rules: the divider down, then the left pour. At the hard ones the left basin drains
/// while the right one is dry, and a full right one forces the divider up: the right pour is started while
/// the divider is still going down, so part of it is lost and the right basin ends partly full; then the
/// left pour fills the left basin.
/// </summary>
public static class WaterTankSolver
{
    public static IEnumerator Solve(AutoplayHands hands, WaterTankController tank, PuzzleDifficulty difficulty)
    {
        var rules = tank.Strategy ?? throw new AutoplayStuckException("the water tank has not started");
        var lever = tank.lever?.Name ?? throw new AutoplayStuckException("the water tank has no lever");
        var left = tank.leftWaterButton?.Name ?? throw new AutoplayStuckException("the water tank has no left button");
        var right = tank.rightWaterButton?.Name ?? throw new AutoplayStuckException("the water tank has no right button");
        if (rules.Completed)
        {
            yield break;
        }

        yield return hands.Until(() => !rules.LeverLocked, 15, "the tank's lever to be free");
        if (rules.LeverOpened)
        {
            yield return hands.Use(lever);
        }

        if (difficulty == PuzzleDifficulty.Hard)
        {
            yield return hands.Until(() => !rules.RightWaterButtonLocked, 10, "the right button to be free");
            yield return hands.Use(right);
            yield return hands.Until(() => rules.DividerPosition == rules.DividerPositionClosed && !rules.RightWaterButtonPushed, 15, "the right pour to end behind the lowered divider");
            RouteCheck(rules.RightWaterLevel > 0 && rules.OverflowIndicator != IndicatorState.On, "the right basin is not partly full");
        }

        yield return hands.Until(() => rules.DividerPosition == rules.DividerPositionClosed && !rules.LeftWaterButtonLocked, 15, "the divider to be down and the left button free");
        yield return hands.Use(left);
        yield return hands.Until(() => rules.Completed, 15, "the left basin to fill and lift the bridge");
        // The bridge takes the frame after to come up to the floor.
        yield return hands.Frames(3);
    }

    private static void RouteCheck(bool condition, string reason)
    {
        if (!condition)
        {
            throw new AutoplayStuckException(reason + " at " + AutoplayHands.Where);
        }
    }
}

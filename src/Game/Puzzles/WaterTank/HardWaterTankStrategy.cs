/*
 * Runs the water for a tank whose three controls lock only themselves, so pours and divider moves
 * can overlap. The push and lever methods record a request, and Step carries it out: divider, left
 * pour, right pour, draining, then the lamps and the completion check. The drain and overflow
 * fields are more than display, since drain, set at the end of one step, decides whether the left
 * basin loses water in the next.
 */
namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>
/// The hard rules: every control works at once; the left basin drains while the right one is empty, a
/// full right basin overflows and forces the divider up, and connected basins drain both.
/// </summary>
public sealed class HardWaterTankStrategy(float fixedStepSeconds) : WaterTankStrategy(fixedStepSeconds)
{
    private IndicatorState drain = IndicatorState.On;
    private IndicatorState overflow = IndicatorState.Off;

    public override IndicatorState DrainIndicator => drain;

    public override IndicatorState OverflowIndicator => overflow;

    public override void OnLeftWaterButtonPush()
    {
        if (LeftWaterButtonLocked)
        {
            return;
        }

        LeftWaterButtonPushed = LeftWaterButtonLocked = true;
        LeftWaterRemain = FillingAmount;
    }

    public override void OnRightWaterButtonPush()
    {
        if (RightWaterButtonLocked)
        {
            return;
        }

        RightWaterButtonPushed = RightWaterButtonLocked = true;
        RightWaterRemain = FillingAmount;
    }

    public override void OnLeverOpened(bool opened)
    {
        if (LeverLocked)
        {
            return;
        }

        LeverLocked = true;
        LeverOpened = opened;
    }

    public override void Step()
    {
        if (Completed)
        {
            return;
        }

        if (MoveDivider())
        {
            LeverLocked = false;
        }

        // Read after the move, and true for any position but exactly 0, so a divider on its way
        // down still joins the basins until it lands.
        var connected = Connected;
        var left = LeftWaterRemain;
        if (left > 0)
        {
            var amount = Take(ref left);
            if (connected)
            {
                LeftWaterLevel = Clamp(LeftWaterLevel + (amount / 2));
                RightWaterLevel = Clamp(RightWaterLevel + (amount / 2));
                EvenOut();
            }
            else
            {
                LeftWaterLevel = Clamp(LeftWaterLevel + amount);
            }
        }
        else
        {
            LeftWaterButtonPushed = LeftWaterButtonLocked = false;
            if (connected)
            {
                // Levelling has to run without a left pour too; either branch does it once per
                // step.
                EvenOut();
            }
        }

        LeftWaterRemain = left;
        var right = RightWaterRemain;
        if (right > 0)
        {
            var amount = Take(ref right);
            if (connected)
            {
                LeftWaterLevel = Clamp(LeftWaterLevel + (amount / 2));
                RightWaterLevel = Clamp(RightWaterLevel + (amount / 2));
            }
            else
            {
                RightWaterLevel = Clamp(RightWaterLevel + amount);
            }
        }
        else
        {
            RightWaterButtonPushed = RightWaterButtonLocked = false;
        }

        RightWaterRemain = right;
        if (connected)
        {
            DrainBoth(WaterDrainDelta / 2);
        }
        else if (drain == IndicatorState.On)
        {
            // With a 0.02 s step this takes 0.6 while a pour adds 0.15, so the left basin cannot
            // rise until the right one holds water.
            LeftWaterLevel = Clamp(LeftWaterLevel - WaterDrainDelta);
        }

        // Overflow latches: a right basin falling from 50 to 20 keeps the lamp lit and the drain
        // shut, and only at 0 do both reset. The divider has already moved in this step, so the
        // forced rise starts with the next one.
        if (IsFull(RightWaterLevel))
        {
            overflow = IndicatorState.On;
            LeverOpened = true;
        }
        else if (RightWaterLevel > 0)
        {
            drain = IndicatorState.Off;
        }
        else
        {
            drain = IndicatorState.On;
            overflow = IndicatorState.Off;
        }

        CheckCompleted();
    }
}

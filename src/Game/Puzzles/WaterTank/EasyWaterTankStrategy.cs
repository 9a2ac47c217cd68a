/*
 * Runs the water for a tank where only one action goes on at a time. The push and lever methods
 * move nothing: they set flags and the amount left to pour, and a call on a locked control returns
 * without effect. Step then does the work in order: divider, left pour, right pour, levelling and
 * draining, completion check. State and helpers come from the base class.
 */
namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>
/// The easy rules: one control at a time (a pour or a divider move locks the others until it is over),
/// separated basins keep their water except the right one, which drains.
/// </summary>
public sealed class EasyWaterTankStrategy(float fixedStepSeconds) : WaterTankStrategy(fixedStepSeconds)
{
    public override void OnLeftWaterButtonPush()
    {
        if (LeftWaterButtonLocked)
        {
            return;
        }

        LeftWaterButtonPushed = LeftWaterButtonLocked = true;
        RightWaterButtonLocked = LeverLocked = true;
        LeftWaterRemain = FillingAmount;
    }

    public override void OnRightWaterButtonPush()
    {
        if (RightWaterButtonLocked)
        {
            return;
        }

        RightWaterButtonPushed = RightWaterButtonLocked = true;
        LeftWaterButtonLocked = LeverLocked = true;
        RightWaterRemain = FillingAmount;
    }

    public override void OnLeverOpened(bool opened)
    {
        if (LeverLocked)
        {
            return;
        }

        LeverLocked = LeftWaterButtonLocked = RightWaterButtonLocked = true;
        LeverOpened = opened;
    }

    public override void Step()
    {
        if (Completed)
        {
            return;
        }

        // MoveDivider is also true while the divider rests at its end, so all locks fall on the
        // first step without a pour. After a pour its own button is freed below, the other two
        // controls here one step later.
        if (MoveDivider() && !LeftWaterButtonPushed && !RightWaterButtonPushed)
        {
            LeftWaterButtonLocked = RightWaterButtonLocked = LeverLocked = false;
        }

        var connected = Connected;
        var left = LeftWaterRemain;
        if (left > 0)
        {
            Pour(Take(ref left), intoLeft: true, connected);
        }
        else if (LeftWaterButtonPushed)
        {
            LeftWaterButtonPushed = LeftWaterButtonLocked = false;
        }

        // Take needs a ref, which a property cannot give, so the remainder goes through a local
        // and back.
        LeftWaterRemain = left;
        var right = RightWaterRemain;
        if (right > 0)
        {
            Pour(Take(ref right), intoLeft: false, connected);
        }
        else if (RightWaterButtonPushed)
        {
            RightWaterButtonPushed = RightWaterButtonLocked = false;
        }

        RightWaterRemain = right;
        if (connected)
        {
            EvenOut();
            // With a 0.02 s step a pour adds 0.15 in all while 0.6 drains, so joined basins cannot
            // fill.
            DrainBoth(WaterDrainDelta / 2);
        }
        else
        {
            RightWaterLevel = Clamp(RightWaterLevel - WaterDrainDelta);
        }

        CheckCompleted();
    }

    private void Pour(float amount, bool intoLeft, bool connected)
    {
        if (connected)
        {
            LeftWaterLevel = Clamp(LeftWaterLevel + (amount / 2));
            RightWaterLevel = Clamp(RightWaterLevel + (amount / 2));
        }
        else if (intoLeft)
        {
            LeftWaterLevel = Clamp(LeftWaterLevel + amount);
        }
        else
        {
            RightWaterLevel = Clamp(RightWaterLevel + amount);
        }
    }
}

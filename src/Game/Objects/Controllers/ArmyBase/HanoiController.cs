using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.HanoiTowers;

namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>
/// The lever panel of the army base's hall and its three doors. All levers on one line unlock that
/// line's door (a fresh game starts with the bottom one open); spreading the levers locks all three,
/// while the save keeps the line last completed. The levers' places are not saved: a load shows the
/// panel solved on the saved line.
/// </summary>
public sealed class HanoiController : Controller<HanoiState>
{
    public HanoiLock? hanoiLock;
    public Switch? doorBottom;
    public Switch? doorCenter;
    public Switch? doorTop;
    public IndicatorLight? lampBottom;
    public IndicatorLight? lampCenter;
    public IndicatorLight? lampTop;

    public override void SetState(HanoiState value)
    {
        CloseAllDoors();
        hanoiLock?.SetLockStateAfterInit((LeverState)value);
        var (door, lamp) = value switch
        {
            HanoiState.Center => (doorCenter, lampCenter),
            HanoiState.Top => (doorTop, lampTop),
            _ => (doorBottom, lampBottom),
        };
        if (door is not null)
        {
            door.isLocked = false;
        }

        lamp?.SuccessLight();
        StoreState(value);
    }

    /// <summary>The panel has no step of its own to go on to: the levers decide the line.</summary>
    public override void UpdateState()
    {
    }

    /// <summary>Locks the three doors and turns their lamps red. A door standing open stays open.</summary>
    public void CloseAllDoors()
    {
        foreach (var door in new[] { doorBottom, doorCenter, doorTop })
        {
            if (door is not null)
            {
                door.isLocked = true;
            }
        }

        lampBottom?.ErrorLight();
        lampCenter?.ErrorLight();
        lampTop?.ErrorLight();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (hanoiLock is not null)
        {
            subscriptions.Add(new HanoiLockStateUpdatedSubscription(hanoiLock, HanoiLockStateUpdated));
        }
    }

    private void HanoiLockStateUpdated(LeverState line)
    {
        if (line == LeverState.None)
        {
            CloseAllDoors();
        }
        else
        {
            SetState((HanoiState)line);
            if (line == LeverState.Top)
            {
                // The way on to the storeroom is open: the first hint of the goal has been followed.
                HintDone(GoalName.FindKeyParkGate, HintName.LookAroundArmyBase);
            }
        }
    }
}

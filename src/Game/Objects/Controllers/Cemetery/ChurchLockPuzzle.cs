using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.CemeteryStones;

namespace Vennarok.Skelvane.Objects.Controllers.Cemetery;

/// <summary>The church's double door stays locked, in both worlds, until the stones sit in the lock.</summary>
public sealed class ChurchLockPuzzle : Controller<CemeteryState>
{
    public ChurchLock? churchLock;
    public Switch? door1;
    public Switch? door2;

    public override void SetState(CemeteryState value)
    {
        var locked = value == CemeteryState.Closed;
        if (door1 is not null)
        {
            door1.isLocked = locked;
        }

        if (door2 is not null)
        {
            door2.isLocked = locked;
        }

        // An open lock has nothing left to look at close up.
        churchLock?.lookSystem?.SetInteract(locked);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == CemeteryState.Closed)
        {
            StepTo(CemeteryState.Opened);
            GoalDone(GoalName.GetInsideChurch, 0);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (churchLock is not null)
        {
            subscriptions.Add(new ChurchLockUnlockedSubscription(churchLock, UpdateState));
        }
    }
}

using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>
/// The door beside the equation wall: its keypad takes the equation's answer. Behind it lies a pack of
/// batteries; the one pick-up gives all three, and the town's towers can be lit with them.
/// </summary>
public sealed class EquationController : Controller<EquationState>
{
    public const float GoalDelay = 0.2f;
    public const int BatteriesInPack = 3;

    public Switch? door;
    public SafeWithCode? lockBase;
    public LookSystem? lookSystem;
    public InventoryItemInfo? batteries;

    public override void SetState(EquationState value)
    {
        var opened = value == EquationState.Opened;
        if (door is not null)
        {
            door.isLocked = !opened;
        }

        if (opened)
        {
            lockBase?.lockBase?.ActivateCode();
        }

        lookSystem?.SetInteract(!opened);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EquationState.Closed)
        {
            StepTo(EquationState.Opened);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (lockBase is not null)
        {
            subscriptions.Add(new SafeUnlockedSubscription(lockBase, UpdateState));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (batteries is null || e.info.name != batteries.name)
        {
            return;
        }

        // The rest of the pack goes in quietly: no notice of its own, and no second round of this listener.
        for (var i = 1; i < BatteriesInPack; i++)
        {
            InventoryManager?.AddItem(batteries, false);
        }

        GoalDone(GoalName.OptionalSaveTown, GoalDelay);
    }
}

using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>
/// The front door of the house: locked, and something screams behind it. The key is in the father's
/// safe; with it the door leads out to the town.
/// </summary>
public sealed class MainDoor : InteractableController<MainDoorState>
{
    public const float FirstFloorDelay = 0.5f;
    public const float GoToTownDelay = 3f;

    public ChangeLevel? changeLevel;
    public SwitchInteractable? switchInteractable;
    public InventoryItemInfo? key;
    public SceneObject? screamBehindDoor;

    public override void SetState(MainDoorState value)
    {
        switchInteractable?.Lock();
        SetItemInteract(false);
        changeLevel?.SetInteract(false);
        screamBehindDoor?.SetActive(false);
        switch (value)
        {
            case MainDoorState.NeedKey:
                switchInteractable?.Unlock();
                // Decided from the goal flags, not the current goal: after a load the goals choose their
                // current one only once the player stands in the scene, which is after this runs.
                if (GoalManager?.IsGoalDone(GoalName.GoToFirstFloor) == false)
                {
                    StartRoutine(RateUsWhenActive());
                }

                GoalDone(GoalName.GoToFirstFloor, FirstFloorDelay);
                break;
            case MainDoorState.Locked:
                SetItemInteract(true);
                if (LevelManager?.CurrentWorld == WorldType.Dream)
                {
                    HintDone(GoalName.GoToTown, HintName.GoToDream);
                }

                break;
            default:
                changeLevel?.SetInteract(true);
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case MainDoorState.NeedKey:
                StepTo(MainDoorState.Locked);
                GoalDone(GoalName.OpenFathersSafe, 0);
                break;
            case MainDoorState.Locked:
                StepTo(MainDoorState.Opened);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (switchInteractable is not null)
        {
            subscriptions.Add(switchInteractable.SwitchInteractSubscription(OnDoorUsed));
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (key is not null && e.info.name == key.name && State == MainDoorState.NeedKey)
        {
            UpdateState();
        }
    }

    private void OnDoorUsed()
    {
        // Only the first visit to the town is meant: the second one goes by the balloons once the key is found.
        if (GoalManager is not { } goals || !goals.IsCurrentGoal(GoalName.GoToTown) || goals.IsGoalDone(GoalName.OpenFathersSafe))
        {
            return;
        }

        GoalDone(GoalName.GoToTown, GoToTownDelay);
        screamBehindDoor?.SetActive(true);
    }

    private IEnumerator RateUsWhenActive()
    {
        yield return new WaitWhile(() => !IsActivePlayer());
        EventBus.Dispatch(new RateUsMenuRequested());
    }
}

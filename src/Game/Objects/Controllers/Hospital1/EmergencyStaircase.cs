/*
 * Leads a staircase door through three steps, each with one thing the player can use: the door
 * switch at NeedKey, the item interaction at Locked, the level change at Opened. Picking up the
 * key makes the first move through OnItemAdded, and an UpdateState call at Locked makes the
 * second. Closing the note and trying the door only report goals and leave the step alone.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital1;

/// <summary>
/// The emergency staircase off the reception: its door is locked, the key lies somewhere on the
/// floor, and the administrator's note at the desk tells what happened here.
/// </summary>
public sealed class EmergencyStaircase : InteractableController<EmergencyStaircaseState>
{
    public const float GoToTownDelay = 3f;

    public LookSystem? lookAdministratorNote;
    public MessageComponent? messageAfterAdministratorNote;
    public ChangeLevel? changeLevel;
    public SwitchInteractable? switchInteractable;
    public InventoryItemInfo? key;

    public override void SetState(EmergencyStaircaseState value)
    {
        // Everything is shut first and the switch below opens one thing, so nothing from the
        // previous step stays usable.
        switchInteractable?.Lock();
        SetItemInteract(false);
        changeLevel?.SetInteract(false);
        switch (value)
        {
            case EmergencyStaircaseState.NeedKey:
                // The switch works while the key is still missing, so the player can try the door
                // and OnDoorUsed can hear of it.
                switchInteractable?.Unlock();
                break;
            case EmergencyStaircaseState.Locked:
                SetItemInteract(true);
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
            case EmergencyStaircaseState.NeedKey:
                StepTo(EmergencyStaircaseState.Locked);
                HintDone(GoalName.FindDoctorsOffice, HintName.FindKeyStairs);
                break;
            case EmergencyStaircaseState.Locked:
                StepTo(EmergencyStaircaseState.Opened);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (lookAdministratorNote is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookAdministratorNote, OnNoteViewChanged));
        }

        if (switchInteractable is not null)
        {
            subscriptions.Add(switchInteractable.SwitchInteractSubscription(OnDoorUsed));
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        // The step is checked here because UpdateState also moves on from Locked: without the
        // check, the same key added again would open the stairs.
        if (key is not null && e.info.name == key.name && State == EmergencyStaircaseState.NeedKey)
        {
            UpdateState();
        }
    }

    private void OnNoteViewChanged(bool active)
    {
        // The subscription reports the view's opening as well as its closing; only the closing
        // counts.
        if (active)
        {
            return;
        }

        var delay = 0f;
        if (messageAfterAdministratorNote is not null)
        {
            MessageManager?.ShowMessage(new Message(messageAfterAdministratorNote));
            // The goal waits as long as the message's own delay; with no message the delay is 0
            // and an active player gets it at once.
            delay = messageAfterAdministratorNote.Delay;
        }

        GoalDone(GoalName.LookAroundHospitalReception, delay);
    }

    private void OnDoorUsed()
    {
        // Only an open "go to town" entry is meant: tried on any later visit, the locked door must not
        // mark a goal the player has not come to yet.
        if (GoalManager?.IsCurrentGoal(GoalName.GoToTown) == true)
        {
            // The three seconds start once the player is active, as GoalDone waits for that first.
            GoalDone(GoalName.GoToTown, GoToTownDelay);
        }
    }
}

/*
 * Keeps the way into the basement blocked until the flashlight is picked up. The pickup moves the
 * step from NeedFlashlight to HasFlashlight, and SetState then turns the blocking collider off.
 * The door runs on its own track: using it marks a hint and plays the balloon cutscene without
 * touching the step, and the end of that cutscene asks for the follow-us menu.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The basement is pitch dark: the brother goes down only once he has found a flashlight.</summary>
public sealed class EnterBasement : Controller<EnterBasementState>
{
    public const float FollowUsDelay = 0.1f;

    public Switch? doorInBasement;
    public Cutscene? cutsceneBalloonFly;
    public InventoryItemInfo? flashlight;
    public SceneObject? blockingCollider;

    public override void SetState(EnterBasementState value)
    {
        blockingCollider?.SetActive(value == EnterBasementState.NeedFlashlight);
        StoreState(value);
    }

    public override void UpdateState()
    {
        // A flashlight picked up after the step has passed changes nothing.
        if (State == EnterBasementState.NeedFlashlight)
        {
            HintDone(GoalName.GoToFathersOffice, HintName.FindFlashlight);
            StepTo(EnterBasementState.HasFlashlight);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (doorInBasement is not null)
        {
            subscriptions.Add(new SwitchInteractSubscription(doorInBasement, OnBasementDoorUsed));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
        if (cutsceneBalloonFly is not null)
        {
            // The menu request hangs on the cutscene stopping, so with no cutscene set it is not
            // sent from here.
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneBalloonFly,
                () => Later(FollowUsDelay, () => EventBus.Dispatch(new FollowUsMenuRequested(true)))));
        }
    }

    private void OnBasementDoorUsed()
    {
        HintDone(GoalName.GoToFathersOffice, HintName.FindBasementDoor);
        cutsceneBalloonFly?.Play();
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        // Items are matched by name, not by reference, and with no flashlight set no pickup opens
        // the way.
        if (flashlight is not null && e.info.name == flashlight.name)
        {
            UpdateState();
        }
    }
}

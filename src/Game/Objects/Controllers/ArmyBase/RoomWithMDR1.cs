/*
 * Runs the armoury as two separate threads. Using the rack plays the cutscene, and the cutscene's
 * end calls UpdateState, which hands over the rifle and stores the new step. Picking up the module
 * leaves the state alone and only brings the message and then the goal.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>
/// The armoury behind the bottom door: the rifle on its rack is taken in a short cutscene, and the
/// unlock module from the storeroom is what the park gate's lock takes, told by a line and the goal.
/// </summary>
public sealed class RoomWithMDR1 : Controller<RoomWithMDR1State>
{
    public const float MessageDelay = 0.3f;

    public SceneObject? MDR1;
    public WeaponItemInfo? MDR1Info;
    public Cutscene? cutsceneMDR1;
    public InventoryItemInfo? unlockModule;
    public MessageComponent? messageAfterModule;

    public override void SetState(RoomWithMDR1State value)
    {
        // The rifle's object follows the state alone, so a saved HasMDR1 hides it again without
        // giving a second weapon; only UpdateState adds one.
        MDR1?.SetActive(value == RoomWithMDR1State.NeedMDR1);
        StoreState(value);
    }

    public override void UpdateState()
    {
        // The check makes a repeated call harmless: once the state is HasMDR1 no second rifle is
        // added. Without MDR1Info the step is not taken either.
        if (State == RoomWithMDR1State.NeedMDR1 && MDR1Info is not null)
        {
            WeaponManager?.AddWeapon(MDR1Info, null);
            StepTo(RoomWithMDR1State.HasMDR1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MDR1?.GetComponent<Switch>() is { } rack)
        {
            subscriptions.Add(new SwitchInteractSubscription(rack, OnRifleUsed));
        }

        if (cutsceneMDR1 is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneMDR1, UpdateState));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
    }

    private void OnRifleUsed()
    {
        if (State != RoomWithMDR1State.NeedMDR1)
        {
            return;
        }

        if (cutsceneMDR1 is not null)
        {
            // The state stays NeedMDR1 while this plays; the subscription made in OnEnable calls
            // UpdateState when it stops.
            cutsceneMDR1.Play();
        }
        else
        {
            UpdateState();
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (unlockModule is null || e.info.name != unlockModule.name)
        {
            return;
        }

        Later(MessageDelay, () =>
        {
            // Stays at zero when there is no message, so the goal does not wait for a line that is
            // not shown.
            var delay = 0f;
            if (messageAfterModule is not null)
            {
                MessageManager?.ShowMessage(new Message(messageAfterModule));
                delay = messageAfterModule.Delay;
            }

            GoalDone(GoalName.FindKeyParkGate, delay);
        });
    }
}

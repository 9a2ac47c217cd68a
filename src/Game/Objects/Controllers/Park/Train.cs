/*
 * Takes the train from waiting for a ticket, through its departure cutscene, to an open way.
 * Applying an item reaches UpdateState through the inherited OnItemApplied, and the end of the
 * cutscene reaches it through OnTrainGone. UpdateState picks the next step from the current one,
 * while SetState fits the slot, light, boards and train to it. Picking up the ticket only marks a
 * hint and leaves the step as it is.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Inventory.Events;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Objects.Controllers.Park;

/// <summary>
/// The little train of the park stands at the station with boards nailed across the way on. A ticket
/// in the machine sends it off; it breaks through the boards, and the way into the park is open.
/// </summary>
public sealed class Train : InteractableController<TrainState>
{
    public InventoryItemInfo? ticket;
    public SceneObject? boards;
    public SceneObject? train;
    public IndicatorLight? indicator;
    public Cutscene? cutsceneTrain;

    public override void SetState(TrainState value)
    {
        // The slot is open in NeedTicket alone, so a second item cannot be applied while the train
        // is leaving and push StartTrain on to Completed early.
        SetItemInteract(value == TrainState.NeedTicket);
        switch (value)
        {
            case TrainState.NeedTicket:
                indicator?.ErrorLight();
                break;
            case TrainState.StartTrain:
                cutsceneTrain?.Play();
                break;
            // Boards and train are hidden here and not by the departure step, so arranging
            // Completed by itself gives the cleared track without playing the cutscene.
            case TrainState.Completed:
                boards?.SetActive(false);
                train?.SetActive(false);
                indicator?.SuccessLight();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case TrainState.NeedTicket:
                HintDone(GoalName.FindSisterInPark, HintName.UseTicket);
                StepTo(TrainState.StartTrain);
                break;
            case TrainState.StartTrain:
                StepTo(TrainState.Completed);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (cutsceneTrain is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneTrain, OnTrainGone));
        }

        subscriptions.Add(EventBus.Subscribe<InventoryItemAdded>(OnItemAdded));
    }

    private void OnTrainGone()
    {
        // Without this check, a stop of the cutscene during NeedTicket would count as using the
        // ticket, because UpdateState acts on whatever step is current.
        if (State == TrainState.StartTrain)
        {
            UpdateState();
        }
    }

    private void OnItemAdded(InventoryItemAdded e)
    {
        if (ticket is not null && e.info.name == ticket.name)
        {
            HintDone(GoalName.FindSisterInPark, HintName.TakeTicket);
        }
    }
}

/*
 * Leads from fetching the drug to injecting it, switching the bed between a plain interaction and
 * an item slot. SetState looks in the inventory and skips the first step if the drug is there.
 * Applying the item calls UpdateState through the inherited OnItemApplied, which completes the
 * step, plays the cutscene and unlocks the achievement. The goal itself waits for the cutscene to
 * stop.
 */
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;

namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>
/// The sister's bed, late in the story: the brother comes home with the drug and gives her the
/// injection, and finds out what she is.
/// </summary>
public sealed class SisterInjection : InteractableController<SisterInjectionState>
{
    public const string Achievement = AchievementManager.MosquitoBite;

    public InventoryItemInfo? drugHZ3;
    public SwitchInteractable? interactWithoutDrug;
    public Cutscene? cutsceneSisterIsClown;

    public override void SetState(SisterInjectionState value)
    {
        // The slot starts closed for each step and is reopened only by NeedUseHZ3, so an item
        // cannot be applied in the others.
        SetItemInteract(false);
        switch (value)
        {
            case SisterInjectionState.NeedDrugHZ3:
                if (drugHZ3 is not null && InventoryManager?.CanUseItem(drugHZ3) == true)
                {
                    // Back home with the drug already: straight on to the next step.
                    UpdateState();
                    // UpdateState has already moved on to NeedUseHZ3, so going on to StoreState
                    // with the old value would put NeedDrugHZ3 back over it.
                    return;
                }

                interactWithoutDrug?.Unlock();
                break;
            case SisterInjectionState.NeedUseHZ3:
                // The plain interaction and the slot are swapped, never both on: one is locked
                // before the other opens.
                interactWithoutDrug?.Lock();
                SetItemInteract(true);
                break;
            default:
                interactWithoutDrug?.Unlock();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case SisterInjectionState.NeedDrugHZ3:
                StepTo(SisterInjectionState.NeedUseHZ3);
                break;
            case SisterInjectionState.NeedUseHZ3:
                StepTo(SisterInjectionState.Completed);
                cutsceneSisterIsClown?.Play();
                ProfileManager.Default.UnlockAchievement(Achievement);
                // With no cutscene there is no stop event to finish the goal, so it is done at
                // once.
                if (cutsceneSisterIsClown is null)
                {
                    GoalDone(GoalName.UseHZ3, 0);
                }

                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (cutsceneSisterIsClown is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneSisterIsClown, () => GoalDone(GoalName.UseHZ3, 0)));
        }
    }
}

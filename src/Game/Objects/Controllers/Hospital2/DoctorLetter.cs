using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>The letter on the doctor's desk, a key pinned to it: read, the key to the cemetery gate is the player's.</summary>
public sealed class DoctorLetter : Controller<DoctorLetterState>
{
    public LookSystem? lookLetter;
    public SceneObject? keyOnLetter;
    public InventoryItemInfo? graveyardKey;

    public override void SetState(DoctorLetterState value)
    {
        keyOnLetter?.SetActive(value == DoctorLetterState.Unread);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == DoctorLetterState.Unread)
        {
            StepTo(DoctorLetterState.Read);
            HintDone(GoalName.LookAroundDoctorsOffice, HintName.TakeCemeteryLetter);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (lookLetter is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookLetter, active => StartRoutine(OnViewChanged(active))));
        }
    }

    private IEnumerator OnViewChanged(bool active)
    {
        if (active || State == DoctorLetterState.Read)
        {
            yield break;
        }

        yield return new WaitWhile(() => !IsActivePlayer());

        // Twice closed before the player was free again: the key is given once.
        if (State == DoctorLetterState.Read)
        {
            yield break;
        }

        if (graveyardKey is not null)
        {
            InventoryManager?.AddItem(graveyardKey, true);
        }

        UpdateState();
    }
}

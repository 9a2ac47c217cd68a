using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Town1;

/// <summary>The cemetery gate at the end of the street: locked until the graveyard key is used on its lock.</summary>
public sealed class EnterCemetery : InteractableController<EnterCemeteryState>
{
    public ChangeLevel? changeLevel;

    public override void SetState(EnterCemeteryState value)
    {
        var opened = value == EnterCemeteryState.Opened;
        changeLevel?.SetInteract(opened);
        SetItemInteract(!opened);
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EnterCemeteryState.Locked)
        {
            StepTo(EnterCemeteryState.Opened);
        }
    }
}

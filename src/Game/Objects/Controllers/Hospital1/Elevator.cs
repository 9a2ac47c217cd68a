using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital1;

/// <summary>
/// The lift down to the basement: it stays shut and its lamp red until the doctor's key card is put
/// in its slot; then its lamp turns green and both doors open.
/// </summary>
public sealed class Elevator : InteractableController<ElevatorState>
{
    public Switch? doorElevator1;
    public Switch? doorElevator2;
    public IndicatorLight? indicator;

    public override void SetState(ElevatorState value)
    {
        var opened = value == ElevatorState.Opened;
        SetItemInteract(!opened);
        if (doorElevator1 is not null)
        {
            doorElevator1.isLocked = !opened;
        }

        if (doorElevator2 is not null)
        {
            doorElevator2.isLocked = !opened;
        }

        if (opened)
        {
            indicator?.SuccessLight();
        }
        else
        {
            indicator?.ErrorLight();
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == ElevatorState.NeedKeycard)
        {
            StepTo(ElevatorState.Opened);
            doorElevator1?.Open();
            doorElevator2?.Open();
        }
    }
}

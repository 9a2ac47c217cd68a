using System.Collections;
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.ArmyBase;

/// <summary>
/// The hatch out of the army base into the town: its valve wheel is turned a whole turn about its own
/// axle, and only then does the way out open.
/// </summary>
public sealed class ExitToTown : Controller<ExitToTownState>
{
    public ChangeLevel? changeLevel;
    public SwitchInteractable? valveInteractable;
    public Transform? valve;
    public float speedRotateValve = 180f;
    public float durationRotateValve = 2f;

    /// <summary>True while the wheel is being turned.</summary>
    public bool IsTurning { get; private set; }

    public override void SetState(ExitToTownState value)
    {
        var opened = value == ExitToTownState.Opened;
        changeLevel?.SetInteract(opened);
        if (valveInteractable is not null)
        {
            valveInteractable.Enabled = !opened;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == ExitToTownState.Closed)
        {
            StepTo(ExitToTownState.Opened);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (valveInteractable is not null)
        {
            subscriptions.Add(valveInteractable.StateChangeSubscription(OnValveChanged));
        }
    }

    private void OnValveChanged(SwitchState value)
    {
        if (value != SwitchState.OPENED || State != ExitToTownState.Closed || IsTurning)
        {
            return;
        }

        if (valveInteractable is not null)
        {
            valveInteractable.Enabled = false;
        }

        StartRoutine(Turn());
    }

    private IEnumerator Turn()
    {
        IsTurning = true;
        for (var turned = 0f; turned < durationRotateValve; turned += Time.DeltaTime)
        {
            if (valve is not null)
            {
                // About the wheel's own axle, whichever way the hatch is set in the wall.
                var step = Quaternion.CreateFromAxisAngle(valve.Right, -speedRotateValve * Time.DeltaTime * (MathF.PI / 180f));
                valve.Rotation = Quaternion.Normalize(step * valve.Rotation);
            }

            yield return null;
        }

        IsTurning = false;
        UpdateState();
    }
}

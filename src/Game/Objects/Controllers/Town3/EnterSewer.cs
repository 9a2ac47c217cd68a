using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Town3;

/// <summary>
/// The sewer gate at the end of the street, chained shut. Cut with the metal scissors, the chain falls
/// and the gate swings open; the step is done when it stands open. Loaded in between, it swings open again.
/// </summary>
public sealed class EnterSewer : InteractableController<EnterSewerState>
{
    public SceneObject? chainWhole;
    public SceneObject? chainCut;
    public Switch? gate;

    public override void SetState(EnterSewerState value)
    {
        chainWhole?.SetActive(false);
        chainCut?.SetActive(false);
        SetItemInteract(false);
        switch (value)
        {
            case EnterSewerState.NeedToCutChain:
                chainWhole?.SetActive(true);
                SetItemInteract(true);
                SetGateHeld(true);
                break;
            case EnterSewerState.AfterCutChain:
                chainCut?.SetActive(true);
                SetGateHeld(false);
                gate?.Open();
                break;
            default:
                chainCut?.SetActive(true);
                SetGateHeld(false);
                gate?.OpenQuietly();
                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        switch (State)
        {
            case EnterSewerState.NeedToCutChain:
                HintDone(GoalName.FollowBalloon, HintName.UseMetalScissors);
                StepTo(EnterSewerState.AfterCutChain);
                break;
            case EnterSewerState.AfterCutChain:
                StepTo(EnterSewerState.Completed);
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (gate is not null)
        {
            subscriptions.Add(new SwitchStateChangeSubscription(gate, OnGateChanged));
        }
    }

    private void OnGateChanged(SwitchState value)
    {
        if (value == SwitchState.OPENED && State == EnterSewerState.AfterCutChain)
        {
            UpdateState();
        }
    }

    /// <summary>
    /// While chained the gate rattles and tells why it does not open; once the chain is cut it swings by
    /// itself, and the player has no reason to swing it shut again.
    /// </summary>
    private void SetGateHeld(bool chained)
    {
        if (gate is null)
        {
            return;
        }

        gate.isLocked = chained;
        if (gate.SceneObject.GetComponent<SwitchInteractable>() is { } handle)
        {
            if (chained)
            {
                handle.Unlock();
            }
            else
            {
                handle.Lock();
            }
        }
    }
}

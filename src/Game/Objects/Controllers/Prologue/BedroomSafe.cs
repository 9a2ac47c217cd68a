using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>The code safe in the parents' bedroom, where the father keeps his revolver: once opened it stays open.</summary>
public sealed class BedroomSafe : Controller<BedroomSafeState>
{
    public SafeWithCode? bedroomSafe;

    public override void SetState(BedroomSafeState value)
    {
        if (value == BedroomSafeState.Opened && bedroomSafe is not null)
        {
            bedroomSafe.OpenDoor();
            // Nothing is left to type on an open safe.
            bedroomSafe.lookSystem?.SetInteract(false);
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == BedroomSafeState.Closed)
        {
            StepTo(BedroomSafeState.Opened);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (bedroomSafe is not null)
        {
            subscriptions.Add(new SafeUnlockedSubscription(bedroomSafe, UpdateState));
        }
    }
}

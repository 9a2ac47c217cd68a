using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a switch's state changes until unsubscribed.</summary>
public sealed class SwitchStateChangeSubscription : Subscription
{
    private readonly Switch target;
    private readonly Action<SwitchState> listener;

    public SwitchStateChangeSubscription(Switch target, Action<SwitchState> listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddStateChangeListener(listener);
    }

    public void Unsubscribe() => target.RemoveStateChangeListener(listener);
}

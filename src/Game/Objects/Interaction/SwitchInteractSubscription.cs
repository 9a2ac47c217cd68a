using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to every use of a switch (refused ones included) until unsubscribed.</summary>
public sealed class SwitchInteractSubscription : Subscription
{
    private readonly Switch target;
    private readonly Action listener;

    public SwitchInteractSubscription(Switch target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddInteractListener(listener);
    }

    public void Unsubscribe() => target.RemoveInteractListener(listener);
}

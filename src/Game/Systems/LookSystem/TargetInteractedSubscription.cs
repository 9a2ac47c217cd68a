using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Systems.LookSystem;

/// <summary>Listens to every use of a close-up's target, until unsubscribed.</summary>
public sealed class TargetInteractedSubscription : Subscription
{
    private readonly LookTarget target;
    private readonly Action listener;

    public TargetInteractedSubscription(LookTarget target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.onInteracted.Add(listener);
    }

    public void Unsubscribe() => target.onInteracted.Remove(listener);
}

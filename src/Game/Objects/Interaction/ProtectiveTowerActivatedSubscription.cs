using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a protective tower being switched on by its lever until unsubscribed.</summary>
public sealed class ProtectiveTowerActivatedSubscription : Subscription
{
    private readonly ProtectiveTower target;
    private readonly Action listener;

    public ProtectiveTowerActivatedSubscription(ProtectiveTower target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddActivatedListener(listener);
    }

    public void Unsubscribe() => target.RemoveActivatedListener(listener);
}

using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to a balloon bursting until unsubscribed.</summary>
public sealed class BalloonBurstSubscription : Subscription
{
    private readonly Balloon target;
    private readonly Action listener;

    public BalloonBurstSubscription(Balloon target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddBurstListener(listener);
    }

    public void Unsubscribe() => target.RemoveBurstListener(listener);
}

using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>Listens to every use of a balloon until unsubscribed.</summary>
public sealed class BalloonInteractSubscription : Subscription
{
    private readonly Balloon target;
    private readonly Action listener;

    public BalloonInteractSubscription(Balloon target, Action listener)
    {
        this.target = target ?? throw new ArgumentNullException(nameof(target));
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        target.AddInteractListener(listener);
    }

    public void Unsubscribe() => target.RemoveInteractListener(listener);
}

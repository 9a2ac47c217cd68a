/*
 * Keeps the very delegate that was subscribed, so that Unsubscribe can remove it even when it
 * wraps another handler.
 */
namespace Vennarok.Skelvane.Events.Subscriptions;

/// <summary>The handle of one <see cref="EventBus"/> handler.</summary>
public sealed class EventBusSubscription<T> : Subscription where T : Event
{
    private readonly Action<T> handler;

    public EventBusSubscription(Action<T> handler)
    {
        this.handler = handler;
    }

    public void Unsubscribe() => EventBus.Unsubscribe(handler);
}

/*
 * Checks that ListenerSubscription adds its listener on construction and removes it on
 * Unsubscribe, with a plain list standing as the event source.
 */
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Tests.Events;

public sealed class ListenerSubscriptionTests
{
    private readonly List<Action<int>> listeners = [];

    [Fact]
    public void AddsTheListenerOnceWhenMadeAndRemovesExactlyThatOneAgain()
    {
        Action<int> first = _ => { };
        Action<int> second = _ => { };
        var subscription = new ListenerSubscription<Action<int>>(first, listeners.Add, l => listeners.Remove(l));
        // Added directly, after the subscription, so the order first, second proves that the
        // constructor had already added its listener.
        listeners.Add(second);
        Assert.Equal([first, second], listeners);

        subscription.Unsubscribe();

        Assert.Equal([second], listeners);
    }

    [Fact]
    public void AMissingListenerOrHalfAPairIsRefusedBeforeAnythingIsAdded()
    {
        Action<int> listener = _ => { };
        Assert.Throws<ArgumentNullException>(() => new ListenerSubscription<Action<int>>(null!, listeners.Add, l => listeners.Remove(l)));
        // The add half is valid here, so the empty list below shows that the missing remove half
        // is noticed before add is called.
        Assert.Throws<ArgumentNullException>(() => new ListenerSubscription<Action<int>>(listener, listeners.Add, null!));
        Assert.Empty(listeners);
    }
}

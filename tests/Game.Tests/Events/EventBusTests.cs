/*
 * Fixes the delivery rules of the static event bus: order, duplicates, changes to the handlers
 * during a dispatch, exceptions and nesting, along with the grouped subscriptions that detach
 * together. Handlers append to a shared call list, which each test compares with the exact
 * sequence expected. xUnit builds a new instance of the class for every test, so the context and
 * the call list are fresh each time, and the context is disposed afterwards. The tests rely on
 * starting with no Ping handlers on the bus.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Events;

public sealed class EventBusTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly List<string> calls = [];

    public void Dispose() => context.Dispose();

    [Fact]
    public void Dispatch_CallsHandlersInSubscriptionOrder_AndTypeWithoutListCreatesNone()
    {
        // Dispatching with no subscriber must be harmless and must not create a handler list as a
        // side effect.
        EventBus.Dispatch(new Ping(0));
        Assert.False(EventBus.HasList<Ping>());

        EventBus.Subscribe<Ping>(p => calls.Add("a" + p.number));
        EventBus.Subscribe<Ping>(p => calls.Add("b" + p.number));
        EventBus.Subscribe<Ping>(() => calls.Add("c"));
        EventBus.Dispatch(new Ping(1));

        Assert.Equal(["a1", "b1", "c"], calls);
    }

    [Fact]
    public void SteadyDispatch_AllocatesNothing()
    {
        var total = 0;
        EventBus.Subscribe<Ping>(p => total += p.number);
        EventBus.Subscribe<Ping>(p => total -= 1);
        var ping = new Ping(2);
        // A first dispatch outside the measurement lets any one-time setup happen before the bytes
        // are counted.
        EventBus.Dispatch(ping);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Reuses one event object, so anything allocated in the loop would come from the bus.
            EventBus.Dispatch(ping);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each dispatch adds 2 and takes away 1, so 1 + 1000 dispatches give 1001 and prove both
        // handlers ran every time.
        Assert.Equal(1001, total);
    }

    [Fact]
    public void SameHandlerTwice_UnsubscribedOnce_IsStillCalledOnce()
    {
        Action<Ping> handler = _ => calls.Add("h");
        EventBus.Subscribe(handler);
        EventBus.Subscribe(handler);
        // Removes one of the two registrations, not every match.
        EventBus.Unsubscribe(handler);

        EventBus.Dispatch(new Ping(0));

        Assert.Equal(["h"], calls);
    }

    [Fact]
    public void HandlerAddedDuringDispatch_IsCalledFromTheNextDispatchOn()
    {
        EventBus.Subscribe<Ping>(_ =>
        {
            calls.Add("first");
            // True only in the first dispatch, when "first" is the sole entry; without it each
            // dispatch would add another late handler.
            if (calls.Count == 1)
            {
                EventBus.Subscribe<Ping>(_ => calls.Add("late"));
            }
        });

        EventBus.Dispatch(new Ping(0));
        Assert.Equal(["first"], calls);

        EventBus.Dispatch(new Ping(0));
        Assert.Equal(["first", "first", "late"], calls);
    }

    [Fact]
    public void LaterHandlerRemovedDuringDispatch_IsStillCalledByThatDispatchOnly()
    {
        Action<Ping> later = _ => calls.Add("later");
        EventBus.Subscribe<Ping>(_ =>
        {
            calls.Add("remover");
            // The running dispatch still reaches the removed handler, so a handler must cope with
            // one more call after it is detached. In the second dispatch this finds nothing left
            // to remove.
            EventBus.Unsubscribe(later);
        });
        EventBus.Subscribe(later);

        EventBus.Dispatch(new Ping(0));
        EventBus.Dispatch(new Ping(0));

        Assert.Equal(["remover", "later", "remover"], calls);
    }

    [Fact]
    public void ThrowingHandler_EndsTheDispatch_ReachesTheCaller_AndTheNextDispatchCallsEveryone()
    {
        var fail = true;
        EventBus.Subscribe<Ping>(_ => calls.Add("before"));
        EventBus.Subscribe<Ping>(_ =>
        {
            if (fail)
            {
                throw new InvalidOperationException("boom");
            }
        });
        EventBus.Subscribe<Ping>(_ => calls.Add("after"));

        // The exception arrives unwrapped, and the handler after the failing one is skipped for
        // this dispatch.
        var error = Assert.Throws<InvalidOperationException>(() => EventBus.Dispatch(new Ping(0)));
        Assert.Equal("boom", error.Message);
        Assert.Equal(["before"], calls);

        // With the failure switched off, the full sequence shows that the throw left the handler
        // list usable.
        fail = false;
        EventBus.Dispatch(new Ping(0));
        Assert.Equal(["before", "before", "after"], calls);
    }

    [Fact]
    public void NestedDispatch_IsDeliveredWholeBeforeTheOuterDispatchGoesOn()
    {
        EventBus.Subscribe<Ping>(_ =>
        {
            calls.Add("ping1");
            // Dispatch is synchronous, so both pong handlers finish before this call returns and
            // the second ping handler runs.
            EventBus.Dispatch(new Pong());
        });
        EventBus.Subscribe<Ping>(_ => calls.Add("ping2"));
        EventBus.Subscribe<Pong>(_ => calls.Add("pong1"));
        EventBus.Subscribe<Pong>(_ => calls.Add("pong2"));

        EventBus.Dispatch(new Ping(0));

        Assert.Equal(["ping1", "pong1", "pong2", "ping2"], calls);
    }

    [Fact]
    public void ArgumentlessHandler_IsDetachedOnlyThroughItsSubscription()
    {
        Action handler = () => calls.Add("x");
        var subscription = EventBus.Subscribe<Ping>(handler);

        // The bus holds a wrapper, so the bare handler matches nothing.
        EventBus.Unsubscribe<Ping>(_ => handler());
        EventBus.Dispatch(new Ping(0));
        subscription.Unsubscribe();
        EventBus.Dispatch(new Ping(0));

        Assert.Equal(["x"], calls);
        // The emptied list stays in place, so having a list does not mean having handlers; the
        // count tells that.
        Assert.True(EventBus.HasList<Ping>());
        Assert.Equal(0, EventBus.HandlerCount<Ping>());
    }

    [Fact]
    public void ListenerDisabledAndEnabledAgain_HearsEachEventOnce()
    {
        var listener = new Listener(calls);
        listener.OnEnable();
        listener.OnDisable();
        // Disabling emptied the listener's subscriptions, so this leaves one registration and the
        // event is heard once, not twice.
        listener.OnEnable();

        EventBus.Dispatch(new Ping(7));
        listener.OnDisable();
        EventBus.Dispatch(new Ping(8));

        Assert.Equal(["heard7"], calls);
    }

    [Fact]
    public void Subscriptions_FlattenInOrder_AndStopAtAThrowLeavingTheListWhole()
    {
        var order = new List<int>();
        // Groups passed to the constructor are joined in argument order, and the chained Add calls
        // then append a single item, a collection expression and a list.
        var list = new Subscriptions(
            [new Probe(order, 1), new Probe(order, 2)],
            [new Probe(order, 3)]);
        list.Add(new Probe(order, 4)).Add([new Probe(order, 5)]).Add(new List<Subscription> { new Probe(order, 6) });

        list.UnsubscribeAll();
        Assert.Equal([1, 2, 3, 4, 5, 6], order);
        Assert.Equal(0, list.Count);

        order.Clear();
        // The second probe throws, so the third is never reached. The list is not cleared either,
        // and its count stays 3 although the first probe has already been detached.
        var failing = new Subscriptions(new Probe(order, 1), new Probe(order, 2, throws: true), new Probe(order, 3));
        Assert.Throws<InvalidOperationException>(failing.Unsubscribe);
        Assert.Equal([1, 2], order);
        Assert.Equal(3, failing.Count);
    }

    private sealed class Ping : Event
    {
        public readonly int number;

        public Ping(int number)
        {
            this.number = number;
        }
    }

    private sealed class Pong : Event
    {
    }

    /// <summary>
    /// Mimics a component that subscribes when enabled and drops everything when disabled, keeping
    /// its subscriptions in one group.
    /// </summary>
    private sealed class Listener
    {
        private readonly Subscriptions subscriptions = new();
        private readonly List<string> calls;

        public Listener(List<string> calls)
        {
            this.calls = calls;
        }

        public void OnEnable() => subscriptions.Add(EventBus.Subscribe<Ping>(p => calls.Add("heard" + p.number)));

        public void OnDisable() => subscriptions.UnsubscribeAll();
    }

    /// <summary>
    /// A subscription that records when it is detached and can be told to fail.
    /// </summary>
    private sealed class Probe : Subscription
    {
        private readonly List<int> order;
        private readonly int id;
        private readonly bool throws;

        public Probe(List<int> order, int id, bool throws = false)
        {
            this.order = order;
            this.id = id;
            this.throws = throws;
        }

        public void Unsubscribe()
        {
            // Recorded before the throw, so the order list also shows the probe that failed.
            order.Add(id);
            if (throws)
            {
                throw new InvalidOperationException("cannot detach");
            }
        }
    }
}

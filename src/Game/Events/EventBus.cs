using System.Buffers;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Events;

/// <summary>
/// The game's hub: a producer dispatches a small record and every handler subscribed for that record's
/// type is called at once, in subscription order, on the main thread. Handlers run over a copy of the
/// list, so subscribing or unsubscribing from inside a handler never disturbs the running dispatch.
/// </summary>
public static class EventBus
{
    private static readonly Dictionary<Type, object> handlersByType = new();

    public static EventBusSubscription<T> Subscribe<T>(Action<T> handler) where T : Event
    {
        ArgumentNullException.ThrowIfNull(handler);
        GetOrCreate<T>().Add(handler);
        return new EventBusSubscription<T>(handler);
    }

    /// <summary>
    /// Subscribes a handler that does not care about the record. It is wrapped, so only the returned
    /// subscription can detach it.
    /// </summary>
    public static EventBusSubscription<T> Subscribe<T>(Action handler) where T : Event
    {
        ArgumentNullException.ThrowIfNull(handler);
        return Subscribe<T>(_ => handler());
    }

    public static void Unsubscribe<T>(Action<T> handler) where T : Event
    {
        if (handlersByType.TryGetValue(typeof(T), out var list))
        {
            ((List<Action<T>>)list).Remove(handler);
        }
    }

    /// <summary>
    /// Delivers the record to the handlers of <typeparamref name="T"/> (the type the caller names, not the
    /// record's run-time type). A throwing handler ends the dispatch and the exception reaches the caller.
    /// </summary>
    public static void Dispatch<T>(T e) where T : Event
    {
        if (!handlersByType.TryGetValue(typeof(T), out var boxed))
        {
            return;
        }

        var list = (List<Action<T>>)boxed;
        var count = list.Count;
        if (count == 0)
        {
            return;
        }

        // A pooled copy keeps dispatch free of allocations on the steady path; nested dispatches rent their own.
        var copy = ArrayPool<Action<T>>.Shared.Rent(count);
        try
        {
            list.CopyTo(copy);
            for (var i = 0; i < count; i++)
            {
                copy[i](e);
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Action<T>>.Shared.Return(copy);
        }
    }

    /// <summary>Whether a handler list exists for the type (lists are never removed once made).</summary>
    internal static bool HasList<T>() where T : Event => handlersByType.ContainsKey(typeof(T));

    /// <summary>Number of handlers currently subscribed for the type.</summary>
    internal static int HandlerCount<T>() where T : Event =>
        handlersByType.TryGetValue(typeof(T), out var list) ? ((List<Action<T>>)list).Count : 0;

    /// <summary>Forgets every handler; only the process reset for tests calls this.</summary>
    internal static void Reset() => handlersByType.Clear();

    private static List<Action<T>> GetOrCreate<T>() where T : Event
    {
        if (!handlersByType.TryGetValue(typeof(T), out var list))
        {
            list = new List<Action<T>>();
            handlersByType.Add(typeof(T), list);
        }

        return (List<Action<T>>)list;
    }
}

namespace Vennarok.Skelvane.Events.Subscriptions;

/// <summary>
/// The one list every listening object owns: filled when the object is enabled, emptied by
/// <see cref="UnsubscribeAll"/> when it is disabled.
/// </summary>
public sealed class Subscriptions : Subscription
{
    private readonly List<Subscription> entries = new();

    public Subscriptions()
    {
    }

    public Subscriptions(params Subscription[] subscriptions)
    {
        Add(subscriptions);
    }

    public Subscriptions(params Subscription[][] groups)
    {
        foreach (var group in groups)
        {
            Add(group);
        }
    }

    public int Count => entries.Count;

    public Subscriptions Add(Subscription subscription)
    {
        ArgumentNullException.ThrowIfNull(subscription);
        entries.Add(subscription);
        return this;
    }

    public Subscriptions Add(params Subscription[] subscriptions)
    {
        foreach (var subscription in subscriptions)
        {
            Add(subscription);
        }

        return this;
    }

    public Subscriptions Add(IEnumerable<Subscription> subscriptions)
    {
        foreach (var subscription in subscriptions)
        {
            Add(subscription);
        }

        return this;
    }

    /// <summary>
    /// Unsubscribes every entry in order, then empties the list. A throwing entry stops it with the list
    /// left as it was, so the caller sees the failure instead of a half-detached object.
    /// </summary>
    public void UnsubscribeAll()
    {
        foreach (var entry in entries)
        {
            entry.Unsubscribe();
        }

        entries.Clear();
    }

    public void Unsubscribe() => UnsubscribeAll();
}

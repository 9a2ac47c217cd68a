namespace Vennarok.Skelvane.Events.Subscriptions;

/// <summary>
/// One listener held on one object's add and remove pair: added when the subscription is made, and exactly
/// that listener removed again on <see cref="Unsubscribe"/>. The named subscriptions (a balloon bursting, a
/// lock key going down, a cutscene ending) are one-line uses of it, so a listening component keeps each in
/// its <see cref="Subscriptions"/> and drops them all when it is disabled.
/// </summary>
public class ListenerSubscription<TListener> : Subscription where TListener : Delegate
{
    private readonly TListener listener;
    private readonly Action<TListener> remove;

    public ListenerSubscription(TListener listener, Action<TListener> add, Action<TListener> remove)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(add);
        ArgumentNullException.ThrowIfNull(remove);
        this.listener = listener;
        this.remove = remove;
        add(listener);
    }

    public void Unsubscribe() => remove(listener);
}

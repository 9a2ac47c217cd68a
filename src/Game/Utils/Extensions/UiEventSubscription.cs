using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>Removes one widget listener; a second release does nothing.</summary>
public sealed class UiEventSubscription : Subscription
{
    private Action? remove;

    public UiEventSubscription(Action remove)
    {
        this.remove = remove;
    }

    public void Unsubscribe()
    {
        var action = remove;
        remove = null;
        action?.Invoke();
    }
}

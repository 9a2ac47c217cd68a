/*
 * Adds a listener to a widget event, with or without a value, and hands back a UiEventSubscription
 * that holds the matching removal.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>Engine widget events wrapped into the game's subscriptions, so screens release them with the rest.</summary>
public static class UiEventExtension
{
    public static Subscription Subscribe(this UiEvent uiEvent, Action action)
    {
        ArgumentNullException.ThrowIfNull(uiEvent);
        ArgumentNullException.ThrowIfNull(action);
        uiEvent.AddListener(action);
        // The lambda captures the delegate that was just added, so RemoveListener is given the
        // same instance as AddListener.
        return new UiEventSubscription(() => uiEvent.RemoveListener(action));
    }

    public static Subscription Subscribe<T>(this UiEvent<T> uiEvent, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(uiEvent);
        ArgumentNullException.ThrowIfNull(action);
        uiEvent.AddListener(action);
        return new UiEventSubscription(() => uiEvent.RemoveListener(action));
    }
}

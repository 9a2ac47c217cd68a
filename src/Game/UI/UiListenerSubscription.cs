using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.UI;

/// <summary>A button's click listener held like any other subscription, so a screen drops it when it hides.</summary>
public sealed class UiListenerSubscription : Subscription
{
    private readonly UiEvent source;
    private readonly Action listener;

    private UiListenerSubscription(UiEvent source, Action listener)
    {
        this.source = source;
        this.listener = listener;
    }

    public static UiListenerSubscription OnClick(Button button, Action listener)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(listener);
        button.OnClick.AddListener(listener);
        return new UiListenerSubscription(button.OnClick, listener);
    }

    public void Unsubscribe() => source.RemoveListener(listener);
}

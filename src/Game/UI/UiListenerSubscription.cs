using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.UI;

/// <summary>A button's click listener held like any other subscription, so a screen drops it when it hides.</summary>
public sealed class UiListenerSubscription : ListenerSubscription<Action>
{
    private UiListenerSubscription(UiEvent source, Action listener)
        : base(listener, source.AddListener, source.RemoveListener)
    {
    }

    public static UiListenerSubscription OnClick(Button button, Action listener)
    {
        ArgumentNullException.ThrowIfNull(button);
        return new UiListenerSubscription(button.OnClick, listener);
    }
}

using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class ButtonExtension
{
    /// <summary>Listens to the button's click until the subscription is released.</summary>
    public static Subscription OnClick(this Button button, Action action)
    {
        ArgumentNullException.ThrowIfNull(button);
        return button.OnClick.Subscribe(action);
    }
}

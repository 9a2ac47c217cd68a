/*
 * Ties a dropdown's value change event to a Subscription, which removes the listener when it is
 * released.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class DropdownExtension
{
    public static Subscription OnValueChanged(this Dropdown dropdown, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(dropdown);
        return dropdown.OnValueChanged.Subscribe(action);
    }
}

/*
 * Builds toggle subscriptions in layers: the list form of OnCheck subscribes each toggle through
 * the single form, which narrows OnValueChanged to the turns to on.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class ToggleExtension
{
    public static Subscription OnValueChanged(this Toggle toggle, Action<bool> action)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        return toggle.OnValueChanged.Subscribe(action);
    }

    /// <summary>Calls <paramref name="action"/> only when the toggle turns on.</summary>
    public static Subscription OnCheck(this Toggle toggle, Action action)
    {
        // Checked here because the lambda below is never null, so Subscribe would accept it and a
        // missing action would only fail at the first turn to on.
        ArgumentNullException.ThrowIfNull(action);
        return OnValueChanged(toggle, isOn =>
        {
            if (isOn)
            {
                action();
            }
        });
    }

    /// <summary>One subscription per toggle; turning toggle i on calls <paramref name="action"/> with i.</summary>
    public static Subscriptions OnCheck(this IReadOnlyList<Toggle> toggles, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(toggles);
        ArgumentNullException.ThrowIfNull(action);
        var all = new Subscriptions();
        for (int i = 0; i < toggles.Count; i++)
        {
            // Closures share a for loop's variable; without this copy every toggle would report
            // toggles.Count.
            int index = i;
            all.Add(OnCheck(toggles[i], () => action(index)));
        }

        return all;
    }
}

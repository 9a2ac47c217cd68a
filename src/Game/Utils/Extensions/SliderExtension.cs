/*
 * Ties a slider's value change event to a Subscription, so the listener stays until that is
 * released.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class SliderExtension
{
    public static Subscription OnValueChanged(this Slider slider, Action<float> action)
    {
        ArgumentNullException.ThrowIfNull(slider);
        return slider.OnValueChanged.Subscribe(action);
    }
}

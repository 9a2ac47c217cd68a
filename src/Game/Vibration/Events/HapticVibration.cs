using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Vibration.Events;

/// <summary>A vibration is wanted after <c>delay</c> seconds of game time.</summary>
public sealed class HapticVibration : Event
{
    public readonly HapticType hapticType;
    public readonly float delay;

    public HapticVibration(HapticType hapticType, float delay)
    {
        this.hapticType = hapticType;
        this.delay = delay;
    }
}

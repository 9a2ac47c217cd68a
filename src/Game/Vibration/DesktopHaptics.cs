using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Vibration;

/// <summary>
/// A desktop without a vibration motor: each pattern is logged and its timing kept, so the game reads
/// "vibrating" for exactly as long as a phone would. A gamepad with rumble would take this place once the
/// engine's input offers rumble (an <see cref="IHapticDevice"/> set on the vibration manager).
/// </summary>
public sealed class DesktopHaptics : IHapticDevice
{
    private readonly Func<double> clock;
    private double vibratingUntil = double.NegativeInfinity;

    public DesktopHaptics(Func<double>? clock = null)
    {
        this.clock = clock ?? (() => Time.UnscaledTime);
    }

    public HapticType? LastPattern { get; private set; }

    public bool IsVibrating => clock() < vibratingUntil;

    public void Play(HapticType pattern)
    {
        LastPattern = pattern;
        var duration = HapticPatterns.Duration(pattern);
        vibratingUntil = clock() + duration;
        EngineLog.Write(LogLevel.Info, $"Haptics: {pattern} ({HapticPatterns.Spans(pattern).Count} spans, {duration:0.###} s)");
    }

    public void StopAll() => vibratingUntil = double.NegativeInfinity;
}

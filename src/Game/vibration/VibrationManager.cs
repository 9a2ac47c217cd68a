namespace Vennarok.Skelvane.Vibration;

/// <summary>Haptic feedback. Desktop machines have no vibration motor, so it only records that start-up asked for it.</summary>
public sealed class VibrationManager
{
    private static VibrationManager? defaultManager;

    public static VibrationManager Default => defaultManager ??= new VibrationManager();

    public bool IsInitialised { get; private set; }

    public void Initialize() => IsInitialised = true;

    internal static void Reset() => defaultManager = null;
}

namespace Vennarok.Skelvane.Utils;

/// <summary>Push messages. There is no push service on this platform, so it only records that start-up asked for it.</summary>
public sealed class NotificationManager
{
    private static NotificationManager? defaultManager;

    public static NotificationManager Default => defaultManager ??= new NotificationManager();

    public bool IsInitialised { get; private set; }

    public void Initialize() => IsInitialised = true;

    internal static void Reset() => defaultManager = null;
}

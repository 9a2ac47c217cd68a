namespace Vennarok.Skelvane.Utils;

/// <summary>
/// Push messages. The game sends no notifications of its own and only logs what a push service brings;
/// a desktop has no push service, so after the shared readiness check nothing is subscribed.
/// </summary>
public sealed class NotificationManager
{
    private static NotificationManager? defaultManager;

    private readonly Logger logger = new("NotificationManager", true);

    public static NotificationManager Default => defaultManager ??= new NotificationManager();

    public bool IsInitialised { get; private set; }

    /// <summary>Whether the push service's messages and tokens are being listened to.</summary>
    public bool IsSubscribed { get; private set; }

    /// <summary>The start-up call; not awaited by the caller, so its own failure is caught and logged here.</summary>
    public Task Initialize()
    {
        IsInitialised = true;
        return Register();
    }

    /// <summary>A message pushed to this device; only its sender is logged.</summary>
    public void OnMessageReceived(string sender) => logger.Log("Received a new message from: " + sender);

    /// <summary>A new registration token; the token itself is a secret of this device and is never logged.</summary>
    public void OnTokenReceived(string token) => logger.Log("Received a registration token", "(" + (token?.Length ?? 0) + " characters, not shown)");

    private async Task Register()
    {
        try
        {
            if (await PlatformServicesHelper.Initialize().ConfigureAwait(true))
            {
                // The push service would call OnMessageReceived and OnTokenReceived from here on.
                IsSubscribed = true;
            }
        }
        catch (Exception e)
        {
            logger.Error("Push messages cannot be set up:", e.Message);
        }
    }

    internal static void Reset() => defaultManager = null;
}

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// Mirrors progress to a cloud saved-games service. No such service is reachable on this platform, so
/// enabling always fails; it still answers on a later turn, as a real service would.
/// </summary>
public sealed class CloudDataManager
{
    private static CloudDataManager? defaultManager;

    public static CloudDataManager Default => defaultManager ??= new CloudDataManager();

    public bool IsEnabled { get; private set; }

    public Task<bool> TryEnable() => Task.Run(static () => false);

    internal static void Reset() => defaultManager = null;
}

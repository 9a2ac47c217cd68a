namespace Vennarok.Skelvane.Utils;

/// <summary>
/// Whether the platform's own services (push messages, their analytics) can be used, checked once per
/// process and shared by everyone who asks. A desktop has none of them, so the check answers no.
/// </summary>
public static class PlatformServicesHelper
{
    private static readonly object gate = new();
    private static readonly Logger logger = Logger.Create(typeof(PlatformServicesHelper), true);
    private static Task<bool>? check;
    private static int checksRun;

    /// <summary>The check itself; tests replace it to count its runs or make it fail.</summary>
    internal static Func<Task<PlatformServicesStatus>> Check { get; set; } = static () => Task.FromResult(PlatformServicesStatus.Unavailable);

    /// <summary>How many times the check itself ran in this process.</summary>
    public static int ChecksRun => checksRun;

    public static Task<bool> Initialize()
    {
        lock (gate)
        {
            return check ??= Run();
        }
    }

    private static async Task<bool> Run()
    {
        Interlocked.Increment(ref checksRun);
        var status = await Check().ConfigureAwait(true);
        logger.Log("Dependency status:", status);
        return status == PlatformServicesStatus.Available;
    }

    internal static void Reset()
    {
        lock (gate)
        {
            check = null;
            checksRun = 0;
            Check = static () => Task.FromResult(PlatformServicesStatus.Unavailable);
        }
    }
}

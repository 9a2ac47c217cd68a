namespace Vennarok.Skelvane.Analytics;

/// <summary>Play events for the analytics services. It remembers which back-ends were switched on; no back-end is connected on this platform.</summary>
public sealed class AnalyticsManager
{
    private static AnalyticsManager? defaultManager;

    public static AnalyticsManager Default => defaultManager ??= new AnalyticsManager();

    public bool IsInitialised { get; private set; }

    public bool EngineAnalytics { get; private set; }

    public bool PlatformAnalytics { get; private set; }

    public void Initialize(bool engineAnalytics, bool platformAnalytics)
    {
        EngineAnalytics = engineAnalytics;
        PlatformAnalytics = platformAnalytics;
        IsInitialised = true;
    }

    internal static void Reset() => defaultManager = null;
}

using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Analytics;

/// <summary>
/// The platform services' analytics. It drops every report until the services say they are ready, which
/// on a desktop they never do: nothing leaves the machine through it.
/// </summary>
public sealed class ServiceAnalyticsProvider : IAnalyticsProvider
{
    private bool isServiceAvailable;

    public ServiceAnalyticsProvider() => _ = WaitForServices();

    public bool IsServiceAvailable => isServiceAvailable;

    public void LogEvent(string name, Parameter[] parameters)
    {
        // No analytics service exists on this platform to hand the event to.
    }

    public void LogProperty(string name, object value)
    {
    }

    private async Task WaitForServices()
    {
        try
        {
            isServiceAvailable = await PlatformServicesHelper.Initialize();
        }
        catch (Exception e)
        {
            isServiceAvailable = false;
            new Logger(nameof(ServiceAnalyticsProvider), true).Warn("Services check failed", e.Message);
        }
    }
}

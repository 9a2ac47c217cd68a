/*
 * Takes finished event names and property values from AnalyticsManager, provider by provider.
 */
namespace Vennarok.Skelvane.Analytics;

/// <summary>Somewhere play events go.</summary>
public interface IAnalyticsProvider
{
    void LogEvent(string name, Parameter[] parameters);

    void LogProperty(string name, object value);
}

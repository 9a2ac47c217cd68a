using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Analytics;

/// <summary>Writes every play event to the game's log, where a developer can follow them.</summary>
public sealed class LoggerAnalyticsProvider : IAnalyticsProvider
{
    private readonly Logger logger = new("LoggerAnalyticsProvider", true);

    public void LogEvent(string name, Parameter[] parameters) =>
        logger.Log(name, string.Join(" ", parameters.Select(p => p.name + "=" + p.value)));

    public void LogProperty(string name, object value) => logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}={1}", name, value));
}

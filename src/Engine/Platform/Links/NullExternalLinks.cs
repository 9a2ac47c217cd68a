/*
 * Applies the same LinkAddress check as SystemExternalLinks, so callers meet the same refusals
 * without a browser starting.
 */
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Engine.Platform.Links;

/// <summary>The headless default: checks the address, logs it and opens nothing.</summary>
public sealed class NullExternalLinks : IExternalLinks
{
    public static readonly NullExternalLinks Instance = new();

    public bool Open(string url)
    {
        if (!LinkAddress.IsAllowed(url, out var reason))
        {
            EngineLog.Write(LogLevel.Warning, $"Links: refused \"{url}\": {reason}");
            return false;
        }

        EngineLog.Write(LogLevel.Info, "Links: would open " + url);
        // True here means only that the address passed the check.
        return true;
    }
}

using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Links;

/// <summary>Opens a configured page with the platform's link service (the system browser on a desktop).</summary>
public static class ExternalLink
{
    private static readonly Logger logger = Logger.Create(typeof(ExternalLink), true);

    public static bool Open(string url)
    {
        logger.Log("Open", url);
        return EngineContext.Current?.Links.Open(url) ?? false;
    }
}

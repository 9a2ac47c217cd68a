using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Links;

/// <summary>Opens a configured page with the platform's link service (the system browser on a desktop).</summary>
public static class ExternalLink
{
    private static readonly Logger logger = Logger.Create(typeof(ExternalLink), true);

    /// <summary>Opens <paramref name="url"/>; when it cannot be opened the player is told on screen, not only the log.</summary>
    public static bool Open(string url)
    {
        logger.Log("Open", url);
        bool opened = EngineContext.Current?.Links.Open(url) ?? false;
        if (!opened)
        {
            EventBus.Dispatch(new AlertRequested(AlertType.LinkFailed));
        }

        return opened;
    }
}

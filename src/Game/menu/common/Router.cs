using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>
/// Switches the screens of one scene by path. For now it only keeps the path it was sent to:
/// the screens and the route tables come with the menus.
/// </summary>
public sealed class Router : Component
{
    private static readonly Logger logger = Logger.Create<Router>(false);

    /// <summary>The path of the shown route, or null when nothing is shown.</summary>
    public string? CurrentPath { get; private set; }

    public void Navigate(string url)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        logger.Log("Navigate", url);
        CurrentPath = url;
    }

    public void Clear() => CurrentPath = null;
}

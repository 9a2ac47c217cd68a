using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Menu.Configs;

/// <summary>
/// Routes from a route table: each row's screen is the screen object of that name under the router's
/// object. A row whose screen the scene does not have yet is left out with a warning, so the router
/// refuses that path like any unknown one.
/// </summary>
public sealed class TableRouterConfig : RouterConfig
{
    private static readonly Logger logger = Logger.Create<TableRouterConfig>(true);

    public IReadOnlyList<RouteEntry> table = [];

    public override Route[] Routes
    {
        get
        {
            var screens = new List<BaseMenu>();
            SceneObject.GetComponentsInChildren(screens, includeInactive: true);
            var routes = new List<Route>(table.Count);
            foreach (var entry in table)
            {
                var screen = screens.Find(s => s.Name == entry.Screen);
                if (screen is null)
                {
                    logger.Warn("No screen", entry.Screen, "for", entry.Path);
                    continue;
                }

                routes.Add(new Route(entry.Path, screen));
            }

            return [.. routes];
        }
    }
}

using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>
/// A scene's menu layer: a canvas carrying the router and its route table, with every screen the
/// table names built under it (hidden until its route is shown).
/// </summary>
public static class MenuRouterBuilder
{
    /// <summary>Menus draw above the HUD and below the alerts and the black fade.</summary>
    public const int MenuSortOrder = 50;

    public static Router Build(string canvasName, IReadOnlyList<RouteEntry> table, float fadeDuration, bool useMenuCamera, bool backKeyClearsRoot)
    {
        var canvas = Canvas.Create(canvasName, MenuSortOrder);
        var config = canvas.SceneObject.AddComponent<TableRouterConfig>();
        config.table = table;
        var router = canvas.SceneObject.AddComponent<Router>();
        router.config = config;
        router.fadeDuration = fadeDuration;
        router.useMenuCamera = useMenuCamera;
        router.backKeyClearsRoot = backKeyClearsRoot;

        var built = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in table)
        {
            if (!built.Add(entry.Screen))
            {
                continue;
            }

            // A row whose screen is not built yet is left out by the router's table, with a warning.
            if (!MenuScreens.TryGet(entry.Screen, out var screen))
            {
                continue;
            }

            var menu = screen.Build(canvas.RectTransform);
            if (menu.Name != entry.Screen)
            {
                throw new InvalidOperationException($"Screen builder {screen.GetType().Name} made '{menu.Name}', its route table names '{entry.Screen}'");
            }

            menu.SceneObject.SetActive(false);
        }

        return router;
    }
}

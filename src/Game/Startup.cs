using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane;

/// <summary>Opens the first menu screen of the menu scene.</summary>
public sealed class Startup : Component
{
    public const string FirstRoute = RouteTables.Headphones;

    public Router? router;

    protected override void Start()
    {
        // Until the start notices exist the game opens on the main menu rather than on an empty screen.
        router?.Navigate(router.HasRoute(FirstRoute) ? FirstRoute : RouteTables.Main);
    }
}

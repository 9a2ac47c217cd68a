using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane;

/// <summary>Opens the first menu screen of the menu scene.</summary>
public sealed class Startup : Component
{
    public const string FirstRoute = "/headphones";

    public Router? router;

    protected override void Start()
    {
        router?.Navigate(FirstRoute);
    }
}

using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Session;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The first notice of a run: "put on your headphones", held at least 2 s while the game manager gets
/// ready. Later returns to the menu scene in the same run go straight to the main menu.
/// </summary>
public sealed class HeadphonesMenu : BaseMenu
{
    public const float MinimumShowTime = 2f;

    protected override void OnShow()
    {
        if (SessionManager.IsStarted)
        {
            Router.Navigate(RouteTables.Main);
            return;
        }

        this.WhenGameManagerReady(
            () =>
            {
                Router.Navigate(RouteTables.Main);
                SessionManager.IsStarted = true;
            },
            MinimumShowTime);
    }
}

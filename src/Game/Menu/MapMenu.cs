using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The frame of the map screen, opened from the pause menu: back leads to the pause menu.</summary>
public sealed class MapMenu : BaseMenu
{
    public Button? backButton;

    protected override void OnShow()
    {
        if (backButton is not null)
        {
            subscriptions.Add(backButton.OnClick(Router.Back));
        }
    }
}

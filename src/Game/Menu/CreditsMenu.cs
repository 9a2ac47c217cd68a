/*
 * Binds the credits buttons when the screen is shown: OnShow reads the maker's pages once, and
 * Wire ties four buttons to OpenUrl and the last one to the router's step back.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>Who made the game, the maker's four pages and the way back to the settings.</summary>
public sealed class CreditsMenu : BaseMenu
{
    public Button? vkButton;
    public Button? instagramButton;
    public Button? facebookButton;
    public Button? youtubeButton;
    public Button? backButton;

    public static bool OpenUrl(string url) => ExternalLink.Open(url);

    protected override void OnShow()
    {
        var pages = MakerPages.Current;
        Wire(vkButton, () => OpenUrl(pages.vk));
        Wire(instagramButton, () => OpenUrl(pages.instagram));
        Wire(facebookButton, () => OpenUrl(pages.facebook));
        Wire(youtubeButton, () => OpenUrl(pages.youtube));
        Wire(backButton, Router.Back);
    }

    private void Wire(Button? button, Action action)
    {
        // A button the scene leaves unassigned is skipped, so the other buttons still get their
        // actions.
        if (button is not null)
        {
            subscriptions.Add(button.OnClick(action));
        }
    }
}

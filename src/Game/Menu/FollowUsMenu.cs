using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Menu.Links;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The in-game "follow us" prompt: each of the maker's pages, opened for the first time while this
/// screen exists, gives 10 golden revolver bullets; coming back from the browser thanks the player.
/// Resuming ends the prompt for good.
/// </summary>
public sealed class FollowUsMenu : BaseMenu
{
    public const int PISTOL_AMMO = 10;

    public Button? vkButton;
    public Button? instagramButton;
    public Button? facebookButton;
    public Button? youtubeButton;
    public Button? resume;

    private readonly List<string> openedUrls = [];
    private bool showFollowThanks;

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public void OpenUrl(string url)
    {
        ExternalLink.Open(url);
        if (!openedUrls.Contains(url))
        {
            openedUrls.Add(url);
            ProfileManager.Default.AddGoldenBullets(BulletType.Revolver, PISTOL_AMMO);
            showFollowThanks = true;
        }
    }

    /// <summary>The window got the input focus back (the player returns from the browser).</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && showFollowThanks)
        {
            showFollowThanks = false;
            EventBus.Dispatch(new AlertRequested(AlertType.FollowUsThanks));
        }
    }

    public void Close()
    {
        if (Router.CanBack)
        {
            Router.Back();
        }
        else
        {
            Router.Clear();
        }

        SettingsManager.Default.FollowUsActive = false;
    }

    protected override void OnShow()
    {
        var pages = MakerPages.Current;
        Wire(vkButton, () => OpenUrl(pages.vk));
        Wire(instagramButton, () => OpenUrl(pages.instagram));
        Wire(facebookButton, () => OpenUrl(pages.facebook));
        Wire(youtubeButton, () => OpenUrl(pages.youtube));
        Wire(resume, Close);
    }

    // The notice that the prompt went away is sent only once the prompt has ended: sent after an
    // Escape it would make the game's menu open the prompt again at once.
    protected override void OnHide()
    {
        if (!SettingsManager.Default.FollowUsActive)
        {
            EventBus.Dispatch(new FollowUsMenuRequested(false));
        }
    }

    private void Wire(Button? button, Action action)
    {
        if (button is not null)
        {
            subscriptions.Add(button.OnClick(action));
        }
    }
}

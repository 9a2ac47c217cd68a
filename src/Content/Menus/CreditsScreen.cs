/*
 * Lays out the credits in one dimmed window and puts a CreditsMenu on the screen object, with its
 * five button fields filled before Build returns it.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The credits: the makers, their four pages and the way back.</summary>
public sealed class CreditsScreen : MenuScreen
{
    public override string Name => ScreenNames.Credits;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1100, 820));
        MenuLayout.Title(window, "Credits/Title");
        var text = MenuLayout.Text(window, "CreditsText", "Credits/Text", 360);
        // MenuLayout.Text makes a wrapping label only 10 units wide, so it needs a real width
        // here.
        text.RectTransform.SizeDelta = new Vector2(960, 360);
        text.RectTransform.AnchoredPosition = new Vector2(0, -60);
        var menu = screen.SceneObject.AddComponent<CreditsMenu>();
        (menu.vkButton, menu.instagramButton, menu.facebookButton, menu.youtubeButton) = SocialRow.Build(window, 160, 960);
        menu.backButton = MenuLayout.Button(window, "Back", "Common/Back");
        // y grows downwards and 1 is the bottom edge, so -40 leaves the button 40 units above it.
        menu.backButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), MenuLayout.ButtonSize);
        return menu;
    }
}

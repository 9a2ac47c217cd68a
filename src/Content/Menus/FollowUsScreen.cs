/*
 * Builds the prompt as one dimmed window and returns a FollowUsMenu holding the four page buttons
 * and the resume button; no click handler is attached here.
 */
using System.Numerics;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The follow-us prompt of the game scene.</summary>
public sealed class FollowUsScreen : MenuScreen
{
    public override string Name => ScreenNames.FollowUs;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1100, 620));
        MenuLayout.Title(window, "FollowUs/Title");
        var text = MenuLayout.Text(window, "FollowText", "FollowUs/Text", 200);
        // Replaces the 10-unit width that MenuLayout.Text starts with; 960 leaves 70 units free on
        // each side of the 1100-wide window if centred.
        text.RectTransform.SizeDelta = new Vector2(960, 200);
        text.RectTransform.AnchoredPosition = new Vector2(0, -60);
        var menu = screen.SceneObject.AddComponent<FollowUsMenu>();
        (menu.vkButton, menu.instagramButton, menu.facebookButton, menu.youtubeButton) = SocialRow.Build(window, 160, 960);
        menu.resume = MenuLayout.Button(window, "Resume", "FollowUs/Resume");
        // Bottom edge to bottom edge, then 40 units up, since negative y points to the top.
        menu.resume.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), MenuLayout.ButtonSize);
        return menu;
    }
}

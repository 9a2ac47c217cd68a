/*
 * Builds a black full-screen notice with an icon, a title and one line of advice, all placed
 * directly on the screen without a window. It has no buttons, so the HeadphonesMenu is returned
 * with no fields set.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The first notice: a pair of headphones drawn in red and the advice to play in the dark.</summary>
public sealed class HeadphonesScreen : MenuScreen
{
    public override string Name => ScreenNames.Headphones;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: false);
        // With dim off, MenuLayout.Screen still adds a backdrop image but leaves it clear; black
        // makes it hide whatever lies behind.
        screen.SceneObject.GetComponent<Image>()!.Color = Vennarok.Engine.Rendering.Color.Black;
        // Anchor and pivot are both the centre, so the 220-unit icon spans from 280 to 60 units
        // above the middle.
        var icon = RectTransform.Create("HeadphonesIcon", screen).Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -170), new Vector2(220, 220));
        var image = icon.SceneObject.AddComponent<Image>();
        image.Texture = HudPictures.Headphones;
        image.Color = MenuLayout.TitleColor;
        var title = UiFactory.Label(screen, "Title", "Headphones/Title", new Vector2(1600, 110), MenuLayout.Style);
        title.RectTransform.AnchoredPosition = new Vector2(0, 20);
        title.FontSize = 84;
        title.Color = MenuLayout.TitleColor;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        var text = MenuLayout.Text(screen, "Text", "Headphones/Text", 80);
        text.RectTransform.SizeDelta = new Vector2(1500, 80);
        text.RectTransform.AnchoredPosition = new Vector2(0, 130);
        text.Color = MenuLayout.QuietTextColor;
        return screen.SceneObject.AddComponent<HeadphonesMenu>();
    }
}

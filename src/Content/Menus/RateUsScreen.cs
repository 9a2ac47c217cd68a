/*
 * Builds the rating prompt from three panels that fill the same window, Rate, Review and Thanks,
 * of which only Rate is left active. The button row belongs to the window and not to a panel, so
 * switching panels leaves it in place. RateUsMenu receives the panels, stars and buttons, while
 * FirstRateUsBonus receives the text lines and the never button. The references are wired after
 * the objects exist, and Build returns the menu for the router to name-check and hide.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The rating prompt: five stars, the rate/later/never buttons, the review panel and the thanks.</summary>
public sealed class RateUsScreen : MenuScreen
{
    public override string Name => ScreenNames.RateUs;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1100, 760));
        MenuLayout.Title(window, "RateUs/Title");
        var menu = screen.SceneObject.AddComponent<RateUsMenu>();

        var rate = RectTransform.Create("Rate", window).Stretch();
        // Both texts sit at -150 and would overprint if shown together; FirstRateUsBonus gets both
        // objects below.
        var text = Line(rate, "RateText", "RateUs/Text", -150);
        var first = Line(rate, "FirstText", "RateUs/FirstText", -150);
        var bonus = Line(rate, "BonusText", "RateUs/Bonus", -90);
        bonus.Color = MenuLayout.TitleColor;
        var stars = MenuLayout.Row(rate, "Stars", 5, 110, 20);
        // Row returns the cells, so the row itself is reached through a cell's parent. Five stars
        // of 110 take 550 of its 650 units.
        stars[0].ParentRect!.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 30), new Vector2(650, 110));
        menu.starButtons = new Button[5];
        for (int i = 0; i < 5; i++)
        {
            // Names count from 1 while the array counts from 0: "Star 1" is starButtons[0].
            var star = MenuLayout.Fill(UiFactory.Button(stars[i], "Star " + (i + 1), null, new Vector2(110, 110), MenuLayout.Style), stars[i]);
            star.TargetGraphic = star.SceneObject.GetComponent<Image>();
            star.SceneObject.GetComponent<Image>()!.Texture = HudPictures.Star;
            // The star's own colour carries the choice; tints stay neutral apart from the press.
            star.Colors = new ColorBlock(Vennarok.Engine.Rendering.Color.White, new(1.2f, 1.2f, 1.2f), new(0.8f, 0.8f, 0.8f), new(1.15f, 1.15f, 1.15f), new(0.6f, 0.6f, 0.6f, 0.5f));
            menu.starButtons[i] = star;
        }

        var review = RectTransform.Create("Review", window).Stretch();
        Line(review, "ReviewText", "RateUs/Review", -40);

        var thanks = RectTransform.Create("Thanks", window).Stretch();
        thanks.SceneObject.AddComponent<Image>().Color = MenuLayout.Style.PanelColor;
        var thanksText = Line(thanks, "ThanksText", "RateUs/Thanks", 0);
        thanksText.FontSize = 72;
        thanksText.Color = MenuLayout.TitleColor;

        var buttons = MenuLayout.Row(window, "Buttons", 3, MenuLayout.ButtonSize.Y);
        // Anchored to the window's bottom edge; y grows downwards, so -40 lifts the row 40 units
        // above it.
        buttons[0].ParentRect!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1000, MenuLayout.ButtonSize.Y));
        menu.laterButton = MenuLayout.Fill(MenuLayout.Button(buttons[0], "Later", "RateUs/Later"), buttons[0]);
        menu.neverButton = MenuLayout.Fill(MenuLayout.Button(buttons[1], "Never", "RateUs/Never"), buttons[1]);
        menu.rateButton = MenuLayout.Fill(MenuLayout.Button(buttons[2], "RateButton", "RateUs/Rate"), buttons[2]);
        menu.rate = rate.SceneObject;
        menu.review = review.SceneObject;
        menu.thanks = thanks.SceneObject;
        thanks.SceneObject.SetActive(false);
        review.SceneObject.SetActive(false);

        // This must follow the button wiring, because it reads menu.neverButton.
        var gift = screen.SceneObject.AddComponent<FirstRateUsBonus>();
        gift.text = text.SceneObject;
        gift.firstText = first.SceneObject;
        gift.bonusText = bonus.SceneObject;
        gift.neverButton = menu.neverButton.SceneObject;
        return menu;
    }

    /// <summary>
    /// Makes a text line in a fixed 960 by 70 box. A smaller y is higher up: -150 lies above -90.
    /// </summary>
    private static Label Line(RectTransform parent, string name, string term, float y)
    {
        var label = MenuLayout.Text(parent, name, term, 70);
        label.RectTransform.SizeDelta = new Vector2(960, 70);
        label.RectTransform.AnchoredPosition = new Vector2(0, y);
        return label;
    }
}

/*
 * Lays out the goal, the hint, the hint button, the count of hints left and the resume button, and
 * hands them all to a HintMenu. The three labels start without a term, so their words must be set
 * through the menu's fields.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The hint screen: the goals, the current hint (or the button that pays for it) and the hints left.</summary>
public sealed class HintScreen : MenuScreen
{
    public override string Name => ScreenNames.Hint;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1100, 760));
        MenuLayout.Title(window, "Hint/Title");
        var menu = screen.SceneObject.AddComponent<HintMenu>();
        menu.currentGoal = Line(window, "CurrentGoal", 160, -130);
        menu.currentGoal.Color = MenuLayout.TitleColor;
        menu.hintText = Line(window, "HintText", 200, 60);
        menu.getHintButton = MenuLayout.Button(window, "GetHint", "Hint/Get");
        // The same offset as the hint text: the two share one spot, and Build hides neither, so
        // only one should be shown at a time.
        menu.getHintButton.RectTransform.AnchoredPosition = new Vector2(0, 60);
        menu.hintLeftText = Line(window, "HintLeft", 60, 200);
        menu.hintLeftText.Color = MenuLayout.QuietTextColor;
        menu.resumeButton = MenuLayout.Button(window, "Resume", "Hint/Resume");
        menu.resumeButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), MenuLayout.ButtonSize);
        return menu;
    }

    /// <summary>
    /// Widens the label to 960 units, as MenuLayout.Text gives it only 10; y grows downwards, so a
    /// negative y moves the line up.
    /// </summary>
    private static Label Line(RectTransform parent, string name, float height, float y)
    {
        var label = MenuLayout.Text(parent, name, null, height);
        label.RectTransform.SizeDelta = new Vector2(960, height);
        label.RectTransform.AnchoredPosition = new Vector2(0, y);
        return label;
    }
}

/*
 * Builds the results window and hands its parts to a GoalsMenu on the screen object. Row makes the
 * three story rows, which a column stacks between the title and the page buttons. Build gives
 * neutral starting values only: a title term and three rows switched off.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The results after an ending: the ending's title, the three story rows, the pages and the main menu.</summary>
public sealed class GoalsScreen : MenuScreen
{
    public override string Name => ScreenNames.Goals;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(1200, 860));
        var menu = screen.SceneObject.AddComponent<GoalsMenu>();
        // Only a starting term; the label is kept in the menu so that the title can be changed for
        // the ending reached.
        menu.titleText = MenuLayout.Title(window, "Ending/Good");
        // MenuLayout.Title switches wrapping off, so it is switched back on for titles wider than
        // the window less 40 units.
        menu.titleText.Wrap = true;
        var column = MenuLayout.Column(window, 190, 900);
        menu.sisterGoalToggle = Row(column, "SisterGoal", "Goals/SaveSister");
        menu.clownGoalToggle = Row(column, "ClownGoal", "Goals/KillClown");
        menu.towerGoalToggle = Row(column, "TowerGoal", "Goals/OptionalActivateTowers");
        (menu.vkButton, menu.instagramButton, menu.facebookButton, menu.youtubeButton) = SocialRow.Build(window, 170, 1000);
        menu.mainMenuButton = MenuLayout.Button(window, "MainMenu", "GoalsMenu/MainMenu");
        menu.mainMenuButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -40), MenuLayout.ButtonSize);
        return menu;
    }

    private static Toggle Row(RectTransform column, string name, string term)
    {
        var toggle = UiFactory.Toggle(column, name, term, new Vector2(900, 90), null, MenuLayout.Style);
        // Starts the row as not achieved without raising the toggle's change notification.
        toggle.SetIsOnWithoutNotify(false);

        // The rows are results, not controls: they are not pressable, but must not look faded either.
        toggle.Colors = toggle.Colors with { DisabledColor = Vennarok.Engine.Rendering.Color.White };
        return toggle;
    }
}

/*
 * Assembles the pause window as one object tree and hands its goal label, buttons and exit
 * question to the PauseMenu component on the screen root. MenuRouterBuilder calls Build, checks
 * the returned menu's name against the route table and then deactivates it. The window's starting
 * height only lasts until WindowFit runs its first LateUpdate.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The pause window over the dimmed game, the goals under its title, with the leave-to-menu question over it.</summary>
public sealed class PauseScreen : MenuScreen
{
    public override string Name => ScreenNames.Pause;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(760, 860));
        MenuLayout.Title(window, "Pause/Title");
        var goals = MenuLayout.Text(window, "GoalLine", null, 76);
        // The goal line covers 126 to 202 below the window's top, 14 units short of the column at
        // 216.
        goals.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 126), new Vector2(680, 76));
        goals.FontSize = 28;
        goals.Color = MenuLayout.QuietTextColor;
        var column = MenuLayout.Column(window, 216, MenuLayout.ButtonSize.X);
        var menu = screen.SceneObject.AddComponent<PauseMenu>();
        menu.goalText = goals;
        menu.resumeButton = MenuLayout.Button(column, "Resume", "Pause/Resume");
        menu.inventoryButton = MenuLayout.Button(column, "Inventory", "Pause/Inventory");
        menu.mapButton = MenuLayout.Button(column, "Map", "Pause/Map");
        menu.settingsButton = MenuLayout.Button(column, "Settings", "Pause/Settings");
        menu.loadGameButton = MenuLayout.Button(column, "LoadGame", "Pause/LoadGame");
        menu.mainMenuButton = MenuLayout.Button(column, "MainMenu", "Pause/MainMenu");
        // The 216 must equal the column's start above. A 500-unit column gives 216 + 500 + 50 + 6
        // = 772.
        WindowFit.Attach(screen, window, column, 216, 50);
        var exit = DialogLayout.Question(screen, "ExitConfirmation", "Pause/ConfirmExit").AddComponent<ExitConfirmation>();
        DialogLayout.Wire(exit);
        menu.exitConfirmation = exit;
        return menu;
    }
}

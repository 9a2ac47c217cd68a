/*
 * Builds the pause window as one column of buttons, stacked in the order they are created, and
 * stores each in a field of the PauseMenu on the screen object. The leave question is built last
 * and handed to that same component, which Build returns.
 */
using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The pause window over the dimmed game, with the leave-to-menu question over it.</summary>
public sealed class PauseScreen : MenuScreen
{
    public override string Name => ScreenNames.Pause;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: true);
        var window = MenuLayout.Window(screen, new Vector2(760, 860));
        MenuLayout.Title(window, "Pause/Title");
        var column = MenuLayout.Column(window, 150, MenuLayout.ButtonSize.X);
        var menu = screen.SceneObject.AddComponent<PauseMenu>();
        menu.resumeButton = MenuLayout.Button(column, "Resume", "Pause/Resume");
        menu.inventoryButton = MenuLayout.Button(column, "Inventory", "Pause/Inventory");
        menu.mapButton = MenuLayout.Button(column, "Map", "Pause/Map");
        menu.settingsButton = MenuLayout.Button(column, "Settings", "Pause/Settings");
        menu.loadGameButton = MenuLayout.Button(column, "LoadGame", "Pause/LoadGame");
        menu.mainMenuButton = MenuLayout.Button(column, "MainMenu", "Pause/MainMenu");
        // The dialog's parent is the screen, not the window, so the window's 760 by 860 does not
        // bound it. Wire takes the finished component, so it has to follow AddComponent.
        var exit = DialogLayout.Question(screen, "ExitConfirmation", "Pause/ConfirmExit").AddComponent<ExitConfirmation>();
        DialogLayout.Wire(exit);
        menu.exitConfirmation = exit;
        return menu;
    }
}

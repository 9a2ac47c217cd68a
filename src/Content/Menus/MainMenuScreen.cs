using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Menu.Dialogs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The game's name over a column of buttons, left of centre so the dark house shows beside it.</summary>
public sealed class MainMenuScreen : MenuScreen
{
    public override string Name => ScreenNames.Main;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: false);
        // No window: the title and the buttons stand in the dark room on the left, whatever number of buttons this build shows.
        var side = RectTransform.Create("Side", screen);
        side.AnchorMin = new Vector2(0f, 0f);
        side.AnchorMax = new Vector2(0f, 1f);
        side.Pivot = new Vector2(0f, 0.5f);
        side.AnchoredPosition = new Vector2(140, 0);
        side.SizeDelta = new Vector2(760, 0);
        var title = MenuLayout.Title(side, "MainMenu/Title", 200);
        title.FontSize = 120f;
        title.RectTransform.SizeDelta = new Vector2(0, 140);
        var column = MenuLayout.Column(side, 420, MenuLayout.ButtonSize.X);
        var menu = screen.SceneObject.AddComponent<MainMenu>();
        menu.playButton = MenuLayout.Button(column, "Play", "MainMenu/Play");
        menu.settingsButton = MenuLayout.Button(column, "Settings", "MainMenu/Settings");
        menu.achievementsButton = MenuLayout.Button(column, "Achievements", "MainMenu/Achievements");
        menu.rateUsButton = MenuLayout.Button(column, "RateUs", "MainMenu/RateUs");
        menu.quitButton = MenuLayout.Button(column, "Quit", "MainMenu/Quit");
        var quit = DialogLayout.Question(screen, "QuitConfirmation", "MainMenu/ConfirmQuit").AddComponent<QuitConfirmation>();
        DialogLayout.Wire(quit);
        menu.quitConfirmation = quit;
        return menu;
    }
}

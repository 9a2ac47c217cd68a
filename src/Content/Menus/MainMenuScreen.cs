using System.Numerics;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The game's name over a column of buttons, left of centre so the dark house shows beside it.</summary>
public sealed class MainMenuScreen : MenuScreen
{
    public override string Name => ScreenNames.Main;

    public override BaseMenu Build(RectTransform canvas)
    {
        var screen = MenuLayout.Screen(canvas, Name, dim: false);
        var window = MenuLayout.Window(screen, new Vector2(720, 720), new Vector2(-480, 40));
        var title = MenuLayout.Title(window, "MainMenu/Title", 48);
        title.FontSize = 96f;
        title.RectTransform.SizeDelta = new Vector2(-40, 110);
        var column = MenuLayout.Column(window, 220, MenuLayout.ButtonSize.X);
        var menu = screen.SceneObject.AddComponent<MainMenu>();
        menu.playButton = MenuLayout.Button(column, "Play", "MainMenu/Play");
        menu.settingsButton = MenuLayout.Button(column, "Settings", "MainMenu/Settings");
        menu.achievementsButton = MenuLayout.Button(column, "Achievements", "MainMenu/Achievements");
        menu.rateUsButton = MenuLayout.Button(column, "RateUs", "MainMenu/RateUs");
        return menu;
    }
}

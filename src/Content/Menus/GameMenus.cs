using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Menus;

/// <summary>The menu layer of every location: the game's router with the pause screens and what opens them.</summary>
public static class GameMenus
{
    /// <summary>A short black fade around each screen change, in real seconds (the game is paused meanwhile).</summary>
    public const float FadeDuration = 0.3f;

    public static Router Build() =>
        MenuRouterBuilder.Build("Game Menu", RouteTables.GameScene, FadeDuration, useMenuCamera: false, backKeyClearsRoot: true);
}

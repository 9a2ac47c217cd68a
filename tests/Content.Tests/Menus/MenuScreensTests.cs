/*
 * Keeps three lists in step: the known screen names, the routes of the three scenes and the
 * screens that have a builder. Path rules are checked separately for each scene's table.
 */
using Vennarok.Skelvane.Content.Menus;
using Vennarok.Skelvane.Menu.Configs;

namespace Vennarok.Skelvane.Content.Tests.Menus;

public class MenuScreensTests
{
    [Fact]
    public void EveryScreenBuilderServesARouteAndEveryRouteNamesAKnownScreen()
    {
        var routed = RouteTables.MainMenuScene.Concat(RouteTables.GameScene).Concat(RouteTables.EndingsScene).Select(r => r.Screen).ToHashSet();
        // Reads the constants by reflection, so each public field of the class must hold a string.
        var known = typeof(ScreenNames).GetFields().Select(f => (string)f.GetValue(null)!).ToHashSet();

        // The first argument is the larger set. Builders must lie within routes and routes within
        // known names; a route without a builder passes, except for the six screens listed last.
        Assert.Subset(known, routed);
        Assert.Subset(routed, MenuScreens.Names.ToHashSet());
        // The screens of this part of the game are all there.
        Assert.Subset(MenuScreens.Names.ToHashSet(), new HashSet<string> { ScreenNames.Main, ScreenNames.NewGame, ScreenNames.LoadGame, ScreenNames.Settings, ScreenNames.Pause, ScreenNames.SaveConfirmation });
    }

    [Fact]
    public void EveryRoutePathIsAbsoluteAndAppearsOncePerScene()
    {
        foreach (var table in new[] { RouteTables.MainMenuScene, RouteTables.GameScene, RouteTables.EndingsScene })
        {
            Assert.All(table, r => Assert.StartsWith("/", r.Path));
            // Paths may repeat between scenes, but not within one.
            Assert.Equal(table.Count, table.Select(r => r.Path).Distinct().Count());
        }
    }
}

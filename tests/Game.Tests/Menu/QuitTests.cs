/*
 * Checks that leaving from the main menu takes two steps: Escape or the Quit button opens a
 * confirmation, and the engine's QuitRequested turns true only after Yes. One driver runs the
 * whole sequence, so each stage must leave the dialog closed for the next.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public sealed class QuitTests
{
    [Fact]
    public void QuitAndEscapeOnTheMainMenuAskFirstAndOnlyYesEndsTheGame()
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        var engine = driver.Host.Context;

        // Escape asks; Escape again (or No) answers no and the game goes on.
        driver.Press(UiKey.Cancel);
        Assert.True(driver.IsShown("QuitConfirmation"));
        Assert.Equal("No", driver.Ui.Selected?.Name);
        driver.Press(UiKey.Cancel);
        Assert.False(driver.IsShown("QuitConfirmation"));
        driver.Click("Quit");
        Assert.True(driver.IsShown("QuitConfirmation"));
        driver.Click("No");
        Assert.False(driver.IsShown("QuitConfirmation"));
        Assert.False(engine.QuitRequested);

        // Escape that comes back from a side screen only comes back.
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.Main + RouteTables.SettingsSegment);
        driver.Press(UiKey.Cancel);
        driver.WaitForRoute(RouteTables.Main);
        // Two more frames give the Escape that closed the settings time to reach the main menu as
        // well; a check right at the route change could miss a dialog opening late.
        driver.RunFrames(2);
        Assert.False(driver.IsShown("QuitConfirmation"));

        driver.Click("Quit");
        driver.Click("Yes");
        Assert.True(engine.QuitRequested);
        Assert.Empty(driver.ErrorLines);
    }
}

/*
 * Plays the menus through key presses and checks which widget is selected, which tab is current
 * and whether a notice is showing. Each test builds its own driver, turns the store prompts off
 * and starts a new game before its first key. The pause menu is opened with the raw Escape key,
 * while moves inside it use Down, Right, Submit and Cancel. A wait for the route stands between
 * screens, so the next key reaches the new one.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

// The menus played with the keys alone.
public sealed class KeyboardFocusTests
{
    [Fact]
    public void ThePauseMenuOpensOnResumeAndComingBackFromASideScreenFindsTheButtonLeftOn()
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);

        driver.PressKeyboard(Key.Escape);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal("Resume", driver.Ui.Selected?.Name);
        driver.Press(UiKey.Down);
        driver.Press(UiKey.Down);
        // The third step down from Resume lands on Settings, so a button added or moved above it
        // changes the count.
        driver.Press(UiKey.Down);
        Assert.Equal("Settings", driver.Ui.Selected?.Name);
        driver.Press(UiKey.Submit);
        driver.WaitForRoute(RouteTables.PauseSettings);
        driver.Press(UiKey.Cancel);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal("Settings", driver.Ui.Selected?.Name);

        // Closed and opened again, the menu starts over on Resume.
        driver.Press(UiKey.Cancel);
        driver.WaitForRoute(null);
        driver.PressKeyboard(Key.Escape);
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal("Resume", driver.Ui.Selected?.Name);
    }

    [Theory]
    [InlineData(LanguageCodes.English)]
    [InlineData(LanguageCodes.Russian)]
    public void InTheInventoryRightAndEnterShowTheWeaponsTab(string language)
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        Localization.Default.SetLanguage(language);
        try
        {
            driver.PressKeyboard(Key.Escape);
            driver.WaitForRoute(RouteTables.Pause);
            driver.Press(UiKey.Down);
            driver.Press(UiKey.Submit);
            driver.WaitForRoute(RouteTables.PauseInventory);
            driver.Press(UiKey.Right);
            driver.Press(UiKey.Submit);

            var menu = driver.Router!.SceneObject.GetComponentInChildren<InventoryMenu>()!;
            // The tab is compared by its widget name, not its label, so one expected value serves
            // both languages.
            Assert.Equal("WeaponsTab", menu.CurrentTab?.Name);
        }
        finally
        {
            // The language sits in a shared default, so English is put back even when a check
            // fails.
            Localization.Default.SetLanguage(LanguageCodes.English);
        }
    }

    [Fact]
    public void EnterClosesThePickUpNoticeAtOnce()
    {
        using var driver = new GameDriver();
        driver.WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        driver.Game.inventoryManager!.PickUpItem(InventoryItems.Fuse, "Fuse A");
        driver.RunFrames(2);
        Assert.True(driver.IsShown("InventoryItemPanel"));

        driver.Press(UiKey.Submit);
        Assert.False(driver.IsShown("InventoryItemPanel"));
        // No frames are run after Press returns, so by then the panel is gone and time runs at
        // full speed.
        Assert.Equal(1f, Time.TimeScale);
    }
}

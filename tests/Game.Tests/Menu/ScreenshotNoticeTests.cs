/*
 * Reports a saved picture straight to the engine context, with no key press, and checks that the
 * alert appears a frame later with its text and goes after its configured time. The same is then
 * done inside a started game.
 */
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

// The window host tells the engine when the screenshot key kept a picture; the game shows a short notice.
public class ScreenshotNoticeTests
{
    [Fact]
    public void AScreenshotTakenWithTheKeyIsAnnouncedInTheMenuAndInTheGame()
    {
        using var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        Assert.False(driver.IsShown("Alert ScreenshotSaved"));
        driver.Host.Context.NotifyScreenshotSaved("screenshots/skelvane-1.png");
        driver.RunFrames(1);
        Assert.True(driver.IsShown("Alert ScreenshotSaved"));
        Assert.Equal("Screenshot saved", driver.FindWidget("Alert ScreenshotSaved")!.SceneObject.GetComponentInChildren<Label>()!.Text);
        // The 0.2 s on top of the display time lets the first notice go, so the one seen later in
        // the game must come from the second report.
        driver.RunSeconds(SettingsConst.ScreenshotSavedTime + 0.2);
        Assert.False(driver.IsShown("Alert ScreenshotSaved"));

        MenuTestSteps.StartNewGame(driver);
        driver.Host.Context.NotifyScreenshotSaved("screenshots/skelvane-2.png");
        driver.RunFrames(1);
        Assert.True(driver.IsShown("Alert ScreenshotSaved"));
        Assert.Empty(driver.ErrorLines);
    }
}

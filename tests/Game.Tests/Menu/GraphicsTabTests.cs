/*
 * Changes the graphics settings through the menu and checks that each choice reaches the display
 * or the renderer at once and is stored. The first test goes on from the graphics tab to the
 * brightness screen and back; the second checks which screen a launch opens on, depending on
 * whether the brightness check is offered.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public sealed class GraphicsTabTests
{
    [Fact]
    public void DisplayChoicesAreAppliedAtOnceAndTheBrightnessCheckOpensFromThem()
    {
        using var driver = new GameDriver();
        var display = driver.Host.Context.Display;
        // The sizes are given before the menu opens, so that the resolution picker has them to
        // offer.
        display.SetSizes([new DisplaySize(1920, 1080), new DisplaySize(1280, 720)]);
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.MainSettings);
        driver.Click("GraphicsTab");

        driver.Click("WindowMode Borderless");
        // The picker's numbers are not positions in the list above: 1280x720 is at 1 there, but 2
        // in the picker.
        driver.Choose("Resolution Picker", 2);
        driver.Click("FrameCap None");
        Assert.Equal((WindowMode.Borderless, new DisplaySize(1280, 720)), (display.Mode, display.Size));
        // No cap is expressed as 0, both in the running host and in the stored settings.
        Assert.Equal(0, driver.Host.Context.TargetFrameRate);
        var stored = driver.ReadFile<Vennarok.Skelvane.Settings.Settings>(SettingsManager.SettingsKey)!;
        Assert.Equal(("Borderless", "1280x720", 0), (stored.windowMode, stored.resolution, stored.fps));

        // The window's own F11 moves the choice shown.
        display.ReportModeChanged(WindowMode.Windowed);
        Assert.True(MenuTestSteps.IsOn(driver, "WindowMode Windowed"));
        Assert.False(MenuTestSteps.IsOn(driver, "WindowMode Borderless"));

        driver.Click("Calibrate");
        driver.WaitForRoute(RouteTables.MainSettingsBrightness);
        var sign = driver.FindWidget("Sign 1")!.SceneObject.GetComponent<Image>()!;
        // Read before the slider moves, as the sign's colour follows the gamma and the test
        // compares the two.
        float before = sign.Color.R;
        driver.ClickSlider("Brightness Slider", 0.9f);
        Assert.True(SettingsManager.Default.Gamma > 1.8f);
        Assert.Equal(SettingsManager.Default.Gamma, driver.Host.Context.RenderWorld.Gamma);
        // The sign must become clearly brighter, more than three times its earlier red, or the
        // player could not judge the setting by it.
        Assert.True(sign.Color.R > before * 3, $"the sign stays at {sign.Color.R} (was {before})");

        driver.Click("Default");
        Assert.Equal(1f, SettingsManager.Default.Gamma);
        // Compared to four decimals, since the colour is a computed float.
        Assert.Equal(BrightnessMenu.SignColor.R, sign.Color.R, 4);
        driver.Click("Done");
        driver.WaitForRoute(RouteTables.MainSettings);
        Assert.True(SettingsManager.Default.BrightnessCalibrated);
    }

    [Theory]
    [InlineData(true, RouteTables.MainBrightness)]
    [InlineData(false, RouteTables.Main)]
    public void TheFirstLaunchInTheWindowOpensOnTheBrightnessCheck(bool offered, string firstScreen)
    {
        // The flag is set through the constructor's callback, because it has to be in place before
        // the game picks its first screen.
        using var driver = new GameDriver(game => game.offerBrightnessCheck = offered);
        driver.WaitForRoute(firstScreen);
        if (offered)
        {
            // Done leads to the main menu here, whereas from the settings it returns to them.
            driver.Click("Done");
            driver.WaitForRoute(RouteTables.Main);
            Assert.True(SettingsManager.Default.BrightnessCalibrated);
        }
    }
}

/*
 * Plays the controls tab through the real menu: the tests click widgets by name, press keys and
 * compare the captions, the settings file and the live input bindings. OpenControls starts a game
 * driver and walks from the main menu to the tab; the caller then owns and disposes that driver.
 * Caption reads what a button says, which is how a binding is seen on screen.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Controls;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu;

public sealed class ControlsTabTests
{
    /// <summary>
    /// Takes the first Label found beneath the widget, so it suits buttons with a single caption; a
    /// missing widget or label ends the test with an exception.
    /// </summary>
    private static string Caption(GameDriver driver, string widget) =>
        driver.FindWidget(widget)!.SceneObject.GetComponentInChildren<Label>()!.Text;

    private static GameDriver OpenControls()
    {
        var driver = new GameDriver();
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.MainSettings);
        driver.Click("ControlsTab");
        return driver;
    }

    [Fact]
    public void ChoosingAnActionAndPressingAKey_RebindsSwapsAndSaysSo()
    {
        using var driver = OpenControls();
        Assert.Equal("E", Caption(driver, "Use Keys"));
        Assert.Equal("X", Caption(driver, "Use Pad"));

        driver.Click("Use Keys");
        Assert.Equal("Press a key…", Caption(driver, "Use Keys"));
        // R already belongs to Reload, so the two actions trade keys: Use goes from E to R and
        // Reload from R to E, leaving neither without a key.
        driver.PressKeyboard(Key.R);

        Assert.Equal("R", Caption(driver, "Use Keys"));
        Assert.Equal("E", Caption(driver, "Reload Keys"));
        Assert.Equal("R was on “Reload”: “Reload” now has E.", driver.Widget<Label>("Status").Text);
        var stored = driver.ReadFile<Vennarok.Skelvane.Settings.Settings>(SettingsManager.SettingsKey)!;
        // The change must reach the stored file and the running input system, not the captions
        // alone.
        Assert.Contains(stored.controls, c => c.action == "Use" && c.keys == "R");
        Assert.Contains(Binding.Of(Key.R), driver.Host.Context.InputSystem.Bindings.Buttons[InputNames.Interact]);

        // Escape cancels the wait and stays on the screen; the binding is unchanged.
        driver.Click("Fire Keys");
        // Escape is also the way back from a screen, so the frames after it give a wrongly
        // passed-on press time to show up as a changed route.
        driver.PressKeyboard(Key.Escape);
        driver.RunFrames(3);
        Assert.Equal(RouteTables.MainSettings, driver.CurrentRoute);
        Assert.Equal("Nothing changed.", driver.Widget<Label>("Status").Text);
        Assert.Equal("LMB", Caption(driver, "Fire Keys"));

        // Reset puts every action back, the file included.
        driver.Click("Reset Controls");
        Assert.Equal("E", Caption(driver, "Use Keys"));
        Assert.True(SettingsManager.Default.Controls.IsDefault());
        // Default controls are stored as an empty list, so a reset leaves no entries behind.
        Assert.Empty(driver.ReadFile<Vennarok.Skelvane.Settings.Settings>(SettingsManager.SettingsKey)!.controls);
    }

    [Fact]
    public void TheLookSettingsAreStoredAndTheTabSpeaksRussian()
    {
        using var driver = OpenControls();
        driver.Click("InvertLook Toggle");
        // A click almost at the right end of the slider has to give exactly 100, with no fraction
        // left over.
        driver.ClickSlider("FieldOfView Slider", 0.995f);
        Assert.True(SettingsManager.Default.InvertLook);
        Assert.Equal(100f, SettingsManager.Default.FieldOfView);
        Assert.Equal("Field of view: 100°", driver.FindWidget("FieldOfView")!.SceneObject.Transform.Find("Caption")!.SceneObject.GetComponent<Label>()!.Text);

        // The language is shared by the whole process, so it is put back in the finally block even
        // when a check fails; other tests compare English captions.
        Localization.Default.SetLanguage(LanguageCodes.Russian);
        try
        {
            // One frame lets the captions already on screen take up the new language.
            driver.RunFrames(1);
            Assert.Equal("Угол обзора: 100°", driver.FindWidget("FieldOfView")!.SceneObject.Transform.Find("Caption")!.SceneObject.GetComponent<Label>()!.Text);
            Assert.Equal("Управление", Caption(driver, "ControlsTab"));
        }
        finally
        {
            Localization.Default.SetLanguage(LanguageCodes.English);
        }
    }
}

/*
 * Opens the settings screen in a running game, changes its controls and checks what reaches the
 * settings file, the event log, the engine and a second launch. Many of the tests go through
 * OpenSettings, which walks from the main menu to the settings route. The restart tests keep the
 * data folder of one driver, hand it to a second and delete it at the end. Touch screen, rumble,
 * system language and home folder are static hooks, so a test must set them before the screen
 * opens or the game boots.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.CloudData;
using System.Globalization;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Menu;

public class SettingsMenuTests
{
    [Fact]
    public void EverySettingIsStoredAtOnceAndShownAgainAfterARestart()
    {
        string folder;
        using (var driver = new GameDriver())
        {
            // The folder must outlive this driver, because the second one starts from it; the end
            // of the test deletes it.
            folder = driver.KeepDataFolder();
            // Without a touch screen the transparency and fire button rows are not shown, so this
            // has to be set before the screen opens.
            SettingsManager.HasTouchScreen = true;
            OpenSettings(driver);
            // Defaults as stored: music -4 dB shows at about 0.63, the opacity 0.5 as 0.5.
            Assert.Equal(0.631f, driver.Widget<Slider>("Music Slider").Value, 0.002f);
            Assert.Equal(0.5f, driver.Widget<Slider>("Transparency Slider").Value, 0.001f);
            Assert.True(MenuTestSteps.IsOn(driver, "Fire right"));
            Assert.True(MenuTestSteps.IsOn(driver, "Quality Medium"));
            // The desktop syncs through a folder the player picks; off, and no folder, until then.
            Assert.True(driver.IsShown("Cloud Toggle"));
            Assert.False(MenuTestSteps.IsOn(driver, "Cloud Toggle"));
            Assert.Equal(0, driver.Widget<Dropdown>("Cloud Folder Picker").Value);

            // Marks the place in the event log, so that nothing from the start or from opening the
            // screen is counted below.
            var mark = driver.Events.Mark;
            driver.ClickSlider("Music Slider", 0f);
            driver.ClickSlider("Sounds Slider", 0.5f);
            driver.ClickSlider("Sensitivity Slider", 0.5f);
            driver.ClickSlider("Transparency Slider", 0.2f);
            driver.Click("Quality High");
            driver.Click("Fps60 Toggle");
            driver.Click("Fire left");
            driver.Click("Vibration Toggle");
            // Choose takes a position, not a code, so the position of Russian is looked up in the
            // picker's own list.
            driver.Choose("Language Picker", driver.Widget<LanguagePicker>("Language Picker").Codes.ToList().IndexOf(LanguageCodes.Russian));

            var settings = driver.ReadFile<Vennarok.Skelvane.Settings.Settings>(SettingsManager.SettingsKey)!;
            // Volumes are stored in decibels, 20 x log10 of the slider: 0.5 gives about -6.02.
            // Zero has no logarithm and is stored as -80.
            Assert.Equal(-80f, settings.musicLevel, 0.01f);
            Assert.Equal(20f * MathF.Log10(0.5f), settings.soundsLevel, 0.1f);
            // The slider spans 0.3 to 4.0, so its middle is 0.3 + 0.5 x 3.7 = 2.15.
            Assert.Equal(0.3f + 0.5f * 3.7f, settings.sensitivity, 0.05f);
            // The slider shows opacity while the file holds transparency: 0.2 is stored as 1 - 0.2
            // = 0.8.
            Assert.Equal(0.8f, settings.uiTransparency, 0.01f);
            Assert.Equal("High", settings.quality);
            // The switch was on, so one click turns it off. 30 must arrive both in the file and in
            // the running engine.
            Assert.Equal(30, settings.fps);
            Assert.Equal(30, driver.Host.Context.TargetFrameRate);
            Assert.Equal("left", settings.fireButtonPlace);
            Assert.False(settings.vibration);
            Assert.Equal("ru", settings.language);
            // Nine changes leave six entries: frame rate, fire button side and vibration log no
            // event of their own. Distinct folds repeats, and the file saves are left out here
            // because they are counted separately.
            Assert.Equal(
                ["MusicVolumeChanged", "SoundVolumeChanged", "SensitivityChanged", "UITransparencyChanged", "QualityChanged High", "LanguageChanged ru"],
                driver.Events.Since(mark).Where(l => !l.StartsWith("FileSaved", StringComparison.Ordinal)).Distinct());
            // Each of the nine changes was written the moment it was made.
            Assert.Equal(9, driver.Events.Since(mark).Count(l => l == "FileSaved settings"));
            // The screen itself speaks the new language at once.
            Assert.Equal("Настройки", driver.Widget<Label>("Title").Text);
        }

        // A fresh driver on the same folder plays the restart, so the values below must come from
        // what was stored.
        using (var again = new GameDriver(existingDataFolder: folder))
        {
            SettingsManager.HasTouchScreen = true;
            MenuTestSteps.ToMainMenu(again);
            Assert.Equal("Играть", again.FindWidget("Play")!.SceneObject.GetComponentInChildren<Label>()!.Text);
            again.Click("Settings");
            again.WaitForRoute(RouteTables.MainSettings);
            // The stored -80 dB comes back as the bottom of the slider: 10^(-80 / 20) = 0.0001,
            // which lies within the tolerance.
            Assert.Equal(0f, again.Widget<Slider>("Music Slider").Value, 0.001f);
            Assert.Equal(0.5f, again.Widget<Slider>("Sounds Slider").Value, 0.01f);
            Assert.Equal(0.2f, again.Widget<Slider>("Transparency Slider").Value, 0.01f);
            Assert.True(MenuTestSteps.IsOn(again, "Quality High"));
            Assert.False(MenuTestSteps.IsOn(again, "Quality Medium"));
            Assert.False(MenuTestSteps.IsOn(again, "Fps60 Toggle"));
            Assert.True(MenuTestSteps.IsOn(again, "Fire left"));
            Assert.False(MenuTestSteps.IsOn(again, "Vibration Toggle"));
            Assert.Equal(30, again.Host.Context.TargetFrameRate);
            again.DeleteDataFolder();
        }
    }

    /// <summary>
    /// The columns are touch screen, rumble, touch rows shown, vibration shown. A touch screen
    /// alone brings both kinds of row, rumble alone brings just the vibration row, and with neither
    /// of them both stay hidden.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, true)]
    public void TouchScreenSettingsShowOnlyWithATouchScreenAndVibrationOnlyWhereSomethingVibrates(bool touchScreen, bool rumble, bool touchRowsShown, bool vibrationShown)
    {
        using var driver = new GameDriver();
        SettingsManager.HasTouchScreen = touchScreen;
        SettingsManager.HasRumble = rumble;
        OpenSettings(driver);
        Assert.Equal(touchRowsShown, driver.IsShown("Transparency Slider"));
        Assert.Equal(touchRowsShown, driver.IsShown("Fire left"));
        Assert.Equal(touchRowsShown, driver.IsShown("FireButton"));
        Assert.Equal(vibrationShown, driver.IsShown("Vibration Toggle"));
        Assert.Equal(vibrationShown, driver.IsShown("Vibration"));
        // What every desktop has stays.
        Assert.True(driver.IsShown("Sensitivity Slider"));
        Assert.True(driver.IsShown("Fps60 Toggle"));
    }

    [Fact]
    public void AnOnOffSwitchSaysWhatItIsSetTo()
    {
        using var driver = new GameDriver();
        // The vibration row is shown only with rumble or a touch screen, so one of them must be
        // set before the screen opens.
        SettingsManager.HasRumble = true;
        OpenSettings(driver);
        // Reads the word on the switch, which is separate from the state that IsOn reports; the
        // test checks that the two agree.
        string Said(string toggle) => driver.FindWidget(toggle)!.SceneObject.GetComponentInChildren<Label>()!.Text;
        Assert.True(MenuTestSteps.IsOn(driver, "Vibration Toggle"));
        Assert.Equal("On", Said("Vibration Toggle"));
        Assert.False(MenuTestSteps.IsOn(driver, "Statistics Toggle"));
        Assert.Equal("Off", Said("Statistics Toggle"));
        Assert.Equal("Off", Said("Cloud Toggle"));

        driver.Click("Vibration Toggle");
        Assert.False(MenuTestSteps.IsOn(driver, "Vibration Toggle"));
        Assert.Equal("Off", Said("Vibration Toggle"));
        driver.Click("Fps60 Toggle");
        Assert.Equal("Off", Said("Fps60 Toggle"));

        // Shown again from the stored settings, in the other language.
        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Main);
        // The language changes while the settings screen is closed, so the switch has to take its
        // word from the new language when it is shown again.
        Localization.Default.SetLanguage(LanguageCodes.Russian);
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.MainSettings);
        Assert.Equal("Выкл.", Said("Vibration Toggle"));
        driver.Click("Vibration Toggle");
        Assert.Equal("Вкл.", Said("Vibration Toggle"));
        Assert.True(SettingsManager.Default.Vibration);
    }

    [Fact]
    public void TheRussianCreditsButtonAndTheScreenItOpensHaveOneName()
    {
        using var driver = new GameDriver();
        OpenSettings(driver);
        // The language changes while the screen is open, so the button read next has to follow it
        // without being reopened.
        Localization.Default.SetLanguage(LanguageCodes.Russian);
        var button = driver.FindWidget("Credits")!.SceneObject.GetComponentInChildren<Label>()!.Text;
        driver.Click("Credits");
        driver.WaitForRoute(RouteTables.MainCredits);
        var labels = new List<Label>();
        driver.FindWidget(ScreenNames.Credits)!.SceneObject.GetComponentsInChildren(labels);
        // The credits screen can hold several labels, so the title is picked by the name of its
        // object.
        var title = labels.First(l => l.SceneObject.Name == "Title").Text;
        Assert.Equal("Авторы", button);
        Assert.Equal(button, title);
    }

    [Fact]
    public void ASocialLinkThatCannotBeOpenedSaysSoOnScreen()
    {
        using var driver = new GameDriver();
        var links = driver.RecordLinks();
        OpenSettings(driver);
        driver.Click("Credits");
        driver.WaitForRoute(RouteTables.MainCredits);

        driver.Click("Vk");
        Assert.Single(links.Opened);
        Assert.False(driver.IsShown("Alert LinkFailed"));

        // From here on the recorder reports failure. The click before it shows that a link that
        // opens raises no alert.
        links.Fails = true;
        driver.Click("Youtube");
        driver.RunFrames(1);
        Assert.True(driver.IsShown("Alert LinkFailed"));
        Assert.Equal("The page could not be opened", driver.FindWidget("Alert LinkFailed")!.SceneObject.GetComponentInChildren<Label>()!.Text);
        driver.RunSeconds(Vennarok.Skelvane.Settings.SettingsConst.LinkFailedTime + 0.2);
        Assert.False(driver.IsShown("Alert LinkFailed"));
    }

    [Fact]
    public void TheSettingsOfThePauseMenuAreTheSameScreenAndGoBackToThePause()
    {
        using var driver = new GameDriver();
        MenuTestSteps.StartNewGame(driver);
        driver.Tap(Vennarok.Engine.Input.InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.PauseSettings);
        driver.Click("Quality Low");
        Assert.Equal("Low", SettingsManager.Default.Settings.quality);
        driver.Click("Back");
        driver.WaitForRoute(RouteTables.Pause);
        // Coming back from the settings must not resume the game: the time scale is still 0, as
        // the pause left it.
        Assert.Equal(0f, Vennarok.Engine.Timing.Time.TimeScale);
    }

    /// <summary>
    /// The columns are the system culture, the language chosen and the Play button's text. German
    /// is not among the game's choices here and ends up as English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "ru", "Играть")]
    [InlineData("en-GB", "en", "Play")]
    [InlineData("de-DE", "en", "Play")]
    public void TheFirstLaunchFollowsTheSystemLanguageAndLaterLaunchesKeepTheChoice(string system, string chosen, string play)
    {
        string folder;
        // The driver is created without booting, because the language is chosen during the boot
        // and the system culture has to be replaced before that.
        using (var first = new GameDriver(boot: false))
        {
            folder = first.KeepDataFolder();
            LanguageSetup.SystemCulture = () => CultureInfo.GetCultureInfo(system);
            first.Boot();
            MenuTestSteps.ToMainMenu(first);
            Assert.Equal(chosen, Localization.Default.CurrentLanguage);
            Assert.Equal(play, first.FindWidget("Play")!.SceneObject.GetComponentInChildren<Label>()!.Text);
            // The choice is written on the first launch although nobody opened the settings; the
            // second launch depends on this entry.
            Assert.Equal(chosen, first.ReadFile<Vennarok.Skelvane.Settings.Settings>(SettingsManager.SettingsKey)!.language);
        }

        using var second = new GameDriver(boot: false, existingDataFolder: folder);
        // The device's language changed meanwhile; the game keeps the one it chose.
        LanguageSetup.SystemCulture = () => CultureInfo.GetCultureInfo(chosen == "ru" ? "en-US" : "ru-RU");
        // The system now reports the opposite language, so a boot that asked it again would end
        // with the wrong one: for the German case "en" was chosen and the system says Russian.
        second.Boot();
        Assert.Equal(chosen, Localization.Default.CurrentLanguage);
        Assert.Equal(chosen == "ru", LocalizationHelper.IsCurrentLanguageRussianCompatible());
        second.DeleteDataFolder();
    }

    [Fact]
    public void AMissingTermIsWarnedInTheGameLog()
    {
        var lines = new List<string>();
        // The warning is expected, so it is named to the driver as an allowed log line, and a
        // listener of the test's own catches it.
        using var driver = new GameDriver(allowLog: ["'Nowhere/Nothing' is missing"]);
        Vennarok.Engine.Diagnostics.EngineLog.AddListener((_, line) => lines.Add(line));
        Localization.Default.Get("Nowhere/Nothing");
        Assert.Contains(lines, l => l.Contains("'Nowhere/Nothing' is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void ACloudFolderChosenInTheSettings_CarriesTheProgressOnceTheSwitchIsOn()
    {
        var home = Path.Combine(Path.GetTempPath(), "skelvane-home-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(home, "Shared"));
        // A folder whose name starts with a dot is not offered: the picker below lists "Shared"
        // alone, with the sync subfolder added to its path.
        Directory.CreateDirectory(Path.Combine(home, ".hidden"));
        var previousHome = CloudFolderPicker.Home;
        // Home is static and would leak into other tests, so the old value is kept above and put
        // back in the finally block.
        CloudFolderPicker.Home = home;
        try
        {
            using var driver = new GameDriver();
            OpenSettings(driver);
            var picker = SceneObject.FindFirst<CloudFolderPicker>()!;
            Assert.Equal([Path.Combine(home, "Shared", CloudFolderChoices.SubfolderName)], picker.Folders);

            // Entry 0 of the picker means no folder, so entry 1 is the first of Folders, and
            // Folders[0] is what the settings must hold.
            driver.Choose("Cloud Folder Picker", 1);
            driver.Click("Cloud Toggle");
            // The sync does not have to be running when the click returns, so the test waits for
            // it, and then two frames more before looking for the profile file.
            driver.WaitUntil(() => CloudDataManager.Default.IsEnabled, 5, "the sync to start");
            driver.RunFrames(2);

            Assert.Equal(picker.Folders[0], SettingsManager.Default.CloudFolder);
            Assert.True(SettingsManager.Default.UseCloudService);
            Assert.True(File.Exists(Path.Combine(picker.Folders[0], "profile" + FolderCloudBackEnd.Extension)));
        }
        finally
        {
            CloudFolderPicker.Home = previousHome;
            // The driver is declared inside the try block, so it is disposed before this runs and
            // the game no longer uses the folder.
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// Leaves the driver on the settings route of the main menu. Device hooks must be set before
    /// this call, as the screen decides which rows to show when it opens.
    /// </summary>
    private static void OpenSettings(GameDriver driver)
    {
        MenuTestSteps.ToMainMenu(driver);
        driver.Click("Settings");
        driver.WaitForRoute(RouteTables.MainSettings);
    }
}

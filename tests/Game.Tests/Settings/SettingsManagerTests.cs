/*
 * Checks the settings record and the manager in front of it: the names and order of the stored
 * keys, the defaults, and the rule that a change is written before it is announced. Most tests set
 * properties on the shared manager and read the result from the record, the file, the events or a
 * running engine. Where a value must outlast the session, the context is restarted and the
 * settings are loaded again. The last tests cover the volume conversion and the fixed waiting
 * times.
 */
using System.Text.Json;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Trainings;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;
using UserSettings = Vennarok.Skelvane.Settings.Settings;

namespace Vennarok.Skelvane.Tests.Settings;

public sealed class SettingsManagerTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// A property and not a field, so each use asks for the manager that is current at that moment,
    /// also after a restart.
    /// </summary>
    private static SettingsManager Manager => SettingsManager.Default;

    [Fact]
    public void Defaults_WriteEveryKeyInOrder()
    {
        using var json = JsonDocument.Parse(RecordJson.Serialize(new UserSettings()));

        // Compares the names as a sequence, so a field that is added, renamed, removed or moved
        // fails here and the list has to be changed with it.
        Assert.Equal(
            ["timestamp", "launchCount", "musicLevel", "soundsLevel", "sensitivity", "uiTransparency", "quality", "fps",
             "firstRateUs", "rateUsActive", "useCloudService", "followUsActive", "vibration", "trainings", "uniqEvents",
             "fireButtonPlace", "version", "language", "shareStatistics", "cloudFolder", "renderScale", "renderScaleAuto",
             "invertLook", "fieldOfView", "padSensitivity", "padDeadZone", "controls", "windowMode", "resolution", "vsync", "gamma",
             "brightnessCalibrated"],
            json.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(-4, json.RootElement.GetProperty("musicLevel").GetSingle());
        Assert.Equal("Low", json.RootElement.GetProperty("quality").GetString());
        Assert.Equal("right", json.RootElement.GetProperty("fireButtonPlace").GetString());
    }

    [Fact]
    public void LaunchCounter_MakesOnlyTheFirstStartTheFirstLaunch()
    {
        Manager.Load();
        // Load does not count the launch; the caller raises the counter. It goes from 0 to 1, and
        // 1 is what makes this the first launch.
        Manager.LaunchCount++;
        Assert.True(Manager.IsFirstLaunch);

        context.Restart();
        SettingsManager.Default.Load();
        // The counter goes on from the stored 1, which shows that the setter had saved it.
        SettingsManager.Default.LaunchCount++;
        Assert.Equal(2, SettingsManager.Default.LaunchCount);
        Assert.False(SettingsManager.Default.IsFirstLaunch);
    }

    [Fact]
    public void EverySetter_WritesTheFileBeforeItsEvent()
    {
        // Filled by the handlers in the order of the events and compared once at the end, which
        // checks order, number and values together.
        var seen = new List<string>();
        // Subscribes to one event type and, when it arrives, reads the settings file back. If a
        // setter announced first and saved afterwards, the handler would still find the old value.
        void Check<T>(Func<UserSettings, string> read) where T : Event =>
            EventBus.Subscribe<T>(_ =>
            {
                Assert.True(FileManager.Default.TryRead(SettingsManager.SettingsKey, out UserSettings? onDisk));
                seen.Add(typeof(T).Name + "=" + read(onDisk));
            });
        Check<QualityChanged>(s => s.quality);
        // The invariant culture keeps 2.5 from turning into 2,5 on a machine with other regional
        // settings.
        Check<MusicVolumeChanged>(s => s.musicLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Check<SoundVolumeChanged>(s => s.soundsLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Check<SensitivityChanged>(s => s.sensitivity.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Check<UITransparencyChanged>(s => s.uiTransparency.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Check<UserEvent>(s => string.Join(",", s.uniqEvents));

        Manager.Quality = QualityTier.High;
        Manager.MusicLevel = -10;
        Manager.SoundsLevel = -20;
        Manager.Sensitivity = 2.5f;
        Manager.UITransparency = 0.25f;
        Manager.SetUniqEvent("firstGoal");

        Assert.Equal(
            ["QualityChanged=High", "MusicVolumeChanged=-10", "SoundVolumeChanged=-20", "SensitivityChanged=2.5", "UITransparencyChanged=0.25", "UserEvent=firstGoal"],
            seen);
    }

    [Fact]
    public void OnceOnlyEntries_AreStoredOnce_AndReportedOnce()
    {
        var saved = new Recorder<FileSaved>();
        var events = new Recorder<UserEvent>();
        Manager.SetTrainingCompleted(Training.Map);
        Manager.SetTrainingCompleted(Training.Map);
        Manager.SetUniqEvent("k");
        Manager.SetUniqEvent("k");

        Assert.Equal(["Map"], Manager.Settings.trainings);
        Assert.True(Manager.IsTrainingCompleted(Training.Map));
        Assert.False(Manager.IsTrainingCompleted(Training.Weapon));
        Assert.True(Manager.IsUniqEventExists("k"));
        // One event for four calls: the repeated key is silent, and completing a training does not
        // raise this event at all.
        Assert.Single(events.Seen);
        // One save for the training and one for the key; the repeats write nothing.
        Assert.Equal(2, saved.Seen.Count);
    }

    /// <summary>
    /// Names are matched with their exact case, so "high" is as unknown as "Potato". The fallback
    /// is Medium, although a new record starts at Low.
    /// </summary>
    [Theory]
    [InlineData("Ultra", QualityTier.Ultra)]
    [InlineData("Potato", QualityTier.Medium)]
    [InlineData("", QualityTier.Medium)]
    [InlineData("high", QualityTier.Medium)]
    public void StoredQuality_ThatDoesNotParse_ReadsAsMedium(string stored, QualityTier expected)
    {
        Manager.Settings.quality = stored;
        Assert.Equal(expected, Manager.Quality);
    }

    [Fact]
    public void CloudSwitch_DefaultsToThePlatform_AndTheFirstResultNeverOverridesTheUser()
    {
        // A static switch shared by all tests, so each half of this one sets it before relying on
        // it.
        SettingsManager.IsAndroid = true;
        Assert.True(Manager.UseCloudService);
        // The player has not chosen yet, so the first result of the cloud service is taken over
        // and stored.
        Manager.InitCloudService(false);
        Assert.False(Manager.UseCloudService);
        Assert.Equal("false", Manager.Settings.useCloudService);

        Manager.UseCloudService = true;
        // The same call again, but now after the player's own choice, which it must leave alone.
        Manager.InitCloudService(false);
        Assert.True(Manager.UseCloudService);

        SettingsManager.IsAndroid = false;
        Manager.Settings.useCloudService = "";
        Assert.False(Manager.UseCloudService);
    }

    [Fact]
    public void Fps_ReachesTheRunningEngine_AndPlainFlagsAreKept()
    {
        // The engine must be running before Fps is set, as the setter passes the value on to it.
        using var host = new HeadlessHost();
        Manager.Fps = 30;
        Manager.FireButtonPlace = "left";
        Manager.Vibration = false;
        Manager.Version = "1.2";
        Manager.FirstRateUs = false;
        Manager.RateUsActive = false;
        Manager.FollowUsActive = false;

        Assert.Equal(30, host.Context.TargetFrameRate);
        context.Restart();
        SettingsManager.Default.Load();
        var read = SettingsManager.Default;
        // Compared as one tuple, so a failure shows all seven values at once.
        Assert.Equal((30, "left", false, "1.2", false, false, false),
            (read.Fps, read.FireButtonPlace, read.Vibration, read.Version, read.FirstRateUs, read.RateUsActive, read.FollowUsActive));
    }

    [Fact]
    public void RenderScale_IsKeptAcrossARestart_AndReachesTheEngine()
    {
        using var host = new HeadlessHost();
        var scaling = host.Context.RenderWorld.Scaling;
        Manager.RenderScale = 0.7f;
        Manager.RenderScaleAuto = false;
        // The scaling object was fetched before the changes, so the setters must act on the
        // engine's live one.
        Assert.Equal((false, 0.7f), (scaling.Auto, scaling.Current));

        // Out of range from a slider or a hand-edited file: held to 0.5..1.
        Manager.RenderScale = 0.2f;
        Assert.Equal(0.5f, scaling.Current);
        // A value inside the range and different from the limit just tested, so the restart below
        // shows that the last setting was kept.
        Manager.RenderScale = 0.85f;

        context.Restart();
        SettingsManager.Default.Load();
        Assert.Equal((0.85f, false), (SettingsManager.Default.RenderScale, SettingsManager.Default.RenderScaleAuto));
    }

    [Fact]
    public void RenderScale_OfAFileFromBeforeIt_ReadsAsTheFullPicture()
    {
        // Cuts the two keys out of the text, which depends on the compact form with a comma before
        // each key. The 0.6 and true differ from what is expected later, so a value left behind
        // would be noticed.
        var old = RecordJson.Serialize(new UserSettings { fps = 30, renderScale = 0.6f, renderScaleAuto = true })
            .Replace(",\"renderScale\":0.6", "", StringComparison.Ordinal)
            .Replace(",\"renderScaleAuto\":true", "", StringComparison.Ordinal);
        // Replace does nothing when the text is not found; this catches that, and covers
        // renderScaleAuto too, whose name begins the same way.
        Assert.DoesNotContain("renderScale", old);

        var read = RecordJson.Deserialize<UserSettings>(old);

        Assert.Equal((30, false, 1f), (read.fps, read.renderScaleAuto, read.renderScale));
        // The filled-in values must also pass the record's own check.
        Assert.Null(read.FindFault());
    }

    /// <summary>
    /// The level is 20 x log10 of the slider: 0.1 gives -20 and 1 gives 0. A slider at 0 has no
    /// logarithm and is raised to 0.0001, which gives -80.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(1f, 0f)]
    [InlineData(0.1f, -20f)]
    public void VolumeSlider_MapsToDecibels(float slider, float level)
    {
        Assert.Equal(level, SettingsManager.SliderToLevel(slider), 3);
        // The way back from -80 is 0.0001 and not 0, hence the same lower limit in the expected
        // value.
        Assert.Equal(Math.Max(slider, 0.0001f), SettingsManager.LevelToSlider(level), 4);
    }

    [Fact]
    public void DefaultMusicLevel_ShowsAboutTwoThirdsOfTheSlider()
    {
        // The default level is -4, and 10 to the power of -4/20 is about 0.631.
        Assert.Equal(0.63f, SettingsManager.LevelToSlider(new UserSettings().musicLevel), 2);
    }

    [Fact]
    public void WaitTimes_AreThoseTheMenusAndPuzzlesUse()
    {
        // The two lists are matched by position, so a constant and its time must be moved
        // together.
        Assert.Equal(
            [2.0f, 2.0f, 3.0f, 2.0f, 1.5f, 2.5f],
            [SettingsConst.RateUsThanksTime, SettingsConst.SaveSuccessTime, SettingsConst.FollowUsThanksTime,
             SettingsConst.ChooseRatingTime, SettingsConst.OpenCodeLockDelayTime, SettingsConst.SolvedPuzzleDelayTime]);
    }
}

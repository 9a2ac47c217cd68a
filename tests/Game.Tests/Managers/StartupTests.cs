/*
 * Starts the whole game through GameDriver and checks what start-up leaves behind: initialised
 * managers, the first route, and the settings and profile files on disk. One test hands the first
 * driver's data folder to a second driver, so values that depend on the launch can be compared
 * across two starts. The timing tests step simulated frames and measure in game time, which makes
 * their bounds independent of how fast the tests run.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Analytics;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Vibration;

namespace Vennarok.Skelvane.Tests.Managers;

public class StartupTests
{
    [Fact]
    public void AColdStartBringsEveryManagerUpWritesSettingsAndProfileAndOpensTheFirstScreen()
    {
        // The constructor has to carry start-up to its end, because the asserts below follow
        // without a single frame being run in between.
        using var driver = new GameDriver();

        Assert.True(driver.Game.IsReady);
        // The types are compared in order, so a provider added, removed or moved fails here.
        Assert.Equal([typeof(LocalAnalyticsProvider), typeof(ServiceAnalyticsProvider), typeof(LoggerAnalyticsProvider)], AnalyticsManager.Default.Providers.Select(p => p.GetType()));
        Assert.True(NotificationManager.Default.IsInitialised);
        Assert.True(VibrationManager.Default.IsInitialised);
        Assert.True(driver.Game.audioManager!.IsInitialised);
        Assert.Equal((SceneType.Menu, WorldType.Real), driver.Game.musicManager!.CurrentPlace);
        var router = SceneObject.FindFirst<Router>()!;
        // A build may lack the headphones screen; asking the router for the route lets the same
        // assert hold with it and without it.
        Assert.Equal(router.HasRoute("/headphones") ? "/headphones" : "/main", router.CurrentPath);
        Assert.Equal(60, driver.Host.Context.TargetFrameRate);
        var settings = driver.ReadFile<Vennarok.Skelvane.Settings.Settings>("settings")!;
        Assert.Equal(1, settings.launchCount);
        Assert.Equal("Medium", settings.quality);
        var profile = driver.ReadFile<Vennarok.Skelvane.Profile.Profile>("profile")!;
        Assert.Equal("Default", profile.clownSkin);
        Assert.Contains("Rambo", profile.achievements);
        // The list is exact: any further file written during start-up, such as an autosave, would
        // fail the test.
        Assert.Equal(["profile", "settings"], driver.FilesOnDisk());
        // Settings first (the launch count, the first language, then the recommended quality), the profile after them.
        Assert.Equal(
            ["FileSaved settings", "FileSaved settings", "FileSaved settings", "FileSaved profile"],
            driver.Events.Lines.Where(l => l.StartsWith("FileSaved", StringComparison.Ordinal)).Take(4));
    }

    [Fact]
    public void ASecondLaunchCountsOneMoreAndLeavesQualityAndProfileAlone()
    {
        string folder;
        byte[] profileBytes;
        using (var first = new GameDriver())
        {
            // Must be asked for before the first driver is disposed, so the second can start on
            // the same files. The test then owns the folder and deletes it in the finally block.
            folder = first.KeepDataFolder();
            // A first launch settles on Medium, as the test above shows, so Low can only survive
            // if the second launch does not apply the recommended quality again.
            SettingsManager.Default.Quality = Vennarok.Skelvane.Settings.Quality.Quality.Low;
            profileBytes = File.ReadAllBytes(first.FilePath("profile"));
        }

        using var second = new GameDriver(existingDataFolder: folder);
        try
        {
            var settings = second.ReadFile<Vennarok.Skelvane.Settings.Settings>("settings")!;
            Assert.Equal(2, settings.launchCount);
            Assert.Equal("Low", settings.quality);
            Assert.Equal(profileBytes, File.ReadAllBytes(second.FilePath("profile")));
            // From the second launch on, the property gives the plain configured field; the first
            // launch holds its loading screen longer, as the last test measures.
            Assert.Equal(second.Levels.loadingTime, second.Levels.LoadingTime);
        }
        finally
        {
            second.DeleteDataFolder();
        }
    }

    [Fact]
    public void WhenGameManagerReadyStillWaitsItsMinimumAfterStartUpHasFinished()
    {
        using var driver = new GameDriver();
        var probe = new SceneObject("Probe").AddComponent<ProbeComponent>();
        var calls = 0;

        // Start-up is already over, so only the two-second minimum holds the callback back: no
        // call at 1.9 s, one at 2.1 s, and still one at 4.1 s because it runs once.
        probe.WhenGameManagerReady(() => calls++, 2f);
        driver.RunSeconds(1.9);
        Assert.Equal(0, calls);
        driver.RunSeconds(0.2);
        Assert.Equal(1, calls);
        driver.RunSeconds(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheFirstLoadingScreenOfTheFirstLaunchStaysSevenSecondsAndLaterOnesOne()
    {
        using var driver = new GameDriver();
        driver.Game.StartNewGame(Vennarok.Skelvane.State.Difficulty.Easy, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy);
        driver.TakeWakeUpAsSeen();
        // Timing begins when the location is loaded, which keeps the load itself out of the
        // measurement. The hint is read now because the loading scene is still there.
        driver.WaitUntil(() => SceneManager.GetSceneByName("Prologue") is not null, what: "the prologue to load");
        var hint = SceneObject.FindFirst<Vennarok.Skelvane.Menu.LoadingController>()!.ScreenHint;
        var first = Seconds(driver, () => SceneManager.GetSceneByName("Loading") is null);
        // The first flow has to end before the next level change is asked for.
        driver.WaitForFlows();

        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitUntil(() => SceneManager.GetSceneByName("House") is not null, what: "the house to load");
        var laterHint = SceneObject.FindFirst<Vennarok.Skelvane.Menu.LoadingController>()!.ScreenHint;
        var later = Seconds(driver, () => SceneManager.GetSceneByName("Loading") is null);

        Assert.Equal("Loading/FirstHint", hint);
        Assert.StartsWith("Loading/Hint", laterHint);
        // The wait itself, then the fade to black before the loading scene goes.
        Assert.InRange(first, 7.0, 7.0 + driver.Fade.fadeInTime + 0.1);
        Assert.InRange(later, 1.0, 1.0 + driver.Fade.fadeInTime + 0.1);
    }

    /// <summary>
    /// WaitUntil's result is used as a count of frames, and the fixed frame length turns it into
    /// seconds.
    /// </summary>
    private static double Seconds(GameDriver driver, Func<bool> until) => driver.WaitUntil(until) * HeadlessHost.FrameSeconds;

    /// <summary>
    /// Has no behaviour of its own; it only gives the WhenGameManagerReady extension a component to
    /// be called on.
    /// </summary>
    private sealed class ProbeComponent : Component
    {
    }
}

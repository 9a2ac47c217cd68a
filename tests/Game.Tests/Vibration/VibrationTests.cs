/*
 * Follows a vibration request from the EventBus through VibrationManager.Default to its device,
 * with the player's setting and the request's delay taken into account. Two tests replace the
 * device with RecordingHaptics, which notes each call and its time, and let the GameDriver advance
 * the game. The last test works on DesktopHaptics alone, with a clock moved by hand.
 */
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Tests.Vibration;

public class VibrationTests
{
    [Fact]
    public void ABurstOfRequestsKeepsVibratingUntilOneSecondAfterTheLastThenStopsOnce()
    {
        using var driver = new GameDriver();
        var device = new RecordingHaptics(driver);
        VibrationManager.Default.Device = device;
        SettingsManager.Default.Vibration = true;

        for (var i = 0; i < 5; i++)
        {
            // The requests come 0.24 seconds apart, the last at about 0.96. A stop timed from the
            // first would follow the last by only some 0.04 seconds.
            EventBus.Dispatch(new HapticVibration(HapticType.Failure, 0));
            driver.RunSeconds(0.24);
        }

        var lastRequest = device.Log.Last(e => e.What == "play").At;
        driver.RunSeconds(1.5);

        Assert.Equal(5, device.Log.Count(e => e.What == "play"));
        var stop = Assert.Single(device.Log, e => e.What == "stop");
        // The stop can only come on a frame, so the range leaves a little room around one second.
        Assert.InRange(stop.At - lastRequest, 0.99, 1.05);
    }

    [Fact]
    public void WithVibrationOffNothingPlaysAlsoForADelayedRequestAndADelayCountsGameTime()
    {
        using var driver = new GameDriver();
        var device = new RecordingHaptics(driver);
        VibrationManager.Default.Device = device;

        SettingsManager.Default.Vibration = false;
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0.5f));
        // Runs past the 0.5 second delay, so the second request has come due while the setting is
        // still off.
        driver.RunSeconds(1);
        Assert.Empty(device.Log);

        SettingsManager.Default.Vibration = true;
        EventBus.Dispatch(new HapticVibration(HapticType.Success, 0.5f));
        driver.RunSeconds(0.4);
        Assert.Empty(device.Log);
        driver.RunSeconds(0.2);
        // 0.6 seconds have passed in all, so the delayed request has just played and its stop is
        // not yet due.
        Assert.Equal([("play", HapticType.Success)], device.Log.Select(e => (e.What, e.Pattern)));
    }

    [Fact]
    public void TheDesktopDeviceLogsEachPatternAndReadsVibratingForThePatternsLength()
    {
        var now = 10.0;
        // The lambda reads the local variable, so adding to now moves the device's clock.
        var desktop = new DesktopHaptics(() => now);

        desktop.Play(HapticType.Warning);
        // Stops 0.01 seconds short of the pattern's end; the 0.02 added next lands 0.01 past it.
        now += HapticPatterns.Duration(HapticType.Warning) - 0.01;
        Assert.True(desktop.IsVibrating);
        now += 0.02;
        Assert.False(desktop.IsVibrating);

        desktop.Play(HapticType.HeavyImpact);
        desktop.StopAll();
        Assert.False(desktop.IsVibrating);
        Assert.Equal(0f, HapticPatterns.Duration(HapticType.None));
    }

    /// <summary>
    /// Stands in for the device and notes the unscaled clock time of each call. A stop has no
    /// pattern, so it is logged with None.
    /// </summary>
    private sealed class RecordingHaptics(GameDriver driver) : IHapticDevice
    {
        public List<(string What, HapticType Pattern, double At)> Log { get; } = [];

        public void Play(HapticType pattern) => Log.Add(("play", pattern, driver.Host.Context.Clock.UnscaledTime));

        public void StopAll() => Log.Add(("stop", HapticType.None, driver.Host.Context.Clock.UnscaledTime));
    }
}

/*
 * Checks the window, frame rate and brightness settings on their way from the setters to the file,
 * back after a restart, and into the engine. ApplyTo hands the loaded values to an EngineContext,
 * and a mode change reported by the window travels the other way into the settings. The remaining
 * tests put incomplete or out-of-range data under the manager and check what its properties make
 * of it.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Tests.Support;
using UserSettings = Vennarok.Skelvane.Settings.Settings;

namespace Vennarok.Skelvane.Tests.Settings;

public sealed class DisplaySettingsTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    private static SettingsManager Manager => SettingsManager.Default;

    [Fact]
    public void DisplaySettings_RoundTripThroughTheFileAndReachTheEngine()
    {
        Manager.Load();
        // The values differ from those an old file reads as, so none of them could pass after the
        // restart merely by being a default.
        Manager.WindowMode = WindowMode.Borderless;
        Manager.Resolution = new DisplaySize(1600, 900);
        Manager.VSync = true;
        Manager.Fps = 0;
        Manager.Gamma = 1.4f;
        Manager.BrightnessCalibrated = true;

        context.Restart();
        var read = SettingsManager.Default;
        read.Load();
        Assert.Equal(WindowMode.Borderless, read.WindowMode);
        Assert.Equal(new DisplaySize(1600, 900), read.Resolution);
        Assert.True(read.VSync);
        Assert.Equal(0, read.Fps);
        Assert.Equal(1.4f, read.Gamma);
        Assert.True(read.BrightnessCalibrated);

        using var engine = new EngineContext();
        read.ApplyTo(engine);
        Assert.Equal((WindowMode.Borderless, new DisplaySize(1600, 900), true), (engine.Display.Mode, engine.Display.Size, engine.Display.VSync));
        // Mode, size and VSync arrive as a single request, so the version goes up by one and not
        // by three.
        Assert.Equal(1, engine.Display.Version);
        // Zero is a valid frame rate setting and is passed on unchanged.
        Assert.Equal(0, engine.TargetFrameRate);
        Assert.Equal(1.4f, engine.RenderWorld.Gamma);

        // The window's own keys (F11) change the mode: it is kept without a new request.
        engine.Display.ReportModeChanged(WindowMode.Windowed);
        Assert.Equal(WindowMode.Windowed, read.WindowMode);
        // If the reported change raised the version, the window would be asked to enter the mode
        // it has just entered.
        Assert.Equal(1, engine.Display.Version);
    }

    [Fact]
    public void AnOldSettingsFileWithoutThem_ReadsAsTheDefaults()
    {
        // Serialises a current record and strips the display keys, which gives a file that is
        // whole but for them. The 30 fps marks it, to prove below that it was read.
        var old = JsonNode.Parse(RecordJson.Serialize(new UserSettings { fps = 30 }))!.AsObject();
        foreach (var key in (string[])["windowMode", "resolution", "vsync", "gamma", "brightnessCalibrated"])
        {
            Assert.True(old.Remove(key));
        }
        FileManager.Default.Restore<UserSettings>(SettingsManager.SettingsKey, Encoding.UTF8.GetBytes(old.ToJsonString()));

        Manager.Load();

        Assert.Equal(30, Manager.Fps);
        Assert.Equal(WindowMode.Windowed, Manager.WindowMode);
        // With no stored size the resolution counts as unset, not as some standard size.
        Assert.False(Manager.Resolution.IsSet);
        Assert.False(Manager.VSync);
        Assert.Equal(1f, Manager.Gamma);
        Assert.False(Manager.BrightnessCalibrated);
    }

    /// <summary>
    /// An unknown mode name becomes Windowed. A size that is too small (12x9) or not a size at all
    /// reads as unset, width 0. Gamma is held to 0.5..2, so 9 gives 2 and -3 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData("Sideways", "1920x1080", 1f, WindowMode.Windowed, 1920, 1.0f)]
    [InlineData("Fullscreen", "12x9", 9f, WindowMode.Fullscreen, 0, 2.0f)]
    [InlineData("Borderless", "wide", -3f, WindowMode.Borderless, 0, 0.5f)]
    public void StoredValuesOutOfRange_ReadAsTheNearestSoundOnes(string mode, string resolution, float gamma, WindowMode expectedMode, int expectedWidth, float expectedGamma)
    {
        Manager.Load();
        // Written straight into the record, past the setters, as a hand-edited file would be; the
        // properties must do the correcting when they are read.
        Manager.Settings.windowMode = mode;
        Manager.Settings.resolution = resolution;
        Manager.Settings.gamma = gamma;

        Assert.Equal(expectedMode, Manager.WindowMode);
        Assert.Equal(expectedWidth, Manager.Resolution.Width);
        Assert.Equal(expectedGamma, Manager.Gamma);
    }
}

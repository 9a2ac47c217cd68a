using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Settings;

/// <summary>The user's settings, one record written whole after every change.</summary>
public sealed class Settings : IRecord
{
    public string timestamp;
    public int launchCount;

    /// <summary>Music channel level in dB (0 is full level).</summary>
    public float musicLevel = -4;

    /// <summary>Sound-effects channel level in dB.</summary>
    public float soundsLevel;

    public float sensitivity = 1.7f;

    /// <summary>Despite the name, the normal opacity of the on-screen controls; the settings screen shows 1 minus it.</summary>
    public float uiTransparency = 0.5f;

    /// <summary>Name of the quality tier; the first launch replaces it by the recommended tier.</summary>
    public string quality = "Low";

    /// <summary>Frames per second: 30, 60 or 120, or 0 for no cap.</summary>
    public int fps = 60;

    public bool firstRateUs = true;
    public bool rateUsActive = true;

    /// <summary>The cloud switch: "" (never decided), "true" or "false".</summary>
    public string useCloudService = "";

    public bool followUsActive = true;
    public bool vibration = true;
    public List<string> trainings = [];
    public List<string> uniqEvents = [];

    /// <summary>Side of the fire button, "left" or "right".</summary>
    public string fireButtonPlace = "right";

    public string version = "";

    /// <summary>The language the player reads, as a two-letter code; "" until the first launch chooses it.</summary>
    public string language = "";

    /// <summary>Whether play events are kept (on this machine only) as anonymous statistics; off until the player says so.</summary>
    public bool shareStatistics;

    /// <summary>The folder the cloud sync keeps its copies in (one that a sync tool shares between machines); "" for none.</summary>
    public string cloudFolder = "";

    /// <summary>The 3D picture's share of the window (0.5 to 1) when <see cref="renderScaleAuto"/> is off.</summary>
    public float renderScale = 1f;

    /// <summary>
    /// The game picks the picture's share that holds the frame rate. Off until the player turns it on (and so
    /// for settings files from before it): on a software renderer the picture is often not what holds a frame
    /// back, and there the smaller picture costs sharpness for no time.
    /// </summary>
    public bool renderScaleAuto;

    /// <summary>Mouse and stick up look down.</summary>
    public bool invertLook;

    /// <summary>The player's vertical field of view in degrees (60 to 100).</summary>
    public float fieldOfView = SettingsLimits.DefaultFieldOfView;

    /// <summary>The right stick's look speed against the mouse's.</summary>
    public float padSensitivity = 1f;

    /// <summary>How far a stick moves before it counts (0 to 0.5 of its reach).</summary>
    public float padDeadZone = 0.2f;

    /// <summary>Bindings of the actions the player changed; an action not listed (an older file lists none) keeps its defaults.</summary>
    public List<Controls.ControlBinding> controls = [];

    /// <summary>Window, Fullscreen or Borderless.</summary>
    public string windowMode = "Windowed";

    /// <summary>The window's size as "1920x1080"; "" keeps the size the window opens with.</summary>
    public string resolution = "";

    public bool vsync;

    /// <summary>The picture's brightness curve (1 as made, higher lifts the dark).</summary>
    public float gamma = 1f;

    /// <summary>Whether the brightness screen has been shown; it opens once, at the first launch.</summary>
    public bool brightnessCalibrated;

    public Settings()
    {
        timestamp = Timestamp.Now();
    }

    public string? FindFault() =>
        RecordFaults.Text(timestamp, nameof(timestamp))
        ?? RecordFaults.Count(launchCount, nameof(launchCount))
        ?? RecordFaults.Number(musicLevel, nameof(musicLevel))
        ?? RecordFaults.Number(soundsLevel, nameof(soundsLevel))
        ?? RecordFaults.Number(sensitivity, nameof(sensitivity))
        ?? RecordFaults.Number(fieldOfView, nameof(fieldOfView))
        ?? RecordFaults.Number(padSensitivity, nameof(padSensitivity))
        ?? RecordFaults.Number(padDeadZone, nameof(padDeadZone))
        ?? RecordFaults.List(controls, nameof(controls))
        ?? RecordFaults.Text(windowMode, nameof(windowMode))
        ?? RecordFaults.Text(resolution, nameof(resolution))
        ?? RecordFaults.Number(gamma, nameof(gamma))
        ?? RecordFaults.Number(uiTransparency, nameof(uiTransparency))
        ?? RecordFaults.Text(quality, nameof(quality))
        ?? RecordFaults.Count(fps, nameof(fps))
        ?? RecordFaults.Number(renderScale, nameof(renderScale))
        ?? RecordFaults.Text(useCloudService, nameof(useCloudService))
        ?? RecordFaults.Text(cloudFolder, nameof(cloudFolder))
        ?? RecordFaults.Texts(trainings, nameof(trainings))
        ?? RecordFaults.Texts(uniqEvents, nameof(uniqEvents))
        ?? RecordFaults.Text(fireButtonPlace, nameof(fireButtonPlace))
        ?? RecordFaults.Text(version, nameof(version))
        ?? RecordFaults.Text(language, nameof(language));
}

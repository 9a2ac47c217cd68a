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

using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings.Controls;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Engine.Input;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings;

/// <summary>
/// Owns the user's settings. Every setter writes the file before it tells anyone, so a handler that reads
/// the file sees the new value.
/// </summary>
public sealed class SettingsManager
{
    public const string SettingsKey = "settings";

    private static SettingsManager? defaultManager;

    private Settings settings = new();
    private ControlMap? controls;

    public static SettingsManager Default => defaultManager ??= new SettingsManager();

    /// <summary>Whether the game runs on a phone platform whose cloud service is on by default.</summary>
    public static bool IsAndroid { get; set; } = OperatingSystem.IsAndroid();

    /// <summary>Whether the player has a touch screen, so the on-screen controls and their settings are shown.</summary>
    public static bool HasTouchScreen { get; set; } = IsPhonePlatform;

    /// <summary>Whether a gamepad can rumble; the window's input offers no rumble yet, so a desktop has none.</summary>
    public static bool HasRumble { get; set; }

    private static bool IsPhonePlatform => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public Settings Settings => settings;

    public int LaunchCount
    {
        get => settings.launchCount;
        set => Store(() => settings.launchCount = value);
    }

    public bool IsFirstLaunch => settings.launchCount == 1;

    /// <summary>The quality tier; a name that does not parse reads as Medium.</summary>
    public QualityTier Quality
    {
        get => EnumExtension.ParseOrDefault(settings.quality, QualityTier.Medium);
        set
        {
            Store(() => settings.quality = value.ToString());
            EventBus.Dispatch(new QualityChanged(value));
        }
    }

    public float MusicLevel
    {
        get => settings.musicLevel;
        set
        {
            Store(() => settings.musicLevel = value);
            EventBus.Dispatch(new MusicVolumeChanged());
        }
    }

    public float SoundsLevel
    {
        get => settings.soundsLevel;
        set
        {
            Store(() => settings.soundsLevel = value);
            EventBus.Dispatch(new SoundVolumeChanged());
        }
    }

    public float Sensitivity
    {
        get => settings.sensitivity;
        set
        {
            Store(() => settings.sensitivity = value);
            EventBus.Dispatch(new SensitivityChanged());
        }
    }

    public bool InvertLook
    {
        get => settings.invertLook;
        set => StoreControls(() => settings.invertLook = value);
    }

    public float FieldOfView
    {
        get => SettingsLimits.Clamp(settings.fieldOfView, SettingsLimits.MinFieldOfView, SettingsLimits.MaxFieldOfView, SettingsLimits.DefaultFieldOfView);
        set => StoreControls(() => settings.fieldOfView = SettingsLimits.Clamp(value, SettingsLimits.MinFieldOfView, SettingsLimits.MaxFieldOfView, SettingsLimits.DefaultFieldOfView));
    }

    public float PadSensitivity
    {
        get => SettingsLimits.Clamp(settings.padSensitivity, SettingsLimits.MinPadSensitivity, SettingsLimits.MaxPadSensitivity, 1f);
        set => StoreControls(() => settings.padSensitivity = SettingsLimits.Clamp(value, SettingsLimits.MinPadSensitivity, SettingsLimits.MaxPadSensitivity, 1f));
    }

    public float PadDeadZone
    {
        get => SettingsLimits.Clamp(settings.padDeadZone, 0f, SettingsLimits.MaxPadDeadZone, 0.2f);
        set => StoreControls(() => settings.padDeadZone = SettingsLimits.Clamp(value, 0f, SettingsLimits.MaxPadDeadZone, 0.2f));
    }

    /// <summary>The player's bindings, read from the settings once and kept in step with them.</summary>
    public ControlMap Controls => controls ??= ControlMap.FromRecords(settings.controls);

    /// <summary>Binds a key or button to an action (swapping with the action that had it), stores it and puts it to use.</summary>
    public RebindResult Rebind(ControlAction action, Binding binding)
    {
        var result = Controls.Rebind(action, binding);
        if (result.Done)
        {
            StoreControls(() => settings.controls = Controls.ToRecords());
        }
        return result;
    }

    public void ResetControls()
    {
        Controls.Reset();
        StoreControls(() => settings.controls = []);
    }

    /// <summary>The input table made from the bindings and the look settings.</summary>
    public InputBindings BuildInputBindings() => ControlScheme.Build(Controls, InvertLook, PadSensitivity, PadDeadZone);

    public WindowMode WindowMode
    {
        get => EnumExtension.ParseOrDefault(settings.windowMode, WindowMode.Windowed);
        set => StoreDisplay(() => settings.windowMode = value.ToString());
    }

    /// <summary>The window's size; unset keeps the size it opens with.</summary>
    public DisplaySize Resolution
    {
        get => DisplaySize.TryParse(settings.resolution, out var size) ? size : default;
        set => StoreDisplay(() => settings.resolution = value.IsSet ? value.ToString() : "");
    }

    public bool VSync
    {
        get => settings.vsync;
        set => StoreDisplay(() => settings.vsync = value);
    }

    public float Gamma
    {
        get => SettingsLimits.Clamp(settings.gamma, SettingsLimits.MinGamma, SettingsLimits.MaxGamma, 1f);
        set
        {
            Store(() => settings.gamma = SettingsLimits.Clamp(value, SettingsLimits.MinGamma, SettingsLimits.MaxGamma, 1f));
            if (EngineContext.Current is { } engine)
            {
                engine.RenderWorld.Gamma = Gamma;
            }
        }
    }

    private void KeepWindowMode(WindowMode mode) => Store(() => settings.windowMode = mode.ToString());

    public bool BrightnessCalibrated
    {
        get => settings.brightnessCalibrated;
        set => Store(() => settings.brightnessCalibrated = value);
    }

    /// <summary>Puts every stored input and display setting to use in the running engine, and keeps a mode the window's own keys chose.</summary>
    public void ApplyTo(EngineContext engine)
    {
        engine.Display.ModeChangedByWindow -= KeepWindowMode;
        engine.Display.ModeChangedByWindow += KeepWindowMode;
        engine.TargetFrameRate = Fps;
        engine.RenderWorld.Gamma = Gamma;
        engine.InputSystem.SetBindings(BuildInputBindings());
        engine.Display.Request(WindowMode, Resolution, VSync);
    }

    public float UITransparency
    {
        get => settings.uiTransparency;
        set
        {
            Store(() => settings.uiTransparency = value);
            EventBus.Dispatch(new UITransparencyChanged());
        }
    }

    public int Fps
    {
        get => settings.fps;
        set
        {
            Store(() => settings.fps = value);
            if (EngineContext.Current is { } engine)
            {
                engine.TargetFrameRate = value;
            }
        }
    }

    /// <summary>The picture's share of the window when Auto is off, kept within 0.5 to 1.</summary>
    public float RenderScale
    {
        get => Math.Clamp(float.IsFinite(settings.renderScale) ? settings.renderScale : 1f, RenderScaling.Min, RenderScaling.Max);
        set
        {
            Store(() => settings.renderScale = Math.Clamp(value, RenderScaling.Min, RenderScaling.Max));
            ApplyRenderScale();
        }
    }

    /// <summary>Whether the game picks the picture's share itself to hold the frame rate.</summary>
    public bool RenderScaleAuto
    {
        get => settings.renderScaleAuto;
        set
        {
            Store(() => settings.renderScaleAuto = value);
            ApplyRenderScale();
        }
    }

    /// <summary>Hands the stored render scale to the engine (the command line's choice, if any, stands).</summary>
    public void ApplyRenderScale() => EngineContext.Current?.RenderWorld.Scaling.Choose(RenderScaleAuto, RenderScale);

    /// <summary>No event: the fire button reads it every frame.</summary>
    public string FireButtonPlace
    {
        get => settings.fireButtonPlace;
        set => Store(() => settings.fireButtonPlace = value);
    }

    public bool Vibration
    {
        get => settings.vibration;
        set => Store(() => settings.vibration = value);
    }

    public bool FirstRateUs
    {
        get => settings.firstRateUs;
        set => Store(() => settings.firstRateUs = value);
    }

    public bool RateUsActive
    {
        get => settings.rateUsActive;
        set => Store(() => settings.rateUsActive = value);
    }

    public bool ShareStatistics
    {
        get => settings.shareStatistics;
        set => Store(() => settings.shareStatistics = value);
    }

    public string CloudFolder
    {
        get => settings.cloudFolder;
        set => Store(() => settings.cloudFolder = value ?? "");
    }

    public bool FollowUsActive
    {
        get => settings.followUsActive;
        set => Store(() => settings.followUsActive = value);
    }

    public string Version
    {
        get => settings.version;
        set => Store(() => settings.version = value);
    }

    /// <summary>The chosen language's code ("" before the first launch chose one); written only when it changes.</summary>
    public string Language
    {
        get => settings.language;
        set
        {
            if (settings.language != value)
            {
                Store(() => settings.language = value);
            }
        }
    }

    /// <summary>Never decided: on only on a phone platform. Otherwise exactly what was stored.</summary>
    public bool UseCloudService
    {
        get => settings.useCloudService.Length == 0 ? IsAndroid : settings.useCloudService == "true";
        set => Store(() => settings.useCloudService = value ? "true" : "false");
    }

    /// <summary>Reads the settings; a missing or undecodable file gives the defaults (written at the next save).</summary>
    public void Load()
    {
        settings = FileManager.Default.TryRead(SettingsKey, out Settings? read) ? read : new Settings();
        controls = null;
    }

    public void Save()
    {
        settings.timestamp = Timestamp.Now();
        SaveGuard.TryWrite(SettingsKey, () => FileManager.Default.Write(SettingsKey, settings));
    }

    /// <summary>Stores the first sign-in result, but only while the user never decided.</summary>
    public void InitCloudService(bool initialValue)
    {
        if (settings.useCloudService.Length == 0)
        {
            UseCloudService = initialValue;
        }
    }

    public bool IsTrainingCompleted(Training training) => settings.trainings.Contains(training.ToString());

    public void SetTrainingCompleted(Training training)
    {
        var name = training.ToString();
        if (!settings.trainings.Contains(name))
        {
            Store(() => settings.trainings.Add(name));
        }
    }

    public bool IsUniqEventExists(string key) => settings.uniqEvents.Contains(key);

    /// <summary>Reports a once-only user event the first time only.</summary>
    public void SetUniqEvent(string key)
    {
        if (settings.uniqEvents.Contains(key))
        {
            return;
        }

        Store(() => settings.uniqEvents.Add(key));
        EventBus.Dispatch(new UserEvent(key));
    }

    /// <summary>A volume slider position (0..1) as a level in dB; the bottom of the slider is -80 dB.</summary>
    public static float SliderToLevel(float slider) => 20f * MathF.Log10(MathF.Max(slider, 0.0001f));

    /// <summary>A level in dB as a volume slider position.</summary>
    public static float LevelToSlider(float level) => MathF.Pow(10f, level / 20f);

    internal static void Reset()
    {
        defaultManager = null;
        IsAndroid = OperatingSystem.IsAndroid();
        HasTouchScreen = IsPhonePlatform;
        HasRumble = false;
    }

    private void Store(Action change)
    {
        change();
        Save();
    }

    private void StoreControls(Action change)
    {
        Store(change);
        EngineContext.Current?.InputSystem.SetBindings(BuildInputBindings());
        EventBus.Dispatch(new ControlsChanged());
    }

    private void StoreDisplay(Action change)
    {
        Store(change);
        EngineContext.Current?.Display.Request(WindowMode, Resolution, VSync);
    }
}

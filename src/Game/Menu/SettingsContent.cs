using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The controls of the settings screen. Each showing sets them from the stored settings first, then
/// listens: every change is stored at once through the settings manager, which saves and tells the game.
/// </summary>
public sealed class SettingsContent : Component
{
    public static readonly QualityTier[] qualities = [QualityTier.Low, QualityTier.Medium, QualityTier.High, QualityTier.Ultra];
    public static readonly string[] fireButtonPlaces = ["left", "right"];

    public Slider? musicSlider;
    public Slider? soundsSlider;
    public Slider? sensitivitySlider;
    public Slider? uiTransparencySlider;

    /// <summary>The 3D picture's share of the window; moving it turns Auto off.</summary>
    public Slider? renderScaleSlider;
    public Toggle? renderScaleAutoToggle;
    public Toggle[] qualityToggles = [];
    public Toggle[] fireButtonToggles = [];
    public Toggle? cloudServiceToggle;

    /// <summary>The cloud switch with its caption, hidden together where there is no cloud service.</summary>
    public SceneObject? cloudServiceRow;
    public Toggle? vibration;
    public Toggle? shareStatistics;

    /// <summary>Settings of the on-screen controls (their transparency, the fire button's side), shown only with a touch screen.</summary>
    public SceneObject[] touchScreenRows = [];

    /// <summary>The vibration switch with its caption, shown only where something can vibrate.</summary>
    public SceneObject? vibrationRow;

    public const string OnTerm = "Settings/On";
    public const string OffTerm = "Settings/Off";

    private readonly Subscriptions subscriptions = new();
    private Localization? localization;

    public static float ConvertToFraction(float value) => MathF.Pow(10f, value / 20f);

    public static float ConvertToDecibel(float value) => 20f * MathF.Log10(MathF.Max(value, 0.0001f));

    public static float Invert(float value) => 1f - value;

    protected override void OnEnable()
    {
        ShowStored();
        Subscribe();
        localization = UiSystem.Current.Localization;
        localization.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        if (localization is not null)
        {
            localization.LanguageChanged -= OnLanguageChanged;
        }
    }

    private static SettingsManager Settings => SettingsManager.Default;

    private void ShowStored()
    {
        var quality = Settings.Quality;
        for (int i = 0; i < qualityToggles.Length && i < qualities.Length; i++)
        {
            qualityToggles[i].SetIsOnWithoutNotify(qualities[i] == quality);
        }

        renderScaleSlider?.SetValueWithoutNotify(Settings.RenderScale);
        renderScaleAutoToggle?.SetIsOnWithoutNotify(Settings.RenderScaleAuto);
        for (int i = 0; i < fireButtonToggles.Length && i < fireButtonPlaces.Length; i++)
        {
            fireButtonToggles[i].SetIsOnWithoutNotify(fireButtonPlaces[i] == Settings.FireButtonPlace);
        }

        musicSlider?.SetValueWithoutNotify(ConvertToFraction(Settings.MusicLevel));
        soundsSlider?.SetValueWithoutNotify(ConvertToFraction(Settings.SoundsLevel));
        sensitivitySlider?.SetValueWithoutNotify(Settings.Sensitivity);
        uiTransparencySlider?.SetValueWithoutNotify(Invert(Settings.UITransparency));
        if (cloudServiceToggle is not null)
        {
            // A phone has its platform's cloud; a desktop syncs through a folder of the player's choice.
            (cloudServiceRow ?? cloudServiceToggle.SceneObject).SetActive(true);
            cloudServiceToggle.SetIsOnWithoutNotify(Settings.UseCloudService || CloudDataManager.Default.IsEnabled);
            cloudServiceToggle.Interactable = true;
        }

        vibration?.SetIsOnWithoutNotify(Settings.Vibration);
        shareStatistics?.SetIsOnWithoutNotify(Settings.ShareStatistics);

        // Without a touch screen there are no on-screen controls to place or fade, and without a
        // phone's motor or a pad's rumble nothing would vibrate.
        foreach (var row in touchScreenRows)
        {
            row.SetActive(SettingsManager.HasTouchScreen);
        }

        vibrationRow?.SetActive(SettingsManager.HasTouchScreen || SettingsManager.HasRumble);
        ShowOnOff(vibration);
        ShowOnOff(cloudServiceToggle);
        ShowOnOff(shareStatistics);
    }

    /// <summary>A switch's own label says what it is set to.</summary>
    internal static void ShowOnOff(Toggle? toggle)
    {
        // The screen's own start runs before its rows are active, so the label is looked up among inactive ones too.
        if (toggle?.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.SetTerm(toggle.IsOn ? OnTerm : OffTerm);
        }
    }

    private void Subscribe()
    {
        subscriptions.Add(ToggleExtension.OnCheck(qualityToggles, i => Settings.Quality = qualities[i]));
        subscriptions.Add(ToggleExtension.OnCheck(fireButtonToggles, i => Settings.FireButtonPlace = fireButtonPlaces[i]));
        if (musicSlider is not null)
        {
            subscriptions.Add(musicSlider.OnValueChanged.Subscribe(v => Settings.MusicLevel = ConvertToDecibel(v)));
        }

        if (soundsSlider is not null)
        {
            subscriptions.Add(soundsSlider.OnValueChanged.Subscribe(v => Settings.SoundsLevel = ConvertToDecibel(v)));
        }

        if (sensitivitySlider is not null)
        {
            subscriptions.Add(sensitivitySlider.OnValueChanged.Subscribe(v => Settings.Sensitivity = v));
        }

        if (uiTransparencySlider is not null)
        {
            subscriptions.Add(uiTransparencySlider.OnValueChanged.Subscribe(v => Settings.UITransparency = Invert(v)));
        }

        if (renderScaleSlider is not null)
        {
            subscriptions.Add(renderScaleSlider.OnValueChanged.Subscribe(OnRenderScale));
        }

        if (renderScaleAutoToggle is not null)
        {
            subscriptions.Add(renderScaleAutoToggle.OnValueChanged.Subscribe(on => Settings.RenderScaleAuto = on));
        }

        if (shareStatistics is not null)
        {
            subscriptions.Add(shareStatistics.OnValueChanged.Subscribe(on =>
            {
                Settings.ShareStatistics = on;
                ShowOnOff(shareStatistics);
            }));
        }

        if (vibration is not null)
        {
            subscriptions.Add(vibration.OnValueChanged.Subscribe(on =>
            {
                Settings.Vibration = on;
                ShowOnOff(vibration);
            }));
        }

        if (cloudServiceToggle is not null)
        {
            subscriptions.Add(cloudServiceToggle.OnValueChanged.Subscribe(OnCloudToggle));
        }
    }

    private void OnRenderScale(float value)
    {
        Settings.RenderScale = value;
        if (Settings.RenderScaleAuto)
        {
            Settings.RenderScaleAuto = false;
            renderScaleAutoToggle?.SetIsOnWithoutNotify(false);
        }
    }

    private void OnCloudToggle(bool isOn)
    {
        var toggle = cloudServiceToggle!;
        ShowOnOff(toggle);
        if (!toggle.Interactable)
        {
            return;
        }

        if (!isOn)
        {
            // The cloud manager has no sign-out yet; the stored switch keeps it off from the next start.
            Settings.UseCloudService = false;
            return;
        }

        toggle.Interactable = false;
        var attempt = CloudDataManager.Default.TryEnable();
        var scheduler = SynchronizationContext.Current is null ? TaskScheduler.Default : TaskScheduler.FromCurrentSynchronizationContext();
        attempt.ContinueWith(
            done =>
            {
                bool enabled = done.Status == TaskStatus.RanToCompletion && done.Result;
                if (!toggle.IsDestroyed)
                {
                    toggle.SetIsOnWithoutNotify(enabled);
                    ShowOnOff(toggle);
                    toggle.Interactable = true;
                }

                Settings.UseCloudService = enabled;
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            scheduler);
    }

    private void OnLanguageChanged(string code) => EventBus.Dispatch(new LanguageChanged(code));
}

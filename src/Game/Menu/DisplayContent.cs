/*
 * Keeps the display controls and the stored settings in step while the component is enabled.
 * OnEnable copies the stored values into the controls without raising their change events, then
 * subscribes, so a player's change goes straight into SettingsManager. A mode change made by the
 * window comes back through ShowMode. Toggles are matched to their values by array position, and
 * the picker's entries to the sizes list, so those orders must agree.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Menu.Common;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The display rows of the Graphics tab: window mode, resolution, frame cap, v-sync and brightness. Each change
/// is stored and put to use at once; the resolution list is the one the window host found on the screen.
/// </summary>
public sealed class DisplayContent : Component
{
    /// <summary>
    /// The order is a contract with windowModeToggles: the toggle at index 1 stores Fullscreen, so
    /// reordering one array means reordering the other.
    /// </summary>
    public static readonly WindowMode[] modes = [WindowMode.Windowed, WindowMode.Fullscreen, WindowMode.Borderless];

    public Toggle[] windowModeToggles = [];
    public Toggle[] frameCapToggles = [];
    public Toggle? vsyncToggle;
    public Dropdown? resolutionPicker;
    public Slider? gammaSlider;
    public Button? calibrateButton;

    private readonly Subscriptions subscriptions = new();
    private readonly List<DisplaySize> sizes = [];
    private DisplaySettings? display;

    private static SettingsManager Settings => SettingsManager.Default;

    protected override void OnEnable()
    {
        ShowStored();
        // Kept in a field so that OnDisable detaches from the same object, even if the current
        // engine context has changed by then.
        display = EngineContext.Current?.Display;
        if (display is not null)
        {
            display.ModeChangedByWindow += ShowMode;
        }
        subscriptions.Add(ToggleExtension.OnCheck(windowModeToggles, i => Settings.WindowMode = modes[i]));
        subscriptions.Add(ToggleExtension.OnCheck(frameCapToggles, i => Settings.Fps = SettingsLimits.FrameCaps[i]));
        if (vsyncToggle is not null)
        {
            subscriptions.Add(vsyncToggle.OnValueChanged.Subscribe(on =>
            {
                Settings.VSync = on;
                SettingsContent.ShowOnOff(vsyncToggle);
            }));
        }
        if (gammaSlider is not null)
        {
            subscriptions.Add(gammaSlider.OnValueChanged.Subscribe(v => Settings.Gamma = v));
        }
        if (resolutionPicker is not null)
        {
            subscriptions.Add(resolutionPicker.OnValueChanged.Subscribe(OnResolution));
        }
        // This component is no menu itself, so it borrows the router of the menu above it; with no
        // such parent the button gets no action.
        if (calibrateButton is not null && SceneObject.GetComponentInParent<BaseMenu>() is { } menu)
        {
            subscriptions.Add(calibrateButton.OnClick.Subscribe(() => menu.Router.Push(RouteTables.BrightnessSegment)));
        }
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        if (display is not null)
        {
            display.ModeChangedByWindow -= ShowMode;
            display = null;
        }
    }

    /// <summary>F11 or Alt+Enter while the tab is open moves the choice with the window.</summary>
    private void ShowMode(WindowMode mode)
    {
        // The shorter array sets the end, so spare toggles are left alone. For Borderless the
        // three toggles become off, off, on, without notifying the subscription that stores the
        // mode.
        for (int i = 0; i < windowModeToggles.Length && i < modes.Length; i++)
        {
            windowModeToggles[i].SetIsOnWithoutNotify(modes[i] == mode);
        }
    }

    private void ShowStored()
    {
        ShowMode(Settings.WindowMode);
        int fps = Settings.Fps;
        for (int i = 0; i < frameCapToggles.Length && i < SettingsLimits.FrameCaps.Length; i++)
        {
            // A stored cap that is not in FrameCaps leaves these toggles all off.
            frameCapToggles[i].SetIsOnWithoutNotify(SettingsLimits.FrameCaps[i] == fps);
        }
        vsyncToggle?.SetIsOnWithoutNotify(Settings.VSync);
        SettingsContent.ShowOnOff(vsyncToggle);
        gammaSlider?.SetValueWithoutNotify(Settings.Gamma);
        ShowSizes();
    }

    /// <summary>The first entry keeps the size the window opened with; the rest are the screen's sizes, the stored one added if the screen lacks it.</summary>
    private void ShowSizes()
    {
        if (resolutionPicker is null)
        {
            return;
        }
        sizes.Clear();
        // Index 0 is the unset size and pairs with the "as opened" option below. With three screen
        // sizes and a stored one the screen lacks, the list has five entries and the stored size
        // sits at index 4.
        sizes.Add(default);
        if (EngineContext.Current is { } engine)
        {
            sizes.AddRange(engine.Display.Sizes);
        }
        var stored = Settings.Resolution;
        if (stored.IsSet && !sizes.Contains(stored))
        {
            sizes.Add(stored);
        }
        var options = new List<DropdownOption>(sizes.Count) { new("Settings/ResolutionAsOpened") };
        for (int i = 1; i < sizes.Count; i++)
        {
            options.Add(new DropdownOption(sizes[i].ToString(), IsTerm: false));
        }
        resolutionPicker.SetOptions(options);
        // IndexOf gives -1 for a size not in the list; Max turns that into 0, the "as opened"
        // entry.
        resolutionPicker.SetValueWithoutNotify(Math.Max(0, sizes.IndexOf(stored)));
    }

    private void OnResolution(int index)
    {
        // Choosing entry 0 stores the default value, which drops an earlier choice; an index
        // outside the list stores nothing.
        if (index >= 0 && index < sizes.Count)
        {
            Settings.Resolution = sizes[index];
        }
    }
}

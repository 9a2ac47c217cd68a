/*
 * Shows the bindings and look settings and writes each change to the settings at once. A click on
 * a binding button goes to Begin, which starts the capture and notes the waiting row; Update then
 * steps the capture with raw input until it reports a press, handed to Apply, or a cancel. Apply
 * rebinds, reports the result in the status line and repaints the table. The waiting row is shared
 * by all of these steps: repaints skip it, so it has to be cleared before the row can show its
 * binding again.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Controls;
using Vennarok.Skelvane.Settings.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The Controls tab: each action with its keyboard-and-mouse and its pad binding, the look settings and the
/// reset. Choosing a binding waits for the next key or button (see <see cref="BindingCapture"/>); the line
/// under the table says what happened, a swap included.
/// </summary>
public sealed class ControlsContent : Component
{
    /// <summary>
    /// One index ties an action to its key button and its pad button, so the three arrays must keep
    /// the same order; the button arrays may be shorter.
    /// </summary>
    public ControlAction[] actions = [];
    public Button[] keyButtons = [];
    public Button[] padButtons = [];
    public Label? status;
    public Toggle? invertToggle;
    public Slider? fieldOfViewSlider;
    public Label? fieldOfViewCaption;
    public Slider? padSensitivitySlider;
    public Slider? padDeadZoneSlider;
    public Button? resetButton;

    private static readonly Logger logger = Logger.Create(typeof(ControlsContent), true);

    private readonly Subscriptions subscriptions = new();
    private readonly BindingCapture capture = new();
    /// <summary>
    /// Index into the actions of the row awaiting a press; -1 means none and matches no row, so
    /// repaints then cover the whole table.
    /// </summary>
    private int waitingRow = -1;

    /// <summary>While a binding is awaited (and until its Escape is let go), Escape belongs to the capture, not to the menu's back.</summary>
    public bool IsCapturing => capture.IsBusy;

    private static SettingsManager Settings => SettingsManager.Default;

    private static Localization Texts => UiSystem.Current.Localization;

    protected override void OnEnable()
    {
        // The controls are filled before anything subscribes to them.
        ShowStored();
        for (int i = 0; i < actions.Length; i++)
        {
            // The handlers need a copy per row: they would otherwise share the loop variable and
            // all see its final value, the array's length.
            int row = i;
            if (i < keyButtons.Length)
            {
                subscriptions.Add(keyButtons[i].OnClick.Subscribe(() => Begin(row, pad: false)));
            }
            // Walk actions take no pad binding here; ShowBindings also disables their pad buttons.
            if (i < padButtons.Length && !ControlMap.IsWalk(actions[i]))
            {
                subscriptions.Add(padButtons[i].OnClick.Subscribe(() => Begin(row, pad: true)));
            }
        }
        if (invertToggle is not null)
        {
            subscriptions.Add(invertToggle.OnValueChanged.Subscribe(on =>
            {
                Settings.InvertLook = on;
                SettingsContent.ShowOnOff(invertToggle);
            }));
        }
        if (fieldOfViewSlider is not null)
        {
            subscriptions.Add(fieldOfViewSlider.OnValueChanged.Subscribe(v => Settings.FieldOfView = MathF.Round(v)));
        }
        if (padSensitivitySlider is not null)
        {
            subscriptions.Add(padSensitivitySlider.OnValueChanged.Subscribe(v => Settings.PadSensitivity = v));
        }
        if (padDeadZoneSlider is not null)
        {
            subscriptions.Add(padDeadZoneSlider.OnValueChanged.Subscribe(v => Settings.PadDeadZone = v));
        }
        if (resetButton is not null)
        {
            subscriptions.Add(resetButton.OnClick.Subscribe(Reset));
        }
        subscriptions.Add(EventBus.Subscribe<ControlsChanged>(_ => ShowBindings()));
        status?.SetTerm("Controls/Prompt");
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        // Ends a capture left open, so that a later showing does not start out waiting for a key.
        capture.Cancel();
        waitingRow = -1;
    }

    protected override void Update()
    {
        if (EngineContext.Current is not { } engine)
        {
            return;
        }
        // The capture is stepped even when no row waits, as it can stay busy after a cancel until
        // Escape is let go.
        var outcome = capture.Step(engine.InputSystem.Raw, out var binding);
        if (outcome == BindingCapture.Outcome.Cancelled)
        {
            // Cleared before the repaint, which would otherwise skip this row and leave the
            // waiting text on its button.
            waitingRow = -1;
            status?.SetTerm("Controls/Cancelled");
            ShowBindings();
        }
        else if (outcome == BindingCapture.Outcome.Pressed)
        {
            Apply(binding);
        }
    }

    private void Begin(int row, bool pad)
    {
        // When the capture can't begin, the row already waiting and its caption stay as they are.
        if (!capture.TryBegin(pad))
        {
            return;
        }
        waitingRow = row;
        var button = pad ? padButtons[row] : keyButtons[row];
        SetCaption(button, Texts.Get(pad ? "Controls/WaitingPad" : "Controls/Waiting"));
        status?.SetTerm(pad ? "Controls/WaitingPad" : "Controls/Waiting");
    }

    private void Apply(Binding binding)
    {
        var action = actions[waitingRow];
        // Cleared once the action is read, so any repaint from here on includes this row.
        waitingRow = -1;
        var result = Settings.Rebind(action, binding);
        logger.Log(action, result.Done ? "bound to" : "refused", binding, result.SwappedWith is { } took ? "; " + took + " took the old one" : "");
        string key = BindingLabels.Name(binding, Texts);
        string actionName = Texts.Get("Controls/" + action);
        if (!result.Done)
        {
            status?.SetTerm("Controls/Refused", key, actionName);
        }
        else if (result.SwappedWith is { } other)
        {
            // Names what the other action holds after the swap, from the column that changed: a
            // pad button reads its pad binding, a key or mouse button its keys. Walk actions are
            // read from the keys column in either case.
            string now = ControlMap.IsWalk(other) || binding.Source != BindingSource.Gamepad
                ? BindingLabels.Keys(Settings.Controls, other, Texts)
                : BindingLabels.Pad(Settings.Controls, other, Texts);
            status?.SetTerm("Controls/Swapped", key, Texts.Get("Controls/" + other), now);
        }
        else
        {
            status?.SetTerm("Controls/Bound", actionName, key);
        }
        ShowBindings();
    }

    private void Reset()
    {
        // Ignored during a capture, so the waiting row and its prompt are not overwritten.
        if (capture.IsBusy)
        {
            return;
        }
        Settings.ResetControls();
        status?.SetTerm("Controls/ResetDone");
        ShowStored();
    }

    private void ShowStored()
    {
        // The values are set without notifying, so showing what is stored does not write it back
        // through the change handlers.
        invertToggle?.SetIsOnWithoutNotify(Settings.InvertLook);
        SettingsContent.ShowOnOff(invertToggle);
        fieldOfViewSlider?.SetValueWithoutNotify(Settings.FieldOfView);
        padSensitivitySlider?.SetValueWithoutNotify(Settings.PadSensitivity);
        padDeadZoneSlider?.SetValueWithoutNotify(Settings.PadDeadZone);
        ShowBindings();
    }

    private void ShowBindings()
    {
        var map = Settings.Controls;
        for (int i = 0; i < actions.Length; i++)
        {
            // The waiting row keeps its prompt even if the controls change meanwhile.
            if (i == waitingRow)
            {
                continue;
            }
            if (i < keyButtons.Length)
            {
                SetCaption(keyButtons[i], BindingLabels.Keys(map, actions[i], Texts));
            }
            if (i < padButtons.Length)
            {
                SetCaption(padButtons[i], BindingLabels.Pad(map, actions[i], Texts));
                padButtons[i].Interactable = !ControlMap.IsWalk(actions[i]);
            }
        }
        // Rounded before the cast, which alone would cut 74.6 to 74 instead of showing 75.
        fieldOfViewCaption?.SetTerm("Controls/FieldOfView", (int)MathF.Round(Settings.FieldOfView));
    }

    private static void SetCaption(Button button, string text)
    {
        // Labels on inactive objects are found too; a button without a label is left alone.
        if (button.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }
}

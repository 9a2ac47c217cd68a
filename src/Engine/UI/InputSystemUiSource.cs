using System.Numerics;
using Vennarok.Engine.Input;

namespace Vennarok.Engine.UI;

/// <summary>
/// The menus' view of the engine's input: the pointer (mouse, or a test's injected pointer) as pointer
/// 0; arrow keys, the d-pad and the left stick as one held direction (so holding any of them repeats
/// like the stick); Enter or A as submit and Escape or B as cancel, each on its press. Pointer and
/// direction are passed on when they change.
/// </summary>
public sealed class InputSystemUiSource : IUiInputSource
{
    private readonly InputSystem input;
    private bool submitWasDown;
    private bool cancelWasDown;
    private Vector2 lastPointer;
    private bool lastPointerDown;
    private Vector2 lastAxis;

    public InputSystemUiSource(InputSystem input)
    {
        this.input = input ?? throw new ArgumentNullException(nameof(input));
    }

    public void Fill(UiInput ui, float unscaledDeltaTime)
    {
        var raw = input.Raw;
        // Only changes are passed on, so a test that places the UI's pointer directly is not undone by
        // a device that sits still (headless, the mouse never moves).
        if (input.PointerPosition != lastPointer || input.PointerHeld != lastPointerDown)
        {
            lastPointer = input.PointerPosition;
            lastPointerDown = input.PointerHeld;
            ui.SetMouse(lastPointer, lastPointerDown);
        }

        ui.ScrollDelta += raw.Wheel;

        float x = raw.GamepadAxes[(int)GamepadAxis.LeftX];
        float y = raw.GamepadAxes[(int)GamepadAxis.LeftY];
        if (raw.IsDown(Key.Left) || Pad(raw, GamepadButton.DpadLeft))
        {
            x = -1f;
        }
        else if (raw.IsDown(Key.Right) || Pad(raw, GamepadButton.DpadRight))
        {
            x = 1f;
        }

        if (raw.IsDown(Key.Up) || Pad(raw, GamepadButton.DpadUp))
        {
            y = -1f;
        }
        else if (raw.IsDown(Key.Down) || Pad(raw, GamepadButton.DpadDown))
        {
            y = 1f;
        }

        var axis = new Vector2(x, y);
        if (axis != lastAxis)
        {
            lastAxis = axis;
            ui.NavigationAxis = axis;
        }

        bool submit = raw.IsDown(Key.Enter) || Pad(raw, GamepadButton.A);
        bool cancel = raw.IsDown(Key.Escape) || Pad(raw, GamepadButton.B);
        if (submit && !submitWasDown)
        {
            ui.Press(UiKey.Submit);
        }

        if (cancel && !cancelWasDown)
        {
            ui.Press(UiKey.Cancel);
        }

        submitWasDown = submit;
        cancelWasDown = cancel;
    }

    private static bool Pad(RawInputState raw, GamepadButton button) =>
        raw.GamepadConnected && raw.GamepadButtons[(int)button];
}

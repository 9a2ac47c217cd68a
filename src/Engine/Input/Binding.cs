/*
 * Pairs a kind of source with an integer code, so keys, mouse buttons and pad buttons fit in one
 * table. The Of overloads store the enum value as Code, and IsDown uses it as an index into the
 * matching array of the raw state. Its cast to uint turns a negative code into a huge number, so
 * one comparison rejects both ends of the range and such a binding reads as up.
 */
namespace Vennarok.Engine.Input;

/// <summary>One physical control behind a virtual button.</summary>
public readonly record struct Binding(BindingSource Source, int Code)
{
    public static Binding Of(Key key) => new(BindingSource.Key, (int)key);
    public static Binding Of(MouseButton button) => new(BindingSource.Mouse, (int)button);
    public static Binding Of(GamepadButton button) => new(BindingSource.Gamepad, (int)button);
    /// <summary>
    /// The wheel is judged by the sign of its motion alone; the code is only a filler that still
    /// counts in record equality.
    /// </summary>
    public static readonly Binding WheelUp = new(BindingSource.WheelUp, 0);
    public static readonly Binding WheelDown = new(BindingSource.WheelDown, 0);

    /// <summary>Wheel notches are instants: the button is down for the one frame the notch arrives in.</summary>
    public bool IsDown(RawInputState s) => Source switch
    {
        BindingSource.Key => (uint)Code < RawInputState.KeyCount && s.Keys[Code],
        BindingSource.Mouse => (uint)Code < s.MouseButtons.Length && s.MouseButtons[Code],
        BindingSource.Gamepad => s.GamepadConnected && (uint)Code < s.GamepadButtons.Length && s.GamepadButtons[Code],
        BindingSource.WheelUp => s.Wheel > 0f,
        BindingSource.WheelDown => s.Wheel < 0f,
        _ => false,
    };

    /// <summary>
    /// The left mouse button gives "Mouse Left"; wheel bindings have no control to name and print
    /// their source.
    /// </summary>
    public override string ToString() => Source switch
    {
        BindingSource.Key => ((Key)Code).ToString(),
        BindingSource.Mouse => "Mouse " + (MouseButton)Code,
        BindingSource.Gamepad => "Pad " + (GamepadButton)Code,
        _ => Source.ToString(),
    };
}

/*
 * Pairs a kind of input source with a numeric code, tests that control against a raw input
 * snapshot, and converts it to and from text. The source decides how the code is read: as a key, a
 * mouse button or a gamepad button, while the wheel directions ignore it. A code outside the
 * snapshot's range reads as not pressed. The text prefixes written by ToString are the ones
 * TryParse looks for, so the two must change together.
 */
namespace Vennarok.Engine.Input;

/// <summary>One physical control behind a virtual button.</summary>
public readonly record struct Binding(BindingSource Source, int Code)
{
    public static Binding Of(Key key) => new(BindingSource.Key, (int)key);
    public static Binding Of(MouseButton button) => new(BindingSource.Mouse, (int)button);
    public static Binding Of(GamepadButton button) => new(BindingSource.Gamepad, (int)button);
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
    /// Wheel bindings take the last arm and print the bare source name, which TryParse compares by
    /// nameof.
    /// </summary>
    public override string ToString() => Source switch
    {
        BindingSource.Key => ((Key)Code).ToString(),
        BindingSource.Mouse => "Mouse " + (MouseButton)Code,
        BindingSource.Gamepad => "Pad " + (GamepadButton)Code,
        _ => Source.ToString(),
    };

    /// <summary>Reads what <see cref="ToString"/> writes ("E", "Mouse Left", "Pad X", "WheelUp"); anything else is false.</summary>
    public static bool TryParse(string? text, out Binding binding)
    {
        binding = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        text = text.Trim();
        // The prefix picks the enum to search: "Mouse Left" leaves "Left" for MouseButton. Without
        // it, a name shared by two enums would be ambiguous.
        if (text.StartsWith("Mouse ", StringComparison.Ordinal))
        {
            return Parse<MouseButton>(text[6..], BindingSource.Mouse, out binding);
        }
        if (text.StartsWith("Pad ", StringComparison.Ordinal))
        {
            return Parse<GamepadButton>(text[4..], BindingSource.Gamepad, out binding);
        }
        if (text == nameof(BindingSource.WheelUp) || text == nameof(BindingSource.WheelDown))
        {
            binding = text == nameof(BindingSource.WheelUp) ? WheelUp : WheelDown;
            return true;
        }
        // "None" is a defined key name and parses, so it is refused here; callers must go by the
        // returned value.
        return Parse<Key>(text, BindingSource.Key, out binding) && binding.Code != (int)Key.None;
    }

    /// <summary>
    /// Matching is case-sensitive. Enum.TryParse also accepts comma-separated names and combines
    /// their values, so IsDefined turns away a result that is no member.
    /// </summary>
    private static bool Parse<T>(string name, BindingSource source, out Binding binding) where T : struct, Enum
    {
        // Names only: a number would reach any key code, bound or not.
        if (name.Length > 0 && !char.IsDigit(name[0]) && name[0] != '-' && Enum.TryParse(name, ignoreCase: false, out T value) && Enum.IsDefined(value))
        {
            // A generic enum has no direct cast to int, hence the conversion.
            binding = new Binding(source, Convert.ToInt32(value));
            return true;
        }
        binding = default;
        return false;
    }
}

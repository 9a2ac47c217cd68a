/*
 * Maps each input name to the physical sources that InputSystem reads every frame. Default fills a
 * fresh table through Button and Axis, and InputSystem.Update reads the internal tables. Button
 * names must be in place before the table reaches InputSystem's constructor or SetBindings,
 * because those create a state for each bound button, and GetButton throws for a name without one.
 */
namespace Vennarok.Engine.Input;

/// <summary>The table of which keys, buttons and sticks drive each named input. <see cref="Default"/> is what a PC player expects.</summary>
public sealed class InputBindings
{
    private readonly Dictionary<string, Binding[]> buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AxisBinding> axes = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Binding[]> Buttons => buttons;
    public IReadOnlyDictionary<string, AxisBinding> Axes => axes;

    // The concrete tables, so the per-frame loops enumerate without boxing an enumerator.
    internal Dictionary<string, Binding[]> ButtonTable => buttons;
    internal Dictionary<string, AxisBinding> AxisTable => axes;

    public static InputBindings Default()
    {
        var b = new InputBindings();
        b.Button(InputNames.Fire1, Binding.Of(MouseButton.Left), Binding.Of(GamepadButton.RightTrigger));
        b.Button(InputNames.Reload, Binding.Of(Key.R), Binding.Of(GamepadButton.DpadLeft));
        b.Button(InputNames.Interact, Binding.Of(Key.E), Binding.Of(GamepadButton.X));
        b.Button(InputNames.Sprint, Binding.Of(Key.LeftShift), Binding.Of(Key.RightShift), Binding.Of(GamepadButton.LeftStick));
        b.Button(InputNames.Crouch, Binding.Of(Key.C), Binding.Of(Key.LeftControl), Binding.Of(Key.RightControl), Binding.Of(GamepadButton.B));
        b.Button(InputNames.Jump, Binding.Of(Key.Space), Binding.Of(GamepadButton.A));
        b.Button(InputNames.EquipNextItem, Binding.WheelUp, Binding.Of(GamepadButton.RightBumper));
        b.Button(InputNames.EquipPreviousItem, Binding.WheelDown, Binding.Of(Key.Q), Binding.Of(GamepadButton.LeftBumper));
        b.Button(InputNames.AddHealth, Binding.Of(Key.H), Binding.Of(GamepadButton.Y));
        b.Button(InputNames.Pause, Binding.Of(Key.Escape), Binding.Of(GamepadButton.Start));
        // Shares GamepadButton.A with Jump, so one press raises both names in the same frame.
        b.Button(InputNames.Submit, Binding.Of(Key.Enter), Binding.Of(GamepadButton.A));
        b.Button(InputNames.Screenshot, Binding.Of(Key.F12));
        b.Axis(new AxisBinding(InputNames.Horizontal, Key.A, Key.D, Key.Left, Key.Right, GamepadAxis.LeftX));
        // InvertPad negates the stick: a raw -0.8 beyond the dead zone adds 0.8 times PadScale,
        // the same sign as W.
        b.Axis(new AxisBinding(InputNames.Vertical, Key.S, Key.W, Key.Down, Key.Up, GamepadAxis.LeftY, InvertPad: true));
        b.Axis(new AxisBinding(InputNames.MouseX, PadAxis: GamepadAxis.RightX, Mouse: MouseMotion.X));
        b.Axis(new AxisBinding(InputNames.MouseY, PadAxis: GamepadAxis.RightY, InvertPad: true, Mouse: MouseMotion.Y));
        // Wheel motion is added after the clamp and without Sensitivity, so two notches read as 2.
        b.Axis(new AxisBinding(InputNames.ScrollWheel, Mouse: MouseMotion.Wheel, MouseScale: 1f));
        return b;
    }

    /// <summary>
    /// Replaces the whole list for a name rather than extending it; one binding being down is
    /// enough to hold the button.
    /// </summary>
    public void Button(string name, params Binding[] bindings) => buttons[name] = bindings;

    public void Axis(AxisBinding axis) => axes[axis.Name] = axis;
}

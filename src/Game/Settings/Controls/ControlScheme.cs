/*
 * Turns the player's ControlMap and look settings into the engine's input table. Build starts from
 * the engine's default bindings, passes each button action through Button, then adjusts the
 * walking and look axes, with walk keys read through Keys. Bindings are copied at the call, so a
 * later rebinding needs a new Build.
 */
using Vennarok.Engine.Input;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>The input table the game runs on, made from the player's bindings and look settings.</summary>
public static class ControlScheme
{
    public static InputBindings Build(ControlMap map, bool invertLook, float padSensitivity, float padDeadZone)
    {
        var b = InputBindings.Default();
        Button(b, map, InputNames.Fire1, ControlAction.Fire);
        Button(b, map, InputNames.Reload, ControlAction.Reload);
        Button(b, map, InputNames.Interact, ControlAction.Use);
        Button(b, map, InputNames.Sprint, ControlAction.Sprint);
        Button(b, map, InputNames.Crouch, ControlAction.Crouch);
        Button(b, map, InputNames.EquipNextItem, ControlAction.NextWeapon);
        Button(b, map, InputNames.EquipPreviousItem, ControlAction.PreviousWeapon);
        Button(b, map, InputNames.AddHealth, ControlAction.AidKit);
        Button(b, map, InputNames.Pause, ControlAction.Pause);
        Button(b, map, InputNames.Screenshot, ControlAction.Screenshot);

        // Held to 0 to 0.9: a setting of 0.95 becomes 0.9.
        float deadZone = Math.Clamp(padDeadZone, 0f, 0.9f);
        var (left, altLeft) = Keys(map, ControlAction.WalkLeft);
        var (right, altRight) = Keys(map, ControlAction.WalkRight);
        var (back, altBack) = Keys(map, ControlAction.WalkBack);
        var (forward, altForward) = Keys(map, ControlAction.WalkForward);
        // The with expression keeps the default axis's other fields.
        b.Axis(b.Axes[InputNames.Horizontal] with { Negative = left, AltNegative = altLeft, Positive = right, AltPositive = altRight, DeadZone = deadZone });
        b.Axis(b.Axes[InputNames.Vertical] with { Negative = back, AltNegative = altBack, Positive = forward, AltPositive = altForward, DeadZone = deadZone });
        b.Axis(b.Axes[InputNames.MouseX] with { PadScale = padSensitivity, DeadZone = deadZone });
        var lookY = b.Axes[InputNames.MouseY];
        // The mouse takes invertLook directly, but the pad flips its default: true with invertLook
        // true gives false.
        b.Axis(lookY with { PadScale = padSensitivity, DeadZone = deadZone, InvertMouse = invertLook, InvertPad = lookY.InvertPad != invertLook });
        return b;
    }

    private static void Button(InputBindings table, ControlMap map, string name, ControlAction action)
    {
        var keys = map.Keys(action);
        var pad = map.Pad(action);
        // Default Crouch has three keys and a pad button, so four slots, the pad last; an unbound
        // action gives an empty array.
        var list = new Binding[keys.Count + (pad is null ? 0 : 1)];
        for (int i = 0; i < keys.Count; i++)
        {
            list[i] = keys[i];
        }
        if (pad is { } p)
        {
            list[^1] = p;
        }
        table.Button(name, list);
    }

    /// <summary>
    /// An axis takes two keys per direction, so a third is dropped and a missing one becomes
    /// Key.None. The casts rely on ControlMap accepting nothing but keyboard keys for walking.
    /// </summary>
    private static (Key First, Key Second) Keys(ControlMap map, ControlAction action)
    {
        var keys = map.Keys(action);
        Key first = keys.Count > 0 ? (Key)keys[0].Code : Key.None;
        Key second = keys.Count > 1 ? (Key)keys[1].Code : Key.None;
        return (first, second);
    }
}

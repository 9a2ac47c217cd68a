using Vennarok.Engine.Input;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// Waits for the key or button that becomes an action's new binding. It starts listening only once every key
/// and button is up, so the click or Enter that chose the action is not taken for the answer; Escape cancels.
/// After an answer, the choosing buttons stay deaf until everything is let go again, so the same press cannot
/// choose another action.
/// </summary>
public sealed class BindingCapture
{
    public enum Outcome
    {
        None,
        Pressed,
        Cancelled,
    }

    private static readonly Key[] keys = Enum.GetValues<Key>();

    private bool waiting;
    private bool pad;
    private bool armed;
    private bool settling;

    public bool IsWaiting => waiting;

    /// <summary>Waiting, or letting the last answer's keys go.</summary>
    public bool IsBusy => waiting || settling;

    public bool TryBegin(bool gamepad)
    {
        if (IsBusy)
        {
            return false;
        }
        waiting = true;
        pad = gamepad;
        armed = false;
        return true;
    }

    public void Cancel()
    {
        waiting = false;
        settling = false;
    }

    public Outcome Step(RawInputState raw, out Binding binding)
    {
        binding = default;
        if (settling)
        {
            settling = AnythingHeld(raw);
            return Outcome.None;
        }
        if (!waiting)
        {
            return Outcome.None;
        }
        if (!armed)
        {
            armed = !AnythingHeld(raw);
            return Outcome.None;
        }
        if (raw.IsDown(Key.Escape))
        {
            waiting = false;
            settling = true;
            return Outcome.Cancelled;
        }
        if (!TryPressed(raw, out binding))
        {
            return Outcome.None;
        }
        waiting = false;
        settling = true;
        return Outcome.Pressed;
    }

    private bool TryPressed(RawInputState raw, out Binding binding)
    {
        if (pad)
        {
            for (int b = 1; b < RawInputState.GamepadButtonCount && raw.GamepadConnected; b++)
            {
                if (raw.GamepadButtons[b] && Enum.IsDefined((GamepadButton)b))
                {
                    binding = Binding.Of((GamepadButton)b);
                    return true;
                }
            }
            binding = default;
            return false;
        }
        foreach (var key in keys)
        {
            if (key != Key.None && raw.IsDown(key))
            {
                binding = Binding.Of(key);
                return true;
            }
        }
        for (int m = 0; m < raw.MouseButtons.Length; m++)
        {
            if (raw.MouseButtons[m])
            {
                binding = Binding.Of((MouseButton)m);
                return true;
            }
        }
        if (raw.Wheel != 0f)
        {
            binding = raw.Wheel > 0f ? Binding.WheelUp : Binding.WheelDown;
            return true;
        }
        binding = default;
        return false;
    }

    private static bool AnythingHeld(RawInputState raw) =>
        Array.IndexOf(raw.Keys, true) >= 0 || Array.IndexOf(raw.MouseButtons, true) >= 0
        || (raw.GamepadConnected && Array.IndexOf(raw.GamepadButtons, true) >= 0);
}

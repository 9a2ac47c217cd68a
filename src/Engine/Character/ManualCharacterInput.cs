using Vennarok.Engine.Timing;

namespace Vennarok.Engine.Character;

/// <summary>
/// Input set by code: tests, on-screen buttons and the bridge from the platform input all write
/// here. A press made between frames is seen as "went down" in the first frame that reads it, so a
/// tap shorter than a frame is never lost and never counted twice.
/// </summary>
public sealed class ManualCharacterInput : ICharacterInput
{
    private const int Pending = int.MinValue;
    private readonly Dictionary<string, ButtonState> buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);

    public void SetButton(string name, bool held)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!buttons.TryGetValue(name, out var state))
            state = new ButtonState { DownFrame = -1, UpFrame = -1 };
        if (state.Held == held)
            return;
        state.Held = held;
        if (held)
            state.DownFrame = Pending;
        else
            state.UpFrame = Pending;
        buttons[name] = state;
    }

    /// <summary>Presses and releases at once: one "went down" and one "went up".</summary>
    public void Tap(string name)
    {
        SetButton(name, true);
        buttons.TryGetValue(name, out var state);
        state.Held = false;
        state.TapPending = true;
        buttons[name] = state;
    }

    public void SetAxis(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        axes[name] = value;
    }

    public void Clear()
    {
        buttons.Clear();
        axes.Clear();
    }

    public bool GetButton(string name)
    {
        if (!buttons.TryGetValue(name, out var state))
            return false;
        Resolve(name, ref state);
        return state.Held || (state.TapPending && state.DownFrame == Time.FrameCount);
    }

    public bool GetButtonDown(string name)
    {
        if (!buttons.TryGetValue(name, out var state))
            return false;
        Resolve(name, ref state);
        return state.DownFrame == Time.FrameCount;
    }

    public bool GetButtonUp(string name)
    {
        if (!buttons.TryGetValue(name, out var state))
            return false;
        Resolve(name, ref state);
        return state.UpFrame == Time.FrameCount;
    }

    public float GetAxis(string name) => axes.TryGetValue(name, out var value) ? value : 0f;

    private void Resolve(string name, ref ButtonState state)
    {
        var frame = Time.FrameCount;
        var changed = false;
        if (state.DownFrame == Pending)
        {
            state.DownFrame = frame;
            changed = true;
        }
        else if (state.TapPending && state.DownFrame != frame)
        {
            // The tap's release is seen the frame after its press.
            state.TapPending = false;
            state.UpFrame = frame;
            changed = true;
        }
        if (state.UpFrame == Pending)
        {
            state.UpFrame = frame;
            changed = true;
        }
        if (changed)
            buttons[name] = state;
    }

    private struct ButtonState
    {
        public bool Held;
        public bool TapPending;
        public int DownFrame;
        public int UpFrame;
    }
}

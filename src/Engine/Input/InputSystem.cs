using System.Numerics;

namespace Vennarok.Engine.Input;

/// <summary>
/// The named buttons and axes of one engine, stepped once per frame from the devices, the on-screen
/// controls and injected test input. Each button knows pressed-this-frame, held and released-this-frame.
/// </summary>
public sealed class InputSystem
{
    private readonly Dictionary<string, ButtonState> buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> axisValues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> virtualAxes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> injectedAxes = new(StringComparer.Ordinal);
    private InputBindings bindings;
    private bool cursorLocked;
    private bool pointerWasDown;
    private Vector2? injectedPointer;
    private bool injectedPointerDown;

    public InputSystem(IInputDevice? device = null, InputBindings? bindings = null)
    {
        Device = device ?? NullInputDevice.Instance;
        this.bindings = bindings ?? InputBindings.Default();
        Rebuild();
    }

    public IInputDevice Device { get; set; }
    public RawInputState Raw { get; } = new();
    public InputBindings Bindings => bindings;

    /// <summary>Mouse look multiplier from the settings.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>The pointer (mouse or touch) in screen pixels, for UI and on-screen controls.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>True while the gamepad was the last device touched, so prompts name its buttons instead of keys.</summary>
    public bool GamepadInUse { get; private set; }

    /// <summary>Captured for mouse look in play, released in menus. The device hides the cursor while locked.</summary>
    public bool CursorLocked
    {
        get => cursorLocked;
        set
        {
            if (cursorLocked != value)
            {
                cursorLocked = value;
                Device.SetCursorLocked(value);
            }
        }
    }

    public void SetBindings(InputBindings value)
    {
        bindings = value;
        Rebuild();
    }

    /// <summary>The on-screen controls; stepped between reading the pointer and resolving the buttons, so a touch counts the same frame.</summary>
    public InputRig? Rig { get; set; }

    /// <summary>One frame: read the devices, step the on-screen controls, and recompute every button and axis.</summary>
    public void Update()
    {
        Device.Poll(Raw);
        PointerPosition = injectedPointer ?? Raw.MousePosition;
        bool pointerDown = injectedPointer.HasValue ? injectedPointerDown : Raw.MouseButtons[(int)MouseButton.Left];
        PointerPressed = pointerDown && !pointerWasDown;
        PointerReleased = !pointerDown && pointerWasDown;
        PointerHeld = pointerDown;
        pointerWasDown = pointerDown;
        Rig?.Update(this);
        TrackLastDevice();

        foreach (var (name, state) in buttons)
        {
            bool down = state.VirtualHeld || state.InjectedHeld || state.InjectedTap;
            if (!down && bindings.ButtonTable.TryGetValue(name, out var list))
            {
                foreach (var b in list)
                {
                    if (b.IsDown(Raw))
                    {
                        down = true;
                        break;
                    }
                }
            }
            state.InjectedTap = false;
            state.Step(down);
        }
        foreach (var (name, axis) in bindings.AxisTable)
        {
            axisValues[name] = ReadAxis(axis) + virtualAxes.GetValueOrDefault(name) + injectedAxes.GetValueOrDefault(name);
        }
    }

    public bool GetButton(string name) => Find(name).Held;
    public bool GetButtonDown(string name) => Find(name).Pressed;
    public bool GetButtonUp(string name) => Find(name).Released;

    /// <summary>The axis value this frame; unknown names are an authoring error.</summary>
    public float GetAxis(string name)
    {
        if (axisValues.TryGetValue(name, out float v))
        {
            return v;
        }
        throw new ArgumentException($"Input: no axis '{name}'. Axes: {string.Join(", ", bindings.Axes.Keys)}.", nameof(name));
    }

    public bool HasButton(string name) => buttons.ContainsKey(name);

    /// <summary>Held by an on-screen control until it sets false again.</summary>
    public void SetVirtualButton(string name, bool held) => FindOrAdd(name).VirtualHeld = held;

    /// <summary>Added to the axis by an on-screen control (joystick, look zone) until it sets 0.</summary>
    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = value;

    /// <summary>Test input: hold or release a named button.</summary>
    public void InjectButton(string name, bool held) => Find(name).InjectedHeld = held;

    /// <summary>Test input: the button goes down on the next frame and up on the one after.</summary>
    public void InjectTap(string name) => Find(name).InjectedTap = true;

    public void InjectAxis(string name, float value)
    {
        if (!bindings.Axes.ContainsKey(name))
        {
            throw new ArgumentException($"Input: no axis '{name}'.", nameof(name));
        }
        injectedAxes[name] = value;
    }

    /// <summary>Test input: the pointer is at <paramref name="position"/>, down or up; null hands it back to the mouse.</summary>
    public void InjectPointer(Vector2? position, bool down = false)
    {
        injectedPointer = position;
        injectedPointerDown = down;
    }

    /// <summary>Drops every injected and virtual input (between tests, on scene change).</summary>
    public void ClearInjected()
    {
        foreach (var s in buttons.Values)
        {
            s.InjectedHeld = false;
            s.InjectedTap = false;
            s.VirtualHeld = false;
        }
        injectedAxes.Clear();
        virtualAxes.Clear();
        injectedPointer = null;
    }

    private void TrackLastDevice()
    {
        if (Raw.GamepadConnected)
        {
            foreach (bool down in Raw.GamepadButtons)
            {
                if (down)
                {
                    GamepadInUse = true;
                    return;
                }
            }
            foreach (float deflection in Raw.GamepadAxes)
            {
                if (MathF.Abs(deflection) > 0.5f)
                {
                    GamepadInUse = true;
                    return;
                }
            }
        }
        else
        {
            GamepadInUse = false;
            return;
        }
        if (Raw.MouseDelta != Vector2.Zero || Raw.Wheel != 0f || Array.IndexOf(Raw.MouseButtons, true) >= 0 || Array.IndexOf(Raw.Keys, true) >= 0)
        {
            GamepadInUse = false;
        }
    }

    private float ReadAxis(AxisBinding a)
    {
        float v = 0f;
        if (Raw.IsDown(a.Positive) || Raw.IsDown(a.AltPositive))
        {
            v += 1f;
        }
        if (Raw.IsDown(a.Negative) || Raw.IsDown(a.AltNegative))
        {
            v -= 1f;
        }
        if (a.PadAxis is { } pad && Raw.GamepadConnected)
        {
            float p = Raw.GamepadAxes[(int)pad];
            if (MathF.Abs(p) > a.DeadZone)
            {
                v += (a.InvertPad ? -p : p) * a.PadScale;
            }
        }
        float reach = MathF.Max(1f, a.PadScale);
        v = Math.Clamp(v, -reach, reach);
        // Mouse motion is screen pixels: right is +X, and moving the mouse away from the player looks up.
        float mouse = a.InvertMouse ? -a.MouseScale : a.MouseScale;
        v += a.Mouse switch
        {
            MouseMotion.X => Raw.MouseDelta.X * mouse * Sensitivity,
            MouseMotion.Y => -Raw.MouseDelta.Y * mouse * Sensitivity,
            MouseMotion.Wheel => Raw.Wheel * a.MouseScale,
            _ => 0f,
        };
        return v;
    }

    private ButtonState Find(string name)
    {
        if (buttons.TryGetValue(name, out var s))
        {
            return s;
        }
        throw new ArgumentException($"Input: no button '{name}'. Buttons: {string.Join(", ", buttons.Keys)}.", nameof(name));
    }

    private ButtonState FindOrAdd(string name)
    {
        if (!buttons.TryGetValue(name, out var s))
        {
            s = new ButtonState();
            buttons.Add(name, s);
        }
        return s;
    }

    private void Rebuild()
    {
        foreach (var name in bindings.Buttons.Keys)
        {
            FindOrAdd(name);
        }
        foreach (var name in bindings.Axes.Keys)
        {
            axisValues.TryAdd(name, 0f);
        }
    }
}

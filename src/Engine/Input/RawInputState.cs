using System.Numerics;

namespace Vennarok.Engine.Input;

/// <summary>What the devices report for one frame. The platform fills it; tests write it directly.</summary>
public sealed class RawInputState
{
    public const int KeyCount = 512;
    public const int GamepadButtonCount = 18;
    public const int GamepadAxisCount = 6;

    public bool[] Keys { get; } = new bool[KeyCount];
    public bool[] MouseButtons { get; } = new bool[3];
    public bool[] GamepadButtons { get; } = new bool[GamepadButtonCount];
    public float[] GamepadAxes { get; } = new float[GamepadAxisCount];
    public bool GamepadConnected { get; set; }
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseDelta { get; set; }

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public float Wheel { get; set; }

    public bool IsDown(Key key) => (uint)key < KeyCount && Keys[(int)key];

    public void SetKey(Key key, bool down) => Keys[(int)key] = down;

    /// <summary>Per-frame motion resets; held keys stay as they are.</summary>
    public void ClearMotion()
    {
        MouseDelta = Vector2.Zero;
        Wheel = 0f;
    }

    public void Clear()
    {
        Array.Clear(Keys);
        Array.Clear(MouseButtons);
        Array.Clear(GamepadButtons);
        Array.Clear(GamepadAxes);
        ClearMotion();
    }
}

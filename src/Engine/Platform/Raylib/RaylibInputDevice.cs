/*
 * Copies raylib's current keyboard, mouse and first-gamepad readings into a caller-owned state
 * object. Poll overwrites that state in place, while SetCursorLocked captures or frees the cursor
 * and starts a short countdown that later polls use to suppress mouse movement.
 */
using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Input;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The window's keyboard, mouse and first gamepad.</summary>
internal sealed class RaylibInputDevice : IInputDevice
{
    /// <summary>
    /// Read once because Enum.GetValues builds a new array on each call, and Poll walks it every
    /// time.
    /// </summary>
    private static readonly Key[] PolledKeys = Enum.GetValues<Key>();
    private bool locked;
    private int settleFrames;

    public void Poll(RawInputState state)
    {
        foreach (var key in PolledKeys)
        {
            if (key != Key.None)
            {
                // The key's number serves as both array index and raylib key code, so Key values
                // must match KeyboardKey.
                state.Keys[(int)key] = Rl.IsKeyDown((KeyboardKey)(int)key);
            }
        }
        state.MouseButtons[0] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        state.MouseButtons[1] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right);
        state.MouseButtons[2] = Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle);
        state.MousePosition = Rl.GetMousePosition();
        state.MouseDelta = Rl.GetMouseDelta();
        state.Wheel = Rl.GetMouseWheelMove();
        bool pad = Rl.IsGamepadAvailable(0);
        state.GamepadConnected = pad;
        if (pad)
        {
            // Starts at 1 because raylib's button 0 means unknown.
            for (int b = 1; b < RawInputState.GamepadButtonCount; b++)
            {
                state.GamepadButtons[b] = Rl.IsGamepadButtonDown(0, (Raylib_cs.GamepadButton)b);
            }
            for (int a = 0; a < RawInputState.GamepadAxisCount; a++)
            {
                state.GamepadAxes[a] = Rl.GetGamepadAxisMovement(0, (Raylib_cs.GamepadAxis)a);
            }
        }
        else
        {
            // Without this, a button held when the pad disconnects would stay down in a reused
            // state.
            Array.Clear(state.GamepadButtons);
            Array.Clear(state.GamepadAxes);
        }
        // While locked, jumps over 1000 pixels are dropped too: (800, 700) gives 1,130,000 and is
        // zeroed, (900, 300) gives 900,000 and passes.
        if (settleFrames > 0 || (locked && state.MouseDelta.LengthSquared() > 1e6f))
        {
            // The frames after capturing or freeing the cursor report its warp to the window centre
            // (or back to where the menu left it); that is not a look, and must not turn the view.
            settleFrames = Math.Max(0, settleFrames - 1);
            state.MouseDelta = Vector2.Zero;
        }
    }

    public void SetCursorLocked(bool value)
    {
        locked = value;
        // Every call restarts the count, even with an unchanged value, so the next two polls
        // report no movement.
        settleFrames = 2;
        if (value)
        {
            Rl.DisableCursor();
        }
        else
        {
            Rl.EnableCursor();
        }
    }
}

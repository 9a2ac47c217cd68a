/*
 * Checks how InputSystem turns raw device state into named buttons and axes. A test sets keys,
 * mouse or stick values, calls Update once for each simulated frame and then asks by name; the
 * down and up edges come from comparing one Update with the one before, so the number of Update
 * calls matters. FakeDevice supplies the raw state through Poll, while other tests inject input by
 * name or write to input.Raw with no device at all.
 */
using System.Numerics;
using Vennarok.Engine.Input;

namespace Vennarok.Engine.Tests.Input;

public class InputSystemTests
{
    /// <summary>A device the test holds keys on.</summary>
    private sealed class FakeDevice : IInputDevice
    {
        /// <summary>
        /// What the next Poll hands over. Keys and buttons stay as set until the test changes them;
        /// motion lasts for one Poll.
        /// </summary>
        public readonly RawInputState Next = new();
        /// <summary>
        /// Null means that no call to SetCursorLocked has arrived since the test last cleared it.
        /// </summary>
        public bool? Locked;

        public void Poll(RawInputState state)
        {
            Array.Copy(Next.Keys, state.Keys, RawInputState.KeyCount);
            Array.Copy(Next.MouseButtons, state.MouseButtons, 3);
            state.MouseDelta = Next.MouseDelta;
            state.MousePosition = Next.MousePosition;
            state.Wheel = Next.Wheel;
            // Motion is cleared once handed over, so a second Update sees a still mouse and wheel,
            // as the wheel and axis tests rely on.
            Next.ClearMotion();
        }

        public void SetCursorLocked(bool locked) => Locked = locked;
    }

    /// <summary>
    /// Each row starts with a new InputSystem, so the first Update already counts as a press.
    /// Crouch has two keys, and either must do alone.
    /// </summary>
    [Theory]
    [InlineData(Key.E, InputNames.Interact)]
    [InlineData(Key.LeftShift, InputNames.Sprint)]
    [InlineData(Key.C, InputNames.Crouch)]
    [InlineData(Key.LeftControl, InputNames.Crouch)]
    [InlineData(Key.Q, InputNames.EquipPreviousItem)]
    [InlineData(Key.Escape, InputNames.Pause)]
    [InlineData(Key.H, InputNames.AddHealth)]
    public void DefaultKeysDriveTheNamedButtons(Key key, string button)
    {
        var device = new FakeDevice();
        var input = new InputSystem(device);
        device.Next.SetKey(key, true);
        input.Update();
        Assert.True(input.GetButtonDown(button));
    }

    [Fact]
    public void AButtonIsPressedOnceHeldWhileDownAndReleasedOnce()
    {
        var device = new FakeDevice();
        var input = new InputSystem(device);
        var states = new List<(bool Down, bool Held, bool Up)>();
        foreach (bool mouse in new[] { false, true, true, false, false })
        {
            device.Next.MouseButtons[(int)MouseButton.Left] = mouse;
            input.Update();
            states.Add((input.GetButtonDown(InputNames.Fire1), input.GetButton(InputNames.Fire1), input.GetButtonUp(InputNames.Fire1)));
        }

        // Down holds in the first pressed frame only, Held in both pressed frames, Up in the first
        // frame after release; the fifth frame is quiet again.
        Assert.Equal(new[] { (false, false, false), (true, true, false), (false, true, false), (false, false, true), (false, false, false) }, states);
    }

    [Fact]
    public void AWheelNotchChangesTheWeaponForOneFrame()
    {
        var device = new FakeDevice();
        var input = new InputSystem(device);
        device.Next.Wheel = 1;
        input.Update();
        Assert.True(input.GetButtonDown(InputNames.EquipNextItem));
        Assert.False(input.GetButton(InputNames.EquipPreviousItem));
        // The wheel is back at zero after the first Poll, so the button it stood for is released
        // now.
        input.Update();
        Assert.True(input.GetButtonUp(InputNames.EquipNextItem));
        device.Next.Wheel = -1;
        input.Update();
        Assert.True(input.GetButtonDown(InputNames.EquipPreviousItem));
    }

    [Fact]
    public void AxesComeFromKeysAndMouseWithUpPositive()
    {
        var device = new FakeDevice();
        var input = new InputSystem(device) { Sensitivity = 2f };
        device.Next.SetKey(Key.W, true);
        device.Next.SetKey(Key.A, true);
        device.Next.SetKey(Key.D, true);
        device.Next.MouseDelta = new Vector2(10, 5); // right and towards the player
        input.Update();

        Assert.Equal(1f, input.GetAxis(InputNames.Vertical));
        // A and D pull opposite ways and cancel out.
        Assert.Equal(0f, input.GetAxis(InputNames.Horizontal));
        // Mouse motion counts 0.1 a unit times Sensitivity: 10 x 0.1 x 2 = 2 to the right, and 5
        // towards the player gives -1. The key axis above stays at 1, unscaled.
        Assert.Equal(2f, input.GetAxis(InputNames.MouseX), 4);
        Assert.Equal(-1f, input.GetAxis(InputNames.MouseY), 4);
        input.Update();
        Assert.Equal(0f, input.GetAxis(InputNames.MouseX));
    }

    [Fact]
    public void InjectedInputActsLikeTheDevicesAndUnknownNamesAreErrors()
    {
        var input = new InputSystem();
        // A tap is down at the next Update and up at the one after, without being let go by the
        // test; InjectButton holds until cleared.
        input.InjectTap(InputNames.AddHealth);
        input.InjectAxis(InputNames.Horizontal, -0.5f);
        input.Update();
        Assert.True(input.GetButtonDown(InputNames.AddHealth));
        Assert.Equal(-0.5f, input.GetAxis(InputNames.Horizontal));
        input.Update();
        Assert.True(input.GetButtonUp(InputNames.AddHealth));

        input.InjectButton(InputNames.Sprint, true);
        input.Update();
        input.Update();
        Assert.True(input.GetButton(InputNames.Sprint));
        input.ClearInjected();
        input.Update();
        Assert.False(input.GetButton(InputNames.Sprint));

        // The misspelt name must not read as an unpressed button, and the message has to show the
        // right spelling.
        var e = Assert.Throws<ArgumentException>(() => input.GetButton("Fire 1"));
        Assert.Contains("Fire1", e.Message);
    }

    [Fact]
    public void TheCursorLockReachesTheDeviceOnlyOnChange()
    {
        var device = new FakeDevice();
        // The initializer sets the property after construction, so the device hears of the lock at
        // once, without an Update.
        var input = new InputSystem(device) { CursorLocked = true };
        Assert.True(device.Locked);
        // Wiping the record makes a repeated call visible: it stays null only if setting the same
        // value sends nothing.
        device.Locked = null;
        input.CursorLocked = true;
        Assert.Null(device.Locked);
        input.CursorLocked = false;
        Assert.False(device.Locked);
    }

    /// <summary>
    /// Below the dead zone of 0.2 the result is 0. Past it the full deflection counts, not just the
    /// part beyond: 0.5 x 2 is 1, and 0.9 x 2 is 1.8, not capped at 1. A positive deflection comes
    /// out negative unless inverted.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 1f, false, 0f)]
    [InlineData(0.5f, 1f, false, -0.5f)]
    [InlineData(0.5f, 2f, false, -1f)]
    [InlineData(0.9f, 2f, false, -1.8f)]
    [InlineData(0.5f, 1f, true, 0.5f)]
    public void TheLookStick_HonoursItsDeadZoneSensitivityAndInvert(float deflection, float scale, bool invert, float expected)
    {
        var bindings = InputBindings.Default();
        var lookY = bindings.Axes[InputNames.MouseY];
        // The comparison flips the default InvertPad when invert is true and keeps it when false,
        // so the rows hold whatever the default is.
        bindings.Axis(lookY with { PadScale = scale, DeadZone = 0.2f, InvertPad = lookY.InvertPad != invert, InvertMouse = invert });
        var input = new InputSystem(bindings: bindings);
        // With no device to poll, the test fills the raw state itself before Update reads it.
        input.Raw.GamepadConnected = true;
        input.Raw.GamepadAxes[(int)lookY.PadAxis!.Value] = deflection;

        input.Update();

        Assert.Equal(expected, input.GetAxis(InputNames.MouseY), 4);
        // Only the 0.9 row requires the gamepad to be in use; for 0.5 and less either answer
        // passes.
        Assert.True(input.GamepadInUse || deflection <= 0.5f);
    }

    [Fact]
    public void InvertMouse_TurnsTheMousesVerticalLookRound()
    {
        var device = new FakeDevice();
        var bindings = InputBindings.Default();
        bindings.Axis(bindings.Axes[InputNames.MouseY] with { InvertMouse = true });
        var input = new InputSystem(device, bindings);
        // Motion of -10 is away from the player, which would read as +1 without the inversion.
        device.Next.MouseDelta = new Vector2(0, -10);

        input.Update();

        Assert.Equal(-1f, input.GetAxis(InputNames.MouseY), 4);
        Assert.False(input.GamepadInUse);
    }
}

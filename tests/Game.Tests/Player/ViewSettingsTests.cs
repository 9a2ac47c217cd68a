/*
 * Checks that the invert and field of view settings reach the player's camera in a running game. A
 * fake mouse is plugged into the input system and pushed the same way before and after the look is
 * inverted, and the two changes in pitch are compared. The field of view is read straight from the
 * camera after each change of the setting.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Player;

public sealed class ViewSettingsTests
{
    /// <summary>A mouse that moves the same way every frame, as a player pushing it away from them would.</summary>
    private sealed class MovingMouse(Vector2 perFrame) : IInputDevice
    {
        /// <summary>
        /// Settable so that a test can stop the mouse while it is still the connected device.
        /// </summary>
        public Vector2 PerFrame { get; set; } = perFrame;

        public void Poll(RawInputState state) => state.MouseDelta = PerFrame;

        public void SetCursorLocked(bool locked)
        {
        }
    }

    [Fact]
    public void InvertAndFieldOfView_ReachThePlayersCamera()
    {
        using var driver = GameDriver.InTheTestHall();
        var eye = driver.Players.Player!.MainCamera;
        var look = eye.SceneObject.GetComponent<FirstPersonCamera>()!;
        var camera = eye.SceneObject.GetComponent<Camera>()!;
        var input = driver.Host.Context.InputSystem;
        Assert.Equal(SettingsLimits.DefaultFieldOfView, camera.FieldOfView);

        // Returns the change in pitch, not the pitch itself, because the second push starts where
        // the first one ended. Five frames move the mouse, one more runs with no movement, and
        // then the null device takes over so that nothing keeps turning the view.
        float PitchAfterPushingTheMouseAway()
        {
            var mouse = new MovingMouse(new Vector2(0, -6));
            input.Device = mouse;
            float before = look.Pitch;
            driver.RunFrames(5);
            mouse.PerFrame = Vector2.Zero;
            driver.RunFrames(1);
            input.Device = NullInputDevice.Instance;
            return look.Pitch - before;
        }

        float normal = PitchAfterPushingTheMouseAway();
        SettingsManager.Default.InvertLook = true;
        SettingsManager.Default.FieldOfView = 90f;
        float inverted = PitchAfterPushingTheMouseAway();

        // Without this check a mouse that never reached the camera would pass, since 0 equals -0
        // in the comparison below.
        Assert.NotEqual(0f, normal);
        Assert.Equal(-normal, inverted, 3);
        Assert.Equal(90f, camera.FieldOfView);

        // Out of its range the field of view stops at the nearest end.
        SettingsManager.Default.FieldOfView = 150f;
        Assert.Equal(100f, camera.FieldOfView);
    }
}

/*
 * Checks the first-person camera on a full character rig: attachment, turning, pitch limits and
 * mouse sensitivity. Each test builds a rig in the host's engine and runs one frame, in which the
 * camera attaches to its character, before it uses the camera. Yaw turns the character while pitch
 * tilts only the camera, and yaw 0 looks along -Z.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Tests.Character;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AttachingToTheCharacterIsToldAndKeepsItsFacing()
    {
        var rig = new CharacterRig(Vector3.Zero, yawDegrees: 90f);
        FirstPersonCamera? attached = null;
        // Subscribed after the rig is built but before the first frame, which is early enough to
        // hear the attachment.
        rig.Events.CameraAttached += camera => attached = camera;

        host.RunFrames(1);

        Assert.Same(rig.Camera, attached);
        Assert.Same(rig.Locomotion, rig.Camera.Character);
        Assert.Equal(90f, rig.Camera.Yaw, 3);
        Assert.Equal(Vector3.UnitX, rig.Camera.LookDirection, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void RotateByTurnsTheCharacterAndTiltsTheCameraWithinItsLimits()
    {
        var rig = new CharacterRig(Vector3.Zero);
        host.RunFrames(1);

        rig.Camera.RotateBy(90f, 30f);

        Assert.Equal(Vector3.UnitX, rig.Locomotion.Forward, new Vector3Tolerance(1e-4f)); // right turn
        var look = rig.Camera.LookDirection;
        Assert.Equal(MathF.Sin(MathF.PI / 6), look.Y, 4);
        // A 30 degree tilt leaves cos 30 = 0.866 of the look direction horizontal, all of it along
        // +X after the right turn.
        Assert.True(look.X > 0.8f);
        // Relative to the character the 90 degree yaw drops out, so the same look points along -Z.
        Assert.Equal(new Vector3(0, 0.5f, -0.866f), rig.Camera.GetLookDirection(characterRelative: true), new Vector3Tolerance(1e-3f));

        rig.Camera.RotateBy(0f, 200f);
        // 30 + 200 is held at the limit of 85, and the later -400 at -85.
        Assert.Equal(85f, rig.Camera.Pitch);
        rig.Camera.RotateBy(0f, -400f);
        Assert.Equal(-85f, rig.Camera.Pitch);
    }

    [Fact]
    public void SetLookDirectionLooksThereAndMouseLookUsesBothSensitivities()
    {
        var rig = new CharacterRig(Vector3.Zero);
        host.RunFrames(1);

        var target = Vector3.Normalize(new Vector3(-1, 1, 1));
        rig.Camera.SetLookDirection(target);
        Assert.Equal(target, rig.Camera.LookDirection, new Vector3Tolerance(1e-4f));

        // Brings the yaw back to 0, so that the final value is the mouse turn alone.
        rig.Camera.SetLookDirection(-Vector3.UnitZ);
        rig.Camera.Sensitivity = 2f;
        rig.PlayerInput.LookSensitivity = 1.5f;
        rig.Input.SetAxis(InputNames.MouseX, 10f);
        host.RunFrames(1);
        rig.Input.SetAxis(InputNames.MouseX, 0f);
        host.RunFrames(1);
        // 10 x 2 x 1.5 = 30. The second frame runs with the axis at 0 and must add nothing.
        Assert.Equal(30f, rig.Camera.Yaw, 3);
    }
}

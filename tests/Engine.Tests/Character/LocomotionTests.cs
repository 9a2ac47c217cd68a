/*
 * Runs a simulated character against boxes and ramps and checks where its feet, velocity and
 * grounded state end up. Each test builds its obstacles and a CharacterRig, injects walk, sprint
 * or crouch input, lets the headless host advance for a set time, then reads the locomotion state.
 * The host must exist before scenery or rigs are made, and it is disposed after each test.
 * Expected numbers follow from the speeds the tests observe (4 m/s walking, 6.4 sprinting, 2
 * crouched) and from the 0.4 m gap that remains between the feet's centre and a wall's face.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Character;

// The character faces -Z; forward input walks towards negative Z.
public sealed class LocomotionTests : IDisposable
{
    private readonly HeadlessHost host = TestHosts.OneFixedStepPerFrame();

    /// <summary>
    /// The host field is initialised before this body runs, so the floor has an engine to be built
    /// in. xUnit makes a new instance per test, which gives each one its own host and floor.
    /// </summary>
    public LocomotionTests() => CharacterRig.Floor();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WalkingIntoAWallStopsAtItsFaceOnTheGround()
    {
        CharacterRig.Box("Wall", new Vector3(0, 1.5f, -5.5f), new Vector3(10, 3, 1)); // face at z = -5
        var rig = new CharacterRig(Vector3.Zero);
        rig.Walk(0, 1);

        // Unhindered, 3 s at 4 m/s would cover 12 m, so stopping near z = -5 can only be the
        // wall's doing.
        host.RunSeconds(3);

        Assert.Equal(-4.6f, rig.Feet.Z, 2);
        Assert.Equal(0f, rig.Feet.Y, 2);
        Assert.True(rig.Locomotion.IsGrounded);
        Assert.Equal(0f, rig.Locomotion.Velocity.Z, 1);
    }

    [Fact]
    public void WalkingDiagonallyIntoAWallSlidesAlongIt()
    {
        CharacterRig.Box("Wall", new Vector3(0, 1.5f, -2.5f), new Vector3(40, 3, 1)); // face at z = -2
        var rig = new CharacterRig(Vector3.Zero);
        // The two components form a unit vector, so the speed stays 4 m/s, about 2.83 m/s on each
        // axis. The wall stops the Z part after roughly 0.6 s while X goes on to about 2 * 2.83 =
        // 5.66 m.
        rig.Walk(0.7071f, 0.7071f);

        host.RunSeconds(2);

        Assert.Equal(-1.6f, rig.Feet.Z, 2);
        // About 2 s at 4 m/s * cos 45 along the wall.
        Assert.InRange(rig.Feet.X, 4.5f, 6f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    [InlineData(1.0f, false)]
    public void StepsUpToTheStepHeightAreClimbedHigherOnesBlock(float height, bool climbs)
    {
        // Centring the box at half its height puts its underside on the floor, so its full height
        // is the step. It reaches back to z = -14, far enough that 8 m of walking cannot run off
        // the end.
        CharacterRig.Box("Step", new Vector3(0, height / 2, -8), new Vector3(6, height, 12)); // front at z = -2
        var rig = new CharacterRig(Vector3.Zero);
        rig.Walk(0, 1);

        host.RunSeconds(2);

        if (climbs)
        {
            Assert.Equal(height, rig.Feet.Y, 2);
            Assert.True(rig.Feet.Z < -3f, $"stopped at z = {rig.Feet.Z}");
            Assert.True(rig.Locomotion.IsGrounded);
        }
        else
        {
            Assert.Equal(0f, rig.Feet.Y, 2);
            Assert.Equal(-1.6f, rig.Feet.Z, 2);
        }
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(35f, true)]
    [InlineData(60f, false)]
    public void SlopesWithinTheLimitAreWalkedUpSteeperOnesAreNot(float degrees, bool walkable)
    {
        // Holds the distance to the ramp's foot, not a height. With feet at z = -5 on a 20 degree
        // ramp the expected height below is (5 - 1) * tan 20 = 1.46.
        var ramp = Ramp(degrees);
        var rig = new CharacterRig(new Vector3(0, 0, 0));
        rig.Walk(0, 1);

        // 1.5 s covers about 6 m, 1 m of floor and then 5 m of ramp, so a climber is still on the
        // 12 m slope when measured.
        host.RunSeconds(1.5);

        if (walkable)
        {
            // The ramp's surface height under the feet.
            var expected = (-rig.Feet.Z - ramp) * MathF.Tan(degrees * MathF.PI / 180f);
            Assert.True(rig.Feet.Y > 0.5f, $"only reached {rig.Feet.Y}");
            Assert.InRange(rig.Feet.Y, expected - 0.1f, expected + 0.1f);
        }
        else
        {
            Assert.True(rig.Feet.Y < 0.2f, $"climbed to {rig.Feet.Y}");
        }
    }

    [Fact]
    public void StandingStillOnAWalkableSlopeDoesNotSlideButASteepOneSlidesDown()
    {
        var start = Ramp(30f);
        // At 3 m past the foot the surface is 3 * tan 30 = 1.73 high, so the rig drops about 0.27
        // m. The first 0.5 s lets it settle before the resting position is taken.
        var onRamp = new CharacterRig(new Vector3(-2, 2f, -start - 3f));
        host.RunSeconds(0.5);
        var rested = onRamp.Feet;
        host.RunSeconds(2);
        Assert.Equal(rested, onRamp.Feet, new Vector3Tolerance(0.01f));
        Assert.True(onRamp.Locomotion.IsGrounded);

        // Ramps are 4 m wide, so centring this one at x = 10 keeps it clear of the first, which is
        // still in the scene.
        var steep = Ramp(60f, x: 10f);
        // The surface here is 2.5 * tan 60 = 4.33 high. The short run that follows covers the
        // small drop, so the later loss of over 1 m is measured from the slope and not from the
        // initial fall.
        var sliding = new CharacterRig(new Vector3(10, 4.5f, -steep - 2.5f));
        host.RunSeconds(0.3);
        var high = sliding.Feet.Y;
        host.RunSeconds(2);
        Assert.True(sliding.Feet.Y < high - 1f, $"from {high} to {sliding.Feet.Y}");
    }

    [Fact]
    public void FallingAcceleratesUnderGravityAndLandsOnTheFloor()
    {
        var rig = new CharacterRig(new Vector3(0, 3, 0));
        host.RunSeconds(0.5);
        Assert.False(rig.Locomotion.IsGrounded);
        Assert.InRange(rig.Feet.Y, 1.5f, 2.0f); // 3 - g t^2 / 2 = 1.77
        Assert.True(rig.Locomotion.Velocity.Y < -4f);

        // A 3 m fall takes about 0.78 s, so after 1.1 s in total the character has landed.
        host.RunSeconds(0.6);

        Assert.True(rig.Locomotion.IsGrounded);
        Assert.Equal(0f, rig.Feet.Y, 2);
        Assert.Equal(0f, rig.Locomotion.Velocity.Y, 1);
    }

    [Fact]
    public void SprintSpeedsUpTimeScaleFreezesAndAForcePushes()
    {
        var rig = new CharacterRig(Vector3.Zero);
        rig.Walk(0, 1);
        host.RunSeconds(0.5);
        Assert.Equal(-4f, rig.Locomotion.Velocity.Z, 1);

        rig.Input.SetButton(InputNames.Sprint, true);
        host.RunSeconds(0.2);
        Assert.True(rig.Sprint.IsActive);
        Assert.Equal(-6.4f, rig.Locomotion.Velocity.Z, 1);
        rig.Input.SetButton(InputNames.Sprint, false);
        host.RunSeconds(0.1);
        Assert.False(rig.Sprint.IsActive);

        // The walk input is still held, so an exactly unchanged position shows that the time scale
        // alone stops the movement.
        rig.Locomotion.TimeScale = 0f;
        var frozen = rig.Feet;
        host.RunSeconds(0.5);
        Assert.Equal(frozen, rig.Feet);

        rig.Locomotion.TimeScale = 1f;
        // Walking is ended and given time to die out before the push. The force acts along X,
        // across the walking direction, so leftover walking speed cannot pass for a push.
        rig.Walk(0, 0);
        host.RunSeconds(0.2);
        var before = rig.Feet;
        rig.Locomotion.AddForce(new Vector3(400, 0, 0), frames: 3);
        host.RunSeconds(1);
        Assert.True(rig.Feet.X - before.X > 0.2f, $"pushed {rig.Feet.X - before.X}");
        Assert.Equal(0f, rig.Locomotion.Velocity.X, 1); // the push died away
    }

    [Fact]
    public void CrouchedUnderALowCeilingStaysCrouchedAndStandsUpOnceClear()
    {
        CharacterRig.Box("Ceiling", new Vector3(0, 1.5f, -4), new Vector3(6, 0.4f, 4)); // underside at 1.3, z -2..-6
        var rig = new CharacterRig(Vector3.Zero);
        // Crouch is a toggle: one tap goes down, and a second asks to stand up.
        rig.Input.Tap(InputNames.Crouch);
        host.RunFrames(2);
        Assert.True(rig.Crouch.IsActive);
        Assert.Equal(1.0f, rig.Locomotion.Height);

        rig.Walk(0, 1);
        host.RunSeconds(2); // crouched walk at 2 m/s: under the ceiling
        rig.Walk(0, 0);
        Assert.InRange(rig.Feet.Z, -5.5f, -2.5f);

        // This asks to stand while the 1.3 m underside is too low for a 1.8 m body, so the crouch
        // must hold. The request is remembered: no further tap is sent before the character rises
        // beyond the ceiling.
        rig.Input.Tap(InputNames.Crouch);
        host.RunSeconds(0.5);
        Assert.True(rig.Crouch.IsActive);
        Assert.Equal(1.0f, rig.Locomotion.Height);
        Assert.True(rig.Camera.Transform.Position.Y < 1.3f);

        rig.Walk(0, 1);
        host.RunUntil(() => !rig.Crouch.IsActive, 5, "standing up past the ceiling");
        Assert.True(rig.Feet.Z < -6f + 0.4f, $"stood up at z = {rig.Feet.Z}");
        Assert.Equal(1.8f, rig.Locomotion.Height);
    }

    [Fact]
    public void WalkingUnderALowCeilingWithoutCrouchingIsBlocked()
    {
        CharacterRig.Box("Ceiling", new Vector3(0, 1.5f, -4), new Vector3(6, 0.4f, 4));
        var rig = new CharacterRig(Vector3.Zero);
        rig.Walk(0, 1);
        // At 1.8 m tall the character meets the front edge of the ceiling at z = -2 and stops 0.4
        // m short, as at a wall.
        host.RunSeconds(2);
        Assert.Equal(-1.6f, rig.Feet.Z, 1);
    }

    /// <summary>A ramp rising towards -Z from z = -start; returns start.</summary>
    private static float Ramp(float degrees, float x = 0f)
    {
        const float start = 1f;
        const float length = 12f;
        var radians = degrees * MathF.PI / 180f;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
        // The box's top face passes through (x, 0, -start) and rises along -Z.
        var halfThickness = 0.5f;
        // Turning by a positive angle about X tips -Z upwards, giving (0, sin, -cos), so the ramp
        // climbs in the walking direction.
        var alongSlope = Vector3.Transform(new Vector3(0, 0, -1), rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        // From the foot of the top face, go half the length up the slope and then half the
        // thickness down into the box. At 30 degrees and x = 0 this gives (0, 3 - 0.43, -1 - 5.20
        // - 0.25) = (0, 2.57, -6.45).
        var center = new Vector3(x, 0, -start) + alongSlope * (length / 2) - up * halfThickness;
        CharacterRig.Box($"Ramp {degrees}", center, new Vector3(4, halfThickness * 2, length), rotation);
        return start;
    }
}

/*
 * Steps a world with a floor and a few bodies and checks falling, sleeping, friction, stacking,
 * kinematic pushing and gravity switches. The constructor adds the floor, Crate adds a dynamic box
 * of 10 kg, and Run advances the world in fixed steps of 1/50 s. Tests often let a body fall
 * asleep before they disturb it, because waking it is part of what they check.
 */
using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class RigidBodyTests
{
    private const float Step = 1f / 50f;
    private readonly PhysicsWorld world = new();
    private readonly PhysicsShape floor = PhysicsShape.Box(new Vector3(20, 1, 20));

    public RigidBodyTests()
    {
        floor.SetPose(new Vector3(0, -0.5f, 0), Quaternion.Identity); // top at y = 0
        world.Add(floor);
    }

    /// <summary>
    /// The shape gets its pose before the body is made from it. The position is the centre, so a
    /// crate of size 1 stands on the floor at y = 0.5.
    /// </summary>
    private PhysicsBody Crate(Vector3 position, float size = 1f)
    {
        var shape = PhysicsShape.Box(new Vector3(size));
        shape.SetPose(position, Quaternion.Identity);
        var body = new PhysicsBody(shape) { Mass = 10f };
        world.Add(body);
        return body;
    }

    private void Run(float seconds)
    {
        // The count is rounded, not cut off, so 0.3 s gives 15 steps even if the float division
        // falls slightly short.
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++)
            world.Step(Step);
    }

    [Fact]
    public void CrateFallsOntoTheFloorAndComesToRest()
    {
        var crate = Crate(new Vector3(1, 3, 2));

        Run(0.3f);
        var falling = crate.Position.Y;
        Assert.InRange(falling, 2.4f, 2.7f); // 3 - g t²/2 = 2.56
        Assert.True(crate.Velocity.Y < -2f);

        Run(3f);

        Assert.Equal(0.5f, crate.Position.Y, 2);
        Assert.Equal(1f, crate.Position.X, 3);
        Assert.Equal(2f, crate.Position.Z, 3);
        Assert.True(crate.Velocity.Length() < 0.01f, $"velocity {crate.Velocity}");
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void FastFallDoesNotPassThroughAThinFloor()
    {
        var plank = PhysicsShape.Box(new Vector3(4, 0.05f, 4));
        plank.SetPose(new Vector3(10, 5, 0), Quaternion.Identity);
        world.Add(plank);
        var debris = PhysicsShape.Sphere(0.1f);
        debris.SetPose(new Vector3(10, 8, 0), Quaternion.Identity);
        // At 40 m/s the ball moves 0.8 m in a step, 16 times the plank's thickness, so checking
        // only the end positions would miss the plank.
        var body = new PhysicsBody(debris) { Velocity = new Vector3(0, -40, 0), Restitution = 0f };
        world.Add(body);

        Run(1f);

        // At rest the ball's centre is at 5 + 0.025 + 0.1 = 5.125.
        Assert.InRange(body.Position.Y, 5.1f, 5.2f);
    }

    [Fact]
    public void ImpulseSlidesACrateThatFrictionStops()
    {
        var crate = Crate(new Vector3(0, 0.5f, 0));
        Run(0.6f);
        Assert.True(crate.IsSleeping);

        crate.AddForce(new Vector3(40, 0, 0), ForceMode.Impulse); // 4 m/s for 10 kg
        // The impulse must wake the crate at once, before the next step.
        Assert.False(crate.IsSleeping);
        Run(0.1f);
        var early = crate.Position.X;
        Run(3f);

        // 0.1 s at 4 m/s is 0.4 m at most, a little less with friction.
        Assert.InRange(early, 0.2f, 0.45f);
        Assert.InRange(crate.Position.X, 1f, 2f); // v² / (2 μ g) = 1.36
        Assert.Equal(0.5f, crate.Position.Y, 2);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void CratesStackAndTheTopOneFallsWhenTheBottomOneIsRemoved()
    {
        var bottom = Crate(new Vector3(0, 0.5f, 0));
        // Starts 0.1 m above its resting height of 1.5, so it drops onto the lower crate.
        var top = Crate(new Vector3(0, 1.6f, 0));
        Run(2f);
        Assert.Equal(1.5f, top.Position.Y, 1);
        Assert.True(top.IsSleeping);

        // The top crate is asleep here; unless the removal wakes it, it would stay hanging at 1.5.
        world.Remove(bottom);
        Run(2f);

        Assert.Equal(0.5f, top.Position.Y, 2);
    }

    [Fact]
    public void KinematicBodyMovedIntoASleepingCrateWakesAndPushesIt()
    {
        var crate = Crate(new Vector3(0, 0.5f, 0));
        var paddleShape = PhysicsShape.Box(new Vector3(0.2f, 1, 2));
        // The underside is at 0.6 - 0.5 = 0.1, so the paddle passes over the floor without
        // touching it.
        paddleShape.SetPose(new Vector3(-2, 0.6f, 0), Quaternion.Identity);
        var paddle = new PhysicsBody(paddleShape) { IsKinematic = true };
        world.Add(paddle);
        Run(1f);
        Assert.True(crate.IsSleeping);

        // The paddle's face starts at x = -1.9 and the crate's side is at -0.5. The gap of 1.4 m
        // takes 47 moves of 0.03, so only the last few push the crate.
        for (var i = 0; i < 50; i++)
        {
            paddleShape.SetPosition(paddleShape.Position + new Vector3(0.03f, 0, 0));
            world.Step(Step);
        }

        // The paddle's face ended at x = -2 + 1.5 + 0.1 = -0.4; the crate was pushed ahead of it.
        Assert.True(crate.Position.X >= 0.05f, $"crate at {crate.Position}");
        Assert.Equal(0.5f, crate.Position.Y, 2);
    }

    [Fact]
    public void KinematicBodiesAndBodiesWithoutGravityStayWhereTheyAre()
    {
        var held = Crate(new Vector3(0, 3, 0));
        held.IsKinematic = true;
        var floating = Crate(new Vector3(3, 3, 0));
        floating.UseGravity = false;

        Run(1f);

        // The kinematic body must not move at all, so the comparison is exact; the floating one is
        // simulated and gets a tolerance.
        Assert.Equal(3f, held.Position.Y);
        Assert.Equal(3f, floating.Position.Y, 3);
    }

    [Fact]
    public void PictureKnockedOffAWallFallsToTheFloor()
    {
        var wall = PhysicsShape.Box(new Vector3(0.2f, 4, 6));
        wall.SetPose(new Vector3(-2.1f, 2, 0), Quaternion.Identity);
        world.Add(wall);
        var frame = PhysicsShape.Box(new Vector3(0.05f, 0.6f, 0.8f));
        // The back of the frame is at -1.975 - 0.025 = -2, exactly on the wall's face, so it
        // starts in touch with the wall.
        frame.SetPose(new Vector3(-1.975f, 2, 0), Quaternion.Identity);
        var picture = new PhysicsBody(frame) { Mass = 2f, UseGravity = false };
        world.Add(picture);
        Run(0.5f);
        Assert.Equal(2f, picture.Position.Y, 3);

        picture.UseGravity = true;
        // An impulse of 1 on 2 kg gives 0.5 m/s away from the wall.
        picture.AddForce(new Vector3(1, 0, 0), ForceMode.Impulse);
        Run(2f);

        // Half the frame's height of 0.6, so the picture ends upright; lying flat it would rest at
        // 0.025.
        Assert.Equal(0.3f, picture.Position.Y, 2);
        Assert.True(picture.Position.X > -1.9f);
    }
}

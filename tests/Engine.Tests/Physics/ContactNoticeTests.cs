/*
 * Drops a crate onto a floor and checks the enter and exit notices that the world sends to its
 * collision handler. The constructor wires the recording handler and both shapes into the world,
 * Run advances it in fixed steps, and the tests then read what was recorded. A contact is told
 * twice, once from the side of either shape, with the crate's notice first.
 */
using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class ContactNoticeTests
{
    private const float Step = 1f / 50f;
    private readonly PhysicsWorld world = new();
    private readonly RecordingCollisionHandler handler = new();
    private readonly PhysicsShape floor = PhysicsShape.Box(new Vector3(20, 1, 20));
    private readonly PhysicsBody crate;

    public ContactNoticeTests()
    {
        world.CollisionHandler = handler;
        floor.Owner = "floor";
        floor.SetPose(new Vector3(0, -0.5f, 0), Quaternion.Identity);
        world.Add(floor);
        var box = PhysicsShape.Box(Vector3.One);
        box.Owner = "crate";
        box.SetPose(new Vector3(0, 5.5f, 0), Quaternion.Identity); // falls 5 m
        crate = new PhysicsBody(box) { Restitution = 0f };
        world.Add(crate);
    }

    private void Run(float seconds)
    {
        // Rounding comes before the cast because 3 / 0.02 may land just under 150 in floats, and a
        // bare cast would then lose a step.
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++)
            world.Step(Step);
    }

    [Fact]
    public void LandingIsOneEnterWithTheImpactSpeedAndRestingIsNoExit()
    {
        Run(3f);

        Assert.Equal(["Enter crate>floor", "Enter floor>crate"], handler.Notices);
        var (velocity, normal) = handler.Details[0];
        Assert.InRange(velocity.Y, -10.5f, -9.3f); // sqrt(2 g 5) = 9.9 m/s
        Assert.Equal(Vector3.UnitY, normal);
        // The floor's notice carries the same speed seen from its own side, hence the opposite
        // sign.
        Assert.Equal(-velocity, handler.Details[1].Velocity);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void LiftingTheBodyOffOrRemovingWhatItRestsOnIsAnExit()
    {
        Run(3f);
        handler.Notices.Clear();

        // At 8 m/s upward the crate is still rising after 0.2 s (8 - 9.81 * 0.2 = 6 m/s), so no
        // new enter can mix with the exits.
        crate.AddForce(new Vector3(0, 8, 0), ForceMode.VelocityChange);
        Run(0.2f);
        Assert.Equal(["Exit crate>floor", "Exit floor>crate"], handler.Notices);

        // The hop lasts about 2 * 8 / 9.81 = 1.6 s, so 3 s bring the crate back onto the floor
        // before the floor is removed.
        Run(3f);
        handler.Notices.Clear();
        world.Remove(floor);
        Run(0.1f);
        Assert.Equal(["Exit crate>floor", "Exit floor>crate"], handler.Notices);
    }
}

/*
 * Moves a capsule through a small static world and checks where it ends and what contact is
 * reported. xUnit builds the class anew for each test, so each starts from the constructor's
 * scene: a floor with its top at y = 0, a wall, a trigger sphere and the capsule standing at the
 * origin. A test then makes one MoveCapsule call, which takes the whole displacement at once, and
 * no world step is run.
 */
using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class CapsuleMoveTests
{
    private readonly PhysicsWorld world = new();
    private readonly PhysicsShape player = PhysicsShape.Capsule(0.4f, 1.8f);

    public CapsuleMoveTests()
    {
        var floor = PhysicsShape.Box(new Vector3(40, 1, 40));
        floor.SetPose(new Vector3(0, -0.5f, 0), Quaternion.Identity);
        world.Add(floor);
        var wall = PhysicsShape.Box(new Vector3(1, 3, 20));
        wall.SetPose(new Vector3(5.5f, 1.5f, 0), Quaternion.Identity); // face at x = 5
        world.Add(wall);
        // The sphere spans x = -1 to 5, so the capsule starts inside it; if triggers blocked, the
        // walking tests could not reach x = 4.6.
        var ear = PhysicsShape.Sphere(3f);
        ear.IsTrigger = true; // never blocks
        ear.SetPose(new Vector3(2, 1, 0), Quaternion.Identity);
        world.Add(ear);
        player.SetPose(new Vector3(0, 0.9f, 0), Quaternion.Identity);
        world.Add(player);
    }

    [Fact]
    public void WalkingIntoAWallStopsAtItsFace()
    {
        var result = world.MoveCapsule(player, new Vector3(10, 0, 0));

        // The wall's face at 5 less the capsule's radius of 0.4 gives 4.6.
        Assert.Equal(4.6f, result.Position.X, 3);
        Assert.Equal(0.9f, result.Position.Y, 3);
        Assert.True((result.Flags & CollisionFlags.Sides) != 0);
        // The move also writes the new position back to the shape, so result and shape must agree.
        Assert.Equal(result.Position, player.Position);
    }

    [Fact]
    public void WalkingDiagonallyIntoAWallSlidesAlongIt()
    {
        var result = world.MoveCapsule(player, new Vector3(8, 0, 6));

        Assert.Equal(4.6f, result.Position.X, 2);
        // Only the x part is lost at the wall: z keeps nearly its full 6 m.
        Assert.InRange(result.Position.Z, 5.5f, 6.01f);
    }

    [Fact]
    public void FallingOntoTheFloorStandsOnItAndReportsTheGround()
    {
        player.SetPosition(new Vector3(0, 2, 0));

        var result = world.MoveCapsule(player, new Vector3(0, -3, 0));

        Assert.Equal(0.9f, result.Position.Y, 3);
        Assert.True(result.IsGrounded);
        Assert.Equal(Vector3.UnitY, result.GroundNormal);
    }

    [Fact]
    public void LayerMaskLetsACapsuleWalkThroughWhatItDoesNotCollideWith()
    {
        // The mask has each bit but that of layer 0, so neither floor nor wall stops the capsule
        // and it covers the full 10 m.
        var result = world.MoveCapsule(player, new Vector3(10, 0, 0), ~PhysicsLayers.MaskOf(0));

        Assert.Equal(10f, result.Position.X, 3);
    }
}

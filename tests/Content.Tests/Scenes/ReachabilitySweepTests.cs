using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

/// <summary>The content lint's walk over a small yard: what a wall shuts in, a gap lets through, a step too high keeps out.</summary>
public class ReachabilitySweepTests
{
    private readonly PhysicsWorld world = new();

    public ReachabilitySweepTests()
    {
        // A 20 by 20 m yard; a shed in its north-east corner, walled all round; a low and a high platform in the west.
        Box(new Vector3(0, -0.1f, 0), new Vector3(20, 0.2f, 20));
        Box(new Vector3(6, 1.5f, -4), new Vector3(4, 3, 0.2f));
        Box(new Vector3(6, 1.5f, -8), new Vector3(4, 3, 0.2f));
        Box(new Vector3(4, 1.5f, -6), new Vector3(0.2f, 3, 4));
        Box(new Vector3(8, 1.5f, -6), new Vector3(0.2f, 3, 4));
        Box(new Vector3(-6, 0.15f, -6), new Vector3(3, 0.3f, 3));
        Box(new Vector3(-6, 0.25f, 6), new Vector3(3, 0.5f, 3));
        // A wall across the south-east quarter with a doorway in it, and a room beyond it with no way in but the doorway.
        Box(new Vector3(3.5f, 1.5f, 4), new Vector3(5, 3, 0.2f));
        Box(new Vector3(8.5f, 1.5f, 4), new Vector3(3, 3, 0.2f));
    }

    public static TheoryData<string, float, float, float, bool> Places => new()
    {
        { "out in the yard", 0f, 0.1f, 0f, true },
        { "inside the shut shed", 6f, 0.1f, -6f, false },
        { "on the low platform, one step up", -6.5f, 0.4f, -6.5f, true },
        { "on the high platform, reached from beside it", -6f, 0.6f, 6f, true },
        { "beyond the wall, through its doorway", 6.5f, 0.1f, 8.5f, true },
        { "far beyond the yard's edge", 40f, 0.1f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AThingIsWithinReachWhereAPlayerCouldWalkUpToIt(string place, float x, float y, float z, bool reachable)
    {
        var sweep = new ReachabilitySweep(world);
        sweep.Flood([new Vector3(-2, 0, 0)]);
        Assert.True(reachable == sweep.CanReach(new Vector3(x, y, z)), place);
    }

    [Fact]
    public void TheSweepStepsOntoTheLowPlatformButNotTheHighOneAndPassesOnlyThroughTheDoorway()
    {
        var sweep = new ReachabilitySweep(world);
        sweep.Flood([new Vector3(-2, 0, 0)]);

        Assert.True(sweep.IsOpen(new Vector3(-6f, 0.3f, -6f)), "the low platform's top");
        Assert.False(sweep.IsOpen(new Vector3(-6f, 0.5f, 6f)), "the high platform's top");
        Assert.False(sweep.IsOpen(new Vector3(6f, 0f, -6f)), "the shed's floor");
        Assert.True(sweep.IsOpen(new Vector3(6.5f, 0f, 4f)), "the doorway");
        Assert.False(sweep.IsOpen(new Vector3(3.5f, 0f, 4f)), "the wall beside it");
    }

    private void Box(Vector3 centre, Vector3 size)
    {
        var shape = PhysicsShape.Box(size);
        shape.SetPose(centre, Quaternion.Identity);
        world.Add(shape);
    }
}

/*
 * Runs path queries against small box levels and checks the route that comes back: its status, its
 * corners, its length and where it ends. Each test builds a scene through NavTestLevel.Load, which
 * runs a frame before handing over the navigation, then has CalculatePath write its answer into
 * the shared path object. A second query in a test overwrites the first, so results must be
 * asserted before asking again. Later tests change the level after loading and check when the
 * change reaches the queries.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Character;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Navigation;

public sealed class NavPathTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so neither the host nor the path carries
    /// anything from one test to another.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly NavPath path = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The straight line from start to goal runs through the crate, so a complete path needs at
    /// least one bend besides its two ends, hence three corners or more. The goal's z of -0.2
    /// against the start's 0.2 keeps the level from being perfectly symmetrical.
    /// </summary>
    [Fact]
    public void PathGoesRoundABoxAndKeepsTheAgentRadiusFromIt()
    {
        var boxMin = new Vector3(-1, 0, -1.5f);
        var boxMax = new Vector3(1, 1.2f, 1.5f);
        var navigation = NavTestLevel.Load(host, "Box room", b =>
        {
            NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8);
            NavTestLevel.Box(b, "Crate", boxMin, boxMax);
        });

        Assert.True(navigation.CalculatePath(new Vector3(-5, 0, 0.2f), new Vector3(5, 0, -0.2f), path), path.ToString());

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.True(path.CornerCount >= 3, path.ToString());
        Assert.True(Vector3.Distance(new Vector3(5, 0, -0.2f), path.End) < 0.01f, path.ToString());
        for (var i = 1; i < path.CornerCount; i++)
        {
            // Measured per segment, not per corner: two corners can both stand clear of the crate
            // while the line between them cuts across it.
            var clearance = NavTestLevel.DistanceToFootprint(path.GetCorner(i - 1), path.GetCorner(i), boxMin, boxMax);
            Assert.True(clearance >= 0.28f, $"segment {i} passes {clearance:0.00} m from the crate: {path}");
        }
        // Taut: not much longer than going round the crate's corners.
        Assert.InRange(path.Length, 10f, 11.6f);
        Assert.Equal(0, navigation.CellSearchCount);
    }

    [Fact]
    public void PathBetweenTwoRoomsGoesThroughTheDoorwayAndNeverThroughTheWall()
    {
        // A wall along x = 0 with a doorway from z 2 to z 3.
        var navigation = NavTestLevel.Load(host, "Two rooms", b =>
        {
            NavTestLevel.Floor(b, "Floor", -6, -6, 6, 6);
            NavTestLevel.WallAlongZ(b, "Wall south", 0, -6, 2);
            NavTestLevel.WallAlongZ(b, "Wall north", 0, 3, 6);
            foreach (var (name, z) in new[] { ("Outer west", -6f), ("Outer east", 6f) })
                NavTestLevel.WallAlongX(b, name, z, -6, 6);
        });

        Assert.True(navigation.CalculatePath(new Vector3(-3, 0, -2), new Vector3(3, 0, -2), path));

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Only segments whose ends lie on different sides of x = 0 matter here. One crossing means
        // the path goes through once and does not weave back.
        var crossings = 0;
        for (var i = 1; i < path.CornerCount; i++)
        {
            var a = path.GetCorner(i - 1);
            var b = path.GetCorner(i);
            if (MathF.Sign(a.X) == MathF.Sign(b.X))
                continue;
            crossings++;
            // Linear interpolation to x = 0. From (-1, z 2) to (1, z 3) it gives 2 + 1 * 1 / 2 =
            // 2.5, the middle of the doorway. The divisor cannot be zero, since the signs of the
            // two X values differ.
            var z = a.Z + (b.Z - a.Z) * (0 - a.X) / (b.X - a.X);
            // The doorway spans z 2 to 3, so this demands 0.25 m of room to either jamb.
            Assert.InRange(z, 2.25f, 2.75f);
        }
        Assert.Equal(1, crossings);
        // Taut: within a few per cent of the two straight lines to the doorway and on.
        Assert.True(path.Length < 11.2f, path.ToString());
        Assert.Equal(0, navigation.CellSearchCount);
    }

    [Fact]
    public void GoalInAClosedRoomGivesAPartialPathToTheNearestReachablePoint()
    {
        var navigation = NavTestLevel.Load(host, "Locked room", b =>
        {
            NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8);
            NavTestLevel.WallAlongX(b, "Room south", 2, 2, 6);
            NavTestLevel.WallAlongX(b, "Room north", 6, 2, 6);
            NavTestLevel.WallAlongZ(b, "Room west", 2, 2, 6);
            NavTestLevel.WallAlongZ(b, "Room east", 6, 2, 6);
        });
        var goal = new Vector3(4, 0, 4);
        // Shows that the goal itself stands on walkable ground, so the partial result below comes
        // from the walls and not from a missing floor.
        Assert.True(navigation.SamplePosition(goal, 0.1f, out _), "the room's own floor is walkable");

        Assert.True(navigation.CalculatePath(new Vector3(-4, 0, -4), goal, path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        var end = path.End;
        // The walls are 0.2 m thick and centred on 2, so their outer faces on the start's side lie
        // at 1.9.
        var outside = end.X < 1.9f || end.Z < 1.9f;
        Assert.True(outside, $"the path ends inside the closed room: {path}");
        // The outer face is 2.1 m from the goal at its closest, so 2.2 also demands some distance
        // from the wall.
        Assert.InRange(Vector3.Distance(end, goal), 2.2f, 3.2f);
    }

    [Fact]
    public void WalkersAndFallingCratesAreNotBakedButAKinematicBlockIs()
    {
        var navigation = NavTestLevel.Load(host, "Corridor", b =>
        {
            NavTestLevel.Floor(b, "Floor", -6, -1, 6, 1);
            var player = b.Create("Player", new Vector3(-2, 0.9f, 0));
            player.AddComponent<CapsuleCollider>().Height = 1.8f;
            player.AddComponent<CharacterLocomotion>();
            var guard = b.Create("Guard", new Vector3(0, 0.9f, 0));
            guard.AddComponent<CapsuleCollider>().Height = 1.8f;
            guard.AddComponent<NavAgent>();
            // Fills the corridor's whole width from z -1 to 1. Had it been baked, no way past
            // would remain.
            NavTestLevel.Box(b, "Crate", new Vector3(1, 0.5f, -1), new Vector3(2, 1.5f, 1)).AddComponent<RigidBody>();
        });

        Assert.True(navigation.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Start and goal alone: the path runs straight through the player, the guard and the
        // crate.
        Assert.Equal(2, path.CornerCount);

        var block = new SceneObject("Block");
        block.Transform.Position = new Vector3(3.5f, 1, 0);
        block.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 2);
        block.AddComponent<RigidBody>().IsKinematic = true;
        // The block was added after the level loaded, so the test bakes again itself before
        // asking. It spans the full width at x 3 to 4 and cuts the goal off.
        navigation.Rebake();
        navigation.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
    }

    [Fact]
    public void StartFarOffTheAreaIsInvalidAndLeavesAnEmptyPath()
    {
        var navigation = NavTestLevel.Load(host, "Yard", b => NavTestLevel.Floor(b, "Floor", -5, -5, 5, 5));
        // Fills the path first, so that the zero corner count below proves a failed query clears
        // old corners.
        navigation.CalculatePath(Vector3.Zero, new Vector3(2, 0, 2), path);

        Assert.False(navigation.CalculatePath(new Vector3(40, 0, 40), new Vector3(2, 0, 2), path));

        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Equal(0, path.CornerCount);
        Assert.False(navigation.SamplePosition(new Vector3(40, 0, 40), 3f, out _));
    }

    [Fact]
    public void StairsLeadToTheSecondFloorAndTheGroundUnderItStaysItsOwnFloor()
    {
        var navigation = NavTestLevel.Load(host, "Two floors", NavTestLevel.TwoFloors);
        var start = new Vector3(4, 0, 3);

        Assert.True(navigation.CalculatePath(start, new Vector3(-4, 3, 0), path));
        Assert.True(path.Status == NavPathStatus.Complete, path.ToString());
        Assert.Equal(3f, path.End.Y, 2);
        // Up the flight: the path reaches the foot of the stairs, near x 3.5 and within their width.
        var climbsTheFlight = false;
        for (var i = 0; i < path.CornerCount; i++)
        {
            var c = path.GetCorner(i);
            // One corner in this region is enough. The start, at z 3, cannot satisfy it by itself.
            climbsTheFlight |= c.X > 3f && MathF.Abs(c.Z) < 0.5f;
        }
        Assert.True(climbsTheFlight, path.ToString());

        // Same x and z as the goal before, but at height 0: the height alone decides which floor
        // is meant.
        Assert.True(navigation.CalculatePath(start, new Vector3(-4, 0, 0), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(0f, path.End.Y, 2);
        for (var i = 0; i < path.CornerCount; i++)
            Assert.True(path.GetCorner(i).Y < 0.01f, $"a path on the ground floor climbs: {path}");
    }

    [Fact]
    public void ASteadyQueryAllocatesNothing()
    {
        var navigation = NavTestLevel.Load(host, "Two floors", NavTestLevel.TwoFloors);
        var start = new Vector3(4, 0, 3);
        var goal = new Vector3(-4, 3, 0);
        // Asked once before measuring, so that what the first query allocates is not counted.
        navigation.CalculatePath(start, goal, path);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            navigation.CalculatePath(start, goal, path);
            navigation.CalculatePath(start, new Vector3(-5, 0, -5), path);
            navigation.SamplePosition(new Vector3(0, 1, 0), 2f, out _);
            navigation.MoveAlongSurface(start, start + new Vector3(1, 0, 1));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ADoorMarkedAsAnObstacleBlocksWhileShutAndTheWayOpensOnceItHasSwungOpen()
    {
        // Filled in by the build callback while Load runs, so it is null until Load has returned.
        NavObstacle? door = null;
        var navigation = NavTestLevel.Load(host, "Door", b => door = NavTestLevel.WallWithDoor(b));
        var start = new Vector3(-3, 0, 2.5f);
        var goal = new Vector3(3, 0, 2.5f);
        navigation.CalculatePath(start, goal, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        var bakes = navigation.BakeCount;

        // The leaf swings open over a few frames; the scene bakes again once it has stopped.
        for (var angle = 10; angle <= 90; angle += 10)
        {
            // The leaf points along +Z from its hinge at z 2. At 90 degrees about Y it points
            // along +X, leaving the doorway free but for half the leaf's thickness.
            door!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
            host.RunFrame();
            navigation.CalculatePath(start, goal, path);
        }
        // Nine frames of turning, with a query in each, must not cause a single bake.
        Assert.Equal(bakes, navigation.BakeCount);
        host.RunFrames(NavObstacle.SettleFrames + 1);
        navigation.CalculatePath(start, goal, path);

        // Exactly one bake for the whole swing, however many steps it took.
        Assert.Equal(bakes + 1, navigation.BakeCount);
        Assert.Equal(NavPathStatus.Complete, path.Status);

        door!.Transform.Rotation = Quaternion.Identity;
        host.RunFrames(NavObstacle.SettleFrames + 2);
        navigation.CalculatePath(start, goal, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        // The door is still shut here. No frame runs in between, so the very next query must
        // already ignore it.
        door.Carve = false;
        navigation.CalculatePath(start, goal, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }
}

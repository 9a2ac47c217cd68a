using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Navigation;

namespace Vennarok.Engine.Tests.Navigation;

public sealed class NavPathTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly NavPath path = new();

    public void Dispose() => host.Dispose();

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
            var clearance = NavTestLevel.DistanceToFootprint(path.GetCorner(i - 1), path.GetCorner(i), boxMin, boxMax);
            Assert.True(clearance >= 0.28f, $"segment {i} passes {clearance:0.00} m from the crate: {path}");
        }
        // Taut: not much longer than going round the crate's corners.
        Assert.InRange(path.Length, 10f, 11.6f);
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
        var crossings = 0;
        for (var i = 1; i < path.CornerCount; i++)
        {
            var a = path.GetCorner(i - 1);
            var b = path.GetCorner(i);
            if (MathF.Sign(a.X) == MathF.Sign(b.X))
                continue;
            crossings++;
            var z = a.Z + (b.Z - a.Z) * (0 - a.X) / (b.X - a.X);
            Assert.InRange(z, 2.25f, 2.75f);
        }
        Assert.Equal(1, crossings);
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
        Assert.True(navigation.SamplePosition(goal, 0.1f, out _), "the room's own floor is walkable");

        Assert.True(navigation.CalculatePath(new Vector3(-4, 0, -4), goal, path));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        var end = path.End;
        var outside = end.X < 1.9f || end.Z < 1.9f;
        Assert.True(outside, $"the path ends inside the closed room: {path}");
        Assert.InRange(Vector3.Distance(end, goal), 2.2f, 3.2f);
    }

    [Fact]
    public void StartFarOffTheAreaIsInvalidAndLeavesAnEmptyPath()
    {
        var navigation = NavTestLevel.Load(host, "Yard", b => NavTestLevel.Floor(b, "Floor", -5, -5, 5, 5));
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
            climbsTheFlight |= c.X > 3f && MathF.Abs(c.Z) < 0.5f;
        }
        Assert.True(climbsTheFlight, path.ToString());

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
}

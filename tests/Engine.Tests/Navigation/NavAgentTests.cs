/*
 * Walks NavAgents through small levels on a headless host and checks where they stop, how they
 * make room for each other and that walking allocates nothing. A test loads a level with
 * NavTestLevel, places agents with Agent, gives them destinations and then advances frames.
 * RunUntilAtRest also checks in every frame that the agents stand on walkable ground, so a short
 * cut through a wall or over an edge fails at the moment it happens. xUnit makes a new instance,
 * and so a new host, for each test.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Places the object before adding the component, so the agent never exists at another spot.
    /// The settings in setUp are applied before any frame runs.
    /// </summary>
    private static NavAgent Agent(string name, Vector3 position, Action<NavAgent>? setUp = null)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.Position = position;
        var agent = sceneObject.AddComponent<NavAgent>();
        setUp?.Invoke(agent);
        return agent;
    }

    /// <summary>Runs frames until every agent has come to rest, checking each frame that all stand on the area.</summary>
    private void RunUntilAtRest(NavigationService navigation, double seconds, params NavAgent[] agents)
    {
        // Counts still frames in a row. It takes 30, half a second at 60 frames a second, so that
        // a brief halt to give way is not taken for rest.
        var still = 0;
        // The seconds are an upper limit, so 10 allows 600 frames. Agents that never set off also
        // count as at rest, which is why callers check positions afterwards.
        for (var frame = 0; frame < seconds * 60 && still < 30; frame++)
        {
            host.RunFrame();
            var moving = false;
            foreach (var agent in agents)
            {
                Assert.True(navigation.IsWalkable(agent.Transform.Position), $"{agent.Name} left the walkable area at {agent.Transform.Position} in frame {frame}");
                moving |= agent.Velocity.Length() > 0.01f;
            }
            still = moving ? 0 : still + 1;
        }
        Assert.True(still >= 30, "the agents never came to rest: " + string.Join("; ", agents.Select(a => $"{a.Name} at {a.Transform.Position} moving {a.Velocity} arrived {a.Arrived} left {a.RemainingDistance:0.00}")));
    }

    [Fact]
    public void AgentWalksRoundACrateAndStopsWithinItsStoppingDistance()
    {
        // The crate lies across the straight line from start to goal, so the agent has to go round
        // one of its ends.
        var navigation = NavTestLevel.Load(host, "Box room", b =>
        {
            NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8);
            NavTestLevel.Box(b, "Crate", new Vector3(-1, 0, -1.5f), new Vector3(1, 1.2f, 1.5f));
        });
        var agent = Agent("Walker", new Vector3(-5, 0, 0), a =>
        {
            a.StoppingDistance = 0.5f;
            a.Speed = 3f;
        });
        var goal = new Vector3(5, 0, 0);

        Assert.True(agent.SetDestination(goal));
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        // The straight line is 10 m; passing the crate's corners at 0.3 m makes it about 10.8 m.
        Assert.InRange(agent.RemainingDistance, 10f, 12f);
        host.RunSeconds(1);
        Assert.InRange(agent.Velocity.Length(), 2.5f, 3.01f);
        // Forward has length 1, so this asks for a cosine above 0.9, which is within about 26
        // degrees of the walking direction.
        Assert.True(Vector3.Dot(agent.Transform.Forward, agent.Velocity) > 0.9f * agent.Velocity.Length(), "the agent faces where it walks");
        RunUntilAtRest(navigation, 10, agent);

        var left = Vector3.Distance(agent.Transform.Position, goal);
        // The lower bound shows that the agent stopped short and did not walk on to the goal; the
        // upper one is StoppingDistance with a little slack.
        Assert.InRange(left, 0.3f, 0.55f);
        Assert.True(agent.RemainingDistance <= 0.51f, $"remaining {agent.RemainingDistance}");
        // Arriving does not drop the path; the agent keeps it and merely wants no more speed.
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AgentsSentToOnePointEndSideBySideNotStacked(int count)
    {
        var navigation = NavTestLevel.Load(host, "Yard", b => NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8));
        var agents = new NavAgent[count];
        // Starts them in rows of three, 1.5 m apart, each agent in a row 1 m further back and 0.4
        // m aside, so none overlap at first. Number 7 starts at x -6, z 1.4.
        for (var i = 0; i < count; i++)
            agents[i] = Agent("Walker " + i, new Vector3(-5 - (i % 3), 0, -2 + (i / 3) * 1.5f + (i % 3) * 0.4f));
        foreach (var agent in agents)
            Assert.True(agent.SetDestination(new Vector3(4, 0, 0)));

        RunUntilAtRest(navigation, 15, agents);

        for (var i = 0; i < agents.Length; i++)
        {
            // The allowed distance grows with the square root of the count, as the radius of a
            // packed disc does: about 1.34 m for three agents and 2.0 m for eight.
            var p = agents[i].Transform.Position;
            // Packed round the goal: eight agents of 0.6 m fill a disc of about 1 m radius.
            Assert.True(Vector3.Distance(p, new Vector3(4, 0, 0)) < 0.6f * MathF.Sqrt(count) + 0.3f, $"{agents[i].Name} stopped far off at {p}");
            // Starting at i + 1 compares each pair once, 28 pairs for eight agents.
            for (var j = i + 1; j < agents.Length; j++)
            {
                var gap = Vector3.Distance(p, agents[j].Transform.Position);
                // Agents 0.6 m wide touch at 0.6 m between centres; 0.55 leaves 5 cm for pressing
                // together.
                Assert.True(gap >= 0.55f, $"{agents[i].Name} and {agents[j].Name} overlap: {gap:0.00} m apart");
            }
        }
    }

    [Fact]
    public void AgentDrivenAtTheEdgeOfAPlatformAndPushedByAnotherStaysOnIt()
    {
        // A 4 x 4 m platform a metre over an empty void; the goal lies beyond its east edge.
        var navigation = NavTestLevel.Load(host, "Platform", b => NavTestLevel.Box(b, "Platform", new Vector3(-2, 0, -2), new Vector3(2, 1, 2)));
        // The lower number goes first, so the edge walker at 90 has to give way to the pusher at
        // 10, with the drop right behind it.
        var edge = Agent("Edge walker", new Vector3(0, 1, 0), a => a.AvoidancePriority = 90);
        var pusher = Agent("Pusher", new Vector3(-1.5f, 1, 0.1f), a => a.AvoidancePriority = 10);

        // SetDestination also accepts a goal that cannot be reached; the path is then Partial and
        // leads only as far as the ground allows.
        Assert.True(edge.SetDestination(new Vector3(5, 1, 0)));
        Assert.Equal(NavPathStatus.Partial, edge.PathStatus);
        host.RunSeconds(2);
        // By now the edge walker has had two seconds to reach the rim, and the pusher is sent to
        // the very spot it stands on.
        Assert.True(pusher.SetDestination(edge.Transform.Position));
        RunUntilAtRest(navigation, 10, edge, pusher);

        foreach (var agent in new[] { edge, pusher })
        {
            // The outermost walkable cells end 0.2 m from the platform's edge (0.3 m radius less half a cell).
            var p = agent.Transform.Position;
            // 2 - 0.2 is 1.8; the last 0.01 is for rounding.
            Assert.InRange(p.X, -1.81f, 1.81f);
            Assert.InRange(p.Z, -1.81f, 1.81f);
            Assert.Equal(1f, p.Y, 3);
        }
        Assert.True(Vector3.Distance(edge.Transform.Position, pusher.Transform.Position) >= 0.55f);
    }

    [Fact]
    public void AnAgentYieldsToAMoreImportantOneCrossingItsSpot()
    {
        var navigation = NavTestLevel.Load(host, "Yard", b => NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8));
        // The bystander has no destination and stands in the middle of the runner's line, so any
        // step it takes comes from giving way.
        var bystander = Agent("Bystander", new Vector3(0, 0, 0), a => a.AvoidancePriority = 80);
        var runner = Agent("Runner", new Vector3(-5, 0, 0), a => a.AvoidancePriority = 20);

        Assert.True(runner.SetDestination(new Vector3(5, 0, 0)));
        RunUntilAtRest(navigation, 10, bystander, runner);

        Assert.True(Vector3.Distance(runner.Transform.Position, new Vector3(5, 0, 0)) < 0.1f, $"the runner stopped at {runner.Transform.Position}");
        // It began at the origin, so the length of its position is how far it moved.
        Assert.True(bystander.Transform.Position.Length() > 0.2f, "the bystander never stepped aside");
    }

    [Fact]
    public void AgentWaitsAtAShutDoorAndGoesOnThroughOnceItOpens()
    {
        NavObstacle? door = null;
        // The level's build callback hands the door out through the captured variable, so it is
        // set only once Load has run.
        var navigation = NavTestLevel.Load(host, "Door", b => door = NavTestLevel.WallWithDoor(b));
        var agent = Agent("Visitor", new Vector3(-3, 0, -2));
        var goal = new Vector3(3, 0, -2);

        Assert.True(agent.SetDestination(goal));
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        RunUntilAtRest(navigation, 10, agent);
        // The wall stands at about x 0, so a negative x means that the agent is still on its own
        // side.
        Assert.True(agent.Transform.Position.X < 0f, $"the agent got past the shut door to {agent.Transform.Position}");

        // A quarter turn opens the door. SetDestination is not called again: the agent has to
        // notice the change and complete its path by itself.
        door!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        RunUntilAtRest(navigation, 10, agent);

        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        Assert.Equal(goal, agent.Transform.Position, new NavVectorComparer(0.05f));
    }

    [Fact]
    public void AgentClimbsTheStairsToTheSecondFloor()
    {
        var navigation = NavTestLevel.Load(host, "Two floors", NavTestLevel.TwoFloors);
        var agent = Agent("Climber", new Vector3(4, 0, 3));

        // The goal is 3 m up, on the other floor, so the only complete way leads over the stairs.
        Assert.True(agent.SetDestination(new Vector3(-4, 3, 0)));
        RunUntilAtRest(navigation, 20, agent);

        Assert.Equal(new Vector3(-4, 3, 0), agent.Transform.Position, new NavVectorComparer(0.05f));
    }

    [Fact]
    public void DisabledAgentStaysPutAndCanBeWarped()
    {
        var navigation = NavTestLevel.Load(host, "Two floors", NavTestLevel.TwoFloors);
        var agent = Agent("Sleeper", new Vector3(4, 0, 3));
        Assert.True(agent.SetDestination(new Vector3(-4, 0, -4)));
        // Half a second puts the agent on its way, so it is disabled in mid-walk and not at its
        // start or goal.
        host.RunSeconds(0.5);
        agent.Enabled = false;
        var held = agent.Transform.Position;

        host.RunSeconds(1);
        // Compared exactly, without tolerance: a disabled agent must not even drift.
        Assert.Equal(held, agent.Transform.Position);
        Assert.False(agent.HasPath);

        // Warp works while disabled and settles the agent on the floor: the height 3.2 asked for
        // becomes 3. A point with no walkable ground near is refused, and the agent stays where it
        // was.
        Assert.True(agent.Warp(new Vector3(-4, 3.2f, 2)));
        Assert.Equal(new Vector3(-4, 3, 2), agent.Transform.Position, new NavVectorComparer(0.11f));
        Assert.False(agent.Warp(new Vector3(30, 0, 30)));
        Assert.Equal(new Vector3(-4, 3, 2), agent.Transform.Position, new NavVectorComparer(0.11f));
        host.RunSeconds(0.5);
        Assert.Equal(new Vector3(-4, 3, 2), agent.Transform.Position, new NavVectorComparer(0.11f));

        agent.Enabled = true;
        // Disabling dropped the old path, so the agent needs a new destination after it is
        // enabled.
        Assert.True(agent.SetDestination(new Vector3(4, 0, 3)));
        RunUntilAtRest(navigation, 20, agent);
        Assert.Equal(new Vector3(4, 0, 3), agent.Transform.Position, new NavVectorComparer(0.05f));
    }

    [Fact]
    public void StoppedAgentKeepsItsPathButDoesNotWalkIt()
    {
        NavTestLevel.Load(host, "Yard", b => NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8));
        var agent = Agent("Waiter", new Vector3(-4, 0, 0));
        Assert.True(agent.SetDestination(new Vector3(4, 0, 0)));
        // Set before any frame runs, so the agent must still be at its exact start a second later.
        agent.IsStopped = true;

        host.RunSeconds(1);

        Assert.Equal(new Vector3(-4, 0, 0), agent.Transform.Position);
        Assert.True(agent.HasPath);
        // From x -4 to 4 the whole 8 m remain, so the path was kept and none of it used up.
        Assert.Equal(8f, agent.RemainingDistance, 2);
        agent.IsStopped = false;
        host.RunSeconds(1);
        // The kept path is taken up without a new SetDestination, and more than 2 m are covered in
        // the second.
        Assert.True(agent.Transform.Position.X > -2f);
        agent.ResetPath();
        host.RunSeconds(1);
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.Velocity.Length(), 3);
    }

    [Fact]
    public void WalkingAgentsAllocateNothingFrameToFrame()
    {
        NavTestLevel.Load(host, "Box room", b =>
        {
            NavTestLevel.Floor(b, "Floor", -8, -8, 8, 8);
            NavTestLevel.Box(b, "Crate", new Vector3(-1, 0, -1.5f), new Vector3(1, 1.2f, 1.5f));
        });
        // A and B walk towards each other on nearly the same line with the crate between them, and
        // C crosses from the side, so the measured frames include going round and giving way.
        var agents = new[] { Agent("A", new Vector3(-6, 0, 0)), Agent("B", new Vector3(6, 0, 0.2f)), Agent("C", new Vector3(0, 0, 5)) };
        agents[0].SetDestination(new Vector3(6, 0, 0));
        agents[1].SetDestination(new Vector3(-6, 0, 0));
        agents[2].SetDestination(new Vector3(0, 0, -5));
        // Lets one-time allocations of the first frames happen before the counting starts.
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(60);
        // A new destination falls inside the measured span, so finding a path must not allocate
        // either.
        agents[0].SetDestination(new Vector3(0, 0, 6));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the zero was measured on walking agents, not on ones that had already
        // stopped.
        Assert.True(agents[1].Velocity.Length() > 1f, "the agents were still walking");
    }
}

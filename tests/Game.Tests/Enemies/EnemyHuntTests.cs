using System.Numerics;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Tests.Enemies;

// Every kind in the arena, played against a real player: patrols, sight and hearing, walls, the hunt round the bench, the strike.
public sealed class EnemyHuntTests
{
    public static TheoryData<EnemyType> Kinds => new(TestSceneArena.Kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItPatrolsThenSeesThePlayerAcrossTheBenchRunsRoundItAndStrikesThem(EnemyType kind)
    {
        using var driver = Arena.Start(Difficulty.Normal, kind);
        var enemy = driver.Single(kind);
        driver.WaitUntil(() => enemy.CurrentState == EnemyState.Patrol && enemy.Agent!.Velocity.Length() > 0.5f, 25, "the patrol to start");
        var heading = enemy.Agent!.Destination;
        Assert.Contains(enemy.PatrolPoints, p => p.owner == enemy && p.isBusy && Vector3.Distance(p.Position, heading) < 0.01f);
        Assert.InRange(enemy.Agent.Speed, enemy.walkSpeed, enemy.walkSpeed);

        // The monster comes in north of the bench, looking south, its eyes 2.5 m from it; the player
        // stands still 7.5 m off, south of the bench.
        var at = TestSceneArena.Centre + new Vector3(0, 0, 2.8f + Arena.EyesAhead(enemy));
        driver.PutPlayer(at - new Vector3(0, 0, 7.5f), new Vector3(0, 0, 1));
        driver.Place(enemy, at, new Vector3(0, 0, -1), EnemyState.Patrol);
        Assert.Equal(EnemyState.Hunting, enemy.CurrentState);
        Assert.Equal(enemy.runSpeed, enemy.Agent.Speed);

        var widest = 0f;
        var struck = false;
        var player = driver.Players.Player!;
        for (var frame = 0; frame < 20 * 60 && player.Health >= 100f; frame++)
        {
            driver.RunFrames(1);
            widest = MathF.Max(widest, MathF.Abs(enemy.Position.X - TestSceneArena.Centre.X));
            struck |= enemy.CurrentState == EnemyState.Attack;
        }

        Assert.True(player.Health < 100f, $"the {kind} did not hurt the player: it is {enemy.CurrentState} at {enemy.Position}, the player at {driver.Players.PlayerPosition}, path {enemy.Agent.Path}");
        Assert.True(struck);
        Assert.True(widest > TestSceneArena.BenchLength / 2, $"it went no wider than {widest} from the bench's middle");
        // Every blow is the kind's attack power, halved by the vest the profile owns.
        var blow = enemy.attackPower * EnemyAttackTrigger.VestFactor;
        var lost = 100f - player.Health;
        Assert.InRange(lost / blow - MathF.Round(lost / blow), -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItNeitherSeesNorHearsThePlayerThroughTheWallButHearsThemWalkBehindIt(EnemyType kind)
    {
        using var driver = Arena.Start(Difficulty.Normal, kind);
        var enemy = driver.Single(kind);
        EnemyState? noticedIn = null;
        var why = "";
        var noticed = false;
        void Watch()
        {
            if (!noticed && enemy.CurrentState != EnemyState.Idle)
            {
                noticed = true;
                noticedIn = enemy.CurrentState;
                why = $"heard {enemy.Ears!.soundSource?.Name} sees {enemy.LookingAtPlayer()} at {enemy.Position} eye {enemy.Look!.Transform.Position} player {driver.Players.PlayerPosition}";
            }
        }

        // Just inside the west wall (its eyes 1.4 m from it), looking at it; the player outside, in front of its eyes.
        driver.Place(enemy, new Vector3(TestSceneArena.MinX + 1.4f + Arena.EyesAhead(enemy), 0, 4f), new Vector3(-1, 0, 0), EnemyState.Idle);
        driver.PutPlayer(new Vector3(TestSceneArena.MinX - 2.5f, 0, 4f), new Vector3(1, 0, 0));
        driver.Watch(2, Watch);
        driver.Walk(Watch, new Vector3(TestSceneArena.MinX - 2.5f, 0, 1f), new Vector3(TestSceneArena.MinX - 2.5f, 0, 8f), new Vector3(TestSceneArena.MinX - 2.5f, 0, 4f));
        driver.Watch(1, Watch);
        Assert.False(noticed, $"the {kind} noticed the player through the wall ({enemy.CurrentState}): {why}");

        // In the room behind its back the standing player is not seen; walking, they are heard.
        driver.PutPlayer(new Vector3(TestSceneArena.MinX + 6f, 0, 4f), new Vector3(1, 0, 0));
        driver.Watch(2, Watch);
        Assert.False(noticed, $"the {kind} noticed a silent player behind it");
        driver.Walk(Watch, new Vector3(TestSceneArena.MinX + 6f, 0, 2.8f), new Vector3(TestSceneArena.MinX + 6f, 0, 4.5f));
        driver.Watch(1, Watch);
        Assert.True(noticed, $"the {kind} did not hear the player walk behind it");
        Assert.Equal(EnemyState.Hunting, noticedIn);
    }
}

/*
 * Traces one Hideoplast in the test hall, first left to itself and then with the player placed
 * near the centre, and hands the samples out as the message of the closing Assert.Fail.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Tests.Enemies;

public sealed class ArenaSmokeTests
{
    [Fact]
    public void Smoke()
    {
        using var driver = Arena.Start(Difficulty.Normal, EnemyType.Hideoplast);
        var enemy = driver.Single(EnemyType.Hideoplast);
        var log = new List<string>();
        for (int i = 0; i < 20; i++)
        {
            // Twenty half-second steps cover 10 game seconds; a logged warning or error throws
            // here, before the trace is reported.
            driver.RunSeconds(0.5);
            log.Add($"{enemy.CurrentState} {enemy.Position} v={enemy.Agent!.Velocity} path={enemy.Agent.Path} rem={enemy.Agent.RemainingDistance}");
        }
        // Four units along +Z from the centre, looking down -Z, so the player faces the centre.
        driver.PutPlayer(TestSceneArena.Centre + new Vector3(0, 0, 4), new Vector3(0, 0, -1));
        for (int i = 0; i < 20; i++)
        {
            driver.RunSeconds(0.5);
            log.Add($"{enemy.CurrentState} {enemy.Position} player={driver.Players.PlayerPosition} hp={driver.Players.Player!.Health} d={enemy.DistanceToPlayer}");
        }
        Assert.Fail(string.Join("\n", log));
    }
}

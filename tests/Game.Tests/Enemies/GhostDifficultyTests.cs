using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Tests.Enemies;

public sealed class GhostDifficultyTests
{
    [Fact]
    public void OnGhostNoKindEverNoticesThePlayerAndAShotOnlyMakesItFlinch()
    {
        using var driver = Arena.Start(Difficulty.Ghost, TestSceneArena.Kinds);
        var enemies = TestSceneArena.Kinds.Select(driver.Single).ToList();
        var states = new HashSet<EnemyState>();
        var flinched = new HashSet<EnemyType>();
        foreach (var enemy in enemies)
        {
            enemy.Animator!.StateEntered += (_, state) =>
            {
                if (state.Name == "Hit")
                {
                    flinched.Add(enemy.Type);
                }
            };
        }

        void Watch()
        {
            foreach (var enemy in enemies)
            {
                states.Add(enemy.CurrentState);
            }
        }

        // While they patrol the player walks about the room among them, in sight and making noise (and
        // bumping into them now and then).
        driver.PutPlayer(new Vector3(TestSceneArena.MinX + 2f, 0, 12.5f), Vector3.UnitX);
        driver.Walk(Watch, false, new Vector3(TestSceneArena.MaxX - 2f, 0, 12.5f), new Vector3(TestSceneArena.MaxX - 2f, 0, 7.5f), new Vector3(TestSceneArena.MinX + 2f, 0, 7.5f));
        Assert.Contains(EnemyState.Patrol, states);

        // Then each, standing in a row, is walked up to and shot once from in front.
        for (var i = 0; i < enemies.Count; i++)
        {
            driver.Place(enemies[i], new Vector3(TestSceneArena.MinX + 2.5f + 2.75f * i, 0, 15f), new Vector3(0, 0, -1), EnemyState.Idle);
        }

        var input = driver.Host.Context.InputSystem;
        foreach (var enemy in enemies)
        {
            var away = enemy.Agent!.StoppingDistance + 2.5f;
            driver.PutPlayer(enemy.Position + new Vector3(-0.5f, 0, -away), new Vector3(0, 0, 1));
            input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 1);
            driver.Watch(0.4, Watch);
            input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 0);
            var before = enemy.Health!.Value;
            driver.ShootAt(enemy);
            Watch();
            Assert.True(enemy.Health.Value < before, $"the shot missed the {enemy.Type}");
            driver.Watch(1.5, Watch);
        }

        driver.Watch(6, Watch);
        Assert.DoesNotContain(EnemyState.Hunting, states);
        Assert.DoesNotContain(EnemyState.Attack, states);
        Assert.Equal(100f, driver.Players.Player!.Health);
        // A shot that did not kill made it flinch (the gastarid, weakest of all, falls to one).
        Assert.All(enemies.Where(e => !e.IsDead), e => Assert.Contains(e.Type, flinched));
        Assert.True(enemies.Count(e => !e.IsDead) >= 4);
    }
}

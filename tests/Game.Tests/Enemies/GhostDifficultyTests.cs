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
                if (state.Name == "GetHit")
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

        // Each in turn is brought out on its patrol, looking south; the player walks up in front of its eyes and shoots it once.
        var input = driver.Host.Context.InputSystem;
        foreach (var enemy in enemies)
        {
            var spot = new Vector3(TestSceneArena.MinX + 2.5f + 2.75f * enemies.IndexOf(enemy), 0, 15f);
            driver.Place(enemy, spot, new Vector3(0, 0, -1), EnemyState.Patrol);
            var away = Content.Prefabs.Enemies.EnemyPrefab.Reach(enemy.Type).Stopping + 2.5f;
            driver.PutPlayer(spot + new Vector3(-0.5f, 0, -away), new Vector3(0, 0, 1));
            input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 1);
            driver.Watch(0.4, Watch);
            input.InjectAxis(Vennarok.Engine.Input.InputNames.Vertical, 0);
            // It may have walked on and turned meanwhile: a few tries, each watched.
            var before = enemy.Health!.Value;
            for (var shot = 0; shot < 4 && enemy.Health.Value >= before; shot++)
            {
                driver.ShootAt(enemy);
                Watch();
            }

            Assert.True(enemy.Health.Value < before, $"four shots missed the {enemy.Type}");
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

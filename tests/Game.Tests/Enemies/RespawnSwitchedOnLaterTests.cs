using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Enemies;

// A respawner the story switches on only later (the graveyard's dead, once the key is out of the grave), after
// its scene has come back with the other world in between: the record must fill from the settings it holds now.
public sealed class RespawnSwitchedOnLaterTests
{
    [Fact]
    public void ARespawnerSwitchedOnAfterItsSceneCameBackIsFilled()
    {
        using var driver = new GameDriver();
        var enemies = driver.Game.enemyManager!;
        var first = new EnemyRespawnSettings { active = false, maxAliveCount = 2 };
        enemies.SetRespawnSettings(SceneType.Cemetery, "Test dead", first);
        driver.RunSeconds(1.5);

        // The scene loads again (the world changed): the respawner checks in with settings of its own.
        var again = new EnemyRespawnSettings { active = false, maxAliveCount = 2 };
        enemies.SetRespawnSettings(SceneType.Cemetery, "Test dead", again);
        driver.RunSeconds(1.5);
        Assert.Equal(0, enemies.GetRespawnState(SceneType.Cemetery, "Test dead"));

        again.active = true;
        driver.RunSeconds(1.5);
        Assert.Equal(2, enemies.GetRespawnState(SceneType.Cemetery, "Test dead"));
    }
}

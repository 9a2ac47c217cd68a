using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Enemies;

/// <summary>
/// The developer start into the test hall with only some of the arena's respawners working, so a test
/// meets the kinds it is about; the others are switched off before they bring anyone in.
/// </summary>
internal static class Arena
{
    public static GameDriver Start(Difficulty difficulty, params EnemyType[] kinds)
    {
        void Configure(Scene scene, LoadSceneMode mode)
        {
            if (scene.Name != "Test")
            {
                return;
            }

            SceneManager.SceneLoaded -= Configure;
            foreach (var respawn in SceneObject.FindAll<EnemyRespawn>())
            {
                respawn.Active = Array.Exists(kinds, k => respawn.Name == TestSceneArena.RespawnName(k));
            }
        }

        var driver = new GameDriver(boot: false);
        SceneManager.SceneLoaded += Configure;
        driver.Boot(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
            WorldStateManager.Default.Difficulty = difficulty;
        });
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        return driver;
    }

    public static EnemyManager Enemies(this GameDriver driver) => driver.Game.enemyManager!;

    public static Enemy Single(this GameDriver driver, EnemyType kind)
    {
        driver.WaitUntil(() => Find(driver, kind) is not null, 10, "a " + kind + " to come in");
        return Find(driver, kind)!;
    }

    private static Enemy? Find(GameDriver driver, EnemyType kind)
    {
        foreach (var enemy in driver.Enemies().LiveEnemies)
        {
            if (enemy.Type == kind)
            {
                return enemy;
            }
        }

        return null;
    }

    /// <summary>Puts the player at a spot at once, looking along <paramref name="look"/>.</summary>
    public static void PutPlayer(this GameDriver driver, Vector3 position, Vector3 look)
    {
        var players = driver.Players;
        players.Player!.Character.Teleport(position);
        players.SetLookDirection(look, 0);
        driver.RunFrames(2);
    }
}

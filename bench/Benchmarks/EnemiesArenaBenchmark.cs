using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Player;

namespace Vennarok.Benchmarks;

/// <summary>
/// The whole game's frame in the test hall with 30 monsters (six of each kind) hunting the player in
/// the arena: their senses (sight fans, hearing), their paths round the bench and each other, their
/// animation and strikes, on top of everything else the hall runs. The player cannot die, so the hunt
/// goes on; once they are all at it the frames are timed.
/// </summary>
public static class EnemiesArenaBenchmark
{
    public const string Name = "enemies-arena";
    private const int PerKind = 6;
    private const double TargetMs = 1.0;

    public static int Run()
    {
        using var folder = new BenchDataFolder();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = folder.Path, Seed = 7 });
        ContentCatalog.Register(host.Context.SceneRegistry);
        void Configure(Scene scene, LoadSceneMode mode)
        {
            if (scene.Name == "Menu")
            {
                var game = SceneObject.FindFirst<GameManager>()!;
                game.testMode = true;
                game.needLevel = SceneType.Test;
                game.respawnType = PlayerRespawnType.Test;
                game.difficulty = Vennarok.Skelvane.State.Difficulty.Normal;
            }
            else if (scene.Name == "Test")
            {
                foreach (var respawn in SceneObject.FindAll<EnemyRespawn>())
                {
                    respawn.settings.maxAliveCount = PerKind;
                    respawn.ignoreLookPlayer = true;
                }
            }
        }

        SceneManager.SceneLoaded += Configure;
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Single);
        host.RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 10, "the game manager");
        // The store prompts would pause the game part-way through the timing.
        Vennarok.Skelvane.Settings.SettingsManager.Default.RateUsActive = false;
        Vennarok.Skelvane.Settings.SettingsManager.Default.FollowUsActive = false;
        var enemies = GameManager.Instance.enemyManager!;
        var players = GameManager.Instance.playerManager!;
        host.RunUntil(() => players.IsExistsPlayer() && !GameManager.Instance.IsFlowRunning, 30, "the player in the hall");
        host.RunUntil(() => enemies.LiveEnemies.Count == PerKind * TestSceneArena.Kinds.Length, 30, "the monsters");
        SceneManager.SceneLoaded -= Configure;

        var player = players.Player!;
        player.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Health>()!.Invulnerable = true;
        player.Character.Teleport(TestSceneArena.Centre + new Vector3(0, 0, -5.5f));
        host.RunFrames(2);
        foreach (var enemy in enemies.LiveEnemies)
        {
            enemy.SetState(EnemyState.Hunting);
            enemy.SetDestination(players.PlayerPosition);
        }

        var statistics = FrameStatistics.Measure(host.RunFrame, warmup: 3600, frames: 1800);
        var hunting = 0;
        foreach (var enemy in enemies.LiveEnemies)
        {
            if (enemy.CurrentState is EnemyState.Hunting or EnemyState.Attack)
            {
                hunting++;
            }
        }

        var met = statistics.MedianMs <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine(
            $"{Name}: the test hall's whole frame with {enemies.LiveEnemies.Count} monsters, {hunting} of them hunting or striking at the end; "
            + $"{statistics}; target median <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }
}

using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Benchmarks;

/// <summary>
/// A level change into the largest location (the furnished family house) with no loading-screen wait and one-frame fades, so what
/// is timed is the engine's work: unloading the old location, loading the loading scene and the new
/// location, activating it and creating the player.
/// </summary>
public static class LevelChangeBenchmark
{
    private const SceneType Largest = SceneType.House;
    private const SceneType EnteredFrom = SceneType.Prologue;
    private const double TargetMs = 100;
    private const int Warmup = 3;
    private const int Runs = 20;

    public static int Run()
    {
        using var folder = new BenchDataFolder();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = folder.Path });
        ContentCatalog.Register(host.Context.SceneRegistry);
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Single);
        host.RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 10, "the game manager");
        var game = GameManager.Instance;
        var levels = game.levelManager!;
        levels.firstLoadingTime = 0;
        levels.loadingTime = 0;
        game.fadeEffect!.fadeInTime = 1e-4f;
        game.fadeEffect.fadeOutTime = 1e-4f;
        game.StartNewGame(Vennarok.Skelvane.State.Difficulty.Normal, Vennarok.Skelvane.Puzzles.PuzzleDifficulty.Easy);
        RunFlow(host, game);

        var times = new List<double>(Runs);
        var frames = 0;
        for (var i = 0; i < Warmup + Runs; i++)
        {
            // Come down from the upper floor each time, so every run is a full unload and load of the house.
            levels.State.scene = EnteredFrom.ToString();
            var clock = Stopwatch.StartNew();
            game.ChangeLevelAsync(Largest);
            frames = RunFlow(host, game);
            clock.Stop();
            if (i >= Warmup)
            {
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        times.Sort();
        var median = times[times.Count / 2];
        var worst = times[^1];
        var objects = SceneManager.GetSceneByName(Largest.GetSceneName())!.RootCount;
        var met = median <= TargetMs;
        Console.WriteLine(
            $"level-change: into \"{Largest.GetSceneName()}\" ({objects} root objects), {frames} frames per change, "
            + $"median {median:0.00} ms, worst {worst:0.00} ms over {Runs} runs; target <= {TargetMs} ms: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }

    private static int RunFlow(HeadlessHost host, GameManager game)
    {
        host.RunFrame();
        return 1 + host.RunUntil(() => !game.IsFlowRunning && !game.fadeEffect!.IsFadeProcessing(), 30, "the level change");
    }
}

using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Benchmarks;

/// <summary>
/// The autopilot's whole route, from a new game to the street, at every difficulty and both puzzle
/// difficulties, headless and unpaced: the wall time it takes against the game time it plays. The
/// target is a twentieth of the game time or less, so the playthrough tests stay cheap.
/// </summary>
public static class AutoplayBenchmark
{
    public const string Name = "autoplay";

    private const double TargetRatio = 20;
    private const int MaxFrames = 60 * 60 * 60;

    public static int Run()
    {
        var result = 0;
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            foreach (var puzzles in Enum.GetValues<PuzzleDifficulty>())
            {
                result |= RunOnce(difficulty, puzzles);
            }
        }

        return result;
    }

    private static int RunOnce(Difficulty difficulty, PuzzleDifficulty puzzles)
    {
        using var folder = new BenchDataFolder();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = folder.Path, Seed = 7 });
        ContentCatalog.Register(host.Context.SceneRegistry);
        SceneManager.LoadSceneAsync("Menu", LoadSceneMode.Single);
        host.RunUntil(() => GameManager.HasInstance && GameManager.Instance.IsReady, 10, "the game manager");
        var clock = Stopwatch.StartNew();
        var start = host.FramesRun;
        GameManager.Instance.StartNewGame(difficulty, puzzles);
        var pilot = Autopilot.Create();
        pilot.Play(StoryRoute.Create().Steps);
        while (pilot.Status == AutopilotStatus.Running && host.FramesRun - start < MaxFrames)
        {
            host.RunFrame();
        }

        clock.Stop();
        var game = (host.FramesRun - start) * HeadlessHost.FrameSeconds;
        var wall = clock.Elapsed.TotalSeconds;
        var arrived = pilot.Status == AutopilotStatus.Finished;
        var met = arrived && wall * TargetRatio <= game;
        var outcome = arrived ? $"reached {StoryRoute.EndsAt}" : $"stuck at '{pilot.CurrentStep?.Name}': {pilot.Reason}";
        Console.WriteLine(FormattableString.Invariant(
            $"{Name}: {difficulty,-7} puzzles {puzzles,-4} {outcome}; {game:0.0} s game time in {wall:0.00} s wall time (1/{game / wall:0}); target <= 1/{TargetRatio:0}: {(met ? "met" : "MISSED")}"));
        return met ? 0 : 1;
    }
}

/*
 * Saves one screenshot and one line of frame times for each EndingType value, all within a single
 * engine and window. Run opens them, waits for the menu's game to be idle and hands each ending to
 * Shoot, which starts a new game, marks the goals that ending needs, loads the endings and times
 * frames until the shot. The game advances only while host.RunFrame is being called, so each wait
 * goes through RunUntil or a loop that draws frames itself. Because the endings share one
 * GameManager, Shoot must begin with StartNewGame.
 */
using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// A picture of each of the eight endings' scenes in the window, halfway through (its second line spoken):
/// a new game with the three last goals done as that ending needs, then the endings. Written into
/// <c>SKELVANE_PICTURES</c> (default docs/screenshots under the current folder) as ending-NAME.png; the
/// window frame times of the scenes are printed with them.
/// </summary>
internal static class EndingPicturesBenchmark
{
    public const string Name = "ending-pictures";

    /// <summary>
    /// Wall-clock seconds counted from the moment the ending's stage is found active, not from
    /// LoadEndings.
    /// </summary>
    private const double ShotAt = 7.5;

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            // A code from the relaunch becomes this run's own result; null falls through to the
            // message and exit code 1.
            if (XvfbRelaunch.Run(Name) is { } code)
            {
                return code;
            }

            Console.Error.WriteLine(missing);
            return 1;
        }

        var into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        var engine = new EngineContext(new HostOptions { TargetFrameRate = 60, DataDirectory = folder.Path, Seed = 1 });
        engine.MakeCurrent();
        ContentCatalog.Register(engine.SceneRegistry);
        SceneManager.LoadSceneAsync(SceneType.Menu.GetSceneName(), LoadSceneMode.Single);
        using var host = new RaylibWindowHost(new WindowOptions { Width = 1280, Height = 720, TargetFrameRate = 60, Title = "Skelvane endings" });
        // Usings are disposed in reverse order, so declaring this after host closes the engine
        // first, then the window, and last the folder that the engine uses as its data directory.
        using var engineScope = engine;
        if (!host.Open(engine, out var error))
        {
            Console.Error.WriteLine(error);
            return 1;
        }

        Action<double> frame = engine.Loop.RunFrame;
        // HasInstance comes first so that the short circuit keeps Instance from being read before
        // the manager exists.
        if (!RunUntil(host, frame, () => GameManager.HasInstance && GameManager.Instance.IsReady && !GameManager.Instance.IsFlowRunning, 60))
        {
            Console.Error.WriteLine($"{Name}: the game did not come up");
            return 1;
        }

        var result = 0;
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            // Or-ing the codes lets the remaining endings run after one fails, while the exit code
            // still ends up non-zero.
            result |= Shoot(host, frame, ending, Path.Combine(into, $"ending-{ending.ToString().ToLowerInvariant()}.png"));
        }

        return result;
    }

    private static int Shoot(RaylibWindowHost host, Action<double> frame, EndingType ending, string path)
    {
        var game = GameManager.Instance;
        game.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
        // Comparing with true makes a missing playerManager count as not ready yet.
        RunUntil(host, frame, () => !game.IsFlowRunning && game.playerManager?.IsActivePlayer() == true, 60);
        var choices = Vennarok.Skelvane.Content.Autoplay.RouteChoices.For(ending);
        // If only Towers is true, for instance, OptionalActivateTowers is the single goal
        // dispatched.
        foreach (var (done, goal) in new[] { (choices.Towers, GoalName.OptionalActivateTowers), (choices.SaveSister, GoalName.SaveSister), (choices.KillClown, GoalName.KillClown) })
        {
            if (done)
            {
                EventBus.Dispatch(new GoalDoneEvent(goal));
            }
        }

        game.LoadEndings();
        if (!RunUntil(host, frame, () => SceneObject.Find(EndingStage.Name(ending)) is { ActiveInHierarchy: true }, 60))
        {
            Console.Error.WriteLine($"{Name}: {ending} did not play");
            return 1;
        }

        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        var frameClock = new Stopwatch();
        while (clock.Elapsed.TotalSeconds < ShotAt)
        {
            frameClock.Restart();
            host.RunFrame(frame);
            times.Add(host.LastWorkMs > 0 ? host.LastWorkMs : frameClock.Elapsed.TotalMilliseconds);
        }

        // The request needs one more frame to be drawn; that frame falls outside the timed list.
        host.RequestScreenshot(path);
        host.RunFrame(frame);
        var stats = FrameStats.From(times);
        Console.WriteLine($"{Name}: {ending,-7} {path}  median {stats.Median:F1} ms, p99 {stats.P99:F1} ms over {stats.Frames} frames");
        return 0;
    }

    private static bool RunUntil(RaylibWindowHost host, Action<double> frame, Func<bool> done, double seconds)
    {
        // The condition is tested before any frame, so one that already holds costs none; the time
        // limit is checked only between frames.
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds || !host.RunFrame(frame))
            {
                return false;
            }
        }

        return true;
    }
}

using System.Diagnostics;
using System.Globalization;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Autoplay;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The window's frame-time trace of a player's first minute: the menu coming up, New Game, the loading
/// screen, the wake-up, the upper floor, the stairs down into the house (a level change) and the walk to the
/// front door, played by the autopilot at real speed. Every frame is timed whole (game, drawing, swap).
/// Printed: the first frame, the worst frame under each loading screen, and the worst frame of each stretch
/// of play after a loading screen has gone, with the frames over 33 ms and where they came. Target: once a
/// loading screen has gone, no frame over 33 ms. The whole trace is written as CSV when
/// <c>SKELVANE_TRACE_CSV</c> names a file.
/// </summary>
internal static class FirstMinuteBenchmark
{
    public const string Name = "first-minute";

    private const int Width = 1280, Height = 720;
    private const double HitchMs = 33.0;
    private const double TimeoutSeconds = 240;

    private sealed record FrameRecord(int Index, double Ms, bool Loading, string Scene, string Step, string Phases, int Collections);

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            if (XvfbRelaunch.Run(Name) is { } code)
            {
                return code;
            }

            Console.Error.WriteLine(missing);
            return 1;
        }

        using var folder = new BenchDataFolder();
        var engine = new EngineContext(new HostOptions { TargetFrameRate = 60, DataDirectory = folder.Path, Seed = 1 });
        engine.MakeCurrent();
        engine.PhaseTimes.TrackCalls = true;
        ContentCatalog.Register(engine.SceneRegistry);
        SceneManager.LoadSceneAsync(SceneType.Menu.GetSceneName(), LoadSceneMode.Single);
        using var host = new RaylibWindowHost(new WindowOptions { Width = Width, Height = Height, TargetFrameRate = 60, Title = "Skelvane first minute" });
        using var engineScope = engine;
        if (!host.Open(engine, out string? error))
        {
            Console.Error.WriteLine(error);
            return 1;
        }

        var frames = new List<FrameRecord>(8000);
        Autopilot? pilot = null;
        var clock = new Stopwatch();
        var deadline = Stopwatch.StartNew();
        var route = StoryRoute.Create().Until("GoToTown1");
        var lastCollections = 0;
        while (deadline.Elapsed.TotalSeconds < TimeoutSeconds)
        {
            clock.Restart();
            if (!host.RunFrame(engine.Loop.RunFrame))
            {
                break;
            }

            // The frame's own work, without the wait for the 60 a second pace.
            var ms = Math.Min(clock.Elapsed.TotalMilliseconds, host.LastWorkMs > 0 ? host.LastWorkMs : clock.Elapsed.TotalMilliseconds);
            var loading = SceneManager.GetSceneByName(LevelManager.LoadingSceneName) is not null;
            var scene = GameManager.HasInstance && GameManager.Instance.levelManager is { } levels ? levels.CurrentScene.ToString() : "Menu";
            var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
            frames.Add(new FrameRecord(frames.Count, ms, loading, pilot is null ? "Menu" : scene, pilot?.CurrentStep?.Name ?? (pilot is null ? "menu" : ""), Phases(engine) + Draw(host) + Uploads(host), collections - lastCollections));
            lastCollections = collections;
            if (pilot is null && GameManager.HasInstance && GameManager.Instance.IsReady && frames.Count > 30)
            {
                SettingsManager.Default.RateUsActive = false;
                SettingsManager.Default.FollowUsActive = false;
                GameManager.Instance.StartNewGame(Difficulty.Normal, PuzzleDifficulty.Easy);
                pilot = Autopilot.Create();
                pilot.Play(route);
            }
            else if (pilot is { Status: not AutopilotStatus.Running })
            {
                break;
            }
        }

        WriteCsv(frames);
        return Report(frames, pilot);
    }

    private static int Report(List<FrameRecord> frames, Autopilot? pilot)
    {
        Console.WriteLine($"{Name}: {frames.Count} frames at {Width}x{Height}, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(all)"}, cores {Environment.ProcessorCount}");
        if (pilot is not { Status: AutopilotStatus.Finished })
        {
            Console.WriteLine($"  the autopilot did not finish: {pilot?.Status} at '{pilot?.CurrentStep?.Name}': {pilot?.Reason}");
            return 1;
        }

        Console.WriteLine(Invariant($"  first frame {frames[0].Ms:0} ms"));
        var menu = frames.Where(f => f.Scene == "Menu" && f.Index > 0).ToList();
        if (menu.Count > 0)
        {
            Console.WriteLine(Invariant($"  menu: worst {menu.Max(f => f.Ms):0.0} ms over {menu.Count} frames"));
        }

        var met = true;
        var stretch = new List<FrameRecord>();
        var stretches = 0;
        for (var i = 0; i <= frames.Count; i++)
        {
            var ends = i == frames.Count || frames[i].Loading != (stretch.Count > 0 && stretch[0].Loading) && stretch.Count > 0;
            if (ends && stretch.Count > 0)
            {
                met &= PrintStretch(stretch, ++stretches);
                stretch.Clear();
            }

            if (i < frames.Count && frames[i].Scene != "Menu")
            {
                stretch.Add(frames[i]);
            }
        }

        Console.WriteLine($"  target: no frame over {HitchMs:0} ms once a loading screen has gone: {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    /// <summary>One stretch of frames with or without the loading screen; false when play frames went over the limit.</summary>
    private static bool PrintStretch(List<FrameRecord> stretch, int number)
    {
        var worst = stretch.MaxBy(f => f.Ms)!;
        var sorted = stretch.Select(f => f.Ms).Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var kind = stretch[0].Loading ? "loading screen" : "play";
        Console.WriteLine(Invariant($"  {number,2}. {kind,-14} {stretch[0].Scene,-10} {stretch.Count,5} frames  median {median,5:0.0} ms  worst {worst.Ms,6:0.0} ms (frame {worst.Index}, '{worst.Step}')"));
        if (stretch[0].Loading)
        {
            return true;
        }

        var hitches = stretch.Where(f => f.Ms > HitchMs).ToList();
        foreach (var hitch in hitches.OrderByDescending(f => f.Ms).Take(5))
        {
            Console.WriteLine(Invariant($"        {hitch.Ms,6:0.0} ms at frame {hitch.Index} ({hitch.Index - stretch[0].Index} into the stretch), '{hitch.Step}': {hitch.Phases}{(hitch.Collections > 0 ? $", {hitch.Collections} collections" : "")}"));
        }

        return hitches.Count == 0;
    }

    /// <summary>The phases of the frame that took a millisecond or more.</summary>
    private static string Phases(EngineContext engine)
    {
        var parts = new List<string>();
        if (engine.PhaseTimes.SlowestCall is { } slowest && engine.PhaseTimes.SlowestCallMs >= 5)
        {
            parts.Add(Invariant($"[{slowest.GetType().Name} of '{(slowest.IsDestroyed ? "(gone)" : slowest.SceneObject.Name)}' {engine.PhaseTimes.SlowestCallMs:0}{(engine.PhaseTimes.SlowestRoutineBody is { } body ? " in " + body.GetType().Name : "")}]"));
        }

        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            var ms = engine.PhaseTimes.Milliseconds(phase);
            if (ms >= 1)
            {
                parts.Add(Invariant($"{phase} {ms:0}"));
            }
        }

        return string.Join(" ", parts);
    }

    /// <summary>Where a slow frame's drawing went: handing the 3D views to the GPU, and the frame's end (rasteriser and swap).</summary>
    private static string Draw(RaylibWindowHost host)
    {
        var (scene, end) = host.LastDrawMs;
        return scene + end < 5 ? "" : Invariant($" (scene {scene:0} end {end:0})");
    }

    private static string Uploads(RaylibWindowHost host)
    {
        var (meshes, textures, bytes) = host.LastUploads;
        return meshes + textures == 0 ? "" : Invariant($"; uploaded {meshes} meshes, {textures} textures, {bytes / 1024} KB");
    }

    private static void WriteCsv(List<FrameRecord> frames)
    {
        if (Environment.GetEnvironmentVariable("SKELVANE_TRACE_CSV") is not { Length: > 0 } path)
        {
            return;
        }

        using var writer = new StreamWriter(path);
        writer.WriteLine("frame,ms,loading,scene,step,phases,collections");
        foreach (var f in frames)
        {
            writer.WriteLine(Invariant($"{f.Index},{f.Ms:0.00},{(f.Loading ? 1 : 0)},{f.Scene},\"{f.Step.Replace("\"", "'", StringComparison.Ordinal)}\",{f.Phases},{f.Collections}"));
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

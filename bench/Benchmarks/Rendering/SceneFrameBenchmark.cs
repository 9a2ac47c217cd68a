using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils.Extensions;

using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the real game in one location, at 1280x720 in the window: the developer start into it, then
/// the player stood at each of the plan's views in both worlds, each with the flashlight off and on, all at
/// the High tier. Every case is printed. Then one view (the plan's, or the heaviest of those measured) with the
/// flashlight on at each quality tier. The target holds for that view at the tier this machine is
/// recommended: median at most 10 ms on 8 cores (LP_NUM_THREADS=8). The views are drawn at full
/// resolution; that view then again at every tier with Auto render scale holding an 8 ms budget, each with
/// the scale Auto settled on (targets: median at most 8 ms, 99th percentile at most 16.7 ms), and High once
/// more at full resolution.
/// </summary>
internal sealed class SceneFrameBenchmark
{
    private const int Width = 1280, Height = 720, Warmup = 40, Frames = 150, Rounds = 2;
    private const double TargetMs = 10.0;

    // Auto holds the budget of 125 frames a second: 8 ms. It moves a step each 20 frames, so a case first
    // gives it the frames to come down from full size to the floor and settle.
    internal const int AutoBudgetFps = 125, AutoWarmup = 300;
    private const double AutoMedianMs = 8.0, AutoP99Ms = 16.7;

    private readonly string name;
    private readonly SceneType scene;

    // Where the player's feet stand and the floor point the view looks towards (the eye is level).
    private readonly (string View, Vector3 Feet, Vector2 Towards)[] views;
    private readonly int? tierView;
    private readonly WorldType[] worlds;

    /// <param name="tierView">The view timed at every tier; the heaviest of the High cases when none.</param>
    /// <param name="dreamOnly">The location exists in the Dream world only (entered by a balloon): it is measured there alone.</param>
    /// <param name="realOnly">The location is the Real side of a pair of scenes (its Dream side is a scene of its own): it is measured in the Real world alone.</param>
    public SceneFrameBenchmark(string name, SceneType scene, (string View, Vector3 Feet, Vector2 Towards)[] views, int? tierView, bool dreamOnly = false, bool realOnly = false)
    {
        worlds = dreamOnly ? [WorldType.Dream] : realOnly ? [WorldType.Real] : [WorldType.Real, WorldType.Dream];
        this.name = name;
        this.scene = scene;
        this.views = views;
        this.tierView = tierView;
    }

    public int Run()
    {
        string? missing = DisplayCheck.MissingDisplayMessage();
        if (missing is not null)
        {
            if (XvfbRelaunch.Run(name) is { } code)
            {
                return code;
            }
            Console.Error.WriteLine(missing);
            return 1;
        }

        using var folder = new BenchDataFolder();
        return Measure(folder.Path);
    }

    /// <summary>The game in a window, through the developer start into the location, settled in the real world; null when no window opens.</summary>
    internal (EngineContext Engine, RaylibWindowHost Host)? Open(string folder)
    {
        var engine = new EngineContext(new HostOptions { TargetFrameRate = 0, DataDirectory = folder, Seed = 1 });
        engine.MakeCurrent();
        ContentCatalog.Register(engine.SceneRegistry);
        void Configure(Scene loaded, LoadSceneMode mode)
        {
            SceneManager.SceneLoaded -= Configure;
            var game = SceneObject.FindFirst<GameManager>()!;
            game.testMode = true;
            game.needLevel = scene;
            game.respawnType = PlayerRespawnType.Test;
            game.levelManager!.firstLoadingTime = 0;
            game.levelManager.loadingTime = 0;
            game.fadeEffect!.fadeInTime = 1e-4f;
            game.fadeEffect.fadeOutTime = 1e-4f;
            // Nor the rate-us prompt, which the house asks for as soon as the player stands in it.
            game.WhenGameManagerReady(() =>
            {
                SettingsManager.Default.RateUsActive = false;
                SettingsManager.Default.FollowUsActive = false;
            }, 0);
        }
        SceneManager.SceneLoaded += Configure;
        SceneManager.LoadSceneAsync(SceneType.Menu.GetSceneName(), LoadSceneMode.Single);

        var host = new RaylibWindowHost(new WindowOptions { Width = Width, Height = Height, TargetFrameRate = 0, Title = "Skelvane benchmark" });
        if (!host.Open(engine, out string? error))
        {
            Console.Error.WriteLine(error);
            host.Dispose();
            engine.Dispose();
            return null;
        }
        RunUntil(host, engine.Loop.RunFrame, () => GameManager.HasInstance && GameManager.Instance.IsReady && Settled(worlds[0]), scene.GetSceneName());
        return (engine, host);
    }

    private int Measure(string folder)
    {
        if (Open(folder) is not { } opened)
        {
            return 1;
        }
        var (engine, host) = opened;
        using var engineScope = engine;
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        var game = GameManager.Instance;

        Console.WriteLine($"{name}: \"{scene.GetSceneName()}\" at {Width}x{Height}, cores {Environment.ProcessorCount}, "
            + $"LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(all)"}, {Rounds} rounds of {Warmup} + {Frames} frames a case");
        // A player past the first pages: no training page pauses the game over the view.
        foreach (var training in Enum.GetValues<Training>())
        {
            SettingsManager.Default.SetTrainingCompleted(training);
        }
        var recommended = QualityExtension.GetRecommendedQuality(engine.RenderWorld.RendererName);
        Console.WriteLine($"  renderer \"{engine.RenderWorld.RendererName}\", recommended quality {recommended}; the cases below at High");
        SettingsManager.Default.Quality = QualityTier.High;
        var scaling = engine.RenderWorld.Scaling;
        scaling.Choose(false, 1f);

        if (int.TryParse(Environment.GetEnvironmentVariable("SKELVANE_BENCH_VIEW"), out int probe) && probe >= 0 && probe < views.Length)
        {
            Probe(host, engine, frame, probe);
            return MeasureTiersAuto(host, engine, frame, probe) ? 0 : 1;
        }

        // Rounds go through every case in turn, so load from other processes falls on all cases alike.
        var times = new List<double>[worlds.Length * views.Length * 2];
        var drawCalls = new int[times.Length];
        var lights = new int[times.Length];
        var cpu = new double[times.Length];
        double bytes = 0;
        int allocatingFrames = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int w = 0; w < worlds.Length; w++)
            {
                if (game.levelManager!.CurrentWorld != worlds[w])
                {
                    game.ChangeWorld(scene);
                    RunUntil(host, frame, () => Settled(worlds[w]), "the world change");
                }
                for (int v = 0; v < views.Length; v++)
                {
                    for (int on = 0; on < 2; on++)
                    {
                        int k = (w * views.Length + v) * 2 + on;
                        var measured = MeasureView(host, engine, frame, views[v].Feet, views[v].Towards, on == 1, out drawCalls[k], out lights[k], out double b, out double c);
                        cpu[k] += c / Rounds;
                        bytes = Math.Max(bytes, b);
                        allocatingFrames += WindowFrameTimer.LastAllocatingFrames;
                        (times[k] ??= new List<double>()).AddRange(measured);
                        if (round == 0)
                        {
                            WindowFrameTimer.ShotIfAsked(host, frame, $"{worlds[w]}-{views[v].View.Replace(' ', '-').Replace("'", "", StringComparison.Ordinal)}-{(on == 1 ? "on" : "off")}");
                        }
                    }
                }
            }
        }

        string heaviest = "";
        var heaviestView = 0;
        var worst = new FrameStats(0, 0, 0);
        for (int k = 0; k < times.Length; k++)
        {
            var stats = FrameStats.From(times[k]);
            var (view, _, _) = views[k / 2 % views.Length];
            string label = $"{worlds[k / 2 / views.Length],-5} {view,-22} flashlight {(k % 2 == 1 ? "on " : "off")}";
            Console.WriteLine($"  {label}  median {stats.Median,6:F2} ms   p95 {stats.P95,6:F2} ms   cpu {cpu[k],6:F1} ms   ({stats.Frames} frames, {drawCalls[k]} draw calls, {lights[k]} lights)");
            if (stats.Median > worst.Median)
            {
                worst = stats;
                heaviest = label;
                heaviestView = k / 2 % views.Length;
            }
        }

        Console.WriteLine("  cpu: processor time of all the process's threads per frame (the work, whatever else the machine runs)");
        Console.WriteLine($"  at most {bytes:F0} bytes allocated per frame ({allocatingFrames} of {Rounds * times.Length * Frames} frames allocated anything); shaders ok {host.ShaderValid}, TTF font {host.FontLoaded}");
        Console.WriteLine($"  heaviest: {heaviest.Trim()}: median {worst.Median:F2} ms, p95 {worst.P95:F2} ms");

        var atRecommended = MeasureTiers(host, engine, frame, recommended, tierView ?? heaviestView);
        bool met = atRecommended.Median <= TargetMs;
        Console.WriteLine($"  target median <= {TargetMs} ms on 8 cores at the recommended {recommended}, full resolution: {(met ? "met" : "missed")}");
        bool autoMet = MeasureTiersAuto(host, engine, frame, tierView ?? heaviestView);
        return met && autoMet ? 0 : 1;
    }

    /// <summary>
    /// One view at every tier at full and at half resolution, with where the frame went: the game's own phases, the 3D
    /// drawing handed to the GPU, and the end of the frame (the rasteriser finishing and the swap). Asked for
    /// with SKELVANE_BENCH_VIEW=K, in place of the whole run (which is followed by the tiers with Auto render
    /// scale), to see quickly what a change to drawing does.
    /// </summary>
    private void Probe(RaylibWindowHost host, EngineContext engine, Action<double> frame, int view)
    {
        var (title, feet, towards) = views[view];
        Console.WriteLine($"  probe of {worlds[0]} {title}, flashlight on, at full and half resolution:");
        var scaling = engine.RenderWorld.Scaling;
        foreach (float scale in new[] { 1f, 0.5f })
        foreach (var tier in QualityExtension.AllValues)
        {
            scaling.Choose(false, scale);
            SettingsManager.Default.Quality = tier;
            Console.WriteLine($"    {tier,-6} x{scale:0.0} the first frames: {Allocations(host, engine, frame)}");
            MeasureView(host, engine, frame, feet, towards, true, out int calls, out int lights, out _, out double cpuMs);
            var totals = new List<double>();
            var scenes = new List<double>();
            var ends = new List<double>();
            var rests = new List<double>();
            var sw = new System.Diagnostics.Stopwatch();
            double thread0 = ThreadCpuMs();
            for (int f = 0; f < Frames; f++)
            {
                sw.Restart();
                host.RunFrame(frame);
                totals.Add(sw.Elapsed.TotalMilliseconds);
                scenes.Add(host.LastDrawMs.Scene);
                ends.Add(host.LastDrawMs.End);
                rests.Add(totals[^1] - scenes[^1] - ends[^1]);
            }
            long vertices = 0, triangles = 0;
            foreach (var b in engine.RenderWorld.GetStaticBatches())
            {
                vertices += b.Mesh.VertexCount;
                triangles += b.Mesh.TriangleCount;
            }
            double mainCpu = (ThreadCpuMs() - thread0) / Frames;
            double Median(List<double> v) => FrameStats.From(v).Median;
            Console.WriteLine($"    {tier,-6} x{scale:0.0} frame {Median(totals),6:F2} ms = 3D drawing {Median(scenes),6:F2} + end {Median(ends),6:F2} + rest {Median(rests),5:F2}; "
                + $"cpu {cpuMs,6:F1} ms, of it the game's thread {mainCpu,5:F2} ms; {calls} draw calls ({host.LastStillDrawCalls} of still scenery), {lights} lights; still scenery {vertices} vertices, {triangles} triangles");
            Console.WriteLine($"           then: {Allocations(host, engine, frame)}");
        }
    }

    /// <summary>
    /// What the frames allocate on the game's thread: each frame that allocated, by phase (the host's own work
    /// around the game's frame as "host"), with the call that allocated most.
    /// </summary>
    private static string Allocations(RaylibWindowHost host, EngineContext engine, Action<double> frame)
    {
        var times = engine.PhaseTimes;
        times.TrackCalls = true;
        var phases = Enum.GetValues<FramePhase>();
        var lines = new List<string>();
        long total = 0;
        for (int f = 0; f < Frames; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame(frame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            if (bytes == 0 || lines.Count >= 12)
            {
                continue;
            }
            var parts = new List<string>();
            long inPhases = 0;
            foreach (var phase in phases)
            {
                long b = times.AllocatedBytes(phase);
                inPhases += b;
                if (b > 0)
                {
                    parts.Add($"{phase} {b}");
                }
            }
            parts.Add($"host {bytes - inPhases}");
            string call = times.AllocatingCall is { } c
                ? $"; most by {c.GetType().Name} of '{(c.IsDestroyed ? "(gone)" : c.SceneObject.Name)}'{(times.AllocatingRoutineBody is { } body ? " in " + body.GetType().Name : "")} {times.AllocatingCallBytes}"
                : "";
            lines.Add($"frame {f}: {bytes} bytes ({string.Join(", ", parts)}){call}");
        }
        times.TrackCalls = false;
        return $"{total / (double)Frames:F1} bytes a frame" + (lines.Count == 0 ? "" : "\n             " + string.Join("\n             ", lines));
    }

    // Processor time of the calling thread (the game's): what it did, apart from waiting for the rasteriser.
    private static double ThreadCpuMs()
    {
        const int threadClock = 3;
        return ClockGetTime(threadClock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : double.NaN;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>One view at every tier, the tiers taken in turn each round; returns the figures of <paramref name="recommended"/>.</summary>
    private FrameStats MeasureTiers(RaylibWindowHost host, EngineContext engine, Action<double> frame, QualityTier recommended, int view)
    {
        var game = GameManager.Instance;
        if (game.levelManager!.CurrentWorld != worlds[0])
        {
            game.ChangeWorld(scene);
            RunUntil(host, frame, () => Settled(worlds[0]), "the world change");
        }
        var tiers = QualityExtension.AllValues;
        var times = new List<double>[tiers.Count];
        var cpu = new double[tiers.Count];
        var drawCalls = new int[tiers.Count];
        var lights = new int[tiers.Count];
        var bytes = new double[tiers.Count];
        var allocating = new int[tiers.Count];
        var (title, feet, towards) = views[view];
        for (int round = 0; round < Rounds; round++)
        {
            for (int t = 0; t < tiers.Count; t++)
            {
                SettingsManager.Default.Quality = tiers[t];
                var measured = MeasureView(host, engine, frame, feet, towards, true, out drawCalls[t], out lights[t], out double b, out double c);
                cpu[t] += c / Rounds;
                bytes[t] = Math.Max(bytes[t], b);
                allocating[t] += WindowFrameTimer.LastAllocatingFrames;
                (times[t] ??= new List<double>()).AddRange(measured);
                if (round == 0)
                {
                    WindowFrameTimer.ShotIfAsked(host, frame, $"tier-{tiers[t]}-{title.Replace(' ', '-')}-on");
                }
            }
        }
        Console.WriteLine($"  per quality tier, {worlds[0]} {title}, flashlight on:");
        var result = new FrameStats(0, 0, 0);
        for (int t = 0; t < tiers.Count; t++)
        {
            var stats = FrameStats.From(times[t]);
            Console.WriteLine($"    {tiers[t],-6} ({MaterialManager.ShadingFor(tiers[t]),-8})  median {stats.Median,6:F2} ms   p95 {stats.P95,6:F2} ms   cpu {cpu[t],6:F1} ms   ({stats.Frames} frames, {drawCalls[t]} draw calls, {lights[t]} lights, {bytes[t]:F0} bytes a frame, in {allocating[t]} frames)");
            if (tiers[t] == recommended)
            {
                result = stats;
            }
        }
        return result;
    }

    /// <summary>
    /// One view at every tier with Auto render scale on an 8 ms budget, then High at full resolution; prints
    /// the scale each case settled on (the range over the rounds).
    /// </summary>
    private bool MeasureTiersAuto(RaylibWindowHost host, EngineContext engine, Action<double> frame, int view)
    {
        var scaling = engine.RenderWorld.Scaling;
        scaling.BudgetFrameRate = AutoBudgetFps;
        var tiers = QualityExtension.AllValues;
        var times = new List<double>[tiers.Count + 1];
        var low = new float[tiers.Count + 1];
        var high = new float[tiers.Count + 1];
        var paths = new List<string>[tiers.Count + 1];
        var (title, feet, towards) = views[view];
        // The scales Auto went through, each with the median that moved it away: "0.95 (21.3)".
        var governor = scaling.Governor;
        var path = new System.Text.StringBuilder();
        float last = float.NaN;
        Action<double> traced = dt =>
        {
            frame(dt);
            if (governor.Scale != last)
            {
                path.Append(float.IsNaN(last) ? "" : $" ({governor.LastMedianMs:F1}) ").Append($"{governor.Scale:0.00}");
                last = governor.Scale;
            }
        };
        for (int round = 0; round < Rounds; round++)
        {
            for (int t = 0; t <= tiers.Count; t++)
            {
                bool full = t == tiers.Count;
                SettingsManager.Default.Quality = full ? QualityTier.High : tiers[t];
                scaling.Choose(!full, 1f);
                scaling.Governor.Reset(1f);
                path.Clear();
                last = float.NaN;
                var measured = MeasureView(host, engine, full ? frame : traced, feet, towards, true, AutoWarmup, out _, out _, out _, out _);
                (paths[t] ??= []).Add(path.ToString());
                float settled = host.LastRenderScale;
                low[t] = round == 0 ? settled : MathF.Min(low[t], settled);
                high[t] = round == 0 ? settled : MathF.Max(high[t], settled);
                (times[t] ??= new List<double>()).AddRange(measured);
                if (round == 0)
                {
                    WindowFrameTimer.ShotIfAsked(host, frame, full ? $"full-High-{title.Replace(' ', '-')}" : $"auto-{tiers[t]}-{title.Replace(' ', '-')}");
                }
            }
        }
        scaling.BudgetFrameRate = 0;
        scaling.Choose(false, 1f);
        Console.WriteLine($"  per quality tier with Auto render scale on a {1000.0 / AutoBudgetFps:F0} ms budget, {worlds[0]} {title}, flashlight on:");
        bool met = true;
        for (int t = 0; t <= tiers.Count; t++)
        {
            var stats = FrameStats.From(times[t]);
            bool full = t == tiers.Count;
            string scale = low[t] == high[t] ? $"{low[t]:0.00}" : $"{low[t]:0.00}-{high[t]:0.00}";
            bool ok = stats.Median <= AutoMedianMs && stats.P99 <= AutoP99Ms;
            met &= full || ok;
            string verdict = full ? "as it is" : ok ? "met" : "missed";
            Console.WriteLine($"    {(full ? "High, full resolution" : tiers[t] + ", Auto"),-22} scale {scale,-9}  median {stats.Median,6:F2} ms   p99 {stats.P99,6:F2} ms   ({stats.Frames} frames): {verdict}");
            if (!full)
            {
                foreach (string p in paths[t])
                {
                    Console.WriteLine($"      went {p}");
                }
            }
        }
        Console.WriteLine($"  Auto targets median <= {AutoMedianMs} ms and p99 <= {AutoP99Ms} ms at every tier: {(met ? "met" : "missed")}");
        return met;
    }

    /// <summary>The player made afresh at the view (as a world change does), the flashlight switched as asked, then timed.</summary>
    private static List<double> MeasureView(RaylibWindowHost host, EngineContext engine, Action<double> frame, Vector3 feet, Vector2 towards,
        bool flashlight, out int drawCalls, out int lights, out double bytesPerFrame, out double cpuMsPerFrame) =>
        MeasureView(host, engine, frame, feet, towards, flashlight, Warmup, out drawCalls, out lights, out bytesPerFrame, out cpuMsPerFrame);

    internal static List<double> MeasureView(RaylibWindowHost host, EngineContext engine, Action<double> frame, Vector3 feet, Vector2 towards,
        bool flashlight, int warmup, out int drawCalls, out int lights, out double bytesPerFrame, out double cpuMsPerFrame)
    {
        var players = GameManager.Instance.playerManager!;
        // The player faces -Z unturned; a turn of a about Y faces (-sin a, -cos a).
        float yaw = MathF.Atan2(-(towards.X - feet.X), -(towards.Y - feet.Z));
        players.CreatePlayer(feet, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        host.RunFrame(frame);
        EventBus.Dispatch(new FlashlightActiveChanged(flashlight));
        var times = WindowFrameTimer.Measure(host, frame, warmup, Frames, out bytesPerFrame, out cpuMsPerFrame);
        drawCalls = host.LastDrawCalls;
        lights = 0;
        foreach (var l in engine.RenderWorld.Lights)
        {
            lights += l.Enabled && l.Intensity > 0f ? 1 : 0;
        }
        return times;
    }

    private bool Settled(WorldType world)
    {
        var game = GameManager.Instance;
        return game.levelManager!.CurrentWorld == world && game.levelManager.LoadState == LoadLevelState.Completed
            && !game.IsFlowRunning && !game.fadeEffect!.IsFadeProcessing() && game.playerManager!.IsExistsPlayer()
            && SceneManager.ActiveScene.Name == scene.GetSceneName();
    }

    private void RunUntil(RaylibWindowHost host, Action<double> frame, Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!done())
        {
            // The game sets its own frame rate from the settings once it is up; the benchmark runs unpaced.
            EngineContext.Current!.TargetFrameRate = 0;
            if (DateTime.UtcNow > deadline || !host.RunFrame(frame))
            {
                throw new TimeoutException($"{name}: {what} was not ready within 60 s");
            }
        }
        EngineContext.Current!.TargetFrameRate = 0;
    }
}

using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Scenes.Locations;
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
/// Frame time of the real game in the ground floor of the family house, at 1280x720 in the window: the
/// developer start into the house, then the player stood at a handful of views in both worlds, each with the
/// flashlight off and on, all at the High tier. Every case is printed. Then the heaviest view (the hall
/// towards the front door, flashlight on) at each quality tier. The target holds for the heaviest view at the
/// tier this machine is recommended: median at most 10 ms on 8 cores (LP_NUM_THREADS=8).
/// </summary>
internal static class HouseFrameBenchmark
{
    public const string Name = "house-frame";

    /// <summary>The same with the rooms off the hall never switching their furniture off, to see what the rooms save.</summary>
    public const string NameWithoutRooms = "house-frame-without-rooms";
    private const int Width = 1280, Height = 720, Warmup = 40, Frames = 150, Rounds = 2;
    private const double TargetMs = 10.0;

    // Where the player's feet stand and the floor point the view looks towards (the eye is level).
    private static readonly (string View, Vector3 Feet, Vector2 Towards)[] views =
    [
        ("hall to the front door", new Vector3(0f, 0f, -1f), new Vector2(0f, -9f)),
        ("hall to the stairs", new Vector3(-0.5f, 0f, -8.4f), new Vector2(2.3f, -2.5f)),
        ("father's office", new Vector3(-3.5f, 0f, -5f), new Vector2(-7.9f, -8.5f)),
        ("father's room", new Vector3(-3.5f, 0f, -4f), new Vector2(-7.9f, -0.3f)),
    ];

    public static int Run() => Run(Name);

    public static int RunWithoutRooms()
    {
        HouseScene.RoomsEnabled = false;
        return Run(NameWithoutRooms);
    }

    private static int Run(string name)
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

    private static int Measure(string folder)
    {
        using var engine = new EngineContext(new HostOptions { TargetFrameRate = 0, DataDirectory = folder, Seed = 1 });
        engine.MakeCurrent();
        ContentCatalog.Register(engine.SceneRegistry);
        void Configure(Scene scene, LoadSceneMode mode)
        {
            SceneManager.SceneLoaded -= Configure;
            var game = SceneObject.FindFirst<GameManager>()!;
            game.testMode = true;
            game.needLevel = SceneType.House;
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

        using var host = new RaylibWindowHost(new WindowOptions { Width = Width, Height = Height, TargetFrameRate = 0, Title = "Skelvane benchmark" });
        if (!host.Open(engine, out string? error))
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        Action<double> frame = engine.Loop.RunFrame;
        RunUntil(host, frame, () => GameManager.HasInstance && GameManager.Instance.IsReady && Settled(WorldType.Real), "the house");
        var game = GameManager.Instance;

        Console.WriteLine($"{Name}: \"{SceneType.House.GetSceneName()}\" at {Width}x{Height}, cores {Environment.ProcessorCount}, "
            + $"LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(all)"}, {Rounds} rounds of {Warmup} + {Frames} frames a case, "
            + $"rooms {(HouseScene.RoomsEnabled ? "on" : "off")}");
        // A player past the first pages: no training page pauses the game over the view.
        foreach (var training in Enum.GetValues<Training>())
        {
            SettingsManager.Default.SetTrainingCompleted(training);
        }
        var recommended = QualityExtension.GetRecommendedQuality(engine.RenderWorld.RendererName);
        Console.WriteLine($"  renderer \"{engine.RenderWorld.RendererName}\", recommended quality {recommended}; the cases below at High");
        SettingsManager.Default.Quality = QualityTier.High;

        // Rounds go through every case in turn, so load from other processes falls on all cases alike.
        var worlds = new[] { WorldType.Real, WorldType.Dream };
        var times = new List<double>[worlds.Length * views.Length * 2];
        var drawCalls = new int[times.Length];
        var lights = new int[times.Length];
        var cpu = new double[times.Length];
        double bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int w = 0; w < worlds.Length; w++)
            {
                if (game.levelManager!.CurrentWorld != worlds[w])
                {
                    game.ChangeWorld(SceneType.House);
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
            }
        }

        Console.WriteLine("  cpu: processor time of all the process's threads per frame (the work, whatever else the machine runs)");
        Console.WriteLine($"  at most {bytes:F0} bytes allocated per frame; shaders ok {host.ShaderValid}, TTF font {host.FontLoaded}");
        Console.WriteLine($"  heaviest: {heaviest.Trim()}: median {worst.Median:F2} ms, p95 {worst.P95:F2} ms");

        var atRecommended = MeasureTiers(host, engine, frame, recommended);
        bool met = atRecommended.Median <= TargetMs;
        Console.WriteLine($"  target median <= {TargetMs} ms on 8 cores at the recommended {recommended}: {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    /// <summary>The heaviest view at every tier, the tiers taken in turn each round; returns the figures of <paramref name="recommended"/>.</summary>
    private static FrameStats MeasureTiers(RaylibWindowHost host, EngineContext engine, Action<double> frame, QualityTier recommended)
    {
        var game = GameManager.Instance;
        if (game.levelManager!.CurrentWorld != WorldType.Real)
        {
            game.ChangeWorld(SceneType.House);
            RunUntil(host, frame, () => Settled(WorldType.Real), "the world change");
        }
        var tiers = QualityExtension.AllValues;
        var times = new List<double>[tiers.Count];
        var cpu = new double[tiers.Count];
        var drawCalls = new int[tiers.Count];
        var lights = new int[tiers.Count];
        var bytes = new double[tiers.Count];
        var (view, feet, towards) = views[0];
        for (int round = 0; round < Rounds; round++)
        {
            for (int t = 0; t < tiers.Count; t++)
            {
                SettingsManager.Default.Quality = tiers[t];
                var measured = MeasureView(host, engine, frame, feet, towards, true, out drawCalls[t], out lights[t], out double b, out double c);
                cpu[t] += c / Rounds;
                bytes[t] = Math.Max(bytes[t], b);
                (times[t] ??= new List<double>()).AddRange(measured);
                if (round == 0)
                {
                    WindowFrameTimer.ShotIfAsked(host, frame, $"tier-{tiers[t]}-{view.Replace(' ', '-')}-on");
                }
            }
        }
        Console.WriteLine($"  per quality tier, Real {view}, flashlight on:");
        var result = new FrameStats(0, 0, 0);
        for (int t = 0; t < tiers.Count; t++)
        {
            var stats = FrameStats.From(times[t]);
            Console.WriteLine($"    {tiers[t],-6} ({MaterialManager.ShadingFor(tiers[t]),-8})  median {stats.Median,6:F2} ms   p95 {stats.P95,6:F2} ms   cpu {cpu[t],6:F1} ms   ({stats.Frames} frames, {drawCalls[t]} draw calls, {lights[t]} lights, {bytes[t]:F0} bytes a frame)");
            if (tiers[t] == recommended)
            {
                result = stats;
            }
        }
        return result;
    }

    /// <summary>The player made afresh at the view (as a world change does), the flashlight switched as asked, then timed.</summary>
    private static List<double> MeasureView(RaylibWindowHost host, EngineContext engine, Action<double> frame, Vector3 feet, Vector2 towards,
        bool flashlight, out int drawCalls, out int lights, out double bytesPerFrame, out double cpuMsPerFrame)
    {
        var players = GameManager.Instance.playerManager!;
        // The player faces -Z unturned; a turn of a about Y faces (-sin a, -cos a).
        float yaw = MathF.Atan2(-(towards.X - feet.X), -(towards.Y - feet.Z));
        players.CreatePlayer(feet, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        host.RunFrame(frame);
        EventBus.Dispatch(new FlashlightActiveChanged(flashlight));
        var times = WindowFrameTimer.Measure(host, frame, Warmup, Frames, out bytesPerFrame, out cpuMsPerFrame);
        drawCalls = host.LastDrawCalls;
        lights = 0;
        foreach (var l in engine.RenderWorld.Lights)
        {
            lights += l.Enabled && l.Intensity > 0f ? 1 : 0;
        }
        return times;
    }

    private static bool Settled(WorldType world)
    {
        var game = GameManager.Instance;
        return game.levelManager!.CurrentWorld == world && game.levelManager.LoadState == LoadLevelState.Completed
            && !game.IsFlowRunning && !game.fadeEffect!.IsFadeProcessing() && game.playerManager!.IsExistsPlayer()
            && SceneManager.ActiveScene.Name == SceneType.House.GetSceneName();
    }

    private static void RunUntil(RaylibWindowHost host, Action<double> frame, Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!done())
        {
            // The game sets its own frame rate from the settings once it is up; the benchmark runs unpaced.
            EngineContext.Current!.TargetFrameRate = 0;
            if (DateTime.UtcNow > deadline || !host.RunFrame(frame))
            {
                throw new TimeoutException($"{Name}: {what} was not ready within 60 s");
            }
        }
        EngineContext.Current!.TargetFrameRate = 0;
    }
}

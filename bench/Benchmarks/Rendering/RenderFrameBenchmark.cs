using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Content.Scenes;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the Test scene (300+ static boxes, 8 lights, fog, post pass, HUD text) at 1280x720, at full
/// resolution, against two bare raylib loops drawing the same boxes: one with the default shader (no
/// lighting), and one with the game's lighting program and the scene's lights, fog and textures, which
/// leaves the engine's own cost. Targets: median at most 8 ms on 8 cores, at most 1.5x the unlit loop, at
/// most 1.10x the lit one.
/// </summary>
internal static class RenderFrameBenchmark
{
    public const string Name = "render-frame";
    private static double lastBytesPerFrame;
    private static double lastCpuMs;
    private static double bareCpuMs;
    private static double litCpuMs;
    private const int Width = 1280, Height = 720, Warmup = 40, Frames = 200, Rounds = 5;

    public static int Run()
    {
        string? missing = DisplayCheck.MissingDisplayMessage();
        if (missing is not null)
        {
            return XvfbRelaunch.Run(Name) ?? Fail(missing);
        }
        // Rounds alternate so that load from other processes falls on both sides alike.
        var engineTimes = new List<double>();
        var bareTimes = new List<double>();
        var litTimes = new List<double>();
        int drawCalls = 0, statics = 0, lights = 0;
        bool shaderOk = false, fontOk = false;
        for (int round = 0; round < Rounds; round++)
        {
            engineTimes.AddRange(RunEngine(out drawCalls, out statics, out lights, out shaderOk, out fontOk));
            bareTimes.AddRange(BareRaylibLoop.Run(Width, Height, Warmup, Frames, out double bareCpu));
            bareCpuMs += bareCpu / Rounds;
            litTimes.AddRange(BareLitLoop.Run(Width, Height, Warmup, Frames, out double litCpu));
            litCpuMs += litCpu / Rounds;
        }
        var lit = FrameStats.From(engineTimes);
        var bare = FrameStats.From(bareTimes);
        var bareLit = FrameStats.From(litTimes);
        double ratio = lit.Median / bare.Median;
        double litRatio = lit.Median / bareLit.Median;
        bool met = lit.Median <= 8.0 && ratio <= 1.5 && litRatio <= 1.10;
        Console.WriteLine($"{Name}: Test scene at {Width}x{Height}: {statics} static boxes, {lights} lights, fog, post-processing, HUD text");
        Console.WriteLine($"  cores {Environment.ProcessorCount}, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(all)"}, shaders ok {shaderOk}, TTF font {fontOk}");
        Console.WriteLine($"  engine frame  median {lit.Median,6:F2} ms   p95 {lit.P95,6:F2} ms   ({lit.Frames} frames, {drawCalls} draw calls, {lastBytesPerFrame:F0} bytes allocated per frame)");
        Console.WriteLine($"  engine processor time {lastCpuMs:F1} ms per frame over all threads (the work, whatever else the machine runs)");
        Console.WriteLine($"  bare raylib   median {bare.Median,6:F2} ms   p95 {bare.P95,6:F2} ms   ({bare.Frames} frames, {TestSceneLayout.Boxes.Count} draw calls, default shader)");
        Console.WriteLine($"  bare processor time {bareCpuMs:F1} ms per frame over all threads");
        Console.WriteLine($"  bare lit loop median {bareLit.Median,6:F2} ms   p95 {bareLit.P95,6:F2} ms   ({bareLit.Frames} frames, {TestSceneLayout.Boxes.Count} draw calls, the game's lighting program, same lights, fog, textures)");
        Console.WriteLine($"  bare lit processor time {litCpuMs:F1} ms per frame over all threads");
        Console.WriteLine($"  engine/bare {ratio:F2}x (target <= 1.5x), engine/bare lit {litRatio:F2}x (target <= 1.10x), median target <= 8 ms: {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    /// <summary>The whole engine frame (game loop, sync, draw, swap) on the Test scene.</summary>
    private static List<double> RunEngine(out int drawCalls, out int statics, out int lights, out bool shaderOk, out bool fontOk)
    {
        using var engine = new EngineContext(new HostOptions { TargetFrameRate = 0 });
        engine.MakeCurrent();
        // Measured at the window's full size: the loops it is held against draw every pixel.
        engine.RenderWorld.Scaling.Pin(false, 1f);
        ContentCatalog.Register(engine.SceneRegistry);
        SceneManager.LoadSceneAsync("Test", LoadSceneMode.Single);
        using var host = new RaylibWindowHost(new WindowOptions { Width = Width, Height = Height, TargetFrameRate = 0, Title = "Skelvane benchmark" });
        if (!host.Open(engine, out string? error))
        {
            throw new InvalidOperationException(error);
        }
        Action<double> frame = engine.Loop.RunFrame;
        var times = WindowFrameTimer.Measure(host, frame, Warmup, Frames, out lastBytesPerFrame, out double cpu);
        lastCpuMs += cpu / Rounds;
        WindowFrameTimer.ShotIfAsked(host, frame);
        drawCalls = host.LastDrawCalls;
        statics = 0;
        foreach (var o in engine.RenderWorld.Objects)
        {
            statics += o.IsStatic ? 1 : 0;
        }
        lights = engine.RenderWorld.Lights.Count;
        shaderOk = host.ShaderValid;
        fontOk = host.FontLoaded;
        return times;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

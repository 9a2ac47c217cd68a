using System.Diagnostics;
using Vennarok.Engine.Input;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Scenes;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// Frame time of the Test scene (300+ static boxes, 8 lights, fog, post pass, HUD text) at 1280x720 against a
/// bare raylib loop drawing the same boxes. Targets: median at most 8 ms on 8 cores, at most 1.5x the bare loop.
/// </summary>
internal static class RenderFrameBenchmark
{
    public const string Name = "render-frame";
    private const int Width = 1280, Height = 720, Warmup = 60, Frames = 400;

    public static int Run(string[] args)
    {
        string? missing = DisplayCheck.MissingDisplayMessage();
        if (missing is not null)
        {
            return RelaunchUnderXvfb(args) ?? Fail(missing);
        }
        var world = TestSceneWorld.Build();
        if (Environment.GetEnvironmentVariable("XPOST") == "0") { world.Cameras[0].PostProcessing = false; }
        if (Environment.GetEnvironmentVariable("XLIGHTS") is { } xl) { int n = int.Parse(xl); while (world.Lights.Count > n) { world.Remove(world.Lights[^1]); } }
        if (Environment.GetEnvironmentVariable("XFOG") == "0") { world.Settings.FogEnabled = false; }
        var lit = RunLit(world, out int drawCalls, out bool shaderOk, out bool fontOk);
        Console.WriteLine($"{Name}: engine run done, starting the bare loop");
        var bare = BareRaylibLoop.Run(Width, Height, Warmup, Frames);
        int statics = 0;
        foreach (var o in world.Objects)
        {
            statics += o.IsStatic ? 1 : 0;
        }
        Console.WriteLine($"{Name}: {Width}x{Height}, {statics} static boxes, {world.Lights.Count} lights, fog on, post-processing on");
        Console.WriteLine($"  cores {Environment.ProcessorCount}, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(default)"}, shader ok {shaderOk}, TTF font {fontOk}");
        Console.WriteLine($"  engine     median {lit.Median,6:F2} ms   p95 {lit.P95,6:F2} ms   ({lit.Frames} frames, {drawCalls} draw calls per frame)");
        Console.WriteLine($"  bare loop  median {bare.Median,6:F2} ms   p95 {bare.P95,6:F2} ms   ({bare.Frames} frames, {statics} draw calls per frame)");
        double ratio = lit.Median / bare.Median;
        Console.WriteLine($"  ratio {ratio:F2}x (target <= 1.5x); median target <= 8 ms: {(lit.Median <= 8.0 ? "met" : "missed")}");
        return 0;
    }

    private static FrameStats RunLit(RenderWorld world, out int drawCalls, out bool shaderOk, out bool fontOk)
    {
        var input = new InputSystem();
        using var host = new RaylibWindowHost(new WindowOptions { Width = Width, Height = Height, TargetFrameRate = 0, Title = "Skelvane benchmark" });
        if (!host.Open(world, input, out string? error))
        {
            throw new InvalidOperationException(error);
        }
        var times = new List<double>(Frames);
        var sw = new Stopwatch();
        Action<double> frame = _ => world.Ui.DrawText(TestSceneLayout.HudLine, 20, 20, 24, Color.White);
        for (int f = 0; f < Warmup + Frames; f++)
        {
            sw.Restart();
            host.RunFrame(frame);
            if (f >= Warmup)
            {
                times.Add(sw.Elapsed.TotalMilliseconds);
            }
        }
        if (Environment.GetEnvironmentVariable("SKELVANE_BENCH_SHOT") is { Length: > 0 } shot)
        {
            host.RequestScreenshot(shot);
            host.RunFrame(frame);
        }
        drawCalls = host.LastDrawCalls;
        shaderOk = host.ShaderValid;
        fontOk = host.FontLoaded;
        return FrameStats.From(times);
    }

    private static int? RelaunchUnderXvfb(string[] args)
    {
        if (!File.Exists("/usr/bin/xvfb-run") || Environment.GetEnvironmentVariable("SKELVANE_BENCH_RELAUNCHED") == "1")
        {
            return null;
        }
        var psi = new ProcessStartInfo("xvfb-run") { UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", Environment.ProcessPath!, Name })
        {
            psi.ArgumentList.Add(a);
        }
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }
        psi.Environment["SKELVANE_BENCH_RELAUNCHED"] = "1";
        Console.WriteLine($"{Name}: no display; running under xvfb-run -a -s \"-screen 0 1280x720x24\".");
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

/*
 * Opens the real game in the house scene and saves three screenshots of it, returning 0, or 1 when
 * no window opens. SceneFrameBenchmark supplies the start-up and the staging of the player, and
 * Shoot takes each picture. The render scaling settings and the player's place carry over from one
 * picture to the next, so the order of the steps matters.
 */
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Skelvane.Settings;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The pictures for judging the render scale and the torch's shadow, at High with the flashlight on: the
/// hall at full resolution and at the scale Auto settles on for an 8 ms budget, and the stairs lit by the
/// torch. Written into <c>SKELVANE_PICTURES</c> (default docs/screenshots under the current folder).
/// </summary>
internal static class HousePicturesBenchmark
{
    public const string Name = "house-pictures";

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            // A null result means no relaunch gave an exit code, so the message is printed and the
            // code is 1.
            return XvfbRelaunch.Run(Name) ?? Fail(missing);
        }
        // An empty variable counts as unset, and a relative path is resolved against the current
        // folder.
        string into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        var bench = new SceneFrameBenchmark(HouseFrameBenchmark.Name, Vennarok.Skelvane.Levels.SceneType.House, HouseFrameBenchmark.views, tierView: 0);
        if (bench.Open(folder.Path) is not { } opened)
        {
            return 1;
        }
        var (engine, host) = opened;
        using var engineScope = engine;
        // Disposal runs in reverse: the host, then the engine, then the data folder.
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        SettingsManager.Default.Quality = QualityTier.High;
        var scaling = engine.RenderWorld.Scaling;
        var (_, hallFeet, hallTowards) = HouseFrameBenchmark.views[0];
        var (_, stairsFeet, stairsTowards) = HouseFrameBenchmark.views[1];

        scaling.Choose(false, 1f);
        Shoot(host, engine, frame, hallFeet, hallTowards, 40, Path.Combine(into, "hall-render-scale-1.0.png"));

        scaling.BudgetFrameRate = SceneFrameBenchmark.AutoBudgetFps;
        scaling.Choose(true, 1f);
        // The governor starts again from full scale, and the 300 warm-up frames below let it step
        // down to what the budget allows.
        scaling.Governor.Reset(1f);
        SceneFrameBenchmark.MeasureView(host, engine, frame, hallFeet, hallTowards, true, SceneFrameBenchmark.AutoWarmup, out _, out _, out _, out _);
        float settled = host.LastRenderScale;
        // Keeping the player skips another staging run, so this is the next frame after the
        // settled scale was read.
        Shoot(host, engine, frame, hallFeet, hallTowards, 0, Path.Combine(into, $"hall-render-scale-auto-{settled:0.00}.png"), keepPlayer: true);
        Console.WriteLine($"{Name}: Auto settled on {settled:0.00} ({host.LastSceneSize.Width}x{host.LastSceneSize.Height}) for a {1000.0 / SceneFrameBenchmark.AutoBudgetFps:F0} ms budget");

        scaling.BudgetFrameRate = 0;
        scaling.Choose(false, 1f);
        Shoot(host, engine, frame, stairsFeet, stairsTowards, 40, Path.Combine(into, "stairs-torch-shadow.png"));
        return 0;
    }

    private static void Shoot(RaylibWindowHost host, Vennarok.Engine.Hosting.EngineContext engine, Action<double> frame,
        System.Numerics.Vector3 feet, System.Numerics.Vector2 towards, int settle, string path, bool keepPlayer = false)
    {
        if (!keepPlayer)
        {
            // Only the staging matters here: the timings are dropped, though the 150 timed frames
            // still run after the settle frames.
            SceneFrameBenchmark.MeasureView(host, engine, frame, feet, towards, true, settle, out _, out _, out _, out _);
        }
        // The request comes first because the frame run next fulfils it.
        host.RequestScreenshot(path);
        host.RunFrame(frame);
        Console.WriteLine($"{Name}: {path}");
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

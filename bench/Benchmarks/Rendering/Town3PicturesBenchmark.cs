using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Settings;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The street by the park's pictures, at High: the burning street, the pump panel close up with its
/// working needles, and a frame of the balloon's flight to the fire. Written into <c>SKELVANE_PICTURES</c>
/// (default docs/screenshots under the current folder).
/// </summary>
internal static class Town3PicturesBenchmark
{
    public const string Name = "town3-pictures";

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            return XvfbRelaunch.Run(Name) ?? Fail(missing);
        }

        string into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        var bench = new SceneFrameBenchmark(Town3FrameBenchmark.Name, Vennarok.Skelvane.Levels.SceneType.Town3, Town3FrameBenchmark.views, tierView: 1);
        if (bench.Open(folder.Path) is not { } opened)
        {
            return 1;
        }

        var (engine, host) = opened;
        using var engineScope = engine;
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        SettingsManager.Default.Quality = QualityTier.High;
        var (_, fireFeet, fireTowards) = Town3FrameBenchmark.views[1];
        SceneFrameBenchmark.MeasureView(host, engine, frame, fireFeet, fireTowards, false, 40, out _, out _, out _, out _);
        Shoot(host, frame, Path.Combine(into, "town3-real.png"));

        // The pump with water in it, seen close up as a player opens it.
        var fire = SceneObject.Find(Town3Scene.FireEngineController)!.GetComponent<FireEnginePuzzle>()!;
        fire.SetState(FireEngineState.NeedPressure);
        fire.lookFireEngine!.SetActivity(true, true);
        fire.fireEnginePanel!.buttons[1].TurnArrows();
        for (var i = 0; i < 60; i++)
        {
            host.RunFrame(frame);
        }

        Shoot(host, frame, Path.Combine(into, "fire-engine-closeup.png"));
        fire.lookFireEngine.SetActivity(false, true);

        // The balloon setting off from the park gate towards the fire.
        var flight = SceneObject.FindAll<Cutscene>(includeInactive: true).Single(c => c.Name == Town3Cutscenes.BalloonToFireCutscene);
        flight.SceneObject.SetActive(true);
        flight.Play();
        // Caught halfway, high over the road between the gate and the fire.
        for (var i = 0; i < 2000 && !(flight.playableDirector!.State == Vennarok.Engine.Timeline.TimelineState.Playing && flight.playableDirector.Time > 2.4); i++)
        {
            host.RunFrame(frame);
        }

        Shoot(host, frame, Path.Combine(into, "town3-balloon-to-fire.png"));
        return 0;
    }

    private static void Shoot(RaylibWindowHost host, Action<double> frame, string path)
    {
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

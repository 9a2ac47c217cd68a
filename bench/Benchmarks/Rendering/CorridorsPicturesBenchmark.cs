using System.Numerics;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Puzzles.Corridors;
using Vennarok.Skelvane.Settings;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The picture of the clown shut in his cell, at High with the flashlight on: a door of the first corridor
/// is opened as a player opens it, which shuts him in that corridor's cell, and the view is taken from the
/// corridor through the glass. Written into <c>SKELVANE_PICTURES</c> (default docs/screenshots).
/// </summary>
internal static class CorridorsPicturesBenchmark
{
    public const string Name = "corridors-pictures";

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

        string into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        var bench = new SceneFrameBenchmark(CorridorsFrameBenchmark.Name, Vennarok.Skelvane.Levels.SceneType.HospitalCorridors, CorridorsFrameBenchmark.views, tierView: 1, dreamOnly: true);
        if (bench.Open(folder.Path) is not { } opened)
        {
            return 1;
        }

        var (engine, host) = opened;
        using var engineScope = engine;
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        SettingsManager.Default.Quality = QualityTier.High;
        for (var i = 0; i < 600 && !Array.Exists([.. GameManager.Instance.enemyManager!.LiveEnemies], e => e.Type == EnemyType.Clown); i++)
        {
            host.RunFrame(frame);
        }

        var corridors = SceneObject.Find(HospitalCorridorsScene.ControllerName)!.GetComponent<CorridorsController>()!;
        var corridor = corridors.CurrentCorridor!;
        corridor.doors[1].Open();
        for (var i = 0; i < 90; i++)
        {
            host.RunFrame(frame);
        }

        var cell = corridor.clownTrap!.Transform.Position;
        var feet = corridor.Transform.TransformPoint(new Vector3(-0.9f, 0, -6.6f));
        SceneFrameBenchmark.MeasureView(host, engine, frame, feet, new Vector2(cell.X, cell.Z), true, 40, out _, out _, out _, out _);
        var path = Path.Combine(into, "hospital-corridors-clown-trap.png");
        host.RequestScreenshot(path);
        host.RunFrame(frame);
        Console.WriteLine($"{Name}: {path} (the clown caught: {corridor.clownTrap.IsCaught})");
        return 0;
    }
}

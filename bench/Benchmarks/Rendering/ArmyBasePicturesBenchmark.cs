/*
 * Opens the army base through the frame benchmark's set-up and saves four screenshots, with no
 * timing judged. Run prepares the display, folder and settings, then takes the hall view, the two
 * close-ups and the cutscene frame in that order, all on one engine and window. CloseUp switches a
 * look view on and off around its picture, and Shoot does the saving for each of them. The exit
 * code tells only whether the scene could be opened, not whether a picture was written.
 */
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The army base's pictures, in the window at High with the flashlight on: the control hall, the lever
/// panel and the equation wall close up, and a frame of the rifle cutscene. Written into
/// <c>SKELVANE_PICTURES</c> (default docs/screenshots under the current folder).
/// </summary>
internal static class ArmyBasePicturesBenchmark
{
    public const string Name = "armybase-pictures";

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            // With no display, a code from the relaunch is passed on as this run's result. Null
            // means it gave none, so the reason is printed and the run fails.
            if (XvfbRelaunch.Run(Name) is { } code)
            {
                return code;
            }

            Console.Error.WriteLine(missing);
            return 1;
        }

        // An empty variable counts as unset. A relative path is resolved against the current
        // folder.
        string into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        var bench = new SceneFrameBenchmark(ArmyBaseFrameBenchmark.Name, Vennarok.Skelvane.Levels.SceneType.ArmyBase, ArmyBaseFrameBenchmark.views, tierView: 0);
        if (bench.Open(folder.Path) is not { } opened)
        {
            return 1;
        }

        var (engine, host) = opened;
        // Disposal runs in reverse order of declaration: the host, then the engine, and the data
        // folder last, so its files are deleted only after both have been disposed.
        using var engineScope = engine;
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        // Set once the scene is open and before the first picture, so the four share the same
        // quality and scaling.
        SettingsManager.Default.Quality = QualityTier.High;
        engine.RenderWorld.Scaling.Choose(false, 1f);
        var (_, feet, towards) = ArmyBaseFrameBenchmark.views[0];
        // The measuring call is used here to bring up the view, so its four figures are discarded.
        SceneFrameBenchmark.MeasureView(host, engine, frame, feet, towards, true, 40, out _, out _, out _, out _);
        Shoot(host, frame, Path.Combine(into, "armybase-real.png"));

        CloseUp(host, frame, ArmyBaseScene.HanoiPanel, Path.Combine(into, "hanoi-closeup.png"));
        CloseUp(host, frame, ArmyBaseScene.EquationWall, Path.Combine(into, "equation-closeup.png"));

        var cutscene = SceneObject.Find(ArmyBaseCutscenes.MDR1Cutscene)!.GetComponent<Cutscene>()!;
        cutscene.Play();
        // The wait is in real time, not in frames: a faster machine draws more frames in the 4.2
        // seconds, and the picture is taken on the frame after them.
        var until = DateTime.UtcNow.AddSeconds(4.2);
        while (DateTime.UtcNow < until)
        {
            host.RunFrame(frame);
        }

        Shoot(host, frame, Path.Combine(into, "cutscene-mdr1.png"));
        return 0;
    }

    /// <summary>
    /// Needs an object with the owner's name and a LookSystem on it or below it, and fails with a
    /// null reference otherwise. Inactive children are searched too.
    /// </summary>
    private static void CloseUp(RaylibWindowHost host, Action<double> frame, string owner, string path)
    {
        var look = SceneObject.Find(owner)!.GetComponentInChildren<LookSystem>(includeInactive: true)!;
        look.SetActivity(true, false);
        // Thirty frames pass between switching the view on and taking the picture, so the shot
        // does not show the first frames of the change.
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame(frame);
        }

        Shoot(host, frame, path);
        look.SetActivity(false, true);
        // One frame with the view switched off, before the caller goes on to the next picture.
        host.RunFrame(frame);
    }

    private static void Shoot(RaylibWindowHost host, Action<double> frame, string path)
    {
        // The request comes first, so that the frame run next can serve it. The line printed
        // afterwards names the path asked for and does not check the file.
        host.RequestScreenshot(path);
        host.RunFrame(frame);
        Console.WriteLine($"{Name}: {path}");
    }
}

/*
 * Takes the hospital's pictures in one continuous session, moving the running game from floor to
 * floor. Run borrows SceneFrameBenchmark's Open for the engine and window, Go changes level and
 * waits until the new floor is playable, Shoot places the view and Snap saves it. The order
 * matters: the panel and the balloon cutscene are looked up by name in the current floor's scene,
 * so each lookup must follow the Go that loads it.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Platform.Raylib;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Controllers.Hospital2;
using Vennarok.Skelvane.Puzzles.FireAlarm;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils.Extensions;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>
/// The hospital's pictures for the documents, taken in the window at the High tier: each floor from its
/// view, the fire-alarm panel close up while reset shows its lamps, and a frame of the balloon rising in
/// the doctor's wing. Written into <c>SKELVANE_PICTURES</c> (default docs/screenshots under the current folder).
/// </summary>
internal static class HospitalPicturesBenchmark
{
    public const string Name = "hospital-pictures";

    public static int Run()
    {
        if (DisplayCheck.MissingDisplayMessage() is { } missing)
        {
            // The relaunch's exit code wins when there is one; only null reaches Fail, which
            // prints the message and gives 1.
            return XvfbRelaunch.Run(Name) ?? Fail(missing);
        }

        string into = Path.GetFullPath(Environment.GetEnvironmentVariable("SKELVANE_PICTURES") is { Length: > 0 } p ? p : Path.Combine("docs", "screenshots"));
        Directory.CreateDirectory(into);
        using var folder = new BenchDataFolder();
        // Only Open is called on this instance, so no benchmark pass runs; it determines that the
        // session starts on Hospital1.
        var bench = new SceneFrameBenchmark(Name, SceneType.Hospital1, HospitalFrameBenchmark.groundViews, tierView: 0);
        if (bench.Open(folder.Path) is not { } opened)
        {
            return 1;
        }

        var (engine, host) = opened;
        using var engineScope = engine;
        using var hostScope = host;
        Action<double> frame = engine.Loop.RunFrame;
        foreach (var training in Enum.GetValues<Training>())
        {
            SettingsManager.Default.SetTrainingCompleted(training);
        }

        SettingsManager.Default.Quality = QualityTier.High;
        engine.RenderWorld.Scaling.Choose(false, 1f);

        var (_, lobbyFeet, lobbyTowards) = HospitalFrameBenchmark.groundViews[0];
        Shoot(host, engine, frame, lobbyFeet, lobbyTowards, Path.Combine(into, "hospital1-real.png"));

        Go(host, frame, SceneType.Hospital0);
        Shoot(host, engine, frame, new Vector3(1.2f, 0, -1.2f), new Vector2(5.5f, -5f), Path.Combine(into, "hospital0-real.png"));
        // MeasureView is called for its effect of standing the player at the panel and running
        // frames; the four measurements are discarded.
        SceneFrameBenchmark.MeasureView(host, engine, frame, new Vector3(4f, 0, -4.9f), new Vector2(4f, -6f), false, 30, out _, out _, out _, out _);
        var panel = SceneObject.Find(Hospital0Scene.FireAlarm)!.GetComponent<FireAlarmController>()!;
        // Inactive children are included so the close-up's LookSystem is found even while it is
        // switched off.
        panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!.SetActivity(true, true);
        panel.reset!.Open();
        // The picture has to fall while the reset is still showing its lamps, so this delay and
        // the reset's timing depend on each other.
        Frames(host, frame, 1.9);
        Snap(host, frame, Path.Combine(into, "fire-alarm-closeup.png"));
        // Leaves the close-up before the level change, undoing the activation above.
        panel.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true)!.SetActivity(false, true);

        // The second floor is reached by way of Hospital1, and each change completes before the
        // next is requested.
        Go(host, frame, SceneType.Hospital1);
        Go(host, frame, SceneType.Hospital2);
        var (_, officeFeet, officeTowards) = HospitalFrameBenchmark.secondViews[2];
        Shoot(host, engine, frame, officeFeet, officeTowards, Path.Combine(into, "hospital2-real.png"));
        SceneFrameBenchmark.MeasureView(host, engine, frame, new Vector3(4.9f, 0, -9f), new Vector2(6f, -9f), false, 10, out _, out _, out _, out _);
        // The cutscene is started directly, and the frames that follow let it run 3.4 seconds so
        // the balloon is caught on its way up.
        SceneObject.Find(Hospital2Scene.EnterOfficeController)!.GetComponent<EnterDoctorOffice>()!.cutsceneHospitalBalloon!.Play();
        Frames(host, frame, 3.4);
        Snap(host, frame, Path.Combine(into, "cutscene-hospital-balloon.png"));
        return 0;
    }

    /// <summary>
    /// Returns only once the scene is active, the flow and fade are over and the player exists. A
    /// timeout or a stopped window throws instead, so no picture of the wrong floor is saved.
    /// </summary>
    private static void Go(RaylibWindowHost host, Action<double> frame, SceneType next)
    {
        GameManager.Instance.ChangeLevelAsync(next);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        var game = GameManager.Instance;
        while (!(SceneManager.ActiveScene.Name == next.GetSceneName() && !game.IsFlowRunning && !game.fadeEffect!.IsFadeProcessing() && game.playerManager!.IsExistsPlayer()))
        {
            // Set again on every pass, so a rate written by the game during the change lasts one
            // frame at most.
            EngineContext.Current!.TargetFrameRate = 0;
            if (DateTime.UtcNow > deadline || !host.RunFrame(frame))
            {
                throw new TimeoutException($"{Name}: {next} was not ready within 60 s");
            }
        }
    }

    private static void Frames(RaylibWindowHost host, Action<double> frame, double seconds)
    {
        // Measured in real time, so the number of frames drawn varies with the machine's speed.
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            host.RunFrame(frame);
        }
    }

    private static void Shoot(RaylibWindowHost host, EngineContext engine, Action<double> frame, Vector3 feet, Vector2 towards, string path)
    {
        SceneFrameBenchmark.MeasureView(host, engine, frame, feet, towards, false, 60, out _, out _, out _, out _);
        Snap(host, frame, path);
    }

    private static void Snap(RaylibWindowHost host, Action<double> frame, string path)
    {
        // The request comes before the frame that fulfils it; without that RunFrame the picture
        // would wait for whatever is drawn next.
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

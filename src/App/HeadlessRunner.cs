using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.App;

/// <summary>Runs the game without a window: the menu scene first, as in the window, then whatever the command line asked.</summary>
public static class HeadlessRunner
{
    public const string StartScene = "Menu";

    public static int Run(CommandLineOptions options, GameStart start)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(start);
        if (options.DataDirectory is { } dataDirectory)
        {
            AppDataFolder.Override(Path.GetFullPath(dataDirectory));
        }

        using var host = new HeadlessHost(options.ToHostOptions());
        ContentCatalog.Register(host.Context.SceneRegistry);
        void Configure(Scene scene, LoadSceneMode mode)
        {
            SceneManager.SceneLoaded -= Configure;
            if (SceneObject.FindFirst<GameManager>() is { } game)
            {
                start.Configure(game);
            }
        }

        SceneManager.SceneLoaded += Configure;
        SceneManager.LoadSceneAsync(StartScene, LoadSceneMode.Single);
        var newGamePending = start.NewGame;
        void Step()
        {
            host.RunFrame();
            if (newGamePending && GameManager.HasInstance && GameManager.Instance.IsReady)
            {
                newGamePending = false;
                GameManager.Instance.StartNewGame(start.Difficulty, start.PuzzleDifficulty);
            }
        }

        if (options.Frames is int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
            }
        }
        else if (options.Seconds is double seconds)
        {
            var count = (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-9);
            for (var i = 0; i < count; i++)
            {
                Step();
            }
        }
        else
        {
            RunPacedUntilInterrupted(host, Step);
        }

        Console.WriteLine($"skelvane: ran {host.FramesRun} frames headless");
        if (GameManager.HasInstance && GameManager.Instance.levelManager is { } levels)
        {
            Console.WriteLine($"skelvane: in {levels.CurrentScene}, {levels.CurrentWorld} world");
        }

        return 0;
    }

    private static void RunPacedUntilInterrupted(HeadlessHost host, Action step)
    {
        bool stop = false;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            Volatile.Write(ref stop, true);
        };

        var clock = Stopwatch.StartNew();
        while (!Volatile.Read(ref stop))
        {
            step();
            double due = host.FramesRun * HeadlessHost.FrameSeconds * 1000.0;
            double ahead = due - clock.Elapsed.TotalMilliseconds;
            if (ahead >= 1)
            {
                Thread.Sleep((int)ahead);
            }
        }
    }
}

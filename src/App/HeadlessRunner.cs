using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.App;

/// <summary>Runs the game without a window: the menu scene first, then whatever the command line asked.</summary>
public static class HeadlessRunner
{
    public static int Run(CommandLineOptions options, GameStart start)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(start);
        using var host = new HeadlessHost(options.ToHostOptions());
        ContentCatalog.Register(host.Context.SceneRegistry);
        GameBoot.Begin(start);
        if (options.Frames is int frames)
        {
            host.RunFrames(frames);
        }
        else if (options.Seconds is double seconds)
        {
            host.RunSeconds(seconds);
        }
        else
        {
            RunPacedUntilInterrupted(host);
        }

        Console.WriteLine($"skelvane: ran {host.FramesRun} frames headless");
        if (GameManager.HasInstance && GameManager.Instance.levelManager is { } levels)
        {
            Console.WriteLine($"skelvane: in {levels.CurrentScene}, {levels.CurrentWorld} world");
        }

        return 0;
    }

    private static void RunPacedUntilInterrupted(HeadlessHost host)
    {
        bool stop = false;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            Volatile.Write(ref stop, true);
        };

        var clock = Stopwatch.StartNew();
        while (!Volatile.Read(ref stop) && !host.Context.QuitRequested)
        {
            host.RunFrame();
            double due = host.FramesRun * HeadlessHost.FrameSeconds * 1000.0;
            double ahead = due - clock.Elapsed.TotalMilliseconds;
            if (ahead >= 1)
            {
                Thread.Sleep((int)ahead);
            }
        }
    }
}

using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content;

namespace Vennarok.Skelvane.App;

/// <summary>Runs the game without a window or sound: for a set number of frames or seconds, or paced in real time until interrupted.</summary>
public static class HeadlessRunner
{
    /// <summary>The scene a headless run starts in until the game manager takes over the start.</summary>
    public const string StartScene = "Test";

    public static int Run(CommandLineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var host = new HeadlessHost(options.ToHostOptions());
        ContentCatalog.Register(host.Context.SceneRegistry);
        SceneManager.LoadSceneAsync(StartScene, LoadSceneMode.Single);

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
        return 0;
    }

    /// <summary>Without a stop given, a headless game keeps real time (so it does not spin a core) until Ctrl+C.</summary>
    private static void RunPacedUntilInterrupted(HeadlessHost host)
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

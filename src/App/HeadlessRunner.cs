/*
 * Sets up a host without a window, registers the scenes and has GameBoot ask for the first one,
 * then steps frames in one of three ways: until the autopilot ends, for a given count or time, or
 * at real speed until interrupted. The frame loops run on the calling thread, so the scene asked
 * for is played only once they step the host. The exit code comes from the autoplay, and a failed
 * save overrides it.
 */
using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Skelvane.Content;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.App;

/// <summary>Runs the game without a window: the menu scene first, then whatever the command line asked.</summary>
public static class HeadlessRunner
{
    /// <summary>Two hours of game time: far beyond any route's budgets, a guard against a wait that never ends.</summary>
    private const int MaxAutoplayFrames = 2 * 60 * 60 * 60;

    public static int Run(CommandLineOptions options, GameStart start)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(start);
        using var host = new HeadlessHost(options.ToHostOptions());
        // Subscribed before the first scene is asked for, so a save failure during loading is
        // heard too.
        using var saves = new HeadlessSaveWatch();
        ContentCatalog.Register(host.Context.SceneRegistry);
        var autoplay = start.Autoplay ? new AutoplayRun(start, Console.Out, Console.Error) : null;
        GameBoot.Begin(start, autoplay);
        var exitCode = 0;
        // GameStart.From refuses autoplay together with a frame or second limit, so this branch
        // hides neither.
        if (autoplay is not null)
        {
            exitCode = RunAutoplay(host, autoplay);
        }
        else if (options.Frames is int frames)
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

        return saves.Failed ? 1 : exitCode;
    }

    /// <summary>Frames as fast as the machine runs them, until the autopilot stops; the run's figures at the end.</summary>
    private static int RunAutoplay(HeadlessHost host, AutoplayRun autoplay)
    {
        var clock = Stopwatch.StartNew();
        while (autoplay.ExitCode is null)
        {
            // The limit is 2 × 60 × 60 × 60 = 432,000 frames; reaching it ends the run with code
            // 1.
            if (host.FramesRun >= MaxAutoplayFrames)
            {
                Console.Error.WriteLine($"autoplay: stopped after {MaxAutoplayFrames} frames at the step '{autoplay.Pilot?.CurrentStep?.Name}'");
                return 1;
            }

            host.RunFrame();
        }

        var game = host.FramesRun * HeadlessHost.FrameSeconds;
        // The floor of 1e-3 s avoids dividing by zero; 120 s of game time in 4 s prints 30.0
        // times.
        Console.WriteLine(FormattableString.Invariant($"autoplay: {game:0.0} s of game time in {clock.Elapsed.TotalSeconds:0.00} s of wall time ({game / Math.Max(clock.Elapsed.TotalSeconds, 1e-3):0.0} times faster)"));
        return autoplay.ExitCode.Value;
    }

    private static void RunPacedUntilInterrupted(HeadlessHost host)
    {
        bool stop = false;
        Console.CancelKeyPress += (_, e) =>
        {
            // Cancelling the default kill lets the loop end, so the summary is printed and the
            // host disposed.
            e.Cancel = true;
            Volatile.Write(ref stop, true);
        };

        var clock = Stopwatch.StartNew();
        while (!Volatile.Read(ref stop) && !host.Context.QuitRequested)
        {
            host.RunFrame();
            // Due time comes from the total frame count, so sleep errors do not add up: 19.4 ms
            // ahead sleeps 19, and a late run skips sleeping until it catches up.
            double due = host.FramesRun * HeadlessHost.FrameSeconds * 1000.0;
            double ahead = due - clock.Elapsed.TotalMilliseconds;
            if (ahead >= 1)
            {
                Thread.Sleep((int)ahead);
            }
        }
    }
}

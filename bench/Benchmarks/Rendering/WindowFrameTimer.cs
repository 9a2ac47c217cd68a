using System.Diagnostics;
using Vennarok.Engine.Platform.Raylib;

namespace Vennarok.Benchmarks.Rendering;

/// <summary>Times whole window frames (the game's frame, drawing, swap) of an open window host.</summary>
internal static class WindowFrameTimer
{
    /// <summary>
    /// How many of the last measured frames allocated anything: a few of them is the game's own events (a
    /// goal shown, a popup), every one of them a leak of garbage on the steady path.
    /// </summary>
    public static int LastAllocatingFrames { get; private set; }

    /// <summary>Runs <paramref name="warmup"/> frames unmeasured, then returns the milliseconds of <paramref name="frames"/> more.</summary>
    public static List<double> Measure(RaylibWindowHost host, Action<double> frame, int warmup, int frames, out double bytesPerFrame) =>
        Measure(host, frame, warmup, frames, out bytesPerFrame, out _);

    /// <summary>
    /// As above, and the processor time of the whole process (the game thread and the software rasteriser's
    /// threads) per measured frame: the work done, which load from other processes on the machine leaves alone.
    /// </summary>
    public static List<double> Measure(RaylibWindowHost host, Action<double> frame, int warmup, int frames, out double bytesPerFrame, out double cpuMsPerFrame)
    {
        using var self = Process.GetCurrentProcess();
        TimeSpan cpuBefore = TimeSpan.Zero;
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        long allocatedBefore = 0;
        int allocating = 0;
        for (int f = 0; f < warmup + frames; f++)
        {
            long frameBefore = GC.GetAllocatedBytesForCurrentThread();
            if (f == warmup)
            {
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                self.Refresh();
                cpuBefore = self.TotalProcessorTime;
            }
            sw.Restart();
            host.RunFrame(frame);
            if (f >= warmup)
            {
                times.Add(sw.Elapsed.TotalMilliseconds);
                allocating += GC.GetAllocatedBytesForCurrentThread() != frameBefore ? 1 : 0;
            }
        }
        LastAllocatingFrames = allocating;
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)frames;
        self.Refresh();
        cpuMsPerFrame = (self.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        return times;
    }

    /// <summary>Writes one more frame to <c>SKELVANE_BENCH_SHOT</c> (a path, or a path with {0} for the given name) if set.</summary>
    public static void ShotIfAsked(RaylibWindowHost host, Action<double> frame, string name = "")
    {
        if (Environment.GetEnvironmentVariable("SKELVANE_BENCH_SHOT") is not { Length: > 0 } pattern)
        {
            return;
        }
        string shot = pattern.Contains("{0}", StringComparison.Ordinal) ? string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, name) : pattern;
        if (!File.Exists(shot))
        {
            host.RequestScreenshot(shot);
            host.RunFrame(frame);
        }
    }
}

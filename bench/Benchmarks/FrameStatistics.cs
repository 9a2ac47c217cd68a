/*
 * Measure is the only way to get an instance, as the constructor is private. It runs the action
 * unmeasured first, then times each call and sorts the times to pick the percentiles. Allocation
 * is counted on the calling thread only, so work the action hands to other threads does not show.
 */
using System.Diagnostics;

namespace Vennarok.Benchmarks;

/// <summary>Times a frame action over many frames and reports median, 95th percentile and allocation per frame.</summary>
public sealed class FrameStatistics
{
    private FrameStatistics(double medianMs, double p95Ms, double bytesPerFrame, int frames)
    {
        MedianMs = medianMs;
        P95Ms = p95Ms;
        BytesPerFrame = bytesPerFrame;
        Frames = frames;
    }

    public double MedianMs { get; }

    public double P95Ms { get; }

    public double BytesPerFrame { get; }

    public int Frames { get; }

    /// <summary>Runs <paramref name="frame"/> <paramref name="warmup"/> times unmeasured, then <paramref name="frames"/> times measured.</summary>
    public static FrameStatistics Measure(Action frame, int warmup, int frames)
    {
        for (int i = 0; i < warmup; i++)
        {
            frame();
        }

        // Allocated before the byte counter is read, so the array is not charged to the frames.
        var milliseconds = new double[frames];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(milliseconds);
        // For 5000 frames the median is index 2500 and the 95th percentile index 4749. At least
        // one frame is needed, since an empty array has no element to read.
        return new FrameStatistics(
            milliseconds[frames / 2],
            milliseconds[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.95) - 1)],
            (double)allocated / frames,
            frames);
    }

    public override string ToString() => $"{Frames} frames: median {MedianMs:0.0000} ms, p95 {P95Ms:0.0000} ms, {BytesPerFrame:0.##} bytes allocated per frame";
}

using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Diagnostics;

/// <summary>
/// How long each phase of the last whole frame took, in milliseconds, and what it allocated on the loop's
/// thread: where a slow frame went (the frame-time trace prints it), and what makes garbage on a path that
/// should make none. Marked by the loop as it moves from phase to phase; allocates nothing.
/// </summary>
public sealed class FramePhaseTimes
{
    private static readonly int count = Enum.GetValues<FramePhase>().Length;
    private readonly double[] current = new double[count];
    private readonly double[] last = new double[count];
    private readonly long[] currentBytes = new long[count];
    private readonly long[] lastBytes = new long[count];
    private FramePhase phase = FramePhase.Idle;
    private long since;
    private long sinceBytes;
    private long callBytes;

    private Component? slowest;
    private double slowestMs;
    private object? slowestBody;

    private Component? allocating;
    private long allocatingBytes;
    private object? allocatingBody;

    /// <summary>
    /// Whether every update, start and routine step is timed, so that the slowest of a frame can be named.
    /// Off in play: it is for finding what a slow frame was busy with.
    /// </summary>
    public bool TrackCalls { get; set; }

    /// <summary>The component whose single call (update, start or a routine step it owns) took longest in the last whole frame.</summary>
    public Component? SlowestCall { get; private set; }

    /// <summary>The routine's body the slowest call stepped, when it was a routine step.</summary>
    public object? SlowestRoutineBody { get; private set; }

    /// <summary>Milliseconds of <see cref="SlowestCall"/>.</summary>
    public double SlowestCallMs { get; private set; }

    /// <summary>The component whose single call allocated most in the last whole frame (null when none did).</summary>
    public Component? AllocatingCall { get; private set; }

    /// <summary>The routine's body that call stepped, when it was a routine step.</summary>
    public object? AllocatingRoutineBody { get; private set; }

    /// <summary>Bytes <see cref="AllocatingCall"/> allocated.</summary>
    public long AllocatingCallBytes { get; private set; }

    /// <summary>A time stamp when calls are tracked, else 0.</summary>
    internal long BeginCall()
    {
        if (!TrackCalls)
        {
            return 0;
        }
        // Calls never nest: a routine started inside an update steps within that update's call.
        callBytes = GC.GetAllocatedBytesForCurrentThread();
        return Stopwatch.GetTimestamp();
    }

    internal void EndCall(long started, Component owner, object? body = null)
    {
        if (started == 0)
        {
            return;
        }

        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (ms > slowestMs)
        {
            (slowest, slowestMs, slowestBody) = (owner, ms, body);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - callBytes;
        if (bytes > allocatingBytes)
        {
            (allocating, allocatingBytes, allocatingBody) = (owner, bytes, body);
        }
    }

    /// <summary>Milliseconds the last whole frame spent in <paramref name="of"/>.</summary>
    public double Milliseconds(FramePhase of) => last[(int)of];

    /// <summary>Bytes the loop's thread allocated in <paramref name="of"/> in the last whole frame.</summary>
    public long AllocatedBytes(FramePhase of) => lastBytes[(int)of];

    /// <summary>Closes the running phase and opens <paramref name="next"/>; idle closes the frame.</summary>
    internal void Enter(FramePhase next)
    {
        var now = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (phase != FramePhase.Idle)
        {
            current[(int)phase] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
            currentBytes[(int)phase] += bytes - sinceBytes;
        }

        if (next == FramePhase.Idle)
        {
            Array.Copy(current, last, count);
            Array.Clear(current);
            Array.Copy(currentBytes, lastBytes, count);
            Array.Clear(currentBytes);
            (SlowestCall, SlowestCallMs, SlowestRoutineBody) = (slowest, slowestMs, slowestBody);
            (slowest, slowestMs, slowestBody) = (null, 0, null);
            (AllocatingCall, AllocatingCallBytes, AllocatingRoutineBody) = (allocating, allocatingBytes, allocatingBody);
            (allocating, allocatingBytes, allocatingBody) = (null, 0, null);
        }

        (phase, since, sinceBytes) = (next, now, bytes);
    }
}

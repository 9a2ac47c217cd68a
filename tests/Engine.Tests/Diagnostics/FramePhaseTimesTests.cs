/*
 * Checks the figures a HeadlessHost keeps in PhaseTimes for the last frame: time and allocated
 * bytes by phase and, with TrackCalls on, the component whose call cost most. Small components
 * supply a known load: BusyUpdate and BusyRoutine spin for a set time, Littering allocates a set
 * number of bytes. The tests change the load, run frames and read the same PhaseTimes object
 * again.
 */
using System.Collections;
using System.Diagnostics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Diagnostics;

// A slow frame in the trace must say where it went: which phase, and with calls tracked, whose call; and
// a frame that makes garbage, which phase and whose call made it.
public sealed class FramePhaseTimesTests
{
    private sealed class BusyUpdate : Component
    {
        public double Milliseconds;

        protected override void Update() => Spin(Milliseconds);
    }

    private sealed class BusyRoutine : Component
    {
        public IEnumerator Body()
        {
            // The first step ends here, so the 6 ms are spent when the routine is resumed, which
            // the test expects to find in the Routines phase.
            yield return null;
            Spin(6);
        }
    }

    [Fact]
    public void TheLastFrameKnowsItsPhasesAndWithTrackingTheSlowestCallAndItsRoutine()
    {
        using var host = new HeadlessHost();
        var slow = new SceneObject("slow").AddComponent<BusyUpdate>();
        slow.Milliseconds = 4;
        new SceneObject("quick").AddComponent<BusyUpdate>().Milliseconds = 0;
        host.RunFrames(2);
        var times = host.Context.PhaseTimes;

        Assert.True(times.Milliseconds(FramePhase.Update) >= 4, $"update took {times.Milliseconds(FramePhase.Update)} ms");
        // No routine has been started, so the 4 ms spun in Update must not show up here.
        Assert.True(times.Milliseconds(FramePhase.Routines) < 4);
        // Calls are not tracked yet, so the slow component stays unnamed although its phase time
        // is known.
        Assert.Null(times.SlowestCall);

        times.TrackCalls = true;
        host.RunFrames(1);
        Assert.Same(slow, times.SlowestCall);
        Assert.True(times.SlowestCallMs >= 4);
        Assert.Null(times.SlowestRoutineBody);

        // With the slow update silenced, the routine is the costliest call of the next frame.
        slow.Milliseconds = 0;
        var owner = new SceneObject("owner").AddComponent<BusyRoutine>();
        var body = owner.Body();
        owner.StartRoutine(body);
        host.RunFrames(1);
        Assert.Same(owner, times.SlowestCall);
        Assert.Same(body, times.SlowestRoutineBody);
        Assert.True(times.Milliseconds(FramePhase.Routines) >= 6);
    }

    private sealed class Littering : Component
    {
        public int Bytes;
        public object? Kept;

        /// <summary>
        /// Keeping the array in a field makes it a real heap allocation; with Bytes at 0 the update
        /// allocates nothing.
        /// </summary>
        protected override void Update() => Kept = Bytes > 0 ? new byte[Bytes] : null;
    }

    [Fact]
    public void TheLastFrameKnowsWhatEachPhaseAllocatedAndWithTrackingWhoseCallDid()
    {
        using var host = new HeadlessHost();
        var litter = new SceneObject("litter").AddComponent<Littering>();
        new SceneObject("tidy").AddComponent<Littering>();
        // Only the last of these frames is reported, so what the first ones allocate while
        // starting up does not count.
        host.RunFrames(3);
        var times = host.Context.PhaseTimes;
        Assert.Equal(0, times.AllocatedBytes(FramePhase.Update));

        litter.Bytes = 1000;
        times.TrackCalls = true;
        host.RunFrames(1);
        // The array takes its 1000 bytes plus a header, 1024 on a 64-bit runtime, hence a range
        // and not an exact figure.
        Assert.InRange(times.AllocatedBytes(FramePhase.Update), 1000, 1200);
        Assert.Equal(0, times.AllocatedBytes(FramePhase.LateUpdate));
        Assert.Same(litter, times.AllocatingCall);
        Assert.InRange(times.AllocatingCallBytes, 1000, 1200);

        litter.Bytes = 0;
        host.RunFrames(1);
        Assert.Equal(0, times.AllocatedBytes(FramePhase.Update));
        Assert.Null(times.AllocatingCall);
    }

    private static void Spin(double milliseconds)
    {
        var clock = Stopwatch.StartNew();
        // Spinning instead of sleeping keeps the time inside the measured call, and never less
        // than was asked.
        while (clock.Elapsed.TotalMilliseconds < milliseconds)
        {
        }
    }
}

/*
 * Measures what it costs the headless loop to step many live routines. Run gives each routine its
 * own owner component, alternating between the two endless iterators, and times whole host frames.
 * Neither iterator finishes, so the number of routines stays constant throughout the measurement.
 */
using System.Collections;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;

namespace Vennarok.Benchmarks;

/// <summary>
/// The headless loop with 1,000 routines: half resume every frame, half wait game seconds and a
/// predicate, the way fades and flow guards do. Stepping them must not allocate.
/// </summary>
public static class HeadlessRoutinesBenchmark
{
    private const int RoutineCount = 1000;
    private const double TargetMs = 0.2;

    public static int Run()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < RoutineCount; i++)
        {
            var owner = new SceneObject($"Routine owner {i}").AddComponent<Owner>();
            owner.StartRoutine(i % 2 == 0 ? EveryFrame() : Waiting(owner));
        }

        var statistics = FrameStatistics.Measure(host.RunFrame, warmup: 1000, frames: 3000);
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine($"headless-routines: {RoutineCount} routines, {statistics}; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }

    private static IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static IEnumerator Waiting(Owner owner)
    {
        // Both wait objects, and the delegate inside the second, are made once and yielded again
        // on each pass; creating them inside the loop would allocate and fail the 0-byte target.
        var shortWait = new WaitForSeconds(0.1);
        var untilTicked = new WaitUntil(owner.HasTicked);
        while (true)
        {
            yield return shortWait;
            // Ticks goes up before the predicate is yielded, so HasTicked is already true whenever
            // it is asked.
            owner.Ticks++;
            yield return untilTicked;
        }
    }

    private sealed class Owner : Component
    {
        public int Ticks { get; set; }

        public bool HasTicked() => Ticks > 0;
    }
}

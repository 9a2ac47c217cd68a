/*
 * Measures the fixed cost of the host's frame when many components have a small Update. Run fills
 * the scene before timing starts, then passes host.RunFrame itself as the measured action, so
 * everything the loop does in a frame is counted. A slow 95th percentile or any allocated byte
 * gives exit code 1.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Benchmarks;

/// <summary>The headless game loop with 1,000 objects, each turned by its own updating component.</summary>
public static class HeadlessLoopBenchmark
{
    private const int ObjectCount = 1000;
    private const double TargetMs = 0.2;

    public static int Run()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < ObjectCount; i++)
        {
            var sceneObject = new SceneObject($"Spinner {i}");
            // Lays the objects out in rows of 32: number 33 lands at x = 1, z = 1.
            sceneObject.Transform.LocalPosition = new Vector3(i % 32, 0, i / 32);
            sceneObject.AddComponent<Spinner>();
        }

        var statistics = FrameStatistics.Measure(host.RunFrame, warmup: 1000, frames: 3000);
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine($"headless-loop: {ObjectCount} updating objects, {statistics}; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void Update()
        {
            angle += Time.DeltaTime;
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        }
    }
}

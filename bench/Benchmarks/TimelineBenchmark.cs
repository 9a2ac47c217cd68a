/*
 * Checks that 100 timelines playing together stay within a frame time limit and allocate nothing
 * once warmed up. Run builds and starts all the players on a headless host, then lets
 * FrameStatistics drive the host's frames. All signal callbacks raise one shared counter, which
 * shows that playback really happened.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Benchmarks;

/// <summary>
/// 100 cutscene-sized timelines playing at once (moves, activations, camera cuts, captions, signals):
/// the steady playback must not allocate.
/// </summary>
public static class TimelineBenchmark
{
    private const int PlayerCount = 100;
    private const double TargetMs = 0.5;

    public static int Run()
    {
        using var host = new HeadlessHost();
        int signals = 0;
        for (int p = 0; p < PlayerCount; p++)
        {
            var actor = new SceneObject($"Actor {p}");
            var prop = new SceneObject($"Prop {p}");
            var rig = new SceneObject($"Rig {p}");
            // Far longer than the keyed stretch, whose last pose sits at 399 × 2.5 = 997.5.
            var timeline = new Timeline($"Scene {p}") { Length = 100_000 };
            var moves = timeline.Animate(actor.Transform);
            var activation = timeline.Activation(prop);
            var camera = timeline.Camera(rig.Transform);
            var captions = timeline.Captions();
            var cues = timeline.Signals();
            for (int k = 0; k < 400; k++)
            {
                // Steps of 2.5 keep one group of keys clear of the next: k = 3 puts the pose and
                // cut at 7.5, the signal at 8.5 and the camera's MoveTo at 9.5, before k = 4
                // starts at 10.
                double at = k * 2.5;
                moves.Pose(at, new Vector3(k % 7, 0, k % 5), Quaternion.CreateFromYawPitchRoll(k * 0.3f, 0, 0), (Easing)(k % 5));
                activation.Active(at, at + 1.2);
                camera.Cut(at, k % 2 == 0 ? "wide" : "close", new Vector3(0, 2, k), Quaternion.Identity).MoveTo(at + 2, new Vector3(1, 2, k), Quaternion.Identity);
                captions.Add(at + 0.5, 1.5, "Line");
                cues.Add(at + 1, () => signals++);
            }

            // Empty listeners give the events a subscriber without adding work of their own.
            captions.CaptionChanged += _ => { };
            camera.ActiveCameraChanged += _ => { };
            new SceneObject($"Director {p}").AddComponent<TimelinePlayer>().Play(timeline);
        }

        var statistics = FrameStatistics.Measure(host.RunFrame, warmup: 600, frames: 3000);
        // Requiring a fired signal keeps idle players from passing as fast, allocation-free ones.
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0 && signals > 0;
        Console.WriteLine($"timeline: {PlayerCount} playing timelines of 2,000 keys and 400 signals each, {statistics}; {signals} signals fired; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }
}

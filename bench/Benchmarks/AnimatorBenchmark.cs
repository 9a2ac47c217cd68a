using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;

namespace Vennarok.Benchmarks;

/// <summary>
/// 40 monster bodies (eight of each kind) walking, running and attacking at once, their step and attack
/// events firing: a frame of animation must stay cheap and must not allocate.
/// </summary>
public static class AnimatorBenchmark
{
    public const string Name = "animator";
    private const int PerKind = 8;
    private const double TargetMs = 1.0;

    public static int Run()
    {
        using var host = new HeadlessHost();
        var bodies = new List<EnemyBody>();
        foreach (var kind in EnemyBodyBuilder.Kinds)
        {
            for (int i = 0; i < PerKind; i++)
            {
                var body = EnemyBodyBuilder.Build(kind, new SceneObject($"{kind} {i}"));
                body.Animator.SetFloat(P.Speed, 3f);
                body.Animator.SetBool(P.Run, i % 2 == 0);
                bodies.Add(body);
            }
        }

        int frame = 0;
        void Step()
        {
            // Every second one of the standing ones lunges, so attack states come and go through the run.
            if (++frame % 120 == 0)
            {
                foreach (var body in bodies)
                {
                    body.Animator.SetTrigger(body.Attacks[0].Trigger);
                }
            }

            host.RunFrame();
        }

        var statistics = FrameStatistics.Measure(Step, warmup: 600, frames: 3000);
        int joints = bodies.Sum(b => b.Animator.BoundJointCount);
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine($"animator: {bodies.Count} monster bodies ({joints} joints) walking, running and attacking, {statistics}; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }
}

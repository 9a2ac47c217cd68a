/*
 * Measures one 50 Hz step of the physics world under a mixed load. Run places static level pieces,
 * walkers, triggers and crates, then FrameStatistics.Measure calls the local FixedStep repeatedly.
 * Walkers are moved directly through world.MoveCapsule rather than by a locomotion component, so
 * the figure covers the capsule sweep and physics without character logic. The headings and the
 * frame counter carry over between steps. Success needs both the time target and zero allocation.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Benchmarks;

/// <summary>
/// One fixed step of a furnished level: 200 static colliders (floor, walls, pillars, furniture,
/// some turned), 30 walking capsules moved through the level, 10 enemy ears whose radius changes
/// every step, a few crates resting or falling, then the physics step with its transform sync and
/// trigger notices.
/// </summary>
public static class PhysicsStepBenchmark
{
    private const int StaticCount = 200;
    private const int WalkerCount = 30;
    private const double TargetMs = 1.0;
    private const float Step = 1f / 50f;

    public static int Run()
    {
        using var host = new HeadlessHost();
        // A fixed seed repeats the same layout; the level draws first, so a change there also
        // moves the walkers, ears and crates.
        var random = new Random(11);
        BuildLevel(random);
        var walkers = new CapsuleCollider[WalkerCount];
        var headings = new float[WalkerCount];
        for (int i = 0; i < WalkerCount; i++)
        {
            var walker = new SceneObject($"Walker {i}");
            walker.Transform.Position = new Vector3(Next(random, -25, 25), 1.2f, Next(random, -25, 25));
            walkers[i] = walker.AddComponent<CapsuleCollider>();
            walkers[i].Radius = 0.4f;
            walkers[i].Height = 1.8f;
            headings[i] = Next(random, 0, MathF.Tau);
        }

        var ears = new SphereCollider[10];
        for (int i = 0; i < ears.Length; i++)
        {
            // Each ear is a trigger on the layer that raycasts ignore. Its radius is not set here
            // because FixedStep writes it before every physics step.
            var ear = new SceneObject($"Ear {i}") { Layer = PhysicsLayers.IgnoreRaycast };
            ear.Transform.Position = new Vector3(Next(random, -25, 25), 1, Next(random, -25, 25));
            ears[i] = ear.AddComponent<SphereCollider>();
            ears[i].IsTrigger = true;
        }

        for (int i = 0; i < 8; i++)
        {
            var crate = new SceneObject($"Crate {i}");
            // Start heights from 0.5 to 6 make some crates begin near the floor and others fall
            // from above.
            crate.Transform.Position = new Vector3(Next(random, -20, 20), Next(random, 0.5f, 6f), Next(random, -20, 20));
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.8f);
            crate.AddComponent<RigidBody>().Mass = 15f;
        }

        var physics = host.Context.Physics;
        var world = physics.World;
        // Lives outside FixedStep so that the ears' radius keeps changing from step to step.
        int frame = 0;
        void FixedStep()
        {
            frame++;
            for (int i = 0; i < walkers.Length; i++)
            {
                // The factor is -1, 0 or 1 by index, so walkers curve one way, go straight or
                // curve the other way.
                headings[i] += 0.02f * ((i % 3) - 1);
                // A speed of 3.5 over a 0.02 s step gives 0.07 units of horizontal travel.
                var walk = new Vector3(MathF.Cos(headings[i]), 0, MathF.Sin(headings[i])) * (3.5f * Step);
                // The downward part is a constant 0.039 units a step (9.81 x 0.02 x 0.02 x 10). No
                // falling speed is kept between steps; the push just holds walkers to the ground.
                var result = world.MoveCapsule(walkers[i].Shape, walk + new Vector3(0, -9.81f * Step * Step * 10, 0));
                // The result has to be written back, since the next step's move starts from the
                // walker's collider.
                walkers[i].Transform.Position = result.Position;
                if ((result.Flags & CollisionFlags.Sides) != 0)
                {
                    headings[i] += 2f; // turn away from the wall
                }
            }

            for (int i = 0; i < ears.Length; i++)
            {
                // The radius swings between 1 and 3 with a period of about 63 steps, and adding i
                // puts the ears out of phase with one another.
                ears[i].Radius = 2f + MathF.Sin(frame * 0.1f + i);
            }

            // Runs last, so this one step takes in all the moved walkers and resized triggers.
            physics.FixedStep(Step);
        }

        var statistics = FrameStatistics.Measure(FixedStep, warmup: 2000, frames: 5000);
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine(
            $"physics-step: {StaticCount} static colliders, {WalkerCount} capsule moves, {ears.Length} changing triggers, 8 crates; "
            + $"{statistics}; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }

    private static void BuildLevel(Random random)
    {
        // Counts every static collider; both Static and the furniture loop must raise it, or the
        // level would miss its total.
        int made = 0;
        Static("Floor", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), Quaternion.Identity);
        for (int side = 0; side < 4; side++)
        {
            var angle = side * MathF.PI / 2;
            // Turning the offset and the wall by the same angle puts one wall along each edge of
            // the 60 by 60 floor.
            var offset = Vector3.Transform(new Vector3(0, 1.5f, -30), Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
            Static($"Wall {side}", offset, new Vector3(60, 3, 0.3f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
        }

        // Inner walls of rooms, then furniture of every shape until there are 200.
        for (int i = 0; i < 40; i++)
        {
            // Every fifth partition, 8 of the 40, gets a random turn. The others stay aligned to
            // the axes and draw no angle.
            var turned = i % 5 == 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, Next(random, 0, 3)) : Quaternion.Identity;
            Static($"Partition {i}", new Vector3(Next(random, -28, 28), 1.5f, Next(random, -28, 28)), new Vector3(Next(random, 2, 6), 3, 0.2f), turned);
        }

        // 45 colliders exist here, so 155 pieces follow: 52 boxes, 52 spheres and 51 capsules.
        while (made < StaticCount)
        {
            var position = new Vector3(Next(random, -28, 28), 0, Next(random, -28, 28));
            var sceneObject = new SceneObject($"Furniture {made}");
            switch (made % 3)
            {
                case 0:
                    var size = new Vector3(Next(random, 0.4f, 2), Next(random, 0.4f, 1.5f), Next(random, 0.4f, 2));
                    // Raising the box by half its height rests its base on the floor at y = 0.
                    sceneObject.Transform.SetPositionAndRotation(position + new Vector3(0, size.Y / 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, Next(random, 0, 3)));
                    sceneObject.AddComponent<BoxCollider>().Size = size;
                    break;
                case 1:
                    sceneObject.Transform.Position = position + new Vector3(0, 0.5f, 0);
                    sceneObject.AddComponent<SphereCollider>().Radius = Next(random, 0.2f, 0.6f);
                    break;
                default:
                    sceneObject.Transform.Position = position + new Vector3(0, 1.5f, 0);
                    var pillar = sceneObject.AddComponent<CapsuleCollider>();
                    pillar.Radius = 0.3f;
                    pillar.Height = 3f;
                    break;
            }

            made++;
        }

        void Static(string name, Vector3 position, Vector3 size, Quaternion rotation)
        {
            var sceneObject = new SceneObject(name);
            sceneObject.Transform.SetPositionAndRotation(position, rotation);
            sceneObject.AddComponent<BoxCollider>().Size = size;
            made++;
        }
    }

    /// <summary>
    /// Scales a draw from 0 to 1 onto the range: with -25 and 25, a draw of 0.5 gives 0.
    /// </summary>
    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}

/*
 * Measures the cost of one 50 Hz step in which characters steer, move and collide, followed by the
 * shared physics step. Run builds the level and the characters inside a headless host, then hands
 * its local FixedStep to FrameStatistics.Measure, which calls it for warm-up and then for timing.
 * The headings array carries state from one step to the next, so every step depends on those
 * before it. The exit code is 0 only when the 95th percentile is within the target and no bytes
 * were allocated.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Benchmarks;

/// <summary>
/// One fixed step of a furnished level with 30 walking characters: 200 static colliders (floor,
/// walls, partitions, steps, ramps, furniture), each character's locomotion step (walking, wall
/// slides, step climbing, gravity), then the physics step.
/// </summary>
public static class CharacterMoveBenchmark
{
    private const int StaticCount = 200;
    private const int CharacterCount = 30;
    private const double TargetMs = 1.0;
    private const float Step = 1f / 50f;

    public static int Run()
    {
        using var host = new HeadlessHost();
        // The fixed seed repeats the same draws on each run. The level and the characters share
        // this generator, so adding or reordering a draw shifts everything placed after it.
        var random = new Random(23);
        BuildLevel(random);
        var characters = new CharacterLocomotion[CharacterCount];
        var headings = new float[CharacterCount];
        for (int i = 0; i < CharacterCount; i++)
        {
            var body = new SceneObject($"Character {i}");
            // The floor's top is at y = 0, so characters start 0.05 above it, and the range of 25
            // keeps them inside the walls at 30.
            body.Transform.Position = new Vector3(Next(random, -25, 25), 0.05f, Next(random, -25, 25));
            var capsule = body.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.4f;
            capsule.Height = 1.8f;
            characters[i] = body.AddComponent<CharacterLocomotion>();
            // The input is set once and stays at forward; from here on only the body's rotation
            // steers.
            characters[i].MoveInput = new Vector2(0, 1);
            headings[i] = Next(random, 0, MathF.Tau);
        }

        var physics = host.Context.Physics;
        void FixedStep()
        {
            for (int i = 0; i < characters.Length; i++)
            {
                var character = characters[i];
                // The factor is -1, 0 or 1, so a third of the characters curve one way, a third go
                // straight and a third curve the other way. At 0.02 radians a step a full circle
                // takes about 314 steps.
                headings[i] += 0.02f * ((i % 3) - 1);
                // The flags are read before this step's move, so the turn answers a side contact
                // met earlier. Two radians is about 115 degrees.
                if ((character.LastFlags & CollisionFlags.Sides) != 0)
                {
                    headings[i] += 2f; // turn away from the wall
                }

                character.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, headings[i]);
                character.Step(Step);
            }

            // Physics runs once, after all the characters have moved.
            physics.FixedStep(Step);
        }

        // At 0.02 s a step, this is 40 simulated seconds of warm-up and 100 measured.
        var statistics = FrameStatistics.Measure(FixedStep, warmup: 2000, frames: 5000);
        bool met = statistics.P95Ms <= TargetMs && statistics.BytesPerFrame == 0;
        Console.WriteLine(
            $"character-move: {StaticCount} static colliders, {CharacterCount} character moves and the physics step; "
            + $"{statistics}; target <= {TargetMs} ms and 0 bytes: {(met ? "met" : "MISSED")}");
        return met ? 0 : 1;
    }

    private static void BuildLevel(Random random)
    {
        // Counts every collider made, through Static or in the furniture loop, so the total ends
        // at exactly StaticCount.
        int made = 0;
        Static("Floor", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), Quaternion.Identity);
        for (int side = 0; side < 4; side++)
        {
            var angle = side * MathF.PI / 2;
            // One rotation both carries the wall to its side and turns it to run along that edge:
            // side 0 sits at z = -30, side 1 at x = -30.
            var offset = Vector3.Transform(new Vector3(0, 1.5f, -30), Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
            Static($"Wall {side}", offset, new Vector3(60, 3, 0.3f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
        }

        for (int i = 0; i < 40; i++)
        {
            var turned = i % 5 == 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, Next(random, 0, 3)) : Quaternion.Identity;
            Static($"Partition {i}", new Vector3(Next(random, -28, 28), 1.5f, Next(random, -28, 28)), new Vector3(Next(random, 2, 6), 3, 0.2f), turned);
        }

        // Low steps and gentle ramps the characters climb.
        for (int i = 0; i < 20; i++)
        {
            var height = Next(random, 0.1f, 0.3f);
            Static($"Step {i}", new Vector3(Next(random, -26, 26), height / 2, Next(random, -26, 26)), new Vector3(Next(random, 1, 3), height, Next(random, 1, 3)), Quaternion.Identity);
        }

        for (int i = 0; i < 10; i++)
        {
            // The ramp's centre is at floor level, so its lower part is sunk and its edge rises
            // out of the floor.
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Next(random, 0.1f, 0.4f));
            Static($"Ramp {i}", new Vector3(Next(random, -26, 26), 0, Next(random, -26, 26)), new Vector3(2, 0.4f, 4), tilt);
        }

        // 75 colliders exist by now (1 + 4 + 40 + 20 + 10), which leaves 125 pieces of furniture,
        // alternating capsules and boxes.
        while (made < StaticCount)
        {
            var position = new Vector3(Next(random, -28, 28), 0, Next(random, -28, 28));
            var sceneObject = new SceneObject($"Furniture {made}");
            if (made % 2 == 0)
            {
                var size = new Vector3(Next(random, 0.4f, 2), Next(random, 0.5f, 1.5f), Next(random, 0.4f, 2));
                sceneObject.Transform.SetPositionAndRotation(position + new Vector3(0, size.Y / 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, Next(random, 0, 3)));
                sceneObject.AddComponent<BoxCollider>().Size = size;
            }
            else
            {
                sceneObject.Transform.Position = position + new Vector3(0, 1.5f, 0);
                var pillar = sceneObject.AddComponent<CapsuleCollider>();
                pillar.Radius = 0.3f;
                pillar.Height = 3f;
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

    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}

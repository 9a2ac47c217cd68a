/*
 * Fills the active scene with box and capsule colliders laid out at random, as ground for
 * navigation work. Build draws sizes, places and angles from the generator it is handed, through
 * At and Next, and Box turns them into scene objects. The layout follows from the seed and the
 * order of the draws, so adding, removing or swapping a draw moves whatever is placed after it.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Benchmarks;

/// <summary>
/// A 100 x 100 m block of streets standing for a future town: houses, walls with gaps, fences turned at
/// angles, cars, crates, kerbs to step on and lamp posts, 600 obstacles in all, in the active scene.
/// </summary>
public static class NavTownLevel
{
    public static void Build(Random random)
    {
        // The slab is 0.5 m thick and centred at -0.25, so its top lies at height 0. The height
        // given to At below is half the obstacle's own, which stands it on that surface: a 2.4 m
        // wall is centred at 1.2.
        Box("Ground", new Vector3(0, -0.25f, 0), new Vector3(100, 0.5f, 100), 0f);
        var made = 0;
        for (var i = 0; i < 60; i++, made++)
            Box($"House {i}", At(random, 3f), new Vector3(Next(random, 5, 12), 6, Next(random, 5, 12)), 0f);
        for (var i = 0; i < 80; i++, made++)
            Box($"Wall {i}", At(random, 1.2f), new Vector3(Next(random, 3, 10), 2.4f, 0.3f), random.Next(4) * MathF.PI / 2);
        for (var i = 0; i < 60; i++, made++)
            Box($"Fence {i}", At(random, 0.8f), new Vector3(Next(random, 2, 6), 1.6f, 0.1f), Next(random, 0, MathF.PI));
        for (var i = 0; i < 100; i++, made++)
            Box($"Car {i}", At(random, 0.75f), new Vector3(1.8f, 1.5f, 4.2f), Next(random, 0, MathF.PI));
        for (var i = 0; i < 150; i++, made++)
            Box($"Crate {i}", At(random, 0.5f), new Vector3(Next(random, 0.5f, 1.5f), 1f, Next(random, 0.5f, 1.5f)), Next(random, 0, MathF.PI));
        for (var i = 0; i < 50; i++, made++)
            Box($"Kerb {i}", At(random, 0.1f), new Vector3(Next(random, 2, 8), 0.2f, Next(random, 1, 3)), 0f);
        // Lamp posts fill up whatever the loops above left: they make 500 obstacles, so made runs
        // from 500 to 599 here. Changing a count above changes the number of posts, not the total.
        for (; made < 600; made++)
        {
            var post = new SceneObject($"Lamp post {made}");
            post.Transform.Position = At(random, 2f);
            var pole = post.AddComponent<CapsuleCollider>();
            pole.Radius = 0.15f;
            pole.Height = 4f;
        }
    }

    private static void Box(string name, Vector3 position, Vector3 size, float turn)
    {
        var box = new SceneObject(name);
        box.Transform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        box.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>
    /// Draws X before Z. The range bounds the centre only, 2 m inside the ground's edges at 50, and
    /// nothing keeps obstacles from overlapping.
    /// </summary>
    private static Vector3 At(Random random, float height) => new(Next(random, -48, 48), height, Next(random, -48, 48));

    /// <summary>
    /// Scales a draw from 0 up to 1 onto the range: with 5 and 12, a draw of 0.5 gives 8.5.
    /// </summary>
    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}

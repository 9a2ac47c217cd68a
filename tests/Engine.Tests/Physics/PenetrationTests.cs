/*
 * Checks the overlap test and the way out of an overlap for pairs of spheres, capsules and boxes,
 * without a physics world. Two tables feed the two theories: one holds overlapping pairs with the
 * expected direction and depth, the other holds pairs that are close but apart. The cases are
 * built around a shared floor with its top at y = 0 and a wall with its near face at x = 4.5.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using static Vennarok.Engine.Tests.Physics.ShapeTestsData;

namespace Vennarok.Engine.Tests.Physics;

public sealed class PenetrationTests
{
    /// <summary>
    /// Box takes a centre and half extents here, unlike PhysicsShape.Box, which takes full sizes.
    /// The top is therefore at -0.5 + 0.5 = 0 and the sides are at x and z = ±10.
    /// </summary>
    private static readonly ShapeGeometry Floor = ShapeGeometry.Box(V(0, -0.5f, 0), V(10, 0.5f, 10));
    /// <summary>
    /// Spans x = 4.5 to 5.5 and y = -1 to 3.
    /// </summary>
    private static readonly ShapeGeometry Wall = ShapeGeometry.Box(V(5, 1, 0), V(0.5f, 2, 5));

    /// <summary>
    /// The direction is the one in which the first shape must move to leave the second, so swapping
    /// the pair flips it, as the two "floor under" rows show. Capsules are given by the two ends of
    /// their inner segment and a radius. Depth counts from the surface even when the centre is
    /// buried: a centre at y = -0.1 with radius 0.5 gives 0.1 + 0.5 = 0.6. The box turned by 45
    /// degrees reaches sqrt(0.5) = 0.707 below its centre at 0.6, so it is 0.107 deep.
    /// </summary>
    public static TheoryData<string, ShapeGeometry, ShapeGeometry, Vector3, float> Overlapping => new()
    {
        { "spheres", ShapeGeometry.Sphere(V(1.5f, 0, 0), 1f), ShapeGeometry.Sphere(Vector3.Zero, 1f), V(1, 0, 0), 0.5f },
        { "sphere in floor", ShapeGeometry.Sphere(V(2, 0.3f, 1), 0.5f), Floor, V(0, 1, 0), 0.2f },
        { "sphere centre below floor top", ShapeGeometry.Sphere(V(0, -0.1f, 0), 0.5f), Floor, V(0, 1, 0), 0.6f },
        // Beside the floor's top edge: out along the line from the edge to the centre.
        { "sphere on box edge", ShapeGeometry.Sphere(V(10.3f, 0.3f, 0), 0.5f), Floor, Vector3.Normalize(V(1, 1, 0)), 0.5f - MathF.Sqrt(0.18f) },
        { "capsule standing in floor", ShapeGeometry.Capsule(V(1, 0.4f, 1), V(1, 1.5f, 1), 0.5f), Floor, V(0, 1, 0), 0.1f },
        { "capsule buried in floor", ShapeGeometry.Capsule(V(1, -0.2f, 1), V(1, 1.5f, 1), 0.5f), Floor, V(0, 1, 0), 0.7f },
        { "capsule against wall", ShapeGeometry.Capsule(V(4.2f, 0.5f, 0), V(4.2f, 1.5f, 0), 0.4f), Wall, V(-1, 0, 0), 0.1f },
        { "lying capsule into wall", ShapeGeometry.Capsule(V(3, 1, 0), V(4.6f, 1, 0), 0.3f), Wall, V(-1, 0, 0), 0.4f },
        { "capsules side by side", ShapeGeometry.Capsule(V(0.8f, 0, 0), V(0.8f, 2, 0), 0.5f), ShapeGeometry.Capsule(V(0, 0, 0), V(0, 2, 0), 0.5f), V(1, 0, 0), 0.2f },
        { "sphere on capsule cap", ShapeGeometry.Sphere(V(0, 2.9f, 0), 0.5f), ShapeGeometry.Capsule(V(0, 0, 0), V(0, 2, 0), 0.5f), V(0, 1, 0), 0.1f },
        { "box on floor", ShapeGeometry.Box(V(3, 0.4f, 3), V(0.5f, 0.5f, 0.5f)), Floor, V(0, 1, 0), 0.1f },
        { "turned box on floor", ShapeGeometry.Box(V(0, 0.6f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), V(0.5f, 0.5f, 0.5f)), Floor, V(0, 1, 0), MathF.Sqrt(0.5f) - 0.6f },
        { "floor under box", Floor, ShapeGeometry.Box(V(3, 0.4f, 3), V(0.5f, 0.5f, 0.5f)), V(0, -1, 0), 0.1f },
        { "floor under sphere", Floor, ShapeGeometry.Sphere(V(2, 0.3f, 1), 0.5f), V(0, -1, 0), 0.2f },
    };

    [Theory]
    [MemberData(nameof(Overlapping))]
    public void PenetrationGivesTheShortestWayOut(string name, ShapeGeometry a, ShapeGeometry b, Vector3 direction, float depth)
    {
        // The case name is passed as the failure message, so a failing row can be told from the
        // others.
        Assert.True(Penetration.Compute(a, b, out var outDirection, out var outDepth), name);

        Assert.Equal(depth, outDepth, 3);
        Assert.True(Vector3.Distance(direction, outDirection) < 1e-3f, $"{name}: direction {outDirection}, expected {direction}");
        // Moving out by the result leaves the shapes just touching, not overlapping.
        Assert.False(Penetration.Overlaps(a.Translated(outDirection * (outDepth + 1e-3f)), b), name);
    }

    /// <summary>
    /// The gaps are small so that a coarse test would fail. The sphere past the floor corner is
    /// within its radius on each axis (0.4 &lt; 0.5), yet sqrt(3 * 0.16) = 0.69 from the corner
    /// itself. For the crossed edges, the lower box peaks at y = 1.414 and the upper one starts at
    /// 3 - 1.414 = 1.586, which leaves 0.17 between them.
    /// </summary>
    public static TheoryData<string, ShapeGeometry, ShapeGeometry> Apart => new()
    {
        { "spheres", ShapeGeometry.Sphere(V(2.01f, 0, 0), 1f), ShapeGeometry.Sphere(Vector3.Zero, 1f) },
        { "sphere above floor", ShapeGeometry.Sphere(V(0, 0.51f, 0), 0.5f), Floor },
        { "sphere past floor corner", ShapeGeometry.Sphere(V(10.4f, 0.4f, 10.4f), 0.5f), Floor },
        { "capsule beside wall", ShapeGeometry.Capsule(V(4.05f, 0.5f, 0), V(4.05f, 1.5f, 0), 0.4f), Wall },
        { "capsule over wall", ShapeGeometry.Capsule(V(3, 3.6f, 0), V(7, 3.6f, 0), 0.5f), Wall },
        { "crossed capsules", ShapeGeometry.Capsule(V(-1, 0, 0), V(1, 0, 0), 0.2f), ShapeGeometry.Capsule(V(0, 0.5f, -1), V(0, 0.5f, 1), 0.2f) },
        { "boxes", ShapeGeometry.Box(V(3, 2.01f, 0), V(1, 1, 1)), ShapeGeometry.Box(V(3, 0, 0), V(1, 1, 1)) },
        // Apart only along an edge axis: face axes alone would call these overlapping.
        { "crossed edges", ShapeGeometry.Box(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), V(1, 1, 1)),
            ShapeGeometry.Box(V(0, 3, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f), V(1, 1, 1)) },
    };

    [Theory]
    [MemberData(nameof(Apart))]
    public void ShapesApartDoNotOverlapFromEitherSide(string name, ShapeGeometry a, ShapeGeometry b)
    {
        // Both argument orders are tried because the answer must not depend on which shape comes
        // first.
        Assert.False(Penetration.Overlaps(a, b), name);
        Assert.False(Penetration.Overlaps(b, a), name);
    }
}

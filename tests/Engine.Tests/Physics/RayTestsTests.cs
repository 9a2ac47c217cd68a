/*
 * Checks the ray test against single shapes, without a world. One table lists rays that hit, with
 * the expected distance and surface normal, and the other lists rays that miss; both name the
 * shape, which Make turns into geometry. The expected values rest on the sizes of those shapes, so
 * a change to one means working out its rows again.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using static Vennarok.Engine.Tests.Physics.ShapeTestsData;

namespace Vennarok.Engine.Tests.Physics;

public sealed class RayTestsTests
{
    /// <summary>
    /// The third sphere row passes 0.6 above the centre of a unit sphere and meets it sqrt(1 -
    /// 0.36) = 0.8 before the middle, at 5 - 0.8 = 4.2. In the box45 row, a face 1 m from the
    /// centre with its normal halfway between x and z crosses the x axis at sqrt(2).
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Hits => new()
    {
        { "sphere", V(-5, 0, 0), V(1, 0, 0), 4f, V(-1, 0, 0) },
        { "sphere", V(0, 3, 0), V(0, -1, 0), 2f, V(0, 1, 0) },
        { "sphere", V(-5, 0.6f, 0), V(1, 0, 0), 5f - 0.8f, V(-0.8f, 0.6f, 0) },
        { "box", V(-5, 0, 0), V(1, 0, 0), 4f, V(-1, 0, 0) },
        { "box", V(0, 10, 0), V(0, -1, 0), 8f, V(0, 1, 0) },
        { "box", V(0.5f, 1.5f, -9), V(0, 0, 1), 6f, V(0, 0, -1) },
        { "box45", V(5, 0, 0), V(-1, 0, 0), 5f - MathF.Sqrt(2f), Vector3.Normalize(V(1, 0, 1)) },
        { "capsule", V(-5, 0.5f, 0), V(1, 0, 0), 4.5f, V(-1, 0, 0) }, // side
        { "capsule", V(0, 5, 0), V(0, -1, 0), 3.5f, V(0, 1, 0) }, // top cap
        { "capsule", V(0, -5, 0), V(0, 1, 0), 3.5f, V(0, -1, 0) }, // bottom cap
        { "lying capsule", V(5, 0, 0), V(-1, 0, 0), 3.5f, V(1, 0, 0) },
        { "lying capsule", V(0.3f, 4, 0), V(0, -1, 0), 3.5f, V(0, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void RayHitsEachShapeAtItsSurface(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        var geometry = Make(shape);

        Assert.True(RayTests.Raycast(geometry, origin, direction, 100f, out var hitDistance, out var hitNormal));

        Assert.Equal(distance, hitDistance, 3);
        Assert.True(Vector3.Distance(normal, hitNormal) < 1e-3f, $"normal {hitNormal}, expected {normal}");
        Assert.False(RayTests.Raycast(geometry, origin, direction, distance - 0.01f, out _, out _), "max distance must cut the ray");
    }

    /// <summary>
    /// A ray that starts inside a shape misses it, although it leaves through the surface. The last
    /// capsule row is 0.45 off on both axes, each within the 0.5 radius, but sqrt(0.405) = 0.64 off
    /// in all.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Misses => new()
    {
        { "sphere", V(-5, 1.01f, 0), V(1, 0, 0) },
        { "sphere", V(-5, 0, 0), V(-1, 0, 0) }, // pointing away
        { "sphere", V(0.2f, 0, 0), V(1, 0, 0) }, // starts inside
        { "box", V(-5, 2.1f, 0), V(1, 0, 0) },
        { "box", V(0, 0, 0), V(0, 1, 0) }, // starts inside
        { "box", V(2, 0, 0), V(1, 0, 0) },
        { "box45", V(5, 0, 1.5f), V(-1, 0, 0) }, // passes the turned corner
        { "capsule", V(-5, 0, 0.51f), V(1, 0, 0) },
        { "capsule", V(0, 0.9f, 0), V(1, 0, 0) }, // starts inside
        { "capsule", V(0.45f, 5, 0.45f), V(0, -1, 0) }, // beside the caps
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void RayMissesWhatItPassesOrStartsInside(string shape, Vector3 origin, Vector3 direction)
    {
        // The length of 100 reaches well past the shapes, so a miss can't come from the distance
        // limit.
        Assert.False(RayTests.Raycast(Make(shape), origin, direction, 100f, out _, out _));
    }
}

/*
 * Checks the world's ray and overlap queries: which shapes they find, in what order, and how
 * masks, triggers and short buffers limit the result. The two Add helpers put named shapes
 * straight into the world, and no step is run, so queries have to see shapes as they stand after
 * their last change. Most tests use a few shapes with distances that can be worked out by hand.
 * The last one compares the world with a plain loop over several hundred random shapes.
 */
using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class PhysicsWorldQueryTests
{
    private readonly PhysicsWorld world = new();

    /// <summary>
    /// The name is stored as the shape's Owner, which is how the tests tell hits apart. The
    /// position is the centre and the size is the full extent.
    /// </summary>
    private PhysicsShape AddBox(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var shape = PhysicsShape.Box(size);
        shape.Owner = name;
        shape.Layer = layer;
        shape.IsTrigger = trigger;
        shape.SetPose(position, Quaternion.Identity);
        world.Add(shape);
        return shape;
    }

    private PhysicsShape AddSphere(string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var shape = PhysicsShape.Sphere(radius);
        shape.Owner = name;
        shape.Layer = layer;
        shape.IsTrigger = trigger;
        shape.SetPose(position, Quaternion.Identity);
        world.Add(shape);
        return shape;
    }

    [Fact]
    public void RaycastReturnsTheClosestHitWithPointNormalDistanceAndShape()
    {
        AddBox("far wall", new Vector3(0, 1, -20), new Vector3(10, 2, 1));
        var near = AddBox("near crate", new Vector3(0, 1, -5), Vector3.One);
        // Lies on the ray's line but behind its origin, so a hit here would mean the line is
        // searched both ways.
        AddSphere("behind", new Vector3(0, 1, 5), 1f);

        // The direction is 2 long on purpose: the distance must still come out as 4.5 m, from the
        // origin to the crate's face at z = -4.5, and not as 2.25 direction lengths.
        Assert.True(world.Raycast(new Vector3(0, 1, 0), new Vector3(0, 0, -2), out var hit));

        Assert.Same(near, hit.Shape);
        Assert.Equal("near crate", hit.Owner);
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 1, -4.5f), hit.Point);
        Assert.Equal(Vector3.UnitZ, hit.Normal);
        // The limit of 4 m ends the ray half a metre before the crate.
        Assert.False(world.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out _, maxDistance: 4f));
    }

    [Fact]
    public void RaycastSkipsMaskedLayersTheIgnoreLayerAndTriggersUnlessAsked()
    {
        // The shapes stand one behind the other at 2, 4, 6 and 10 m, so the owner that is hit
        // shows exactly which nearer ones were skipped.
        AddBox("ghost", new Vector3(0, 0, -2), Vector3.One, layer: 5);
        AddSphere("sound", new Vector3(0, 0, -4), 0.5f, layer: PhysicsLayers.IgnoreRaycast);
        AddSphere("ear", new Vector3(0, 0, -6), 0.5f, trigger: true);
        AddBox("wall", new Vector3(0, 0, -10), Vector3.One);
        var origin = Vector3.Zero;
        var forward = -Vector3.UnitZ;

        var notGhosts = PhysicsLayers.DefaultRaycastLayers & ~PhysicsLayers.MaskOf(5);
        Assert.True(world.Raycast(origin, forward, out var hit, layerMask: notGhosts));
        Assert.Equal("wall", hit.Owner);
        Assert.True(world.Raycast(origin, forward, out hit));
        Assert.Equal("ghost", hit.Owner);
        // The layer is left out only by the default mask; naming it in the mask finds the shape.
        Assert.True(world.Raycast(origin, forward, out hit, layerMask: PhysicsLayers.MaskOf(PhysicsLayers.IgnoreRaycast)));
        Assert.Equal("sound", hit.Owner);
        // With triggers included, the ear at 6 m comes before the wall at 10 m.
        Assert.True(world.Raycast(origin, forward, out hit, layerMask: notGhosts, triggerQuery: TriggerQuery.Collide));
        Assert.Equal("ear", hit.Owner);
    }

    [Fact]
    public void RaycastAllSortsByDistanceAndKeepsTheNearestWhenTheBufferIsShort()
    {
        // Added from far to near, so the expected order can't come from the order of insertion.
        for (var i = 5; i >= 1; i--)
            AddBox("box" + i, new Vector3(i * 3, 0, 0), Vector3.One);
        var all = new RaycastHit[8];
        var two = new RaycastHit[2];

        var count = world.RaycastAll(Vector3.Zero, Vector3.UnitX, all);
        // The return value counts the hits written, 2 here, and not the five on the ray. The two
        // kept must be the nearest, whatever order they are found in.
        var kept = world.RaycastAll(Vector3.Zero, Vector3.UnitX, two);
        // The near faces are at 2.5, 5.5, 8.5 and 11.5 m, so three lie within 9 m.
        var shortRay = world.RaycastAll(Vector3.Zero, Vector3.UnitX, all, maxDistance: 9f);

        Assert.Equal(["box1", "box2", "box3", "box4", "box5"], all[..count].Select(h => h.Owner));
        Assert.Equal(2, kept);
        Assert.Equal(["box1", "box2"], two.Select(h => h.Owner));
        Assert.Equal(3, shortRay);
    }

    [Fact]
    public void OverlapSphereFillsTheCallersBufferWithMatchingShapes()
    {
        // Around the probe at (0, 0.5, 0) with radius 1, the floor's top and the crate's side are
        // both 0.5 away. The ear's centre is 1.12 away, less than the radii's sum of 1.5, and the
        // far box starts at x = 7.5.
        AddBox("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        AddBox("crate", new Vector3(1, 0.5f, 0), Vector3.One, layer: 3);
        AddSphere("ear", new Vector3(-1, 1, 0), 0.5f, trigger: true);
        AddBox("far", new Vector3(8, 0.5f, 0), Vector3.One);
        var buffer = new PhysicsShape[5];

        var count = world.OverlapSphere(new Vector3(0, 0.5f, 0), 1f, buffer);
        // The names are sorted so that the test doesn't depend on the order in which shapes are
        // found.
        var names = buffer[..count].Select(s => (string)s.Owner!).Order().ToArray();
        var crates = world.OverlapSphere(new Vector3(0, 0.5f, 0), 1f, buffer, PhysicsLayers.MaskOf(3));
        var withTriggers = world.OverlapSphere(new Vector3(0, 0.5f, 0), 1f, buffer, triggerQuery: TriggerQuery.Collide);
        // Three slots fewer than needed is no error: the query fills the span it gets and returns
        // that count.
        var oneSlot = world.OverlapSphere(new Vector3(0, 0.5f, 0), 1f, buffer.AsSpan(0, 1));

        Assert.Equal(["crate", "floor"], names);
        Assert.Equal(1, crates);
        Assert.Equal(3, withTriggers);
        Assert.Equal(1, oneSlot);
    }

    [Fact]
    public void MovedResizedDisabledAndRemovedShapesAreSeenAsTheyAreNow()
    {
        var crate = AddBox("crate", new Vector3(0, 0, -5), Vector3.One);
        var origin = Vector3.Zero;

        // The shape is already in the world and is not added again; the query must find it at its
        // new place, with its face at 30 - 0.5 = 29.5 m.
        crate.SetPose(new Vector3(0, 0, -30), Quaternion.Identity);
        Assert.True(world.Raycast(origin, -Vector3.UnitZ, out var hit));
        Assert.Equal(29.5f, hit.Distance, 3);

        // A depth of 10 around z = -30 brings the near face to -25.
        crate.Size = new Vector3(1, 1, 10);
        Assert.True(world.Raycast(origin, -Vector3.UnitZ, out hit));
        Assert.Equal(25f, hit.Distance, 3);

        crate.Enabled = false;
        Assert.False(world.Raycast(origin, -Vector3.UnitZ, out _));
        // Enabled again before the removal, or the next miss would prove nothing about Remove.
        crate.Enabled = true;
        world.Remove(crate);
        Assert.False(world.Raycast(origin, -Vector3.UnitZ, out _));
        Assert.Equal(0, world.ShapeCount);
    }

    [Fact]
    public void BroadPhaseAnswersLikeTestingEveryShape()
    {
        // Shapes of every kind and size, some bigger than the grid likes, against rays and spheres in
        // every direction: the grid must never hide a shape.
        var random = new Random(7);
        var shapes = new List<PhysicsShape>();
        for (var i = 0; i < 300; i++)
        {
            // The remainder runs through 0, 1 and 2, so the three kinds take turns.
            var kind = (ShapeKind)(i % 3);
            var shape = new PhysicsShape(kind)
            {
                Size = new Vector3(Next(0.2f, 3f), Next(0.2f, 3f), Next(0.2f, 3f)) * (i % 50 == 0 ? 20f : 1f),
                Radius = Next(0.1f, 1.5f),
                Height = Next(1f, 4f),
                Layer = i % 4,
            };
            shape.SetPose(new Vector3(Next(-40, 40), Next(-10, 10), Next(-40, 40)),
                Quaternion.CreateFromYawPitchRoll(Next(0, 6), Next(0, 6), Next(0, 6)));
            world.Add(shape);
            shapes.Add(shape);
        }
        // There is a slot for each of the 300 shapes, so a full buffer can't cut the overlap count
        // below.
        var hits = new PhysicsShape[300];
        for (var query = 0; query < 200; query++)
        {
            var origin = new Vector3(Next(-50, 50), Next(-12, 12), Next(-50, 50));
            // A unit direction makes the distances from the plain loop and from the world the same
            // measure.
            var direction = Vector3.Normalize(new Vector3(Next(-1, 1), Next(-0.3f, 0.3f), Next(-1, 1)));
            var mask = query % 5 == 0 ? PhysicsLayers.MaskOf(1, 2) : PhysicsLayers.AllLayers;

            // A miss counts as infinity, so the minimum is the nearest hit, or infinity when
            // nothing is hit. Min would throw on an empty list, but layers 0 to 3 are shared out
            // evenly, so both masks leave shapes to test.
            var expected = shapes
                .Where(s => PhysicsLayers.InMask(s.Layer, mask))
                .Select(s => RayTests.Raycast(s.Geometry, origin, direction, 60f, out var d, out _) ? d : float.PositiveInfinity)
                .Min();
            var found = world.Raycast(origin, direction, out var hit, 60f, mask);
            Assert.Equal(!float.IsPositiveInfinity(expected), found);
            // Distances are compared only after a hit, and within a tolerance.
            if (found)
                Assert.True(MathF.Abs(expected - hit.Distance) < 1e-3f, $"query {query}: {hit.Distance}, expected {expected}");

            var radius = Next(0.5f, 6f);
            var probe = ShapeGeometry.Sphere(origin, radius);
            var expectedOverlaps = shapes.Count(s => PhysicsLayers.InMask(s.Layer, mask) && Penetration.Overlaps(probe, s.Geometry));
            Assert.Equal(expectedOverlaps, world.OverlapSphere(origin, radius, hits, mask));
        }

        // All random values come from the one seeded generator, so the order of the calls decides
        // the scene; an extra draw anywhere changes all that follow.
        float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);
    }
}

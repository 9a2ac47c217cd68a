/*
 * Runs the physics through scene objects and their components instead of through a bare world.
 * Each test builds objects with colliders, bodies or recording listeners, lets the headless host
 * run for some frames or seconds, and then reads transforms, recorded notices or query results.
 * Transforms are written in both directions: a body moves its object's transform as it falls, and
 * a transform set by a test moves the collider or body. xUnit creates and disposes the class for
 * each test, so each has its own host.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Physics;

public sealed class PhysicsComponentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The position is the centre of the box and the size is its full extent, so a box 1 m high
    /// rests on a floor with its top at y = 0 when its own y is 0.5.
    /// </summary>
    private static SceneObject Box(string name, Vector3 position, Vector3 size)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.Position = position;
        sceneObject.AddComponent<BoxCollider>().Size = size;
        return sceneObject;
    }

    [Fact]
    public void CrateWithARigidBodyFallsOntoTheFloorAndItsTransformFollows()
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var crate = Box("Crate", new Vector3(2, 4, 0), Vector3.One);
        var body = crate.AddComponent<RigidBody>();
        body.Mass = 20f;

        host.RunSeconds(0.5);
        // Free fall for 0.5 s covers about 1.2 m, so the crate is near y = 2.8 and still in the
        // air; the transform must follow during the fall, not just at rest.
        Assert.InRange(crate.Transform.Position.Y, 2f, 3.5f);

        host.RunSeconds(3);

        Assert.Equal(0.5f, crate.Transform.Position.Y, 2);
        Assert.Equal(2f, crate.Transform.Position.X, 3);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void MovingTheTransformOfASleepingCrateTeleportsAndWakesIt()
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var crate = Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One);
        var body = crate.AddComponent<RigidBody>();
        host.RunSeconds(1);
        // The crate has to be asleep first, or the rest of the test would not show that setting
        // the transform wakes it.
        Assert.True(body.IsSleeping);

        crate.Transform.Position = new Vector3(5, 3, 0);
        // The fall from y = 3 to 0.5 takes about 0.7 s, which leaves time to settle.
        host.RunSeconds(2);

        Assert.Equal(new Vector3(5, 0.5f, 0), crate.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void TriggerListenersOnBothObjectsHearEnterAndExitWithTheOtherCollider()
    {
        var zone = new SceneObject("Zone");
        var zoneSphere = zone.AddComponent<SphereCollider>();
        zoneSphere.Radius = 2f;
        zoneSphere.IsTrigger = true;
        var zoneEars = zone.AddComponent<TriggerRecorder>();
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(-5, 0, 0);
        walker.AddComponent<CapsuleCollider>().Radius = 0.4f;
        var walkerEars = walker.AddComponent<TriggerRecorder>();

        // The walker touches the zone while |x| is below 2 + 0.4 = 2.4, so it is inside for the
        // nine stops from -2 to 2 and outside from 2.5 on. Frames run after each move because the
        // notices come while the host runs. Neither object has a RigidBody: moving the transform
        // is enough.
        for (var x = -5f; x <= 5f; x += 0.5f)
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            host.RunFrames(3);
        }

        // Nine stops inside still make one enter, and each side is told the name of the other
        // object.
        Assert.Equal(["Enter Walker", "Exit Walker"], zoneEars.Heard);
        Assert.Equal(["Enter Zone", "Exit Zone"], walkerEars.Heard);
    }

    [Fact]
    public void DestroyedObjectLeavesTheTriggerWithAnExitAndADisabledListenerHearsNothing()
    {
        var zone = new SceneObject("Zone");
        var sphere = zone.AddComponent<SphereCollider>();
        sphere.Radius = 3f;
        sphere.IsTrigger = true;
        var ears = zone.AddComponent<TriggerRecorder>();
        var crate = Box("Crate", Vector3.Zero, Vector3.One);
        var muted = crate.AddComponent<TriggerRecorder>();
        // Switched off before the first frame, so the listener is already disabled when the
        // overlap is first seen.
        muted.Enabled = false;

        host.RunFrames(3);
        SceneObject.Destroy(crate);
        host.RunFrames(3);

        // The exit comes through although the crate is destroyed by then, and it still carries the
        // crate's name.
        Assert.Equal(["Enter Crate", "Exit Crate"], ears.Heard);
        Assert.Empty(muted.Heard);
        // Only the zone's own sphere is left, so the destroyed crate's collider has gone from the
        // world too.
        Assert.Equal(1, host.Context.Physics.ColliderCount);
    }

    [Fact]
    public void QueriesFindColliderComponentsOnTheirObjectsLayers()
    {
        var wall = Box("Wall", new Vector3(0, 1, -10), new Vector3(4, 2, 0.2f));
        var glass = Box("Glass", new Vector3(0, 1, -5), new Vector3(4, 2, 0.05f));
        glass.Layer = 7;
        host.RunFrames(3); // queries see the layers and poses of the last fixed step

        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out var hit));
        Assert.Same(glass.GetComponent<BoxCollider>(), hit.Collider);
        // A mask given by the caller replaces the default one, so the IgnoreRaycast layer has to
        // be left out by hand along with the glass on layer 7.
        Assert.True(PhysicsQueries.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out hit, layerMask: ~PhysicsLayers.MaskOf(7, PhysicsLayers.IgnoreRaycast)));
        Assert.Same(wall.GetComponent<BoxCollider>(), hit.Collider);

        var found = new Collider[5];
        // The sphere covers z = -10.5 to -8.5, which reaches the wall's face at -9.9 but not the
        // glass at -5.
        Assert.Equal(1, PhysicsQueries.OverlapSphere(new Vector3(0, 1, -9.5f), 1f, found));
        Assert.Same(wall.GetComponent<BoxCollider>(), found[0]);
    }

    [Fact]
    public void ColliderBoundsFollowTheTransformAndItsScale()
    {
        var pillar = Box("Pillar", new Vector3(3, 0, 0), Vector3.One);
        pillar.Transform.LocalScale = new Vector3(1, 4, 1);
        var collider = pillar.GetComponent<BoxCollider>()!;

        // No frame runs between this move and the reads below, so the collider's bounds must
        // follow the transform at once. A height of 1 scaled by 4 around y = 2 gives 0 to 4.
        pillar.Transform.Position = new Vector3(3, 2, 0);

        Assert.Equal(new Bounds(new Vector3(2.5f, 0, -0.5f), new Vector3(3.5f, 4, 0.5f)), collider.Bounds);
        var camera = Frustum.FromCamera(new Vector3(3, 1, 10), Quaternion.Identity, 60f, 1.5f, 0.1f, 100f);
        Assert.True(PhysicsQueries.IsVisible(camera, collider));
    }

    [Fact]
    public void FallingCrateTellsBothListenersOfTheHitAndItsSpeed()
    {
        // The player has a collider but no RigidBody, so it stays in place, and its listener must
        // still hear of the hit.
        var player = new SceneObject("Player") { Tag = "Player" };
        player.Transform.Position = new Vector3(0, 0.9f, 0);
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 1.8f;
        var playerHits = player.AddComponent<ImpactRecorder>();
        var crate = Box("Crate", new Vector3(0, 4, 0), new Vector3(0.6f, 0.6f, 0.6f));
        crate.AddComponent<RigidBody>();
        var crateHits = crate.AddComponent<ImpactRecorder>();

        host.RunSeconds(1.5);

        // The first contact is the fall onto the head (1.9 m: v² = 2 g h = 37); small bounces follow.
        Assert.NotEmpty(crateHits.Hits);
        Assert.Equal("Player", crateHits.Hits[0].Other);
        Assert.InRange(crateHits.Hits[0].SquaredSpeed, 33f, 41f);
        // A squared speed under 4 means later contacts stay below 2 m/s, so the impact itself is
        // not reported twice.
        Assert.All(crateHits.Hits.Skip(1), h => Assert.True(h.SquaredSpeed < 4f));
        Assert.Equal(crateHits.Hits.Count, playerHits.Hits.Count);
        Assert.All(playerHits.Hits, h => Assert.Equal("Crate", h.Other));
    }

    /// <summary>
    /// Accepts positions that lie within the tolerance of each other, since a settled body rests
    /// close to the exact height but not on it.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equal items must share a hash, and with a tolerance no hash of the coordinates could
        /// promise that, so a constant is used.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}

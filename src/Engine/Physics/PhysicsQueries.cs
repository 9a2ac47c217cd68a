using System.Numerics;
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Physics;

/// <summary>
/// The physics queries of the engine running on this thread, for components. Colliders are where
/// their transforms stood at the last fixed step (or the last <see cref="SyncTransforms"/>).
/// </summary>
public static class PhysicsQueries
{
    private static PhysicsSystem System => EngineContext.RequireCurrent().Physics;

    public static PhysicsWorld World => System.World;

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static void SyncTransforms() => System.SyncTransforms();

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask, triggerQuery);

    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore) =>
        World.RaycastAll(origin, direction, results, maxDistance, layerMask, triggerQuery);

    /// <summary>Colliders overlapping the sphere, into the caller's buffer; returns how many were stored.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results,
        int layerMask = PhysicsLayers.AllLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore)
    {
        ArgumentNullException.ThrowIfNull(results);
        var system = System;
        var shapes = system.ShapeBuffer(results.Length);
        var count = system.World.OverlapSphere(center, radius, shapes.AsSpan(0, results.Length), layerMask, triggerQuery);
        var stored = 0;
        for (var i = 0; i < count; i++)
        {
            if (shapes[i].Owner is Collider collider)
                results[stored++] = collider;
        }
        return stored;
    }

    /// <summary>How to move <paramref name="a"/> out of <paramref name="b"/>, both where their transforms stand now.</summary>
    public static bool ComputePenetration(Collider a, Collider b, out Vector3 direction, out float depth)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        a.PushPose();
        b.PushPose();
        return PhysicsWorld.ComputePenetration(a.Shape, b.Shape, out direction, out depth);
    }

    /// <summary>Whether any part of the collider's bounds is inside the view volume.</summary>
    public static bool IsVisible(in Frustum frustum, Collider collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        return frustum.Intersects(collider.Bounds);
    }
}

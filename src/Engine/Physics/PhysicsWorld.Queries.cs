using System.Numerics;

namespace Vennarok.Engine.Physics;

// The queries of the world: ray casts, overlaps, penetration and capsule moves.
public sealed partial class PhysicsWorld
{
    /// <summary>The closest hit along the ray. Triggers and the ignore-ray-cast layer are left out by default.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore)
    {
        hit = default;
        if (!TryPrepareRay(ref direction, maxDistance))
            return false;
        var found = false;
        var best = maxDistance;
        foreach (var id in RayCandidates(origin, direction, maxDistance))
        {
            var shape = slots[id]!;
            if (!Accepts(shape, layerMask, triggerQuery) || !shape.Bounds.IntersectRay(origin, direction, best, out _, out _))
                continue;
            if (RayTests.Raycast(shape.Geometry, origin, direction, best, out var distance, out var normal) && (!found || distance < best))
            {
                found = true;
                best = distance;
                hit = new RaycastHit(origin + direction * distance, normal, distance, shape);
            }
        }
        return found;
    }

    /// <summary>
    /// Every hit along the ray, nearest first, into <paramref name="results"/>; returns how many were
    /// stored. When there are more hits than room, the nearest ones are kept.
    /// </summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, Span<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore)
    {
        if (results.Length == 0 || !TryPrepareRay(ref direction, maxDistance))
            return 0;
        var count = 0;
        foreach (var id in RayCandidates(origin, direction, maxDistance))
        {
            var shape = slots[id]!;
            if (!Accepts(shape, layerMask, triggerQuery) || !shape.Bounds.IntersectRay(origin, direction, maxDistance, out _, out _))
                continue;
            if (!RayTests.Raycast(shape.Geometry, origin, direction, maxDistance, out var distance, out var normal))
                continue;
            if (count == results.Length && distance >= results[count - 1].Distance)
                continue;
            // Insertion into the sorted buffer, dropping the farthest when full.
            var index = count < results.Length ? count++ : count - 1;
            while (index > 0 && results[index - 1].Distance > distance)
            {
                results[index] = results[index - 1];
                index--;
            }
            results[index] = new RaycastHit(origin + direction * distance, normal, distance, shape);
        }
        return count;
    }

    /// <summary>Shapes overlapping the sphere, into <paramref name="results"/>; returns how many were stored.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<PhysicsShape> results,
        int layerMask = PhysicsLayers.AllLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore) =>
        Overlap(ShapeGeometry.Sphere(center, radius), results, layerMask, triggerQuery);

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<PhysicsShape> results,
        int layerMask = PhysicsLayers.AllLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore) =>
        Overlap(ShapeGeometry.Box(center, rotation, halfExtents), results, layerMask, triggerQuery);

    /// <summary>Shapes overlapping the capsule whose cap centres are <paramref name="a"/> and <paramref name="b"/>.</summary>
    public int OverlapCapsule(Vector3 a, Vector3 b, float radius, Span<PhysicsShape> results,
        int layerMask = PhysicsLayers.AllLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore) =>
        Overlap(ShapeGeometry.Capsule(a, b, radius), results, layerMask, triggerQuery);

    public int Overlap(in ShapeGeometry query, Span<PhysicsShape> results,
        int layerMask = PhysicsLayers.AllLayers, TriggerQuery triggerQuery = TriggerQuery.Ignore)
    {
        if (results.Length == 0)
            return 0;
        Sync();
        var bounds = query.ComputeBounds();
        var count = 0;
        foreach (var id in Candidates(bounds))
        {
            var shape = slots[id]!;
            if (!Accepts(shape, layerMask, triggerQuery) || !shape.Bounds.Intersects(bounds))
                continue;
            if (!Penetration.Overlaps(query, shape.Geometry))
                continue;
            results[count++] = shape;
            if (count == results.Length)
                break;
        }
        return count;
    }

    /// <summary>How to move <paramref name="a"/> out of <paramref name="b"/>: a unit direction and a distance.</summary>
    public static bool ComputePenetration(PhysicsShape a, PhysicsShape b, out Vector3 direction, out float depth)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return Penetration.Compute(a.Geometry, b.Geometry, out direction, out depth);
    }

    /// <summary>
    /// Moves a capsule by <paramref name="motion"/> through the solid shapes on the mask, in steps no
    /// longer than half its radius, pushing it out of whatever it runs into after each step, so it
    /// slides along walls and stands on floors. Returns where it ended and which sides touched.
    /// The capsule's pose is updated; climbing steps is left to the character that calls this.
    /// </summary>
    public CapsuleMoveResult MoveCapsule(PhysicsShape capsule, Vector3 motion, int layerMask = PhysicsLayers.AllLayers)
    {
        ArgumentNullException.ThrowIfNull(capsule);
        Sync();
        var position = capsule.Position;
        var rotation = capsule.Rotation;
        var radius = MathF.Max(capsule.Geometry.Radius, 0.01f);
        var steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / (radius * 0.5f)), 1, 16);
        var flags = CollisionFlags.None;
        var ground = Vector3.Zero;
        var stepMotion = motion / steps;
        for (var step = 0; step < steps; step++)
        {
            position += stepMotion;
            capsule.SetPose(position, rotation);
            Depenetrate(capsule, ref position, layerMask, ref flags, ref ground);
        }
        return new CapsuleMoveResult(position, flags, ground);
    }

    private void Depenetrate(PhysicsShape capsule, ref Vector3 position, int layerMask, ref CollisionFlags flags, ref Vector3 ground)
    {
        for (var round = 0; round < 4; round++)
        {
            var moved = false;
            foreach (var id in Candidates(capsule.Bounds.Expand(0.01f)))
            {
                var other = slots[id]!;
                if (other == capsule || other.IsTrigger || !other.Enabled || !PhysicsLayers.InMask(other.Layer, layerMask))
                    continue;
                if (!Penetration.Compute(capsule.Geometry, other.Geometry, out var direction, out var depth) || depth < 1e-5f)
                    continue;
                position += direction * depth;
                capsule.SetPose(position, capsule.Rotation);
                moved = true;
                if (direction.Y > 0.7f)
                {
                    flags |= CollisionFlags.Below;
                    ground = direction;
                }
                else if (direction.Y < -0.7f)
                {
                    flags |= CollisionFlags.Above;
                }
                else
                {
                    flags |= CollisionFlags.Sides;
                }
            }
            if (!moved)
                return;
        }
    }

    private bool TryPrepareRay(ref Vector3 direction, float maxDistance)
    {
        var length = direction.Length();
        if (length < GeometryMath.Epsilon || !(maxDistance >= 0f))
            return false;
        if (MathF.Abs(length - 1f) > 1e-5f)
            direction /= length;
        Sync();
        return true;
    }

    private List<int> RayCandidates(Vector3 origin, Vector3 direction, float maxDistance)
    {
        scratch.Clear();
        grid.QueryRay(origin, direction, maxDistance, scratch);
        return scratch;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The eyes of an enemy: its position is the eye and its forward axis the view. The player is seen when
/// near enough, inside the cone, and one ray of a small fan aimed at the player meets the player before
/// anything else, so a wall hides the player unless part of the body shows past it.
/// </summary>
public sealed class EnemyLook : Component
{
    public int mask = EnemyLayers.SightMask;
    public float deltaRayH = 12f;
    public float deltaRayV = 0.6f;
    public float deltaRayY = 0.75f;
    public int lookRays = 2;
    public Enemy? enemy;

    /// <summary>Rays cast by the last test (for the game's own checks).</summary>
    public int LastRayCount { get; private set; }

    protected override void Start() => enemy ??= SceneObject.GetComponentInParent<Enemy>(includeInactive: true);

    public bool LookingAtPlayer()
    {
        LastRayCount = 0;
        var owner = enemy ??= SceneObject.GetComponentInParent<Enemy>(includeInactive: true);
        if (owner is null || owner.DistanceToPlayer >= owner.lookDistance)
        {
            return false;
        }

        return PlayerInLookAngle() && RayToScan();
    }

    /// <summary>Half the angle between the view and the player, doubled, within the full opening of the cone.</summary>
    public bool PlayerInLookAngle()
    {
        var owner = enemy!;
        var toPlayer = owner.PlayerPosition - Transform.Position;
        if (toPlayer.LengthSquared() <= 0f)
        {
            return true;
        }

        var cos = Vector3.Dot(Vector3.Normalize(toPlayer), Transform.Forward);
        var angle = MathF.Acos(Math.Clamp(cos, -1f, 1f)) * (180f / MathF.PI);
        return angle * 2f <= owner.lookAngle;
    }

    /// <summary>The fan: the centre, pairs to each side, then pairs above and below.</summary>
    public bool RayToScan()
    {
        var owner = enemy!;
        var distance = owner.DistanceToPlayer;
        if (distance <= 0f)
        {
            // Standing on the player: nothing can be between them.
            return true;
        }

        var origin = Transform.Position;
        var d = owner.PlayerPosition - origin;
        var aim = new Vector3(d.X, d.Y + deltaRayY, d.Z);
        if (lookRays >= 1)
        {
            var side = Vector3.Cross(aim, Transform.Up) * (deltaRayH * 0.017453292f / distance);
            for (var i = 0; i < lookRays; i++)
            {
                if (Ray(origin, aim + side * i, owner.lookDistance) || (i > 0 && Ray(origin, aim - side * i, owner.lookDistance)))
                {
                    return true;
                }
            }
        }

        if (lookRays >= 2)
        {
            for (var i = 1; i < lookRays; i++)
            {
                var up = new Vector3(0f, deltaRayV * i, 0f);
                if (Ray(origin, aim + up, owner.lookDistance) || Ray(origin, aim - up, owner.lookDistance))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool Ray(Vector3 origin, Vector3 direction, float length)
    {
        LastRayCount++;
        return PhysicsQueries.Raycast(origin, direction, out var hit, length, mask)
            && hit.Collider is { } collider
            && collider.SceneObject.CompareTag(Tags.Player);
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Enemies.Spawn;

/// <summary>Where a respawner may bring an enemy in; its collider tells whether the player can see the spot.</summary>
public sealed class EnemySpawnPoint : Component
{
    private Collider? spawnCollider;

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public Collider? Collider => spawnCollider ??= SceneObject.GetComponent<Collider>();
}

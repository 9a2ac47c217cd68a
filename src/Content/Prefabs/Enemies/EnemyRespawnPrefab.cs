using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Enemies.Spawn;

namespace Vennarok.Skelvane.Content.Prefabs.Enemies;

/// <summary>
/// A respawner of one kind with its spawn points (each a body-sized box the player's view is tested
/// against) and its patrol points, all named after the respawner.
/// </summary>
public sealed class EnemyRespawnPrefab : Prefab
{
    private readonly string name;
    private readonly EnemyType kind;
    private readonly EnemyRespawnSettings settings;
    private readonly Vector3[] spawnPoints;
    private readonly Vector3[] patrolPoints;

    public EnemyRespawnPrefab(string name, EnemyType kind, EnemyRespawnSettings settings, Vector3[] spawnPoints, Vector3[] patrolPoints)
    {
        this.name = name;
        this.kind = kind;
        this.settings = settings;
        this.spawnPoints = spawnPoints;
        this.patrolPoints = patrolPoints;
    }

    public override string Name => name;

    /// <summary>Builds the points at world positions, the respawner standing at <paramref name="root"/>'s origin.</summary>
    public override void Build(SceneObject root)
    {
        EnemyRespawn respawn;
        if (kind == EnemyType.Clown)
        {
            var clowns = root.AddComponent<ClownRespawn>();
            clowns.enemyTemplate = EnemyPrefab.Clown(ClownSkin.Default);
            clowns.pennyTemplate = EnemyPrefab.Clown(ClownSkin.Penny);
            respawn = clowns;
        }
        else
        {
            respawn = root.AddComponent<EnemyRespawn>();
            respawn.enemyTemplate = new EnemyPrefab(kind);
        }

        respawn.settings = new EnemyRespawnSettings { maxAliveCount = settings.maxAliveCount, active = settings.active, spawnPeriod = settings.spawnPeriod };
        var origin = root.Transform.Position;
        for (var i = 0; i < spawnPoints.Length; i++)
        {
            var point = new SceneObject($"{name} spawn {i + 1}", root.Transform) { Layer = PhysicsLayers.IgnoreRaycast };
            point.Transform.LocalPosition = spawnPoints[i] - origin;
            var box = point.AddComponent<BoxCollider>();
            // Only its bounds count, for the player's view: it takes no part in the physics.
            box.IsTrigger = true;
            box.Enabled = false;
            box.Size = new Vector3(1f, 2f, 1f);
            box.Center = new Vector3(0, 1f, 0);
            point.AddComponent<EnemySpawnPoint>();
        }

        for (var i = 0; i < patrolPoints.Length; i++)
        {
            var point = new SceneObject($"{name} patrol {i + 1}", root.Transform);
            point.Transform.LocalPosition = patrolPoints[i] - origin;
            point.AddComponent<EnemyPatrolPoint>();
        }
    }
}

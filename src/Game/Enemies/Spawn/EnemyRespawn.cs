/*
 * Runs a loop that compares the enemies alive here with the count in EnemyManager's record, found
 * by level and Name. Each pass reports losses first, then reads the target and calls SpawnEnemy
 * until the gap is closed. The manager raises that count after each spawn period, and this class
 * only follows it. The settings object is shared with the record, so a change to it here reaches
 * the manager's own routine as well.
 */
using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies.Spawn;

/// <summary>
/// Keeps the number of enemies the manager's record asks for alive in its level, bringing them in at its
/// spawn points while the player is not looking there, and tells the record of every loss.
/// </summary>
public class EnemyRespawn : Component
{
    private static readonly WaitForSeconds oneSecond = new(1f);
    private static readonly WaitForSeconds halfSecond = new(0.5f);

    public EnemyRespawnSettings settings = new();
    public bool ignoreLookPlayer;
    public EnemyState enemyState = EnemyState.Patrol;
    public Prefab? enemyTemplate;
    public DifficultyRespawnSettings[] difficultySettings = [];

    protected readonly Logger logger = Logger.Create<EnemyRespawn>(false);

    private readonly List<Enemy> enemies = [];
    private readonly List<Enemy> liveEnemies = [];
    private readonly List<EnemySpawnPoint> spawnPoints = [];
    private readonly List<EnemyPatrolPoint> patrolPoints = [];
    private readonly List<EnemySpawnPoint> candidates = [];
    private EnemyPatrolPoint[] patrolArray = [];
    /// <summary>
    /// Stays null with a single spawn point, which can therefore be used again and again.
    /// </summary>
    private EnemySpawnPoint? lastPoint;
    private SceneType level;

    public bool Active
    {
        get => settings.active;
        set => settings.active = value;
    }

    /// <summary>The enemies it brought in that are not dead (and not gone).</summary>
    public IReadOnlyList<Enemy> LiveEnemies
    {
        get
        {
            // One list is refilled and returned on every read, so a caller still holding it sees
            // its contents change at the next read.
            liveEnemies.Clear();
            foreach (var enemy in enemies)
            {
                if (IsAlive(enemy))
                {
                    liveEnemies.Add(enemy);
                }
            }

            return liveEnemies;
        }
    }

    public IReadOnlyList<Enemy> SpawnedEnemies => enemies;

    protected override void Start()
    {
        SceneObject.GetComponentsInChildren(spawnPoints, includeInactive: true);
        SceneObject.GetComponentsInChildren(patrolPoints, includeInactive: true);
        patrolArray = patrolPoints.ToArray();
        level = ManagerLookup.Find(g => g.levelManager)?.CurrentScene ?? SceneType.Test;
        // Must come before the loop starts: the loop hands these settings to the manager, whose
        // first fill takes maxAliveCount from them.
        AdjustToDifficulty(WorldStateManager.Default.Difficulty);
        StartRoutine(SpawnLoopRoutine());
    }

    protected virtual void AdjustToDifficulty(Difficulty difficulty)
    {
        // The first matching entry wins; with no match the settings keep their values.
        foreach (var entry in difficultySettings)
        {
            if (entry.difficulty == difficulty)
            {
                settings.maxAliveCount = entry.maxAliveCount;
                settings.spawnPeriod = entry.spawnPeriod;
                return;
            }
        }
    }

    protected virtual Prefab? Template => enemyTemplate;

    private IEnumerator SpawnLoopRoutine()
    {
        var manager = ManagerLookup.Find(g => g.enemyManager);
        manager?.SetRespawnSettings(level, Name, settings);
        // Starting from zero means a respawner returning with its level reports no loss for its
        // empty list, and simply brings in as many as the record remembers.
        var previous = 0;
        while (true)
        {
            // Nothing is counted while switched off, but previous is kept, so losses from that
            // time are reported on the first pass afterwards.
            while (!settings.active)
            {
                yield return oneSecond;
            }

            var current = CountAlive();
            // With previous 3 and current 1, the record changes by -2. A target of 3 thus drops to
            // 1 and nothing is missing until the manager adds one back.
            if (previous - current > 0)
            {
                manager?.ChangeRespawnState(level, Name, current - previous);
            }

            var target = manager?.GetRespawnState(level, Name) ?? 0;
            var missing = target - current;
            while (missing > 0)
            {
                // A failed attempt leaves the gap as it is and is tried again next frame, so at
                // most one enemy comes in per frame.
                if (SpawnEnemy())
                {
                    missing--;
                }

                yield return null;
            }

            // Takes the target rather than a fresh count, so an enemy that died while the others
            // were still coming in shows up as a loss on the next pass.
            previous = target;
            if (logger.Enabled)
            {
                logger.Log("SpawnLoopRoutine", previous, current, target);
            }

            yield return halfSecond;
        }
    }

    /// <summary>Brings one enemy in at a spot out of the player's sight; false when there is none this frame.</summary>
    public bool SpawnEnemy()
    {
        if (logger.Enabled)
        {
            logger.Log("SpawnEnemy");
        }

        var template = Template;
        if (template is null)
        {
            return false;
        }

        candidates.Clear();
        var players = ignoreLookPlayer ? null : ManagerLookup.Find(g => g.playerManager);
        foreach (var point in spawnPoints)
        {
            // ignoreLookPlayer waives both tests, the sight check and the ban on using the same
            // point twice running. Without a player manager only the ban applies.
            if (ignoreLookPlayer || (point != lastPoint && (players is null || !players.LookOnTarget(point.Collider))))
            {
                candidates.Add(point);
            }
        }

        if (candidates.Count == 0)
        {
            return false;
        }

        var chosen = candidates[RandomSource.Shared.Next(candidates.Count)];
        // Enemies are placed beside the respawner, under its parent, not as its children.
        var root = template.Instantiate(chosen.Position, chosen.Rotation, SceneObject.Transform.Parent);
        var enemy = root.GetComponent<Enemy>() ?? root.GetComponentInChildren<Enemy>(includeInactive: true)
            ?? throw new InvalidOperationException("EnemyRespawn: the template of " + Name + " is no enemy");
        enemy.SetPatrolPoints(patrolArray);
        enemy.SetState(enemyState);
        enemies.Add(enemy);
        if (spawnPoints.Count > 1)
        {
            lastPoint = chosen;
        }

        return true;
    }

    private int CountAlive()
    {
        var count = 0;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            var enemy = enemies[i];
            if (enemy.IsDestroyed)
            {
                // A body taken away was counted as a loss while it lay there; one taken away alive (a story
                // script clearing the level) is a loss now. Either way it leaves the list.
                enemies.RemoveAt(i);
                continue;
            }

            // A corpse stays in the list uncounted until its object is destroyed.
            if (!enemy.IsDead)
            {
                count++;
            }
        }

        return count;
    }

    private static bool IsAlive(Enemy enemy) => !enemy.IsDead && !enemy.IsDestroyed;
}

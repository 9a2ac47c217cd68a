using System.Collections;
using Vennarok.Engine.Navigation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Enemies.Settings;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// Lives beside the game manager: it hands every waking enemy its numbers, keeps the list of living
/// enemies (the radar reads it), and keeps each respawner's count of who should be alive, topping it up
/// one enemy per period even while that level is not loaded.
/// </summary>
public sealed class EnemyManager : Component
{
    private static readonly Logger logger = Logger.Create<EnemyManager>(false);
    private static readonly WaitForSeconds oneSecond = new(1f);
    private static readonly WaitForSeconds halfSecond = new(0.5f);

    public EnemySettingsManager settingsManager = EnemySettingsManager.CreateDefault();

    private readonly Dictionary<SceneType, Dictionary<string, EnemyRespawnInfo>> respawnInfos = new();
    private readonly List<Enemy> liveEnemies = [];

    /// <summary>Every enemy in the loaded levels that is not dead.</summary>
    public IReadOnlyList<Enemy> LiveEnemies => liveEnemies;

    public int RespawnRecordCount
    {
        get
        {
            var count = 0;
            foreach (var scene in respawnInfos.Values)
            {
                count += scene.Count;
            }

            return count;
        }
    }

    protected override void Awake()
    {
        // Monsters and corpses move: the walkable area of every level is baked without them.
        var navigation = NavigationSystem.Current.DefaultSettings;
        navigation.LayerMask &= ~((1 << EnemyLayers.Enemy) | (1 << EnemyLayers.Ears) | (1 << PhysicsLayers.SubCharacter));
        EnemyLayers.Configure(PhysicsQueries.World);
    }

    /// <summary>The numbers of <paramref name="kind"/> at the current difficulty and level.</summary>
    public EnemySettings GetEnemySettings(EnemyType kind)
    {
        var level = ManagerLookup.Find(g => g.levelManager)?.CurrentScene ?? SceneType.Test;
        return settingsManager.GetEnemySettings(kind, WorldStateManager.Default.Difficulty, level);
    }

    public bool TryGetRespawnInfo(SceneType scene, string respawnName, out EnemyRespawnInfo info)
    {
        info = null!;
        return respawnInfos.TryGetValue(scene, out var byName) && byName.TryGetValue(respawnName, out info!);
    }

    public int GetRespawnState(SceneType scene, string respawnName) =>
        TryGetRespawnInfo(scene, respawnName, out var info) ? info.aliveCount : 0;

    public void ChangeRespawnState(SceneType scene, string respawnName, int deltaAliveCount)
    {
        if (TryGetRespawnInfo(scene, respawnName, out var info))
        {
            info.aliveCount += deltaAliveCount;
        }
    }

    /// <summary>A respawner checking in: a known one gets its new settings, a new one its record and its refill.</summary>
    public void SetRespawnSettings(SceneType scene, string respawnName, EnemyRespawnSettings settings)
    {
        if (TryGetRespawnInfo(scene, respawnName, out var info))
        {
            info.settings = settings;
            return;
        }

        if (!respawnInfos.TryGetValue(scene, out var byName))
        {
            byName = new Dictionary<string, EnemyRespawnInfo>(StringComparer.Ordinal);
            respawnInfos.Add(scene, byName);
        }

        info = new EnemyRespawnInfo { scene = scene, name = respawnName, settings = settings };
        byName.Add(respawnName, info);
        SpawnEnemies(info);
    }

    public void SpawnEnemies(EnemyRespawnInfo info) => StartRoutine(SpawnEnemiesRoutine(info));

    /// <summary>Forgets every pending respawn: a new game, a load and the main menu start from none.</summary>
    public void ResetRespawns()
    {
        StopAllRoutines();
        respawnInfos.Clear();
    }

    internal void Register(Enemy enemy)
    {
        if (!liveEnemies.Contains(enemy))
        {
            liveEnemies.Add(enemy);
        }
    }

    internal void Unregister(Enemy enemy) => liveEnemies.Remove(enemy);

    // The first visit fills the respawner at once; after that each loss comes back one per period.
    private static IEnumerator SpawnEnemiesRoutine(EnemyRespawnInfo info)
    {
        if (logger.Enabled)
        {
            logger.Log("SpawnEnemiesRoutine", info.scene, info.name);
        }

        // The settings are read afresh: a respawner coming back with its scene (a world change) hands in new ones,
        // and one switched on by the story after that must still fill its level.
        while (!info.settings.active)
        {
            yield return oneSecond;
        }

        info.aliveCount = info.settings.maxAliveCount;
        if (logger.Enabled)
        {
            logger.Log("SpawnEnemiesRoutine", info.scene, info.name, "initialized");
        }

        while (true)
        {
            var settings = info.settings;
            while (!settings.active)
            {
                yield return oneSecond;
            }

            while (info.aliveCount >= settings.maxAliveCount)
            {
                yield return halfSecond;
            }

            yield return new WaitForSeconds(settings.spawnPeriod);
            info.aliveCount++;
            if (logger.Enabled)
            {
                logger.Log("SpawnEnemiesRoutine", info.scene, info.name, "enemy added");
            }
        }
    }
}

using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// Enemy registry and the pending respawns of every scene. The respawn counts are kept per scene and
/// respawner name; spawning itself comes with the enemies.
/// </summary>
public sealed class EnemyManager : Component
{
    private readonly Dictionary<(SceneType Scene, string Respawn), int> aliveCounts = new();

    public int RespawnRecordCount => aliveCounts.Count;

    public int GetRespawnState(SceneType scene, string respawnName) =>
        aliveCounts.TryGetValue((scene, respawnName), out var count) ? count : 0;

    public void SetRespawnState(SceneType scene, string respawnName, int aliveCount) => aliveCounts[(scene, respawnName)] = aliveCount;

    public void ChangeRespawnState(SceneType scene, string respawnName, int deltaAliveCount)
    {
        if (aliveCounts.TryGetValue((scene, respawnName), out var count))
        {
            aliveCounts[(scene, respawnName)] = count + deltaAliveCount;
        }
    }

    /// <summary>Forgets every pending respawn: a new game, a load and the main menu start from none.</summary>
    public void ResetRespawns()
    {
        StopAllRoutines();
        aliveCounts.Clear();
    }
}

using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Enemies;

/// <summary>
/// The manager's memory of one respawner: how many of its enemies should be alive now. It outlives the
/// respawner's level, so losses are made good while the player is elsewhere.
/// </summary>
public sealed class EnemyRespawnInfo
{
    public SceneType scene;
    public string name = "";
    public EnemyRespawnSettings settings = new();
    public int aliveCount;
}

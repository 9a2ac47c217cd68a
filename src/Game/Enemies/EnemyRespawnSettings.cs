namespace Vennarok.Skelvane.Enemies;

/// <summary>How many enemies a respawner keeps alive, whether it works, and how often a loss is made good.</summary>
public sealed class EnemyRespawnSettings
{
    public int maxAliveCount = 1;
    public bool active = true;
    public float spawnPeriod = 30f;
}

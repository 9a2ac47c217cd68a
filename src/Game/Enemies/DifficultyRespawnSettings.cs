using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Enemies;

/// <summary>A respawner's count and period for one difficulty, in place of its own.</summary>
public sealed class DifficultyRespawnSettings
{
    public Difficulty difficulty;
    public int maxAliveCount;
    public float spawnPeriod;
}

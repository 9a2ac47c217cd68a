using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>The multipliers one difficulty applies to the tables.</summary>
public sealed class DifficultyСoefficients
{
    public Difficulty difficulty;
    public List<EnemyParam>? coefficients = [];
}

using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>The multipliers one difficulty applies to the tables.</summary>
/// <remarks>
/// The type's name is spelled with a Cyrillic capital Es (U+0421) in place of the Latin C of "Coefficients",
/// as the difficulty data name it (like <c>AmmoСoefficients</c>). Only the file name is plain ASCII
/// (DifficultyCoefficients.cs), so that every file system, archive and tool finds it.
/// </remarks>
public sealed class DifficultyСoefficients
{
    public Difficulty difficulty;
    public List<EnemyParam>? coefficients = [];
}

using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>
/// How one difficulty scales the authored budgets. The name is spelled with a Cyrillic capital Es in place
/// of the Latin C, as the tables have always named it.
/// </summary>
public sealed class AmmoСoefficients
{
    public DifficultyLevel difficulty;
    public float bulletCoefficient;
    public float aidKitCoefficient;

    public AmmoСoefficients()
    {
    }

    public AmmoСoefficients(DifficultyLevel difficulty, float bulletCoefficient, float aidKitCoefficient)
    {
        this.difficulty = difficulty;
        this.bulletCoefficient = bulletCoefficient;
        this.aidKitCoefficient = aidKitCoefficient;
    }
}

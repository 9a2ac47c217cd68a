using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Enemies.Settings;

/// <summary>
/// The monsters' strength tables. A kind's numbers are its base table (or the current level's table in
/// its place) times the current difficulty's multipliers, the kind's own multipliers overriding the
/// shared ones. A number a table lacks counts as 1, so nothing is ever missing; a kind without a table,
/// or no multipliers for the difficulty and none for Easy either, is a content error.
/// </summary>
public sealed class EnemySettingsManager
{
    public List<EnemyParams> settings = [];
    public List<DifficultyСoefficients> coefficients = [];

    /// <summary>One table per kind and one number per type, every number 1; shared sets for every difficulty but Ghost.</summary>
    public static EnemySettingsManager CreateDefault()
    {
        var manager = new EnemySettingsManager();
        foreach (var kind in Enum.GetValues<EnemyType>())
        {
            var record = new EnemyParams { name = kind.ToString(), type = kind };
            foreach (var type in Enum.GetValues<EnemyParamType>())
            {
                record.parameters.Add(new EnemyParam(type, 1f));
            }

            manager.settings.Add(record);
        }

        foreach (var difficulty in new[] { Difficulty.Easy, Difficulty.Normal, Difficulty.Hard, Difficulty.Extreme })
        {
            manager.coefficients.Add(new DifficultyСoefficients { difficulty = difficulty });
        }

        return manager;
    }

    public EnemySettings GetEnemySettings(EnemyType kind, Difficulty difficulty, SceneType level)
    {
        var record = Single(kind);
        var parameters = record.parameters;
        foreach (var scene in record.sceneSettings)
        {
            if (scene.scene == level)
            {
                parameters = scene.parameters;
                break;
            }
        }

        var shared = Shared(difficulty)?.coefficients;
        if (shared is null)
        {
            shared = Shared(Difficulty.Easy)?.coefficients
                ?? throw new InvalidOperationException("EnemySettingsManager: no multipliers for " + difficulty + " and none for Easy");
        }

        List<EnemyParam>? own = null;
        foreach (var set in record.difficultyCoefficients)
        {
            if (set.difficulty == difficulty)
            {
                own = set.coefficients;
                break;
            }
        }

        var result = new List<EnemyParam>();
        foreach (var type in Enum.GetValues<EnemyParamType>())
        {
            var value = 1f;
            if (Find(parameters, type) is { } entry)
            {
                var multiplier = (Find(own, type) ?? Find(shared, type))?.value ?? 1f;
                value = entry.value * multiplier;
            }

            result.Add(new EnemyParam(type, value));
        }

        return new EnemySettings(result);
    }

    private EnemyParams Single(EnemyType kind)
    {
        EnemyParams? found = null;
        foreach (var record in settings)
        {
            if (record.type != kind)
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException("EnemySettingsManager: two tables for " + kind);
            }

            found = record;
        }

        return found ?? throw new InvalidOperationException("EnemySettingsManager: no table for " + kind);
    }

    private DifficultyСoefficients? Shared(Difficulty difficulty)
    {
        foreach (var set in coefficients)
        {
            if (set.difficulty == difficulty && set.coefficients is not null)
            {
                return set;
            }
        }

        return null;
    }

    private static EnemyParam? Find(List<EnemyParam>? list, EnemyParamType type)
    {
        if (list is null)
        {
            return null;
        }

        foreach (var entry in list)
        {
            if (entry.type == type)
            {
                return entry;
            }
        }

        return null;
    }
}

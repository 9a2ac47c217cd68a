/*
 * Builds the monster strength tables in code: per kind a base row of six figures, optional
 * replacement rows for particular scenes, and multipliers per difficulty. Create fills a new
 * manager on each call, using Kind and Scene to wrap the rows. Rows and multiplier sets both come
 * out of Row, so a multiplier sits at the same place and under the same parameter type as the
 * figure it belongs to.
 */
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Settings;
using Vennarok.Skelvane.Levels;
using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;
using P = Vennarok.Skelvane.Enemies.Settings.EnemyParamType;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>
/// How strong each monster is. The base rows are the Normal game; the army base and the final battle
/// field tougher versions of the common kinds. Easy takes a third off, Hard and Extreme add on, and the
/// worm, which is slow and blind, gets its own milder multipliers on the hard settings.
/// </summary>
public static class EnemyTables
{
    public static EnemySettingsManager Create()
    {
        var manager = new EnemySettingsManager();
        manager.settings.Add(Kind(EnemyType.Clown, Row(25, 600, 3.5f, 5.5f, 30, 3)));
        // A scene row is written out in full, not as a difference: Hideoplast goes from 15 attack
        // and 100 health to 20 and 140 in both scenes, and only the looking distance, 20 against
        // 22, sets those two apart.
        manager.settings.Add(Kind(EnemyType.Hideoplast, Row(15, 100, 2.2f, 4.2f, 18, 2),
            Scene(SceneType.ArmyBase, Row(20, 140, 2.4f, 4.6f, 20, 2.5f)),
            Scene(SceneType.FinalBattle, Row(20, 140, 2.4f, 4.6f, 22, 2.5f))));
        manager.settings.Add(Kind(EnemyType.Pardathrox, Row(20, 160, 1.8f, 3.8f, 16, 2.5f),
            Scene(SceneType.ArmyBase, Row(25, 200, 2f, 4.2f, 18, 3))));
        manager.settings.Add(Kind(EnemyType.Gastarid, Row(10, 60, 3f, 5.2f, 20, 3)));
        manager.settings.Add(Kind(EnemyType.Perderos, Row(18, 120, 2.5f, 4.5f, 20, 2),
            Scene(SceneType.FinalBattle, Row(22, 150, 2.6f, 4.8f, 22, 2.5f))));
        // Held in a local because Kind takes no multipliers; they are set on it before it joins
        // the list. Only Hard and Extreme are listed, with attack at 1.1 and 1.25 where the
        // general sets have 1.3 and 1.6.
        var worm = Kind(EnemyType.Worm, Row(30, 220, 1.2f, 2.4f, 8, 4));
        worm.difficultyCoefficients =
        [
            Set(DifficultyLevel.Hard, 1.1f, 1.2f, 1f, 1f, 1f, 1f),
            Set(DifficultyLevel.Extreme, 1.25f, 1.5f, 1f, 1.05f, 1f, 1.1f),
        ];
        manager.settings.Add(worm);

        manager.coefficients.Add(Set(DifficultyLevel.Easy, 0.6f, 0.7f, 0.9f, 0.9f, 0.8f, 0.7f));
        manager.coefficients.Add(Set(DifficultyLevel.Normal, 1f, 1f, 1f, 1f, 1f, 1f));
        manager.coefficients.Add(Set(DifficultyLevel.Hard, 1.3f, 1.25f, 1.05f, 1.1f, 1.15f, 1.25f));
        manager.coefficients.Add(Set(DifficultyLevel.Extreme, 1.6f, 1.5f, 1.1f, 1.2f, 1.3f, 1.5f));
        return manager;
    }

    /// <summary>
    /// Without scene arguments, sceneSettings is an empty array, not null.
    /// </summary>
    private static EnemyParams Kind(EnemyType type, List<EnemyParam> parameters, params SceneSettings[] scenes) =>
        new() { name = type.ToString(), type = type, parameters = parameters, sceneSettings = scenes };

    private static SceneSettings Scene(SceneType scene, List<EnemyParam> parameters) => new() { scene = scene, parameters = parameters };

    /// <summary>
    /// Six floats in a fixed order, so two swapped arguments still compile; check the order here
    /// when editing a table.
    /// </summary>
    private static List<EnemyParam> Row(float attack, float health, float walk, float run, float look, float hearing) =>
    [
        new(P.AttackPower, attack),
        new(P.Health, health),
        new(P.SpeedWalk, walk),
        new(P.SpeedRun, run),
        new(P.LookingDistance, look),
        new(P.HearingDistance, hearing),
    ];

    private static DifficultyСoefficients Set(DifficultyLevel difficulty, float attack, float health, float walk, float run, float look, float hearing) =>
        new() { difficulty = difficulty, coefficients = Row(attack, health, walk, run, look, hearing) };
}

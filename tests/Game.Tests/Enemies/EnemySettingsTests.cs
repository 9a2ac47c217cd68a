/*
 * Pins down how an enemy's numbers are worked out from its kind, the level and the difficulty. Two
 * tests use a small hand-made fixture: one walks through the lookup and fallback rules, the other
 * through the content errors that must throw. The third runs over the game's real tables and
 * checks that the numbers stay positive and that health does not drop as difficulty rises. All of
 * them go through GetEnemySettings, which returns a complete set of parameters for one
 * combination.
 */
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Settings;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using P = Vennarok.Skelvane.Enemies.Settings.EnemyParamType;

namespace Vennarok.Skelvane.Tests.Enemies;

public sealed class EnemySettingsTests
{
    // Base health 100 and attack 10; the army base replaces the whole row with health 80 (and no attack);
    // Extreme multiplies health by 1.5 and attack by 2, Easy by 0.5; the worm has its own Extreme health.
    private static EnemySettingsManager Fixture()
    {
        var manager = new EnemySettingsManager();
        // Run speed has no multiplier in any set here, and the army base row leaves out attack, so
        // this kind covers both sorts of missing entry.
        manager.settings.Add(new EnemyParams
        {
            name = "Hideoplast",
            type = EnemyType.Hideoplast,
            parameters = [new(P.Health, 100f), new(P.AttackPower, 10f), new(P.SpeedRun, 4f)],
            sceneSettings = [new SceneSettings { scene = SceneType.ArmyBase, parameters = [new(P.Health, 80f)] }],
        });
        // Its own Extreme set leaves out attack, which must then come from the shared set, and
        // multiplies hearing distance, which its row does not hold.
        manager.settings.Add(new EnemyParams
        {
            name = "Worm",
            type = EnemyType.Worm,
            parameters = [new(P.Health, 100f), new(P.AttackPower, 10f)],
            difficultyCoefficients = [new DifficultyСoefficients { difficulty = Difficulty.Extreme, coefficients = [new(P.Health, 3f), new(P.HearingDistance, 5f)] }],
        });
        // The set that other difficulties fall back on when they have none of their own or one
        // without a list.
        manager.coefficients.Add(new DifficultyСoefficients { difficulty = Difficulty.Easy, coefficients = [new(P.Health, 0.5f), new(P.AttackPower, 0.5f)] });
        manager.coefficients.Add(new DifficultyСoefficients { difficulty = Difficulty.Normal, coefficients = null });
        manager.coefficients.Add(new DifficultyСoefficients { difficulty = Difficulty.Extreme, coefficients = [new(P.Health, 1.5f), new(P.AttackPower, 2f)] });
        return manager;
    }

    /// <summary>
    /// A multiplier is looked for in the kind's own set, then in the shared set of the difficulty,
    /// and multipliers do not stack: the worm's Extreme health is 100 × 3 = 300, not 100 × 3 × 1.5
    /// = 450. A number missing from the row comes out as 1 with no multiplier applied, so army base
    /// attack at Extreme is 1, not 2, and the worm's hearing is 1, not 5.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.Town1, P.Health, 150f)] // the worked example: 100 × 1.5
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.ArmyBase, P.Health, 120f)] // and with the level's 80
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.ArmyBase, P.AttackPower, 1f)] // the level's row replaces, not merges
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.Town1, P.SpeedRun, 4f)] // no multiplier of that type: × 1
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.Town1, P.HearingDistance, 1f)] // missing from the row: 1
    [InlineData(EnemyType.Hideoplast, Difficulty.Ghost, SceneType.Town1, P.Health, 50f)] // Ghost has no set: Easy's
    [InlineData(EnemyType.Hideoplast, Difficulty.Normal, SceneType.Town1, P.AttackPower, 5f)] // a set without a list: Easy's
    [InlineData(EnemyType.Worm, Difficulty.Extreme, SceneType.Town1, P.Health, 300f)] // the kind's own multiplier wins
    [InlineData(EnemyType.Worm, Difficulty.Extreme, SceneType.Town1, P.AttackPower, 20f)] // the shared one where it has none
    [InlineData(EnemyType.Worm, Difficulty.Extreme, SceneType.Town1, P.HearingDistance, 1f)] // an added multiplier of a missing number
    [InlineData(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.Town1, P.LookingDistance, 1f)]
    public void ANumberIsTheRowOfTheKindOrItsLevelTimesTheDifficultysMultiplier(EnemyType kind, Difficulty difficulty, SceneType level, P type, float expected)
    {
        var settings = Fixture().GetEnemySettings(kind, difficulty, level);
        Assert.Equal(expected, settings.GetParamValue(type), 4);
        // Every parameter type appears once and in enum order, including those the row left out.
        Assert.Equal(Enum.GetValues<P>().Length, settings.parameters.Count);
        Assert.Equal(Enum.GetValues<P>(), settings.parameters.Select(p => p.type));
    }

    [Fact]
    public void AKindWithoutATableOrADifficultyWithoutAnyMultipliersIsAContentError()
    {
        var manager = Fixture();
        // The fixture has no table for this kind, and the message must name it so the gap in the
        // content can be found.
        var missing = Assert.Throws<InvalidOperationException>(() => manager.GetEnemySettings(EnemyType.Perderos, Difficulty.Normal, SceneType.Town1));
        Assert.Contains("Perderos", missing.Message);
        // Without the Easy set Ghost has nothing to fall back on and throws, while Extreme, which
        // has its own set, still gives 100 × 1.5 = 150.
        manager.coefficients.RemoveAll(c => c.difficulty == Difficulty.Easy);
        Assert.Throws<InvalidOperationException>(() => manager.GetEnemySettings(EnemyType.Hideoplast, Difficulty.Ghost, SceneType.Town1));
        Assert.Equal(150f, manager.GetEnemySettings(EnemyType.Hideoplast, Difficulty.Extreme, SceneType.Town1).GetParamValue(P.Health));
    }

    [Fact]
    public void TheGamesTablesGiveEveryKindEveryNumberAtEveryDifficultyAndHarderIsNeverWeaker()
    {
        var manager = EnemyTables.Create();
        // The default manager is checked apart from the game's tables: it must answer 1 for every
        // kind's health, even on Ghost.
        var defaults = EnemySettingsManager.CreateDefault();
        foreach (var kind in Enum.GetValues<EnemyType>())
        {
            Assert.Equal(1f, defaults.GetEnemySettings(kind, Difficulty.Ghost, SceneType.Town1).GetParamValue(P.Health));
            foreach (var level in Enum.GetValues<SceneType>())
            {
                // Restarts for each level, so health is compared only between difficulties of the
                // same kind and level.
                var previous = 0f;
                // Listed from weakest to strongest, because the comparison with the previous
                // health depends on this order.
                foreach (var difficulty in new[] { Difficulty.Easy, Difficulty.Normal, Difficulty.Hard, Difficulty.Extreme })
                {
                    var settings = manager.GetEnemySettings(kind, difficulty, level);
                    Assert.All(settings.parameters, p => Assert.True(p.value > 0f, $"{kind} {difficulty} {level} {p.type}"));
                    var health = settings.GetParamValue(P.Health);
                    // Equal health on neighbouring difficulties is allowed. The value must exceed
                    // 1 because 1 is what a number missing from the table yields, so a forgotten
                    // health entry fails here.
                    Assert.True(health >= previous && health > 1f, $"{kind} at {difficulty} in {level} has {health} health");
                    Assert.True(settings.GetParamValue(P.SpeedRun) > settings.GetParamValue(P.SpeedWalk));
                    previous = health;
                }
            }
        }
    }
}

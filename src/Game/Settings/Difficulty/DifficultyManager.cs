using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.State;
using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;

namespace Vennarok.Skelvane.Settings.Difficulty;

/// <summary>
/// The authored difficulty tables, on the game manager's object. They turn the current difficulty (always
/// read from the world record, never cached) into an ammunition and aid-kit budget per scene and into the
/// hint allowance of a new game. A table that lacks a row, or has two where one is allowed, is a content
/// error and raises.
/// </summary>
public sealed class DifficultyManager : Component
{
    public AmmoScene[] ammoScenes = [];
    public AmmoСoefficients[] coefficients = [];
    public PlayerBonus[] playerBonuses = [];

    /// <summary>The player bonus row of the current difficulty.</summary>
    public PlayerBonus PlayerBonuses => SingleFor(playerBonuses, b => b.difficulty, CurrentDifficulty, nameof(playerBonuses));

    private static DifficultyLevel CurrentDifficulty => WorldStateManager.Default.Difficulty;

    /// <summary>The budget of <paramref name="scene"/> at the current difficulty, or none when it has no row.</summary>
    public AmmoSettings? GetAmmoSettings(SceneType scene)
    {
        AmmoScene? row = null;
        foreach (var candidate in ammoScenes)
        {
            if (candidate.scene != scene)
            {
                continue;
            }

            if (row is not null)
            {
                throw new InvalidOperationException("Difficulty tables: " + nameof(ammoScenes) + " has more than one row for " + scene);
            }

            row = candidate;
        }

        var coefficient = SingleFor(coefficients, c => c.difficulty, CurrentDifficulty, nameof(coefficients));
        if (row is null)
        {
            return null;
        }

        var bullets = new List<BulletCount>(row.bulletsCount.Length);
        foreach (var count in row.bulletsCount)
        {
            bullets.Add(new BulletCount(count.bulletType, count.countBoxesAmmo, (int)(count.countAmmo * coefficient.bulletCoefficient)));
        }

        return new AmmoSettings((int)(row.countAidKit * coefficient.aidKitCoefficient), bullets);
    }

    /// <summary>Raises on the first content error of the tables (used by the content checks).</summary>
    public void CheckTables()
    {
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            SingleFor(coefficients, c => c.difficulty, difficulty, nameof(coefficients));
            SingleFor(playerBonuses, b => b.difficulty, difficulty, nameof(playerBonuses));
        }

        var seen = new HashSet<SceneType>();
        foreach (var row in ammoScenes)
        {
            if (!seen.Add(row.scene))
            {
                throw new InvalidOperationException("Difficulty tables: " + nameof(ammoScenes) + " has more than one row for " + row.scene);
            }
        }
    }

    private static T SingleFor<T>(T[] rows, Func<T, DifficultyLevel> difficultyOf, DifficultyLevel difficulty, string table)
    {
        T? found = default;
        var count = 0;
        foreach (var row in rows)
        {
            if (difficultyOf(row) == difficulty)
            {
                found = row;
                count++;
            }
        }

        return count == 1
            ? found!
            : throw new InvalidOperationException("Difficulty tables: " + table + " needs exactly one row for " + difficulty + ", has " + count);
    }
}

/*
 * Checks how DifficultyManager picks rows from its tables by the difficulty in the world record
 * and scales a scene's supplies with them. The constructor fills the manager with small hand-made
 * tables whose results are easy to work out. Tests then read budgets and bonuses, break the tables
 * to provoke errors, or replace them with the game's own tables through DifficultyTables.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons.Bullets;
using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;

namespace Vennarok.Skelvane.Tests.Settings.Difficulty;

public sealed class DifficultyManagerTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly HeadlessHost host = new();
    private readonly DifficultyManager manager;

    public DifficultyManagerTests()
    {
        // AddComponent needs a running engine; the host field is initialised before this body
        // runs.
        manager = new SceneObject("GameManager").AddComponent<DifficultyManager>();
        manager.ammoScenes = [new AmmoScene(SceneType.Town1, 3, new BulletCount(BulletType.Revolver, 4, 25), new BulletCount(BulletType.Shotgun, 1, 3))];
        manager.coefficients = Enum.GetValues<DifficultyLevel>().Select(d => new AmmoСoefficients(d, 1.5f, 0.5f)).ToArray();
        // The bonus is twice the difficulty's number, so the value read back tells which row was
        // chosen: 2 for number 1, 8 for number 4.
        manager.playerBonuses = Enum.GetValues<DifficultyLevel>().Select(d => new PlayerBonus(d, 0, (int)d * 2)).ToArray();
    }

    /// <summary>
    /// Torn down in the reverse of the order in which the fields were created.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        context.Dispose();
    }

    [Fact]
    public void AmmoBudget_ScalesByTheCurrentDifficulty_TruncatingTowardZero()
    {
        var budget = manager.GetAmmoSettings(SceneType.Town1);

        Assert.NotNull(budget);
        Assert.Equal(1, budget.CountAidKit);
        // 25 x 1.5 = 37.5 gives 37 and 3 x 1.5 = 4.5 gives 4, while the box counts stay as they
        // are. Aid kits use the other factor: 3 x 0.5 = 1.5 gives 1.
        Assert.Equal([(BulletType.Revolver, 4, 37), (BulletType.Shotgun, 1, 4)], budget.Bullets.Select(b => (b.bulletType, b.countBoxesAmmo, b.countAmmo)));
        // The scaled budget must be a copy. Writing into the table would scale it again at every
        // call.
        Assert.Equal(25, manager.ammoScenes[0].bulletsCount[0].countAmmo);
        Assert.Null(manager.GetAmmoSettings(SceneType.Park));
    }

    [Fact]
    public void PlayerBonus_FollowsTheWorldRecordsDifficultyEveryTime()
    {
        Assert.Equal(2, manager.PlayerBonuses.hintCount);
        WorldStateManager.Default.Difficulty = DifficultyLevel.Extreme;
        Assert.Equal(8, manager.PlayerBonuses.hintCount);
    }

    [Fact]
    public void MissingOrDuplicateRows_AreContentErrors()
    {
        manager.playerBonuses = manager.playerBonuses.Where(b => b.difficulty != DifficultyLevel.Easy).ToArray();
        Assert.Throws<InvalidOperationException>(() => manager.PlayerBonuses);

        manager.coefficients = [.. manager.coefficients, new AmmoСoefficients(DifficultyLevel.Easy, 1, 1)];
        // Park has no supplies row and gave null before; the duplicate coefficient is still found,
        // so that table is searched for such a scene too.
        Assert.Throws<InvalidOperationException>(() => manager.GetAmmoSettings(SceneType.Park));

        // Takes the duplicate off again, so that the next error can come from the doubled Town1
        // row alone.
        manager.coefficients = manager.coefficients[..^1];
        manager.ammoScenes = [.. manager.ammoScenes, new AmmoScene(SceneType.Town1, 1)];
        Assert.Throws<InvalidOperationException>(() => manager.GetAmmoSettings(SceneType.Town1));
        Assert.Throws<InvalidOperationException>(manager.CheckTables);
    }

    [Fact]
    public void AuthoredTables_HaveOneRowPerDifficulty_AndAtMostOnePerScene()
    {
        DifficultyTables.ApplyTo(manager);
        manager.CheckTables();

        Assert.All(Enum.GetValues<DifficultyLevel>(), d =>
        {
            // The record keeps the difficulty as its name, and the manager reads it on the next
            // access.
            WorldStateManager.Default.State.difficulty = d.ToString();
            Assert.True(manager.PlayerBonuses.hintCount > 0);
        });
    }
}

using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.Weapons.Bullets;
using DifficultyLevel = Vennarok.Skelvane.State.Difficulty;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>
/// The authored difficulty tables: what each scene hands out before scaling, how each difficulty scales it,
/// and the hints a new game starts with. The house and prologue have no firearms, so they give aid kits only.
/// </summary>
public static class DifficultyTables
{
    /// <summary>Fills the game manager's difficulty tables.</summary>
    public static void ApplyTo(DifficultyManager manager)
    {
        manager.ammoScenes = AmmoScenes();
        manager.coefficients = Coefficients();
        manager.playerBonuses = PlayerBonuses();
    }

    public static AmmoScene[] AmmoScenes() =>
    [
        new(SceneType.House, 1),
        // The developers' hall: a box of every kind and an aid kit, to try the whole arsenal.
        new(SceneType.Test, 1, new BulletCount(BulletType.Revolver, 1, 12), new BulletCount(BulletType.Shotgun, 1, 8),
            new BulletCount(BulletType.Machinegun, 1, 60), new BulletCount(BulletType.MDR, 1, 30), new BulletCount(BulletType.Grenade, 1, 3)),
        new(SceneType.Town1, 2, new BulletCount(BulletType.Revolver, 3, 18)),
        new(SceneType.Town2, 2, new BulletCount(BulletType.Revolver, 3, 18), new BulletCount(BulletType.Shotgun, 2, 8)),
        new(SceneType.Town3, 2, new BulletCount(BulletType.Revolver, 2, 12), new BulletCount(BulletType.Shotgun, 2, 10)),
        new(SceneType.Hospital0, 2, new BulletCount(BulletType.Revolver, 2, 12), new BulletCount(BulletType.Shotgun, 2, 10)),
        new(SceneType.Hospital1, 2, new BulletCount(BulletType.Shotgun, 2, 10), new BulletCount(BulletType.Machinegun, 2, 60)),
        new(SceneType.Hospital2, 3, new BulletCount(BulletType.Shotgun, 3, 12), new BulletCount(BulletType.Machinegun, 2, 60)),
        new(SceneType.HospitalCorridors, 2, new BulletCount(BulletType.Machinegun, 3, 90)),
        new(SceneType.Cemetery, 3, new BulletCount(BulletType.Revolver, 3, 24), new BulletCount(BulletType.Shotgun, 1, 8)),
        new(SceneType.SewerReal, 2, new BulletCount(BulletType.Machinegun, 3, 90), new BulletCount(BulletType.Grenade, 1, 2)),
        new(SceneType.SewerRed, 3, new BulletCount(BulletType.Shotgun, 2, 12), new BulletCount(BulletType.Machinegun, 3, 90)),
        new(SceneType.ArmyBase, 3, new BulletCount(BulletType.Machinegun, 3, 120), new BulletCount(BulletType.MDR, 2, 40), new BulletCount(BulletType.Grenade, 2, 4)),
        new(SceneType.Park, 3, new BulletCount(BulletType.Shotgun, 2, 14), new BulletCount(BulletType.MDR, 3, 60)),
        new(SceneType.ParkRed, 3, new BulletCount(BulletType.MDR, 3, 60), new BulletCount(BulletType.Grenade, 2, 4)),
        new(SceneType.FinalBattle, 4, new BulletCount(BulletType.MDR, 4, 90), new BulletCount(BulletType.Grenade, 2, 6)),
        // The world kit's showcase: its one box in the sewer.
        new(SceneType.KitShowcase, 1, new BulletCount(BulletType.Revolver, 1, 12)),
        new(SceneType.KitShowcaseRed, 1, new BulletCount(BulletType.Revolver, 1, 12)),
    ];

    /// <summary>
    /// Normal is the baseline with both factors at 1. The two factors match from Ghost to Normal,
    /// then part: Hard uses 0.75 and 0.67, Extreme 0.5 and 0.34, so the second falls faster.
    /// </summary>
    public static AmmoСoefficients[] Coefficients() =>
    [
        new(DifficultyLevel.Ghost, 1.5f, 1.5f),
        new(DifficultyLevel.Easy, 1.25f, 1.25f),
        new(DifficultyLevel.Normal, 1f, 1f),
        new(DifficultyLevel.Hard, 0.75f, 0.67f),
        new(DifficultyLevel.Extreme, 0.5f, 0.34f),
    ];

    /// <summary>
    /// Only the last number varies, falling from 10 on Ghost to 1 on Extreme as the levels get
    /// harder.
    /// </summary>
    public static PlayerBonus[] PlayerBonuses() =>
    [
        new(DifficultyLevel.Ghost, 0, 10),
        new(DifficultyLevel.Easy, 0, 7),
        new(DifficultyLevel.Normal, 0, 5),
        new(DifficultyLevel.Hard, 0, 3),
        new(DifficultyLevel.Extreme, 0, 1),
    ];
}

/*
 * Starts the game directly in the test hall and checks how ammunition is shared over the supply
 * boxes when the scene opens. The test narrows the hall's ammunition table before the start, takes
 * one box and the aid kit, then saves and loads. Boxes are looked up by name in the live scene on
 * each call, so the same helpers serve before and after the load. What was taken or passed over
 * must stay hidden, and the rest must keep its amount.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Objects.Controllers.Other;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Settings.Difficulty;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Tests.Weapons;

// The developer start into the test hall and its armoury: the boxes shared out, taken, and the share kept after a load.
public sealed class TestHallArmouryTests
{
    /// <summary>
    /// The caller's changes run last in the set-up callback, after the test-mode settings and
    /// before any frame, so a changed ammunition table is in place when the boxes are filled. Fault
    /// capture also begins before the first frame, which lets the closing checks cover the start
    /// itself.
    /// </summary>
    private static GameDriver StartInTheHall(Action<GameManager>? configure = null)
    {
        var driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
            configure?.Invoke(game);
        });
        driver.CaptureFaults();
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        driver.RunSeconds(0.3);
        return driver;
    }

    // Found among hidden objects too: a box passed over or taken is hidden.
    private static BulletItem Box(BulletType type) =>
        SceneObject.FindAll<BulletItem>(includeInactive: true).Single(b => b.Name == TestSceneSupplies.AmmoBoxes[(int)type]);

    private static AidKitItem Kit() => SceneObject.FindAll<AidKitItem>(includeInactive: true).Single(k => k.Name == TestSceneSupplies.AidKit);

    [Fact]
    public void TheHallSharesItsBudgetOverTheBoxesAndABoxTakenOrPassedOverStaysGoneAfterALoad()
    {
        // This hall's table without shotgun shells: the shotgun box is passed over.
        using var driver = StartInTheHall(game =>
        {
            // The row belongs to this game's difficulty manager; its array is replaced by a
            // filtered one, and the other kinds keep their entries.
            var row = Array.Find(game.difficultyManager!.ammoScenes, r => r.scene == SceneType.Test)!;
            row.bulletsCount = Array.FindAll(row.bulletsCount, c => c.bulletType != BulletType.Shotgun);
        });
        var weapons = driver.Game.weaponManager!;
        var aidKits = driver.Game.aidKitManager!;
        var generator = SceneObject.Find(TestSceneSupplies.Generator)!.GetComponent<AmmoGenerator>()!;

        Assert.Equal(AmmoGeneratorState.Completed, generator.State);
        Assert.Equal((12, 60, 30, 3), (Box(BulletType.Revolver).amount, Box(BulletType.Machinegun).amount, Box(BulletType.MDR).amount, Box(BulletType.Grenade).amount));
        Assert.False(Box(BulletType.Shotgun).SceneObject.ActiveSelf);
        // Four records for the four boxes that received an amount; the shotgun box leaves none.
        Assert.Equal(4, weapons.State.bulletItems.Count);
        Assert.True(Kit().SceneObject.ActiveSelf);
        Assert.True(aidKits.HasAidKitItem(TestSceneSupplies.AidKit));

        driver.WalkTo([.. TestSceneSupplies.Approach, TestSceneSupplies.SuppliesStand]);
        // The reserve may have no entry yet, which counts as zero, so the check below is on the
        // gain of 12 and not on a fixed total.
        var reserve = weapons.Bullets.GetValueOrDefault(WeaponItems.RevolverBullets);
        driver.Use(TestSceneSupplies.AmmoBoxes[(int)BulletType.Revolver]);
        driver.Use(TestSceneSupplies.AidKit);
        Assert.Equal(reserve + 12, weapons.Bullets[WeaponItems.RevolverBullets]);
        Assert.True(weapons.GetBulletItemState(WeaponItems.RevolverBullets, TestSceneSupplies.AmmoBoxes[0])!.pickedUp);
        Assert.True(aidKits.GetAidKitItemState(TestSceneSupplies.AidKit)!.pickedUp);
        Assert.False(Box(BulletType.Revolver).SceneObject.ActiveSelf);

        driver.SaveGame();
        driver.Game.LoadGame(StateManager.SaveKey);
        driver.WaitForFlows();
        driver.RunSeconds(0.3);

        Assert.False(Box(BulletType.Revolver).SceneObject.ActiveSelf);
        Assert.False(Box(BulletType.Shotgun).SceneObject.ActiveSelf);
        Assert.False(Kit().SceneObject.ActiveSelf);
        // A box nobody touched is the counterpart: it must come back visible with its 30 rounds,
        // which shows that the load does not simply hide everything.
        Assert.True(Box(BulletType.MDR).SceneObject.ActiveSelf);
        Assert.Equal(30, Box(BulletType.MDR).amount);
        Assert.Equal(4, driver.Game.weaponManager!.State.bulletItems.Count); // shared once, not again
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
    }
}

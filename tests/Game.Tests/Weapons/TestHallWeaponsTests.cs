/*
 * Tries the test hall's weapons on the practice dummy through real input, with game time advanced
 * by the driver. The constructor brings the player into the hall and collects all ammunition and
 * weapons, so each test begins with a full kit. A test then walks to a stand, cycles to its
 * weapon, aims and attacks, while the weapon's own events record what was hit. Expected values
 * come mostly from the weapon's properties, so a change of damage or timing in the content need
 * not break the tests. Dispose adds a last check that nothing failed along the way.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Tests.Weapons;

// Every weapon of the test hall taken from its table and tried on the practice dummy, as a player would.
public sealed class TestHallWeaponsTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly GameDriver driver;

    /// <summary>
    /// xUnit builds a new instance for each test and for each row of a theory, so every case gets
    /// its own game and no ammunition or damage carries over. The boxes are used first because the
    /// path to the weapons starts at the supplies stand.
    /// </summary>
    public TestHallWeaponsTests()
    {
        driver = new GameDriver(game =>
        {
            game.testMode = true;
            game.needLevel = SceneType.Test;
            game.respawnType = PlayerRespawnType.Test;
        });
        driver.CaptureFaults();
        driver.RunSeconds(1.1);
        driver.WaitForFlows();
        driver.RunSeconds(0.3);
        driver.WalkTo([.. TestSceneSupplies.Approach, TestSceneSupplies.SuppliesStand]);
        foreach (var box in TestSceneSupplies.AmmoBoxes)
        {
            driver.Use(box);
        }

        driver.WalkTo(TestSceneSupplies.SuppliesToWeapons);
        foreach (var weapon in TestSceneSupplies.Weapons)
        {
            driver.Use(weapon);
            driver.RunSeconds(0.1);
        }
    }

    /// <summary>
    /// These checks run after every test in the class, so a fault or an error line fails a test
    /// whose own assertions all passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(driver.Faults);
        Assert.Empty(driver.ErrorLines);
        driver.Dispose();
    }

    private Vennarok.Engine.Character.Inventory Kit => driver.Players.Player!.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!;

    private Health Dummy => SceneObject.Find(TestSceneSupplies.Dummy)!.GetComponent<Health>()!;

    private InputSystem Input => driver.Host.Context.InputSystem;

    /// <summary>
    /// Cycles through the inventory for at most eight taps and stops as soon as the wanted type is
    /// in hand; empty hands count as no match. If the weapon never comes up, the assertion fails,
    /// and it also proves that the ledger follows the inventory.
    /// </summary>
    private void Hold(WeaponItemInfo weapon)
    {
        for (var i = 0; i < 8 && Kit.EquippedItem?.Type != weapon.itemType; i++)
        {
            driver.Tap(InputNames.EquipNextItem);
            driver.RunFrames(2);
        }

        Assert.Same(weapon, driver.Game.weaponManager!.CurrentWeapon);
    }

    /// <summary>
    /// Aims at the torso child and not at the dummy's root, then lets two frames pass so that the
    /// new direction is in effect before an attack.
    /// </summary>
    private void AimAtDummy()
    {
        var torso = SceneObject.Find(TestSceneSupplies.Dummy)!.Transform.Find("Torso")!.SceneObject;
        driver.Players.SetLookDirection(torso, 0);
        driver.RunFrames(2);
    }

    [Theory]
    [InlineData(WeaponType.Revolver)]
    [InlineData(WeaponType.DoubleBarrelShotgun)]
    [InlineData(WeaponType.MP5)]
    [InlineData(WeaponType.MDR)]
    public void EachFirearmFiresAtItsRateHurtsTheDummyAndReloadsWhenItsClipIsEmpty(WeaponType type)
    {
        var info = (ShootableWeaponItemInfo)WeaponItems.Of(type);
        driver.WalkTo(TestSceneSupplies.FiringStand);
        Hold(info);
        AimAtDummy();
        var gun = Kit.EquippedItem!.GetAction<ShootableWeaponAction>()!;
        Assert.Equal(info.clipSize, gun.LoadedAmount);
        var shots = new List<double>();
        var hurt = new List<Health?>();
        // Fired hands over the health component that was hit, or null; the time and the target are
        // stored in step, one entry per shot.
        gun.Fired += h =>
        {
            shots.Add(Time.GameTime);
            hurt.Add(h);
        };
        var before = Dummy.Value;

        // The trigger held down for an automatic, pulled on every other frame for the rest: the clip empties at the weapon's own pace.
        if (gun.Automatic)
        {
            Input.InjectButton(InputNames.Fire1, true);
            driver.WaitUntil(() => gun.LoadedAmount == 0, 10, "the clip to empty");
            Input.InjectButton(InputNames.Fire1, false);
        }
        else
        {
            // The condition itself pulls the trigger and runs a frame, so it has to be evaluated
            // repeatedly. Pulls that come before the weapon is ready must add no shot, which the
            // count below confirms.
            driver.WaitUntil(() =>
            {
                Input.InjectTap(InputNames.Fire1);
                driver.RunFrames(1);
                return gun.LoadedAmount == 0;
            }, 10, "the clip to empty");
        }

        Assert.Equal(info.clipSize, shots.Count);
        for (var i = 1; i < shots.Count; i++)
        {
            // Shots fall on whole frames, so a gap may run over the interval by up to three
            // frames, 0.05 seconds, but may be short of it only by a rounding margin.
            Assert.InRange(shots[i] - shots[i - 1], gun.FireInterval - 0.001, gun.FireInterval + 3 * Frame);
        }

        Assert.All(hurt, h => Assert.Same(Dummy, h));
        if (gun.Pellets == 1)
        {
            Assert.Equal(info.clipSize * gun.Damage, before - Dummy.Value, 2);
        }
        else
        {
            // The spread: more than one pellet of each shot finds the dummy.
            Assert.True(before - Dummy.Value > info.clipSize * gun.Damage, $"the pellets took {before - Dummy.Value}");
        }

        // Empty, it reloads by itself: nothing fires meanwhile, and the clip is full again after the reload time.
        Assert.True(gun.IsReloading);
        var during = shots.Count;
        Input.InjectTap(InputNames.Fire1);
        // The two waits straddle the end of the reload: 0.1 seconds before it the weapon must
        // still refuse to fire, and 0.05 seconds after it the clip must be full.
        driver.RunSeconds(gun.ReloadTime - 0.1f);
        Assert.Equal(during, shots.Count);
        Assert.True(gun.IsReloading);
        driver.RunSeconds(0.15f);
        Assert.False(gun.IsReloading);
        Assert.Equal(info.clipSize, gun.LoadedAmount);
        Assert.Equal(info.clipSize, driver.Game.weaponManager!.Weapons[info]);
    }

    [Fact]
    public void TheBatHurtsOnlyWhatIsWithinReachAndSwingsAtItsOwnPace()
    {
        driver.WalkTo(TestSceneSupplies.FiringStand);
        Hold(WeaponItems.BaseballBat);
        var bat = Kit.EquippedItem!.GetAction<MeleeWeaponAction>()!;
        var swings = new List<Health?>();
        // A swing that reaches nothing is recorded as null, so the list tells a miss from no swing
        // at all.
        bat.Swung += swings.Add;
        AimAtDummy();
        var before = Dummy.Value;

        driver.Tap(InputNames.Fire1);
        // Waiting out the interval makes sure the next tap is not refused because of this first
        // swing.
        driver.RunSeconds(bat.SwingInterval + 0.05);
        Assert.Equal([null], swings);
        Assert.Equal(before, Dummy.Value);

        driver.WalkTo(TestSceneSupplies.DummyPosition + new Vector3(1.5f, 0, 0));
        AimAtDummy();
        driver.Tap(InputNames.Fire1);
        driver.RunFrames(2);
        driver.Tap(InputNames.Fire1); // too soon for a second swing
        driver.RunFrames(2);
        // Three taps so far but two entries: the miss from the firing stand and one hit. The third
        // tap came only two frames after the second.
        Assert.Equal([null, Dummy], swings);
        Assert.Equal(before - bat.Damage, Dummy.Value, 2);
        driver.RunSeconds(bat.SwingInterval);
        driver.Tap(InputNames.Fire1);
        driver.RunFrames(2);
        Assert.Equal(before - 2 * bat.Damage, Dummy.Value, 2);
    }

    [Fact]
    public void AThrownGrenadeFallsBouncesAndHurtsTheDummyInItsBlastButNotTheThrowerOutsideIt()
    {
        driver.WalkTo(TestSceneSupplies.FiringStand + new Vector3(1.5f, 0, -0.9f));
        Hold(WeaponItems.Grenade);
        var hand = Kit.EquippedItem!.GetAction<ThrownWeaponAction>()!;
        // Thrown at the floor short of the dummy, it lands, bounces and rolls up to its feet.
        driver.Players.SetLookDirection(Dummy.Transform.Position + new Vector3(1f, -1.2f, 0) - (driver.Players.PlayerPosition + Vector3.UnitY * 1.65f), 0);
        driver.RunFrames(2);
        ThrownExplosive? thrown = null;
        hand.Thrown += t => thrown = t;
        var before = Dummy.Value;
        var reserve = Kit.GetAmount(WeaponItems.Grenades);

        driver.Tap(InputNames.Fire1);
        driver.RunFrames(2);
        Assert.NotNull(thrown);
        Assert.Equal(0, hand.LoadedAmount);
        Assert.True(hand.IsReloading); // the next grenade comes out of the pocket
        // Stops 0.2 seconds short of the fuse to see the grenade at rest and whole; the 0.3
        // seconds run later carry it past the explosion.
        driver.RunSeconds(hand.Fuse - 0.2f);
        Assert.False(thrown!.HasExploded);
        Assert.Equal(before, Dummy.Value);
        Assert.InRange(thrown.Transform.Position.Y, 0f, 0.5f); // on the floor by now
        Assert.InRange(Vector3.Distance(thrown.Transform.Position, Dummy.Transform.Position), 0f, 4f);

        driver.RunSeconds(0.3);
        Assert.True(thrown.HasExploded);
        Assert.True(Dummy.Value < before, "the blast missed the dummy");
        Assert.Equal(100f, driver.Players.Player!.Health);
        // The empty hand was refilled from the reserve during the fuse, which is why the reserve
        // is one lower although the hand again holds one.
        Assert.Equal(1, hand.LoadedAmount);
        Assert.Equal(reserve - 1, Kit.GetAmount(WeaponItems.Grenades));
    }
}

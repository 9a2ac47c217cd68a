/*
 * Checks the weapon ledger without running a game, through the small world that supplies it.
 * Assigning a record to State is the central step: it rebuilds the ledger's maps from the record
 * and grants the profile's golden weapons. Later calls change the maps and the record together, so
 * the tests compare both, along with the events raised. Ordinary and golden rounds are kept in
 * separate pools, and the golden pool must match the profile.
 */
using Vennarok.Engine.Character;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Tests.Weapons;

// The weapon ledger on its own: grants, the two ammunition pools and the golden weapons of the profile.
public sealed class WeaponLedgerTests : IDisposable
{
    /// <summary>
    /// A fresh world is built for each test case and disposed after it, because xUnit creates a new
    /// instance of the class every time.
    /// </summary>
    private readonly PlayerWorld world = new();

    public void Dispose() => world.Dispose();

    private WeaponManager Ledger => world.Weapons;

    [Fact]
    public void ASecondCopyOfAFirearmBringsOneMagazineAndASecondBatNothing()
    {
        var added = new Recorder<WeaponAdded>();
        var bullets = new Recorder<BulletAdded>();
        var picked = new Recorder<WeaponPickedUp>();
        Ledger.State = new WeaponState();

        Ledger.AddWeapon(WeaponItems.Revolver, "Revolver in the safe");
        Ledger.PickUpWeapon(WeaponItems.Revolver, "Revolver in the car");
        Ledger.AddWeapon(WeaponItems.BaseballBat, null);
        Ledger.PickUpWeapon(WeaponItems.BaseballBat, "Bat in the car");

        // The first revolver arrives with 6 rounds loaded; the second leaves that figure alone and
        // puts its 6 into the reserve. The bat has no ammunition, so its second copy changes
        // neither number.
        Assert.Equal([(WeaponItems.Revolver, 6), (WeaponItems.BaseballBat, 0)], Ledger.Weapons.Select(w => (w.Key, w.Value)));
        Assert.Equal(6, Ledger.Bullets[WeaponItems.RevolverBullets]);
        // Only the first copy of a weapon raises this event, and a weapon granted without a name
        // is listed under its own.
        Assert.Equal([("Revolver", 6, "Revolver in the safe"), ("BaseballBat", 0, "BaseballBat")], added.Seen.Select(e => (e.info.name, e.ammoAmount, e.name)));
        Assert.Equal([(WeaponItems.RevolverBullets, 6)], bullets.Seen.Select(e => (e.info, e.ammoAmount)));
        // PickUpWeapon raises this even for a copy already owned, while AddWeapon does not raise
        // it.
        Assert.Equal([WeaponItems.Revolver, WeaponItems.BaseballBat], picked.Seen.Select(e => e.info));
        // Every source is recorded, second copies included, so that a lookup by weapon and name
        // can tell which ones were taken.
        Assert.Equal(["Revolver in the safe", "Revolver in the car", "BaseballBat", "Bat in the car"], Ledger.State.weaponItems.Select(w => w.name));
        Assert.True(Ledger.HasWeapon(WeaponItems.Revolver, "Revolver in the car"));
        Assert.False(Ledger.HasWeapon(WeaponItems.Revolver, "Bat in the car"));
        Assert.False(Ledger.HasWeapon(WeaponItems.MP5));
        // Available means loaded plus reserve: 6 + 6 for the revolver.
        Assert.Equal(new Dictionary<WeaponType, int> { [WeaponType.Revolver] = 12, [WeaponType.BaseballBat] = 0 }, Ledger.AvailableAmmo);
        Assert.Equal(["Revolver 6", "BaseballBat 0"], Ledger.State.bulletInWeapon.Select(b => b.weaponType + " " + b.amount));
        Assert.Equal(["Revolver 6"], Ledger.State.bulletAmount.Select(b => b.bulletType + " " + b.amount));
    }

    // Five ordinary and three golden revolver rounds; the character reports its one reserve total.
    [Theory]
    [InlineData(6, 3, 3)]
    [InlineData(2, 0, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(9, 6, 3)]
    public void SpentRoundsComeOutOfTheOrdinaryPoolFirstAndGoldenOnesLeaveTheProfile(int reported, int ordinaryAfter, int goldenAfter)
    {
        Ledger.State = new WeaponState();
        ProfileManager.Default.AddGoldenBullets(BulletType.Revolver, 3);
        Ledger.AddBullets(WeaponItems.RevolverBullets, 5);
        Assert.Equal(8, Ledger.AvailableAmmo.GetValueOrDefault(WeaponType.Revolver, 8));

        // The pools hold 5 + 3 = 8. A report of 6 means two spent, both ordinary, leaving 3 and 3.
        // A report of 2 means six spent: all five ordinary and one golden, leaving 0 and 2. A
        // report of 9 is a gain of one, which goes to the ordinary pool.
        Ledger.SetBullets(WeaponItems.RevolverBullets, reported);

        Assert.Equal(ordinaryAfter, Ledger.Bullets[WeaponItems.RevolverBullets]);
        Assert.Equal(goldenAfter, Ledger.GoldenBullets[WeaponItems.RevolverBullets]);
        // Golden rounds belong to the profile, so spending them must lower its count as well as
        // the ledger's.
        Assert.Equal(goldenAfter, ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver));
        Assert.Equal(ordinaryAfter, Ledger.State.bulletAmount.Single(b => b.bulletType == "Revolver").amount);
        Assert.Empty(world.Log.ErrorLines);
    }

    [Fact]
    public void ASplitThatCannotBalanceIsLoggedAndLeavesThePoolsEmpty()
    {
        Ledger.State = new WeaponState();
        ProfileManager.Default.AddGoldenBullets(BulletType.Revolver, 3);
        Ledger.AddBullets(WeaponItems.RevolverBullets, 5);

        // Reaching -1 from 8 would take nine rounds; both pools run out first, and the mismatch is
        // logged without an exception.
        Ledger.SetBullets(WeaponItems.RevolverBullets, -1);

        Assert.Equal(0, Ledger.Bullets[WeaponItems.RevolverBullets]);
        Assert.Equal(0, ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver));
        Assert.Contains("WeaponManager: Incorrect bullet remove RevolverBullets -1", world.Log.ErrorLines);
    }

    [Fact]
    public void GoldenWeaponsComeWithANewRecordWhereTheirAssetsExistAndAreNotGrantedTwice()
    {
        // The MDR is left out on purpose: the profile owns a golden one, but the ledger has no
        // asset to grant.
        Ledger.weaponsInfo = [WeaponItems.BaseballBat, WeaponItems.Revolver, WeaponItems.MP5];
        ProfileManager.Default.AddGoldenWeapons([WeaponType.Revolver, WeaponType.MP5, WeaponType.MDR]);
        // Marks the end of the log, so that only lines written by the assignment below are
        // searched.
        var mark = world.Log.Lines.Count;

        Ledger.State = new WeaponState();

        Assert.Equal([(WeaponItems.Revolver, 6), (WeaponItems.MP5, 30)], Ledger.Weapons.Select(w => (w.Key, w.Value)));
        Assert.Equal(["Revolver", "MP5"], Ledger.State.weaponItems.Select(w => w.name));
        Assert.Single(world.Log.Lines.Skip(mark), l => l.Contains("Golden weapon MDR is not supported yet"));

        // Loading the same record again (a saved game) finds them owned.
        var saved = Ledger.State;
        // Golden weapons are granted on each assignment, but those already in the record are
        // skipped, so both counts stay at two.
        Ledger.State = saved;
        Assert.Equal(2, Ledger.Weapons.Count);
        Assert.Equal(2, saved.weaponItems.Count);

        // A golden weapon bought later arrives in the running game at once.
        Ledger.weaponsInfo = WeaponItems.All;
        ProfileManager.Default.AddGoldenWeapon(WeaponType.DoubleBarrelShotgun);
        Assert.Equal(2, Ledger.Weapons[WeaponItems.DoubleBarrelShotgun]);
    }

    [Fact]
    public void TheRecordRebuildsTheMapsAndAKindWithoutAnAssetIsAContentError()
    {
        var record = new WeaponState { currentWeapon = "MP5" };
        record.bulletInWeapon.Add(new BulletInWeapon(WeaponType.MP5, 12));
        record.bulletInWeapon.Add(new BulletInWeapon(WeaponType.BaseballBat, 0));
        record.bulletAmount.Add(new BulletAmount(BulletType.Machinegun, 40));
        record.bulletItems.Add(new BulletItemState(BulletType.Machinegun, "Box by the gate", 15));

        Ledger.State = record;

        // The current weapon is stored as a name and must resolve to the very same asset object.
        Assert.Same(WeaponItems.MP5, Ledger.CurrentWeapon);
        Assert.Equal([(WeaponItems.MP5, 12), (WeaponItems.BaseballBat, 0)], Ledger.Weapons.Select(w => (w.Key, w.Value)));
        Assert.Equal(40, Ledger.Bullets[WeaponItems.MachinegunBullets]);
        // 12 in the weapon and 40 in reserve.
        Assert.Equal(52, Ledger.AvailableAmmo[WeaponType.MP5]);
        Assert.True(Ledger.HasBulletItem(WeaponItems.MachinegunBullets, "Box by the gate"));
        Assert.Equal(15, Ledger.GetBulletItemState(WeaponItems.MachinegunBullets, "Box by the gate")!.amount);
        // A box is identified by bullet kind and name together, so the right name under another
        // kind finds nothing.
        Assert.Null(Ledger.GetBulletItemState(WeaponItems.RevolverBullets, "Box by the gate"));

        // The same record loaded a moment ago; now neither the MP5 nor the bat it names has an
        // asset, and the assignment throws instead of dropping them.
        Ledger.weaponsInfo = [WeaponItems.Revolver];
        Assert.Throws<InvalidOperationException>(() => Ledger.State = record);
    }
}

/*
 * Plays through arming, shooting, reloading, pick-ups and switching in a PlayerWorld, and checks
 * that the WeaponManager's ledger, its saved state and the character's inventory tell the same
 * story. Weapons a test starts with go into the ledger before Spawn, which arms the character from
 * it. After that, changes run both ways: pick-ups reach the hands, while shots and switches reach
 * the ledger. The host has to run some frames or seconds between an action and its check.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Tests.Player;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Tests.Weapons;

// The ledger and the player's own inventory together: arming a new player, shooting, reloading, the rifle's endless reserve.
public sealed class ArmedPlayerTests : IDisposable
{
    private readonly PlayerWorld world = new();

    /// <summary>
    /// Gives the ledger a state of its own before each test body, and so before any weapon is added
    /// or Spawn is called.
    /// </summary>
    public ArmedPlayerTests() => world.Weapons.State = new WeaponState();

    public void Dispose() => world.Dispose();

    private WeaponManager Ledger => world.Weapons;

    /// <summary>
    /// The full name is needed because, inside this namespace, plain Inventory would mean the
    /// namespace Vennarok.Skelvane.Inventory. Tests read this only after Spawn.
    /// </summary>
    private Vennarok.Engine.Character.Inventory Kit => world.Player.Character.SceneObject.GetComponent<Vennarok.Engine.Character.Inventory>()!;

    /// <summary>
    /// Finds the weapon in the inventory by item type. An item that is missing fails here with a
    /// null reference.
    /// </summary>
    private ShootableWeaponAction Gun(ShootableWeaponItemInfo info) => Kit.GetItem(info.itemType)!.GetAction<ShootableWeaponAction>()!;

    private void Spawn()
    {
        world.Spawn(Vector3.Zero);
        world.Host.RunSeconds(0.2); // the refill waits a moment for the player to settle
    }

    // One pull of the trigger per round, each after the weapon is ready again (its rate of fire, a reload).
    private void Pull(AmmoWeaponAction action, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Waiting comes before the tap, not after it. A reload set off by the last shot is
            // therefore still running when Pull returns, and the tests can check IsReloading
            // straight away.
            world.Host.RunSeconds(action.FireInterval);
            while (action.IsReloading)
            {
                world.Host.RunFrames(1);
            }

            world.Input.Tap(InputNames.Fire1);
            world.Host.RunFrames(2);
        }
    }

    /// <summary>
    /// Compares three pairs: rounds in the weapon, rounds in reserve, and the loaded count in the
    /// saved state. The reserve in the hands is one number, while the ledger keeps ordinary and
    /// golden rounds apart, so they are added, with a missing ordinary entry counting as 0. Single
    /// also demands exactly one saved entry for the weapon type.
    /// </summary>
    private void AssertBooksAgree(ShootableWeaponItemInfo info)
    {
        Assert.Equal(Gun(info).LoadedAmount, Ledger.Weapons[info]);
        Assert.Equal(Kit.GetAmount(info.bullet.itemType), Ledger.Bullets.GetValueOrDefault(info.bullet) + Ledger.GoldenBullets[info.bullet]);
        Assert.Equal(Ledger.Weapons[info], Ledger.State.bulletInWeapon.Single(b => b.weaponType == info.weaponType.ToString()).amount);
    }

    [Fact]
    public void ANewPlayerHoldsTheCurrentWeaponAndShootingAndReloadingKeepTheLedgerEqualToTheHands()
    {
        ProfileManager.Default.AddGoldenBullets(BulletType.Revolver, 3);
        Ledger.AddWeapon(WeaponItems.BaseballBat, null);
        Ledger.AddWeapon(WeaponItems.Revolver, "Revolver in the safe");
        Ledger.AddBullets(WeaponItems.RevolverBullets, 4);
        Ledger.CurrentWeapon = WeaponItems.Revolver;
        var target = PlayerWorld.Box("Target", new Vector3(0, 1.65f, -5), new Vector3(0.6f));
        var health = target.AddComponent<Health>();

        Spawn();

        Assert.Equal(WeaponItems.RevolverItem, Kit.EquippedItem!.Type);
        Assert.True(Kit.GetItem(WeaponItems.BatItem)!.Owned);
        Assert.Equal(6, Gun(WeaponItems.Revolver).LoadedAmount);
        // Four ordinary rounds plus three golden ones. The six in the weapon came with it and are
        // not taken from these.
        Assert.Equal(7, Kit.GetAmount(WeaponItems.RevolverRounds));
        AssertBooksAgree(WeaponItems.Revolver);

        var view = Kit.GetItem(WeaponItems.RevolverItem)!.SceneObject.GetComponent<WeaponView>()!;
        Pull(Gun(WeaponItems.Revolver));
        // Checked within two frames of the shot, because the flash and the recoil both fade; half
        // a second later they are gone.
        Assert.True(view.muzzleFlash!.ActiveSelf);
        Assert.InRange(view.Recoil, 0.5f, 1f);
        Pull(Gun(WeaponItems.Revolver));
        // Two shots have hit by now. The same number is checked again further down to show that
        // the four shots to the side missed.
        Assert.Equal(20f, health.Value);
        world.Host.RunSeconds(0.5);
        Assert.False(view.muzzleFlash.ActiveSelf);
        Assert.True(view.Recoil < 0.01f);

        // Four more at the empty room: nothing to hurt, the rounds are spent all the same.
        world.Player.CameraController.RotateBy(90f, 0f);
        Pull(Gun(WeaponItems.Revolver), 4);
        Assert.Equal(20f, health.Value);
        // Six loaded, less two at the target and four to the side.
        Assert.Equal(0, Ledger.Weapons[WeaponItems.Revolver]);
        AssertBooksAgree(WeaponItems.Revolver);

        // The empty revolver reloads by itself: the four ordinary rounds and two of the three golden ones, for good.
        Assert.True(Gun(WeaponItems.Revolver).IsReloading);
        Assert.True(view.IsReloading);
        world.Host.RunSeconds(Gun(WeaponItems.Revolver).ReloadTime);
        Assert.Equal(6, Gun(WeaponItems.Revolver).LoadedAmount);
        Assert.Equal(0, Ledger.Bullets[WeaponItems.RevolverBullets]);
        Assert.Equal(1, ProfileManager.Default.GetGoldenBulletCount(BulletType.Revolver));
        AssertBooksAgree(WeaponItems.Revolver);
        // Counts everything that can still be fired: six loaded, no ordinary rounds and one
        // golden.
        Assert.Equal(7, Ledger.AvailableAmmo[WeaponType.Revolver]);
    }

    [Fact]
    public void APickUpReachesTheHandsAndSwitchingWeaponsIsRecordedAsTheCurrentOne()
    {
        Spawn();
        Assert.Null(Kit.EquippedItem);

        Ledger.PickUpWeapon(WeaponItems.BaseballBat, "Bat in the car");
        world.Host.RunSeconds(0.1);
        Assert.Equal(WeaponItems.BatItem, Kit.EquippedItem!.Type);
        Assert.Same(WeaponItems.BaseballBat, Ledger.CurrentWeapon);

        Ledger.PickUpWeapon(WeaponItems.Revolver, "Revolver in the safe");
        // The same weapon from a second place. It stays a single weapon with one saved entry, and
        // the reserve ends up at six rounds.
        Ledger.PickUpWeapon(WeaponItems.Revolver, "Revolver in the car");
        world.Host.RunSeconds(0.1);
        Assert.Equal(WeaponItems.RevolverItem, Kit.EquippedItem!.Type);
        Assert.Same(WeaponItems.Revolver, Ledger.CurrentWeapon);
        Assert.Equal("Revolver", Ledger.State.currentWeapon);
        Assert.Equal(6, Kit.GetAmount(WeaponItems.RevolverRounds));
        AssertBooksAgree(WeaponItems.Revolver);

        // The switch starts in the hands this time, so this checks the way back from the inventory
        // to the ledger.
        world.Input.Tap(InputNames.EquipPreviousItem);
        world.Host.RunFrames(2);
        Assert.Same(WeaponItems.BaseballBat, Ledger.CurrentWeapon);
    }

    [Fact]
    public void InAWorldTheWeaponInHandMayNotEnterTheFirstUsableOneIsHeldInstead()
    {
        // Shares the revolver's item type and rounds but may be used only in the dream world, so
        // an item the character could hold is ruled out by its world alone.
        var dreamOnly = new ShootableWeaponItemInfo("DreamRevolver", WeaponType.Revolver, WeaponItems.RevolverItem, WeaponItems.RevolverBullets, 6)
        {
            usageWorlds = [WorldType.Dream],
        };
        // Replaces the ledger's list of weapons, leaving the bat as the only usable choice.
        Ledger.weaponsInfo = [dreamOnly, WeaponItems.BaseballBat];
        Ledger.AddWeapon(dreamOnly, null);
        Ledger.AddWeapon(WeaponItems.BaseballBat, null);
        Ledger.CurrentWeapon = dreamOnly;

        Spawn(); // this room is in the real world

        Assert.Equal(WeaponItems.BatItem, Kit.EquippedItem!.Type);
        // The weapon is in the ledger, yet it is not handed to the character in this world.
        Assert.False(Kit.GetItem(WeaponItems.RevolverItem)!.Owned);
        Assert.Same(WeaponItems.BaseballBat, Ledger.CurrentWeapon);
    }

    [Fact]
    public void TheRifleRefillsItsReserveUpToTheCapAndStops()
    {
        // Both recorders are created before the first shot, so that they see the events from the
        // start.
        var added = new Recorder<Vennarok.Skelvane.Weapons.Events.BulletAdded>();
        var shots = new Recorder<MdrShot>();
        Ledger.AddWeapon(WeaponItems.MDR, null);
        Spawn();

        // Empties one clip, the same 30 rounds that the reload below puts back.
        Pull(Gun(WeaponItems.MDR), 30);
        Assert.Single(shots.Seen);
        world.Host.RunSeconds(5);
        var cap = WeaponItems.MdrRounds.Capacity;
        Assert.Equal(cap, Kit.GetAmount(WeaponItems.MdrRounds));
        AssertBooksAgree(WeaponItems.MDR);

        var seen = added.Seen.Count;
        world.Host.RunSeconds(1);
        // No more rounds are announced in a further second, so the refill really stops at the cap
        // and does not keep adding rounds that are thrown away.
        Assert.Equal(seen, added.Seen.Count);

        // A pull on the empty rifle reloads it: a clip out of the reserve, and the reserve fills up again.
        Pull(Gun(WeaponItems.MDR));
        Assert.True(Gun(WeaponItems.MDR).IsReloading);
        world.Host.RunSeconds(Gun(WeaponItems.MDR).ReloadTime);
        Assert.Equal(30, Gun(WeaponItems.MDR).LoadedAmount);
        // Time for the reserve to win back the 30 rounds the reload took out.
        world.Host.RunSeconds(3);
        Assert.Equal(cap, Kit.GetAmount(WeaponItems.MdrRounds));
        AssertBooksAgree(WeaponItems.MDR);
    }
    [Fact]
    public void AnAmmunitionBoxTakesItsShareFromTheRecordAndIsGoneOnceTaken()
    {
        static BulletItem Box(string name, Vector3 at)
        {
            // Built asleep and then woken, as a level's boxes are, so the box knows its ammunition when it wakes.
            var box = PlayerWorld.Box(name, at, new Vector3(0.4f));
            box.SetActive(false);
            box.AddComponent<Interactable>();
            var item = box.AddComponent<BulletItem>();
            item.info = WeaponItems.RevolverBullets;
            box.SetActive(true);
            return item;
        }

        // An entry belongs to the box with the same ammunition kind and object name, so the names
        // must match those given to Box below.
        Ledger.State.bulletItems.Add(new BulletItemState(BulletType.Revolver, "Box on the shelf", 9));
        Ledger.State.bulletItems.Add(new BulletItemState(BulletType.Revolver, "Box taken", 4) { pickedUp = true });
        // Needed for the text of the pick-up message compared at the end.
        Vennarok.Skelvane.Content.Localisation.GameTerms.EnsureInstalled(Vennarok.Engine.Localisation.Localization.Default);
        var messages = new Recorder<Vennarok.Skelvane.Messages.Events.MessageShowEvent>();
        // At the height of the target in the shooting test and 1.2 units ahead, so the use key
        // reaches this box without turning the player.
        var shelf = Box("Box on the shelf", new Vector3(0, 1.65f, -1.2f));
        var taken = Box("Box taken", new Vector3(3, 0.5f, 0));
        var unknown = Box("Box not shared out", new Vector3(-3, 0.5f, 0));
        // Has no entry in the state, so the amount set here must survive Spawn.
        unknown.amount = 2;
        Spawn();

        Assert.Equal(9, shelf.amount);
        Assert.False(taken.SceneObject.ActiveSelf);
        Assert.True(unknown.SceneObject.ActiveSelf); // no entry yet: the level's share decides, not the box
        Assert.Equal(2, unknown.amount);

        world.Input.Tap(InputNames.Interact);
        world.Host.RunSeconds(0.1);

        Assert.False(shelf.SceneObject.ActiveSelf);
        Assert.True(Ledger.GetBulletItemState(WeaponItems.RevolverBullets, "Box on the shelf")!.pickedUp);
        Assert.Equal(9, Ledger.Bullets[WeaponItems.RevolverBullets]);
        // The player has no golden rounds here, so the hands hold exactly what the box gave the
        // ledger.
        Assert.Equal(9, Kit.GetAmount(WeaponItems.RevolverRounds));
        Assert.Equal("Revolver rounds: 9", Assert.Single(messages.Seen).Message);
    }
    [Fact]
    public void TheGoldenWeaponPerkMakesEveryWeaponHitHarderOnceWhetherOwnedAtTheStartOrBoughtLater()
    {
        Ledger.AddWeapon(WeaponItems.Revolver, null);
        Ledger.AddWeapon(WeaponItems.BaseballBat, null);
        Ledger.CurrentWeapon = WeaponItems.Revolver;
        Spawn();
        var bat = Kit.GetItem(WeaponItems.BatItem)!.GetAction<MeleeWeaponAction>()!;
        // Both damages are read before the perk is added, as the base for the factor of 1.5 below.
        var revolverDamage = Gun(WeaponItems.Revolver).Damage;
        var batDamage = bat.Damage;

        ProfileManager.Default.AddPerk(Vennarok.Skelvane.Player.Perk.GoldWeapon);
        world.Host.RunFrames(1);
        Assert.Equal(revolverDamage * 1.5f, Gun(WeaponItems.Revolver).Damage);

        // The bat was put away when the perk came: it hits harder too, and taking it up does not apply it twice.
        world.Input.Tap(InputNames.EquipNextItem);
        world.Host.RunFrames(3);
        // Applying the perk a second time would give 1.5 * 1.5 = 2.25 times the base.
        Assert.Equal(batDamage * 1.5f, bat.Damage);
        // With two weapons owned, the next one after the bat is the revolver again, which checks
        // that returning to a weapon leaves its damage alone.
        world.Input.Tap(InputNames.EquipNextItem);
        world.Host.RunFrames(3);
        Assert.Equal(revolverDamage * 1.5f, Gun(WeaponItems.Revolver).Damage);
    }
}

/*
 * Checks the inventory together with the weapons that draw on it: capped ammunition, reloading,
 * firing, melee swings and item switching. Items are child objects of the camera, set up inactive
 * with a CharacterItem whose type links them to what the inventory owns. Picking up that type
 * gives the character the item, and the first one is equipped at once. Ammunition lives in two
 * places, the reserve in the inventory and the rounds loaded in the gun, and loading moves it from
 * one to the other.
 */
using Vennarok.Engine.Input;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Character;

public sealed class InventoryTests : IDisposable
{
    private readonly HeadlessHost host = TestHosts.OneFixedStepPerFrame();
    private readonly CharacterRig rig;
    private readonly ItemType revolverRounds = new("Revolver bullets", capacity: 30);
    private readonly ItemType revolver = new("Revolver");
    private readonly ItemType bat = new("Bat");
    private readonly List<(ItemType Type, int Amount)> changes = [];

    public InventoryTests()
    {
        CharacterRig.Floor();
        rig = new CharacterRig(Vector3.Zero);
        // Records the new total and not the difference: going from 25 to 30 is noted as 30.
        rig.Inventory.AmountChanged += (type, amount) => changes.Add((type, amount));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Prepares a six-round revolver that the character does not own yet. The tests call this
    /// before they pick up the revolver type, so that the item exists when it is given.
    /// </summary>
    private ShootableWeaponAction AddRevolver()
    {
        var item = new SceneObject("Revolver", rig.Camera.Transform);
        item.AddComponent<CharacterItem>().Type = revolver;
        var gun = item.AddComponent<ShootableWeaponAction>();
        gun.Ammo = revolverRounds;
        gun.ClipSize = 6;
        gun.Damage = 30f;
        item.SetActive(false);
        return gun;
    }

    [Fact]
    public void AmmunitionIsCappedAndAPickUpAtTheCapIsRefusedSilently()
    {
        Assert.True(rig.Inventory.PickUp(revolverRounds, 25));
        // 25 + 25 is cut to the capacity of 30. The pick-up still succeeds because part of it
        // fitted.
        Assert.True(rig.Inventory.PickUp(revolverRounds, 25));
        Assert.Equal(30, rig.Inventory.GetAmount(revolverRounds));

        Assert.False(rig.Inventory.PickUp(revolverRounds, 1));
        Assert.False(rig.Inventory.PickUp(revolverRounds, 0));
        // Neither the refused pick-up at the cap nor the one of zero rounds leaves an entry.
        Assert.Equal([(revolverRounds, 25), (revolverRounds, 30)], changes);
    }

    [Fact]
    public void GivingAWeaponWithRoundsMovesThemFromTheReserveIntoTheClip()
    {
        var gun = AddRevolver();
        rig.Inventory.PickUp(revolver, 1);
        rig.Inventory.PickUp(revolverRounds, 4);

        Assert.Equal(4, gun.LoadFromReserve(4));

        Assert.Equal(4, gun.LoadedAmount);
        Assert.Equal(0, rig.Inventory.GetAmount(revolverRounds));
        // Only the rounds appear, first the pick-up and then the emptied reserve; picking up the
        // revolver itself leaves no entry.
        Assert.Equal([(revolverRounds, 4), (revolverRounds, 0)], changes);
    }

    [Fact]
    public void FiringHurtsWhatTheCameraAimsAtAndReportsTheRoundsLeft()
    {
        var gun = AddRevolver();
        // Stands 6 units ahead, facing the shooter. It has its own input, so the taps below fire
        // only the first character's gun.
        var target = new CharacterRig(new Vector3(0, 0, -6), yawDegrees: 180f);
        var used = new List<int>();
        rig.Inventory.AmmoUsed += (_, ammo, loaded) => used.Add(loaded);
        rig.Inventory.PickUp(revolver, 1);
        rig.Inventory.PickUp(revolverRounds, 10);
        // Fills the clip from the ten rounds: 6 are loaded and 4 stay in reserve, as the last
        // check confirms.
        gun.Reload();
        Assert.Same(gun.Item, rig.Inventory.EquippedItem);
        host.RunFrames(2);

        rig.Input.Tap(InputNames.Fire1);
        host.RunFrames(2);
        rig.Input.Tap(InputNames.Fire1);
        host.RunFrames(2);

        // Two hits of 30 leave 40. The shots start inside the shooter's own capsule, so its
        // untouched health matters too.
        Assert.Equal(40f, target.Health.Value);
        Assert.Equal(100f, rig.Health.Value);
        Assert.Equal([5, 4], used);
        Assert.Equal(4, rig.Inventory.GetAmount(revolverRounds));
    }

    [Fact]
    public void EquipNextAndPreviousCycleThroughOwnedItemsOnThePress()
    {
        // The revolver object is made first, yet the bat is picked up first and takes index 0.
        AddRevolver();
        var batObject = new SceneObject("Bat", rig.Camera.Transform);
        batObject.AddComponent<CharacterItem>().Type = bat;
        batObject.AddComponent<MeleeWeaponAction>();
        batObject.SetActive(false);
        var equipped = new List<(string, int)>();
        rig.Inventory.ItemEquipped += (item, slot) => equipped.Add((item.Type!.Name, slot));

        rig.Inventory.PickUp(bat, 1);
        rig.Inventory.PickUp(revolver, 1);
        rig.Input.SetButton(InputNames.EquipNextItem, true);
        host.RunFrames(5); // held for several frames: one switch
        rig.Input.SetButton(InputNames.EquipNextItem, false);
        host.RunFrames(1);
        rig.Input.Tap(InputNames.EquipPreviousItem);
        // The entries are the bat equipped on its pick-up, the revolver on next, and the bat on
        // previous. Picking up the second weapon does not switch to it.
        host.RunFrames(2);

        Assert.Equal([("Bat", 0), ("Revolver", 1), ("Bat", 0)], equipped);
        Assert.True(batObject.ActiveSelf);
    }
    [Fact]
    public void ReloadingOnItsButtonReportsTheReserveDropBeforeTheNewLoadAndAnEmptyGunClicks()
    {
        var gun = AddRevolver();
        var heard = new List<string>();
        rig.Inventory.AmountChanged += (_, amount) => heard.Add("reserve " + amount);
        rig.Inventory.AmmoLoaded += (_, _, loaded) => heard.Add("loaded " + loaded);
        gun.Reloaded += taken => heard.Add("reloaded " + taken);
        gun.DryFired += () => heard.Add("click");
        gun.Fired += hurt => heard.Add(hurt == null ? "shot at nothing" : "shot");
        rig.Inventory.PickUp(revolver, 1);
        rig.Inventory.PickUp(revolverRounds, 8);
        host.RunFrames(1);

        rig.Input.Tap(InputNames.Reload);
        host.RunFrames(2);
        for (var i = 0; i < 7; i++)
        {
            rig.Input.Tap(InputNames.Fire1);
            host.RunFrames(2);
        }

        // The seventh pull finds the clip empty and reloads the last two rounds instead of firing.
        Assert.Equal(["reserve 8", "reserve 2", "loaded 6", "reloaded 6"], heard.GetRange(0, 4));
        Assert.Equal(Enumerable.Repeat("shot at nothing", 6), heard.GetRange(4, 6));
        Assert.Equal(["reserve 0", "loaded 2", "reloaded 2"], heard.GetRange(10, 3));
        // 4 notices from the pick-up and first reload, 6 shots and 3 from the automatic reload
        // make 13, so the seventh pull added neither a shot nor a click.
        Assert.Equal(13, heard.Count);

        for (var i = 0; i < 3; i++)
        {
            rig.Input.Tap(InputNames.Fire1);
            host.RunFrames(2);
        }

        // Two rounds are left in the clip and none in reserve, so the third pull can neither fire
        // nor reload and only clicks.
        Assert.Equal(["shot at nothing", "shot at nothing", "click"], heard.GetRange(13, 3));
        Assert.Equal(0, gun.LoadedAmount);
    }

    [Fact]
    public void ASwingTellsWhetherItHurtSomething()
    {
        var batObject = new SceneObject("Bat", rig.Camera.Transform);
        batObject.AddComponent<CharacterItem>().Type = bat;
        var swing = batObject.AddComponent<MeleeWeaponAction>();
        batObject.SetActive(false);
        var hurt = new List<Health?>();
        swing.Swung += h => hurt.Add(h);
        rig.Inventory.PickUp(bat, 1);
        host.RunFrames(1);

        // The first swing happens before the target exists, so it must report null and not stay
        // silent.
        rig.Input.Tap(InputNames.Fire1);
        host.RunFrames(2);
        // Placed 1.2 units ahead, within reach of the bat; one frame runs with it in place before
        // the second swing.
        var target = new CharacterRig(new Vector3(0, 0, -1.2f), yawDegrees: 180f);
        host.RunFrames(1);
        rig.Input.Tap(InputNames.Fire1);
        host.RunFrames(2);

        Assert.Equal([null, target.Health], hurt);
        // The test sets no damage, so the loss of 25 is the melee action's default.
        Assert.Equal(75f, target.Health.Value);
    }
}

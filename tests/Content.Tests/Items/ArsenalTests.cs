/*
 * Compares the weapon and bullet data with the player prefab and with weapons placed in the world.
 * The first test walks through the weapon list, finds the held item for each entry by item type
 * and checks the action that suits its kind; the second places one revolver and looks at its
 * parts.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Content.Tests.Items;

// The weapon data against the player's hands: what the ledger grants must be something the player can hold.
public sealed class ArsenalTests
{
    [Fact]
    public void EveryKindHasOneAssetAndThePlayerHasAMatchingWeaponInHand()
    {
        // Enum values come in ascending order, so the list must hold one entry for each kind in
        // that same order.
        Assert.Equal(Enum.GetValues<WeaponType>(), WeaponItems.All.Select(w => w.weaponType));
        Assert.Equal(Enum.GetValues<BulletType>(), WeaponItems.AllBullets.Select(b => b.bulletType));
        Assert.Equal(WeaponItems.All.Length, WeaponItems.All.Select(w => w.name).Distinct().Count());

        using var host = new HeadlessHost();
        var player = new PlayerPrefab().Instantiate(Vector3.Zero);
        var items = new List<CharacterItem>();
        // Held weapons are switched off until owned, so inactive objects have to be searched too.
        // The equal count rules out held items that no entry describes.
        player.GetComponentsInChildren(items, includeInactive: true);
        Assert.Equal(WeaponItems.All.Length, items.Count);
        foreach (var info in WeaponItems.All)
        {
            var item = Assert.Single(items, i => i.Type == info.itemType);
            Assert.False(item.SceneObject.ActiveSelf, info.name + " shows before it is owned");
            var view = item.SceneObject.GetComponent<WeaponView>();
            Assert.NotNull(view?.model);
            var parts = new List<MeshRenderer>();
            view.model!.SceneObject.GetComponentsInChildren(parts, includeInactive: true);
            Assert.True(parts.Count >= 3, info.name + " has next to no model");
            // Grenades are told by kind before the firearm test, so they are held to the thrown
            // action whatever class their data has.
            if (info.weaponType == WeaponType.Grenade)
            {
                var thrown = item.GetAction<ThrownWeaponAction>();
                Assert.NotNull(thrown);
                Assert.Equal((1, WeaponItems.Grenades), (thrown.ClipSize, thrown.Ammo));
                Assert.NotNull(thrown.Projectile);
                Assert.NotNull(view.throwSound);
                Assert.NotNull(view.blastSound);
            }
            else if (info is ShootableWeaponItemInfo firearm)
            {
                var gun = item.GetAction<ShootableWeaponAction>();
                Assert.NotNull(gun);
                // Clip size and ammunition are stated both in the data and on the held gun, and
                // the two must agree.
                Assert.Equal((firearm.clipSize, firearm.bullet.itemType), (gun.ClipSize, gun.Ammo));
                Assert.True(gun.Damage > 0 && gun.Range > 0 && gun.FireInterval > 0 && gun.ReloadTime > 0, info.name);
                Assert.NotNull(view.shotSound);
                Assert.NotNull(view.muzzleFlash?.GetComponent<Vennarok.Engine.Rendering.Light>());
            }
            else
            {
                // What is neither grenade nor firearm must be a melee weapon.
                Assert.NotNull(item.GetAction<MeleeWeaponAction>());
            }
        }

        // Clip sizes in list order, with weapons that do not shoot left out; adding or moving a
        // firearm means changing this row.
        Assert.Equal([6, 2, 30, 30, 1], WeaponItems.All.OfType<ShootableWeaponItemInfo>().Select(w => w.clipSize));
        Assert.NotNull(player.GetComponent<Vennarok.Skelvane.Player.PlayerWeaponHandler>());
    }

    [Fact]
    public void AWeaponLyingInTheWorldIsAnInteractablePickUpOnTheSurfaceItIsPlacedOn()
    {
        using var host = new HeadlessHost();
        var lying = new WeaponItemPrefab("Revolver in the safe", WeaponItems.Revolver).Instantiate(new Vector3(1, 0.9f, 2));

        Assert.Equal("Revolver in the safe", lying.Name);
        Assert.Same(WeaponItems.Revolver, lying.GetComponent<WeaponItem>()!.info);
        Assert.NotNull(lying.GetComponent<Interactable>());
        var box = lying.GetComponent<BoxCollider>()!;
        // The underside of the box must lie at the object's own origin: a box 0.2 high needs its
        // centre at 0.1. Placed at height 0.9, the weapon then rests on a surface at 0.9.
        Assert.InRange(box.Center.Y - box.Size.Y / 2, -0.001f, 0.001f);
        var parts = new List<MeshRenderer>();
        lying.GetComponentsInChildren(parts);
        Assert.Contains(parts, p => p.Name == "Cylinder");
        Assert.Contains(parts, p => p.Name == "Grip");
        Assert.Contains(parts, p => p.Name == "Barrel");
    }
}

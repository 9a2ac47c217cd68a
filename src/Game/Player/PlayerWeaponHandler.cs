/*
 * Keeps the character's inventory in step with the weapon manager's ledger in two ways. Start
 * launches one refill routine that copies the whole ledger once the inventory's object is active,
 * while the event subscriptions, held from OnEnable to OnDisable, pass on later additions after a
 * short delay. Both ways end in GiveWeapon or GiveAmmunition, which do nothing when the inventory
 * is missing or destroyed. Weapons, but not ammunition, are also filtered by the current world.
 */
using System.Collections;
using Vennarok.Engine.Character;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Profile.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// Arms a freshly created player from the weapon ledger (weapons first, the one in hand last, then
/// the ammunition), and hands the character each weapon and round the ledger gains later.
/// </summary>
public sealed class PlayerWeaponHandler : Component
{
    public const float RefillDelay = 0.1f;
    public const float GiveDelay = 0.05f;

    public Vennarok.Engine.Character.Inventory? playerInventory;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        // The lambda keeps the event's own values, so what is given after the delay is the amount
        // announced, not the ledger's total at that moment.
        subscriptions.Add(EventBus.Subscribe<WeaponAdded>(e => StartRoutine(Later(() => GiveWeapon(e.info, e.ammoAmount, immediate: false, equip: true)))));
        subscriptions.Add(EventBus.Subscribe<BulletAdded>(e => StartRoutine(Later(() => GiveAmmunition(e.info, e.ammoAmount)))));
        subscriptions.Add(EventBus.Subscribe<GoldenBulletsAdded>(e => StartRoutine(Later(() => GiveGolden(e.type, e.bulletCount)))));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    protected override void Start()
    {
        // An inventory assigned beforehand wins; the search of the children, inactive ones
        // included, only fills a null.
        playerInventory ??= SceneObject.GetComponentInChildren<Vennarok.Engine.Character.Inventory>(includeInactive: true);
        // The manager runs the refill, so it finishes even if this player goes first.
        if (Manager() is { } manager && playerInventory is not null)
        {
            manager.StartRoutine(Refill(manager, playerInventory));
        }
    }

    /// <summary>Gives the character a weapon with <paramref name="bullets"/> loaded, unless it may not be held in this world.</summary>
    public void GiveWeapon(WeaponItemInfo info, int bullets, bool immediate, bool equip)
    {
        ArgumentNullException.ThrowIfNull(info);
        var inventory = playerInventory;
        if (inventory is null || inventory.IsDestroyed || !UsableHere(info))
        {
            return;
        }

        inventory.PickUp(info.itemType, 1, 0, immediate, equip);
        // With 0 bullets the weapon itself has still been picked up; only the loading below is
        // skipped.
        if (bullets == 0 || inventory.GetItem(info.itemType) is not { } item)
        {
            return;
        }

        // Each action that takes ammunition gets the full bullet count, so a weapon with two such
        // actions and 6 bullets is given 6 for each.
        foreach (var action in item.Actions)
        {
            if (action.AmmoType is not { } ammo)
            {
                continue;
            }

            // The rounds go through the reserve into the clip, so the reserve the character reports stays the reserve.
            inventory.PickUp(ammo, bullets, -1, immediate: true, forceEquip: false);
            if (action is AmmoWeaponAction gun)
            {
                gun.LoadFromReserve(bullets);
            }
            else
            {
                action.LoadedAmount = bullets;
            }
        }
    }

    public void GiveAmmunition(BulletItemInfo info, int amount)
    {
        ArgumentNullException.ThrowIfNull(info);
        var inventory = playerInventory;
        if (inventory is null || inventory.IsDestroyed)
        {
            return;
        }

        inventory.PickUp(info.itemType, amount, -1, immediate: false, forceEquip: true);
    }

    private IEnumerator Refill(WeaponManager manager, Vennarok.Engine.Character.Inventory inventory)
    {
        yield return new WaitForSeconds(RefillDelay);
        // Waits frame by frame for the inventory's object to become active; destruction also ends
        // the loop, so the check after it must come before any use.
        while (!inventory.IsDestroyed && !inventory.SceneObject.ActiveInHierarchy)
        {
            yield return null;
        }

        if (inventory.IsDestroyed)
        {
            yield break;
        }

        // No yield follows, so the busy flag is raised and lowered within a single step of the
        // routine, and the finally block clears it even if giving throws.
        manager.IsBusy = true;
        try
        {
            if (manager.Weapons.Count > 0)
            {
                // Must run before CurrentWeapon is read, since it may replace it. With A, B and C
                // in the ledger and B current, A and C are given unequipped, then B is given
                // equipped.
                ChooseWeaponInHand(manager);
                var current = manager.CurrentWeapon;
                foreach (var (weapon, bullets) in manager.Weapons)
                {
                    if (weapon != current)
                    {
                        GiveWeapon(weapon, bullets, immediate: true, equip: false);
                    }
                }

                if (current is not null)
                {
                    GiveWeapon(current, manager.Weapons.GetValueOrDefault(current), immediate: true, equip: true);
                }
            }

            foreach (var (bullet, amount) in manager.Bullets)
            {
                GiveAmmunition(bullet, amount);
            }

            foreach (var (bullet, amount) in manager.GoldenBullets)
            {
                GiveAmmunition(bullet, amount);
            }
        }
        finally
        {
            manager.IsBusy = false;
        }
    }

    /// <summary>
    /// Needs a non-empty ledger, because First throws on an empty one; Refill checks the count
    /// beforehand. If no weapon is usable in this world, the current one stays and GiveWeapon later
    /// turns it down.
    /// </summary>
    private static void ChooseWeaponInHand(WeaponManager manager)
    {
        if (manager.CurrentWeapon is null)
        {
            manager.CurrentWeapon = manager.Weapons.Keys.First();
        }

        if (!UsableHere(manager.CurrentWeapon!))
        {
            foreach (var weapon in manager.Weapons.Keys)
            {
                if (UsableHere(weapon))
                {
                    manager.CurrentWeapon = weapon;
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The event names only a bullet type, so the matching item info is looked up among the
    /// ledger's golden keys; the first match is used, and without one nothing is given.
    /// </summary>
    private void GiveGolden(BulletType type, int count)
    {
        if (Manager() is not { } manager)
        {
            return;
        }

        foreach (var bullet in manager.GoldenBullets.Keys)
        {
            if (bullet.bulletType == type)
            {
                GiveAmmunition(bullet, count);
                return;
            }
        }
    }

    private static bool UsableHere(WeaponItemInfo info)
    {
        // Without a level manager the world counts as Real, so weapons are then judged by whether
        // they list that world.
        var world = ManagerLookup.Find(g => g.levelManager)?.CurrentWorld ?? WorldType.Real;
        return Array.IndexOf(info.usageWorlds, world) >= 0;
    }

    private static IEnumerator Later(Action give)
    {
        yield return new WaitForSeconds(GiveDelay);
        give();
    }

    private static WeaponManager? Manager() => ManagerLookup.Find(g => g.weaponManager);
}

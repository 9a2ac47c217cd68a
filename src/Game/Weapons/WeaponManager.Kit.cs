using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;
using Vennarok.Skelvane.Weapons.Bullets;
using Vennarok.Skelvane.Weapons.Events;

namespace Vennarok.Skelvane.Weapons;

/// <summary>The character's inventory notices, written back into the ledger while no refill runs.</summary>
public sealed partial class WeaponManager
{
    /// <summary>How long after a shot its pulse comes.</summary>
    public const float ShotHapticDelay = 0.1f;

    private Vennarok.Engine.Character.Inventory? boundInventory;

    private void BindCharacter(SceneObject character)
    {
        UnbindCharacter(null);
        var inventory = character.GetComponentInChildren<Vennarok.Engine.Character.Inventory>(includeInactive: true);
        if (inventory is null)
        {
            return;
        }

        boundInventory = inventory;
        inventory.ItemEquipped += OnItemEquipped;
        inventory.AmmoUsed += OnAmmoUsed;
        inventory.AmmoLoaded += OnAmmoLoaded;
        inventory.AmountChanged += OnAmountChanged;
    }

    private void UnbindCharacter(SceneObject? character)
    {
        if (boundInventory is not { } inventory)
        {
            return;
        }

        // Another character going away leaves the player's bound.
        if (character is not null && !character.IsDestroyed
            && character.GetComponentInChildren<Vennarok.Engine.Character.Inventory>(includeInactive: true) != inventory)
        {
            return;
        }

        inventory.ItemEquipped -= OnItemEquipped;
        inventory.AmmoUsed -= OnAmmoUsed;
        inventory.AmmoLoaded -= OnAmmoLoaded;
        inventory.AmountChanged -= OnAmountChanged;
        boundInventory = null;
    }

    private void OnItemEquipped(CharacterItem item, int slot)
    {
        if (IsBusy)
        {
            return;
        }

        var weapon = WeaponOf(item);
        CurrentWeapon = weapon;
        EventBus.Dispatch(new ChangedCurrentWeapon(weapon));
        logger.Log("CurrentWeapon", weapon.name);
    }

    private void OnAmmoUsed(CharacterItem item, ItemType ammoType, int amount)
    {
        if (IsBusy)
        {
            return;
        }

        var weapon = WeaponOf(item);
        SetAmmoForWeapon(weapon, amount);
        logger.Log("UseConsumableItem", weapon.weaponType, amount);
        switch (weapon.weaponType)
        {
            case WeaponType.Revolver:
                EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, ShotHapticDelay));
                break;
            case WeaponType.DoubleBarrelShotgun:
                EventBus.Dispatch(new HapticVibration(HapticType.Success, ShotHapticDelay));
                break;
            case WeaponType.MP5:
                EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, ShotHapticDelay));
                break;
            case WeaponType.MDR when amount == 0:
                EventBus.Dispatch(new HapticVibration(HapticType.Success, ShotHapticDelay));
                EventBus.Dispatch(new MdrShot());
                // The rifle comes without spare rounds, and its endless reserve only refills when a round
                // leaves it: an empty reserve gets its first round here, and the refill carries on from it.
                var rounds = FindBullet(BulletType.MDR);
                if (Bullets.GetValueOrDefault(rounds) + GoldenBullets.GetValueOrDefault(rounds) == 0)
                {
                    AddBullets(rounds, 1);
                }

                break;
        }
    }

    // A reload moved rounds into the clip; the reserve's drop was reported just before.
    private void OnAmmoLoaded(CharacterItem item, ItemType ammoType, int loaded)
    {
        if (!IsBusy)
        {
            SetAmmoForWeapon(WeaponOf(item), loaded);
        }
    }

    private void OnAmountChanged(ItemType type, int amount)
    {
        if (IsBusy)
        {
            return;
        }

        var bullet = Array.Find(bulletsInfo, b => b.itemType == type)
            ?? throw new InvalidOperationException("WeaponManager: no ammunition asset for the character's item " + type.Name);
        // The rifle never runs dry: every round leaving the reserve is put back, up to the reserve's cap.
        if (bullet.bulletType == BulletType.MDR)
        {
            AddBullets(FindBullet(BulletType.MDR), 1);
        }

        SetBullets(bullet, amount);
        logger.Log("AdjustItemAmount", bullet.bulletType, amount);
    }

    private WeaponItemInfo WeaponOf(CharacterItem item) =>
        Array.Find(weaponsInfo, w => w.itemType == item.Type)
        ?? throw new InvalidOperationException("WeaponManager: no weapon asset for the character's item " + item.Name);
}

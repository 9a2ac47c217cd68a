using System.Globalization;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The rounds of the weapon in hand beside the fire button: "loaded/reserve" (the golden reserve
/// counted in), the infinity sign for the rifle that never runs dry, nothing for a melee weapon or
/// a weapon that may not be held in this world.
/// </summary>
public sealed class AmmoPanel : Component
{
    public Label? bulletsText;
    public SceneObject? infinityImage;

    private int shownLoaded = -1;
    private int shownReserve = -1;

    protected override void Update()
    {
        var manager = ManagerLookup.Find(g => g.weaponManager);
        var weapon = manager?.CurrentWeapon;
        var world = ManagerLookup.Find(g => g.levelManager)?.CurrentWorld;
        var usable = weapon is not null && (world is null || Array.IndexOf(weapon.usageWorlds, world.Value) >= 0);
        var shootable = usable ? weapon as ShootableWeaponItemInfo : null;
        var infinite = shootable?.weaponType == WeaponType.MDR;
        SetActive(infinityImage, infinite);
        if (bulletsText is null)
        {
            return;
        }

        if (shootable is null || infinite)
        {
            SetActive(bulletsText.SceneObject, false);
            return;
        }

        SetActive(bulletsText.SceneObject, true);
        var loaded = manager!.Weapons.GetValueOrDefault(shootable);
        var reserve = manager.Bullets.GetValueOrDefault(shootable.bullet) + manager.GoldenBullets.GetValueOrDefault(shootable.bullet);
        // Only a change makes a new string: the panel draws every frame.
        if (loaded != shownLoaded || reserve != shownReserve)
        {
            shownLoaded = loaded;
            shownReserve = reserve;
            bulletsText.Text = loaded.ToString(CultureInfo.InvariantCulture) + "/" + reserve.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void SetActive(SceneObject? target, bool active)
    {
        if (target is not null && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }
}

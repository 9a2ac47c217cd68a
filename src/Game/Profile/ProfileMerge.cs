using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Profile;

/// <summary>
/// The steps that fold a cloud copy into the local profile: sets are united, quantities summed, and a
/// clown skin chosen here is never overwritten. Runs inside the manager's save batch.
/// </summary>
internal static class ProfileMerge
{
    public static void Into(ProfileManager manager, Profile remote)
    {
        manager.AddUnlockedAchievements(remote.achievements);
        if (remote.clownSkin.Length > 0)
        {
            manager.InitClownSkin(EnumExtension.ParseOrDefault(remote.clownSkin, ClownSkin.Default));
        }

        foreach (var bullets in remote.goldenBullets)
        {
            manager.AddGoldenBullets(EnumExtension.ParseOrDefault(bullets.type, default(BulletType)), bullets.count);
        }

        foreach (var weapon in remote.goldenWeapons)
        {
            manager.AddGoldenWeapon(EnumExtension.ParseOrDefault(weapon.type, default(WeaponType)));
        }

        manager.AddGoldenAidKit(remote.goldenAidKitCount);
        manager.AddPerks(remote.perks.Select(p => EnumExtension.ParseOrDefault(p, default(Perk))));
        manager.AddOpenedEndings(remote.openedEndings.Select(e => EnumExtension.ParseOrDefault(e, default(EndingType))));
        manager.AddAchievementConditions(remote.achievementsConditions);
    }
}

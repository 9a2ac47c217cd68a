/*
 * Exercises the player's profile: golden weapons, bullets and aid kits, endings, achievements,
 * perks and the clown skin, and how they are saved and merged. The tests change the profile
 * through ProfileManager and use Recorder objects to collect the events that follow. A recorder
 * sees what happens after it is made, so where it is created decides what a test counts.
 * GameTestContext surrounds each test and can restart the game to show what was really stored.
 */
using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Profile.Events;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;
using PlayerProfile = Vennarok.Skelvane.Profile.Profile;

namespace Vennarok.Skelvane.Tests.Profile;

public sealed class ProfileManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the context exists before the default manager
    /// is first read.
    /// </summary>
    private readonly GameTestContext context = new();
    private readonly ProfileManager manager = ProfileManager.Default;

    public void Dispose() => context.Dispose();

    [Fact]
    public void FirstStart_CompletesOwnedContent_AndASecondStartAddsNothing()
    {
        var unlocked = new Recorder<AchievementUnlocked>();
        var weapons = new Recorder<GoldenWeaponAdded>();
        var perks = new Recorder<PerkAdded>();

        manager.Load();
        manager.CompleteOwnedContent();

        // Completing the owned content adds four golden weapons, and passing three on the way
        // unlocks Rambo.
        Assert.Equal(["Rambo", "FullyEquipped"], unlocked.Seen.Select(u => u.achievement));
        Assert.Equal([WeaponType.Revolver, WeaponType.DoubleBarrelShotgun, WeaponType.MP5, WeaponType.MDR], weapons.Seen.Select(w => w.weapon));
        Assert.Equal(Enum.GetValues<Perk>(), perks.Seen.Select(p => p.perk));
        Assert.Equal("Default", manager.Profile.clownSkin);
        Assert.True(ProfileManager.IsProfileAvailable());

        // After the restart the test goes through ProfileManager.Default again instead of the
        // field, and uses new recorders. What it finds therefore comes from the stored profile,
        // and the completion must see that nothing is missing: no unlock and no save.
        context.Restart();
        var again = new Recorder<AchievementUnlocked>();
        var saved = new Recorder<ProfileSaved>();
        ProfileManager.Default.Load();
        ProfileManager.Default.CompleteOwnedContent();

        Assert.Empty(again.Seen);
        Assert.Empty(saved.Seen);
        Assert.Equal(4, ProfileManager.Default.GetGoldenWeapons().Length);
        Assert.Equal(5, ProfileManager.Default.GetPerks().Length);
    }

    [Fact]
    public void GoldenWeapons_AreAddedOnce_AndRamboWantsExactlyThree()
    {
        var added = new Recorder<GoldenWeaponAdded>();
        var unlocked = new Recorder<AchievementUnlocked>();
        // The second Revolver is ignored, so five entries give four events. Rambo unlocks when MDR
        // makes the count three, and Grenade, the fourth, does not unlock it again.
        manager.AddGoldenWeapons([WeaponType.Revolver, WeaponType.Revolver, WeaponType.MP5, WeaponType.MDR, WeaponType.Grenade]);

        Assert.Equal(4, added.Seen.Count);
        Assert.Equal(["Rambo"], unlocked.Seen.Select(u => u.achievement));

        // A profile that already holds four never unlocks it, even with the achievement cleared.
        manager.Profile.achievements.Clear();
        manager.AddGoldenWeapon(WeaponType.Revolver);
        Assert.Single(unlocked.Seen);
    }

    [Fact]
    public void GoldenBullets_AddAndSpend_NeverBelowZero()
    {
        var added = new Recorder<GoldenBulletsAdded>();
        manager.AddGoldenBullets(BulletType.Revolver, 10);
        manager.AddGoldenBullets(new Dictionary<BulletType, int> { [BulletType.Revolver] = 5, [BulletType.MDR] = 3 });
        // Revolver ends at 10 + 5 - 4 = 11. Taking 50 from 3 MDR bullets stops at 0, and taking 5
        // Shotgun bullets from none leaves 0 as well.
        manager.RemoveGoldenBullets(BulletType.Revolver, 4);
        manager.RemoveGoldenBullets(BulletType.MDR, 50);
        manager.RemoveGoldenBullets(BulletType.Shotgun, 5);

        // The event carries the amount just added, not the new total, so the second Revolver entry
        // is 5 and not 15.
        Assert.Equal([10, 5, 3], added.Seen.Select(a => a.bulletCount));
        Assert.Equal(11, manager.GetGoldenBulletCount(BulletType.Revolver));
        Assert.Equal(0, manager.GetGoldenBulletCount(BulletType.MDR));
        Assert.Equal(0, manager.GetGoldenBullets()[BulletType.Shotgun]);
        Assert.Equal(0, manager.GetGoldenBulletCount(BulletType.Grenade));
    }

    [Fact]
    public void AidKits_Endings_Achievements_AndCounters()
    {
        var unlocked = new Recorder<AchievementUnlocked>();
        // Using a kit when there are none must leave the count at 0; a count of -1 would make the
        // later 2 - 1 come out wrong.
        manager.UseGoldenAidKit();
        Assert.Equal(0, manager.GetGoldenAidKitCount());
        manager.AddGoldenAidKit(2);
        manager.UseGoldenAidKit();
        Assert.Equal(1, manager.GetGoldenAidKitCount());

        // Endings are kept once each, in the order in which they were first opened.
        manager.AddOpenedEndings([EndingType.Good, EndingType.Bad2, EndingType.Good]);
        Assert.Equal([EndingType.Good, EndingType.Bad2], manager.GetOpenedEndings());

        // AddUnlockedAchievement records the name without an event. UnlockAchievement then finds
        // Traveler already held and stays silent, while Legend is announced on its first unlock
        // and not on its second.
        manager.AddUnlockedAchievement("Traveler");
        manager.UnlockAchievement("Traveler");
        manager.UnlockAchievement("Legend");
        manager.UnlockAchievement("Legend");
        Assert.Equal(["Legend"], unlocked.Seen.Select(u => u.achievement));
        Assert.True(manager.GetUnlockedAchievements().SetEquals(["Traveler", "Legend"]));

        // The condition is met when the counter equals the target, not when it has reached it: 49
        // fails, 50 passes and 51 fails again. A caller has to test after each step or it can miss
        // the moment. A counter that was never added is not done, even for a target of 0.
        manager.AddAchievementCondition("killedEnemies", 49);
        Assert.False(manager.IsAchievementConditionDone("killedEnemies", 50));
        manager.AddAchievementCondition("killedEnemies", 1);
        Assert.True(manager.IsAchievementConditionDone("killedEnemies", 50));
        manager.AddAchievementCondition("killedEnemies", 1);
        Assert.False(manager.IsAchievementConditionDone("killedEnemies", 50));
        Assert.False(manager.IsAchievementConditionDone("unknown", 0));
    }

    [Fact]
    public void ClownSkin_InitOnlyWhenUnchosen_SetAndToggleAnnounce()
    {
        var changed = new Recorder<ClownSkinChanged>();
        // With no skin chosen, GetClownSkin still answers Default, so IsClownSkinAvailable is the
        // way to tell "unchosen" from "chose Default".
        Assert.False(manager.IsClownSkinAvailable);
        Assert.Equal(ClownSkin.Default, manager.GetClownSkin());

        // The first call stores Penny and the second is ignored because a choice now exists.
        // Neither raises an event, unlike the toggles below.
        manager.InitClownSkin(ClownSkin.Penny);
        manager.InitClownSkin(ClownSkin.Default);
        Assert.Equal(ClownSkin.Penny, manager.GetClownSkin());
        Assert.Empty(changed.Seen);

        manager.ToggleClownSkin();
        manager.ToggleClownSkin();
        Assert.Equal([ClownSkin.Default, ClownSkin.Penny], changed.Seen.Select(c => c.skin));
    }

    [Fact]
    public void SaveBatch_WritesOnce_EvenWhenTheActionFails()
    {
        var saved = new Recorder<ProfileSaved>();
        // Each change would save on its own outside a batch; here the two share one write.
        manager.SaveBatch(() =>
        {
            manager.AddGoldenAidKit(1);
            manager.AddOpenedEnding(EndingType.Good);
        });
        Assert.Single(saved.Seen);

        // The exception reaches the caller, but the kit added before it is still written. The
        // stored count is therefore 1 + 1 = 2, after two saves in all.
        Assert.Throws<InvalidOperationException>(() => manager.SaveBatch(() =>
        {
            manager.AddGoldenAidKit(1);
            throw new InvalidOperationException("failed halfway");
        }));
        Assert.Equal(2, saved.Seen.Count);
        Assert.True(FileManager.Default.TryRead(ProfileManager.ProfileKey, out PlayerProfile? onDisk));
        Assert.Equal(2, onDisk.goldenAidKitCount);

        // A plain change must save by itself again, which shows that the failed batch did not
        // leave saving held back.
        manager.AddGoldenAidKit(1);
        Assert.Equal(3, saved.Seen.Count);
    }

    [Fact]
    public void Merge_UnitesSetsSumsQuantities_KeepsTheLocalSkin_WritesOnce_ThenCompletes()
    {
        // The local profile is filled first, so that each merge rule has something to work
        // against: a chosen skin to keep, 3 bullets and a counter of 2 to add to.
        manager.SetClownSkin(ClownSkin.Default);
        manager.AddGoldenBullets(BulletType.Revolver, 3);
        manager.AddAchievementCondition("changeWorld", 2);
        var remote = new PlayerProfile { clownSkin = "Penny", goldenAidKitCount = 2 };
        remote.goldenBullets.Add(new GoldenBullets("Revolver", 10));
        remote.openedEndings.Add("Good");
        remote.achievements.Add("Newbie");
        remote.achievementsConditions.Add(new AchievementCondition("changeWorld", 5));
        var data = Encoding.UTF8.GetBytes(RecordJson.Serialize(remote));
        // Created after the local changes, so that Seen[0] is the first write made by the merge.
        var saved = new Recorder<FileSaved>();
        var restored = new Recorder<ProfileRestored>();
        var unlocked = new Recorder<AchievementUnlocked>();

        manager.Merge(data);

        Assert.Equal(ClownSkin.Default, manager.GetClownSkin());
        // Quantities are added: 3 + 10 bullets, 2 + 5 for the changeWorld counter and 0 + 2 aid
        // kits.
        Assert.Equal(13, manager.GetGoldenBulletCount(BulletType.Revolver));
        Assert.Equal([EndingType.Good], manager.GetOpenedEndings());
        Assert.True(manager.IsAchievementConditionDone("changeWorld", 7));
        Assert.Equal(2, manager.GetGoldenAidKitCount());
        Assert.True(manager.IsAchievementUnlocked("Newbie"));
        Assert.Single(restored.Seen);

        // The merge writes once, with every step in it; the completion that follows the restore then adds
        // the golden weapons (the first of them turns up in the second write).
        Assert.Contains("\"Newbie\"", saved.Seen[0].content);
        Assert.Contains("\"goldenAidKitCount\":2", saved.Seen[0].content);
        Assert.Contains("\"goldenWeapons\":[]", saved.Seen[0].content);
        Assert.Contains("\"goldenWeapons\":[{\"type\":\"Revolver\"}]", saved.Seen[1].content);
        Assert.All(saved.Seen, s => Assert.Equal(ProfileManager.ProfileKey, s.key));
        Assert.Equal(["Rambo", "FullyEquipped"], unlocked.Seen.Select(u => u.achievement));

        // Merge does not remember what it has already taken in, so the same data adds its 10
        // bullets again: 13 + 10 = 23.
        manager.Merge(data);
        Assert.Equal(23, manager.GetGoldenBulletCount(BulletType.Revolver));
    }

    [Fact]
    public void Merge_OfDataThatDoesNotDecode_ChangesNothing()
    {
        var restored = new Recorder<ProfileRestored>();
        // This is valid JSON, but a string where a profile object is needed. Merge must neither
        // throw nor announce a restore, and must not create a profile file.
        manager.Merge(Encoding.UTF8.GetBytes("\"not a profile\""));

        Assert.Empty(restored.Seen);
        Assert.False(ProfileManager.IsProfileAvailable());
    }
}

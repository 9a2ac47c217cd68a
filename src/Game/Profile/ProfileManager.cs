using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Enemies.Clown;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;
using Vennarok.Skelvane.Weapons;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Profile;

/// <summary>
/// Owns the player's profile: golden reserves and weapons, perks, the clown skin, endings seen,
/// achievements and their counters. Every change is written at once, except inside a save batch, which
/// writes once at its end.
/// </summary>
public sealed class ProfileManager
{
    public const string ProfileKey = "profile";

    private const string RamboAchievement = AchievementManager.Rambo;
    private const string FullyEquippedAchievement = AchievementManager.FullyEquipped;
    private const int RamboWeaponCount = 3;

    /// <summary>The weapons that have golden forms, in the order the completion adds them.</summary>
    private static readonly WeaponType[] goldenForms = [WeaponType.Revolver, WeaponType.DoubleBarrelShotgun, WeaponType.MP5, WeaponType.MDR];

    private static ProfileManager? defaultManager;

    private Profile profile = new();
    private bool isSavingLocked;

    private ProfileManager()
    {
        // A merged cloud copy is completed like a loaded one; the manager lives as long as the process.
        EventBus.Subscribe<ProfileRestored>(CompleteOwnedContent);
    }

    public static ProfileManager Default => defaultManager ??= new ProfileManager();

    public Profile Profile => profile;

    public bool IsClownSkinAvailable => profile.clownSkin.Length > 0;

    public static bool IsProfileAvailable() => FileManager.Default.Exists(ProfileKey);

    /// <summary>Reads the profile; a missing or undecodable file gives an empty one (written at the next save).</summary>
    public void Load() => profile = FileManager.Default.TryRead(ProfileKey, out Profile? read) ? read : new Profile();

    public void Save()
    {
        if (isSavingLocked)
        {
            return;
        }

        profile.timestamp = Timestamp.Now();
        if (SaveGuard.TryWrite(ProfileKey, () => FileManager.Default.Write(ProfileKey, profile)))
        {
            EventBus.Dispatch(new ProfileSaved());
        }
    }

    /// <summary>Runs <paramref name="action"/> with saving held back and saves once after it, even when it fails.</summary>
    public void SaveBatch(Action action)
    {
        isSavingLocked = true;
        try
        {
            action();
        }
        finally
        {
            isSavingLocked = false;
            Save();
        }
    }

    /// <summary>
    /// What every installation owns: a clown skin, the four golden weapons and all perks. Every step only adds
    /// what is missing, so running it again changes nothing.
    /// </summary>
    public void CompleteOwnedContent()
    {
        InitClownSkin(ClownSkin.Default);
        foreach (var weapon in goldenForms)
        {
            AddGoldenWeapon(weapon);
        }

        foreach (var perk in Enum.GetValues<Perk>())
        {
            AddPerk(perk);
        }
    }

    // Golden bullets

    public Dictionary<BulletType, int> GetGoldenBullets()
    {
        var map = new Dictionary<BulletType, int>();
        foreach (var entry in profile.goldenBullets)
        {
            var type = EnumExtension.ParseOrDefault(entry.type, default(BulletType));
            map[type] = map.GetValueOrDefault(type) + entry.count;
        }

        return map;
    }

    public int GetGoldenBulletCount(BulletType type) => FindBullets(type)?.count ?? 0;

    public void AddGoldenBullets(BulletType type, int count)
    {
        var entry = FindBullets(type);
        if (entry is null)
        {
            profile.goldenBullets.Add(new GoldenBullets(type.ToString(), count));
        }
        else
        {
            entry.count += count;
        }

        Save();
        EventBus.Dispatch(new GoldenBulletsAdded(type, count));
    }

    public void AddGoldenBullets(IReadOnlyDictionary<BulletType, int> bullets)
    {
        foreach (var (type, count) in bullets)
        {
            AddGoldenBullets(type, count);
        }
    }

    /// <summary>Spends golden bullets, never below 0; a type without an entry gets one at 0. No event.</summary>
    public void RemoveGoldenBullets(BulletType type, int count)
    {
        var entry = FindBullets(type);
        if (entry is null)
        {
            entry = new GoldenBullets(type.ToString(), 0);
            profile.goldenBullets.Add(entry);
        }

        entry.count = Math.Max(0, entry.count - count);
        Save();
    }

    // Golden aid kits

    public int GetGoldenAidKitCount() => Math.Max(0, profile.goldenAidKitCount);

    public void AddGoldenAidKit(int count)
    {
        profile.goldenAidKitCount += count;
        Save();
    }

    public void UseGoldenAidKit()
    {
        profile.goldenAidKitCount = Math.Max(0, profile.goldenAidKitCount - 1);
        Save();
    }

    // Golden weapons

    public WeaponType[] GetGoldenWeapons() =>
        profile.goldenWeapons.Select(w => EnumExtension.ParseOrDefault(w.type, default(WeaponType))).ToArray();

    /// <summary>Adds the weapon if it is new; the "Rambo" test runs either way and wants exactly three.</summary>
    public void AddGoldenWeapon(WeaponType weapon)
    {
        var name = weapon.ToString();
        if (!profile.goldenWeapons.Any(w => w.type == name))
        {
            profile.goldenWeapons.Add(new GoldenWeapon(name));
            Save();
            EventBus.Dispatch(new GoldenWeaponAdded(weapon));
        }

        if (profile.goldenWeapons.Count == RamboWeaponCount)
        {
            UnlockAchievement(RamboAchievement);
        }
    }

    public void AddGoldenWeapons(IEnumerable<WeaponType> weapons)
    {
        foreach (var weapon in weapons)
        {
            AddGoldenWeapon(weapon);
        }
    }

    // Perks

    public Perk[] GetPerks() => profile.perks.Select(p => EnumExtension.ParseOrDefault(p, default(Perk))).ToArray();

    public void AddPerk(Perk perk)
    {
        var name = perk.ToString();
        if (!profile.perks.Contains(name))
        {
            profile.perks.Add(name);
            Save();
            EventBus.Dispatch(new PerkAdded(perk));
        }

        if (profile.perks.Count == Enum.GetValues<Perk>().Length)
        {
            UnlockAchievement(FullyEquippedAchievement);
        }
    }

    public void AddPerks(IEnumerable<Perk> perks)
    {
        foreach (var perk in perks)
        {
            AddPerk(perk);
        }
    }

    // Endings

    public void AddOpenedEnding(EndingType ending)
    {
        var name = ending.ToString();
        if (!profile.openedEndings.Contains(name))
        {
            profile.openedEndings.Add(name);
            Save();
        }
    }

    public void AddOpenedEndings(IEnumerable<EndingType> endings)
    {
        foreach (var ending in endings)
        {
            AddOpenedEnding(ending);
        }
    }

    public List<EndingType> GetOpenedEndings() =>
        profile.openedEndings.Select(e => EnumExtension.ParseOrDefault(e, default(EndingType))).ToList();

    // Achievements

    /// <summary>What game logic calls: adds the achievement once and announces it.</summary>
    public void UnlockAchievement(string id)
    {
        if (IsAchievementUnlocked(id))
        {
            return;
        }

        profile.achievements.Add(id);
        Save();
        EventBus.Dispatch(new AchievementUnlocked(id));
    }

    /// <summary>Adds without an event (the merge, and achievements the service already knows).</summary>
    public void AddUnlockedAchievement(string id)
    {
        if (!IsAchievementUnlocked(id))
        {
            profile.achievements.Add(id);
            Save();
        }
    }

    public void AddUnlockedAchievements(IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            AddUnlockedAchievement(id);
        }
    }

    public bool IsAchievementUnlocked(string id) => profile.achievements.Contains(id);

    public HashSet<string> GetUnlockedAchievements() => new(profile.achievements, StringComparer.Ordinal);

    public void AddAchievementCondition(string name, int count)
    {
        var entry = profile.achievementsConditions.FirstOrDefault(c => c.name == name);
        if (entry is null)
        {
            profile.achievementsConditions.Add(new AchievementCondition(name, count));
        }
        else
        {
            entry.count += count;
        }

        Save();
    }

    /// <summary>True exactly when the counter equals <paramref name="count"/>, so the achievement fires once, as it reaches it.</summary>
    public bool IsAchievementConditionDone(string name, int count) =>
        profile.achievementsConditions.FirstOrDefault(c => c.name == name) is { } entry && entry.count == count;

    public List<AchievementCondition> GetAchievementConditions() => profile.achievementsConditions;

    public void AddAchievementConditions(IEnumerable<AchievementCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            AddAchievementCondition(condition.name, condition.count);
        }
    }

    // Clown skin

    public ClownSkin GetClownSkin() => EnumExtension.ParseOrDefault(profile.clownSkin, ClownSkin.Default);

    public void SetClownSkin(ClownSkin skin)
    {
        profile.clownSkin = skin.ToString();
        Save();
        EventBus.Dispatch(new ClownSkinChanged(skin));
    }

    /// <summary>Stores the skin only when none was chosen yet; no event.</summary>
    public void InitClownSkin(ClownSkin skin)
    {
        if (profile.clownSkin.Length == 0)
        {
            profile.clownSkin = skin.ToString();
            Save();
        }
    }

    /// <summary>The skin switch: Penny and the default model take turns.</summary>
    public void ToggleClownSkin() => SetClownSkin(GetClownSkin() == ClownSkin.Penny ? ClownSkin.Default : ClownSkin.Penny);

    // Cloud merge

    /// <summary>Merges a cloud copy (plain UTF-8 JSON); data that does not decode is ignored.</summary>
    public void Merge(byte[] remoteData)
    {
        if (FileManager.Default.TryDecode(remoteData, out Profile? remote))
        {
            Merge(remote);
        }
    }

    /// <summary>
    /// Unites sets and sums quantities (so the same copy merged twice counts twice), writing the file once,
    /// then announces the restore.
    /// </summary>
    public void Merge(Profile remote)
    {
        SaveBatch(() => ProfileMerge.Into(this, remote));
        EventBus.Dispatch(new ProfileRestored());
    }

    internal static void Reset() => defaultManager = null;

    private GoldenBullets? FindBullets(BulletType type)
    {
        var name = type.ToString();
        return profile.goldenBullets.FirstOrDefault(b => b.type == name);
    }
}

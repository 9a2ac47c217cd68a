using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Achievements;

/// <summary>
/// The achievement catalogue and the unlock sound. The constants are every identifier the game logic
/// unlocks; each must have an entry in <see cref="achievements"/>.
/// </summary>
public sealed class AchievementManager : Component
{
    // The endings' results.
    public const string Newbie = "Newbie";
    public const string Fearless = "Fearless";
    public const string Legend = "Legend";
    public const string Genius = "Genius";
    public const string IveSeenEverything = "IveSeenEverything";

    // What the profile collects.
    public const string Rambo = "Rambo";
    public const string FullyEquipped = "FullyEquipped";

    // Counted in the profile.
    public const string MonstersShallNotPass = "MonstersShallNotPass";
    public const string ImABullyNow = "ImABullyNow";
    public const string MonsterSlayer = "MonsterSlayer";
    public const string ClownLetsHug = "ClownLetsHug";
    public const string Traveler = "Traveler";
    public const string BetterToBeSafe = "BetterToBeSafe";
    public const string CrackingFailed = "CrackingFailed";

    // Story moments.
    public const string Perfectionist = "Perfectionist";
    public const string BestBrotherEver = "BestBrotherEver";
    public const string OnlyChild = "OnlyChild";
    public const string TheHouseIsOnSale = "TheHouseIsOnSale";
    public const string AdventuresBeginning = "AdventuresBeginning";
    public const string Lucky = "Lucky";
    public const string Loser = "Loser";
    public const string Electrician80level = "Electrician80level";
    public const string MosquitoBite = "MosquitoBite";
    public const string TombRaider = "TombRaider";
    public const string FarlandsHero = "FarlandsHero";

    private static readonly Logger logger = Logger.Create<AchievementManager>(true);

    public AchievementInfo[] achievements = [];
    public SoundInfo? unlockSound;

    /// <summary>The entry named <paramref name="id"/>; a missing one is a fault of the content, logged as an error.</summary>
    public AchievementInfo? GetAchievementInfo(string id)
    {
        foreach (var info in achievements)
        {
            if (info.name == id)
            {
                return info;
            }
        }

        logger.Error("No achievement called", id, "in the catalogue");
        return null;
    }

    /// <summary>Plays the unlock sound here, at once or after <paramref name="delay"/> real seconds (a paused game still hears it).</summary>
    public void PlayUnlockSound(float delay)
    {
        if (delay <= 0f)
        {
            Play();
        }
        else
        {
            StartRoutine(PlayLater(delay));
        }
    }

    private IEnumerator PlayLater(float delay)
    {
        yield return new WaitForSecondsRealtime(delay);
        Play();
    }

    private void Play() => ManagerLookup.Find(g => g.audioManager)?.Play(unlockSound, SceneObject, true);
}

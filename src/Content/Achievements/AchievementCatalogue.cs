/*
 * Keeps the achievements in one table and derives two things from it: the title terms for both
 * languages and the entries with their painted medallions. The two meet in the title key, the
 * prefix followed by the id, which an entry carries and the term tables translate. Entries are
 * built once, on first use, in table order, so a row and its entry share an index, and the tab
 * filter relies on that. Adding terms reads the table alone and paints nothing.
 */
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Pictures;
using A = Vennarok.Skelvane.Achievements.AchievementManager;

namespace Vennarok.Skelvane.Content.Achievements;

/// <summary>
/// Every achievement of the game: its title in English and Russian side by side and the sign on its
/// medallion. The order is the order of the achievements screen; the tab says where each is listed.
/// </summary>
public static class AchievementCatalogue
{
    /// <summary>
    /// Used both for the term keys and for the entries' titles, so the two stay in step when it
    /// changes. The id follows it, not the English title, so a title can be reworded without
    /// changing its key.
    /// </summary>
    public const string TitlePrefix = "Achievement/";

    /// <summary>
    /// The three glow colours must stay above the table: static fields are initialised in the order
    /// they are written, and rows built earlier would copy colours that are not set yet.
    /// </summary>
    private static readonly Color Warm = new(0.9f, 0.55f, 0.2f, 0.35f);
    private static readonly Color Cold = new(0.4f, 0.5f, 0.9f, 0.3f);
    private static readonly Color Red = new(0.9f, 0.1f, 0.08f, 0.35f);

    /// <summary>
    /// Adding an achievement takes one row here, placed where it should appear within its tab. Ids
    /// must differ, since two rows with the same id would share one title key.
    /// </summary>
    private static readonly (string Id, AchievementTab Tab, string English, string Russian, Action<PicturePainter> Sign, Color Glow)[] Rows =
    [
        (A.AdventuresBeginning, AchievementTab.Story, "The Adventure Begins", "Начало приключений", AchievementSigns.Sunrise, Warm),
        (A.MosquitoBite, AchievementTab.Story, "Mosquito Bite", "Комариный укус", AchievementSigns.Syringe, Cold),
        (A.Perfectionist, AchievementTab.Story, "Perfectionist", "Перфекционист", AchievementSigns.Mosaic, Warm),
        (A.Lucky, AchievementTab.Story, "Lucky", "Везунчик", AchievementSigns.Balloon, Red),
        (A.Loser, AchievementTab.Story, "Loser", "Неудачник", AchievementSigns.BurstBalloon, Red),
        (A.TheHouseIsOnSale, AchievementTab.Story, "The House Is for Sale", "Дом продаётся", AchievementSigns.House, Red),
        (A.Electrician80level, AchievementTab.Story, "Level 80 Electrician", "Электрик 80-го уровня", AchievementSigns.Bolt, Warm),
        (A.TombRaider, AchievementTab.Story, "Gravedigger", "Гробокопатель", AchievementSigns.Gravestone, Cold),
        (A.FarlandsHero, AchievementTab.Story, "Hero of the Far Lands", "Герой дальних земель", AchievementSigns.Tower, Cold),
        (A.BestBrotherEver, AchievementTab.Story, "Best Brother Ever", "Лучший брат на свете", AchievementSigns.Heart, Red),
        (A.OnlyChild, AchievementTab.Story, "Only Child", "Единственный ребёнок", AchievementSigns.BrokenHeart, Cold),
        (A.Traveler, AchievementTab.Story, "Traveller Between Worlds", "Путешественник между мирами", AchievementSigns.Portal, Cold),
        (A.BetterToBeSafe, AchievementTab.Story, "Better Safe Than Sorry", "Лучше перестраховаться", AchievementSigns.SaveDisc, Cold),
        (A.CrackingFailed, AchievementTab.Story, "Cracking Failed", "Взлом не удался", AchievementSigns.Keypad, Red),

        (A.Newbie, AchievementTab.Trials, "Newbie", "Новичок", AchievementSigns.Ghost, Cold),
        (A.Fearless, AchievementTab.Trials, "Fearless", "Бесстрашный", AchievementSigns.Skull, Red),
        (A.Legend, AchievementTab.Trials, "Legend", "Легенда", AchievementSigns.Crown, Warm),
        (A.Genius, AchievementTab.Trials, "Genius", "Гений", AchievementSigns.Bulb, Warm),
        (A.IveSeenEverything, AchievementTab.Trials, "I've Seen Everything", "Я видел всё", AchievementSigns.Eye, Red),
        (A.Rambo, AchievementTab.Trials, "Golden Arsenal", "Золотой арсенал", AchievementSigns.GoldenRounds, Warm),
        (A.FullyEquipped, AchievementTab.Trials, "Fully Equipped", "Во всеоружии", AchievementSigns.Backpack, Warm),
        (A.MonstersShallNotPass, AchievementTab.Trials, "Monsters Shall Not Pass", "Монстры не пройдут", AchievementSigns.Wall, Red),
        (A.ImABullyNow, AchievementTab.Trials, "I'm a Bully Now", "Теперь я задира", AchievementSigns.Bat, Red),
        (A.MonsterSlayer, AchievementTab.Trials, "Monster Slayer", "Истребитель монстров", AchievementSigns.Sword, Red),
        (A.ClownLetsHug, AchievementTab.Trials, "Clown, Let's Hug", "Клоун, давай обнимемся", AchievementSigns.Clown, Red),
    ];

    /// <summary>
    /// Lazy runs Create once, even if several threads ask together, and later calls get the same
    /// array, so a change made to an entry is seen by the other callers. If Create throws, the
    /// exception is kept and thrown again at each later ask.
    /// </summary>
    private static readonly Lazy<AchievementInfo[]> all = new(Create);

    /// <summary>The catalogue's entries, pictures painted at the first ask.</summary>
    public static AchievementInfo[] All => all.Value;

    /// <summary>The entries listed under <paramref name="tab"/>, in catalogue order.</summary>
    public static IEnumerable<AchievementInfo> In(AchievementTab tab)
    {
        // As an iterator this does nothing until it is enumerated. The tab is read from the table
        // and the entry from the same index: for Trials, rows 0 to 13 are skipped and All[14],
        // Newbie, comes first. That first match builds the whole catalogue, not just this tab's
        // entries.
        for (int i = 0; i < Rows.Length; i++)
        {
            if (Rows[i].Tab == tab)
            {
                yield return All[i];
            }
        }
    }

    public static void AddTermsTo(TermTable english, TermTable russian) =>
        Localisation.SideBySideTerms.AddTo(Rows.Select(r => (TitlePrefix + r.Id, r.English, r.Russian)), english, russian);

    /// <summary>
    /// One entry per row, without filtering or sorting, because the tab filter pairs the two by
    /// index. ToArray builds them at once; a bare Select would make new entries and pictures at
    /// each enumeration.
    /// </summary>
    private static AchievementInfo[] Create() =>
        Rows.Select(r => new AchievementInfo(r.Id) { title = TitlePrefix + r.Id, image = AchievementPictures.For(r.Id, r.Sign, r.Glow) }).ToArray();
}

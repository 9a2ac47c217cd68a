/*
 * Holds the achievement identifiers compiled into the game, the designed list and the catalogue to
 * one another. Reflection collects the string constants from the game's assembly, and the test
 * compares that set with the designed names in both directions. It then walks the set, looking up
 * each catalogue entry and checking its service id, its title in both languages and its picture. A
 * new achievement therefore needs its constant, its designed name, its catalogue entry, its texts
 * and its picture together.
 */
using System.Reflection;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Content.Achievements;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Pictures;

namespace Vennarok.Skelvane.Content.Tests.Achievements;

public class AchievementCatalogueTests
{
    /// <summary>The achievements the game's story and counters name, as the design of the game lists them.</summary>
    private static readonly string[] Designed =
    [
        "Newbie", "Fearless", "Legend", "Genius", "IveSeenEverything", "Rambo", "FullyEquipped",
        "MonstersShallNotPass", "ImABullyNow", "MonsterSlayer", "ClownLetsHug", "Traveler", "BetterToBeSafe",
        "CrackingFailed", "Perfectionist", "BestBrotherEver", "OnlyChild", "TheHouseIsOnSale", "AdventuresBeginning",
        "Lucky", "Loser", "Electrician80level", "MosquitoBite", "TombRaider", "FarlandsHero",
    ];

    /// <summary>
    /// Every identifier a call site unlocks with: the catalogue's constants and each "...Achievement"
    /// constant of the game's types (public or private), read from the compiled game.
    /// </summary>
    private static HashSet<string> IdentifiersInTheCode()
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(AchievementManager).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                bool named = type == typeof(AchievementManager) || field.Name.EndsWith("Achievement", StringComparison.Ordinal);
                // IsLiteral lets through only const fields, so a static readonly string is not
                // collected. Its value is then read from metadata, without running the type's
                // static initialiser.
                if (field.IsLiteral && field.FieldType == typeof(string) && named)
                {
                    found.Add((string)field.GetRawConstantValue()!);
                }
            }
        }

        return found;
    }

    [Fact]
    public void EveryIdentifierTheCodeUnlocksHasOneEntryWithATitleInBothLanguagesAndItsOwnPicture()
    {
        var inCode = IdentifiersInTheCode();
        // The first argument is the expected set: this line fails on a designed name with no
        // constant, the next on a constant missing from the design. Together they demand equal
        // sets.
        Assert.Superset(Designed.ToHashSet(), inCode);
        Assert.Subset(Designed.ToHashSet(), inCode);

        var localization = new Localization();
        GameTerms.Install(localization);
        var pictures = new HashSet<object>();
        foreach (var id in inCode)
        {
            // Single fails on a missing entry and on a duplicated one alike.
            var entry = Assert.Single(AchievementCatalogue.All, a => a.name == id);
            Assert.False(string.IsNullOrEmpty(entry.serviceId), id);
            localization.SetLanguage(LanguageCodes.English);
            var english = localization.Get(entry.title);
            localization.SetLanguage(LanguageCodes.Russian);
            var russian = localization.Get(entry.title);
            // A title equal to its own key counts as untranslated, and one that reads the same in
            // both languages fails too.
            Assert.NotEqual(entry.title, english);
            Assert.NotEqual(english, russian);
            Assert.Matches("[А-Яа-яЁё]", russian);

            var image = Assert.IsType<Vennarok.Engine.Rendering.Texture>(entry.image);
            Assert.NotSame(AchievementPictures.Lock, image);
            Assert.True(pictures.Add(image), id + " shares its picture");
            // The medallion fills the middle; the corners stay see-through.
            Assert.Equal(1f, image.GetPixel(32, 32).A);
            Assert.Equal(0f, image.GetPixel(0, 0).A);
        }
    }
}

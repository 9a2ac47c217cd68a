/*
 * Checks looking up and formatting translated terms, choosing the first language, and announcing
 * changes. Make builds a Localization with English and Russian tables and sends its warnings to a
 * list that the tests inspect. Lookups use the current language, which is English until
 * SetLanguage or ChooseInitialLanguage changes it. Problems at run time, such as a missing term,
 * fall back to readable text and a warning, while a duplicate term throws.
 */
using System.Globalization;
using Vennarok.Engine.Localisation;

namespace Vennarok.Engine.Tests.Localisation;

public class LocalizationTests
{
    private sealed class MemoryStore : ILanguageStore
    {
        /// <summary>
        /// Null stands for a first launch with nothing stored; tests set it to act as an earlier
        /// choice.
        /// </summary>
        public string? Code { get; set; }

        public int Saves { get; private set; }

        public string? Load() => Code;

        public void Save(string code)
        {
            Code = code;
            Saves++;
        }
    }

    private static Localization Make(List<string> warnings)
    {
        // Tables are built anew on each call, so a test can add terms without affecting another.
        var localization = new Localization { Warn = warnings.Add };
        localization.AddTable(new TermTable(LanguageCodes.English) { { "Menu/Play", "Play" }, { "Hint/Left", "Hints left: {0}" }, { "Ammo", "{0:0.0} kg" } });
        localization.AddTable(new TermTable(LanguageCodes.Russian) { { "Menu/Play", "Играть" }, { "Hint/Left", "Осталось подсказок: {0}" }, { "Ammo", "{0:0.0} кг" } });
        return localization;
    }

    [Fact]
    public void MissingTermShowsItselfAndIsLoggedOncePerLanguage()
    {
        var warnings = new List<string>();
        var localization = Make(warnings);

        Assert.Equal("Menu/Credits", localization.Get("Menu/Credits"));
        Assert.Equal("Menu/Credits", localization.Get("Menu/Credits"));
        // The missing term comes back as it is, with {0} left unfilled.
        Assert.Equal("Menu/Credits {0}", localization.Format("Menu/Credits {0}", 3));
        // The warning is kept per language as well as per term, so the same missing name is
        // reported once more in Russian.
        localization.SetLanguage(LanguageCodes.Russian);
        Assert.Equal("Menu/Credits", localization.Get("Menu/Credits"));

        Assert.Equal(
            [
                "Localization: term 'Menu/Credits' is missing in 'en'",
                "Localization: term 'Menu/Credits {0}' is missing in 'en'",
                "Localization: term 'Menu/Credits' is missing in 'ru'",
            ],
            warnings);
        Assert.False(localization.TryGet("Menu/Credits", out _));
    }

    [Fact]
    public void FormatsUseTheLanguagesNumberFormAndABadFormatShowsTheRawText()
    {
        var warnings = new List<string>();
        var localization = Make(warnings);
        // A second table for a language adds to the first. This text asks for argument 1 while the
        // test passes only argument 0, so formatting fails and the raw text is shown.
        localization.AddTable(new TermTable(LanguageCodes.English) { { "Broken", "{1} of {0}" } });

        Assert.Equal("Hints left: 3", localization.Format("Hint/Left", 3));
        Assert.Equal("1.5 kg", localization.Format("Ammo", 1.5));
        Assert.Equal("{1} of {0}", localization.Format("Broken", 1));
        Assert.Single(warnings);

        localization.SetLanguage(LanguageCodes.Russian);
        Assert.Equal("Осталось подсказок: 3", localization.Format("Hint/Left", 3));
        // The number follows the chosen language, not the machine's culture: Russian writes a
        // decimal comma.
        Assert.Equal("1,5 кг", localization.Format("Ammo", 1.5));
    }

    [Theory]
    [InlineData("ru-RU", "ru")]
    [InlineData("ru", "ru")]
    [InlineData("en-US", "en")]
    [InlineData("uk-UA", "en")]
    [InlineData("de-DE", "en")]
    [InlineData("", "en")]
    public void FirstLaunchFollowsTheSystemLanguage(string culture, string expected)
    {
        var store = new MemoryStore();
        var localization = Make([]);
        localization.Store = store;

        // The culture is reduced to a language that has a table: ru-RU gives ru, while uk-UA and
        // de-DE have none and give en.
        localization.ChooseInitialLanguage(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, localization.CurrentLanguage);
        // The automatic choice is stored too, so the next launch finds it as a saved one.
        Assert.Equal(expected, store.Code);
    }

    [Fact]
    public void AStoredChoiceWinsOverTheSystemAndAnUnknownOneIsIgnored()
    {
        var warnings = new List<string>();
        var store = new MemoryStore { Code = "ru" };
        var localization = Make(warnings);
        localization.Store = store;
        localization.ChooseInitialLanguage(CultureInfo.GetCultureInfo("en-GB"));
        Assert.Equal("ru", localization.CurrentLanguage);

        // No table exists for this code, so the choice falls to the system's en-GB, and en
        // replaces the bad code in the store.
        store.Code = "fr";
        var second = Make(warnings);
        second.Store = store;
        second.ChooseInitialLanguage(CultureInfo.GetCultureInfo("en-GB"));
        Assert.Equal("en", second.CurrentLanguage);
        Assert.Equal("en", store.Code);
        Assert.Contains(warnings, w => w.Contains("'fr'"));
    }

    [Fact]
    public void LanguageChangedFiresOnlyForARealChangeToAKnownLanguage()
    {
        var warnings = new List<string>();
        var localization = Make(warnings);
        var seen = new List<string>();
        localization.LanguageChanged += seen.Add;

        Assert.True(localization.SetLanguage("ru"));
        // True means the language is now in use, not that it changed, so this repeat succeeds
        // without raising the event.
        Assert.True(localization.SetLanguage("ru"));
        // An unknown language is refused with a warning and the current one stays, so ru is still
        // active here.
        Assert.False(localization.SetLanguage("de"));
        Assert.True(localization.SetLanguage("en"));

        Assert.Equal(["ru", "en"], seen);
        Assert.Equal("en", localization.CurrentLanguage);
        Assert.Equal("Localization: language 'de' has no table (known: en, ru)", Assert.Single(warnings));
    }

    [Fact]
    public void ATermGivenTwiceIsAContentError()
    {
        // The initialiser's pairs go through Add as well, so a duplicate written there would throw
        // in the same way.
        var table = new TermTable("en") { { "Menu/Play", "Play" } };
        var error = Assert.Throws<ArgumentException>(() => table.Add("Menu/Play", "Start"));
        Assert.Contains("'Menu/Play'", error.Message);

        // Tables added later for the same language may not redefine a term either.
        var localization = new Localization();
        localization.AddTable(table);
        Assert.Throws<ArgumentException>(() => localization.AddTable(new TermTable("en") { { "Menu/Play", "Go" } }));
    }
}

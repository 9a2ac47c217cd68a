/*
 * Compares the English and Russian term tables as data, then through an installed localization.
 * The table tests check that both hold the same terms, that paired texts take the same
 * placeholders and can be formatted, and that no text is blank or left untranslated. The last test
 * switches language on a live localization and reads known texts back.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Localisation;

namespace Vennarok.Skelvane.Content.Tests.Localisation;

public partial class TermTableTests
{
    /// <summary>
    /// Group 1 is the argument index, and a format after a colon is allowed: "{0:00}" yields 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(:[^}]*)?\}")]
    private static partial Regex Placeholder();

    private static readonly TermTable English = EnglishTerms.Create();
    private static readonly TermTable Russian = RussianTerms.Create();

    [Fact]
    public void BothLanguagesHaveTheSameTerms()
    {
        // Each difference runs one way, so both are needed; sorting keeps a failure message in a
        // steady order.
        var missingInRussian = English.Terms.Except(Russian.Terms).Order().ToList();
        var missingInEnglish = Russian.Terms.Except(English.Terms).Order().ToList();

        Assert.Empty(missingInRussian);
        Assert.Empty(missingInEnglish);
    }

    [Fact]
    public void EveryTextHasTheSamePlaceholdersInBothLanguagesAndFormats()
    {
        var faults = new List<string>();
        foreach (var (term, english) in English)
        {
            // A term without a Russian text is skipped here because the test of equal terms
            // already reports it.
            if (!Russian.TryGet(term, out var russian))
            {
                continue;
            }

            // Sets are compared, so a translation may reorder or repeat its placeholders, but not
            // drop or add one.
            var expected = Placeholders(english);
            if (!expected.SetEquals(Placeholders(russian)))
            {
                faults.Add($"{term}: \"{english}\" / \"{russian}\"");
            }

            // The array must reach the highest index, not just the number of placeholders: {0} and
            // {2} need three arguments. A text without placeholders is still formatted, which
            // catches a stray brace.
            var arguments = expected.Count == 0 ? [] : Enumerable.Repeat<object?>(7, expected.Max() + 1).ToArray();
            foreach (var text in new[] { english, russian })
            {
                try
                {
                    _ = string.Format(CultureInfo.InvariantCulture, text, arguments);
                }
                catch (FormatException)
                {
                    faults.Add($"{term}: \"{text}\" is not a valid format");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void NoTextIsEmptyAndRussianTextsAreTranslated()
    {
        Assert.DoesNotContain(English.Concat(Russian), pair => string.IsNullOrWhiteSpace(pair.Value));

        // Texts that are the same in both languages are names or numbers, not forgotten translations.
        var same = English.Where(pair => Russian.TryGet(pair.Key, out var ru) && ru == pair.Value && Regex.IsMatch(pair.Value, "[A-Za-z]{3,}"))
            .Select(pair => pair.Key).ToList();
        // Only texts with three Latin letters in a row are considered, and the one match allowed
        // is the name of the English language.
        Assert.Equal(["Language/en"], same);
    }

    [Fact]
    public void InstalledTablesServeBothLanguages()
    {
        // Any warning during the lookups below fails the test.
        var localization = new Localization { Warn = _ => throw new InvalidOperationException("no warning expected") };
        GameTerms.Install(localization);

        Assert.Equal("Play", localization.Get("MainMenu/Play"));
        localization.SetLanguage(LanguageCodes.Russian);
        Assert.Equal("Играть", localization.Get("MainMenu/Play"));
        Assert.Equal("Осталось подсказок: 3", localization.Format("Hint/Left", 3));
    }

    private static HashSet<int> Placeholders(string text) =>
        Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();
}

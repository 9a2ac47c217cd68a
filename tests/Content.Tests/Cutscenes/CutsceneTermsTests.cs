/*
 * Checks the chapter's captions against the term table in both directions. Each chapter cutscene
 * is loaded on a stage of its own and the terms of its captions are gathered into a set, which is
 * then looked up in English and in Russian. Last comes the reverse check, for table lines that no
 * loaded cutscene used.
 */
using System.Text.RegularExpressions;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Story;

namespace Vennarok.Skelvane.Content.Tests.Cutscenes;

public class CutsceneTermsTests
{
    [Fact]
    public void EveryCaptionOfTheChapterReadsInBothLanguagesAndEveryLineOfTheTableIsSpoken()
    {
        // A warning from the localization throws here, so it stops the test instead of passing as
        // a fallback text.
        var localization = new Localization { Warn = line => throw new InvalidOperationException(line) };
        GameTerms.Install(localization);
        var spoken = new HashSet<string>(StringComparer.Ordinal);
        using (var driver = CutsceneStage.StartedGame())
        {
            foreach (var name in ChapterOneCutscenes.Names)
            {
                var parts = CutsceneStage.Load(driver, name);
                foreach (var caption in parts.Captions.Captions)
                {
                    spoken.Add(caption.Term);
                }
            }
        }

        var faults = new List<string>();
        foreach (var term in spoken)
        {
            localization.SetLanguage(LanguageCodes.English);
            var english = localization.Get(term);
            localization.SetLanguage(LanguageCodes.Russian);
            var russian = localization.Get(term);
            // A text equal to its own term counts as missing, and so does one without two Latin
            // letters in a row.
            if (english == term || !Regex.IsMatch(english, "[A-Za-z]{2,}"))
            {
                faults.Add(term + ": no English line");
            }

            // One Latin letter fails a Russian text, even beside Cyrillic words.
            if (!Regex.IsMatch(russian, "[А-Яа-яЁё]{2,}") || Regex.IsMatch(russian, "[A-Za-z]"))
            {
                faults.Add(term + ": \"" + russian + "\" is not Russian");
            }
        }

        Assert.Empty(faults);
        // Reached only when both languages passed.
        var unspoken = CutsceneTerms.Lines.Select(line => line.Term).Where(term => !spoken.Contains(term)).ToList();
        Assert.True(unspoken.Count == 0, "lines no cutscene speaks: " + string.Join(", ", unspoken));
    }
}

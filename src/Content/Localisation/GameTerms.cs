using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Story;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Puts the game's term tables into a localisation (the game's at start-up, a fresh one in tests).</summary>
public static class GameTerms
{
    /// <summary>
    /// Installs the tables unless the localisation has English texts already: every load of the first
    /// scene asks for them, and a second install would give every term twice.
    /// </summary>
    public static void EnsureInstalled(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        lock (localization)
        {
            if (!localization.Languages.Contains(LanguageCodes.English))
            {
                Install(localization);
            }
        }
    }

    public static void Install(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        var english = EnglishTerms.Create();
        var russian = RussianTerms.Create();
        StoryTerms.AddTo(english, russian);
        CutsceneTerms.AddTo(english, russian);
        SafeTerms.AddTo(english, russian);
        CorridorsTerms.AddTo(english, russian);
        Town3Terms.AddTo(english, russian);
        ParkTerms.AddTo(english, russian);
        CemeteryTerms.AddTo(english, russian);
        Achievements.AchievementCatalogue.AddTermsTo(english, russian);
        Items.MapItems.AddTermsTo(english, russian);
        Prefabs.Props.DoctorNames.AddTermsTo(english, russian);
        SideBySideTerms.AddTo(UsePromptTerms.Lines, english, russian);
        SideBySideTerms.AddTo(ControlTerms.Lines, english, russian);
        SideBySideTerms.AddTo(SewerTerms.Lines, english, russian);
        SideBySideTerms.AddTo(TownTerms.Lines, english, russian);
        SideBySideTerms.AddTo(FinalBattleTerms.Lines, english, russian);
        SideBySideTerms.AddTo(EndingTerms.Lines, english, russian);
        SideBySideTerms.AddTo(ArmyBaseTerms.Lines, english, russian);
        SideBySideTerms.AddTo(HospitalTerms.Lines, english, russian);
        localization.AddTable(english);
        localization.AddTable(russian);
        localization.AddTable(HudEnglishTerms.Create());
        localization.AddTable(HudRussianTerms.Create());
    }
}

using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Story;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Puts the game's term tables into a localisation (the game's at start-up, a fresh one in tests).</summary>
public static class GameTerms
{
    private static readonly HashSet<Localization> Installed = [];

    /// <summary>Installs the tables once per localisation: every load of the first scene asks for them.</summary>
    public static void EnsureInstalled(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        lock (Installed)
        {
            if (Installed.Add(localization))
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
        localization.AddTable(english);
        localization.AddTable(russian);
        localization.AddTable(HudEnglishTerms.Create());
        localization.AddTable(HudRussianTerms.Create());
    }
}

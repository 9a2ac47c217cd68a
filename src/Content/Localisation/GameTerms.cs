using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Content.Story;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Puts the game's term tables into a localisation (the game's at start-up, a fresh one in tests).</summary>
public static class GameTerms
{
    public static void Install(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        var english = EnglishTerms.Create();
        var russian = RussianTerms.Create();
        StoryTerms.AddTo(english, russian);
        localization.AddTable(english);
        localization.AddTable(russian);
    }
}

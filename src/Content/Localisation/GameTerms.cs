using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Puts the game's term tables into a localisation (the game's at start-up, a fresh one in tests).</summary>
public static class GameTerms
{
    public static void Install(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        localization.AddTable(EnglishTerms.Create());
        localization.AddTable(RussianTerms.Create());
    }
}

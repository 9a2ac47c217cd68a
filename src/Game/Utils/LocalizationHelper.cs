namespace Vennarok.Skelvane.Utils;

/// <summary>
/// Language questions the game asks. Clowns and cutscene actors pick the Russian voice material for the
/// whole Russian-compatible group of languages.
/// </summary>
public static class LocalizationHelper
{
    private static readonly HashSet<string> russianCompatible = new(StringComparer.Ordinal) { "ru", "be", "uk" };

    /// <summary>The language source; until localisation is wired in, the game speaks English.</summary>
    public static ILanguageSource Source { get; set; } = new FixedLanguage("en");

    public static IReadOnlyCollection<string> RussianCompatibleCodes => russianCompatible;

    public static bool IsCurrentLanguageRussianCompatible() => russianCompatible.Contains(Source.CurrentLanguageCode);

    internal static void Reset() => Source = new FixedLanguage("en");
}

using System.Globalization;

namespace Vennarok.Engine.Localisation;

/// <summary>
/// The game's texts in the player's language. Every text a player sees is looked up here by term.
/// A term the current language lacks is shown as the term itself, so a missing text is visible on
/// screen without breaking it, and is logged once per language.
/// <see cref="Default"/> serves the game; tests make their own instance so parallel runs never see
/// each other's language.
/// </summary>
public sealed class Localization
{
    private readonly Dictionary<string, TermTable> tables = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private string currentLanguage = LanguageCodes.English;

    public static Localization Default { get; } = new();

    /// <summary>Two-letter code of the language shown.</summary>
    public string CurrentLanguage => currentLanguage;

    public CultureInfo CurrentCulture { get; private set; } = CultureInfo.GetCultureInfo(LanguageCodes.English);

    public IReadOnlyCollection<string> Languages => tables.Keys;

    /// <summary>Where the chosen language is kept between runs; null keeps it for this run only.</summary>
    public ILanguageStore? Store { get; set; }

    /// <summary>Receives the warnings (missing terms, bad formats, unknown languages); standard error by default.</summary>
    public Action<string> Warn { get; set; } = static line => Console.Error.WriteLine(line);

    /// <summary>Raised with the new code after the language changes; labels re-read their terms.</summary>
    public event Action<string>? LanguageChanged;

    /// <summary>Raised when the texts read differently in the same language (the placeholders' values changed): labels read them again.</summary>
    public event Action? TextsChanged;

    /// <summary>
    /// Fills in the bracketed names a text may hold ("[Use] Read" becomes "[E] Read"); the game sets it to name
    /// the keys the player bound. Only texts with a '[' pass through it.
    /// </summary>
    public Func<string, string>? Placeholders { get; set; }

    /// <summary>Tells the labels that <see cref="Placeholders"/> now gives other values.</summary>
    public void RefreshTexts() => TextsChanged?.Invoke();

    /// <summary>The language of a first launch: Russian for a Russian system, English for every other.</summary>
    public static string SystemLanguage(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName == LanguageCodes.Russian ? LanguageCodes.Russian : LanguageCodes.English;

    /// <summary>Adds a language's table; a second table for the same language adds its terms to the first.</summary>
    public void AddTable(TermTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        if (!tables.TryGetValue(table.LanguageCode, out var existing))
        {
            existing = new TermTable(table.LanguageCode);
            tables.Add(table.LanguageCode, existing);
        }

        foreach (var (term, text) in table)
        {
            existing.Add(term, text);
        }
    }

    /// <summary>
    /// Picks the language at start-up: the stored choice when there is one this game knows, else the
    /// system's (<see cref="CultureInfo.CurrentUICulture"/> unless given). Stores the first choice.
    /// </summary>
    public void ChooseInitialLanguage(CultureInfo? systemCulture = null)
    {
        string? stored = Store?.Load();
        if (!string.IsNullOrEmpty(stored) && tables.ContainsKey(stored))
        {
            SetLanguage(stored);
            return;
        }

        if (!string.IsNullOrEmpty(stored))
        {
            Warn($"Localization: stored language '{stored}' is not available; following the system language");
        }

        SetLanguage(SystemLanguage(systemCulture ?? CultureInfo.CurrentUICulture));
    }

    /// <summary>Switches the language; an unknown code is refused (logged) and changes nothing.</summary>
    public bool SetLanguage(string code)
    {
        if (!tables.ContainsKey(code))
        {
            Warn($"Localization: language '{code}' has no table (known: {string.Join(", ", tables.Keys)})");
            return false;
        }

        bool changed = code != currentLanguage;
        currentLanguage = code;
        CurrentCulture = CultureInfo.GetCultureInfo(code);
        Store?.Save(code);
        if (changed)
        {
            LanguageChanged?.Invoke(code);
        }

        return true;
    }

    public bool TryGet(string term, out string text)
    {
        if (tables.TryGetValue(currentLanguage, out var table) && table.TryGet(term, out text))
        {
            if (Placeholders is { } fill && text.Contains('['))
            {
                text = fill(text);
            }
            return true;
        }

        text = term;
        return false;
    }

    /// <summary>The term's text in the current language, or the term itself when missing.</summary>
    public string Get(string term)
    {
        if (TryGet(term, out var text))
        {
            return text;
        }

        ReportOnce(term, $"Localization: term '{term}' is missing in '{currentLanguage}'");
        return term;
    }

    /// <summary>The term's text used as a format ("{0} left") with the arguments, in the language's number form; a missing term shows itself.</summary>
    public string Format(string term, params object?[] arguments)
    {
        // A missing term is shown bare, like Get, so a format placeholder in a term name never hides it.
        if (!TryGet(term, out var pattern))
        {
            return Get(term);
        }

        try
        {
            return string.Format(CurrentCulture, pattern, arguments);
        }
        catch (FormatException)
        {
            ReportOnce("format:" + term, $"Localization: term '{term}' in '{currentLanguage}' does not fit {arguments.Length} argument(s): \"{pattern}\"");
            return pattern;
        }
    }

    private void ReportOnce(string key, string line)
    {
        if (reported.Add(currentLanguage + "|" + key))
        {
            Warn(line);
        }
    }
}

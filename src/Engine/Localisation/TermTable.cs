using System.Collections;

namespace Vennarok.Engine.Localisation;

/// <summary>
/// The texts of one language, by term ("Menu/Play"). Written as a collection initialiser in content;
/// a term given twice is a content error and throws at once.
/// </summary>
public sealed class TermTable : IEnumerable<KeyValuePair<string, string>>
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    public TermTable(string languageCode)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(languageCode);
        LanguageCode = languageCode;
    }

    /// <summary>Two-letter code: "en", "ru".</summary>
    public string LanguageCode { get; }

    public int Count => texts.Count;

    public IEnumerable<string> Terms => texts.Keys;

    public void Add(string term, string text)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(term);
        ArgumentNullException.ThrowIfNull(text);
        if (!texts.TryAdd(term, text))
        {
            throw new ArgumentException($"Term '{term}' is given twice in the '{LanguageCode}' table.", nameof(term));
        }
    }

    public bool TryGet(string term, out string text) => texts.TryGetValue(term, out text!);

    public bool Contains(string term) => texts.ContainsKey(term);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => texts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

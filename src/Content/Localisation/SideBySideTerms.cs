using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>Tables written as one line per term with both languages side by side, so neither can miss one.</summary>
public static class SideBySideTerms
{
    public static void AddTo(IEnumerable<(string Term, string English, string Russian)> lines, TermTable english, TermTable russian)
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(english);
        ArgumentNullException.ThrowIfNull(russian);
        foreach (var (term, en, ru) in lines)
        {
            english.Add(term, en);
            russian.Add(term, ru);
        }
    }
}

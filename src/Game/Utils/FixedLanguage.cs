namespace Vennarok.Skelvane.Utils;

/// <summary>A language that never changes (the default until localisation is wired in, and handy in tests).</summary>
public sealed class FixedLanguage : ILanguageSource
{
    public FixedLanguage(string code)
    {
        CurrentLanguageCode = code;
    }

    public string CurrentLanguageCode { get; }
}

namespace Vennarok.Skelvane.Utils;

/// <summary>Where the current language comes from (the localisation tables once they exist).</summary>
public interface ILanguageSource
{
    /// <summary>The current language code, for example "en" or "ru".</summary>
    string CurrentLanguageCode { get; }
}

using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Utils;

/// <summary>The current language as the game's localisation tables have it.</summary>
public sealed class LocalisationLanguage : ILanguageSource
{
    private readonly Localization localization;

    public LocalisationLanguage(Localization? localization = null)
    {
        this.localization = localization ?? Localization.Default;
    }

    public string CurrentLanguageCode => localization.CurrentLanguage;
}

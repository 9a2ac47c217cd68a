using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Utils;

/// <summary>The language the player chose, as the localisation shows it.</summary>
public sealed class LocalizationLanguageSource : ILanguageSource
{
    private readonly Localization localization;

    public LocalizationLanguageSource(Localization localization)
    {
        this.localization = localization;
    }

    public string CurrentLanguageCode => localization.CurrentLanguage;
}

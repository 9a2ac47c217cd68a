using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Settings;

/// <summary>Keeps the player's language in the settings file, beside the other choices of the settings screen.</summary>
public sealed class SettingsLanguageStore : ILanguageStore
{
    public string? Load()
    {
        var code = SettingsManager.Default.Language;
        return code.Length == 0 ? null : code;
    }

    public void Save(string code) => SettingsManager.Default.Language = code;
}

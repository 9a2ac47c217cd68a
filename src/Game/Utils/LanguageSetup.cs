using System.Globalization;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// The language at start-up: the one kept in the settings, or on the first launch the system's, which
/// is then kept. Missing texts are reported in the game's log.
/// </summary>
public static class LanguageSetup
{
    private static readonly Func<CultureInfo> DeviceCulture = static () => CultureInfo.CurrentUICulture;

    /// <summary>The system's language; tests stand in a device of another language.</summary>
    public static Func<CultureInfo> SystemCulture { get; set; } = DeviceCulture;

    /// <summary>Call after the settings are loaded and the term tables installed.</summary>
    public static void Apply(Localization localization)
    {
        ArgumentNullException.ThrowIfNull(localization);
        localization.Warn = static line => EngineLog.Write(LogLevel.Warning, line);
        localization.Store = new SettingsLanguageStore();
        localization.ChooseInitialLanguage(SystemCulture());
        LocalizationHelper.Source = new LocalizationLanguageSource(localization);
    }

    internal static void Reset()
    {
        SystemCulture = DeviceCulture;
        Localization.Default.Store = null;
        if (Localization.Default.Languages.Contains(LanguageCodes.English))
        {
            Localization.Default.SetLanguage(LanguageCodes.English);
        }
    }
}

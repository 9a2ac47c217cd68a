using System.Text;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>
/// Texts name actions in brackets ("[Use] Read", "Hold [Fire] to shoot"); on screen each bracket holds the key
/// the player bound, or the pad's button while the pad is in use. A bracket that names no action stays as written.
/// </summary>
public static class ControlPrompts
{
    public static void Install(Localization localization) => localization.Placeholders = text => Fill(text, localization);

    public static string Fill(string text, Localization localization)
    {
        bool gamepad = EngineContext.Current?.InputSystem.GamepadInUse ?? false;
        var map = SettingsManager.Default.Controls;
        StringBuilder? built = null;
        int done = 0;
        for (int open = text.IndexOf('['); open >= 0; open = text.IndexOf('[', open + 1))
        {
            int close = text.IndexOf(']', open + 1);
            if (close < 0)
            {
                break;
            }
            if (!Enum.TryParse(text.AsSpan(open + 1, close - open - 1), out ControlAction action) || !Enum.IsDefined(action))
            {
                continue;
            }
            built ??= new StringBuilder(text.Length + 8);
            built.Append(text, done, open + 1 - done);
            built.Append(BindingLabels.Prompt(map, action, gamepad, localization));
            done = close;
            open = close;
        }
        if (built is null)
        {
            return text;
        }
        built.Append(text, done, text.Length - done);
        return built.ToString();
    }
}

/*
 * Adds one hint for each of three kinds of safe lock, wheels, digital and analog, to an English
 * and a Russian table through SideBySideTerms.AddTo.
 */
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The hint lines of the safes' close-ups, in both languages.</summary>
public static class SafeTerms
{
    /// <summary>
    /// Each hint names the OK button in both languages, so a change to how a safe is confirmed
    /// touches all six strings.
    /// </summary>
    public static void AddTo(TermTable english, TermTable russian) => SideBySideTerms.AddTo(
    [
        ("Safe/HintWheels", "Click a wheel to turn it to the next digit, then press OK to open the safe.", "Нажимайте на колёсико, чтобы сменить цифру, затем нажмите ОК, чтобы открыть сейф."),
        ("Safe/HintDigital", "Type the code on the keys and press OK; the red key erases.", "Наберите код на клавишах и нажмите ОК; красная клавиша стирает."),
        ("Safe/HintAnalog", "Push in every key of the code (they stay down), then press OK.", "Вдавите все клавиши кода (они остаются нажатыми), затем нажмите ОК."),
    ], english, russian);
}

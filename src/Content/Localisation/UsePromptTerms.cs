namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The line under the crosshair that says what the use key does with the thing in view.</summary>
public static class UsePromptTerms
{
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines { get; } =
    [
        ("UsePrompt/Use", "[Use] Use", "[Use] Использовать"),
        ("UsePrompt/UseItem", "[Use] Use: {0}", "[Use] Применить: {0}"),
        ("UsePrompt/PickUp", "[Use] Pick up: {0}", "[Use] Взять: {0}"),
        ("UsePrompt/Read", "[Use] Read", "[Use] Читать"),
        ("UsePrompt/Look", "[Use] Look", "[Use] Осмотреть"),
        ("UsePrompt/Save", "[Use] Save the game", "[Use] Сохранить игру"),
        ("UsePrompt/Code", "[Use] Enter the code", "[Use] Ввести код"),
        ("UsePrompt/Go", "[Use] Go", "[Use] Идти"),
    ];
}

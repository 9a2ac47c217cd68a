namespace Vennarok.Skelvane.Content.Localisation;

/// <summary>The line under the crosshair that says what the use key does with the thing in view.</summary>
public static class UsePromptTerms
{
    public static IReadOnlyList<(string Term, string English, string Russian)> Lines { get; } =
    [
        ("UsePrompt/Use", "[E] Use", "[E] Использовать"),
        ("UsePrompt/UseItem", "[E] Use: {0}", "[E] Применить: {0}"),
        ("UsePrompt/PickUp", "[E] Pick up: {0}", "[E] Взять: {0}"),
        ("UsePrompt/Read", "[E] Read", "[E] Читать"),
        ("UsePrompt/Look", "[E] Look", "[E] Осмотреть"),
        ("UsePrompt/Save", "[E] Save the game", "[E] Сохранить игру"),
        ("UsePrompt/Code", "[E] Enter the code", "[E] Ввести код"),
        ("UsePrompt/Go", "[E] Go", "[E] Идти"),
    ];
}

using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// Turns the drop-down on the same object into the language choice: one entry per language with a
/// table, each shown by its term "Language/&lt;code&gt;" (a language's own name), the current one chosen.
/// Choosing an entry switches the language at once; a change made elsewhere moves the choice.
/// </summary>
public sealed class LanguagePicker : Component
{
    private readonly List<string> codes = [];
    private Dropdown? dropdown;
    private Localization? localization;

    /// <summary>The language codes in the order the entries show them.</summary>
    public IReadOnlyList<string> Codes => codes;

    protected override void OnEnable()
    {
        dropdown = SceneObject.GetComponent<Dropdown>() ?? throw new InvalidOperationException($"LanguagePicker on '{Name}' needs a Dropdown on the same object.");
        localization = UiSystem.For(SceneObject.Engine).Localization;
        codes.Clear();
        codes.AddRange(localization.Languages.Order(StringComparer.Ordinal));
        var options = new List<DropdownOption>(codes.Count);
        foreach (var code in codes)
        {
            options.Add(new DropdownOption("Language/" + code));
        }

        dropdown.SetOptions(options);
        ShowCurrent(localization.CurrentLanguage);
        dropdown.OnValueChanged.AddListener(OnChosen);
        localization.LanguageChanged += ShowCurrent;
    }

    protected override void OnDisable()
    {
        dropdown?.OnValueChanged.RemoveListener(OnChosen);
        if (localization is not null)
        {
            localization.LanguageChanged -= ShowCurrent;
        }
    }

    private void OnChosen(int index)
    {
        if (localization is not null && index >= 0 && index < codes.Count)
        {
            localization.SetLanguage(codes[index]);
        }
    }

    private void ShowCurrent(string code)
    {
        int index = codes.IndexOf(code);
        if (index >= 0)
        {
            dropdown?.SetValueWithoutNotify(index);
        }
    }
}

using Vennarok.Engine.Localisation;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>
/// A panel on a corridor wall that shows words or a picture. Words given as a term are put into the
/// current language, and again when the language changes, so a riddle reads right in either.
/// </summary>
public abstract class CorridorDisplay : Component
{
    public MeshRenderer? face;
    public ISignLettering? lettering;

    private string? term;

    /// <summary>The words on the panel as a player reads them now; empty while it shows a picture or nothing.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>The picture on the panel, or null while it shows words.</summary>
    public Material? Sprite { get; private set; }

    public void SetText(string text)
    {
        term = null;
        Sprite = null;
        Show(text ?? "");
    }

    /// <summary>Shows the term <paramref name="localizedTerm"/> in the current language.</summary>
    public void SetLocalizedText(string localizedTerm)
    {
        term = localizedTerm;
        Sprite = null;
        Show(Localization.Default.Get(localizedTerm));
    }

    public void SetSprite(Material picture)
    {
        term = null;
        Shown = "";
        Sprite = picture;
        if (face is not null)
        {
            face.Material = picture;
        }
    }

    protected override void OnEnable() => Localization.Default.LanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => Localization.Default.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(string code)
    {
        if (term is not null)
        {
            Show(Localization.Default.Get(term));
        }
    }

    private void Show(string text)
    {
        Shown = text;
        if (face is not null && lettering is not null)
        {
            face.Material = lettering.Letter(text);
        }
    }
}

using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>
/// The voice lines of a timeline as text at the bottom of the screen, in the current language (and
/// re-read when it changes), for every line no recorded voice speaks.
/// </summary>
public sealed class CutsceneCaptions : Component
{
    public CaptionTrack? track;
    public Label? label;

    private string? term;

    /// <summary>The line on screen now, in the current language, or null between lines.</summary>
    public string? CurrentText => term is null ? null : Localization.Default.Get(term);

    protected override void OnEnable()
    {
        if (track is not null)
        {
            track.CaptionChanged += Show;
        }

        Show(track?.Current);
    }

    protected override void OnDisable()
    {
        if (track is not null)
        {
            track.CaptionChanged -= Show;
        }
    }

    private void Show(Caption? caption)
    {
        term = caption?.Term;
        if (label is null)
        {
            return;
        }

        if (term is null)
        {
            label.SceneObject.SetActive(false);
            return;
        }

        label.SetTerm(term);
        label.SceneObject.SetActive(true);
    }
}

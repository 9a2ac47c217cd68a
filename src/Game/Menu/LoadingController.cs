using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>The loading screen: the level's picture in colour, a growing bar, and a hint.</summary>
public sealed class LoadingController : Component
{
    public LevelThumbnail[] levelThumbnails = [];
    public Label? screenHint;
    public string firstHint = "";
    public string[] hints = [];
    public RectTransform? loadingIndicator;
    public float loadingIndicatorMinWidth;
    public float loadingIndicatorMaxWidth = 1900f;

    /// <summary>The hint text shown on the screen.</summary>
    public string ScreenHint { get; private set; } = "";

    /// <summary>The horizontal size of the progress bar.</summary>
    public float IndicatorWidth { get; private set; }

    protected override void OnEnable()
    {
        var levels = GameManager.Instance.levelManager;
        LevelType? current = levels is not null && levels.CurrentScene.TryGetLevel(out var level) ? level : null;
        foreach (var thumbnail in levelThumbnails)
        {
            thumbnail.SetGrayscale(thumbnail.level != current);
        }

        var loadingTime = levels?.LoadingTime ?? 1f;
        StartRoutine(GrowIndicator(loadingTime));
        ScreenHint = levels is null || levels.IsFirstLoading || hints.Length == 0 ? firstHint : hints.GetRandomValue();
        if (screenHint is not null && ScreenHint.Length > 0)
        {
            screenHint.SetTerm(ScreenHint);
        }
    }

    private IEnumerator GrowIndicator(float loadingTime)
    {
        var width = loadingIndicatorMinWidth;
        // A first frame of zero length would give a bar that never moves; one frame at 60 Hz stands in.
        var frame = Time.UnscaledDeltaTime > 0 ? Time.UnscaledDeltaTime : 1f / 60f;
        var step = frame * (loadingIndicatorMaxWidth - loadingIndicatorMinWidth) / (loadingTime + 1);
        while (width < loadingIndicatorMaxWidth)
        {
            IndicatorWidth = width;
            if (loadingIndicator is not null)
            {
                loadingIndicator.SizeDelta = loadingIndicator.SizeDelta with { X = width };
            }

            width += step;
            yield return null;
        }
    }
}

/*
 * Lays out the loading screen on one canvas and wires it to the LoadingController on that same
 * canvas. Build makes the controller early, because the progress bar takes its widths from it,
 * then gives it the thumbnails, the hint label with its text keys, and the bar. Positions are
 * measured from the canvas edge each element is anchored to, with y growing downwards.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Content.Layout;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Menu;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The loading screen: the pictures of the story's levels in two rows (the level being entered in colour,
/// the others grey), a hint under them and the progress bar along the bottom, on a dark ground that covers
/// the location loading underneath it.
/// </summary>
public sealed class LoadingScene : SceneDefinition
{
    /// <summary>Over the HUD and the menus of the location that loads beneath it; the black fade stays above.</summary>
    public const int LoadingSortOrder = 100;

    public static readonly Vector2 ThumbnailSize = new(400, 225);
    public const float ThumbnailGap = 24;
    public const float ThumbnailsTop = 180;
    /// <summary>
    /// The hint's offset in Build counts on two rows, so four per row leaves room for eight levels.
    /// </summary>
    public const int ThumbnailsPerRow = 4;
    public const float IndicatorLeft = 10;
    /// <summary>
    /// Distance up from the bottom edge; Build negates it because y grows downwards, so the bar
    /// fills the band from 60 to 78 above that edge.
    /// </summary>
    public const float IndicatorBottom = 60;
    public const float IndicatorHeight = 18;

    public override string Name => "Loading";

    public override void Build(SceneBuilder builder)
    {
        var canvas = Canvas.Create("Loading Canvas", LoadingSortOrder).RectTransform;
        var background = RectTransform.Create("LoadingBackground", canvas).Stretch();
        background.SceneObject.AddComponent<Image>().Color = new Color(0.02f, 0.018f, 0.022f);

        var controller = canvas.SceneObject.AddComponent<LoadingController>();
        var thumbnails = new List<LevelThumbnail>();
        // Four pictures and the three gaps between them: 4 * 400 + 3 * 24 = 1672.
        var rowWidth = ThumbnailsPerRow * ThumbnailSize.X + (ThumbnailsPerRow - 1) * ThumbnailGap;
        var index = 0;
        foreach (var level in LevelExtension.GetAllLevels())
        {
            var column = index % ThumbnailsPerRow;
            var row = index / ThumbnailsPerRow;
            // The anchor is the top centre and the pivot the picture's top left corner, so a row
            // starts half its width to the left. Index 5 gives column 1, row 1: x = -836 + 424 =
            // -412 and y = 180 + 249 = 429.
            var position = new Vector2(
                -rowWidth / 2 + column * (ThumbnailSize.X + ThumbnailGap),
                ThumbnailsTop + row * (ThumbnailSize.Y + ThumbnailGap));
            var rect = RectTransform.Create("LoadingThumbnail " + level, canvas)
                .Place(new Vector2(0.5f, 0f), Vector2.Zero, position, ThumbnailSize);
            var image = rect.SceneObject.AddComponent<Image>();
            image.Texture = LevelPictures.For(level);
            image.RaycastTarget = false;
            thumbnails.Add(new LevelThumbnail { level = level, image = image });
            index++;
        }

        controller.levelThumbnails = [.. thumbnails];

        var hint = UiFactory.Label(canvas, "LoadingHint", null, new Vector2(1600, 160));
        // The second row ends at 180 + 2 * 225 + 24 = 654, and the hint starts 60 below it, at
        // 714.
        hint.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f),
            new Vector2(0, ThumbnailsTop + 2 * ThumbnailSize.Y + ThumbnailGap + 60), new Vector2(1600, 160));
        hint.FontSize = 40;
        hint.HorizontalAlignment = HorizontalAlignment.Center;
        hint.Color = new Color(0.82f, 0.78f, 0.74f);
        controller.screenHint = hint;
        controller.firstHint = "Loading/FirstHint";
        controller.hints = ["Loading/Hint1", "Loading/Hint2", "Loading/Hint3", "Loading/Hint4"];

        // The track is as wide as the controller's maximum for the indicator, so a full bar covers
        // it exactly.
        var track = RectTransform.Create("LoadingTrack", canvas).Place(new Vector2(0f, 1f), new Vector2(0f, 1f),
            new Vector2(IndicatorLeft, -IndicatorBottom), new Vector2(controller.loadingIndicatorMaxWidth, IndicatorHeight));
        track.SceneObject.AddComponent<Image>().Color = new Color(0.12f, 0.1f, 0.1f);
        // A child of the track, pinned to its top left corner, so a change of width moves only the
        // right end. It starts at the controller's minimum width.
        var indicator = RectTransform.Create("LoadingIndicator", track).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero,
            new Vector2(controller.loadingIndicatorMinWidth, IndicatorHeight));
        indicator.SceneObject.AddComponent<Image>().Color = new Color(0.78f, 0.12f, 0.08f);
        controller.loadingIndicator = indicator;
    }
}

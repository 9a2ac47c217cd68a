using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// A thin bar beside a scrolling list: its thumb is as long as the part of the list in view and stands
/// where that part is. It shows only while its list is shown and holds more than fits.
/// </summary>
public sealed class ScrollIndicator : Component
{
    public ScrollList? list;

    /// <summary>The bar the thumb runs along, filling this object.</summary>
    public Image? track;

    /// <summary>The thumb, a child of the track anchored at its top.</summary>
    public Image? thumb;

    public Color trackColor = new(1f, 1f, 1f, 0.12f);
    public Color thumbColor = new(1f, 1f, 1f, 0.6f);

    /// <summary>Whether the bar is drawn this frame.</summary>
    public bool IsShowing { get; private set; }

    protected override void LateUpdate()
    {
        if (list is null || track is null || thumb is null)
        {
            return;
        }

        IsShowing = list.SceneObject.ActiveInHierarchy && list.MaxOffset > 0.5f;
        track.Color = IsShowing ? trackColor : Color.Clear;
        thumb.Color = IsShowing ? thumbColor : Color.Clear;
        if (!IsShowing)
        {
            return;
        }

        float view = list.RectTransform.Rect.Height;
        float length = track.RectTransform.Rect.Height;
        float thumbLength = MathF.Max(length * view / (view + list.MaxOffset), 24f);
        var rect = thumb.RectTransform;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, thumbLength);
        rect.AnchoredPosition = new Vector2(0, (length - thumbLength) * list.NormalizedPosition);
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Engine.UI;

/// <summary>
/// A vertical view onto a taller <see cref="Content"/>: it clips its children to its own rectangle and
/// scrolls by dragging, by the mouse wheel, and by moving the focus onto an entry out of view.
/// </summary>
public sealed class ScrollList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? rectTransform;
    private RectTransform? content;
    private float offset;

    /// <summary>The moving child; it is anchored to the top of the view and as wide as it.</summary>
    public RectTransform? Content
    {
        get => content;
        set
        {
            content = value;
            if (content is not null)
            {
                content.AnchorMin = Vector2.Zero;
                content.AnchorMax = new Vector2(1f, 0f);
                content.Pivot = Vector2.Zero;
                content.SizeDelta = new Vector2(0f, content.SizeDelta.Y);
            }

            ApplyOffset();
        }
    }

    /// <summary>Canvas units per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    public bool IsDragging { get; private set; }

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>How far the content is scrolled up, in canvas units (0 shows its top).</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = value;
            ApplyOffset();
        }
    }

    public float MaxOffset => content is null ? 0f : MathF.Max(0f, content.SizeDelta.Y - RectTransform.Rect.Height);

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0f ? 0f : offset / MaxOffset;
        set => Offset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    public void OnBeginDrag(PointerEventData eventData) => IsDragging = true;

    public void OnDrag(PointerEventData eventData)
    {
        float scale = RectTransform.Canvas?.ScaleFactor ?? 1f;
        Offset = offset - eventData.Delta.Y / scale;
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    // The wheel turned away from the player shows what lies above, as in every list.
    public void OnScroll(PointerEventData eventData) => Offset = offset - eventData.Delta.Y * ScrollSensitivity;

    /// <summary>Scrolls just enough that <paramref name="item"/> (a descendant of the content) is in view.</summary>
    public void ScrollIntoView(RectTransform item)
    {
        if (content is null || !item.IsLaidOut || !item.IsUnder(content))
        {
            return;
        }

        var view = RectTransform.Rect;
        var rect = item.Rect;
        if (rect.Y < view.Y)
        {
            Offset = offset - (view.Y - rect.Y);
        }
        else if (rect.Bottom > view.Bottom)
        {
            Offset = offset + MathF.Min(rect.Bottom - view.Bottom, rect.Y - view.Y);
        }
    }

    private void ApplyOffset()
    {
        offset = Math.Clamp(offset, 0f, MaxOffset);
        if (content is not null)
        {
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, -offset);
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.UI;

/// <summary>
/// The rectangle of a widget, placed inside its parent's rectangle. Units are those of the canvas's
/// reference resolution (1920x1080 by default), origin at the parent's top-left corner, Y downwards.
/// <see cref="AnchorMin"/> and <see cref="AnchorMax"/> are fractions of the parent (0,0 top-left, 1,1
/// bottom-right); when they differ the rectangle stretches with the parent. <see cref="Pivot"/> is the
/// point of the rectangle (as a fraction of its own size) that <see cref="AnchoredPosition"/> places
/// relative to the anchors; <see cref="SizeDelta"/> is the size beyond the anchors' span.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    public Vector2 Pivot { get; set; } = Half;

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle in canvas units, as of the last layout.</summary>
    public LayoutRect Rect { get; private set; }

    /// <summary>The rectangle in screen pixels, as of the last layout.</summary>
    public LayoutRect ScreenRect { get; private set; }

    /// <summary>The canvas this rectangle was last laid out under, or null before the first layout.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Opacity after every canvas group above (and on) this object.</summary>
    public float EffectiveAlpha { get; private set; } = 1f;

    /// <summary>False when a canvas group above (or on) this object turned interaction off.</summary>
    public bool GroupsAllowInteraction { get; private set; } = true;

    /// <summary>False when a canvas group above (or on) this object lets pointers through.</summary>
    public bool GroupsBlockRaycasts { get; private set; } = true;

    /// <summary>The screen area the object is visible in (a scroll list's view), or null for the whole screen.</summary>
    public LayoutRect? Clip { get; private set; }

    /// <summary>True when the last layout pass reached this object (it is active under an enabled canvas).</summary>
    public bool IsLaidOut { get; internal set; }

    /// <summary>The left-top offset from the anchors (canvas units).</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>The right-bottom offset from the anchors (canvas units).</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    /// <summary>The parent's rectangle, or null at a canvas root or under a non-UI object.</summary>
    public RectTransform? ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    /// <summary>A new UI object under <paramref name="parent"/> (or at the scene root for a canvas).</summary>
    public static RectTransform Create(string name, RectTransform? parent = null)
    {
        var sceneObject = new SceneObject(name, parent?.Transform);
        return sceneObject.AddComponent<RectTransform>();
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> units on every side.</summary>
    public RectTransform Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Half;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset, -2f * inset);
        return this;
    }

    /// <summary>A fixed-size rectangle whose pivot sits at <paramref name="position"/> from one anchor point.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Where this rectangle lies inside <paramref name="parent"/> (canvas units).</summary>
    public LayoutRect ComputeRect(LayoutRect parent)
    {
        var parentPosition = parent.Position;
        var parentSize = parent.Size;
        var anchorMinPoint = parentPosition + parentSize * AnchorMin;
        var anchorSpan = parentSize * (AnchorMax - AnchorMin);
        var size = anchorSpan + SizeDelta;
        var pivotPoint = anchorMinPoint + anchorSpan * Pivot + AnchoredPosition;
        var topLeft = pivotPoint - size * Pivot;
        return new LayoutRect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    internal void SetLayout(LayoutRect rect, Canvas canvas, float alpha, bool interactable, bool blocksRaycasts, LayoutRect? clip)
    {
        Rect = rect;
        ScreenRect = rect.Scaled(canvas.ScaleFactor);
        Canvas = canvas;
        EffectiveAlpha = alpha;
        GroupsAllowInteraction = interactable;
        GroupsBlockRaycasts = blocksRaycasts;
        Clip = clip;
        IsLaidOut = true;
    }

    /// <summary>True when <paramref name="screenPoint"/> (pixels) is inside the visible part of the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenRect.Contains(screenPoint) && (Clip is not { } clip || clip.Contains(screenPoint));

    /// <summary>True when <paramref name="ancestor"/> is this object or above it.</summary>
    public bool IsUnder(RectTransform ancestor)
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t == ancestor.Transform)
            {
                return true;
            }
        }

        return false;
    }
}

/*
 * Translates painting calls into entries of a UiDrawList, converting each LayoutRect to the list's
 * own rectangle type on the way. UiSystem.Paint drives it widget by widget and changes the clip
 * only when the next widget's clip differs.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>Records the widgets' picture into the renderer's 2D draw list of the frame.</summary>
public sealed class UiDrawListPainter : IUiPainter
{
    /// <summary>
    /// True between BeginClip and EndClip, so the two calls stay paired.
    /// </summary>
    private bool clipping;

    public UiDrawListPainter(UiDrawList list)
    {
        List = list ?? throw new ArgumentNullException(nameof(list));
    }

    public UiDrawList List { get; }

    public void SetClip(LayoutRect? clip)
    {
        // The open clip ends before another begins, so clips replace one another and do not nest.
        if (clipping)
        {
            List.EndClip();
            clipping = false;
        }

        if (clip is { } c)
        {
            List.BeginClip(ToUi(c));
            clipping = true;
        }
    }

    public void FillRectangle(LayoutRect rect, Color color) => List.DrawRectangle(ToUi(rect), color);

    public void DrawImage(Texture texture, LayoutRect rect, Color tint) => List.DrawImage(texture, ToUi(rect), tint);

    public void DrawRenderTarget(RenderTarget target, LayoutRect rect, Color tint) => List.DrawRenderTarget(target, ToUi(rect), tint);

    public void DrawNineSlice(Texture texture, LayoutRect rect, Vector4 borders, Color tint) => List.DrawNineSlice(texture, ToUi(rect), borders, tint);

    /// <summary>
    /// Only the top-left corner is passed on, so the rectangle's size neither wraps nor aligns the
    /// text here.
    /// </summary>
    public void DrawText(string text, LayoutRect rect, float fontSize, Color color) => List.DrawText(text, rect.X, rect.Y, fontSize, color);

    private static UiRect ToUi(LayoutRect r) => new(r.X, r.Y, r.Width, r.Height);
}

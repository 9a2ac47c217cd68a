using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>
/// A picture, or a plain coloured panel when it has no texture. With <see cref="SliceBorders"/> set
/// the picture is a nine-slice panel: the corners keep their size and the edges and middle stretch.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; null draws a rectangle of <see cref="Graphic.Color"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A camera's off-screen picture (the map view); when set it is shown instead of <see cref="Texture"/>.</summary>
    public RenderTarget? RenderTarget { get; set; }

    /// <summary>Draws the picture in grey (locked endings, unavailable items).</summary>
    public bool Greyscale { get; set; }

    /// <summary>Left, top, right and bottom borders of a nine-slice panel, in texture pixels; zero for a plain picture.</summary>
    public Vector4 SliceBorders { get; set; }

    public bool IsNineSlice => SliceBorders != Vector4.Zero;

    internal override void Paint(IUiPainter painter)
    {
        var color = DrawColor;
        if (color.A <= 0f)
        {
            return;
        }

        var rect = RectTransform.ScreenRect;
        if (RenderTarget is not null)
        {
            painter.DrawRenderTarget(RenderTarget, rect, color);
            return;
        }

        if (Texture is null)
        {
            painter.FillRectangle(rect, Greyscale ? ColorMath.Greyscale(color) : color);
            return;
        }

        var texture = Greyscale ? GreyTextures.For(Texture) : Texture;
        if (IsNineSlice)
        {
            painter.DrawNineSlice(texture, rect, SliceBorders, color);
        }
        else
        {
            painter.DrawImage(texture, rect, color);
        }
    }
}

using System.Numerics;

namespace Vennarok.Engine.UI;

/// <summary>
/// A picture or a plain coloured panel. With <see cref="SliceBorders"/> set it is a nine-slice
/// panel: the corners keep their size and the edges and middle stretch.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>Draws the picture in grey (locked endings, unavailable items).</summary>
    public bool Greyscale { get; set; }

    /// <summary>Left, top, right and bottom borders of a nine-slice panel, in texture pixels; zero for a plain picture.</summary>
    public Vector4 SliceBorders { get; set; }

    public bool IsNineSlice => SliceBorders != Vector4.Zero;

    internal override void Paint(IUiPainter painter)
    {
        var color = DrawColor;
        if (Greyscale)
        {
            color = color.ToGreyscale();
        }

        if (color.A <= 0f)
        {
            return;
        }

        painter.FillRectangle(RectTransform.ScreenRect, color);
    }
}

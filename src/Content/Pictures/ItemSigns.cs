/*
 * Draws single objects onto a painter whose tile and glow ItemPictures has already laid down, and
 * which it finishes and caches afterwards. Later strokes cover earlier ones, so the order within a
 * method is the depth of the parts. One drawing can serve several items: ItemPictures uses Key for
 * four keys and Fuse for the key card and a dose as well. The colours are public because other
 * sign classes draw with them too.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The story items drawn on their pictures, in 64-pixel coordinates with y going down.</summary>
public static class ItemSigns
{
    public static readonly Color Brass = new(0.85f, 0.68f, 0.3f);
    public static readonly Color Steel = new(0.62f, 0.64f, 0.68f);
    public static readonly Color DarkSteel = new(0.3f, 0.31f, 0.34f);
    /// <summary>
    /// Same values as the tile colour in ItemPictures, so an ink disc looks like a hole through the
    /// object; change the two together.
    /// </summary>
    public static readonly Color Ink = new(0.07f, 0.05f, 0.06f);
    public static readonly Color Lamp = new(1f, 0.93f, 0.62f);
    public static readonly Color Paint = new(0.7f, 0.12f, 0.08f);
    public static readonly Color Serum = new(0.35f, 0.85f, 0.45f);

    public static void Key(PicturePainter p)
    {
        p.Circle(19, 32, 10, Brass);
        p.Circle(19, 32, 4.5f, Ink);
        p.Line(28, 32, 54, 32, 5, Brass);
        // The teeth start at y 33, inside the shaft's thickness, so they join it without a gap.
        p.Rect(43, 33, 4, 9, Brass);
        p.Rect(50, 33, 4, 7, Brass);
    }

    public static void Flashlight(PicturePainter p)
    {
        p.Glow(50, 18, 16, Lamp with { A = 0.5f });
        p.Line(12, 46, 38, 28, 9, DarkSteel);
        p.Line(16, 43, 34, 31, 3, Steel);
        p.Line(38, 28, 46, 22, 15, Steel);
        p.Circle(48, 20, 6.5f, Lamp);
        p.Rect(22, 36, 4, 4, Paint);
    }

    public static void HexWrench(PicturePainter p)
    {
        p.Line(20, 14, 20, 46, 7, Steel);
        p.Line(20, 46, 50, 46, 7, Steel);
        p.Line(20, 16, 20, 44, 2, DarkSteel);
    }

    public static void InjectionGun(PicturePainter p)
    {
        p.Rect(14, 22, 30, 12, Steel);
        p.Rect(26, 24, 12, 8, Serum);
        p.Line(44, 28, 56, 28, 2, Steel);
        p.Line(18, 34, 14, 50, 8, DarkSteel);
        p.Rect(8, 24, 6, 8, DarkSteel);
    }

    public static void Crowbar(PicturePainter p)
    {
        p.Line(16, 52, 46, 14, 6, Paint);
        p.Line(46, 14, 54, 16, 5, Paint);
        p.Line(16, 52, 10, 48, 5, Paint);
        p.Line(18, 48, 44, 16, 1.5f, new Color(0.9f, 0.35f, 0.3f));
    }

    public static void Fuse(PicturePainter p)
    {
        p.Rect(25, 16, 14, 32, new Color(0.75f, 0.8f, 0.78f, 0.45f));
        p.Line(32, 18, 32, 46, 1.5f, Brass);
        // The caps overlap the glass by one row at either end and hide its edges.
        p.Rect(23, 10, 18, 7, Steel);
        p.Rect(23, 47, 18, 7, Steel);
    }

    public static void ValveHandle(PicturePainter p)
    {
        p.Circle(32, 32, 20, Paint);
        p.Circle(32, 32, 15, Ink);
        // The spokes must follow the ink disc, which would cover them; they end 18 from the
        // centre, within the rim's 15 to 20.
        p.Line(32, 14, 32, 50, 4, Paint);
        p.Line(14, 32, 50, 32, 4, Paint);
        p.Circle(32, 32, 6, Steel);
        p.Circle(32, 32, 2.5f, Ink);
    }
}

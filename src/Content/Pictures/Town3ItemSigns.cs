using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The street by the park's story items drawn on their pictures, in 64-pixel coordinates with y going down.</summary>
public static class Town3ItemSigns
{
    private static readonly Color Canvas = new(0.72f, 0.6f, 0.4f);
    private static readonly Color Green = new(0.25f, 0.75f, 0.35f);

    public static void MetalScissors(PicturePainter p)
    {
        p.Line(14, 50, 36, 28, 5, ItemSigns.Paint);
        p.Line(22, 54, 38, 32, 5, ItemSigns.Paint);
        p.Line(36, 28, 52, 12, 4, ItemSigns.Steel);
        p.Line(38, 32, 54, 18, 4, ItemSigns.Steel);
        p.Circle(37, 30, 3, ItemSigns.DarkSteel);
    }

    public static void FireHose(PicturePainter p)
    {
        p.Circle(30, 34, 18, Canvas);
        p.Circle(30, 34, 13, ItemSigns.Ink);
        p.Circle(30, 34, 10, Canvas);
        p.Circle(30, 34, 5, ItemSigns.Ink);
        p.Line(46, 26, 56, 16, 6, ItemSigns.Brass);
    }
}

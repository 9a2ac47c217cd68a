using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The army base's story items drawn on their pictures, in 64-pixel coordinates with y going down.</summary>
public static class ArmyBaseItemSigns
{
    private static readonly Color Olive = new(0.36f, 0.4f, 0.22f);
    private static readonly Color Circuit = new(0.15f, 0.45f, 0.25f);

    /// <summary>Three field cells side by side, olive with brass caps.</summary>
    public static void Batteries(PicturePainter p)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 14 + (i * 13);
            p.Rect(x, 22, 10, 28, Olive);
            p.Rect(x + 3, 18, 4, 4, ItemSigns.Brass);
            p.Rect(x + 1, 30, 8, 3, ItemSigns.Ink);
        }
    }

    /// <summary>A grey module with a green board and a red status lamp, its plug to the right.</summary>
    public static void UnlockModule(PicturePainter p)
    {
        p.Rect(12, 20, 34, 26, ItemSigns.DarkSteel);
        p.Rect(16, 24, 26, 14, Circuit);
        p.Line(18, 28, 38, 28, 1, ItemSigns.Brass);
        p.Line(18, 33, 32, 33, 1, ItemSigns.Brass);
        p.Circle(20, 42, 2.5f, ItemSigns.Paint);
        p.Rect(46, 28, 8, 10, ItemSigns.Steel);
    }
}

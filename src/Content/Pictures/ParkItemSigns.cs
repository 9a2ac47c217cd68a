/*
 * Draws a ticket and a pair of gears as flat strokes on a painter that the caller creates and
 * finishes, with later strokes covering earlier ones.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The park's story items drawn on their pictures, in 64-pixel coordinates with y going down.</summary>
public static class ParkItemSigns
{
    private static readonly Color Card = new(0.86f, 0.8f, 0.62f);

    public static void Ticket(PicturePainter p)
    {
        p.Rect(10, 20, 44, 24, Card);
        p.Rect(12, 22, 40, 4, ItemSigns.Paint);
        p.Line(40, 20, 40, 44, 1.5f, ItemSigns.Ink);
        p.Rect(16, 30, 18, 3, ItemSigns.Ink);
        p.Rect(16, 36, 12, 3, ItemSigns.Ink);
    }

    public static void Gears(PicturePainter p)
    {
        Wheel(p, 24, 36, 14);
        Wheel(p, 44, 22, 9);
    }

    private static void Wheel(PicturePainter p, float cx, float cy, float r)
    {
        // Eight spokes, 45 degrees apart, run from the centre to 3 pixels past the rim. The disc
        // then hides all but their ends, which remain as teeth, and the dark hub must come last to
        // stay visible.
        for (var tooth = 0; tooth < 8; tooth++)
        {
            var angle = tooth * MathF.PI / 4;
            p.Line(cx, cy, cx + (MathF.Cos(angle) * (r + 3)), cy + (MathF.Sin(angle) * (r + 3)), 4, ItemSigns.Steel);
        }

        p.Circle(cx, cy, r, ItemSigns.Steel);
        p.Circle(cx, cy, r * 0.35f, ItemSigns.Ink);
    }
}

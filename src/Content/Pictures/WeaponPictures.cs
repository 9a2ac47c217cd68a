/*
 * Builds a dictionary of side-view weapon textures the first time All is read and returns that
 * same dictionary from then on. Each entry goes through Paint, which gives a fresh painter to the
 * weapon's drawing method and finishes the texture. The drawing methods layer rectangles, strokes
 * and discs in fixed coordinates on a 128 by 64 canvas, later shapes over earlier ones. Ring is
 * public because the perk icons draw their radar with it.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The fire button's pictures of the weapons, painted once in code: each weapon's side view, muzzle to
/// the right, light on clear so the button's tint shows through. Keyed by the weapons' button sprite names.
/// </summary>
public static class WeaponPictures
{
    public const int Width = 128;
    public const int Height = 64;

    private static readonly Color Body = new(0.94f, 0.94f, 0.92f);
    private static readonly Color Shade = new(0.62f, 0.62f, 0.6f);
    private static readonly Color Wood = new(0.78f, 0.66f, 0.5f);

    /// <summary>
    /// Stays null until All is first read. Its keys compare ordinally, so a sprite name must match
    /// in case too.
    /// </summary>
    private static Dictionary<string, Texture>? all;

    /// <summary>Every weapon's picture by its button sprite name.</summary>
    public static IReadOnlyDictionary<string, Texture> All => all ??= new Dictionary<string, Texture>(StringComparer.Ordinal)
    {
        ["weapons/bat"] = Paint("Bat picture", Bat),
        ["weapons/revolver"] = Paint("Revolver picture", Revolver),
        ["weapons/shotgun"] = Paint("Shotgun picture", Shotgun),
        ["weapons/mp5"] = Paint("MP5 picture", Mp5),
        ["weapons/mdr"] = Paint("MDR picture", Mdr),
        ["weapons/grenade"] = Paint("Grenade picture", Grenade),
    };

    private static Texture Paint(string name, Action<PicturePainter> draw)
    {
        // No weapon calls Grain, the only user of the seed, so its value does not show in these
        // pictures.
        var painter = new PicturePainter(name, Width, Height, seed: 1);
        draw(painter);
        return painter.Finish();
    }

    private static void Bat(PicturePainter p)
    {
        p.Circle(11, 48, 5, Body);
        // Three overlapping strokes, 6, 10 and 14 pixels thick, make the bat widen from handle to
        // tip; their round ends hide the steps between them.
        p.Line(12, 47, 48, 36, 6, Shade);
        p.Line(46, 37, 84, 25, 10, Body);
        p.Line(82, 26, 116, 16, 14, Body);
    }

    private static void Revolver(PicturePainter p)
    {
        p.Rect(56, 16, 58, 8, Body);
        p.Rect(60, 25, 30, 3, Shade);
        p.Rect(108, 12, 3, 4, Body);
        p.Rect(38, 13, 20, 17, Shade);
        p.Rect(26, 12, 14, 20, Body);
        p.Line(30, 13, 22, 6, 4, Body);
        p.Line(36, 31, 46, 37, 3, Body);
        p.Line(46, 37, 47, 30, 3, Body);
        p.Line(30, 30, 20, 56, 12, Wood);
    }

    private static void Shotgun(PicturePainter p)
    {
        p.Rect(44, 18, 80, 6, Body);
        p.Rect(44, 25, 80, 4, Shade);
        p.Rect(52, 29, 30, 6, Wood);
        p.Rect(32, 16, 14, 16, Body);
        p.Line(36, 33, 44, 36, 3, Body);
        // The left edge stays at x = 2 while the right one draws back from 34 to 26, which gives
        // the stock its slanted underside.
        p.Trapezoid(20, 40, 2, 34, 2, 26, Wood);
        p.Line(26, 26, 36, 26, 8, Wood);
    }

    private static void Mp5(PicturePainter p)
    {
        p.Rect(6, 18, 26, 10, Shade);
        p.Rect(4, 16, 4, 18, Body);
        p.Rect(30, 18, 62, 12, Body);
        p.Rect(70, 12, 34, 6, Body);
        p.Rect(92, 22, 22, 4, Body);
        p.Circle(100, 12, 4, Body);
        p.Rect(70, 30, 22, 6, Shade);
        p.Line(62, 30, 56, 56, 8, Body);
        p.Line(42, 30, 36, 50, 9, Body);
        p.Line(48, 32, 54, 36, 3, Shade);
    }

    private static void Mdr(PicturePainter p)
    {
        p.Rect(12, 16, 8, 20, Shade);
        p.Rect(20, 16, 80, 18, Body);
        p.Rect(30, 11, 62, 4, Shade);
        p.Rect(98, 21, 20, 5, Body);
        p.Rect(116, 19, 6, 9, Shade);
        p.Line(76, 34, 72, 52, 9, Body);
        p.Line(40, 34, 38, 56, 12, Shade);
        p.Line(80, 36, 88, 38, 3, Body);
    }

    private static void Grenade(PicturePainter p)
    {
        p.Circle(64, 40, 20, Body);
        // The offsets -1, 0 and 1 put the grooves at y = 31, 40 and 49, evenly about the body's
        // centre at 40.
        for (var i = -1; i <= 1; i++)
        {
            p.Line(46, 40 + i * 9, 82, 40 + i * 9, 2, Shade);
        }

        p.Rect(57, 12, 14, 9, Shade);
        p.Line(71, 14, 86, 42, 4, Body);
        Ring(p, 50, 14, 5, 2.5f, Body);
    }

    /// <summary>A circle's outline, as short strokes round it.</summary>
    public static void Ring(PicturePainter p, float cx, float cy, float r, float width, Color c)
    {
        // Each stroke spans 22.5 degrees and starts where the previous one ended, and the round
        // ends close the joints. The last one ends at a full turn, back at the start. The strokes
        // are straight, so their middles sit slightly inside the circle, about half a pixel at
        // radius 27; a much larger ring would need more steps to look round.
        const int Steps = 16;
        for (var i = 0; i < Steps; i++)
        {
            float a0 = i * MathF.Tau / Steps, a1 = (i + 1) * MathF.Tau / Steps;
            p.Line(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r, cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r, width, c);
        }
    }
}

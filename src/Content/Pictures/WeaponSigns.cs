/*
 * Paints six weapons as flat shapes on the painter passed in, each method standing alone and
 * sharing just the fixed colours. Later shapes cover earlier ones, so the order of calls within a
 * method matters. Edges are matched by number, so moving one part means moving its neighbours.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The weapons drawn side-on on their pictures, muzzle to the right, in 64-pixel coordinates with y going down.</summary>
public static class WeaponSigns
{
    public static readonly Color Wood = new(0.55f, 0.34f, 0.18f);
    public static readonly Color Gunmetal = new(0.42f, 0.44f, 0.48f);
    public static readonly Color Dark = new(0.2f, 0.21f, 0.23f);
    public static readonly Color Olive = new(0.36f, 0.42f, 0.22f);
    public static readonly Color Ring = new(0.75f, 0.76f, 0.78f);

    public static void BaseballBat(PicturePainter p)
    {
        p.Circle(12, 53, 3.5f, Wood);
        p.Line(13, 51, 28, 36, 4, Wood);
        // Starts at (26, 38), short of the handle's end at (28, 36), so the two overlap without a
        // gap.
        p.Line(26, 38, 50, 14, 10, Wood);
        p.Line(14, 50, 20, 44, 4, Dark);
    }

    public static void Revolver(PicturePainter p)
    {
        p.Rect(24, 22, 32, 6, Gunmetal);
        p.Rect(20, 20, 16, 13, Gunmetal);
        p.Circle(28, 26, 2, Dark);
        p.Line(24, 32, 15, 50, 9, Wood);
        p.Line(28, 33, 32, 38, 2, Gunmetal);
        p.Line(32, 38, 28, 39, 2, Gunmetal);
    }

    public static void DoubleBarrelShotgun(PicturePainter p)
    {
        p.Trapezoid(26, 40, 6, 22, 4, 22, Wood);
        p.Rect(22, 25, 10, 9, Dark);
        // The barrels' centre lines run 4 apart and each is 3 wide, leaving a 1-pixel gap between
        // them.
        p.Line(30, 26, 60, 24, 3, Gunmetal);
        p.Line(30, 30, 60, 28, 3, Gunmetal);
        p.Rect(32, 32, 16, 4, Wood);
    }

    public static void MP5(PicturePainter p)
    {
        p.Rect(14, 22, 32, 10, Dark);
        // Begins at x 46, where the body ends (14 + 32).
        p.Rect(46, 25, 12, 4, Gunmetal);
        p.Rect(4, 24, 10, 3, Gunmetal);
        p.Rect(4, 24, 3, 10, Gunmetal);
        p.Line(36, 32, 40, 48, 6, Gunmetal);
        p.Line(22, 32, 19, 44, 6, Dark);
        p.Rect(18, 19, 20, 3, Gunmetal);
    }

    public static void MDR(PicturePainter p)
    {
        p.Rect(8, 22, 44, 14, Dark);
        p.Rect(52, 26, 8, 5, Gunmetal);
        p.Rect(14, 18, 30, 4, Gunmetal);
        p.Line(36, 36, 34, 48, 6, Dark);
        p.Rect(16, 36, 10, 10, Gunmetal);
        // Lies inside the body, so it must follow it.
        p.Rect(10, 25, 4, 8, Gunmetal);
    }

    public static void Grenade(PicturePainter p)
    {
        p.Circle(30, 38, 15, Olive);
        p.Line(20, 34, 40, 34, 1.5f, Dark);
        p.Line(20, 42, 40, 42, 1.5f, Dark);
        p.Rect(25, 19, 10, 7, Gunmetal);
        p.Line(35, 21, 44, 36, 3, Gunmetal);
        p.Circle(22, 18, 5, Ring);
        // Covering radius 3 of 5 leaves a ring 2 pixels thick.
        p.Circle(22, 18, 3, ItemSigns.Ink);
    }
}

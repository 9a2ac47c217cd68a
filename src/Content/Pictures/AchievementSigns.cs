/*
 * Draws each achievement sign with a few flat shapes on a painter that already holds the rim,
 * medallion and glow. AchievementPictures passes one of these methods to its paint step, then adds
 * grain and clears what lies outside the 31-unit circle round (32, 32). Shapes are painted in call
 * order, so a later one covers an earlier one, and many signs rely on that for cut-outs and
 * outlines. The methods keep no state and share only the colours below.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Layout;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The signs on the achievement medallions, in 64-pixel coordinates with y going down.</summary>
public static class AchievementSigns
{
    /// <summary>
    /// These colours are shared by many signs, so changing one repaints them all. A sign that needs
    /// a darker shade multiplies it, as in Steel * 0.55f.
    /// </summary>
    public static readonly Color Bone = new(0.86f, 0.82f, 0.74f);
    public static readonly Color Blood = new(0.72f, 0.08f, 0.07f);
    public static readonly Color Gold = new(0.86f, 0.66f, 0.22f);
    public static readonly Color Ink = new(0.05f, 0.04f, 0.045f);
    public static readonly Color Steel = new(0.6f, 0.62f, 0.66f);

    public static void Ghost(PicturePainter p)
    {
        p.Circle(32, 26, 12, Bone);
        p.Rect(20, 26, 24, 16, Bone);
        // Centres at x 23, 29, 35 and 41 are 6 apart with a radius of 3.2, so the bumps just
        // overlap and form a scalloped hem.
        for (int i = 0; i < 4; i++)
        {
            p.Circle(23 + i * 6, 42, 3.2f, Bone);
        }

        p.Circle(27, 25, 2.5f, Ink);
        p.Circle(37, 25, 2.5f, Ink);
    }

    public static void Skull(PicturePainter p)
    {
        p.Circle(32, 28, 14, Bone);
        p.Rect(24, 36, 16, 10, Bone);
        p.Circle(26, 28, 4, Ink);
        p.Circle(38, 28, 4, Ink);
        // Arguments run top y, bottom y, then left and right x at the top and at the bottom. Equal
        // top values make a triangle, here a nose with its point at (32, 34).
        p.Trapezoid(34, 38, 32, 32, 30, 34, Ink);
        // Four dark gaps at x 26, 30, 34 and 38 divide the jaw into teeth.
        for (int x = 26; x < 40; x += 4)
        {
            p.Rect(x, 42, 1, 4, Ink);
        }
    }

    public static void Crown(PicturePainter p)
    {
        p.Rect(18, 36, 28, 8, Gold);
        // The spikes reach down to 37, one unit into the band that starts at 36, so no seam shows.
        // The middle one starts 4 units higher.
        p.Trapezoid(18, 37, 20, 20, 17, 25, Gold);
        p.Trapezoid(14, 37, 32, 32, 27, 37, Gold);
        p.Trapezoid(18, 37, 44, 44, 39, 47, Gold);
        p.Circle(32, 40, 2.5f, Blood);
    }

    public static void Bulb(PicturePainter p)
    {
        p.Circle(32, 27, 12, Gold);
        // The glass narrows to 27 to 37, exactly the width of the steel cap under it.
        p.Trapezoid(34, 42, 25, 39, 27, 37, Gold);
        p.Rect(27, 42, 10, 6, Steel);
        p.Line(29, 31, 32, 23, 1.5f, Ink);
        p.Line(35, 31, 32, 23, 1.5f, Ink);
    }

    public static void Eye(PicturePainter p)
    {
        // Two mirrored trapezoids meet at y 32, where both are 40 wide, and form the almond shape.
        p.Trapezoid(22, 32, 28, 36, 12, 52, Bone);
        p.Trapezoid(32, 42, 12, 52, 28, 36, Bone);
        p.Circle(32, 32, 8, Blood);
        p.Circle(32, 32, 3.5f, Ink);
    }

    public static void GoldenRounds(PicturePainter p)
    {
        // Each round is 6 wide with a gap of 4; a circle of radius 3 on its top edge makes the
        // tip.
        foreach (var x in new[] { 20, 30, 40 })
        {
            p.Rect(x, 26, 6, 20, Gold);
            p.Circle(x + 3, 26, 3, Gold);
            p.Rect(x, 44, 6, 3, new Color(0.55f, 0.4f, 0.12f));
        }
    }

    public static void Backpack(PicturePainter p)
    {
        p.Circle(32, 26, 12, new Color(0.45f, 0.36f, 0.24f));
        p.Rect(20, 26, 24, 20, new Color(0.45f, 0.36f, 0.24f));
        p.Rect(24, 32, 16, 9, new Color(0.32f, 0.25f, 0.16f));
        p.Line(26, 14, 38, 14, 3, Bone);
        p.Circle(32, 36, 2, Gold);
    }

    public static void Wall(PicturePainter p)
    {
        for (int row = 0; row < 4; row++)
        {
            // Odd rows start half a step earlier, so their joints fall between those of the rows
            // above and below.
            int shift = row % 2 == 0 ? 0 : 5;
            for (int x = 14 - shift; x < 50; x += 10)
            {
                // The width is cut at the wall's right edge, x 50: a brick at 44 gets 6 units
                // instead of 9.
                p.Rect(Math.Max(x, 14), 22 + row * 6, Math.Min(9, 50 - Math.Max(x, 14)), 5, new Color(0.5f, 0.2f, 0.15f));
            }
        }

        p.Line(16, 18, 48, 48, 2, Blood);
    }

    public static void Bat(PicturePainter p)
    {
        p.Line(20, 46, 44, 18, 4, new Color(0.55f, 0.38f, 0.22f));
        // A thicker stroke over the upper half widens the barrel and leaves the handle thin.
        p.Line(32, 32, 45, 17, 7, new Color(0.6f, 0.42f, 0.24f));
        p.Circle(42, 28, 1.5f, Blood);
        p.Circle(38, 24, 1.5f, Blood);
    }

    public static void Sword(PicturePainter p)
    {
        p.Line(22, 44, 46, 18, 4, Steel);
        // The guard crosses the blade near (26, 40), roughly at a right angle.
        p.Line(22, 36, 30, 44, 3, Gold);
        p.Line(17, 49, 24, 42, 4, new Color(0.35f, 0.22f, 0.12f));
        p.Line(40, 24, 46, 18, 3, Blood);
    }

    public static void Clown(PicturePainter p)
    {
        // The hair goes first so that the face, spanning x 19 to 45, covers its inner side.
        p.Circle(20, 24, 6, Blood);
        p.Circle(44, 24, 6, Blood);
        p.Circle(32, 32, 13, Bone);
        p.Circle(27, 28, 2.2f, Ink);
        p.Circle(37, 28, 2.2f, Ink);
        p.Circle(32, 33, 3.5f, Blood);
        p.Line(25, 38, 32, 41, 2, Blood);
        p.Line(32, 41, 39, 38, 2, Blood);
    }

    public static void Portal(PicturePainter p)
    {
        p.Circle(32, 32, 15, new Color(0.4f, 0.45f, 0.75f));
        // Covering radius 15 with radius 11 leaves a ring 4 wide. The next pair is offset, so it
        // leaves a crescent that is thickest on the left and closes on the right.
        p.Circle(32, 32, 11, Ink);
        p.Circle(36, 30, 10, new Color(0.4f, 0.45f, 0.75f));
        p.Circle(38, 29, 8, Ink);
        p.Circle(32, 32, 2.5f, Bone);
    }

    public static void SaveDisc(PicturePainter p)
    {
        p.Rect(18, 18, 28, 28, Steel);
        p.Rect(24, 18, 16, 9, Ink);
        p.Rect(34, 19, 3, 7, Steel);
        p.Rect(22, 34, 20, 10, Bone);
    }

    public static void Keypad(PicturePainter p)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // Keys of 7 at a step of 9 start at 19, 28 and 37, and the red cross is drawn over
                // them.
                p.Rect(19 + col * 9, 19 + row * 9, 7, 7, Steel);
            }
        }

        p.Line(18, 18, 46, 46, 3, Blood);
        p.Line(46, 18, 18, 46, 3, Blood);
    }

    public static void Mosaic(PicturePainter p)
    {
        var tiles = new[] { Blood, Bone, Gold, Steel, Blood, Bone, Gold, Steel, Blood };
        for (int i = 0; i < 9; i++)
        {
            // Whole-number division picks the row and the remainder the column: tile 5 lands at
            // (38, 28). The loop needs nine colours in the array.
            p.Rect(18 + i % 3 * 10, 18 + i / 3 * 10, 9, 9, tiles[i] * 0.85f);
        }
    }

    public static void Heart(PicturePainter p) => HeartShape(p, Blood);

    public static void BrokenHeart(PicturePainter p)
    {
        HeartShape(p, Blood * 0.6f);
        // The crack is three strokes, each starting where the last one ends.
        p.Line(32, 22, 28, 30, 2, Ink);
        p.Line(28, 30, 35, 36, 2, Ink);
        p.Line(35, 36, 31, 46, 2, Ink);
    }

    public static void House(PicturePainter p)
    {
        p.Trapezoid(14, 30, 32, 32, 14, 50, new Color(0.3f, 0.22f, 0.2f));
        p.Rect(19, 30, 26, 18, new Color(0.38f, 0.3f, 0.26f));
        p.Rect(29, 38, 6, 10, Ink);
        p.Rect(21, 33, 5, 5, Gold * 0.8f);
        p.Rect(36, 40, 12, 8, Bone);
        p.Line(42, 40, 42, 48, 1.5f, Blood);
    }

    public static void Sunrise(PicturePainter p)
    {
        p.Circle(32, 38, 12, Gold);
        // Hides the sun's lower half with the medallion's own colour. It repeats the value in
        // AchievementPictures, so change both together.
        p.Rect(12, 38, 40, 14, new Color(0.07f, 0.05f, 0.06f));
        p.Rect(14, 38, 36, 2, Bone);
        foreach (var (x, y) in new[] { (32f, 18f), (19f, 24f), (45f, 24f) })
        {
            p.Line(32, 36, x, y, 2, Gold * 0.7f);
        }
    }

    public static void Balloon(PicturePainter p)
    {
        p.Circle(32, 26, 11, Blood);
        p.Circle(28, 22, 3, new Color(1f, 0.6f, 0.55f, 0.6f));
        p.Trapezoid(36, 39, 32, 32, 30, 34, Blood);
        p.Line(32, 39, 29, 50, 1.5f, Bone);
    }

    public static void BurstBalloon(PicturePainter p)
    {
        foreach (var (x, y) in new[] { (32f, 14f), (46f, 22f), (48f, 36f), (20f, 40f), (16f, 24f), (34f, 46f) })
        {
            p.Line(32, 30, x, y, 3, Blood * 0.7f);
        }

        // Covers the point where the six shreds meet.
        p.Circle(32, 30, 4, Ink);
        p.Line(32, 34, 30, 50, 1.5f, Bone);
    }

    public static void Bolt(PicturePainter p)
    {
        p.Line(38, 14, 26, 32, 4, Gold);
        p.Line(26, 32, 38, 32, 4, Gold);
        p.Line(38, 32, 26, 50, 4, Gold);
    }

    public static void Syringe(PicturePainter p)
    {
        p.Line(22, 42, 40, 24, 7, Steel);
        // The 4-wide fluid inside the 7-wide barrel leaves 1.5 units of steel on each side.
        p.Line(25, 39, 37, 27, 4, new Color(0.3f, 0.7f, 0.4f));
        p.Line(40, 24, 48, 16, 1.5f, Bone);
        p.Line(16, 42, 22, 48, 3, Steel);
    }

    public static void Gravestone(PicturePainter p)
    {
        p.Circle(28, 26, 10, Steel * 0.8f);
        p.Rect(18, 26, 20, 20, Steel * 0.8f);
        p.Line(28, 22, 28, 34, 2, Ink);
        p.Line(24, 26, 32, 26, 2, Ink);
        p.Rect(12, 45, 40, 4, new Color(0.3f, 0.2f, 0.12f));
        p.Line(42, 18, 44, 40, 2, new Color(0.45f, 0.3f, 0.18f));
        p.Trapezoid(38, 46, 40, 48, 41, 47, Steel);
    }

    public static void Tower(PicturePainter p)
    {
        // The glow comes first so that the tower stands in front of it.
        p.Glow(32, 34, 24, new Color(0.4f, 0.7f, 1f, 0.6f));
        p.Trapezoid(16, 48, 30, 34, 25, 39, Steel * 0.7f);
        p.Circle(32, 16, 3, new Color(0.6f, 0.85f, 1f));
        p.Rect(14, 47, 36, 2, Bone);
    }

    public static void Padlock(PicturePainter p)
    {
        p.Circle(32, 26, 9, Steel * 0.55f);
        // This and the next rectangle repeat the medallion's colour to open the shackle; the body
        // then covers everything from y 29 down.
        p.Circle(32, 26, 6, new Color(0.07f, 0.05f, 0.06f));
        p.Rect(26, 26, 12, 6, new Color(0.07f, 0.05f, 0.06f));
        p.Rect(22, 29, 20, 17, Steel * 0.55f);
        p.Circle(32, 36, 2.5f, Ink);
        p.Rect(31, 36, 2, 6, Ink);
    }

    /// <summary>
    /// Two circles span x 17 to 47 together, and the triangle starts at that same width and narrows
    /// to a point at (32, 48).
    /// </summary>
    private static void HeartShape(PicturePainter p, Color c)
    {
        p.Circle(25, 27, 8, c);
        p.Circle(39, 27, 8, c);
        p.Trapezoid(28, 48, 17, 47, 32, 32, c);
    }
}

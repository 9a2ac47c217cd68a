/*
 * Paints the loading pictures at 256 by 144 pixels and keeps them. For is the way in: it looks in
 * the cache and calls Paint on a miss, which picks the scene's method, lays grain over the result
 * and finishes the texture. The scene methods work from back to front, so moving a stroke changes
 * what hides what. Bedroom and Hall share the wall and floor from HouseRoom. Callers receive the
 * cached texture itself, so altering it would alter the later loading screens too.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The loading screen's picture of each level, painted in code the first time it is asked for and kept:
/// the dark bedroom of the prologue, the house's hall and stairs, the town at night, the hospital
/// corridor, the cemetery, the sewer tunnel, the army base and the park.
/// </summary>
public static class LevelPictures
{
    public const int Width = 256;
    public const int Height = 144;

    private static readonly Dictionary<LevelType, Texture> Cache = [];

    private static readonly Color Wallpaper = new(0.16f, 0.1f, 0.08f);
    private static readonly Color Floorboards = new(0.12f, 0.07f, 0.04f);
    private static readonly Color Moonlight = new(0.55f, 0.62f, 0.8f);

    public static Texture For(LevelType level)
    {
        // The lock is held while painting, so two threads asking for the same level cannot both
        // paint it; a request for another level waits as well.
        lock (Cache)
        {
            if (!Cache.TryGetValue(level, out var picture))
            {
                picture = Paint(level);
                Cache[level] = picture;
            }

            return picture;
        }
    }

    private static Texture Paint(LevelType level)
    {
        // The seed depends only on the level, so a picture comes out the same on each run while
        // the levels differ from one another.
        var p = new PicturePainter("Level picture " + level, Width, Height, (int)level + 17);
        switch (level)
        {
            case LevelType.Prologue: Bedroom(p); break;
            case LevelType.House: Hall(p); break;
            case LevelType.Town: Town(p); break;
            case LevelType.Hospital: Hospital(p); break;
            case LevelType.Cemetery: Cemetery(p); break;
            case LevelType.Sewer: Sewer(p); break;
            case LevelType.ArmyBase: ArmyBase(p); break;
            // Park has no case of its own, so a level type added without one shows the park
            // instead of failing.
            default: Park(p); break;
        }

        p.Grain(0.04f);
        return p.Finish();
    }

    /// <summary>
    /// Leaves the vignette to the caller, because it has to darken the furniture drawn afterwards
    /// as well.
    /// </summary>
    private static void HouseRoom(PicturePainter p)
    {
        p.Gradient(0, 100, Wallpaper * 0.7f, Wallpaper);
        for (int x = 6; x < Width; x += 16)
        {
            p.Rect(x, 0, 3, 100, new Color(0.22f, 0.14f, 0.1f, 0.6f));
        }

        p.Gradient(100, Height, Floorboards, Floorboards * 1.5f);
        for (int y = 106; y < Height; y += 9)
        {
            p.Rect(0, y, Width, 1, new Color(0.05f, 0.03f, 0.02f));
        }

        // The skirting covers rows 97 to 100 and so hides the seam where wall and floor meet at
        // 100; it must follow both.
        p.Rect(0, 97, Width, 4, new Color(0.08f, 0.05f, 0.03f));
    }

    private static void Bedroom(PicturePainter p)
    {
        HouseRoom(p);
        // The window with the moon behind it, and its light across the floor.
        p.Rect(150, 20, 60, 56, new Color(0.07f, 0.05f, 0.04f));
        p.Rect(154, 24, 52, 48, new Color(0.1f, 0.14f, 0.26f));
        p.Circle(190, 36, 8, Moonlight);
        p.Rect(178, 24, 4, 48, new Color(0.07f, 0.05f, 0.04f));
        p.Rect(154, 46, 52, 4, new Color(0.07f, 0.05f, 0.04f));
        // The moonlight starts at row 101, right under the skirting, below the window's own 150 to
        // 206, and widens towards the viewer. The low alpha lets the boards show through.
        p.Trapezoid(101, Height, 150, 206, 120, 236, Moonlight with { A = 0.18f });
        // The bed: frame, blanket and pillow; a chest of drawers by the wall.
        p.Rect(20, 78, 100, 40, new Color(0.2f, 0.11f, 0.06f));
        p.Rect(24, 72, 92, 22, new Color(0.28f, 0.08f, 0.08f));
        p.Rect(26, 66, 26, 10, new Color(0.5f, 0.48f, 0.44f));
        p.Rect(20, 60, 6, 58, new Color(0.16f, 0.09f, 0.05f));
        p.Rect(222, 70, 30, 34, new Color(0.18f, 0.1f, 0.06f));
        p.Vignette(1.3f);
    }

    private static void Hall(PicturePainter p)
    {
        HouseRoom(p);
        // A door with its knob, a lamp glowing on the wall and the stairs going up on the right.
        p.Rect(30, 28, 44, 72, new Color(0.22f, 0.12f, 0.06f));
        p.Rect(34, 32, 36, 30, new Color(0.18f, 0.1f, 0.05f));
        p.Circle(66, 70, 2.5f, new Color(0.7f, 0.6f, 0.3f));
        p.Glow(110, 40, 40, new Color(1f, 0.75f, 0.4f, 0.45f));
        p.Rect(106, 36, 8, 10, new Color(1f, 0.85f, 0.55f));
        for (int i = 0; i < 8; i++)
        {
            // Each step starts 13 further right and 11 higher, from (150, 96) to (241, 19). The
            // rectangle is a full picture wide, so it runs past the right edge and fills
            // everything beside the step; the painter has to clip it. The thin strip after it is
            // the lit tread.
            p.Rect(150 + i * 13, 96 - i * 11, Width, 11, new Color(0.2f + i * 0.01f, 0.12f, 0.07f));
            p.Rect(150 + i * 13, 96 - i * 11, Width, 2, new Color(0.3f, 0.19f, 0.1f));
        }

        p.Vignette(1.2f);
    }

    private static void Town(PicturePainter p)
    {
        p.Gradient(0, 96, new Color(0.03f, 0.04f, 0.1f), new Color(0.12f, 0.12f, 0.2f));
        p.Circle(40, 24, 10, Moonlight);
        // Rows where the houses begin, so a smaller number is a taller house.
        int[] roofs = [60, 44, 70, 52, 38, 64];
        for (int i = 0; i < roofs.Length; i++)
        {
            // Six houses 40 wide with gaps of 4 run from -4 to 256, which fills the width exactly;
            // another roof would fall outside the picture.
            int x = i * 44 - 4;
            p.Rect(x, roofs[i], 40, 100 - roofs[i], new Color(0.06f, 0.06f, 0.08f));
            p.Rect(x + 8, roofs[i] + 10, 8, 8, new Color(0.85f, 0.7f, 0.3f, i % 2 == 0 ? 0.9f : 0.35f));
        }

        // The street starts at row 96 although the houses reach down to 100, so it covers their
        // feet and leaves no strip of sky between.
        p.Gradient(96, Height, new Color(0.1f, 0.1f, 0.11f), new Color(0.2f, 0.19f, 0.19f));
        p.Trapezoid(96, Height, 118, 138, 70, 186, new Color(0.28f, 0.27f, 0.26f));
        p.Rect(200, 50, 3, 70, new Color(0.05f, 0.05f, 0.05f));
        p.Glow(201, 50, 36, new Color(1f, 0.8f, 0.45f, 0.55f));
        p.Vignette(1f);
    }

    private static void Hospital(PicturePainter p)
    {
        var wall = new Color(0.42f, 0.5f, 0.44f);
        p.Gradient(0, Height, new Color(0.3f, 0.32f, 0.3f), new Color(0.2f, 0.22f, 0.2f));
        // Ceiling, floor and end wall share the corners 108 and 148 at rows 58 and 86; move one
        // and the others must follow, or the corridor's perspective breaks.
        p.Trapezoid(0, 58, 0, Width, 108, 148, new Color(0.5f, 0.52f, 0.5f));
        p.Trapezoid(86, Height, 108, 148, 0, Width, new Color(0.3f, 0.34f, 0.32f));
        p.Trapezoid(58, 86, 108, 148, 108, 148, new Color(0.03f, 0.03f, 0.03f));
        for (int i = 0; i < 4; i++)
        {
            // Each pass goes one step deeper: the uprights move in by 22 and shrink from 104 to 44
            // high, while the light strips narrow from 76 to 64 and stay centred on 128.
            int inset = i * 22;
            p.Rect(inset, 20 + i * 10, 6, Height - 40 - i * 20, wall * 0.6f);
            p.Rect(Width - inset - 6, 20 + i * 10, 6, Height - 40 - i * 20, wall * 0.6f);
            p.Rect(100 - 10 + i * 2, 8 + i * 12, 76 - i * 4, 3, new Color(0.95f, 0.97f, 0.9f));
        }

        p.Trapezoid(18, 126, 0, 24, 0, 24, wall);
        p.Trapezoid(18, 126, Width - 24, Width, Width - 24, Width, wall);
        // Half the tubes are dead: the corridor is dim, only the light strips stand out.
        p.Rect(0, 0, Width, Height, new Color(0f, 0.01f, 0f, 0.45f));
        p.Vignette(1.3f);
    }

    private static void Cemetery(PicturePainter p)
    {
        p.Gradient(0, 100, new Color(0.04f, 0.05f, 0.08f), new Color(0.16f, 0.18f, 0.2f));
        p.Circle(200, 28, 12, Moonlight);
        p.Gradient(100, Height, new Color(0.07f, 0.1f, 0.06f), new Color(0.04f, 0.06f, 0.04f));
        int[] stones = [20, 64, 112, 160, 214];
        foreach (var x in stones)
        {
            // The remainder varies the heights without a random source: the stones come out 33,
            // 38, 34, 30 and 32 high.
            int h = 26 + x % 13;
            p.Rect(x, 104 - h, 22, h, new Color(0.32f, 0.32f, 0.34f));
            // The radius is half the stone's width and the centre lies on its top edge, which
            // gives a rounded head.
            p.Circle(x + 11, 104 - h, 11, new Color(0.32f, 0.32f, 0.34f));
        }

        p.Rect(92, 50, 4, 40, new Color(0.1f, 0.1f, 0.1f));
        p.Rect(84, 60, 20, 4, new Color(0.1f, 0.1f, 0.1f));
        // Mist that fades from a quarter cover to nothing, drawn after the stones so that it veils
        // their feet.
        p.Gradient(96, 118, new Color(0.5f, 0.55f, 0.6f, 0.25f), new Color(0.5f, 0.55f, 0.6f, 0f));
        p.Vignette(1.2f);
    }

    private static void Sewer(PicturePainter p)
    {
        p.Gradient(0, Height, new Color(0.1f, 0.1f, 0.08f), new Color(0.06f, 0.07f, 0.05f));
        for (int i = 0; i < 6; i++)
        {
            // The radii fall from 120 to 30 and the shades darken with them. The largest disc must
            // come first, since each smaller one is painted over it; the second disc leaves a
            // lighter rim 3 pixels wide.
            float r = 120 - i * 18;
            var shade = 0.2f - i * 0.03f;
            p.Circle(128, 72, r, new Color(shade + 0.04f, shade + 0.02f, shade));
            p.Circle(128, 72, r - 3, new Color(shade, shade - 0.01f, shade - 0.02f));
        }

        p.Circle(128, 72, 18, new Color(0.01f, 0.01f, 0.01f));
        p.Trapezoid(92, Height, 120, 136, 60, 196, new Color(0.14f, 0.22f, 0.12f));
        p.Trapezoid(92, Height, 124, 132, 96, 160, new Color(0.3f, 0.4f, 0.25f, 0.4f));
        p.Vignette(1.4f);
    }

    private static void ArmyBase(PicturePainter p)
    {
        p.Gradient(0, 100, new Color(0.05f, 0.06f, 0.08f), new Color(0.16f, 0.16f, 0.14f));
        // The light beam is drawn before the mast and the building, so both stand in front of it.
        p.Trapezoid(10, 100, 180, 186, 150, 230, new Color(0.9f, 0.9f, 0.75f, 0.2f));
        p.Rect(176, 10, 16, 10, new Color(0.9f, 0.9f, 0.7f));
        p.Rect(180, 20, 4, 80, new Color(0.12f, 0.12f, 0.1f));
        p.Rect(172, 40, 20, 6, new Color(0.12f, 0.12f, 0.1f));
        p.Rect(20, 70, 110, 30, new Color(0.18f, 0.2f, 0.14f));
        p.Trapezoid(58, 70, 30, 120, 20, 130, new Color(0.14f, 0.16f, 0.11f));
        p.Gradient(100, Height, new Color(0.16f, 0.15f, 0.11f), new Color(0.1f, 0.09f, 0.07f));
        // The fence comes after the building and the ground, so it stands nearest to the viewer,
        // and its wires then cross the posts.
        for (int x = 0; x < Width; x += 20)
        {
            p.Rect(x, 84, 3, 40, new Color(0.08f, 0.08f, 0.08f));
        }

        p.Rect(0, 88, Width, 1, new Color(0.3f, 0.3f, 0.3f));
        p.Rect(0, 100, Width, 1, new Color(0.3f, 0.3f, 0.3f));
        p.Rect(0, 112, Width, 1, new Color(0.3f, 0.3f, 0.3f));
        p.Vignette(1f);
    }

    private static void Park(PicturePainter p)
    {
        p.Gradient(0, 96, new Color(0.04f, 0.05f, 0.09f), new Color(0.12f, 0.13f, 0.16f));
        p.Gradient(96, Height, new Color(0.06f, 0.11f, 0.05f), new Color(0.04f, 0.07f, 0.03f));
        // Centre and crown radius of each tree. The trunk is drawn first so that the crown hides
        // its upper end, and it reaches row 100, just past the edge of the grass at 96.
        foreach (var (x, r) in new[] { (24f, 26f), (70f, 20f), (206f, 30f), (246f, 22f) })
        {
            p.Rect((int)x - 3, 60, 6, 40, new Color(0.1f, 0.07f, 0.04f));
            p.Circle(x, 56, r, new Color(0.05f, 0.12f, 0.05f));
        }

        p.Trapezoid(96, Height, 116, 140, 80, 176, new Color(0.22f, 0.2f, 0.16f));
        p.Rect(150, 100, 36, 4, new Color(0.25f, 0.15f, 0.08f));
        p.Rect(152, 104, 3, 8, new Color(0.15f, 0.1f, 0.05f));
        p.Rect(181, 104, 3, 8, new Color(0.15f, 0.1f, 0.05f));
        // A red balloon on its string over the path.
        p.Rect(128, 52, 1, 40, new Color(0.7f, 0.7f, 0.7f));
        p.Circle(128, 44, 9, new Color(0.8f, 0.08f, 0.08f));
        p.Vignette(1f);
    }
}

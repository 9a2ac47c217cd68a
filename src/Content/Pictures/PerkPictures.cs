/*
 * Turns a perk into its 64-pixel HUD icon. The first call to For paints the whole set through the
 * private Paint methods, which hand a new painter to one drawing method per perk and finish the
 * texture. Later calls return the same shared textures from the static dictionary.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The perk icons of the HUD, painted once in code in the gold of the profile's rewards.</summary>
public static class PerkPictures
{
    public const int Size = 64;

    private static readonly Color Gold = new(0.95f, 0.78f, 0.3f);
    private static readonly Color Deep = new(0.62f, 0.45f, 0.12f);

    private static Dictionary<Perk, Texture>? all;

    /// <summary>
    /// A perk without an entry in the dictionary makes the indexer throw, so a new perk that gets
    /// an icon here needs its own line in Paint.
    /// </summary>
    public static Texture For(Perk perk) => (all ??= Paint())[perk];

    private static Dictionary<Perk, Texture> Paint() => new()
    {
        [Perk.BulletproofVest] = Paint("Vest icon", Vest),
        [Perk.GoldWeapon] = Paint("Gold weapon icon", Bullet),
        [Perk.Adrenalin] = Paint("Adrenalin icon", Syringe),
        [Perk.Radar] = Paint("Radar icon", Radar),
        [Perk.Sneakers] = Paint("Sneakers icon", Sneaker),
    };

    private static Texture Paint(string name, Action<PicturePainter> draw)
    {
        // The seed only feeds Grain, which none of these icons use, so changing it alters nothing
        // here.
        var painter = new PicturePainter(name, Size, Size, seed: 3);
        draw(painter);
        return painter.Finish();
    }

    private static void Vest(PicturePainter p)
    {
        p.Trapezoid(8, 20, 14, 50, 8, 56, Gold);
        p.Rect(10, 20, 44, 36, Gold);
        // The neck opening is dark paint over the gold, so it has to follow both body shapes.
        p.Trapezoid(8, 22, 26, 38, 30, 34, Deep);
        for (var y = 30; y < 54; y += 8)
        {
            p.Line(14, y, 50, y, 2, Deep);
        }
    }

    private static void Bullet(PicturePainter p)
    {
        p.Rect(24, 30, 16, 26, Gold);
        p.Rect(22, 52, 20, 5, Deep);
        p.Trapezoid(14, 31, 30, 34, 24, 40, Gold);
        p.Circle(32, 16, 4, Gold);
    }

    private static void Syringe(PicturePainter p)
    {
        p.Line(14, 50, 44, 20, 12, Gold);
        p.Line(20, 44, 38, 26, 5, Deep);
        p.Line(44, 20, 56, 8, 2, Gold);
        p.Line(8, 44, 20, 56, 4, Gold);
        p.Line(4, 60, 14, 50, 4, Gold);
    }

    private static void Radar(PicturePainter p)
    {
        WeaponPictures.Ring(p, 32, 32, 27, 3, Gold);
        WeaponPictures.Ring(p, 32, 32, 17, 2, Deep);
        p.Line(32, 32, 52, 14, 3, Gold);
        p.Circle(32, 32, 3, Gold);
        p.Circle(20, 42, 4, Gold);
        p.Circle(42, 24, 3, Gold);
    }

    private static void Sneaker(PicturePainter p)
    {
        p.Trapezoid(18, 42, 10, 30, 8, 58, Gold);
        p.Rect(6, 42, 54, 8, Deep);
        p.Rect(6, 50, 54, 4, Gold);
        // Gives four laces, starting at x = 16, 21, 26 and 31.
        for (var x = 16; x < 32; x += 5)
        {
            p.Line(x, 24, x + 6, 34, 2, Deep);
        }
    }
}

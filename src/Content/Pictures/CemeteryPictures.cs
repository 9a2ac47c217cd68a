/*
 * Paints 64-pixel pictures in two ways. Sign fills, grains and finishes a whole texture itself and
 * makes a new one on every call, so a caller that shows a sign repeatedly should keep it.
 * ShovelSign and StoneSign only draw onto a painter handed to them. ItemPictures lists both in its
 * table and does the tile, the finishing and the caching around them.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The signs carved on the graveyard's stones and on the church lock, painted in code as pale cuts in dark
/// stone, and the pictures of the spade and the engraved stone the player carries.
/// </summary>
public static class CemeteryPictures
{
    public const int Size = 64;

    private static readonly Color Slate = new(0.2f, 0.2f, 0.22f);
    private static readonly Color Cut = new(0.86f, 0.82f, 0.72f);
    private static readonly Color Wood = new(0.5f, 0.34f, 0.18f);
    private static readonly Color Stone = new(0.55f, 0.55f, 0.52f);

    /// <summary>
    /// Sign switches on these exact, case-sensitive titles, so a title added here also needs a case
    /// there or Sign throws.
    /// </summary>
    public static readonly string[] Signs = ["Moon", "Eye", "Cross", "Hourglass", "Star"];

    /// <summary>The picture of one sign by its title (one of <see cref="Signs"/>).</summary>
    public static Texture Sign(string title)
    {
        // The seed comes from the title's length, so a sign looks the same on every run; "Moon"
        // and "Star" both get 4 * 31 = 124.
        var p = new PicturePainter("Cemetery sign " + title, Size, Size, title.Length * 31);
        p.Rect(0, 0, Size, Size, Slate);
        p.Grain(0.08f);
        switch (title)
        {
            case "Moon":
                p.Circle(32, 32, 20, Cut);
                // A smaller slate disc, shifted left and up, bites into the pale one and leaves a
                // crescent on the right; it must come second.
                p.Circle(22, 28, 18, Slate);
                break;
            case "Eye":
                p.Circle(32, 32, 18, Cut);
                p.Circle(32, 32, 10, Slate);
                p.Circle(32, 32, 5, Cut);
                p.Line(6, 32, 14, 32, 3, Cut);
                p.Line(50, 32, 58, 32, 3, Cut);
                break;
            case "Cross":
                p.Line(32, 8, 32, 56, 8, Cut);
                p.Line(14, 24, 50, 24, 8, Cut);
                break;
            case "Hourglass":
                p.Trapezoid(10, 32, 14, 50, 30, 34, Cut);
                p.Trapezoid(32, 54, 30, 34, 14, 50, Cut);
                p.Rect(12, 7, 40, 4, Cut);
                p.Rect(12, 53, 40, 4, Cut);
                break;
            case "Star":
                for (var i = 0; i < 5; i++)
                {
                    // Stepping two corners at a time joins 0-2, 2-4, 4-1, 1-3 and 3-0, which draws
                    // a five-pointed star in one closed stroke. Subtracting a quarter turn puts
                    // corner 0 at the top, at (32, 11).
                    var a = (i * 2 % 5) * MathF.Tau / 5 - MathF.PI / 2;
                    var b = ((i + 1) * 2 % 5) * MathF.Tau / 5 - MathF.PI / 2;
                    p.Line(32 + 22 * MathF.Cos(a), 33 + 22 * MathF.Sin(a), 32 + 22 * MathF.Cos(b), 33 + 22 * MathF.Sin(b), 4, Cut);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(title), title, "no such sign");
        }

        return p.Finish();
    }

    public static void ShovelSign(PicturePainter p)
    {
        p.Line(16, 12, 38, 40, 4, Wood);
        p.Line(12, 14, 20, 8, 4, Wood);
        p.Trapezoid(36, 54, 36, 44, 34, 52, ItemSigns.Steel);
        p.Line(34, 38, 46, 36, 3, ItemSigns.DarkSteel);
    }

    public static void StoneSign(PicturePainter p)
    {
        p.Circle(32, 34, 18, Stone);
        p.Circle(26, 28, 6, new Color(0.68f, 0.68f, 0.64f));
        p.Line(24, 40, 40, 30, 2, ItemSigns.Ink);
        p.Line(30, 42, 42, 38, 2, ItemSigns.Ink);
    }
}

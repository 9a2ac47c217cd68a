/*
 * Builds the HUD's icons as static textures when the class is first initialised, so later reads
 * only hand out the same shared objects. Each field gives Draw a size and a function that decides
 * one pixel's colour from its column and row. The shapes are plain inside-or-outside tests with no
 * partial cover, and Draw turns on bilinear filtering for the textures.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>The HUD's small pictures, drawn once in code: a heart, an aid-kit cross and a save disc.</summary>
public static class HudPictures
{
    public static readonly Texture Heart = Draw("Heart icon", 32, (x, y) =>
    {
        // Two circles over a triangle, in unit coordinates with y going down.
        float u = (x + 0.5f) / 32f * 2f - 1f, v = (y + 0.5f) / 32f * 2f - 1f;
        bool lobes = Sq(u + 0.45f) + Sq(v + 0.25f) < 0.24f || Sq(u - 0.45f) + Sq(v + 0.25f) < 0.24f;
        // The half-width shrinks evenly from 0.95 at v = -0.3 to zero at v = 0.85, the heart's
        // tip.
        bool point = v >= -0.3f && MathF.Abs(u) < 0.95f * (0.85f - v) / 1.15f;
        return lobes || point ? Color.White : Color.Clear;
    });

    public static readonly Texture AidKit = Draw("Aid kit icon", 32, (x, y) =>
    {
        bool inBox = x >= 2 && x < 30 && y >= 5 && y < 28;
        bool cross = (x >= 13 && x < 19 && y >= 9 && y < 24) || (x >= 8 && x < 24 && y >= 14 && y < 19);
        return !inBox ? Color.Clear : cross ? new Color(0.8f, 0.1f, 0.1f) : new Color(0.92f, 0.9f, 0.88f);
    });

    public static readonly Texture SaveDisc = Draw("Save icon", 32, (x, y) =>
    {
        float dx = x - 15.5f, dy = y - 15.5f, r = MathF.Sqrt(dx * dx + dy * dy);
        // A ring between radii 5 and 15, with a slot cut to the right of the centre through rows
        // 13 to 18.
        return r < 15f && r > 5f && !(dx > 0 && MathF.Abs(dy) < 3f) ? Color.White : Color.Clear;
    });

    public static readonly Texture Star = Draw("Star", 48, (x, y) =>
    {
        // A five-pointed star: inside when the radius is below the star's outline at that angle.
        float dx = x + 0.5f - 24f, dy = y + 0.5f - 24f;
        float r = MathF.Sqrt(dx * dx + dy * dy) / 23f;
        // Angle from straight up, growing clockwise, so one point of the star faces upwards.
        float a = MathF.Atan2(dx, -dy);
        // Position within a 72-degree sector: 1 on a point, 0 midway between two. Adding 1 before
        // the second remainder brings Atan2's negative angles into 0 to 1. The outline below then
        // runs from radius 1 at a point to 0.45 in a notch.
        float sector = MathF.Abs(((a / (2f * MathF.PI / 5f)) % 1f + 1f) % 1f - 0.5f) * 2f;
        float edge = 0.45f + 0.55f * sector * sector;
        return r < edge ? Color.White : Color.Clear;
    });

    public static readonly Texture Headphones = Draw("Headphones", 64, (x, y) =>
    {
        float dx = x + 0.5f - 32f, dy = y + 0.5f - 34f, r = MathF.Sqrt(dx * dx + dy * dy);
        bool band = dy < 0 && r > 22f && r < 28f;
        // The cups begin at row 32 while the band runs down to row 33, so the two overlap and
        // leave no gap.
        bool cups = y >= 32 && y < 56 && ((x >= 4 && x < 16) || (x >= 48 && x < 60));
        return band || cups ? Color.White : Color.Clear;
    });

    /// <summary>A round dot (the radar's marks).</summary>
    public static readonly Texture Dot = Draw("Dot", 16, (x, y) =>
        Sq(x + 0.5f - 8f) + Sq(y + 0.5f - 8f) < 49f ? Color.White : Color.Clear);

    private static float Sq(float a) => a * a;

    private static Texture Draw(string name, int size, Func<int, int, Color> pixel)
    {
        var t = new Texture(name, size, size) { Bilinear = true };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                t.SetPixel(x, y, pixel(x, y));
            }
        }

        return t;
    }
}

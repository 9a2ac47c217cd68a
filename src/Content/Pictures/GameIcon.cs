using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The game's icon, painted in code: a red balloon on its string rising in the dark, the one thing the
/// player follows from the first room to the last.
/// </summary>
public static class GameIcon
{
    public const int Size = 256;

    public static Texture Paint(int size = Size)
    {
        var p = new PicturePainter("GameIcon", size, size, seed: 31);
        var s = size / 256f;
        p.Gradient(0, size, new Color(0.05f, 0.04f, 0.06f), new Color(0.13f, 0.02f, 0.03f));
        p.Glow(128 * s, 104 * s, 110 * s, new Color(0.55f, 0.05f, 0.05f, 0.35f));
        // The string, swaying a little on its way down.
        p.Line(128 * s, 168 * s, 120 * s, 200 * s, 3 * s, new Color(0.82f, 0.78f, 0.72f));
        p.Line(120 * s, 200 * s, 131 * s, 236 * s, 3 * s, new Color(0.82f, 0.78f, 0.72f));
        // The balloon: a teardrop body built of stacked discs (wide above, narrowing to the knot), the knot
        // and a highlight.
        for (var y = 44f; y <= 164f; y += 2f)
        {
            var t = (y - 44f) / 120f;
            var radius = 62f * MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f))));
            var shade = 0.58f + 0.16f * MathF.Sin(MathF.PI * t);
            p.Circle(128 * s, y * s + 8 * s, radius * s, new Color(shade, 0.04f + 0.03f * t, 0.05f));
        }

        p.Trapezoid((int)(168 * s), (int)(178 * s), 124 * s, 132 * s, 119 * s, 137 * s, new Color(0.5f, 0.03f, 0.03f));
        p.Circle(106 * s, 86 * s, 13 * s, new Color(1f, 0.78f, 0.74f, 0.5f));
        p.Circle(101 * s, 80 * s, 5 * s, new Color(1f, 0.92f, 0.9f, 0.7f));
        p.Vignette(0.55f);
        return p.Finish();
    }
}

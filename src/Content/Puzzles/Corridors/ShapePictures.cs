/*
 * Paints regular polygons and keeps one material per corner count. For answers from its cache; on
 * a miss Paint places the corners, tests each pixel with Inside and flips the result. The size
 * comes from CorridorLettering, so shapes and words suit the same boards.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Pictures;

namespace Vennarok.Skelvane.Content.Puzzles.Corridors;

/// <summary>The shapes of the shapes riddle: a pale regular polygon of so many corners on a dark board, one picture per corner count.</summary>
public static class ShapePictures
{
    public static readonly int[] CornerCounts = [3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Each thread fills its own dictionary, so no lock is needed. A field initializer would run on
    /// one thread only, hence the creation in For.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<int, Material>? cache;

    public static Material For(int corners)
    {
        if (corners < 3)
        {
            throw new ArgumentOutOfRangeException(nameof(corners), corners, "a shape has at least 3 corners");
        }

        cache ??= [];
        if (!cache.TryGetValue(corners, out var material))
        {
            material = new Material("Corridor shape " + corners, Color.White, Paint(corners)) { Unlit = true };
            cache[corners] = material;
        }

        return material;
    }

    private static Texture Paint(int corners)
    {
        const int w = CorridorLettering.BoardWidth, h = CorridorLettering.BoardHeight;
        var texture = new Texture("Corridor shape " + corners, w, h) { Bilinear = false };
        PixelFont.Fill(texture, 0, 0, w, h, new Color(0.06f, 0.04f, 0.04f));
        var centre = new Vector2(w / 2f, h / 2f);
        // Leaves 4 pixels above and below: 64 / 2 - 4 = 28.
        var radius = (h / 2f) - 4f;
        var points = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            // The first corner straight up, so a square stands on its side and a triangle on its base.
            var angle = (-MathF.PI / 2) + (MathF.PI * (corners == 4 ? 0.25f : 0f)) + (i * 2 * MathF.PI / corners);
            // Y grows downwards here, so a triangle's first corner is at (96, 4), the top.
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        var ink = new Color(0.93f, 0.88f, 0.82f);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (Inside(points, new Vector2(x + 0.5f, y + 0.5f)))
                {
                    texture.SetPixel(x, y, ink);
                }
            }
        }

        // Also marks the texture changed, so Paint need not.
        CorridorLettering.UpsideDown(texture);
        return texture;
    }

    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // Counts edges crossed to the right of p; an odd count means inside. The first test
            // skips level edges, which would divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}

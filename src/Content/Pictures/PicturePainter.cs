/*
 * Paints simple shapes straight into the pixels of one texture that the painter creates and
 * exposes. Most shapes clip their loops to the texture and pass each covered pixel to Blend, so
 * call order decides what lies on top. Gradient writes its rows directly, while Vignette and Grain
 * rework the pixels already there and so affect only what was painted before them. Finish comes
 * last and hands the texture over.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>A few brush strokes over a texture's pixels, enough to paint a small picture of a place in code.</summary>
public sealed class PicturePainter
{
    /// <summary>
    /// Seeded and advanced once per pixel by Grain, so the same seed and the same calls give the
    /// same grain.
    /// </summary>
    private readonly Random noise;

    public PicturePainter(string name, int width, int height, int seed)
    {
        Texture = new Texture(name, width, height) { Bilinear = true };
        noise = new Random(seed);
    }

    public Texture Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>Top to bottom from one colour to the other, between rows <paramref name="y0"/> and <paramref name="y1"/>.</summary>
    public void Gradient(int y0, int y1, Color top, Color bottom)
    {
        for (int y = Math.Max(y0, 0); y < Math.Min(y1, Height); y++)
        {
            // Dividing by the height less one lets the last row reach the bottom colour exactly:
            // rows 0 to 5 give t = 0, 0.25, 0.5, 0.75 and 1, as y1 is exclusive. A one-row band
            // takes the top colour instead of dividing by zero.
            float t = y1 - y0 <= 1 ? 0f : (y - y0) / (float)(y1 - y0 - 1);
            var c = Color.Lerp(top, bottom, t);
            for (int x = 0; x < Width; x++)
            {
                Texture.SetPixel(x, y, c);
            }
        }
    }

    public void Rect(int x0, int y0, int w, int h, Color c)
    {
        for (int y = Math.Max(y0, 0); y < Math.Min(y0 + h, Height); y++)
        {
            for (int x = Math.Max(x0, 0); x < Math.Min(x0 + w, Width); x++)
            {
                Blend(x, y, c);
            }
        }
    }

    public void Circle(float cx, float cy, float r, Color c)
    {
        for (int y = Math.Max((int)(cy - r), 0); y <= Math.Min((int)(cy + r), Height - 1); y++)
        {
            for (int x = Math.Max((int)(cx - r), 0); x <= Math.Min((int)(cx + r), Width - 1); x++)
            {
                // Distance is measured from the pixel's centre, hence the half, which keeps a disc
                // around a whole-number centre symmetric.
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                if (dx * dx + dy * dy <= r * r)
                {
                    Blend(x, y, c);
                }
            }
        }
    }

    /// <summary>A straight stroke <paramref name="width"/> pixels thick with round ends (a stick, a blade, a crack).</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Color c)
    {
        float r = width / 2f;
        float dx = x1 - x0, dy = y1 - y0, length2 = dx * dx + dy * dy;
        for (int y = Math.Max((int)(MathF.Min(y0, y1) - r), 0); y <= Math.Min((int)(MathF.Max(y0, y1) + r), Height - 1); y++)
        {
            for (int x = Math.Max((int)(MathF.Min(x0, x1) - r), 0); x <= Math.Min((int)(MathF.Max(x0, x1) + r), Width - 1); x++)
            {
                float px = x + 0.5f - x0, py = y + 0.5f - y0;
                // Finds the nearest point of the segment as a fraction of its length. Clamping to
                // 0..1 makes pixels beyond an end measure to that end, which rounds it. A segment
                // of no length uses t = 0 and becomes a disc.
                float t = length2 <= 0f ? 0f : Math.Clamp((px * dx + py * dy) / length2, 0f, 1f);
                float ex = px - dx * t, ey = py - dy * t;
                if (ex * ex + ey * ey <= r * r)
                {
                    Blend(x, y, c);
                }
            }
        }
    }

    /// <summary>A soft glow: full colour in the middle, nothing at the radius.</summary>
    public void Glow(float cx, float cy, float r, Color c)
    {
        for (int y = Math.Max((int)(cy - r), 0); y <= Math.Min((int)(cy + r), Height - 1); y++)
        {
            for (int x = Math.Max((int)(cx - r), 0); x <= Math.Min((int)(cx + r), Width - 1); x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                if (d < 1f)
                {
                    // The fade is squared, so halfway to the radius a quarter of the colour's
                    // alpha is left.
                    Blend(x, y, c with { A = c.A * (1f - d) * (1f - d) });
                }
            }
        }
    }

    /// <summary>A four-sided shape with horizontal top and bottom edges (a floor, a wall, a path in perspective).</summary>
    public void Trapezoid(int yTop, int yBottom, float topLeft, float topRight, float bottomLeft, float bottomRight, Color c)
    {
        for (int y = Math.Max(yTop, 0); y < Math.Min(yBottom, Height); y++)
        {
            // The edges are interpolated per row, and the last row gets the bottom width. From y
            // 14 to 31 with edges 30..34 widening to 24..40, row 22 has t = 0.5 and fills x 27 up
            // to, but not including, 37.
            float t = yBottom - yTop <= 1 ? 0f : (y - yTop) / (float)(yBottom - yTop - 1);
            int left = (int)MathF.Round(topLeft + (bottomLeft - topLeft) * t);
            int right = (int)MathF.Round(topRight + (bottomRight - topRight) * t);
            for (int x = Math.Max(left, 0); x < Math.Min(right, Width); x++)
            {
                Blend(x, y, c);
            }
        }
    }

    /// <summary>Darkens the corners, as a weak lamp or a torch leaves them.</summary>
    public void Vignette(float strength)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Both axes run from -1 to 1 whatever the picture's proportions, so a corner
                // darkens by about the full strength and the middle of an edge by about half of
                // it.
                float dx = (x + 0.5f) / Width * 2f - 1f, dy = (y + 0.5f) / Height * 2f - 1f;
                float k = Math.Clamp(1f - strength * (dx * dx + dy * dy) * 0.5f, 0f, 1f);
                var p = Texture.GetPixel(x, y);
                Texture.SetPixel(x, y, new Color(p.R * k, p.G * k, p.B * k, p.A));
            }
        }
    }

    /// <summary>A little grain over everything, so flat areas look like surfaces.</summary>
    public void Grain(float amount)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // One offset of at most half the amount either way serves all three channels, so
                // the grain shifts brightness rather than adding coloured specks.
                float n = ((float)noise.NextDouble() - 0.5f) * amount;
                var p = Texture.GetPixel(x, y);
                Texture.SetPixel(x, y, new Color(Clamp(p.R + n), Clamp(p.G + n), Clamp(p.B + n), p.A));
            }
        }
    }

    /// <summary>
    /// Returns the painter's own texture, not a copy, so strokes made afterwards would still land
    /// in it.
    /// </summary>
    public Texture Finish()
    {
        Texture.MarkChanged();
        return Texture;
    }

    /// <summary>
    /// Mixes by the stroke's alpha, but the pixel ends fully opaque either way. A channel at 0.4
    /// under a stroke of 0.8 with alpha 0.25 becomes 0.5.
    /// </summary>
    private void Blend(int x, int y, Color c)
    {
        if (c.A >= 1f)
        {
            Texture.SetPixel(x, y, c with { A = 1f });
            return;
        }

        var p = Texture.GetPixel(x, y);
        Texture.SetPixel(x, y, new Color(p.R + (c.R - p.R) * c.A, p.G + (c.G - p.G) * c.A, p.B + (c.B - p.B) * c.A, 1f));
    }

    private static float Clamp(float v) => Math.Clamp(v, 0f, 1f);
}

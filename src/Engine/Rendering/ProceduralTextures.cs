/*
 * Fills textures pixel by pixel from colours and sizes, each method creating and returning a new
 * one. The random patterns seed their own generator and draw once per pixel, row by row, so
 * changing the loop order or the number of draws changes the picture.
 */
namespace Vennarok.Engine.Rendering;

/// <summary>Textures generated at load: the game ships no image files.</summary>
public static class ProceduralTextures
{
    public static Texture Solid(Color c, string name = "Solid")
    {
        var t = new Texture(name, 1, 1);
        t.SetPixel(0, 0, c);
        return t;
    }

    public static Texture Checker(int size, int cells, Color a, Color b, string name = "Checker")
    {
        var t = new Texture(name, size, size);
        // At least one pixel, so the divisions below hold even with more cells than pixels. A
        // remainder adds a partial cell: size 10 with 3 cells gives squares of 3 and a strip of 1.
        int cell = Math.Max(1, size / Math.Max(1, cells));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Squares whose column and row numbers add up to an even number take the first
                // colour.
                t.SetPixel(x, y, ((x / cell + y / cell) & 1) == 0 ? a : b);
            }
        }
        return t;
    }

    /// <summary>Value noise around a base colour: plaster, concrete, dirt. Seeded, so every run looks the same.</summary>
    public static Texture Noise(int size, Color baseColor, float amount, int seed, string name = "Noise")
    {
        var t = new Texture(name, size, size);
        var rng = new Random(seed);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // An amount of 0.1 gives factors from 0.9 to 1.1. One factor serves all three
                // channels, so brightness varies but not hue, and alpha is kept.
                float k = 1f + ((float)rng.NextDouble() * 2f - 1f) * amount;
                t.SetPixel(x, y, new Color(baseColor.R * k, baseColor.G * k, baseColor.B * k, baseColor.A));
            }
        }
        return t;
    }

    /// <summary>Brick courses with mortar lines; offset every other row.</summary>
    public static Texture Bricks(int size, Color brick, Color mortar, int rows = 8, string name = "Bricks")
    {
        var t = new Texture(name, size, size);
        // With a height of 1 every row would count as a mortar line, hence the minimum of 2.
        int rowHeight = Math.Max(2, size / rows);
        int brickWidth = rowHeight * 2;
        var rng = new Random(size * 31 + rows);
        for (int y = 0; y < size; y++)
        {
            int row = y / rowHeight;
            // Odd rows move by half a brick: size 64 with 8 rows gives bricks 16 wide and 8 high,
            // shifted by 8.
            int shift = (row & 1) * brickWidth / 2;
            for (int x = 0; x < size; x++)
            {
                bool line = y % rowHeight == 0 || (x + shift) % brickWidth == 0;
                float k = 0.9f + (float)rng.NextDouble() * 0.2f;
                t.SetPixel(x, y, line ? mortar : brick * k);
            }
        }
        return t;
    }

    /// <summary>A vertical gradient, top colour to bottom colour.</summary>
    public static Texture VerticalGradient(int height, Color top, Color bottom, string name = "Gradient")
    {
        var t = new Texture(name, 1, height);
        for (int y = 0; y < height; y++)
        {
            // Dividing by height - 1 lets the last row reach the bottom colour exactly; a height
            // of 1 divides by 1 and gives the top colour.
            t.SetPixel(0, y, Color.Lerp(top, bottom, y / (float)Math.Max(1, height - 1)));
        }
        return t;
    }
}

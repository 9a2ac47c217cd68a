using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Kit.Materials;

/// <summary>
/// Paints the Real look of every <see cref="Surface"/> into a small square of RGBA bytes, one pixel at a
/// time from seeded noise, so the picture is the same on every machine and every run.
/// </summary>
internal static class SurfacePainter
{
    public const int Size = 64;

    public static byte[] Paint(Surface surface)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var c = Pixel(surface, x, y);
                var i = (y * Size + x) * 4;
                pixels[i] = c.RByte;
                pixels[i + 1] = c.GByte;
                pixels[i + 2] = c.BByte;
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }

    private static Color Pixel(Surface surface, int x, int y) => surface switch
    {
        Surface.Wallpaper => Wallpaper(x, y),
        Surface.Planks => Planks(x, y),
        Surface.Brick => Brick(x, y),
        Surface.Plaster => Speckled(x, y, new Color(0.62f, 0.6f, 0.55f), 0.08f, 0.22f, 3, 11),
        Surface.Concrete => Concrete(x, y),
        Surface.Asphalt => Speckled(x, y, new Color(0.16f, 0.16f, 0.17f), 0.18f, 0.1f, 8, 23),
        Surface.Tiles => Tiles(x, y),
        Surface.Grass => Grass(x, y),
        Surface.Earth => Speckled(x, y, new Color(0.25f, 0.18f, 0.12f), 0.2f, 0.3f, 4, 41),
        Surface.Rust => Rust(x, y),
        Surface.Water => Water(x, y),
        Surface.Stone => Speckled(x, y, new Color(0.42f, 0.42f, 0.44f), 0.15f, 0.25f, 5, 59),
        Surface.Metal => Speckled(x, y, new Color(0.3f, 0.33f, 0.32f), 0.04f, 0.15f, 2, 67),
        Surface.Paper => Paper(x, y),
        _ => Color.Grey,
    };

    /// <summary>Faded stripes with a small diamond between them, yellowed in patches.</summary>
    private static Color Wallpaper(int x, int y)
    {
        var stripe = x % 16 < 2 ? 0.82f : 1f;
        var dx = Math.Abs((x % 16) - 9);
        var dy = Math.Abs((y % 16) - 8);
        var motif = dx + dy <= 2 ? 0.78f : 1f;
        var age = 0.85f + 0.25f * PatternNoise.Cloudy(x, y, Size, 3, 5);
        return new Color(0.5f, 0.46f, 0.34f) * (stripe * motif * age);
    }

    /// <summary>Four boards to the square, each its own shade, with grain along them and a dark seam.</summary>
    private static Color Planks(int x, int y)
    {
        var board = y / 16;
        if (y % 16 == 0)
        {
            return new Color(0.1f, 0.07f, 0.05f);
        }

        var shade = 0.8f + 0.35f * PatternNoise.Hash(board, 0, 7);
        var grain = 0.85f + 0.2f * PatternNoise.Smooth(x + board * 17, y * 8, Size, 4, 9 + board);
        var joint = (x + board * 23) % 64 == 0 ? 0.5f : 1f;
        return new Color(0.42f, 0.28f, 0.16f) * (shade * grain * joint);
    }

    /// <summary>Eight courses of bricks in running bond, every brick a little different, grey mortar.</summary>
    private static Color Brick(int x, int y)
    {
        var row = y / 8;
        var shifted = x + (row % 2) * 8;
        if (y % 8 == 0 || shifted % 16 == 0)
        {
            return new Color(0.38f, 0.36f, 0.33f) * (0.9f + 0.2f * PatternNoise.Hash(x, y, 3));
        }

        var brick = 0.75f + 0.4f * PatternNoise.Hash(shifted / 16, row, 13);
        var grit = 0.9f + 0.15f * PatternNoise.Hash(x, y, 17);
        return new Color(0.45f, 0.19f, 0.13f) * (brick * grit);
    }

    /// <summary>Poured concrete: cloudy grey, dark pits, the line of a shutter board across the middle.</summary>
    private static Color Concrete(int x, int y)
    {
        var k = 0.8f + 0.3f * PatternNoise.Cloudy(x, y, Size, 4, 29);
        if (PatternNoise.Hash(x, y, 31) > 0.985f)
        {
            k *= 0.55f;
        }

        if (y == 32)
        {
            k *= 0.8f;
        }

        return new Color(0.44f, 0.43f, 0.41f) * k;
    }

    /// <summary>Sixteen square tiles with grout between them, one here and there cracked or stained.</summary>
    private static Color Tiles(int x, int y)
    {
        if (x % 16 == 0 || y % 16 == 0)
        {
            return new Color(0.45f, 0.46f, 0.44f);
        }

        var tile = 0.92f + 0.08f * PatternNoise.Hash(x / 16, y / 16, 37);
        var dirt = 1f - 0.2f * MathF.Max(0f, PatternNoise.Cloudy(x, y, Size, 2, 39) - 0.5f) * 2f;
        var crack = PatternNoise.Hash(x / 16, y / 16, 43) > 0.85f && Math.Abs((x % 16) - (y % 16)) < 1 ? 0.6f : 1f;
        return new Color(0.78f, 0.82f, 0.8f) * (tile * dirt * crack);
    }

    /// <summary>Dark lawn: blades as short vertical streaks over cloudy green, bare in patches.</summary>
    private static Color Grass(int x, int y)
    {
        var blade = 0.7f + 0.5f * PatternNoise.Smooth(x * 4, y / 2, Size, 32, 47);
        var patch = PatternNoise.Cloudy(x, y, Size, 3, 53);
        var green = new Color(0.14f, 0.26f, 0.09f) * blade;
        return patch < 0.35f ? Color.Lerp(green, new Color(0.22f, 0.17f, 0.1f), (0.35f - patch) * 4f) : green;
    }

    /// <summary>Bare steel under flaking orange rust.</summary>
    private static Color Rust(int x, int y)
    {
        var flake = PatternNoise.Cloudy(x, y, Size, 5, 61);
        var steel = new Color(0.26f, 0.25f, 0.24f);
        var rust = new Color(0.45f, 0.2f, 0.08f) * (0.8f + 0.4f * PatternNoise.Hash(x, y, 63));
        return Color.Lerp(steel, rust, Math.Clamp((flake - 0.35f) * 3f, 0f, 1f));
    }

    /// <summary>Still black-green water with faint ripples on it.</summary>
    private static Color Water(int x, int y)
    {
        var ripple = 0.5f + 0.5f * MathF.Sin((x + 6f * PatternNoise.Smooth(x, y, Size, 4, 71)) * MathF.Tau / 16f);
        var k = 0.75f + 0.35f * ripple * PatternNoise.Cloudy(x, y, Size, 2, 73);
        return new Color(0.06f, 0.11f, 0.1f) * k;
    }

    /// <summary>A ruled page written over in a hurried hand: strokes of ink along every other line.</summary>
    private static Color Paper(int x, int y)
    {
        var paper = new Color(0.8f, 0.77f, 0.68f) * (0.95f + 0.05f * PatternNoise.Hash(x, y, 79));
        var line = (y - 6) % 7;
        if (y < 6 || y > Size - 6 || x < 5 || x > Size - 5)
        {
            return paper;
        }

        if (line == 0)
        {
            return Color.Lerp(paper, new Color(0.45f, 0.55f, 0.7f), 0.35f);
        }

        // A word is a run of strokes; the gaps between words fall where the noise says.
        var word = PatternNoise.Hash(x / 6, y / 7, 83) > 0.25f;
        var stroke = line is 2 or 3 || (line == 1 && PatternNoise.Hash(x, y / 7, 89) > 0.7f);
        return word && stroke && PatternNoise.Hash(x, y, 97) > 0.3f ? new Color(0.08f, 0.08f, 0.14f) : paper;
    }

    /// <summary>A base colour broken by fine grain and by larger blotches: plaster, asphalt, earth, stone, paint.</summary>
    private static Color Speckled(int x, int y, Color baseColor, float grain, float blotch, int cells, int seed)
    {
        var fine = 1f + grain * (PatternNoise.Hash(x, y, seed) * 2f - 1f);
        var coarse = 1f + blotch * (PatternNoise.Cloudy(x, y, Size, cells, seed + 1) * 2f - 1f);
        return baseColor * (fine * coarse);
    }
}

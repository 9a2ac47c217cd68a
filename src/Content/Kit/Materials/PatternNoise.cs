namespace Vennarok.Skelvane.Content.Kit.Materials;

/// <summary>
/// Repeatable noise for the painted surfaces. Everything wraps at the texture's edge, so a wall tiled
/// with it shows no seams.
/// </summary>
internal static class PatternNoise
{
    /// <summary>A value from 0 to 1 for one lattice point; the same inputs give the same value on every run.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth noise with <paramref name="cells"/> lattice cells across a texture of <paramref name="size"/> pixels.</summary>
    public static float Smooth(int x, int y, int size, int cells, int seed)
    {
        var fx = x * cells / (float)size;
        var fy = y * cells / (float)size;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = Fade(fx - x0);
        var ty = Fade(fy - y0);
        float At(int i, int j) => Hash(Wrap(i, cells), Wrap(j, cells), seed);
        var top = Lerp(At(x0, y0), At(x0 + 1, y0), tx);
        var bottom = Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), tx);
        return Lerp(top, bottom, ty);
    }

    /// <summary>Three octaves of <see cref="Smooth"/>, from 0 to 1: stains, clouds of moss, worn patches.</summary>
    public static float Cloudy(int x, int y, int size, int cells, int seed) =>
        (Smooth(x, y, size, cells, seed) * 4f + Smooth(x, y, size, cells * 2, seed + 1) * 2f + Smooth(x, y, size, cells * 4, seed + 2)) / 7f;

    public static int Wrap(int value, int period) => ((value % period) + period) % period;

    private static float Fade(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

namespace Vennarok.Skelvane.Content.Kit.Materials;

/// <summary>
/// Turns a surface's Real picture into its Dream one: the same pattern, so the place is still known,
/// drained to the red of the other world, with old blood pooled in stains and, on walls, running down.
/// </summary>
internal static class DreamPainter
{
    public static byte[] Paint(Surface surface, byte[] real)
    {
        var size = SurfacePainter.Size;
        var pixels = new byte[real.Length];
        var drips = surface is Surface.Wallpaper or Surface.Plaster or Surface.Tiles or Surface.Brick or Surface.Concrete;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var i = (y * size + x) * 4;
                var light = (0.3f * real[i] + 0.59f * real[i + 1] + 0.11f * real[i + 2]) / 255f;
                var stain = PatternNoise.Cloudy(x, y, size, 3, 101 + (int)surface);
                var dark = stain > 0.68f ? 0.35f : 1f;
                if (drips && PatternNoise.Hash(x / 3, 0, 103 + (int)surface) > 0.8f && y < 20 + 40 * PatternNoise.Hash(x / 3, 1, 107))
                {
                    dark *= 0.45f;
                }

                var r = (0.08f + light * 1.15f) * dark;
                pixels[i] = ToByte(r);
                pixels[i + 1] = ToByte(light * 0.22f * dark);
                pixels[i + 2] = ToByte(light * 0.2f * dark);
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// The pictures of the mosaic, painted in code: a child's drawing of the house at night under the moon,
/// with the safe's code written large across the bottom. Nothing in them is symmetric, so every tile
/// that stands turned is plain to see.
/// </summary>
public static class MosaicPictures
{
    public const int Size = 240;

    public static Texture Paint(string name, string code, Color skyTop, Color skyBottom, Color ink)
    {
        var texture = new Texture(name, Size, Size) { Bilinear = false };
        for (var y = 0; y < Size; y++)
        {
            var sky = Color.Lerp(skyTop, skyBottom, y / (float)(Size - 1));
            PixelFont.Fill(texture, 0, y, Size, 1, sky);
        }

        Moon(texture, 178, 46, 22, new Color(0.95f, 0.92f, 0.75f));
        // The house: walls, a roof leaning to the left, one lit window and a door on the right.
        var wall = new Color(0.22f, 0.16f, 0.14f);
        PixelFont.Fill(texture, 40, 92, 110, 62, wall);
        for (var row = 0; row < 34; row++)
        {
            PixelFont.Fill(texture, 30 + (row / 2), 58 + row, 96 - row, 1, new Color(0.35f, 0.1f, 0.1f));
        }

        PixelFont.Fill(texture, 56, 104, 26, 22, new Color(0.98f, 0.8f, 0.35f));
        PixelFont.Fill(texture, 112, 118, 22, 36, new Color(0.1f, 0.07f, 0.06f));
        PixelFont.Fill(texture, 0, 154, Size, 10, new Color(0.08f, 0.12f, 0.08f));
        // A red frame line along the top and the left edge only.
        PixelFont.Fill(texture, 0, 0, Size, 4, new Color(0.7f, 0.1f, 0.1f));
        PixelFont.Fill(texture, 0, 0, 4, Size, new Color(0.7f, 0.1f, 0.1f));

        const int scale = 7;
        var left = (Size - PixelFont.Width(code, scale)) / 2;
        PixelFont.Fill(texture, left - 8, 170, PixelFont.Width(code, scale) + 16, (PixelFont.GlyphHeight * scale) + 16, new Color(0.9f, 0.88f, 0.8f));
        PixelFont.Paint(texture, code, left, 178, scale, ink);
        texture.MarkChanged();
        return texture;
    }

    private static void Moon(Texture texture, int centreX, int centreY, int radius, Color color)
    {
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                // A crescent: the disc less a disc shifted to the left.
                var inDisc = (x * x) + (y * y) <= radius * radius;
                var inShadow = ((x + 10) * (x + 10)) + ((y - 4) * (y - 4)) <= radius * radius;
                if (inDisc && !inShadow)
                {
                    texture.SetPixel(centreX + x, centreY + y, color);
                }
            }
        }
    }
}

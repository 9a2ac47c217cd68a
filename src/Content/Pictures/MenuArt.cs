using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>Pictures the menus draw, made at load like every other texture of the game.</summary>
public static class MenuArt
{
    private static readonly Color[] LevelTints =
    [
        new(0.35f, 0.3f, 0.45f),
        new(0.45f, 0.32f, 0.2f),
        new(0.25f, 0.35f, 0.4f),
        new(0.3f, 0.42f, 0.38f),
        new(0.28f, 0.32f, 0.28f),
        new(0.25f, 0.3f, 0.2f),
        new(0.32f, 0.34f, 0.26f),
        new(0.5f, 0.18f, 0.18f),
    ];

    /// <summary>A vignetted gradient in the level's tint: dark at the rim, a dim glow low in the middle.</summary>
    public static Texture Thumbnail(LevelType level)
    {
        const int width = 64;
        const int height = 36;
        var tint = LevelTints[(int)level % LevelTints.Length];
        var texture = new Texture("Thumbnail " + level, width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float dx = (x - width / 2f) / (width / 2f);
                float dy = (y - height * 0.7f) / height;
                float glow = MathF.Max(0f, 1f - MathF.Sqrt(dx * dx + dy * dy * 4f));
                float light = 0.12f + 0.88f * glow * glow;
                texture.SetPixel(x, y, new Color(tint.R * light, tint.G * light, tint.B * light));
            }
        }

        return texture;
    }
}

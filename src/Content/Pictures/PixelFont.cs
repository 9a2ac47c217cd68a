using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>Digits (and the letters of "OK") five pixels wide and seven high, for the codes painted into pictures and shown on keypads.</summary>
public static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;

    // One string per row from the top; '#' is ink.
    private static readonly string[][] digits =
    [
        [" ### ", "#   #", "#  ##", "# # #", "##  #", "#   #", " ### "],
        ["  #  ", " ##  ", "  #  ", "  #  ", "  #  ", "  #  ", " ### "],
        [" ### ", "#   #", "    #", "   # ", "  #  ", " #   ", "#####"],
        ["#####", "   # ", "  #  ", "   # ", "    #", "#   #", " ### "],
        ["   # ", "  ## ", " # # ", "#  # ", "#####", "   # ", "   # "],
        ["#####", "#    ", "#### ", "    #", "    #", "#   #", " ### "],
        ["  ## ", " #   ", "#    ", "#### ", "#   #", "#   #", " ### "],
        ["#####", "    #", "   # ", "  #  ", " #   ", " #   ", " #   "],
        [" ### ", "#   #", "#   #", " ### ", "#   #", "#   #", " ### "],
        [" ### ", "#   #", "#   #", " ####", "    #", "   # ", " ##  "],
    ];

    // The two letters of the keypads' confirm key; "OK" reads the same in Latin and Cyrillic letters.
    private static readonly string[] letterO = [" ### ", "#   #", "#   #", "#   #", "#   #", "#   #", " ### "];
    private static readonly string[] letterK = ["#   #", "#  # ", "# #  ", "##   ", "# #  ", "#  # ", "#   #"];

    public static bool IsInk(char glyph, int x, int y) => glyph switch
    {
        >= '0' and <= '9' => digits[glyph - '0'][y][x] == '#',
        'O' => letterO[y][x] == '#',
        'K' => letterK[y][x] == '#',
        _ => false,
    };

    /// <summary>Paints <paramref name="text"/> with its top-left corner at (left, top), each font pixel a square of <paramref name="scale"/>.</summary>
    public static void Paint(Texture texture, string text, int left, int top, int scale, Color ink)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var originX = left + (i * (GlyphWidth + 1) * scale);
            for (var y = 0; y < GlyphHeight; y++)
            {
                for (var x = 0; x < GlyphWidth; x++)
                {
                    if (IsInk(text[i], x, y))
                    {
                        Fill(texture, originX + (x * scale), top + (y * scale), scale, scale, ink);
                    }
                }
            }
        }
    }

    public static int Width(string text, int scale) => text.Length == 0 ? 0 : ((text.Length * (GlyphWidth + 1)) - 1) * scale;

    public static void Fill(Texture texture, int left, int top, int width, int height, Color color)
    {
        for (var y = Math.Max(0, top); y < Math.Min(texture.Height, top + height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(texture.Width, left + width); x++)
            {
                texture.SetPixel(x, y, color);
            }
        }
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Pictures;

namespace Vennarok.Skelvane.Content.Puzzles.Equation;

/// <summary>
/// The signs of the equations chalked on the army base's wall, in the keypads' five-by-seven pixel font;
/// the digits are the font's own.
/// </summary>
public static class EquationGlyphs
{
    private static readonly Dictionary<char, string[]> signs = new()
    {
        ['+'] = ["     ", "  #  ", "  #  ", "#####", "  #  ", "  #  ", "     "],
        ['-'] = ["     ", "     ", "     ", "#####", "     ", "     ", "     "],
        ['×'] = ["     ", "#   #", " # # ", "  #  ", " # # ", "#   #", "     "],
        ['/'] = ["    #", "    #", "   # ", "  #  ", " #   ", "#    ", "#    "],
        ['='] = ["     ", "     ", "#####", "     ", "#####", "     ", "     "],
        ['?'] = [" ### ", "#   #", "    #", "   # ", "  #  ", "     ", "  #  "],
        ['('] = ["   # ", "  #  ", " #   ", " #   ", " #   ", "  #  ", "   # "],
        [')'] = [" #   ", "  #  ", "   # ", "   # ", "   # ", "  #  ", " #   "],
    };

    /// <summary>Whether the font can write every character of <paramref name="text"/> (a space is a gap).</summary>
    public static bool CanWrite(string text)
    {
        foreach (var c in text)
        {
            if (c != ' ' && !char.IsAsciiDigit(c) && !signs.ContainsKey(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Chalk-white writing on a dark board: the equation centred on a picture of its own.</summary>
    public static Texture Board(string name, string equation)
    {
        // Four times as wide as high, as the board is.
        const int width = 512;
        const int height = 128;
        var texture = new Texture(name, width, height) { Bilinear = false };
        PixelFont.Fill(texture, 0, 0, width, height, new Color(0.08f, 0.1f, 0.09f));
        var scale = Math.Max(1, Math.Min(6, (width - 24) / Math.Max(1, PixelFont.Width(equation, 1))));
        var left = (width - PixelFont.Width(equation, scale)) / 2;
        var top = (height - (PixelFont.GlyphHeight * scale)) / 2;
        var chalk = new Color(0.92f, 0.92f, 0.86f);
        for (var i = 0; i < equation.Length; i++)
        {
            var c = equation[i];
            var x0 = left + (i * (PixelFont.GlyphWidth + 1) * scale);
            if (char.IsAsciiDigit(c))
            {
                PixelFont.Paint(texture, c.ToString(), x0, top, scale, chalk);
                continue;
            }

            if (!signs.TryGetValue(c, out var rows))
            {
                continue;
            }

            for (var y = 0; y < PixelFont.GlyphHeight; y++)
            {
                for (var x = 0; x < PixelFont.GlyphWidth; x++)
                {
                    if (rows[y][x] == '#')
                    {
                        PixelFont.Fill(texture, x0 + (x * scale), top + (y * scale), scale, scale, chalk);
                    }
                }
            }
        }

        texture.MarkChanged();
        return texture;
    }
}

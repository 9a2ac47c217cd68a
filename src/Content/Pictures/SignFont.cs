/*
 * Draws lines of text into a texture from a table of small bitmaps. Paint walks the characters and
 * asks IsInk about each cell of the glyph grid, then has PixelFont fill a square for every inked
 * one. IsInk takes the digits from PixelFont and everything else from the table that Build makes
 * once, when the class is initialised. Width comes from PixelFont too, so both fonts must keep the
 * same glyph size and spacing.
 */
using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Content.Pictures;

/// <summary>
/// Capital letters in Latin and Cyrillic, the digits and the usual marks, five pixels wide and seven
/// high, for words painted on walls and signs. Small letters are drawn as their capitals; a character
/// the font does not have is left as a gap rather than dropped, so a line keeps its length.
/// </summary>
public static class SignFont
{
    /// <summary>
    /// Taken from PixelFont because digits and letters share one grid and Width is computed there.
    /// A different value here would make painted lines disagree with their measured width.
    /// </summary>
    public const int GlyphWidth = PixelFont.GlyphWidth;
    public const int GlyphHeight = PixelFont.GlyphHeight;

    /// <summary>
    /// Keyed by capitals only, since lookups convert the character first; an entry under a small
    /// letter would never be found.
    /// </summary>
    private static readonly Dictionary<char, string[]> glyphs = Build();

    /// <summary>
    /// A space is accepted explicitly: it has no bitmap, yet the blank cell it leaves is just what
    /// it should look like.
    /// </summary>
    public static bool Has(char c) => char.IsDigit(c) || c == ' ' || glyphs.ContainsKey(char.ToUpperInvariant(c));

    /// <summary>
    /// Column x must be 0 to 4 and row y 0 to 6, counted from the top left. Nothing checks this, so
    /// for a character with a bitmap other values run past the row array or the string.
    /// </summary>
    public static bool IsInk(char c, int x, int y)
    {
        if (c is >= '0' and <= '9')
        {
            return PixelFont.IsInk(c, x, y);
        }

        // An unknown character fails the lookup and the row test is skipped, so it reads as blank
        // instead of throwing. The invariant conversion keeps the result independent of the
        // player's language: under Turkish rules a small i would become a dotted capital that the
        // table lacks.
        return glyphs.TryGetValue(char.ToUpperInvariant(c), out var rows) && rows[y][x] == '#';
    }

    /// <summary>Width in texture pixels of <paramref name="text"/> at <paramref name="scale"/>.</summary>
    public static int Width(string text, int scale) => PixelFont.Width(text, scale);

    /// <summary>Paints one line with its top-left corner at (left, top).</summary>
    public static void Paint(Texture texture, string text, int left, int top, int scale, Color ink)
    {
        // Only pixels are set here; the method does not call MarkChanged itself, so that step
        // stays with the caller, as in PicturePainter.Finish.
        for (var i = 0; i < text.Length; i++)
        {
            // The position depends on the index alone, which is how unknown characters keep their
            // place. Each cell is five columns plus one of spacing: at left 10 and scale 2, the
            // third character starts at 10 + 2 * 6 * 2 = 34.
            var originX = left + (i * (GlyphWidth + 1) * scale);
            for (var y = 0; y < GlyphHeight; y++)
            {
                for (var x = 0; x < GlyphWidth; x++)
                {
                    if (IsInk(text[i], x, y))
                    {
                        // Fill clips to the texture, so text that runs over an edge is cut off
                        // there. At scale 3, the cell x = 2, y = 1 becomes a 3 by 3 square 6
                        // pixels right of the glyph's origin and 3 below the top.
                        PixelFont.Fill(texture, originX + (x * scale), top + (y * scale), scale, scale, ink);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Each glyph needs exactly seven strings of five characters, as IsInk indexes them without
    /// checking; a short one would throw when that letter is painted. Only '#' counts as ink.
    /// Repeating a key compiles and lets the later bitmap silently replace the earlier one.
    /// </summary>
    private static Dictionary<char, string[]> Build()
    {
        var g = new Dictionary<char, string[]>
        {
            ['A'] = [" ### ", "#   #", "#   #", "#####", "#   #", "#   #", "#   #"],
            ['B'] = ["#### ", "#   #", "#   #", "#### ", "#   #", "#   #", "#### "],
            ['C'] = [" ### ", "#   #", "#    ", "#    ", "#    ", "#   #", " ### "],
            ['D'] = ["#### ", "#   #", "#   #", "#   #", "#   #", "#   #", "#### "],
            ['E'] = ["#####", "#    ", "#    ", "#### ", "#    ", "#    ", "#####"],
            ['F'] = ["#####", "#    ", "#    ", "#### ", "#    ", "#    ", "#    "],
            ['G'] = [" ### ", "#   #", "#    ", "# ###", "#   #", "#   #", " ####"],
            ['H'] = ["#   #", "#   #", "#   #", "#####", "#   #", "#   #", "#   #"],
            ['I'] = [" ### ", "  #  ", "  #  ", "  #  ", "  #  ", "  #  ", " ### "],
            ['J'] = ["  ###", "   # ", "   # ", "   # ", "   # ", "#  # ", " ##  "],
            ['K'] = ["#   #", "#  # ", "# #  ", "##   ", "# #  ", "#  # ", "#   #"],
            ['L'] = ["#    ", "#    ", "#    ", "#    ", "#    ", "#    ", "#####"],
            ['M'] = ["#   #", "## ##", "# # #", "# # #", "#   #", "#   #", "#   #"],
            ['N'] = ["#   #", "#   #", "##  #", "# # #", "#  ##", "#   #", "#   #"],
            ['O'] = [" ### ", "#   #", "#   #", "#   #", "#   #", "#   #", " ### "],
            ['P'] = ["#### ", "#   #", "#   #", "#### ", "#    ", "#    ", "#    "],
            ['Q'] = [" ### ", "#   #", "#   #", "#   #", "# # #", "#  # ", " ## #"],
            ['R'] = ["#### ", "#   #", "#   #", "#### ", "# #  ", "#  # ", "#   #"],
            ['S'] = [" ####", "#    ", "#    ", " ### ", "    #", "    #", "#### "],
            ['T'] = ["#####", "  #  ", "  #  ", "  #  ", "  #  ", "  #  ", "  #  "],
            ['U'] = ["#   #", "#   #", "#   #", "#   #", "#   #", "#   #", " ### "],
            ['V'] = ["#   #", "#   #", "#   #", "#   #", "#   #", " # # ", "  #  "],
            ['W'] = ["#   #", "#   #", "#   #", "# # #", "# # #", "# # #", " # # "],
            ['X'] = ["#   #", "#   #", " # # ", "  #  ", " # # ", "#   #", "#   #"],
            ['Y'] = ["#   #", "#   #", " # # ", "  #  ", "  #  ", "  #  ", "  #  "],
            ['Z'] = ["#####", "    #", "   # ", "  #  ", " #   ", "#    ", "#####"],

            // Cyrillic letters that look like no Latin one; the rest borrow their Latin twins below.
            ['Б'] = ["#####", "#    ", "#    ", "#### ", "#   #", "#   #", "#### "],
            ['Г'] = ["#####", "#    ", "#    ", "#    ", "#    ", "#    ", "#    "],
            ['Д'] = ["  ## ", " # # ", " # # ", " # # ", " # # ", "#####", "#   #"],
            ['Ж'] = ["# # #", "# # #", " ### ", "  #  ", " ### ", "# # #", "# # #"],
            ['З'] = [" ### ", "#   #", "    #", "  ## ", "    #", "#   #", " ### "],
            ['И'] = ["#   #", "#   #", "#  ##", "# # #", "##  #", "#   #", "#   #"],
            ['Й'] = [" # # ", "  #  ", "#   #", "#  ##", "# # #", "##  #", "#   #"],
            ['Л'] = ["  ###", " #  #", " #  #", " #  #", " #  #", " #  #", "##  #"],
            ['П'] = ["#####", "#   #", "#   #", "#   #", "#   #", "#   #", "#   #"],
            ['У'] = ["#   #", "#   #", "#   #", " ####", "    #", "#   #", " ### "],
            ['Ф'] = ["  #  ", " ### ", "# # #", "# # #", "# # #", " ### ", "  #  "],
            ['Ц'] = ["#  # ", "#  # ", "#  # ", "#  # ", "#  # ", "#####", "    #"],
            ['Ч'] = ["#   #", "#   #", "#   #", " ####", "    #", "    #", "    #"],
            ['Ш'] = ["#   #", "#   #", "# # #", "# # #", "# # #", "# # #", "#####"],
            ['Щ'] = ["# # #", "# # #", "# # #", "# # #", "# # #", "#####", "    #"],
            ['Ъ'] = ["##   ", " #   ", " #   ", " ### ", " #  #", " #  #", " ### "],
            ['Ы'] = ["#   #", "#   #", "#   #", "##  #", "# # #", "# # #", "##  #"],
            ['Ь'] = ["#    ", "#    ", "#    ", "#### ", "#   #", "#   #", "#### "],
            ['Э'] = [" ### ", "#   #", "    #", "  ###", "    #", "#   #", " ### "],
            ['Ю'] = ["#  # ", "# # #", "# # #", "### #", "# # #", "# # #", "#  # "],
            ['Я'] = [" ####", "#   #", "#   #", " ####", "  # #", " #  #", "#   #"],
            ['Ё'] = [" # # ", "     ", "#####", "#    ", "#### ", "#    ", "#####"],

            ['.'] = ["     ", "     ", "     ", "     ", "     ", " ##  ", " ##  "],
            [','] = ["     ", "     ", "     ", "     ", " ##  ", "  #  ", " #   "],
            ['!'] = ["  #  ", "  #  ", "  #  ", "  #  ", "  #  ", "     ", "  #  "],
            ['?'] = [" ### ", "#   #", "    #", "   # ", "  #  ", "     ", "  #  "],
            [':'] = ["     ", " ##  ", " ##  ", "     ", " ##  ", " ##  ", "     "],
            ['-'] = ["     ", "     ", "     ", " ### ", "     ", "     ", "     "],
            ['\''] = ["  #  ", "  #  ", " #   ", "     ", "     ", "     ", "     "],
            ['"'] = [" # # ", " # # ", "     ", "     ", "     ", "     ", "     "],
            ['«'] = ["     ", "  # #", " # # ", "# #  ", " # # ", "  # #", "     "],
            ['»'] = ["     ", "# #  ", " # # ", "  # #", " # # ", "# #  ", "     "],
            ['('] = ["   # ", "  #  ", " #   ", " #   ", " #   ", "  #  ", "   # "],
            [')'] = [" #   ", "  #  ", "   # ", "   # ", "   # ", "  #  ", " #   "],
            ['№'] = ["#  # ", "## # ", "# ## ", "#  # ", "#  ##", "#    ", "#  ##"],
        };

        // The two characters of a pair look alike but are different keys, Cyrillic first. This has
        // to run after the table is filled, because reading a Latin letter that is not there yet
        // would throw.
        foreach (var (cyrillic, latin) in new[] { ('А', 'A'), ('В', 'B'), ('Е', 'E'), ('К', 'K'), ('М', 'M'), ('Н', 'H'), ('О', 'O'), ('Р', 'P'), ('С', 'C'), ('Т', 'T'), ('Х', 'X') })
        {
            // Both keys share one array, so a change to the Latin bitmap changes its Cyrillic twin
            // as well.
            g[cyrillic] = g[latin];
        }

        return g;
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Puzzles.Corridors;

/// <summary>
/// Words daubed on the corridors' panels: pale letters on a dark board, broken into lines and made as
/// large as the board allows. The same words are painted once and kept; the boards glow a little of
/// their own, so they read under the red lamps.
/// </summary>
public sealed class CorridorLettering : ISignLettering
{
    public const int BoardWidth = 192;
    public const int BoardHeight = 64;

    private static readonly Color Board = new(0.06f, 0.04f, 0.04f);
    private static readonly Color Ink = new(0.93f, 0.88f, 0.82f);

    [ThreadStatic]
    private static Dictionary<string, Material>? cache;

    public static CorridorLettering Shared { get; } = new();

    public Material Letter(string text)
    {
        cache ??= new Dictionary<string, Material>(StringComparer.Ordinal);
        if (!cache.TryGetValue(text, out var material))
        {
            material = new Material("Corridor words " + text, Color.White, Paint(text)) { Unlit = true };
            cache[text] = material;
        }

        return material;
    }

    /// <summary>The lines the words are broken into, at most <paramref name="width"/> characters each.</summary>
    public static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : line + " " + word;
            }
        }

        if (line.Length > 0 || lines.Count == 0)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static Texture Paint(string text)
    {
        var texture = new Texture("Corridor words " + text, BoardWidth, BoardHeight) { Bilinear = false };
        PixelFont.Fill(texture, 0, 0, BoardWidth, BoardHeight, Board);
        // The fewest lines whose longest fits the board at the biggest letters.
        List<string> best = [text];
        var bestScale = 0;
        for (var width = Math.Max(1, text.Length); width >= 4; width--)
        {
            var lines = Wrap(text, width);
            var longest = lines.Max(l => l.Length);
            var scale = Math.Min((BoardWidth - 8) / Math.Max(1, SignFont.Width(new string('M', longest), 1)), (BoardHeight - 6) / ((lines.Count * (SignFont.GlyphHeight + 2)) - 2));
            if (scale > bestScale)
            {
                (best, bestScale) = (lines, scale);
            }
        }

        bestScale = Math.Max(1, bestScale);
        var lineHeight = (SignFont.GlyphHeight + 2) * bestScale;
        var top = (BoardHeight - (best.Count * lineHeight) + (2 * bestScale)) / 2;
        for (var i = 0; i < best.Count; i++)
        {
            var left = (BoardWidth - SignFont.Width(best[i], bestScale)) / 2;
            SignFont.Paint(texture, best[i], left, top + (i * lineHeight), bestScale, Ink);
        }

        UpsideDown(texture);
        return texture;
    }

    /// <summary>Turns a picture painted top row first into the order a board's face reads it (its first row at the bottom).</summary>
    public static void UpsideDown(Texture texture)
    {
        var row = texture.Width * 4;
        var pixels = texture.Pixels;
        var swap = new byte[row];
        for (var y = 0; y < texture.Height / 2; y++)
        {
            var a = y * row;
            var b = (texture.Height - 1 - y) * row;
            Array.Copy(pixels, a, swap, 0, row);
            Array.Copy(pixels, b, pixels, a, row);
            Array.Copy(swap, 0, pixels, b, row);
        }

        texture.MarkChanged();
    }
}

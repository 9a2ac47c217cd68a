/*
 * Turns web colour strings into Color values and replaces a colour's opacity, leaving its red,
 * green and blue as they were.
 */
using System.Drawing;
using System.Globalization;

namespace Vennarok.Skelvane.Utils.Extensions;

/// <summary>Colours in web notation ("#9F9F9F", "#9F9F9F80").</summary>
public static class ColorExtension
{
    public static Color ParseColor(string hex)
    {
        if (hex is { Length: 7 or 9 } && hex[0] == '#'
            && uint.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // Alpha is the last byte in web notation but the first argument here: "#FF000080"
            // parses to 0xFF000080 and gives alpha 128, red 255. The seven-character form has no
            // alpha, so it becomes opaque.
            return hex.Length == 7
                ? Color.FromArgb(255, (int)(value >> 16) & 0xFF, (int)(value >> 8) & 0xFF, (int)value & 0xFF)
                : Color.FromArgb((int)value & 0xFF, (int)(value >> 24) & 0xFF, (int)(value >> 16) & 0xFF, (int)(value >> 8) & 0xFF);
        }

        throw new FormatException("Incorrect hex value: " + hex);
    }

    /// <summary>The same colour with opacity <paramref name="a"/> (0 to 1).</summary>
    public static Color SetAlphaChannel(this Color color, float a) =>
        Color.FromArgb((int)MathF.Round(Math.Clamp(a, 0f, 1f) * 255f), color.R, color.G, color.B);
}

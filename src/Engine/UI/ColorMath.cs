using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>The colour sums widgets need beyond the renderer's own.</summary>
public static class ColorMath
{
    /// <summary>Component-wise product: a state tint laid over a base colour.</summary>
    public static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The grey of equal brightness (locked or unavailable pictures).</summary>
    public static Color Greyscale(Color c)
    {
        float luminance = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
        return new Color(luminance, luminance, luminance, c.A);
    }
}

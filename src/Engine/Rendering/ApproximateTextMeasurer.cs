using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>Text size without a font (headless runs): about half the font size per character.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public Vector2 MeasureText(string text, float fontSize)
    {
        int longest = 0, lines = 1, current = 0;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            current++;
            longest = Math.Max(longest, current);
        }
        return new Vector2(longest * fontSize * 0.55f, lines * fontSize);
    }
}

using System.Text;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.UI;

/// <summary>Breaks text into lines that fit a width, at spaces where it can and inside a word only when one word is wider than the line.</summary>
public static class TextLayout
{
    public static void Wrap(string text, float fontSize, float maxWidth, bool wrap, ITextMeasurer measure, List<string> lines)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap || measure.MeasureText(paragraph, fontSize).X <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }

            WrapParagraph(paragraph, fontSize, maxWidth, measure, lines);
        }
    }

    private static void WrapParagraph(string paragraph, float fontSize, float maxWidth, ITextMeasurer measure, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            if (measure.MeasureText(candidate, fontSize).X <= maxWidth)
            {
                line.Clear().Append(candidate);
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            if (measure.MeasureText(word, fontSize).X <= maxWidth)
            {
                line.Append(word);
                continue;
            }

            // A word wider than the whole line (a long name in a narrow window) is cut where it must be.
            foreach (char c in word)
            {
                if (line.Length > 0 && measure.MeasureText(line.ToString() + c, fontSize).X > maxWidth)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                line.Append(c);
            }
        }

        lines.Add(line.ToString());
    }
}

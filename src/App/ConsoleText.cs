using System.Text;

namespace Vennarok.Skelvane.App;

/// <summary>
/// Text from outside (a command-line value, a file name, an error message) made fit for one line of the
/// terminal: control characters are written as escapes, so a value cannot move the cursor, change the
/// colours or start a new line, and a long value is cut.
/// </summary>
public static class ConsoleText
{
    public const int MaxLength = 200;

    /// <summary>Control characters escaped, nothing cut: for a whole line whose values are already cut.</summary>
    public static string Escape(string? value) => Safe(value, int.MaxValue);

    public static string Safe(string? value) => Safe(value, MaxLength);

    private static string Safe(string? value, int maxLength)
    {
        if (string.IsNullOrEmpty(value))
        {
            return "";
        }

        var text = new StringBuilder(Math.Min(value.Length, maxLength) + 8);
        foreach (var c in value)
        {
            if (text.Length >= maxLength)
            {
                text.Append('…');
                break;
            }

            if (c == '\n')
            {
                text.Append("\\n");
            }
            else if (c == '\r')
            {
                text.Append("\\r");
            }
            else if (c == '\t')
            {
                text.Append("\\t");
            }
            else if (char.IsControl(c) || c is '\u2028' or '\u2029')
            {
                text.Append("\\u").Append(((int)c).ToString("x4"));
            }
            else
            {
                text.Append(c);
            }
        }

        return text.ToString();
    }
}

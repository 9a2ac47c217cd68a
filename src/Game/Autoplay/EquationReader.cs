/*
 * Evaluates an arithmetic string by recursive descent, computing the value while reading, with no
 * tree built. Solve cuts the text and starts Sum, which calls Product, which calls Factor, so
 * multiplication binds before addition; Factor re-enters Sum for a bracket. They share the
 * position passed by reference, and each leaves it on the first character it did not use.
 */
using System.Globalization;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Works out an equation as it is written on the wall ("(17 + 8) × 4 - 13 = ?"): whole numbers, the four
/// signs with the usual order, brackets; what follows the equals sign is what is asked for.
/// </summary>
public static class EquationReader
{
    public static long Solve(string equation)
    {
        ArgumentNullException.ThrowIfNull(equation);
        var end = equation.IndexOf('=');
        var text = (end < 0 ? equation : equation[..end]).Replace(" ", "", StringComparison.Ordinal);
        var at = 0;
        var value = Sum(text, ref at);
        // Sum stops quietly at a character it cannot use, so leftovers such as the bracket in
        // "2+3)" are caught only here.
        if (at != text.Length)
        {
            throw new FormatException($"'{equation}' cannot be read past '{text[..at]}'");
        }

        return value;
    }

    private static long Sum(string text, ref int at)
    {
        var value = Product(text, ref at);
        while (at < text.Length && text[at] is '+' or '-')
        {
            var sign = text[at++];
            var next = Product(text, ref at);
            // Folding into the running value keeps signs left to right: 10-4-3 gives 6, then 3.
            value = sign == '+' ? value + next : value - next;
        }

        return value;
    }

    private static long Product(string text, ref int at)
    {
        var value = Factor(text, ref at);
        while (at < text.Length && text[at] is '×' or '*' or 'x' or '/' or ':')
        {
            var sign = text[at++];
            var next = Factor(text, ref at);
            if (sign is '/' or ':')
            {
                // The zero test must precede the remainder, which would otherwise throw
                // DivideByZeroException. The running value is tested, so 3×4/6 passes as 12/6.
                if (next == 0 || value % next != 0)
                {
                    throw new FormatException("the equation divides " + value + " by " + next + " unevenly");
                }

                value /= next;
            }
            else
            {
                value *= next;
            }
        }

        return value;
    }

    private static long Factor(string text, ref int at)
    {
        if (at < text.Length && text[at] == '(')
        {
            at++;
            var inner = Sum(text, ref at);
            if (at >= text.Length || text[at] != ')')
            {
                throw new FormatException("a bracket of the equation is not closed");
            }

            at++;
            return inner;
        }

        // Only digits are taken, so a leading minus, as in "-5", ends in the exception below.
        var start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
        {
            at++;
        }

        if (at == start)
        {
            throw new FormatException("a number is missing at " + start + " of the equation");
        }

        return long.Parse(text.AsSpan(start, at - start), NumberStyles.None, CultureInfo.InvariantCulture);
    }
}

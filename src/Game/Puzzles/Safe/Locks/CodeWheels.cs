namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>The rule of a lock of number wheels: each wheel shows a digit and turns past 9 to 0 and back.</summary>
public sealed class CodeWheels
{
    private readonly int[] digits;

    public CodeWheels(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        digits = new int[count];
    }

    public int Count => digits.Length;

    public int Digit(int wheel) => digits[wheel];

    /// <summary>Turns one wheel by <paramref name="steps"/> digits, up when positive.</summary>
    public void Turn(int wheel, int steps) => digits[wheel] = (((digits[wheel] + steps) % 10) + 10) % 10;

    public void Set(int wheel, int digit) => digits[wheel] = ((digit % 10) + 10) % 10;

    /// <summary>The digits as they read from the first wheel to the last.</summary>
    public string Text => string.Create(digits.Length, digits, static (span, values) =>
    {
        for (var i = 0; i < values.Length; i++)
        {
            span[i] = (char)('0' + values[i]);
        }
    });

    public bool Matches(string code) => code.Length == digits.Length && string.Equals(Text, code, StringComparison.Ordinal);
}

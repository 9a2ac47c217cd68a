namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>The rule of a keypad with a display: digits typed in order, up to a length, checked letter for letter.</summary>
public sealed class DigitalCode
{
    public DigitalCode(int maxLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxLength);
        MaxLength = maxLength;
    }

    public int MaxLength { get; }

    /// <summary>What the display shows: the digits typed since the last confirm or error.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Adds the key's text unless the display is full; returns whether it was taken.</summary>
    public bool Append(string value)
    {
        if (Typed.Length >= MaxLength)
        {
            return false;
        }

        Typed += value;
        return true;
    }

    public void Erase()
    {
        if (Typed.Length > 0)
        {
            Typed = Typed[..^1];
        }
    }

    public void Clear() => Typed = "";

    public bool Matches(string code) => code.Length > 0 && string.Equals(Typed, code, StringComparison.Ordinal);

    /// <summary>Whether a code can be typed on this keypad at all (content check).</summary>
    public bool CanBeEntered(string code) => code.Length > 0 && code.Length <= MaxLength;
}

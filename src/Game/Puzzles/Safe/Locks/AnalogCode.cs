namespace Vennarok.Skelvane.Puzzles.Safe.Locks;

/// <summary>
/// The rule of a lock with latching keys: the right set of keys must be down, in any order. The keys
/// held are compared with the code as a set of letters each counted as often as it occurs, so a key
/// that counts twice can never stand in for a second one.
/// </summary>
public sealed class AnalogCode
{
    /// <summary>The values of the keys latched down, in the order they went down.</summary>
    public string Current { get; private set; } = "";

    public void Latch(string value) => Current += value;

    /// <summary>A key coming up takes every occurrence of its value with it.</summary>
    public void Release(string value)
    {
        if (value.Length > 0)
        {
            Current = Current.Replace(value, "", StringComparison.Ordinal);
        }
    }

    public void Clear() => Current = "";

    public bool IsValid(string code)
    {
        if (code.Length == 0 || Current.Length != code.Length)
        {
            return false;
        }

        var held = Current.ToCharArray();
        var wanted = code.ToCharArray();
        Array.Sort(held);
        Array.Sort(wanted);
        return held.AsSpan().SequenceEqual(wanted);
    }

    /// <summary>Whether keys with these values can ever open the code (content check): every letter once, and a key for each.</summary>
    public static bool CanBeEntered(string code, IEnumerable<string> keyValues)
    {
        if (code.Length == 0)
        {
            return false;
        }

        var keys = new HashSet<string>(keyValues, StringComparer.Ordinal);
        var seen = new HashSet<char>();
        foreach (var letter in code)
        {
            if (!seen.Add(letter) || !keys.Contains(letter.ToString()))
            {
                return false;
            }
        }

        return true;
    }
}

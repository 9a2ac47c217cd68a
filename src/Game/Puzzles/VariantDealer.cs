using System.Globalization;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>
/// Deals a puzzle's variant from the game's random source and reads a stored choice back. A stored
/// index is usable only when it is a plain number inside the variants list; anything else means the
/// world record was damaged or written by a build with another list.
/// </summary>
public static class VariantDealer
{
    /// <summary>A uniformly random index below <paramref name="count"/>.</summary>
    public static int Deal(Random random, int count)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return random.Next(count);
    }

    public static bool TryReadIndex(string? stored, int count, out int index)
    {
        if (int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out index) && index < count)
        {
            return true;
        }

        index = -1;
        return false;
    }

    public static string Write(int index) => index.ToString(CultureInfo.InvariantCulture);
}

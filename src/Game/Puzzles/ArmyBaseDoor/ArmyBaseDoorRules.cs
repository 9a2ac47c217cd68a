namespace Vennarok.Skelvane.Puzzles.ArmyBaseDoor;

/// <summary>
/// How the army-base door's code follows from what was dealt: at the hard puzzles a day of August 1991
/// (10 to 30), whose weekday picks the line of the weekly sheet.
/// </summary>
public static class ArmyBaseDoorRules
{
    public const int Year = 1991;
    public const int Month = 8;
    public const int FirstDay = 10;
    public const int LastDay = 30;

    public static DateTime DateOf(int day)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(day, FirstDay);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(day, LastDay);
        return new DateTime(Year, Month, day);
    }

    /// <summary>The code of the sheet's line for the weekday of day <paramref name="day"/>; the sheet must have exactly one.</summary>
    public static string HardCode(IReadOnlyList<ArmyBaseDoorHardVariant> sheet, int day)
    {
        var weekday = DateOf(day).DayOfWeek;
        string? found = null;
        foreach (var line in sheet)
        {
            if (line.dayOfWeek != weekday)
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException("the weekly sheet has two lines for " + weekday);
            }

            found = line.code;
        }

        return found ?? throw new InvalidOperationException("the weekly sheet has no line for " + weekday);
    }
}

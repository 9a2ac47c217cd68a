using System.Globalization;

namespace Vennarok.Skelvane.Autoplay;

/// <summary>
/// Works out the army-base door's code from what is written by the door, as a player would: at the easy
/// puzzles the guard's note names a number and a rule that turns it into the code; at the hard ones the
/// computer's date gives a weekday and the weekly sheet the code of that day.
/// </summary>
public static class ArmyBaseDoorSolver
{
    /// <summary>The weekday of the date written as the computer writes it (the short date pattern of <paramref name="culture"/>).</summary>
    public static DayOfWeek WeekdayOf(string shownDate, CultureInfo culture) =>
        DateTime.TryParseExact(shownDate.Trim(), "d", culture, DateTimeStyles.None, out var date)
            ? date.DayOfWeek
            : throw new AutoplayStuckException("the computer shows no date that can be read: \"" + shownDate + "\"");

    /// <summary>The code on the line of the sheet that starts with <paramref name="dayName"/>: "Thursday — 0472".</summary>
    public static string CodeOnSheet(string sheet, string dayName)
    {
        foreach (var line in sheet.Split('\n'))
        {
            if (line.StartsWith(dayName, StringComparison.Ordinal))
            {
                var code = new string(line[dayName.Length..].Where(char.IsAsciiDigit).ToArray());
                if (code.Length > 0)
                {
                    return code;
                }
            }
        }

        throw new AutoplayStuckException("the weekly sheet has no code for " + dayName);
    }
}

/*
 * Checks how the hard code of the army base door follows from a day in August 1991. HardCode turns
 * the day into a weekday and returns the code on that weekday's line of the sheet. It refuses days
 * outside 10 to 30 and sheets that do not have exactly one line for the weekday.
 */
using Vennarok.Skelvane.Puzzles.ArmyBaseDoor;

namespace Vennarok.Skelvane.Tests.Puzzles.ArmyBaseDoor;

public sealed class ArmyBaseDoorRulesTests
{
    /// <summary>
    /// Each weekday has its own code, so the code returned shows which weekday was worked out.
    /// </summary>
    private static readonly ArmyBaseDoorHardVariant[] sheet =
    [
        new(DayOfWeek.Monday, "1111"), new(DayOfWeek.Tuesday, "2222"), new(DayOfWeek.Wednesday, "3333"),
        new(DayOfWeek.Thursday, "4444"), new(DayOfWeek.Friday, "5555"), new(DayOfWeek.Saturday, "6666"), new(DayOfWeek.Sunday, "7777"),
    ];

    [Theory]
    [InlineData(10, "6666")] // Saturday 10 August 1991
    [InlineData(11, "7777")]
    [InlineData(12, "1111")]
    [InlineData(15, "4444")] // Thursday
    [InlineData(19, "1111")]
    [InlineData(30, "5555")] // Friday
    public void TheWeekdayOfTheAugustDatePicksTheLineOfTheSheet(int day, string code) =>
        Assert.Equal(code, ArmyBaseDoorRules.HardCode(sheet, day));

    /// <summary>
    /// 9 and 31 lie just past the two ends of the range; 31 is refused although August has that
    /// day.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(31)]
    [InlineData(0)]
    public void ADayOutsideTheDealtRangeIsRefused(int day) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ArmyBaseDoorRules.HardCode(sheet, day));

    [Fact]
    public void ASheetWithoutTheDayOrWithItTwiceIsAnAuthoringFault()
    {
        // Day 15 is a Thursday, so the sheet first lacks the line it needs and then holds it
        // twice.
        var noThursday = sheet.Where(l => l.dayOfWeek != DayOfWeek.Thursday).ToArray();
        Assert.Throws<InvalidOperationException>(() => ArmyBaseDoorRules.HardCode(noThursday, 15));
        var twice = sheet.Append(new ArmyBaseDoorHardVariant(DayOfWeek.Thursday, "0000")).ToArray();
        Assert.Throws<InvalidOperationException>(() => ArmyBaseDoorRules.HardCode(twice, 15));
    }
}

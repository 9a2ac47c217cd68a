using Vennarok.Skelvane.Puzzles.ArmyBaseDoor;

namespace Vennarok.Skelvane.Content.Puzzles.ArmyBaseDoor;

/// <summary>
/// The army-base door's codes: the clues a guard left himself on the paper by the lock (each leads to its
/// code with a moment's thought), and the weekly sheet of the hard puzzles, one code a day.
/// </summary>
public static class ArmyBaseDoorVariants
{
    public static IReadOnlyList<ArmyBaseDoorEasyVariant> Easy { get; } =
    [
        new("Sewer/DoorClue/Backwards", "2691"),
        new("Sewer/DoorClue/PhoneLess", "3706"),
        new("Sewer/DoorClue/UnitTwice", "3535"),
        new("Sewer/DoorClue/ShaftDepth", "1874"),
    ];

    public static IReadOnlyList<ArmyBaseDoorHardVariant> Weekly { get; } =
    [
        new(DayOfWeek.Monday, "5140"),
        new(DayOfWeek.Tuesday, "2863"),
        new(DayOfWeek.Wednesday, "7319"),
        new(DayOfWeek.Thursday, "0472"),
        new(DayOfWeek.Friday, "9605"),
        new(DayOfWeek.Saturday, "3258"),
        new(DayOfWeek.Sunday, "6981"),
    ];
}

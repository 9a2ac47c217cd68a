namespace Vennarok.Skelvane.Puzzles.ArmyBaseDoor;

/// <summary>A line of the weekly sheet by the army-base door: the code that holds on one day of the week.</summary>
public sealed record ArmyBaseDoorHardVariant(DayOfWeek dayOfWeek, string code);

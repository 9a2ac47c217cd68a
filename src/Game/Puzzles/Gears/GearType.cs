namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>The sizes of gear the mechanism is made of, smallest first.</summary>
public enum GearType
{
    Gear1 = 0,
    Gear2 = 1,
    Gear3 = 2,
    Gear4 = 3,
    Gear5 = 4,
}

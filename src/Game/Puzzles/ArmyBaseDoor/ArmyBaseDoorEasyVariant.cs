namespace Vennarok.Skelvane.Puzzles.ArmyBaseDoor;

/// <summary>An easy deal of the army-base door: the clue written on the paper on the lock, and the code it leads to.</summary>
public sealed record ArmyBaseDoorEasyVariant(string hint, string code);

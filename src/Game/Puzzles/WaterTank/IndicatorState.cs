namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>What a lamp of the tank's panel shows: not there at all, dark, or lit.</summary>
public enum IndicatorState
{
    Hidden = 0,
    Off = 1,
    On = 2,
}

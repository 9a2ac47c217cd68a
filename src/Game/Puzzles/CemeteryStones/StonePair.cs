namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>A stone (its item's name) and the sign of the socket it belongs in.</summary>
public readonly record struct StonePair(string Stone, CemeterySymbolInfo Symbol);

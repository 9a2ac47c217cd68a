namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>A panel that shows the riddle of a corridor.</summary>
public sealed class HintController : CorridorDisplay
{
}

namespace Vennarok.Skelvane.Puzzles.Corridors;

/// <summary>The answer over one door of a corridor; the riddle marks the one that is right.</summary>
public sealed class VariantController : CorridorDisplay
{
    public bool IsRightAnswer { get; set; }
}

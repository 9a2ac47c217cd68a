namespace Vennarok.Skelvane.Puzzles.Hints;

/// <summary>What a puzzle's hint menu reads from the puzzle it belongs to: the answer of this game's variant.</summary>
public interface IPuzzleAnswer
{
    string RightAnswer { get; }
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Puzzles.Equation;

/// <summary>
/// One equation the wall may show: for which puzzle difficulty, the text written on the wall, the board
/// that shows it (hidden until it is dealt) and the number that answers it, which opens the door.
/// </summary>
public sealed class EquationVariant(PuzzleDifficulty puzzleDifficulty, string equation, string response)
{
    public PuzzleDifficulty puzzleDifficulty = puzzleDifficulty;
    public string equation = equation;
    public string response = response;
    public SceneObject? hint;
}

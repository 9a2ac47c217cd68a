using Vennarok.Engine.UI;
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One choice of the new-game screen's puzzle row; <see cref="description"/> is a term.</summary>
public sealed class PuzzleDifficultyOption
{
    public PuzzleDifficulty difficulty;
    public Toggle? toggle;
    public string description = "";
}

using Vennarok.Engine.UI;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>One choice of the new-game screen's difficulty row; <see cref="description"/> is a term.</summary>
public sealed class DifficultyOption
{
    public Difficulty difficulty;
    public Toggle? toggle;
    public string description = "";
}

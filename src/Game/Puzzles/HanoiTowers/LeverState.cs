namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>The three heights a lever of the panel can stand at; <see cref="None"/> is no line at all.</summary>
public enum LeverState
{
    Bottom = 0,
    Center = 1,
    Top = 2,
    None = 3,
}

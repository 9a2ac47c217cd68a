namespace Vennarok.Skelvane.Levels;

/// <summary>A story level: what save summaries, loading-screen pictures and the profile group scenes by.</summary>
public enum LevelType
{
    Prologue = 0,
    House = 1,
    Town = 2,
    Hospital = 3,
    Cemetery = 4,
    Sewer = 5,
    ArmyBase = 6,
    Park = 7,
}

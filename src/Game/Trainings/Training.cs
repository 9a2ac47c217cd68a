namespace Vennarok.Skelvane.Trainings;

/// <summary>Training prompts; completed ones are kept in the settings by name.</summary>
public enum Training
{
    Puzzles = 0,
    Weapon = 1,
    Worlds = 2,
    Traps = 3,
    Map = 4,
    ChangeWeapons = 5,
}

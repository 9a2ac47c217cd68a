namespace Vennarok.Skelvane.Levels;

/// <summary>Whether a level load or world change is running.</summary>
public enum LoadLevelState
{
    Processing = 0,
    Completed = 1,
}

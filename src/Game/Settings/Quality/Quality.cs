namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>Graphics quality tier, kept in the settings by name.</summary>
public enum Quality
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
}

namespace Vennarok.Skelvane.Goals;

/// <summary>The eight endings. Saved by name in the profile.</summary>
public enum EndingType
{
    Good = 0,
    Medium1 = 1,
    Medium2 = 2,
    Medium3 = 3,
    Bad1 = 4,
    Bad2 = 5,
    Bad3 = 6,
    Bad4 = 7,
}

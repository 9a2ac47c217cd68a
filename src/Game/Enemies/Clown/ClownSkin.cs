namespace Vennarok.Skelvane.Enemies.Clown;

/// <summary>Which model the clowns wear; kept in the profile by name.</summary>
public enum ClownSkin
{
    Default = 0,
    Penny = 1,
}

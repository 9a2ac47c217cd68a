namespace Vennarok.Skelvane.Utils;

/// <summary>Scene object tags the game relies on.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Ground = "GROUND";
}

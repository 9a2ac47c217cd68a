namespace Vennarok.Engine.Localisation;

/// <summary>The languages the game ships with.</summary>
public static class LanguageCodes
{
    public const string English = "en";
    public const string Russian = "ru";
}

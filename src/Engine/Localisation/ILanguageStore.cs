namespace Vennarok.Engine.Localisation;

/// <summary>Keeps the player's language between runs (the game backs it with its preferences file).</summary>
public interface ILanguageStore
{
    /// <summary>The stored code, or null before the first choice.</summary>
    string? Load();

    void Save(string code);
}

namespace Vennarok.Engine.Platform.Links;

/// <summary>Opens a web address outside the game (the system's browser). Tests put a recorder here.</summary>
public interface IExternalLinks
{
    /// <summary>Hands <paramref name="url"/> to the system; false when it was refused or could not be handed over.</summary>
    bool Open(string url);
}

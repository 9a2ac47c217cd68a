using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content;

/// <summary>Everything the game can load, handed to the engine at start.</summary>
public static class ContentCatalog
{
    /// <summary>Registers every scene definition of the content; returns how many.</summary>
    public static int Register(SceneRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        Localisation.GameTerms.EnsureInstalled(Vennarok.Engine.Localisation.Localization.Default);
        Vennarok.Skelvane.Menu.Links.MakerPages.Current = Tables.MakerPageTable.Pages();
        return registry.RegisterAll(typeof(ContentCatalog).Assembly);
    }
}

using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content;

/// <summary>Everything the game can load, handed to the engine at start.</summary>
public static class ContentCatalog
{
    /// <summary>Registers every scene definition of the content; returns how many.</summary>
    public static int Register(SceneRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.RegisterAll(typeof(ContentCatalog).Assembly);
    }
}

using Vennarok.Engine.Scenes;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>Marks an object that is shown only at some tiers (dust, extra props); the scene's handler switches it.</summary>
public sealed class QualityActiveObject : Component
{
    public QualityTier[] supportedQualities = [];

    public bool Supports(QualityTier quality) => Array.IndexOf(supportedQualities, quality) >= 0;
}

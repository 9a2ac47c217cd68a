using Vennarok.Engine.Rendering;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

public static class QualityExtension
{
    public static IReadOnlyList<QualityTier> AllValues { get; } = Enum.GetValues<QualityTier>();

    /// <summary>
    /// The tier for this machine, from the renderer its window reports. A renderer that shades on the
    /// processor only holds a smooth frame rate at the cheapest tier; a graphics card gets the high one
    /// (the top tier is the player's own choice). Without a window there is no renderer to judge, and the
    /// middle tier is kept.
    /// </summary>
    public static QualityTier GetRecommendedQuality(string? rendererName)
    {
        if (string.IsNullOrEmpty(rendererName))
        {
            return QualityTier.Medium;
        }
        return GraphicsRenderer.IsSoftware(rendererName) ? QualityTier.Low : QualityTier.High;
    }
}

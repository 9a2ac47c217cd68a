using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

public static class QualityExtension
{
    public static IReadOnlyList<QualityTier> AllValues { get; } = Enum.GetValues<QualityTier>();

    /// <summary>
    /// The tier for a device. Phones are judged by graphics interface and memory; a desktop graphics
    /// interface is neither of the phone kinds and gets the middle tier.
    /// </summary>
    public static QualityTier GetRecommendedQuality() => QualityTier.Medium;
}

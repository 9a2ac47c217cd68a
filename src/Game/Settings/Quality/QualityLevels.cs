using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>
/// The tier tables: what each tier means and its settings per scene. The low table must hold every scene
/// that asks, because a scene missing from another tier's table takes its low entry.
/// </summary>
public sealed record QualityLevels(
    QualityTier quality,
    QualityInfo lowQualityInfo,
    QualityInfo mediumQualityInfo,
    QualityInfo highQualityInfo,
    QualityInfo ultraQualityInfo,
    QualityLevel[] lowQualityLevels,
    QualityLevel[] mediumQualityLevels,
    QualityLevel[] highQualityLevels,
    QualityLevel[] ultraQualityLevels);

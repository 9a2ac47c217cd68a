/*
 * Picks a graphics tier on the first launch and turns the stored tier into camera settings for a
 * scene. Init writes the recommendation to SettingsManager, and GetQualitySettings reads the tier
 * back on each call, so a changed tier shows at the next call. Only GetQualitySettings needs
 * qualityLevels to be set beforehand.
 */
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Utils;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Managers;

/// <summary>
/// Graphics quality. At the first launch it stores the tier recommended for this machine, and it hands the
/// camera the current tier's settings for a scene.
/// </summary>
public sealed class QualityManager : Component
{
    private static readonly Logger logger = Logger.Create<QualityManager>(true);

    public QualityLevels? qualityLevels;

    public void Init()
    {
        // On later launches the stored tier stands, so a choice made since is not overwritten.
        if (!SettingsManager.Default.IsFirstLaunch)
        {
            return;
        }

        var recommended = QualityExtension.GetRecommendedQuality(EngineContext.Current?.RenderWorld.RendererName);
        logger.Log("Recommended quality:", recommended);
        SettingsManager.Default.Quality = recommended;
    }

    /// <summary>The current tier's settings for <paramref name="scene"/>; a scene the tier does not list takes its low entry.</summary>
    public QualitySettings GetQualitySettings(SceneType scene)
    {
        var levels = qualityLevels ?? throw new InvalidOperationException("QualityManager: no quality tables");
        // A value other than the first three lands on the ultra tables.
        var (info, tier) = SettingsManager.Default.Quality switch
        {
            QualityTier.Low => (levels.lowQualityInfo, levels.lowQualityLevels),
            QualityTier.Medium => (levels.mediumQualityInfo, levels.mediumQualityLevels),
            QualityTier.High => (levels.highQualityInfo, levels.highQualityLevels),
            _ => (levels.ultraQualityInfo, levels.ultraQualityLevels),
        };
        // Only the scene entry falls back: on High, a scene listed just in the low table gets
        // Low's fog and distances but keeps High's fps and postprocessing.
        var level = Find(tier, scene) ?? Find(levels.lowQualityLevels, scene)
            ?? throw new InvalidOperationException($"QualityManager: the low quality table has no entry for {scene}");
        // With no game manager or level manager, the real-world background is used.
        bool dream = GameManager.HasInstance && GameManager.Instance.levelManager is { } l && l.CurrentWorld == WorldType.Dream;
        return new QualitySettings(
            info.minDeviceScore, info.fps, info.postprocessing,
            level.startFog, level.endFog, level.lookDistance, level.shadowDistance, level.cameraFlags,
            dream ? level.dreamCameraBackground : level.realCameraBackground);
    }

    /// <summary>
    /// The first match wins; null lets the caller try the low table.
    /// </summary>
    private static QualityLevel? Find(QualityLevel[] levels, SceneType scene)
    {
        foreach (var level in levels)
        {
            if (level.level == scene)
            {
                return level;
            }
        }
        return null;
    }
}

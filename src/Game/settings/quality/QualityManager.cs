using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Settings.Quality;
using Vennarok.Skelvane.Utils;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Managers;

/// <summary>Graphics quality. At the first launch it stores the tier recommended for this machine; the per-tier scene settings come with the renderer.</summary>
public sealed class QualityManager : Component
{
    private static readonly Logger logger = Logger.Create<QualityManager>(false);

    public void Init()
    {
        if (!SettingsManager.Default.IsFirstLaunch)
        {
            return;
        }

        var recommended = QualityExtension.GetRecommendedQuality();
        logger.Log("Recommended quality:", recommended);
        SettingsManager.Default.Quality = recommended;
    }
}

using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Settings.Quality;
using QualityTier = Vennarok.Skelvane.Settings.Quality.Quality;

namespace Vennarok.Skelvane.Content.Tables;

/// <summary>
/// What each graphics tier shows. Indoors the fog closes in early anyway, so the cheap tiers pull it in a
/// little and stop drawing past it; outdoors the rich tiers see much further. The cheap tiers clear to a
/// flat colour close to the fog's instead of drawing the sky, and go without post-processing, whose finish
/// every pixel pays for on a software renderer.
/// Every scene has a low entry, the one any tier falls back on.
/// </summary>
public static class QualityTables
{
    // Near the fog colours of the two worlds, so what the fog swallows meets the background without a seam.
    private static readonly Color realBackground = new(0.03f, 0.03f, 0.045f);
    private static readonly Color dreamBackground = new(0.2f, 0.02f, 0.02f);

    private static readonly SceneType[] outdoors =
    [
        SceneType.Town1, SceneType.Town2, SceneType.Town3, SceneType.Cemetery, SceneType.ArmyBase,
        SceneType.Park, SceneType.ParkRed, SceneType.FinalBattle, SceneType.Test, SceneType.KitShowcase, SceneType.KitShowcaseRed,
    ];

    // Per tier: fog start and end, look distance, shadow distance and clear mode, indoors then outdoors.
    private static readonly (float Start, float End, float Look, float Shadow, CameraClearMode Clear)[] indoorRows =
    [
        (4f, 18f, 20f, 0f, CameraClearMode.SolidColor),
        (6f, 24f, 28f, 10f, CameraClearMode.SolidColor),
        (8f, 30f, 40f, 20f, CameraClearMode.Skybox),
        (8f, 34f, 50f, 30f, CameraClearMode.Skybox),
    ];

    private static readonly (float Start, float End, float Look, float Shadow, CameraClearMode Clear)[] outdoorRows =
    [
        (6f, 30f, 34f, 0f, CameraClearMode.SolidColor),
        (8f, 45f, 50f, 15f, CameraClearMode.SolidColor),
        (10f, 60f, 70f, 30f, CameraClearMode.Skybox),
        (12f, 80f, 90f, 50f, CameraClearMode.Skybox),
    ];

    public static QualityLevels Create() => new(
        QualityTier.Medium,
        new QualityInfo(0f, 30, false),
        new QualityInfo(0.3f, 60, false),
        new QualityInfo(0.6f, 60, true),
        new QualityInfo(0.9f, 60, true),
        Levels(QualityTier.Low),
        Levels(QualityTier.Medium),
        Levels(QualityTier.High),
        Levels(QualityTier.Ultra));

    private static QualityLevel[] Levels(QualityTier tier)
    {
        var scenes = Enum.GetValues<SceneType>();
        var levels = new QualityLevel[scenes.Length];
        for (int i = 0; i < scenes.Length; i++)
        {
            var row = Array.IndexOf(outdoors, scenes[i]) >= 0 ? outdoorRows[(int)tier] : indoorRows[(int)tier];
            levels[i] = new QualityLevel(scenes[i], row.Start, row.End, row.Look, row.Shadow, row.Clear, realBackground, dreamBackground);
        }
        return levels;
    }
}

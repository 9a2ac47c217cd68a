using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>How far the player sees in one scene at one tier, and what the camera clears to in each world.</summary>
public sealed record QualityLevel(
    SceneType level,
    float startFog,
    float endFog,
    float lookDistance,
    float shadowDistance,
    CameraClearMode cameraFlags,
    Color realCameraBackground,
    Color dreamCameraBackground);

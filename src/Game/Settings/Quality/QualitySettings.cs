using Vennarok.Engine.Rendering;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>A tier's settings for one scene in the current world, as the player's camera takes them.</summary>
public readonly record struct QualitySettings(
    float MinDeviceScore,
    int Fps,
    bool Postprocessing,
    float StartFog,
    float EndFog,
    float LookDistance,
    float ShadowDistance,
    CameraClearMode CameraFlags,
    Color CameraBackground);

namespace Vennarok.Skelvane.Settings;

/// <summary>The ranges of the view, stick and brightness settings; a stored value outside is brought inside.</summary>
public static class SettingsLimits
{
    public const float DefaultFieldOfView = 60f;
    public const float MinFieldOfView = 60f;
    public const float MaxFieldOfView = 100f;
    public const float MinPadSensitivity = 0.2f;
    public const float MaxPadSensitivity = 3f;
    public const float MaxPadDeadZone = 0.5f;
    public const float MinGamma = 0.5f;
    public const float MaxGamma = 2f;

    /// <summary>The frame caps the Graphics tab offers; 0 is none.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 0];

    public static float Clamp(float value, float min, float max, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
}

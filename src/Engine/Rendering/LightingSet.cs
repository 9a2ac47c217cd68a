namespace Vennarok.Engine.Rendering;

/// <summary>
/// A named look for a whole location: the Real and the Dream world of one place differ by which set is applied
/// (fog colour, sky, ambient light and the light-map tint).
/// </summary>
public sealed record LightingSet(
    string Name,
    Color AmbientColor,
    Color FogColor,
    float FogStart,
    float FogEnd,
    SkyMode SkyMode,
    Color SkyTop,
    Color SkyHorizon,
    Color LightmapTint)
{
    /// <summary>Applies the set; fog distances are kept when the set gives none (zero or less), so a quality tier's distances survive.</summary>
    public void ApplyTo(RenderSettings settings)
    {
        settings.AmbientColor = AmbientColor;
        settings.FogColor = FogColor;
        if (FogEnd > 0f)
        {
            settings.FogStart = FogStart;
            settings.FogEnd = FogEnd;
        }
        settings.SkyMode = SkyMode;
        settings.SkyColor = SkyHorizon;
        settings.SkyTop = SkyTop;
        settings.SkyHorizon = SkyHorizon;
        settings.LightmapTint = LightmapTint;
    }
}

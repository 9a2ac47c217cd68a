namespace Vennarok.Engine.Rendering;

/// <summary>The scene-wide look: ambient light, distance fog and the sky. One per engine, changed by lighting sets.</summary>
public sealed class RenderSettings
{
    public Color AmbientColor { get; set; } = new(0.08f, 0.08f, 0.1f);
    public bool FogEnabled { get; set; } = true;
    public Color FogColor { get; set; } = new(0.02f, 0.02f, 0.03f);

    /// <summary>Metres from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 5f;

    /// <summary>Metres from the camera where fog hides everything.</summary>
    public float FogEnd { get; set; } = 40f;

    /// <summary>The quality tier's fog start; the nearer of it and the place's own is drawn.</summary>
    public float QualityFogStart { get; set; } = float.PositiveInfinity;

    /// <summary>The quality tier's fog end: a cheap tier pulls the fog in, a rich one never pushes a place's murk away.</summary>
    public float QualityFogEnd { get; set; } = float.PositiveInfinity;

    /// <summary>The fog start drawn: the nearer of the place's and the tier's, never past the end.</summary>
    public float DrawnFogStart => MathF.Min(MathF.Min(FogStart, QualityFogStart), DrawnFogEnd);

    /// <summary>The fog end drawn: the nearer of the place's and the tier's.</summary>
    public float DrawnFogEnd => MathF.Min(FogEnd, QualityFogEnd);

    /// <summary>
    /// The drawn fog as a line over the distance from the eye: the fog's share at distance d is
    /// clamp(d * X + Y, 0, 1), zero everywhere with the fog off. One multiply-add a pixel instead of a division.
    /// </summary>
    public System.Numerics.Vector2 FogLine
    {
        get
        {
            if (!FogEnabled)
            {
                return System.Numerics.Vector2.Zero;
            }
            float start = DrawnFogStart;
            float scale = 1f / MathF.Max(DrawnFogEnd - start, 0.001f);
            return new System.Numerics.Vector2(scale, -start * scale);
        }
    }

    public SkyMode SkyMode { get; set; } = SkyMode.Gradient;
    public Color SkyColor { get; set; } = new(0.03f, 0.03f, 0.05f);
    public Color SkyTop { get; set; } = new(0.01f, 0.01f, 0.03f);
    public Color SkyHorizon { get; set; } = new(0.06f, 0.06f, 0.08f);

    /// <summary>
    /// The sky's turn about the vertical in degrees. Today's skies are a colour or a gradient from the
    /// horizon up, which look the same at any turn; a sky with stars or clouds turns with it.
    /// </summary>
    public float SkyRotation { get; set; }

    /// <summary>Multiplies every lit surface: the stand-in for baked light maps, so a world can be dimmer or tinted.</summary>
    public Color LightmapTint { get; set; } = Color.White;

    /// <summary>Which lighting program lit surfaces are drawn with; the quality tier picks it.</summary>
    public ShadingMode Shading { get; set; } = ShadingMode.PerPixel;

    /// <summary>How far from the camera shadows would be drawn. Kept for the quality tiers; this renderer draws no shadows yet.</summary>
    public float ShadowDistance { get; set; } = 40f;

    public void CopyFrom(RenderSettings other)
    {
        AmbientColor = other.AmbientColor;
        FogEnabled = other.FogEnabled;
        FogColor = other.FogColor;
        FogStart = other.FogStart;
        FogEnd = other.FogEnd;
        QualityFogStart = other.QualityFogStart;
        QualityFogEnd = other.QualityFogEnd;
        SkyMode = other.SkyMode;
        SkyColor = other.SkyColor;
        SkyTop = other.SkyTop;
        SkyHorizon = other.SkyHorizon;
        SkyRotation = other.SkyRotation;
        LightmapTint = other.LightmapTint;
        Shading = other.Shading;
        ShadowDistance = other.ShadowDistance;
    }
}

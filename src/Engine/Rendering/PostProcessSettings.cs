namespace Vennarok.Engine.Rendering;

/// <summary>The full-screen pass after the 3D picture: each effect can be switched off on its own.</summary>
public sealed class PostProcessSettings
{
    /// <summary>Off skips the pass altogether; the cheapest tier does this.</summary>
    public bool Enabled { get; set; } = true;

    public bool VignetteEnabled { get; set; } = true;
    public float VignetteIntensity { get; set; } = 0.45f;

    public bool FilmGrainEnabled { get; set; } = true;
    public float FilmGrainIntensity { get; set; } = 0.08f;

    /// <summary>Grain cell size in pixels; the game scales it with the screen width.</summary>
    public float FilmGrainSize { get; set; } = 0.7f;

    public bool ColorGradingEnabled { get; set; } = true;
    public float Contrast { get; set; } = 1.1f;
    public float Saturation { get; set; } = 0.85f;
    public Color ColorFilter { get; set; } = Color.White;

    /// <summary>0 = colour, 1 = fully grey (the loading-screen thumbnails).</summary>
    public float Greyscale { get; set; }

    /// <summary>True when any effect would change the picture.</summary>
    public bool AnyActive =>
        Enabled && (VignetteEnabled || FilmGrainEnabled || ColorGradingEnabled || Greyscale > 0f);

    public void CopyFrom(PostProcessSettings o)
    {
        Enabled = o.Enabled;
        VignetteEnabled = o.VignetteEnabled;
        VignetteIntensity = o.VignetteIntensity;
        FilmGrainEnabled = o.FilmGrainEnabled;
        FilmGrainIntensity = o.FilmGrainIntensity;
        FilmGrainSize = o.FilmGrainSize;
        ColorGradingEnabled = o.ColorGradingEnabled;
        Contrast = o.Contrast;
        Saturation = o.Saturation;
        ColorFilter = o.ColorFilter;
        Greyscale = o.Greyscale;
    }
}

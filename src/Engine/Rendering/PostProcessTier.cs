namespace Vennarok.Engine.Rendering;

/// <summary>One row of <see cref="PostProcessTierTable"/>.</summary>
public readonly record struct PostProcessTier(bool Enabled, bool Vignette, bool FilmGrain, bool ColorGrading);

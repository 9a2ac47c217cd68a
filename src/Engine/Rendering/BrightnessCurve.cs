namespace Vennarok.Engine.Rendering;

/// <summary>
/// The player's brightness as the lighting programs apply it: each channel raised to 1/gamma, so black stays
/// black and white stays white while the dark tones rise (gamma above 1) or sink (below 1). The programs and
/// whatever draws a colour without them (the clear colour, the brightness check's sign) share this one curve.
/// </summary>
public static class BrightnessCurve
{
    public const float MinGamma = 0.25f;
    public const float MaxGamma = 4f;

    /// <summary>The exponent a colour is raised to; a gamma out of range (or not a number) counts as 1.</summary>
    public static float Exponent(float gamma) => float.IsFinite(gamma) && gamma >= MinGamma && gamma <= MaxGamma ? 1f / gamma : 1f;

    public static Color Apply(Color c, float gamma)
    {
        float e = Exponent(gamma);
        return e == 1f ? c : new Color(MathF.Pow(MathF.Max(c.R, 0f), e), MathF.Pow(MathF.Max(c.G, 0f), e), MathF.Pow(MathF.Max(c.B, 0f), e), c.A);
    }
}

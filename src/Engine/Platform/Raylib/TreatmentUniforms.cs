using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The post-processing values of one program (see <see cref="ShaderSources.Treatment"/>).</summary>
internal sealed class TreatmentUniforms
{
    private static readonly Vector3 lumaWeights = new(0.299f, 0.587f, 0.114f);
    private int resolution, gradeR, gradeG, gradeB, vignette, vignetteScale, vignetteCentre, grain, grainScale, grainOffset, invGamma;
    private Shader shader;

    public void Bind(Shader program)
    {
        shader = program;
        resolution = Rl.GetShaderLocation(program, "resolution");
        gradeR = Rl.GetShaderLocation(program, "gradeR");
        gradeG = Rl.GetShaderLocation(program, "gradeG");
        gradeB = Rl.GetShaderLocation(program, "gradeB");
        vignette = Rl.GetShaderLocation(program, "vignette");
        vignetteScale = Rl.GetShaderLocation(program, "vignetteScale");
        vignetteCentre = Rl.GetShaderLocation(program, "vignetteCentre");
        grain = Rl.GetShaderLocation(program, "grain");
        grainScale = Rl.GetShaderLocation(program, "grainScale");
        grainOffset = Rl.GetShaderLocation(program, "grainOffset");
        invGamma = Rl.GetShaderLocation(program, "invGamma");
    }

    /// <summary>Null or switched-off settings leave the picture untouched but for the player's brightness.</summary>
    public void Set(PostProcessSettings? s, float seconds, int width, int height, float gamma)
    {
        Rl.SetShaderValue(shader, invGamma, BrightnessCurve.Exponent(gamma), ShaderUniformDataType.Float);
        bool on = s is not null && s.Enabled;
        var size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        Rl.SetShaderValue(shader, resolution, size, ShaderUniformDataType.Vec2);
        var (r, g, b) = GradeRows(s);
        Rl.SetShaderValue(shader, gradeR, r, ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(shader, gradeG, g, ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(shader, gradeB, b, ShaderUniformDataType.Vec4);

        // The vignette measures from the centre in units of the screen's height, a little stretched (0.9).
        float aspect = size.X / size.Y;
        Rl.SetShaderValue(shader, vignette, on && s!.VignetteEnabled ? s.VignetteIntensity : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, vignetteScale, new Vector2(aspect / size.X, 1f / size.Y) * 0.9f, ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(shader, vignetteCentre, new Vector2(aspect, 1f) * 0.45f, ShaderUniformDataType.Vec2);

        // Grain cells of the given size in pixels, the pattern jumping to one of 64 places seven times a second.
        Rl.SetShaderValue(shader, grain, on && s!.FilmGrainEnabled ? s.FilmGrainIntensity : 0f, ShaderUniformDataType.Float);
        float cell = on ? s!.FilmGrainSize * 2f : 1f;
        Rl.SetShaderValue(shader, grainScale, 1f / MathF.Max(cell, 1f), ShaderUniformDataType.Float);
        float step = MathF.Floor((seconds * 7f - MathF.Floor(seconds * 7f)) * 64f);
        Rl.SetShaderValue(shader, grainOffset, step * new Vector2(5.588238f, 3.17f), ShaderUniformDataType.Vec2);
    }

    /// <summary>
    /// Contrast about mid-grey, then saturation against the luma and the colour filter, then grey-scale, as
    /// one affine map: each row gives one output channel as dot(row, (r, g, b, 1)). Off settings give identity.
    /// </summary>
    internal static (Vector4 R, Vector4 G, Vector4 B) GradeRows(PostProcessSettings? s)
    {
        bool on = s is not null && s.Enabled;
        bool grade = on && s!.ColorGradingEnabled;
        float contrast = grade ? s!.Contrast : 1f;
        float saturation = grade ? s!.Saturation : 1f;
        Vector3 filter = grade ? s!.ColorFilter.ToVector3() : Vector3.One;
        float grey = on ? Math.Clamp(s!.Greyscale, 0f, 1f) : 0f;

        // Each step is a 3x3 matrix (rows) applied to the colour; contrast also adds an offset.
        var saturate = Mix(Luma(), Matrix4x4.Identity, saturation);
        var tint = Matrix4x4.CreateScale(filter);
        var greyscale = Mix(Matrix4x4.Identity, Luma(), grey);
        var linear = greyscale * tint * saturate * contrast;
        var offset = Apply(greyscale * tint * saturate, new Vector3(0.5f - 0.5f * contrast));
        return (
            new Vector4(linear.M11, linear.M12, linear.M13, offset.X),
            new Vector4(linear.M21, linear.M22, linear.M23, offset.Y),
            new Vector4(linear.M31, linear.M32, linear.M33, offset.Z));
    }

    // Matrices here act on column vectors (row i gives channel i), so a product applies its rightmost factor first.
    private static Matrix4x4 Luma() => new(
        lumaWeights.X, lumaWeights.Y, lumaWeights.Z, 0,
        lumaWeights.X, lumaWeights.Y, lumaWeights.Z, 0,
        lumaWeights.X, lumaWeights.Y, lumaWeights.Z, 0,
        0, 0, 0, 1);

    private static Matrix4x4 Mix(Matrix4x4 a, Matrix4x4 b, float t) => a * (1f - t) + b * t;

    private static Vector3 Apply(Matrix4x4 m, Vector3 c) => new(
        m.M11 * c.X + m.M12 * c.Y + m.M13 * c.Z,
        m.M21 * c.X + m.M22 * c.Y + m.M23 * c.Z,
        m.M31 * c.X + m.M32 * c.Y + m.M33 * c.Z);
}

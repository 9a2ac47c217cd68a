using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The post-processing values of one program (see <see cref="ShaderSources.Treatment"/>).</summary>
internal sealed class TreatmentUniforms
{
    private int resolution, time, vignette, grain, grainSize, contrast, saturation, filter, grey;
    private Shader shader;

    public void Bind(Shader program)
    {
        shader = program;
        resolution = Rl.GetShaderLocation(program, "resolution");
        time = Rl.GetShaderLocation(program, "time");
        vignette = Rl.GetShaderLocation(program, "vignette");
        grain = Rl.GetShaderLocation(program, "grain");
        grainSize = Rl.GetShaderLocation(program, "grainSize");
        contrast = Rl.GetShaderLocation(program, "contrast");
        saturation = Rl.GetShaderLocation(program, "saturation");
        filter = Rl.GetShaderLocation(program, "colorFilter");
        grey = Rl.GetShaderLocation(program, "greyscale");
    }

    /// <summary>Null or switched-off settings leave the picture untouched.</summary>
    public void Set(PostProcessSettings? s, float seconds, int width, int height)
    {
        bool on = s is not null && s.Enabled;
        Rl.SetShaderValue(shader, resolution, new Vector2(Math.Max(1, width), Math.Max(1, height)), ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(shader, time, seconds, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, vignette, on && s!.VignetteEnabled ? s.VignetteIntensity : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, grain, on && s!.FilmGrainEnabled ? s.FilmGrainIntensity : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, grainSize, on ? s!.FilmGrainSize * 2f : 1f, ShaderUniformDataType.Float);
        bool grade = on && s!.ColorGradingEnabled;
        Rl.SetShaderValue(shader, contrast, grade ? s!.Contrast : 1f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, saturation, grade ? s!.Saturation : 1f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(shader, filter, grade ? s!.ColorFilter.ToVector3() : Vector3.One, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, grey, on ? Math.Clamp(s!.Greyscale, 0f, 1f) : 0f, ShaderUniformDataType.Float);
    }
}

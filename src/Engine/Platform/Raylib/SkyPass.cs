using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Clears a camera's picture to the sky: a solid colour or a gradient whose horizon follows the camera's pitch.</summary>
internal sealed class SkyPass : IDisposable
{
    private int locTop, locHorizon, locHorizonY;

    public Shader Shader { get; private set; }
    public bool IsValid { get; private set; }
    public TreatmentUniforms Treatment { get; } = new();

    public void Load()
    {
        Shader = Rl.LoadShaderFromMemory(ShaderSources.ScreenVertex, ShaderSources.SkyFragment);
        IsValid = Rl.IsShaderValid(Shader);
        if (!IsValid)
        {
            PlatformLog.Warning("Renderer: the sky shader did not compile; the sky is a plain colour.");
            return;
        }
        locTop = Rl.GetShaderLocation(Shader, "skyTop");
        locHorizon = Rl.GetShaderLocation(Shader, "skyHorizon");
        locHorizonY = Rl.GetShaderLocation(Shader, "horizonY");
        Treatment.Bind(Shader);
    }

    public void Draw(RenderSettings s, RenderCamera cam, PostProcessSettings? effects, float time, int width, int height)
    {
        if (!IsValid)
        {
            Rl.ClearBackground(SceneDrawer.ToRl(s.SkyMode == SkyMode.SolidColor ? s.SkyColor : s.SkyHorizon));
            return;
        }
        Vector3 top = (s.SkyMode == SkyMode.SolidColor ? s.SkyColor : s.SkyTop).ToVector3();
        Vector3 horizon = (s.SkyMode == SkyMode.SolidColor ? s.SkyColor : s.SkyHorizon).ToVector3();
        float pitch = MathF.Asin(Math.Clamp(cam.Forward.Y, -1f, 1f));
        float halfFov = cam.FieldOfView * 0.5f * MathF.PI / 180f;
        // Pixels from the bottom edge, as gl_FragCoord counts them.
        float horizonY = height * 0.5f * (1f - MathF.Tan(pitch) / MathF.Tan(halfFov));
        Rl.SetShaderValue(Shader, locTop, top, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locHorizon, horizon, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locHorizonY, horizonY, ShaderUniformDataType.Float);
        Treatment.Set(effects, time, width, height);
        Rl.BeginShaderMode(Shader);
        Rl.DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        Rl.EndShaderMode();
        // The sky must be on the target before 3D draws test depth against it.
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        if (IsValid)
        {
            Rl.UnloadShader(Shader);
            IsValid = false;
        }
    }
}

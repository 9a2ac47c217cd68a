using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The sky behind the geometry: a solid colour or a gradient whose horizon follows the camera's pitch.</summary>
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

    /// <summary>
    /// Draws the sky inside the camera's 3D pass, after the opaque geometry, as a quad just before the far
    /// plane: the depth test leaves covered pixels alone, so only the visible sky is shaded.
    /// </summary>
    public void Draw(RenderSettings s, RenderCamera cam, PostProcessSettings? effects, float time, int width, int height, float gamma)
    {
        if (!IsValid || (s.SkyMode == SkyMode.SolidColor && (effects is null || !effects.Enabled)))
        {
            return; // the clear colour already is the sky
        }
        Vector3 top = (s.SkyMode == SkyMode.SolidColor ? s.SkyColor : s.SkyTop).ToVector3();
        Vector3 horizon = (s.SkyMode == SkyMode.SolidColor ? s.SkyColor : s.SkyHorizon).ToVector3();
        var forward = cam.Forward;
        float pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        float halfFov = cam.FieldOfView * 0.5f * MathF.PI / 180f;
        // Pixels from the bottom edge, as gl_FragCoord counts them.
        float horizonY = height * 0.5f * (1f - MathF.Tan(pitch) / MathF.Tan(halfFov));
        Rl.SetShaderValue(Shader, locTop, top, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locHorizon, horizon, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locHorizonY, horizonY, ShaderUniformDataType.Float);
        Treatment.Set(effects, time, width, height, gamma);

        float d = cam.FarClip * 0.98f;
        float hh = MathF.Tan(halfFov) * d * 1.1f;
        float hw = hh * width / Math.Max(1f, height);
        var up = cam.Up;
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var c = cam.Position + forward * d;
        Rl.BeginShaderMode(Shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Vertex(c - right * hw - up * hh);
        Vertex(c + right * hw - up * hh);
        Vertex(c + right * hw + up * hh);
        Vertex(c - right * hw + up * hh);
        Rlgl.End();
        Rl.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, p.Z);

    public void Dispose()
    {
        if (IsValid)
        {
            Rl.UnloadShader(Shader);
            IsValid = false;
        }
    }
}

using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The 3D picture at a share of the window: drawn into an off-screen target of that size, then stretched
/// over the window with a filtered read and a light sharpening that grows as the share shrinks (held to
/// the neighbours' range, so edges get crisper without halos). The interface is drawn over it afterwards.
/// </summary>
internal sealed class SceneUpscale : IDisposable
{
    private RenderTexture2D target;
    private bool hasTarget;
    private Shader shader;
    private bool shaderValid;
    private int locTexel, locSharpness;

    /// <summary>The off-screen picture's size, (0, 0) before the first scaled frame.</summary>
    public (int Width, int Height) TargetSize => hasTarget ? (target.Texture.Width, target.Texture.Height) : (0, 0);

    public void Load()
    {
        shader = Rl.LoadShaderFromMemory(null, ShaderSources.UpscaleFragment);
        shaderValid = Rl.IsShaderValid(shader);
        if (!shaderValid)
        {
            PlatformLog.Warning("Renderer: the upscale shader did not compile; a scaled picture is only filtered.");
            return;
        }
        locTexel = Rl.GetShaderLocation(shader, "texel");
        locSharpness = Rl.GetShaderLocation(shader, "sharpness");
    }

    /// <summary>Binds the off-screen target for a window of this size at <paramref name="scale"/>; returns the target's size.</summary>
    public (int Width, int Height) Begin(int windowWidth, int windowHeight, float scale)
    {
        var (w, h) = RenderScaling.TargetSize(windowWidth, windowHeight, scale);
        if (!hasTarget || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (hasTarget)
            {
                Rl.UnloadRenderTexture(target);
            }
            target = Rl.LoadRenderTexture(w, h);
            Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Rl.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            hasTarget = true;
        }
        Rl.BeginTextureMode(target);
        return (w, h);
    }

    public static void End() => Rl.EndTextureMode();

    /// <summary>Stretches the picture over the whole window.</summary>
    public void Present(int screenWidth, int screenHeight, float scale)
    {
        var tex = target.Texture;
        // Opaque: the picture replaces what the window held, with no read of it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (shaderValid)
        {
            Rl.SetShaderValue(shader, locTexel, new Vector2(1f / tex.Width, 1f / tex.Height), ShaderUniformDataType.Vec2);
            float sharpness = Math.Clamp((1f - scale) * 1.6f, 0f, 0.8f);
            Rl.SetShaderValue(shader, locSharpness, sharpness, ShaderUniformDataType.Float);
            Rl.BeginShaderMode(shader);
        }
        // Render targets are stored bottom row first, hence the negative height.
        Rl.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (shaderValid)
        {
            Rl.EndShaderMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (hasTarget)
        {
            Rl.UnloadRenderTexture(target);
            hasTarget = false;
        }
        if (shaderValid)
        {
            Rl.UnloadShader(shader);
            shaderValid = false;
        }
    }
}

using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The 3D picture at a share of the window: drawn into an off-screen target of that size, sharpened a
/// little at that size (more as the share shrinks, held to the neighbours' range, so edges get crisper
/// without halos), then stretched over the window with a filtered read. Sharpening before the stretch
/// reads each small pixel five times instead of each window pixel. The interface is drawn over it afterwards.
/// </summary>
internal sealed class SceneUpscale : IDisposable
{
    private RenderTexture2D target;
    private RenderTexture2D sharpened;
    private bool hasTarget;
    private Shader shader;
    private bool shaderValid;
    private int locSharpness;

    /// <summary>The off-screen picture's size, (0, 0) before the first scaled frame.</summary>
    public (int Width, int Height) TargetSize => hasTarget ? (target.Texture.Width, target.Texture.Height) : (0, 0);

    public void Load()
    {
        shader = Rl.LoadShaderFromMemory(null, ShaderSources.SharpenFragment);
        shaderValid = Rl.IsShaderValid(shader);
        if (!shaderValid)
        {
            PlatformLog.Warning("Renderer: the sharpening shader did not compile; a scaled picture is only filtered.");
            return;
        }
        locSharpness = Rl.GetShaderLocation(shader, "sharpness");
    }

    /// <summary>Binds the off-screen target for a window of this size at <paramref name="scale"/>; returns the target's size.</summary>
    public (int Width, int Height) Begin(int windowWidth, int windowHeight, float scale)
    {
        var (w, h) = RenderScaling.TargetSize(windowWidth, windowHeight, scale);
        if (!hasTarget || target.Texture.Width != w || target.Texture.Height != h)
        {
            Unload();
            target = Load(w, h);
            sharpened = Load(w, h);
            hasTarget = true;
        }
        Rl.BeginTextureMode(target);
        return (w, h);
    }

    public static void End() => Rl.EndTextureMode();

    /// <summary>Sharpens the picture, then stretches it over the whole window.</summary>
    public void Present(int screenWidth, int screenHeight, float scale)
    {
        var picture = target.Texture;
        float sharpness = Math.Clamp((1f - scale) * 1.6f, 0f, 0.8f);
        // Opaque: each picture replaces what its target held, with no read of it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        if (shaderValid && sharpness > 0f)
        {
            Rl.BeginTextureMode(sharpened);
            Rl.SetShaderValue(shader, locSharpness, sharpness, ShaderUniformDataType.Float);
            Rl.BeginShaderMode(shader);
            // The program reads the texel under each pixel itself; the quad only has to cover the target.
            Rl.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height), new Rectangle(0, 0, picture.Width, picture.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
            Rl.EndShaderMode();
            Rl.EndTextureMode();
            picture = sharpened.Texture;
        }
        // Render targets are stored bottom row first, hence the negative height.
        Rl.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static RenderTexture2D Load(int width, int height)
    {
        var made = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(made.Texture, TextureWrap.Clamp);
        return made;
    }

    private void Unload()
    {
        if (hasTarget)
        {
            Rl.UnloadRenderTexture(target);
            Rl.UnloadRenderTexture(sharpened);
            hasTarget = false;
        }
    }

    public void Dispose()
    {
        Unload();
        if (shaderValid)
        {
            Rl.UnloadShader(shader);
            shaderValid = false;
        }
    }
}

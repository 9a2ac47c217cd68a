using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The torch's shadow map: the opaque world drawn into a depth picture as the spot light sees it, once a
/// frame before the cameras. The lighting programs with a shadow read it for the spot in their first slot.
/// Nearer than <see cref="Near"/> nothing casts: the hands and what they hold sit right at the torch.
/// </summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    public const int Size = 1024;
    public const float Near = 0.5f;

    // The map sees a little past the cone, so soft taps at the cone's rim still land inside it.
    private const float ConeMargin = 6f;

    private readonly GpuResources gpu;
    private readonly RenderCamera view = new() { NearClip = Near };
    private RenderTexture2D target;
    private Shader depthShader;
    private readonly MeshDrawer drawer;
    private bool ready;

    public ShadowPass(GpuResources gpu)
    {
        this.gpu = gpu;
        drawer = new MeshDrawer(gpu);
    }

    /// <summary>True when the last frame drew a map, for <see cref="Caster"/>.</summary>
    public bool Active { get; private set; }
    public RenderLight? Caster { get; private set; }

    /// <summary>World to the map's clip space, as the lighting programs take it.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    public Vector2 NearFar { get; private set; }
    public uint DepthTexture => target.Depth.Id;

    /// <summary>Whether the map's target and program were made.</summary>
    public bool Ready => ready;

    public bool Load()
    {
        depthShader = Rl.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        if (!Rl.IsShaderValid(depthShader))
        {
            PlatformLog.Warning("Renderer: the shadow depth shader did not compile; the torch casts no shadows.");
            return false;
        }
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = 0, Width = Size, Height = Size },
            Depth = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1 },
        };
        if (!complete || !GlNative.MakeShadowSampler(depth))
        {
            PlatformLog.Warning("Renderer: the shadow map is not usable; the torch casts no shadows.");
            Unload();
            return false;
        }
        ready = true;
        return true;
    }

    /// <summary>Draws the map for the world's shadow caster, if any; call outside every other target.</summary>
    public void Draw(RenderWorld world)
    {
        Active = false;
        Caster = ready && world.Settings.Shading == ShadingMode.PerPixel ? world.FindShadowCaster() : null;
        if (Caster is null)
        {
            return;
        }
        var light = Caster;
        var axis = LitShader.AxisOf(light);
        var up = MathF.Abs(axis.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        float far = MathF.Max(light.Range, Near + 1f);
        view.Position = light.Position;
        view.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, axis, up));
        view.FieldOfView = Math.Clamp(light.SpotAngle + ConeMargin, 10f, 170f);
        view.FarClip = far;
        var frustum = Frustum.ForCamera(view, 1f);

        Rl.BeginTextureMode(target);
        GlNative.ClearDepth();
        Rlgl.SetClipPlanes(Near, far);
        Rl.BeginMode3D(new Camera3D
        {
            Position = view.Position,
            Target = view.Position + view.Forward,
            Up = view.Up,
            FovY = view.FieldOfView,
            Projection = CameraProjection.Perspective,
        });
        // The native matrices are in the programs' own order: clip = projection x view.
        LightViewProjection = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview();
        NearFar = new Vector2(Near, far);
        drawer.Begin();
        DrawCasters(world, frustum);
        drawer.End();
        Rl.EndMode3D();
        Rl.EndTextureMode();
        Active = true;
    }

    private void DrawCasters(RenderWorld world, Frustum frustum)
    {
        var batches = world.GetStaticBatches();
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (Casts(b.Material) && frustum.Intersects(b.Bounds))
            {
                drawer.Draw(gpu.GetMesh(b.Mesh)[0], depthShader, Vector4.One, 0, 0, null);
            }
        }
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsStatic || !o.Visible || !frustum.Intersects(o.Mesh.Bounds.Transform(o.World)))
            {
                continue;
            }
            var parts = gpu.GetMesh(o.Mesh);
            var transform = Matrix4x4.Transpose(o.World);
            for (int s = 0; s < parts.Length; s++)
            {
                if (o.GetMaterialForSubMesh(s) is { } m && Casts(m))
                {
                    drawer.Draw(parts[s], depthShader, Vector4.One, 0, 0, transform);
                }
            }
        }
    }

    // Glass and glowing screens let the light through.
    private static bool Casts(Vennarok.Engine.Rendering.Material m) => !m.Unlit && !m.IsTranslucent;

    public void Dispose()
    {
        if (!ready)
        {
            return;
        }
        Unload();
        ready = false;
    }

    private void Unload()
    {
        Rl.UnloadShader(depthShader);
        Rlgl.UnloadTexture(target.Depth.Id);
        Rlgl.UnloadFramebuffer(target.Id);
    }
}

using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>Draws the world as one camera sees it into whatever target is bound.</summary>
internal sealed unsafe class SceneDrawer
{
    private static readonly int[] VariantSlots = { 1, 2, 3, 4, 5, 6, 7, ShaderSources.MaxLights };

    // Most batches see no spot light or just the flashlight; the cone costs every pixel, so each light count
    // has a program without spots and one with a single spot, and one program weighs cones in every slot.
    private static readonly int[] VariantSpots = { 0, 1 };
    private readonly GpuResources gpu;
    private readonly LitShader[] variants;
    private readonly LitShader[] cheapVariants;
    private readonly LitShader[] plainVariants;
    private readonly LitShader[] shadowVariants;
    private readonly LitShader[] plainShadowVariants;
    private ShadowPass? shadow;
    private readonly LitShader unlitFinished = new(1, 0, ShadingMode.PerPixel, finish: true, unlit: true);
    private readonly LitShader unlitPlain = new(1, 0, ShadingMode.PerPixel, finish: false, unlit: true);
    private bool finishing;
    private readonly LightPicker picker = new();
    private readonly MeshDrawer drawer;
    private readonly SkyPass sky;
    private IReadOnlyList<StaticBatch>? lastBatches;
    private int[] order = Array.Empty<int>();
    private float[] keys = Array.Empty<float>();
    private LitPass pass;
    private LitShader[] programs;
    private bool blending;

    public SceneDrawer(GpuResources gpu, SkyPass sky)
    {
        this.gpu = gpu;
        this.sky = sky;
        drawer = new MeshDrawer(gpu);
        variants = BuildSet();
        cheapVariants = BuildCheapSet();
        plainVariants = BuildSet(finish: false);
        shadowVariants = BuildSet(finish: true, shadowOf: variants);
        plainShadowVariants = BuildSet(finish: false, shadowOf: plainVariants);
        programs = variants;
    }

    private static readonly int[] CheapSlots = { 2, 4, ShaderSources.MaxLights };

    /// <summary>
    /// The per-vertex programs: lamps cost a few vertices, not every pixel, but every vertex of a draw pays for
    /// every slot, and on a software renderer that is the game's own thread. So there are a few sizes, each
    /// without a spot and with one that keeps its per-pixel cone, then one with cones in every slot.
    /// </summary>
    internal static LitShader[] BuildCheapSet()
    {
        var set = new LitShader[CheapSlots.Length * VariantSpots.Length + 1];
        int k = 0;
        foreach (int spots in VariantSpots)
        {
            foreach (int slots in CheapSlots)
            {
                set[k++] = new LitShader(slots, spots, ShadingMode.PerVertex);
            }
        }
        set[k] = new LitShader(ShaderSources.MaxLights, ShaderSources.MaxLights, ShadingMode.PerVertex);
        return set;
    }

    /// <summary>
    /// The programs the settings' shading mode draws with; per pixel without post-processing, the ones
    /// without the finish (built on first use: most players never draw with them).
    /// </summary>
    internal LitShader[] SetFor(ShadingMode mode, bool finished = true, bool shadowed = false) =>
        mode == ShadingMode.PerVertex ? cheapVariants
        : shadowed ? (finished ? shadowVariants : plainShadowVariants)
        : finished ? variants : plainVariants;

    /// <summary>
    /// The programs: each light count without and with a spot, then one with cones in every slot. With
    /// <paramref name="shadowOf"/>, the torch-shadow versions of that set: the programs without a spot are
    /// shared with it, since they have no torch to darken.
    /// </summary>
    internal static LitShader[] BuildSet(bool finish = true, LitShader[]? shadowOf = null)
    {
        var set = new LitShader[VariantSlots.Length * VariantSpots.Length + 1];
        int k = 0;
        foreach (int spots in VariantSpots)
        {
            foreach (int slots in VariantSlots)
            {
                set[k] = spots == 0 && shadowOf is not null ? shadowOf[k] : new LitShader(slots, spots, ShadingMode.PerPixel, finish, shadow: shadowOf is not null);
                k++;
            }
        }
        set[k] = new LitShader(ShaderSources.MaxLights, ShaderSources.MaxLights, ShadingMode.PerPixel, finish, shadow: shadowOf is not null);
        return set;
    }

    /// <summary>
    /// The programs play may draw with under <paramref name="mode"/>, the likeliest set first: the one the
    /// last camera drew with when it is of that mode, then the torch-shadow versions, the other finish, and
    /// the unlit ones.
    /// </summary>
    internal IReadOnlyList<LitShader[]> WarmSets(ShadingMode mode)
    {
        if (mode == ShadingMode.PerVertex)
        {
            return cornerLitWarmSets ??= [cheapVariants, [unlitPlain]];
        }
        bool plainFirst = ReferenceEquals(programs, plainVariants) || ReferenceEquals(programs, plainShadowVariants);
        return plainFirst
            ? plainFirstWarmSets ??= [plainVariants, plainShadowVariants, variants, shadowVariants, [unlitPlain, unlitFinished]]
            : finishedFirstWarmSets ??= [variants, shadowVariants, plainVariants, plainShadowVariants, [unlitFinished, unlitPlain]];
    }

    private LitShader[][]? cornerLitWarmSets, plainFirstWarmSets, finishedFirstWarmSets;

    /// <summary>The program of unlit surfaces, with the picture's finish when the camera's post-processing runs in its pixels.</summary>
    internal LitShader UnlitProgram(bool finished) => finished ? unlitFinished : unlitPlain;

    /// <summary>The first program of <paramref name="set"/> with room for the lights and their spots; the last one when none has.</summary>
    internal static LitShader Choose(LitShader[] set, int count, int spots)
    {
        foreach (var v in set)
        {
            if (v.Slots >= count && v.SpotSlots >= spots)
            {
                return v;
            }
        }
        return set[^1];
    }

    public bool IsValid { get; private set; }

    // With no lighting program that compiled, surfaces are drawn unlit by raylib's own program.
    private static Shader FallbackProgram => new() { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };

    /// <summary>Draw calls of the last camera: the figure that merging static geometry keeps small.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of <see cref="DrawCalls"/>, those of the merged still scenery.</summary>
    public int StillDrawCalls { get; private set; }

    public void Init()
    {
        IsValid = true;
        foreach (var v in variants)
        {
            v.Load();
            IsValid &= v.IsValid;
        }
        foreach (var v in cheapVariants)
        {
            v.Load();
            IsValid &= v.IsValid;
        }
    }

    /// <summary>Draws the camera's view; <paramref name="effects"/> null draws the picture untreated (texture cameras).</summary>
    public void Draw(RenderWorld world, RenderCamera cam, PostProcessSettings? effects, float time, int width, int height, ShadowPass? torchShadow = null)
    {
        shadow = torchShadow is { Active: true } && world.Settings.Shading == ShadingMode.PerPixel ? torchShadow : null;
        DrawCalls = 0;
        StillDrawCalls = 0;
        Clear(world.Settings, cam, world.Gamma);
        Rlgl.SetClipPlanes(cam.NearClip, cam.FarClip);
        var rc = new Camera3D
        {
            Position = cam.Position,
            Target = cam.Position + cam.Forward,
            Up = cam.Up,
            // For a flat projection raylib takes the height of the view in this field.
            FovY = cam.Orthographic ? 2f * cam.OrthographicSize : cam.FieldOfView,
            Projection = cam.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rl.BeginMode3D(rc);
        drawer.Begin();
        // Opaque surfaces overwrite the picture; blending (a read of every pixel) is on only for see-through ones.
        Rlgl.DisableColorBlend();
        blending = false;
        // Programs get this camera's values when a draw first uses them: most of them draw nothing in a frame.
        pass = new LitPass(pass.Id + 1, world.Settings, cam.Position, effects, time, width, height, world.Gamma, cam.Fog, shadow);
        finishing = effects is not null && effects.AnyActive && world.Settings.Shading == ShadingMode.PerPixel;
        programs = SetFor(world.Settings.Shading, effects is not null && effects.AnyActive, shadow is not null);
        picker.BeginFrame(world.Lights);
        var frustum = Frustum.ForCamera(cam, width / (float)Math.Max(1, height));

        var batches = world.GetStaticBatches();
        if (!ReferenceEquals(batches, lastBatches))
        {
            ReleaseOld(batches);
            lastBatches = batches;
        }
        int visible = SortVisible(batches, frustum, cam.Position);
        for (int i = 0; i < visible; i++)
        {
            var b = batches[order[i]];
            DrawPart(gpu.GetMesh(b.Mesh)[0], b.Material, null, b.Bounds);
        }
        StillDrawCalls = DrawCalls;
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsStatic || !o.Visible)
            {
                continue;
            }
            var bounds = o.Mesh.Bounds.Transform(o.World);
            if (!frustum.Intersects(bounds))
            {
                continue;
            }
            var parts = gpu.GetMesh(o.Mesh);
            var transform = Matrix4x4.Transpose(o.World);
            for (int s = 0; s < parts.Length; s++)
            {
                var m = o.GetMaterialForSubMesh(s);
                if (m is not null)
                {
                    DrawPart(parts[s], m, transform, bounds);
                }
            }
        }
        drawer.End();
        if (cam.ClearMode == CameraClearMode.Skybox && !cam.Orthographic)
        {
            sky.Draw(world.Settings, cam, effects, time, width, height, world.Gamma);
        }
        Rlgl.EnableColorBlend();
        Rl.EndMode3D();
    }

    // Near cells first so the depth test rejects what they hide before it is shaded; large pieces last.
    private int SortVisible(IReadOnlyList<StaticBatch> batches, Frustum frustum, Vector3 eye)
    {
        if (order.Length < batches.Count)
        {
            order = new int[batches.Count];
            keys = new float[batches.Count];
        }
        int n = 0;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (!frustum.Intersects(b.Bounds))
            {
                continue;
            }
            float key = Vector3.DistanceSquared(eye, Vector3.Clamp(eye, b.Bounds.Min, b.Bounds.Max)) + (b.IsLarge ? 1e9f : 0f);
            int j = n++;
            while (j > 0 && keys[j - 1] > key)
            {
                keys[j] = keys[j - 1];
                order[j] = order[j - 1];
                j--;
            }
            keys[j] = key;
            order[j] = i;
        }
        return n;
    }

    public void Dispose()
    {
        foreach (var v in variants)
        {
            v.Dispose();
        }
        foreach (var v in cheapVariants)
        {
            v.Dispose();
        }
        foreach (var v in plainVariants)
        {
            v.Dispose();
        }
        foreach (var v in shadowVariants)
        {
            v.Dispose();
        }
        foreach (var v in plainShadowVariants)
        {
            v.Dispose();
        }
        unlitFinished.Dispose();
        unlitPlain.Dispose();
    }

    /// <param name="rlTransform">The piece's transform in the programs' order; null for merged scenery, already in world space.</param>
    private void DrawPart(Raylib_cs.Mesh mesh, Vennarok.Engine.Rendering.Material m, Matrix4x4? rlTransform, Bounds bounds)
    {
        int count = m.Unlit ? 0 : picker.Pick(bounds);
        int spots = 0;
        for (int i = 0; i < count; i++)
        {
            spots += picker.Picked[i].Type == LightType.Spot ? 1 : 0;
        }
        var lit = m.Unlit ? UnlitProgram(finishing) : Choose(programs, count, spots);
        if (!lit.Loaded)
        {
            lit.Load();
        }
        if (!lit.IsValid)
        {
            lit = Choose(variants, count, spots);
        }
        var program = FallbackProgram;
        if (lit.IsValid)
        {
            lit.Begin(pass);
            lit.SetLights(picker.Picked, count);
            lit.SetMaterial(m);
            program = lit.Shader;
        }
        bool blend = m.IsTranslucent;
        if (blend != blending)
        {
            blending = blend;
            if (blend)
            {
                Rlgl.EnableColorBlend();
            }
            else
            {
                Rlgl.DisableColorBlend();
            }
        }
        var c = ToRl(m.Color);
        var colour = new Vector4(c.R, c.G, c.B, c.A) / 255f;
        // The second slot feeds the programs' texture1: the shadow map, bound only for those that read it.
        uint shadowMap = lit.Shadow && shadow is not null ? shadow.DepthTexture : 0;
        drawer.Draw(mesh, program, colour, gpu.GetTexture(m.Texture).Id, shadowMap, rlTransform);
        DrawCalls++;
    }

    private static void Clear(RenderSettings s, RenderCamera cam, float gamma)
    {
        switch (cam.ClearMode)
        {
            case CameraClearMode.SolidColor:
                Rl.ClearBackground(ToRl(BrightnessCurve.Apply(cam.BackgroundColor, gamma)));
                break;
            case CameraClearMode.Skybox:
                // The sky itself is drawn after the geometry, only where nothing covers it.
                Rl.ClearBackground(ToRl(BrightnessCurve.Apply(s.SkyHorizon, gamma)));
                break;
            case CameraClearMode.DepthOnly:
                GlNative.ClearDepth();
                break;
        }
    }

    private void ReleaseOld(IReadOnlyList<StaticBatch> current)
    {
        if (lastBatches is null)
        {
            return;
        }
        foreach (var old in lastBatches)
        {
            bool kept = false;
            foreach (var b in current)
            {
                if (ReferenceEquals(b.Mesh, old.Mesh))
                {
                    kept = true;
                    break;
                }
            }
            if (!kept)
            {
                gpu.Release(old.Mesh);
            }
        }
    }

    internal static Raylib_cs.Color ToRl(Vennarok.Engine.Rendering.Color c) => new(c.RByte, c.GByte, c.BByte, c.AByte);
}

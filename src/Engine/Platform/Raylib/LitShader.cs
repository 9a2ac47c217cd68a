using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// The lighting program, built for a fixed number of light slots (the loop unrolls). The renderer keeps a
/// few of these and draws each batch with the smallest one that holds the lights reaching it.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private readonly Vector4[] positions;
    private readonly Vector3[] axes;
    private readonly Vector3[] colors;
    private readonly Vector2[] cones;
    private int locEmission, locTiling, locViewPos, locAmbient, locFogColor, locFogLine;
    private Vector3 tint = Vector3.One;
    private int locPosition, locAxis, locColor, locCone, locLightVp, locShadowNearFar;

    // What the program holds now, so that draws in a row with the same lights or material upload nothing.
    private int passId = -1;
    private readonly RenderLight?[] heldLights;
    private int heldCount = -1;
    private Vennarok.Engine.Rendering.Material? heldMaterial;

    public LitShader(int slots, int spotSlots, ShadingMode mode = ShadingMode.PerPixel, bool finish = true, bool unlit = false, bool shadow = false)
    {
        Shadow = shadow && mode == ShadingMode.PerPixel && !unlit && spotSlots > 0;
        Mode = mode;
        Unlit = unlit;
        Finish = finish && mode == ShadingMode.PerPixel;
        Slots = slots;
        SpotSlots = Math.Min(spotSlots, slots);
        positions = new Vector4[slots];
        axes = new Vector3[slots];
        colors = new Vector3[slots];
        cones = new Vector2[slots];
        heldLights = new RenderLight?[slots];
    }


    public int Slots { get; }

    /// <summary>Whether the spot in the first slot is darkened by the torch's shadow map.</summary>
    public bool Shadow { get; }

    /// <summary>The program of unlit surfaces: their own colour, no lights, no fog.</summary>
    public bool Unlit { get; }

    /// <summary>Per pixel (the full look) or the cheap per-vertex program.</summary>
    public ShadingMode Mode { get; }

    /// <summary>
    /// Whether the picture's finish (grading, vignette, grain) runs at the end of each pixel. Without
    /// post-processing it would only multiply by one, and every pixel would still pay for it.
    /// </summary>
    public bool Finish { get; }

    /// <summary>True once <see cref="Load"/> has run, whatever it gave.</summary>
    public bool Loaded { get; private set; }

    /// <summary>Leading slots that weigh the cone; spot lights must sit in them.</summary>
    public int SpotSlots { get; }
    public Shader Shader { get; private set; }
    public bool IsValid { get; private set; }
    public TreatmentUniforms Treatment { get; } = new();

    public void Load()
    {
        Loaded = true;
        bool perVertex = Mode == ShadingMode.PerVertex && !Unlit;
        string vertex = Sized(perVertex ? ShaderSources.VertexLitVertex : ShaderSources.LitVertex);
        string fragment = Unlit ? ShaderSources.UnlitFragment : Sized(perVertex ? ShaderSources.VertexLitFragment : ShaderSources.LitFragment);
        if (!perVertex && !Finish)
        {
            fragment = fragment.Replace(ShaderSources.FinishedColour, ShaderSources.PlainColour, StringComparison.Ordinal);
        }
        Shader = Rl.LoadShaderFromMemory(vertex, fragment);
        IsValid = Rl.IsShaderValid(Shader);
        if (!IsValid)
        {
            PlatformLog.Warning($"Renderer: the {Mode} lighting shader ({Slots} lights, {SpotSlots} spots, finish {Finish}, shadow {Shadow}) did not compile; surfaces are drawn unlit.");
            return;
        }
        locEmission = Loc("emission");
        locTiling = Loc("tiling");
        locViewPos = Loc("viewPos");
        locAmbient = Loc("ambient");
        locFogColor = Loc("fogColor");
        locFogLine = Loc("fogLine");
        locPosition = Loc("lightPosition");
        locAxis = Loc("lightAxis");
        locColor = Loc("lightColor");
        locCone = Loc("lightCone");
        locLightVp = Loc("lightVP");
        locShadowNearFar = Loc("shadowNearFar");
        Treatment.Bind(Shader);
    }

    /// <summary>Takes the camera's values on the first draw of a pass; lights and material are uploaded afresh after it.</summary>
    public void Begin(in LitPass pass)
    {
        if (!IsValid || pass.Id == passId)
        {
            return;
        }
        passId = pass.Id;
        heldCount = -1;
        heldMaterial = null;
        SetFrame(pass.Settings, pass.ViewPos, pass.Fog);
        Treatment.Set(pass.Effects, pass.Time, pass.Width, pass.Height, pass.Gamma);
        if (Shadow && pass.Shadow is { Active: true } shadow)
        {
            Rl.SetShaderValueMatrix(Shader, locLightVp, shadow.LightViewProjection);
            Rl.SetShaderValue(Shader, locShadowNearFar, shadow.NearFar, ShaderUniformDataType.Vec2);
        }
    }

    private void SetFrame(RenderSettings s, Vector3 viewPos, bool fog)
    {
        Rl.SetShaderValue(Shader, locViewPos, viewPos, ShaderUniformDataType.Vec3);
        tint = s.LightmapTint.ToVector3();
        Rl.SetShaderValue(Shader, locAmbient, s.AmbientColor.ToVector3() * tint, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locFogColor, s.FogColor.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locFogLine, fog ? s.FogLine : Vector2.Zero, ShaderUniformDataType.Vec2);
    }

    /// <summary>
    /// The lights of the next draws, spot lights first (the caller picks a program with enough spot slots);
    /// unused slots hold black lights far away.
    /// </summary>
    public void SetLights(RenderLight[] lights, int count)
    {
        if (!IsValid)
        {
            return;
        }
        count = Math.Min(count, Slots);
        if (Holds(lights, count))
        {
            return;
        }
        // The shadow-casting spot (the torch) takes the first slot, the one the shadow map darkens.
        int slot = 0;
        for (int i = 0; i < count; i++)
        {
            if (lights[i].Type == LightType.Spot && lights[i].CastsShadows)
            {
                Fill(slot++, lights[i]);
            }
        }
        for (int i = 0; i < count; i++)
        {
            if (lights[i].Type == LightType.Spot && !lights[i].CastsShadows)
            {
                Fill(slot++, lights[i]);
            }
        }
        for (int i = 0; i < count; i++)
        {
            if (lights[i].Type != LightType.Spot)
            {
                Fill(slot++, lights[i]);
            }
        }
        for (int i = slot; i < Slots; i++)
        {
            positions[i] = new Vector4(0f, -1000f, 0f, 1f);
            axes[i] = -Vector3.UnitY;
            colors[i] = Vector3.Zero;
            cones[i] = NoCone;
        }
        Rl.SetShaderValueV(Shader, locPosition, positions.AsSpan(), ShaderUniformDataType.Vec4, Slots);
        Rl.SetShaderValueV(Shader, locAxis, axes.AsSpan(), ShaderUniformDataType.Vec3, Slots);
        Rl.SetShaderValueV(Shader, locColor, colors.AsSpan(), ShaderUniformDataType.Vec3, Slots);
        Rl.SetShaderValueV(Shader, locCone, cones.AsSpan(), ShaderUniformDataType.Vec2, Slots);
    }

    // Within a pass a light does not change, so the same lights in the same order are the same uniforms.
    private bool Holds(RenderLight[] lights, int count)
    {
        bool same = count == heldCount;
        for (int i = 0; i < count; i++)
        {
            same &= ReferenceEquals(heldLights[i], lights[i]);
            heldLights[i] = lights[i];
        }
        heldCount = count;
        return same;
    }

    private void Fill(int i, RenderLight l)
    {
        colors[i] = l.Color.ToVector3() * l.Intensity * tint;
        positions[i] = PositionOf(l);
        axes[i] = AxisOf(l);
        cones[i] = ConeOf(l);
    }

    /// <summary>How far off a directional light's stand-in point sits: its rays then differ by well under a degree across a level.</summary>
    internal const float DirectionalDistance = 100000f;

    /// <summary>The cone line of a slot that holds no spot light: every angle gets the whole light.</summary>
    internal static readonly Vector2 NoCone = new(0f, 1f);

    internal static Vector3 AxisOf(RenderLight l) => l.Direction.LengthSquared() > 0 ? Vector3.Normalize(l.Direction) : -Vector3.UnitY;

    /// <summary>
    /// Position and 1/range²: a directional light is a point far back along its direction with no falloff,
    /// so the program treats every light alike.
    /// </summary>
    internal static Vector4 PositionOf(RenderLight l)
    {
        if (l.Type == LightType.Directional)
        {
            return new Vector4(-AxisOf(l) * DirectionalDistance, 0f);
        }
        float range = MathF.Max(l.Range, 0.001f);
        return new Vector4(l.Position, 1f / (range * range));
    }

    /// <summary>
    /// The spot's cone as a line over the cosine c of the angle off its axis: clamp(c * X + Y, 0, 1) runs from
    /// 0 at the outer angle to 1 at the inner one, and the program smooths it as smoothstep would.
    /// </summary>
    internal static Vector2 ConeOf(RenderLight l)
    {
        if (l.Type != LightType.Spot)
        {
            return NoCone;
        }
        float outer = MathF.Cos(l.SpotAngle * 0.5f * MathF.PI / 180f);
        float inner = MathF.Cos(MathF.Min(l.InnerSpotAngle, l.SpotAngle - 0.01f) * 0.5f * MathF.PI / 180f);
        float scale = 1f / MathF.Max(inner - outer, 1e-6f);
        return new Vector2(scale, -outer * scale);
    }

    public void SetMaterial(Vennarok.Engine.Rendering.Material m)
    {
        if (!IsValid || ReferenceEquals(m, heldMaterial))
        {
            return;
        }
        heldMaterial = m;
        Rl.SetShaderValue(Shader, locEmission, m.Emission.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locTiling, m.Tiling, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        if (IsValid)
        {
            Rl.UnloadShader(Shader);
            IsValid = false;
        }
    }

    private string Sized(string source) => source
        .Replace("#define MAX_LIGHTS 8", "#define MAX_LIGHTS " + Slots, StringComparison.Ordinal)
        .Replace("#define SPOT_LIGHTS 8", "#define SPOT_LIGHTS " + SpotSlots, StringComparison.Ordinal)
        .Replace("#define SHADOW 0", Shadow ? "#define SHADOW 1" : "#define SHADOW 0", StringComparison.Ordinal);

    private int Loc(string name) => Rl.GetShaderLocation(Shader, name);
}

using System.Numerics;
using Raylib_cs;
using Vennarok.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>The one lighting program: uniform locations and the per-frame and per-material values.</summary>
internal sealed class LitShader : IDisposable
{
    private const int Max = ShaderSources.MaxLights;
    private readonly Vector4[] posType = new Vector4[Max];
    private readonly Vector4[] dirRange = new Vector4[Max];
    private readonly Vector3[] colors = new Vector3[Max];
    private readonly Vector2[] cones = new Vector2[Max];
    private readonly RenderLight?[] chosen = new RenderLight?[Max];
    private readonly float[] chosenScore = new float[Max];
    private int locEmission, locTiling, locUnlit, locViewPos, locAmbient, locTint, locFogOn, locFogColor, locFogRange;
    private int locPosType, locDirRange, locColor, locCone;

    public Shader Shader { get; private set; }
    public bool IsValid { get; private set; }
    public TreatmentUniforms Treatment { get; } = new();

    public void Load()
    {
        Shader = Rl.LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        IsValid = Rl.IsShaderValid(Shader);
        if (!IsValid)
        {
            PlatformLog.Warning("Renderer: the lighting shader did not compile; surfaces are drawn unlit.");
            return;
        }
        locEmission = Loc("emission");
        locTiling = Loc("tiling");
        locUnlit = Loc("unlit");
        locViewPos = Loc("viewPos");
        locAmbient = Loc("ambient");
        locTint = Loc("lightmapTint");
        locFogOn = Loc("fogEnabled");
        locFogColor = Loc("fogColor");
        locFogRange = Loc("fogRange");
        locPosType = Loc("lightPosType");
        locDirRange = Loc("lightDirRange");
        locColor = Loc("lightColor");
        locCone = Loc("lightCone");
        Treatment.Bind(Shader);
    }

    /// <summary>Scene-wide values for one camera: fog, ambient and the lights that matter most to it.</summary>
    public void SetFrame(RenderSettings s, IReadOnlyList<RenderLight> lights, Vector3 viewPos)
    {
        if (!IsValid)
        {
            return;
        }
        Rl.SetShaderValue(Shader, locViewPos, viewPos, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locAmbient, s.AmbientColor.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locTint, s.LightmapTint.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locFogOn, s.FogEnabled ? 1 : 0, ShaderUniformDataType.Int);
        Rl.SetShaderValue(Shader, locFogColor, s.FogColor.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locFogRange, new Vector2(s.FogStart, s.FogEnd), ShaderUniformDataType.Vec2);
        int count = ChooseLights(lights, viewPos);
        for (int i = 0; i < count; i++)
        {
            var l = chosen[i]!;
            var dir = l.Direction.LengthSquared() > 0 ? Vector3.Normalize(l.Direction) : -Vector3.UnitY;
            posType[i] = new Vector4(l.Position, (float)l.Type);
            dirRange[i] = new Vector4(dir, MathF.Max(l.Range, 0.001f));
            colors[i] = l.Color.ToVector3() * l.Intensity;
            float outer = MathF.Cos(l.SpotAngle * 0.5f * MathF.PI / 180f);
            float inner = MathF.Cos(MathF.Min(l.InnerSpotAngle, l.SpotAngle - 0.01f) * 0.5f * MathF.PI / 180f);
            cones[i] = new Vector2(outer, inner);
        }
        for (int i = count; i < Max; i++)
        {
            posType[i] = new Vector4(0f, -1000f, 0f, (float)LightType.Point);
            dirRange[i] = new Vector4(0f, -1f, 0f, 1f);
            colors[i] = Vector3.Zero;
            cones[i] = Vector2.Zero;
        }
        Rl.SetShaderValueV(Shader, locPosType, posType.AsSpan(), ShaderUniformDataType.Vec4, Max);
        Rl.SetShaderValueV(Shader, locDirRange, dirRange.AsSpan(), ShaderUniformDataType.Vec4, Max);
        Rl.SetShaderValueV(Shader, locColor, colors.AsSpan(), ShaderUniformDataType.Vec3, Max);
        Rl.SetShaderValueV(Shader, locCone, cones.AsSpan(), ShaderUniformDataType.Vec2, Max);
        Array.Clear(chosen);
    }

    public void SetMaterial(Vennarok.Engine.Rendering.Material m)
    {
        if (!IsValid)
        {
            return;
        }
        Rl.SetShaderValue(Shader, locEmission, m.Emission.ToVector3(), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, locTiling, m.Tiling, ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(Shader, locUnlit, m.Unlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        if (IsValid)
        {
            Rl.UnloadShader(Shader);
            IsValid = false;
        }
    }

    // Directional lights always win; other lights rank by how close their reach comes to the camera.
    private int ChooseLights(IReadOnlyList<RenderLight> lights, Vector3 viewPos)
    {
        int count = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.Enabled || l.Intensity <= 0f)
            {
                continue;
            }
            float score = l.Type == LightType.Directional ? float.MinValue : Vector3.Distance(l.Position, viewPos) - l.Range;
            int slot;
            if (count < Max)
            {
                slot = count++;
            }
            else
            {
                slot = 0;
                for (int k = 1; k < Max; k++)
                {
                    if (chosenScore[k] > chosenScore[slot])
                    {
                        slot = k;
                    }
                }
                if (chosenScore[slot] <= score)
                {
                    continue;
                }
            }
            chosen[slot] = l;
            chosenScore[slot] = score;
        }
        return count;
    }

    private int Loc(string name) => Rl.GetShaderLocation(Shader, name);
}

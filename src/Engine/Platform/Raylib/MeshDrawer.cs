using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// Hands meshes to the GPU the short way. raylib's own mesh draw binds the program, the textures and the
/// mesh before every call and unbinds them all after it; on a software rasteriser every rebind makes the
/// main thread check the whole pipeline again, and a town's couple of hundred draws spent more time there
/// than in drawing. Here what the last draw left bound stays bound while the next one needs the same, and a
/// program keeps the matrices and colour it was last given within the pass.
/// Between <see cref="Begin"/> and <see cref="End"/> nothing else may draw.
/// </summary>
internal sealed unsafe class MeshDrawer
{
    private const int Slots = 2;
    private readonly uint[] textures = new uint[Slots];
    private readonly Dictionary<uint, Held> held = new();
    private readonly GpuResources gpu;
    private int seenChanges;
    private Matrix4x4 viewProjection;
    private int pass;
    private uint program;
    private uint vertexArray;
    private bool active;

    public MeshDrawer(GpuResources gpu) => this.gpu = gpu;

    /// <summary>Draws handed over since <see cref="Begin"/>.</summary>
    public int Draws { get; private set; }

    /// <summary>Takes the camera from the open 3D mode; every program's matrices are stale from here on.</summary>
    public void Begin()
    {
        // The native matrices are in the programs' own order: clip = projection x view x model.
        viewProjection = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview();
        pass++;
        program = 0;
        vertexArray = 0;
        Array.Clear(textures);
        seenChanges = gpu.BindingChanges;
        Draws = 0;
        active = true;
    }

    /// <summary>
    /// Draws <paramref name="mesh"/> with <paramref name="shader"/>, tinted by <paramref name="colour"/>, with
    /// <paramref name="texture0"/> and <paramref name="texture1"/> (0 for none) in the first two slots;
    /// <paramref name="model"/> in the programs' order (the transpose of an engine transform), or null for
    /// geometry already in world space.
    /// </summary>
    public void Draw(RlMesh mesh, Shader shader, Vector4 colour, uint texture0, uint texture1, Matrix4x4? model)
    {
        if (!active || mesh.VaoId == 0)
        {
            return;
        }
        if (gpu.BindingChanges != seenChanges)
        {
            // An upload since the last draw bound and unbound textures and meshes of its own.
            seenChanges = gpu.BindingChanges;
            program = 0;
            vertexArray = 0;
            Array.Fill(textures, uint.MaxValue);
        }
        if (shader.Id != program)
        {
            program = shader.Id;
            Rlgl.EnableShader(program);
        }
        ref var state = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(held, program, out _);
        if (state.Pass != pass)
        {
            state = new Held { Pass = pass, Colour = new Vector4(float.NaN) };
            SetSampler(shader, ShaderLocationIndex.MapAlbedo, 0);
            SetSampler(shader, ShaderLocationIndex.MapMetalness, 1);
        }
        if (colour != state.Colour)
        {
            state.Colour = colour;
            SetVector(shader, ShaderLocationIndex.ColorDiffuse, colour);
        }
        if (model is { } m)
        {
            state.HoldsWorld = false;
            SetMatrices(shader, m);
        }
        else if (!state.HoldsWorld)
        {
            state.HoldsWorld = true;
            SetMatrices(shader, Matrix4x4.Identity);
        }
        Bind(0, texture0);
        Bind(1, texture1);
        if (mesh.VaoId != vertexArray)
        {
            vertexArray = mesh.VaoId;
            Rlgl.EnableVertexArray(vertexArray);
        }
        if (mesh.Indices != null)
        {
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
        }
        else
        {
            Rlgl.DrawVertexArray(0, mesh.VertexCount);
        }
        Draws++;
    }

    /// <summary>Leaves nothing bound, as raylib expects of a draw that went around it.</summary>
    public void End()
    {
        if (!active)
        {
            return;
        }
        active = false;
        for (int i = Slots - 1; i >= 0; i--)
        {
            if (textures[i] != 0 && textures[i] != uint.MaxValue)
            {
                Rlgl.ActiveTextureSlot(i);
                Rlgl.DisableTexture();
                textures[i] = 0;
            }
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableShader();
        program = 0;
        vertexArray = 0;
    }

    private void Bind(int slot, uint texture)
    {
        if (textures[slot] == texture)
        {
            return;
        }
        textures[slot] = texture;
        Rlgl.ActiveTextureSlot(slot);
        if (texture == 0)
        {
            Rlgl.DisableTexture();
        }
        else
        {
            Rlgl.EnableTexture(texture);
        }
    }

    private void SetMatrices(Shader shader, Matrix4x4 model)
    {
        int mvp = shader.Locs[(int)ShaderLocationIndex.MatrixMvp];
        if (mvp >= 0)
        {
            Rlgl.SetUniformMatrix(mvp, viewProjection * model);
        }
        int modelLoc = shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        if (modelLoc >= 0)
        {
            Rlgl.SetUniformMatrix(modelLoc, model);
        }
        int normal = shader.Locs[(int)ShaderLocationIndex.MatrixNormal];
        if (normal >= 0)
        {
            Rlgl.SetUniformMatrix(normal, Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity);
        }
    }

    private static void SetVector(Shader shader, ShaderLocationIndex index, Vector4 value)
    {
        int loc = shader.Locs[(int)index];
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &value, (int)ShaderUniformDataType.Vec4, 1);
        }
    }

    private static void SetSampler(Shader shader, ShaderLocationIndex index, int slot)
    {
        int loc = shader.Locs[(int)index];
        if (loc >= 0)
        {
            Rlgl.SetUniform(loc, &slot, (int)ShaderUniformDataType.Int, 1);
        }
    }

    // What one program was last given in the current pass.
    private struct Held
    {
        public int Pass;
        public Vector4 Colour;
        public bool HoldsWorld;
    }
}

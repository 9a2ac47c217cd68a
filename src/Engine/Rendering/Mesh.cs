using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// Geometry on the CPU side: positions, normals, texture coordinates and one triangle list per material
/// slot. The platform uploads it on first draw and again after <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    private readonly List<int[]> subMeshes = new();

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, params int[][] triangleLists)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
        {
            throw new ArgumentException($"Mesh '{name}': positions, normals and uvs must have the same length.");
        }
        Name = name;
        Positions = positions;
        Normals = normals;
        UVs = uvs;
        foreach (var list in triangleLists)
        {
            AddSubMesh(list);
        }
        if (subMeshes.Count == 0)
        {
            throw new ArgumentException($"Mesh '{name}' has no triangles.");
        }
        Bounds = Bounds.FromPoints(positions);
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] UVs { get; }
    public Bounds Bounds { get; private set; }
    public int SubMeshCount => subMeshes.Count;
    public int VertexCount => Positions.Length;

    /// <summary>Bumped on every change so the platform knows to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>The platform's uploaded copy; owned and read only by the renderer back end.</summary>
    internal object? NativeHandle { get; set; }

    public int TriangleCount
    {
        get
        {
            int n = 0;
            foreach (var s in subMeshes)
            {
                n += s.Length / 3;
            }
            return n;
        }
    }

    public ReadOnlySpan<int> GetIndices(int subMesh) => subMeshes[subMesh];

    /// <summary>Marks the mesh changed after its arrays were edited in place.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.FromPoints(Positions);
        Version++;
    }

    private void AddSubMesh(int[] indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh '{Name}': a triangle list needs a multiple of 3 indices.");
        }
        foreach (int i in indices)
        {
            if ((uint)i >= (uint)Positions.Length)
            {
                throw new ArgumentException($"Mesh '{Name}': index {i} is outside the {Positions.Length} vertices.");
            }
        }
        subMeshes.Add(indices);
    }
}

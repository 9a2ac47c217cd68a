using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>Builds meshes in code: vertices, triangles and quads, with one triangle list per material slot.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<List<int>> lists = new() { new List<int>() };
    private int current;

    public int VertexCount => positions.Count;

    /// <summary>Makes later triangles go to the given material slot (created on demand).</summary>
    public MeshBuilder SubMesh(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        while (lists.Count <= slot)
        {
            lists.Add(new List<int>());
        }
        current = slot;
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        var l = lists[current];
        l.Add(a);
        l.Add(b);
        l.Add(c);
        return this;
    }

    /// <summary>A flat quad from four corners in counter-clockwise order seen from the front.</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvScale)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        int i0 = AddVertex(a, n, new Vector2(0, 0));
        int i1 = AddVertex(b, n, new Vector2(uvScale.X, 0));
        int i2 = AddVertex(c, n, new Vector2(uvScale.X, uvScale.Y));
        int i3 = AddVertex(d, n, new Vector2(0, uvScale.Y));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
        return this;
    }

    public Mesh Build(string name)
    {
        var result = new int[lists.Count][];
        for (int i = 0; i < lists.Count; i++)
        {
            result[i] = lists[i].ToArray();
        }
        return new Mesh(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), result);
    }
}

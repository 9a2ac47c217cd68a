using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// One piece of static geometry in world space, its triangles halved across their longest side until no side
/// is longer than <see cref="StaticBatcher.MaxEdge"/>. A side shared by two triangles gets the same middle
/// vertex in both, so the faces stay closed.
/// </summary>
internal sealed class Splitter
{
    // Enough halvings for a side of a few kilometres; deeper means a degenerate triangle.
    private const int MaxDepth = 24;

    private readonly Dictionary<int, int> remap = new();
    private int maxDepth = MaxDepth;
    private readonly Dictionary<(int, int), int> middles = new();

    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Vector2> UVs { get; } = new();
    public List<int> Indices { get; } = new();

    /// <summary>The piece in world space; with <paramref name="split"/> false its triangles are kept as they are.</summary>
    public void Build(Mesh mesh, int subMesh, Matrix4x4 world, bool split = true)
    {
        maxDepth = split ? MaxDepth : 0;
        Positions.Clear();
        Normals.Clear();
        UVs.Clear();
        Indices.Clear();
        remap.Clear();
        middles.Clear();
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var tris = mesh.GetIndices(subMesh);
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            int a = Vertex(mesh, tris[t], world, normalMatrix);
            int b = Vertex(mesh, tris[t + 1], world, normalMatrix);
            int c = Vertex(mesh, tris[t + 2], world, normalMatrix);
            Split(a, b, c, 0);
        }
    }

    private int Vertex(Mesh mesh, int src, Matrix4x4 world, Matrix4x4 normalMatrix)
    {
        if (remap.TryGetValue(src, out int dst))
        {
            return dst;
        }
        dst = Positions.Count;
        remap.Add(src, dst);
        Positions.Add(Vector3.Transform(mesh.Positions[src], world));
        var n = Vector3.TransformNormal(mesh.Normals[src], normalMatrix);
        Normals.Add(n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY);
        UVs.Add(mesh.UVs[src]);
        return dst;
    }

    private void Split(int a, int b, int c, int depth)
    {
        float ab = Vector3.DistanceSquared(Positions[a], Positions[b]);
        float bc = Vector3.DistanceSquared(Positions[b], Positions[c]);
        float ca = Vector3.DistanceSquared(Positions[c], Positions[a]);
        float longest = MathF.Max(ab, MathF.Max(bc, ca));
        if (longest <= StaticBatcher.MaxEdge * StaticBatcher.MaxEdge || depth >= maxDepth)
        {
            Indices.Add(a);
            Indices.Add(b);
            Indices.Add(c);
            return;
        }
        // Turn the triangle (keeping its winding) so that the longest side runs from a to b, then halve it.
        if (bc == longest)
        {
            (a, b, c) = (b, c, a);
        }
        else if (ca == longest)
        {
            (a, b, c) = (c, a, b);
        }
        int m = Middle(a, b);
        Split(a, m, c, depth + 1);
        Split(m, b, c, depth + 1);
    }

    private int Middle(int a, int b)
    {
        var key = a < b ? (a, b) : (b, a);
        if (middles.TryGetValue(key, out int m))
        {
            return m;
        }
        m = Positions.Count;
        middles.Add(key, m);
        Positions.Add((Positions[a] + Positions[b]) * 0.5f);
        var n = Normals[a] + Normals[b];
        Normals.Add(n.LengthSquared() > 0f ? Vector3.Normalize(n) : Normals[a]);
        UVs.Add((UVs[a] + UVs[b]) * 0.5f);
        return m;
    }
}

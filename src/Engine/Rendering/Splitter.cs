using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// One piece of static geometry in world space, cut into pieces no longer on a side than the given length:
/// the shapes' quads into grids, other triangles halved across their longest side (a side shared by two
/// triangles gets the same middle vertex in both, so the faces stay closed).
/// </summary>
internal sealed class Splitter
{
    // Enough halvings for a side of a few kilometres; deeper means a degenerate triangle.
    private const int MaxDepth = 24;

    private readonly Dictionary<int, int> remap = new();
    private float maxEdgeSquared = float.PositiveInfinity;
    private readonly Dictionary<(int, int), int> middles = new();

    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Vector2> UVs { get; } = new();
    public List<int> Indices { get; } = new();

    /// <summary>The piece in world space; with <paramref name="maxEdge"/> infinite its triangles are kept as they are.</summary>
    public void Build(Mesh mesh, int subMesh, Matrix4x4 world, float maxEdge)
    {
        maxEdgeSquared = maxEdge * maxEdge;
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
            if (!float.IsPositiveInfinity(maxEdge) && IsQuad(mesh, tris, t, world))
            {
                Grid(mesh, tris[t], tris[t + 1], tris[t + 2], tris[t + 5], world, normalMatrix, maxEdge);
                t += 3;
                continue;
            }
            int a = Vertex(mesh, tris[t], world, normalMatrix);
            int b = Vertex(mesh, tris[t + 1], world, normalMatrix);
            int c = Vertex(mesh, tris[t + 2], world, normalMatrix);
            Split(a, b, c, 0);
        }
    }

    // Two triangles (a, b, c) and (a, c, d) over a parallelogram, as the shapes build their faces.
    private static bool IsQuad(Mesh mesh, ReadOnlySpan<int> tris, int t, Matrix4x4 world)
    {
        if (t + 5 >= tris.Length || tris[t + 3] != tris[t] || tris[t + 4] != tris[t + 2])
        {
            return false;
        }
        var p = mesh.Positions;
        var gap = p[tris[t]] + p[tris[t + 2]] - p[tris[t + 1]] - p[tris[t + 5]];
        return Vector3.TransformNormal(gap, world).LengthSquared() < 1e-8f;
    }

    // A face cut into a grid of equal cells, each side split into as few pieces as keep them short: the side a
    // face shares with its neighbour is cut alike on both, so the two stay closed, with fewer triangles than
    // halving gives.
    private void Grid(Mesh mesh, int a, int b, int c, int d, Matrix4x4 world, Matrix4x4 normalMatrix, float maxEdge)
    {
        var (pa, na, ta) = Transformed(mesh, a, world, normalMatrix);
        var (pb, nb, tb) = Transformed(mesh, b, world, normalMatrix);
        var (pc, nc, tc) = Transformed(mesh, c, world, normalMatrix);
        var (pd, nd, td) = Transformed(mesh, d, world, normalMatrix);
        int nu = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(pa, pb) / maxEdge - 1e-4f), 1, 1024);
        int nv = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(pa, pd) / maxEdge - 1e-4f), 1, 1024);
        int first = Positions.Count;
        for (int j = 0; j <= nv; j++)
        {
            for (int i = 0; i <= nu; i++)
            {
                float u = i / (float)nu, v = j / (float)nv;
                Positions.Add(Lerp2(pa, pb, pc, pd, u, v));
                var n = Lerp2(na, nb, nc, nd, u, v);
                Normals.Add(n.LengthSquared() > 0f ? Vector3.Normalize(n) : na);
                UVs.Add((1 - v) * ((1 - u) * ta + u * tb) + v * ((1 - u) * td + u * tc));
            }
        }
        int row = nu + 1;
        for (int j = 0; j < nv; j++)
        {
            for (int i = 0; i < nu; i++)
            {
                int k = first + j * row + i;
                Indices.Add(k);
                Indices.Add(k + 1);
                Indices.Add(k + row + 1);
                Indices.Add(k);
                Indices.Add(k + row + 1);
                Indices.Add(k + row);
            }
        }
    }

    private static Vector3 Lerp2(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u, float v) =>
        (1 - v) * ((1 - u) * a + u * b) + v * ((1 - u) * d + u * c);

    private int Vertex(Mesh mesh, int src, Matrix4x4 world, Matrix4x4 normalMatrix)
    {
        if (remap.TryGetValue(src, out int dst))
        {
            return dst;
        }
        dst = Positions.Count;
        remap.Add(src, dst);
        var (p, n, uv) = Transformed(mesh, src, world, normalMatrix);
        Positions.Add(p);
        Normals.Add(n);
        UVs.Add(uv);
        return dst;
    }

    private static (Vector3 Position, Vector3 Normal, Vector2 UV) Transformed(Mesh mesh, int src, Matrix4x4 world, Matrix4x4 normalMatrix)
    {
        var n = Vector3.TransformNormal(mesh.Normals[src], normalMatrix);
        return (Vector3.Transform(mesh.Positions[src], world), n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY, mesh.UVs[src]);
    }

    private void Split(int a, int b, int c, int depth)
    {
        float ab = Vector3.DistanceSquared(Positions[a], Positions[b]);
        float bc = Vector3.DistanceSquared(Positions[b], Positions[c]);
        float ca = Vector3.DistanceSquared(Positions[c], Positions[a]);
        float longest = MathF.Max(ab, MathF.Max(bc, ca));
        if (longest <= maxEdgeSquared || depth >= MaxDepth)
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

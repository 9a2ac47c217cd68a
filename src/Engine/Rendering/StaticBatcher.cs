using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// Merges static geometry per material and floor cell so a whole level costs a few dozen draw calls. A merged
/// mesh holds at most <see cref="MaxVertices"/> vertices (the 16-bit index limit of the GPU path); bigger groups split.
/// For the cheap shading, faces are cut into cells no longer than a given side (<see cref="MaxEdge"/>), so
/// that light worked out at the corners still falls off smoothly across a wall.
/// </summary>
public static class StaticBatcher
{
    public const int MaxVertices = 65535;

    /// <summary>Side of a floor cell in metres.</summary>
    public const float CellSize = 8f;

    /// <summary>Longest triangle side in metres for light worked out at the corners.</summary>
    public const float MaxEdge = 1f;

    internal readonly record struct GroupKey(Material Material, int CellX, int CellZ, bool Large);

    /// <param name="maxEdge">Faces are cut into cells no longer on a side; infinity keeps them whole.</param>
    /// <param name="cache">
    /// The groups of the last merge: a group whose pieces are all the same as then keeps its merged meshes,
    /// so switching a room's furniture off merges again only the cells it stands in.
    /// </param>
    public static List<StaticBatch> Build(IReadOnlyList<RenderObject> objects, float maxEdge = float.PositiveInfinity, StaticBatchCache? cache = null)
    {
        var groups = new Dictionary<GroupKey, List<(RenderObject Obj, int SubMesh)>>();
        var order = new List<GroupKey>();
        foreach (var obj in objects)
        {
            if (!obj.IsStatic || !obj.Visible)
            {
                continue;
            }
            for (int s = 0; s < obj.Mesh.SubMeshCount; s++)
            {
                var m = obj.GetMaterialForSubMesh(s);
                if (m is null)
                {
                    continue;
                }
                var key = KeyOf(m, obj);
                if (!groups.TryGetValue(key, out var list))
                {
                    list = new List<(RenderObject, int)>();
                    groups.Add(key, list);
                    order.Add(key);
                }
                list.Add((obj, s));
            }
        }

        var batches = new List<StaticBatch>();
        foreach (var key in order)
        {
            var parts = groups[key];
            if (cache is not null && cache.TryReuse(key, parts, maxEdge, batches))
            {
                continue;
            }
            int first = batches.Count;
            MergeGroup(key.Material, key.Large, parts, maxEdge, batches);
            cache?.Store(key, parts, maxEdge, batches, first);
        }
        cache?.Forget(groups);
        return batches;
    }

    private static GroupKey KeyOf(Material m, RenderObject obj)
    {
        var b = obj.Mesh.Bounds.Transform(obj.World);
        var size = b.Size;
        bool large = size.X > CellSize || size.Z > CellSize;
        var c = b.Center;
        return large
            ? new GroupKey(m, 0, 0, true)
            : new GroupKey(m, (int)MathF.Floor(c.X / CellSize), (int)MathF.Floor(c.Z / CellSize), false);
    }

    private static void MergeGroup(Material material, bool large, List<(RenderObject Obj, int SubMesh)> parts, float maxEdge, List<StaticBatch> batches)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var part = new Splitter();
        int sources = 0;
        foreach (var (obj, sub) in parts)
        {
            part.Build(obj.Mesh, sub, obj.World, maxEdge);
            if (part.Positions.Count > MaxVertices)
            {
                // A piece so large that its cut-up faces would not fit one mesh keeps its own triangles.
                part.Build(obj.Mesh, sub, obj.World, float.PositiveInfinity);
            }
            if (positions.Count + part.Positions.Count > MaxVertices && positions.Count > 0)
            {
                Flush(material, large, positions, normals, uvs, indices, sources, batches);
                sources = 0;
            }
            int offset = positions.Count;
            positions.AddRange(part.Positions);
            normals.AddRange(part.Normals);
            uvs.AddRange(part.UVs);
            foreach (int i in part.Indices)
            {
                indices.Add(offset + i);
            }
            sources++;
        }
        Flush(material, large, positions, normals, uvs, indices, sources, batches);
    }

    private static void Flush(Material material, bool large, List<Vector3> p, List<Vector3> n, List<Vector2> uv, List<int> idx, int sources, List<StaticBatch> batches)
    {
        if (idx.Count == 0)
        {
            return;
        }
        var mesh = new Mesh($"Static {material.Name} #{batches.Count}", p.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());
        batches.Add(new StaticBatch(material, mesh, sources, mesh.Bounds, large));
        p.Clear();
        n.Clear();
        uv.Clear();
        idx.Clear();
    }
}

using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// What each group of static geometry was merged from at the last merge, and the meshes it gave: a group
/// whose pieces (object, triangle list, mesh and its version, place) are all unchanged takes its old meshes.
/// </summary>
public sealed class StaticBatchCache
{
    private readonly record struct Piece(RenderObject Obj, int SubMesh, Mesh Mesh, int Version, Matrix4x4 World);

    private sealed class Entry
    {
        public Piece[] Pieces = [];
        public float MaxEdge;
        public StaticBatch[] Batches = [];
    }

    private readonly Dictionary<StaticBatcher.GroupKey, Entry> entries = [];
    private readonly List<StaticBatcher.GroupKey> stale = [];

    /// <summary>Groups merged afresh since the cache was made; tests read it to see what a change cost.</summary>
    public int MergedGroups { get; private set; }

    internal bool TryReuse(StaticBatcher.GroupKey key, List<(RenderObject Obj, int SubMesh)> parts, float maxEdge, List<StaticBatch> batches)
    {
        if (!entries.TryGetValue(key, out var entry) || entry.MaxEdge != maxEdge || entry.Pieces.Length != parts.Count)
        {
            return false;
        }
        for (int i = 0; i < parts.Count; i++)
        {
            if (entry.Pieces[i] != PieceOf(parts[i]))
            {
                return false;
            }
        }
        batches.AddRange(entry.Batches);
        return true;
    }

    internal void Store(StaticBatcher.GroupKey key, List<(RenderObject Obj, int SubMesh)> parts, float maxEdge, List<StaticBatch> batches, int first)
    {
        var pieces = new Piece[parts.Count];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = PieceOf(parts[i]);
        }
        entries[key] = new Entry { Pieces = pieces, MaxEdge = maxEdge, Batches = batches.GetRange(first, batches.Count - first).ToArray() };
        MergedGroups++;
    }

    /// <summary>Drops the groups that are no longer there, so their meshes can go.</summary>
    internal void Forget<T>(Dictionary<StaticBatcher.GroupKey, T> current)
    {
        stale.Clear();
        foreach (var key in entries.Keys)
        {
            if (!current.ContainsKey(key))
            {
                stale.Add(key);
            }
        }
        foreach (var key in stale)
        {
            entries.Remove(key);
        }
    }

    private static Piece PieceOf((RenderObject Obj, int SubMesh) part) =>
        new(part.Obj, part.SubMesh, part.Obj.Mesh, part.Obj.Mesh.Version, part.Obj.World);
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// Draws a thing made of many small parts that move only all together (a weapon of boxes and tubes) as
/// one mesh with a triangle list per material, instead of a draw for every part. The parts stay, their
/// renderers switched off, so what the thing is made of can still be looked up by name.
/// </summary>
public static class RigidPartsMerge
{
    /// <summary>
    /// Merges the enabled renderers under <paramref name="root"/> into one renderer on a new child named
    /// <paramref name="name"/>, placed at the root; returns it, or null when there were fewer than two parts.
    /// Call once the parts are built and before anything moves one of them on its own.
    /// </summary>
    public static MeshRenderer? Merge(SceneObject root, string name)
    {
        var parts = new List<MeshRenderer>();
        // The root may be built switched off (a weapon waiting to be owned); its parts count all the same.
        root.GetComponentsInChildren(parts, includeInactive: true);
        parts.RemoveAll(p => !p.Enabled || p.Mesh is null || !ShownWithRoot(p.Transform, root.Transform));
        if (parts.Count < 2)
        {
            return null;
        }

        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var materials = new List<Material?>();
        var lists = new List<List<int>>();
        foreach (var part in parts)
        {
            var toRoot = ToRoot(part.Transform, root.Transform);
            var normalMatrix = Matrix4x4.Invert(toRoot, out var inverse) ? Matrix4x4.Transpose(inverse) : toRoot;
            var mesh = part.Mesh!;
            int offset = positions.Count;
            for (int v = 0; v < mesh.VertexCount; v++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[v], toRoot));
                var n = Vector3.TransformNormal(mesh.Normals[v], normalMatrix);
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : n);
                uvs.Add(mesh.UVs[v]);
            }
            for (int s = 0; s < mesh.SubMeshCount; s++)
            {
                var material = s < part.MaterialCount ? part.GetMaterial(s) : part.Material;
                int slot = materials.IndexOf(material);
                if (slot < 0)
                {
                    slot = materials.Count;
                    materials.Add(material);
                    lists.Add(new List<int>());
                }
                foreach (int i in mesh.GetIndices(s))
                {
                    lists[slot].Add(offset + i);
                }
            }
            part.Enabled = false;
        }

        var merged = new SceneObject(name, root.Transform);
        var renderer = merged.AddComponent<MeshRenderer>();
        renderer.Mesh = new Mesh(name, positions.ToArray(), normals.ToArray(), uvs.ToArray(), lists.Select(l => l.ToArray()).ToArray());
        renderer.SetMaterials(materials.ToArray());
        return renderer;
    }

    private static bool ShownWithRoot(Transform part, Transform root)
    {
        for (var t = part; t is not null && t != root; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return false;
            }
        }
        return true;
    }

    // The part's transform into the root's space, through every object between them.
    private static Matrix4x4 ToRoot(Transform part, Transform root)
    {
        var m = Matrix4x4.Identity;
        for (var t = part; t is not null && t != root; t = t.Parent)
        {
            m *= Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        }
        return m;
    }
}

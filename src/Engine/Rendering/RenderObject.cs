using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// One drawable thing as the renderer sees it: a mesh, one material per triangle list, and where it is.
/// Static objects are merged with others of the same material, so moving one after the merge has no effect.
/// </summary>
public sealed class RenderObject
{
    private Material?[] materials;
    private bool visible = true;

    public RenderObject(Mesh mesh, params Material?[] materials)
    {
        Mesh = mesh;
        this.materials = materials;
    }

    public Mesh Mesh { get; private set; }
    public Matrix4x4 World { get; set; } = Matrix4x4.Identity;
    public bool IsStatic { get; set; }
    public int Layer { get; set; }
    internal RenderWorld? Owner { get; set; }

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible != value)
            {
                visible = value;
                MarkStaticChanged();
            }
        }
    }

    public int MaterialCount => materials.Length;

    /// <summary>The material of a triangle list; lists past the last slot reuse the last material.</summary>
    public Material? GetMaterialForSubMesh(int subMesh) =>
        materials.Length == 0 ? null : materials[Math.Min(subMesh, materials.Length - 1)];

    public Material? GetMaterial(int slot) => materials[slot];

    public void SetMaterial(int slot, Material? material)
    {
        if (!ReferenceEquals(materials[slot], material))
        {
            materials[slot] = material;
            MarkStaticChanged();
        }
    }

    public void SetMaterials(Material?[] value)
    {
        materials = value;
        MarkStaticChanged();
    }

    public void SetMesh(Mesh mesh)
    {
        Mesh = mesh;
        MarkStaticChanged();
    }

    private void MarkStaticChanged()
    {
        if (IsStatic)
        {
            Owner?.MarkStaticDirty();
        }
    }
}

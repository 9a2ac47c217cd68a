using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// Draws a mesh at its object's place with one material per triangle list. <see cref="IsStatic"/> objects
/// (walls, floors, furniture) are merged per material when the scene is first drawn; they must not move.
/// </summary>
public sealed class MeshRenderer : Component, IRenderSync
{
    private RenderObject? renderObject;
    private Mesh? mesh;
    private Material?[] materials = Array.Empty<Material?>();
    private bool isStatic;
    private RenderWorld? world;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Refresh();
        }
    }

    /// <summary>Set before the object wakes; a static object keeps the transform it had then.</summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            isStatic = value;
            Refresh();
        }
    }

    public int MaterialCount => materials.Length;

    /// <summary>The first slot's material.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SetMaterials(value);
    }

    public Material? GetMaterial(int slot) => materials[slot];

    /// <summary>Replaces one slot (the world switch swaps slots like this); static geometry is merged again.</summary>
    public void SetMaterial(int slot, Material? material)
    {
        if (slot >= materials.Length)
        {
            Array.Resize(ref materials, slot + 1);
        }
        materials[slot] = material;
        if (renderObject is not null && slot < renderObject.MaterialCount)
        {
            renderObject.SetMaterial(slot, material);
        }
        else
        {
            Refresh();
        }
    }

    public void SetMaterials(params Material?[] value)
    {
        materials = (Material?[])value.Clone();
        Refresh();
    }

    /// <summary>The object the renderer draws, once the component is enabled with a mesh.</summary>
    public RenderObject? RenderObject => renderObject;

    void IRenderSync.SyncToRenderer()
    {
        if (renderObject is not null && !renderObject.IsStatic)
        {
            renderObject.World = Transform.LocalToWorldMatrix;
            renderObject.Layer = SceneObject.Layer;
        }
    }

    protected override void OnEnable()
    {
        world = RenderComponent.World;
        world.AddSync(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        world?.RemoveSync(this);
        Detach();
        world = null;
    }

    private void Refresh()
    {
        if (world is null)
        {
            return;
        }
        Detach();
        if (mesh is null)
        {
            return;
        }
        renderObject = new RenderObject(mesh, (Material?[])materials.Clone())
        {
            IsStatic = isStatic,
            World = Transform.LocalToWorldMatrix,
            Layer = SceneObject.Layer,
        };
        world.Add(renderObject);
    }

    private void Detach()
    {
        if (renderObject is not null)
        {
            world?.Remove(renderObject);
            renderObject = null;
        }
    }
}

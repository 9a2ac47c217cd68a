/*
 * At start, one material slot of the renderer is filled according to the current world; a caller
 * may also pass a world directly.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>Swaps one material of the renderer on the same object for the current world's.</summary>
public sealed class WorldChangeMaterial : Component
{
    public int materialIndex;
    public Material? realMaterial;
    public Material? dreamMaterial;

    private MeshRenderer? meshRenderer;

    public void UpdateMaterials(WorldType world)
    {
        meshRenderer ??= SceneObject.GetComponent<MeshRenderer>();
        // Valid slots run from 0 to MaterialCount - 1: with two materials, index 2 changes
        // nothing.
        if (meshRenderer is not null && materialIndex >= 0 && materialIndex < meshRenderer.MaterialCount)
        {
            meshRenderer.SetMaterial(materialIndex, world == WorldType.Dream ? dreamMaterial : realMaterial);
        }
    }

    protected override void Start() => UpdateMaterials(WorldCameraSettings.CurrentWorld());
}

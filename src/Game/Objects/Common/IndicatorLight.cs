/*
 * All three looks go through Show, which remembers the material last applied and touches the
 * renderer only when a different one is asked for; the renderer is looked up on first need and
 * then kept.
 */
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>A lamp with three looks (lit green, lit red, dark), swapped in one material slot of its renderer.</summary>
public sealed class IndicatorLight : Component
{
    public int materialIndex;
    public Material? successMaterial;
    public Material? errorMaterial;
    public Material? turnOffMaterial;

    private Material? currentMaterial;
    private MeshRenderer? meshRenderer;

    public Material? CurrentMaterial => currentMaterial;

    private MeshRenderer? Renderer => meshRenderer ??= SceneObject.GetComponent<MeshRenderer>();

    public void SuccessLight() => Show(successMaterial);

    public void ErrorLight() => Show(errorMaterial);

    public void TurnOff() => Show(turnOffMaterial);

    private void Show(Material? material)
    {
        // A look with no material assigned leaves the lamp as it was. Nothing is remembered at
        // first, so the first real material does get through.
        if (material is null || ReferenceEquals(material, currentMaterial))
        {
            return;
        }

        currentMaterial = material;
        Renderer?.SetMaterial(materialIndex, material);
    }
}

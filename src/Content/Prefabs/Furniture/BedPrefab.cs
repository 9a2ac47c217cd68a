/*
 * Assembles a bed from five boxes stacked upward from the root, plus one collider on the root;
 * only the width varies.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A bed standing on its root, headboard towards +Z, foot towards -Z.</summary>
public sealed class BedPrefab : Prefab
{
    private readonly float width;

    public BedPrefab(float width = 1f)
    {
        this.width = width;
    }

    public override string Name => "Bed";

    public override void Build(SceneObject root)
    {
        const float length = 2f;
        FurnitureLook.Part(root, "Bed frame", new Vector3(0, 0.17f, 0), new Vector3(width, 0.34f, length), FurnitureLook.Wood);
        FurnitureLook.Part(root, "Mattress", new Vector3(0, 0.42f, 0), new Vector3(width - 0.06f, 0.16f, length - 0.06f), FurnitureLook.Linen);
        // The blanket spans 0.49 to 0.53 m, sinking 1 cm into the mattress top at 0.50, and ends
        // at z = 0.5, just short of the pillow, which starts at 0.525.
        FurnitureLook.Part(root, "Blanket", new Vector3(0, 0.51f, -0.2f), new Vector3(width - 0.02f, 0.04f, length * 0.7f), FurnitureLook.Blanket);
        FurnitureLook.Part(root, "Pillow", new Vector3(0, 0.54f, length / 2 - 0.3f), new Vector3(width * 0.7f, 0.1f, 0.35f), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Headboard", new Vector3(0, 0.5f, length / 2 - 0.03f), new Vector3(width, 1f, 0.06f), FurnitureLook.DarkWood);
        // Reaches only 0.6 m up, so the headboard's upper 0.4 m does not collide.
        FurnitureLook.Solid(root, new Vector3(0, 0.3f, 0), new Vector3(width, 0.6f, length));
    }
}

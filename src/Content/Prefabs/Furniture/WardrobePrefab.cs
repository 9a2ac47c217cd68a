/*
 * Assembles a wardrobe of fixed size from a body and two door panels that are only for show, with
 * a collider matching the body.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A tall two-door wardrobe; its back stands against a wall at +Z, its doors face -Z.</summary>
public sealed class WardrobePrefab : Prefab
{
    public override string Name => "Wardrobe";

    public override void Build(SceneObject root)
    {
        var size = new Vector3(1.2f, 2f, 0.6f);
        FurnitureLook.Part(root, "Wardrobe body", new Vector3(0, size.Y / 2, 0), size, FurnitureLook.DarkWood);
        // The body's front is at z = -0.3, so a 2 cm panel centred at -0.31 rests on it and stays
        // visible.
        FurnitureLook.Part(root, "Wardrobe left door", new Vector3(-0.3f, 1.02f, -0.31f), new Vector3(0.57f, 1.8f, 0.02f), FurnitureLook.Wood);
        FurnitureLook.Part(root, "Wardrobe right door", new Vector3(0.3f, 1.02f, -0.31f), new Vector3(0.57f, 1.8f, 0.02f), FurnitureLook.Wood);
        FurnitureLook.Solid(root, new Vector3(0, size.Y / 2, 0), size);
    }
}

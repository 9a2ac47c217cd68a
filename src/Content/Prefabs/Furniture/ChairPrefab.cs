/*
 * Assembles a fixed-size chair from six boxes, with a single collider on the root for the whole
 * outline.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A wooden chair; the sitter faces -Z, the back is at +Z.</summary>
public sealed class ChairPrefab : Prefab
{
    public override string Name => "Chair";

    public override void Build(SceneObject root)
    {
        FurnitureLook.Part(root, "Chair seat", new Vector3(0, 0.45f, 0), new Vector3(0.44f, 0.04f, 0.44f), FurnitureLook.Wood);
        foreach (var (x, z) in new[] { (-0.19f, -0.19f), (0.19f, -0.19f), (-0.19f, 0.19f), (0.19f, 0.19f) })
        {
            // Centred at 0.215 and 0.43 tall, each leg runs from the floor to the seat's underside
            // (0.45 - 0.02 = 0.43), so these numbers must change together.
            FurnitureLook.Part(root, "Chair leg", new Vector3(x, 0.215f, z), new Vector3(0.04f, 0.43f, 0.04f), FurnitureLook.DarkWood);
        }

        FurnitureLook.Part(root, "Chair back", new Vector3(0, 0.72f, 0.2f), new Vector3(0.44f, 0.5f, 0.04f), FurnitureLook.Wood);
        FurnitureLook.Solid(root, new Vector3(0, 0.45f, 0), new Vector3(0.44f, 0.9f, 0.44f));
    }
}

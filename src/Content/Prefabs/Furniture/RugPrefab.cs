using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A thin rug on the floor; too flat to stop a foot, so it has no collider.</summary>
public sealed class RugPrefab : Prefab
{
    private readonly Vector2 size;

    public RugPrefab(Vector2 size)
    {
        this.size = size;
    }

    public override string Name => "Rug";

    public override void Build(SceneObject root) =>
        FurnitureLook.Part(root, "Rug", new Vector3(0, 0.006f, 0), new Vector3(size.X, 0.012f, size.Y), FurnitureLook.Rug);
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A flat floor slab; its scale is its size in metres. A unit box collider scaled with it makes it solid.</summary>
public sealed class FloorPrefab : Prefab
{
    public const float Thickness = 0.2f;

    private readonly Vector2 size;
    private readonly Material? material;

    public FloorPrefab(Vector2 size, Material? material = null)
    {
        this.size = size;
        this.material = material;
    }

    public override string Name => "Floor";

    public override void Build(SceneObject root)
    {
        root.Tag = "GROUND";
        root.Transform.LocalScale = new Vector3(size.X, Thickness, size.Y);
        root.AddComponent<BoxCollider>();
        PlaceholderLook.Box(root, material ?? PlaceholderLook.Floor);
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A straight wall; its scale is length, height and thickness. A unit box collider scaled with it makes it solid.</summary>
public sealed class WallPrefab : Prefab
{
    public const float Thickness = 0.2f;

    private readonly float length;
    private readonly float height;
    private readonly Material? material;

    public WallPrefab(float length, float height, Material? material = null)
    {
        this.length = length;
        this.height = height;
        this.material = material;
    }

    public override string Name => "Wall";

    public override void Build(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(length, height, Thickness);
        root.AddComponent<BoxCollider>();
        PlaceholderLook.Box(root, material ?? PlaceholderLook.Wall);
    }
}

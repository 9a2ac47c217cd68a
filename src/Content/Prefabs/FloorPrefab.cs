using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A flat floor slab; its scale is its size in metres. The mesh comes with the renderer, here.</summary>
public sealed class FloorPrefab : Prefab
{
    public const float Thickness = 0.2f;

    private readonly Vector2 size;

    public FloorPrefab(Vector2 size)
    {
        this.size = size;
    }

    public override string Name => "Floor";

    public override void Build(SceneObject root)
    {
        root.Tag = "GROUND";
        root.Transform.LocalScale = new Vector3(size.X, Thickness, size.Y);
    }
}

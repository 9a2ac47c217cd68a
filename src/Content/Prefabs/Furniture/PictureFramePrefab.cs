using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>A framed picture hung flat on a wall; its back is at the root, the picture faces -Z.</summary>
public sealed class PictureFramePrefab : Prefab
{
    private readonly Vector2 size;

    public PictureFramePrefab(Vector2 size)
    {
        this.size = size;
    }

    public override string Name => "Picture";

    public override void Build(SceneObject root)
    {
        FurnitureLook.Part(root, "Picture frame", new Vector3(0, 0, -0.015f), new Vector3(size.X, size.Y, 0.03f), FurnitureLook.Frame);
        FurnitureLook.Part(root, "Picture canvas", new Vector3(0, 0, -0.032f), new Vector3(size.X - 0.08f, size.Y - 0.08f, 0.005f), FurnitureLook.Picture);
    }
}

using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>
/// A window set into a wall, centred on its root, facing -Z: frame, cross bars and glass with the night
/// behind it. The glow is a material, not a light, so a window costs nothing in the light budget.
/// </summary>
public sealed class WindowPrefab : Prefab
{
    private readonly Vector2 size;

    public WindowPrefab(Vector2 size)
    {
        this.size = size;
    }

    public override string Name => "Window";

    public override void Build(SceneObject root)
    {
        const float depth = WallPrefab.Thickness + 0.04f;
        FurnitureLook.Part(root, "Window glass", Vector3.Zero, new Vector3(size.X, size.Y, depth - 0.02f), FurnitureLook.NightGlass);
        FurnitureLook.Part(root, "Window top", new Vector3(0, size.Y / 2, 0), new Vector3(size.X + 0.1f, 0.06f, depth), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Window sill", new Vector3(0, -size.Y / 2, -0.06f), new Vector3(size.X + 0.16f, 0.05f, depth + 0.1f), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Window left", new Vector3(-size.X / 2, 0, 0), new Vector3(0.06f, size.Y, depth), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Window right", new Vector3(size.X / 2, 0, 0), new Vector3(0.06f, size.Y, depth), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Window bar", Vector3.Zero, new Vector3(0.04f, size.Y, depth + 0.01f), FurnitureLook.Linen);
        FurnitureLook.Part(root, "Window rail", Vector3.Zero, new Vector3(size.X, 0.04f, depth + 0.01f), FurnitureLook.Linen);
    }
}

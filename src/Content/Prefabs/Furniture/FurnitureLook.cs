using Vennarok.Skelvane.Content.Prefabs;
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Furniture;

/// <summary>
/// The family house's furniture is built from scaled unit boxes in a handful of shared materials, so
/// the static batcher merges a whole room into a few draws. Kept per thread because each engine runs on its own.
/// </summary>
public static class FurnitureLook
{
    public static Material Wood => Get("Furniture Wood", new Color(0.42f, 0.28f, 0.17f));

    public static Material DarkWood => Get("Furniture Dark Wood", new Color(0.24f, 0.15f, 0.09f));

    public static Material Linen => Get("Furniture Linen", new Color(0.72f, 0.7f, 0.64f));

    public static Material Blanket => Get("Furniture Blanket", new Color(0.36f, 0.16f, 0.14f));

    public static Material Rug => Get("Furniture Rug", new Color(0.45f, 0.12f, 0.1f));

    public static Material Frame => Get("Furniture Frame", new Color(0.55f, 0.42f, 0.2f));

    public static Material Picture => Get("Furniture Picture", new Color(0.3f, 0.36f, 0.4f));

    public static Material Book => Get("Furniture Book", new Color(0.2f, 0.26f, 0.36f));

    public static Material Wallpaper => Get("House Wallpaper", new Color(0.5f, 0.44f, 0.36f));

    public static Material DreamWallpaper => Get("House Wallpaper Dream", new Color(0.3f, 0.1f, 0.09f));

    public static Material Boards => Get("House Floorboards", new Color(0.3f, 0.21f, 0.14f));

    public static Material Ceiling => Get("House Ceiling", new Color(0.58f, 0.56f, 0.52f));

    public static Material Metal => Get("House Metal", new Color(0.35f, 0.36f, 0.38f));

    /// <summary>Glass with the night behind it: it glows faintly blue, no light of its own.</summary>
    public static Material NightGlass
    {
        get
        {
            var glass = Get("House Night Glass", new Color(0.08f, 0.1f, 0.16f));
            glass.Emission = new Color(0.1f, 0.14f, 0.26f);
            return glass;
        }
    }

    public static Material Get(string name, Color color) => SharedMaterials.Get(name, color);

    /// <summary>A static box child of <paramref name="parent"/>: centre and size in the parent's space.</summary>
    public static SceneObject Part(SceneObject parent, string name, Vector3 centre, Vector3 size, Material material, bool solid = false)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalScale = size;
        PlaceholderLook.Box(part, material);
        if (solid)
        {
            part.AddComponent<BoxCollider>();
        }

        return part;
    }

    /// <summary>One collider for a whole piece, so the player bumps into its outline rather than between its legs.</summary>
    public static void Solid(SceneObject root, Vector3 centre, Vector3 size)
    {
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = centre;
    }
}

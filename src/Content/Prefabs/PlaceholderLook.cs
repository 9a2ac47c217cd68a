using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The plain look every location shares until its own is made: one unit box scaled to each part, and a
/// few flat materials. Kept per thread because each engine runs on its own.
/// </summary>
public static class PlaceholderLook
{
    [ThreadStatic]
    private static Mesh? unitBox;

    [ThreadStatic]
    private static Material? floor;

    [ThreadStatic]
    private static Material? wall;

    [ThreadStatic]
    private static Material? door;

    public static Material Floor => floor ??= new Material("Placeholder Floor", new Color(0.32f, 0.3f, 0.28f));

    public static Material Wall => wall ??= new Material("Placeholder Wall", new Color(0.55f, 0.52f, 0.48f));

    public static Material Door => door ??= new Material("Placeholder Door", new Color(0.36f, 0.24f, 0.16f));

    /// <summary>Draws <paramref name="target"/> as a box of its own scale.</summary>
    public static void Box(SceneObject target, Material material)
    {
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.Mesh = unitBox ??= Primitives.Box(Vector3.One, "Placeholder Box");
        renderer.Material = material;
        renderer.IsStatic = true;
    }

    public static void Lamp(SceneObject target)
    {
        var light = target.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.86f, 0.66f);
        light.Intensity = 1.2f;
        light.Range = 9f;
        // A placed lamp is what lights its space, so the quality tier keeps it.
        target.AddComponent<RealtimeLight>().alwaysLightActive = true;
    }
}

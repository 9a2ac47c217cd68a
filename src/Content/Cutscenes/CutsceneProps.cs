using Vennarok.Skelvane.Content.Prefabs;
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>
/// The things the first chapter's cutscenes move about: red balloons on strings and the sister asleep
/// in her bed. They are only looks; the balloons the player touches belong to the scenes. Kept per
/// thread because each engine runs on its own.
/// </summary>
public static class CutsceneProps
{
    [ThreadStatic]
    private static Mesh? sphere;

    [ThreadStatic]
    private static Mesh? box;

    public static Material BalloonRed => Look("Cutscene Balloon Red", new Color(0.78f, 0.04f, 0.05f), new Color(0.12f, 0.0f, 0.0f));

    /// <summary>
    /// A switched-off balloon at <paramref name="position"/> under <paramref name="parent"/>: its
    /// object's position is the middle of the balloon, the string hangs below.
    /// </summary>
    public static SceneObject Balloon(SceneBuilder builder, string name, Vector3 position, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var balloon = builder.Create(name, position, parent);
        Part(balloon, "Balloon", Sphere, Vector3.Zero, new Vector3(0.42f, 0.5f, 0.42f), BalloonRed);
        Part(balloon, "Balloon Knot", Sphere, new Vector3(0, -0.26f, 0), new Vector3(0.05f, 0.05f, 0.05f), BalloonRed);
        Part(balloon, "Balloon String", Box, new Vector3(0, -0.68f, 0), new Vector3(0.008f, 0.8f, 0.008f), Look("Cutscene Balloon String", new Color(0.85f, 0.85f, 0.8f)));
        balloon.SetActive(false);
        return balloon;
    }

    /// <summary>
    /// The sister lying asleep on her back, head on the pillow: the object sits where the bed stands
    /// and turns with it (headboard towards its +Z), like the bed prefab.
    /// </summary>
    public static SceneObject SleepingSister(SceneBuilder builder, string name, Vector3 bedPosition, Quaternion bedRotation, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var sister = builder.Create(name, bedPosition, bedRotation, parent);
        Part(sister, "Sister Head", Sphere, new Vector3(0, 0.7f, 0.7f), new Vector3(0.2f, 0.2f, 0.22f), Look("Cutscene Sister Skin", new Color(0.86f, 0.7f, 0.6f)));
        Part(sister, "Sister Hair", Sphere, new Vector3(0, 0.68f, 0.78f), new Vector3(0.26f, 0.14f, 0.24f), Look("Cutscene Sister Hair", new Color(0.3f, 0.18f, 0.08f)));
        Part(sister, "Sister Under Blanket", Sphere, new Vector3(0, 0.55f, 0.05f), new Vector3(0.42f, 0.12f, 0.95f), Look("Cutscene Sister Blanket", new Color(0.4f, 0.17f, 0.15f)));
        return sister;
    }

    private static void Part(SceneObject parent, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    private static Mesh Sphere => sphere ??= Primitives.Sphere(0.5f, 10, 14, "Cutscene Sphere");

    private static Mesh Box => box ??= Primitives.Box(Vector3.One, "Cutscene Box");

    private static Material Look(string name, Color color, Color? emission = null) => SharedMaterials.Get(name, color, emission);
}

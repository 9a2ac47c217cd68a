using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// What the monsters are made of: a few unit shapes scaled per part, and flesh in mid-dark, cold or
/// sickly tones, never red, so a body stands out against the red Dream and still shows its shape in a
/// torch beam; eyes and mouths glow a little so the first thing seen in the dark is the face. Kept per
/// thread because each engine runs on its own.
/// </summary>
public static class EnemyLook
{
    [ThreadStatic]
    private static Mesh? sphere;

    [ThreadStatic]
    private static Mesh? limb;

    [ThreadStatic]
    private static Mesh? box;

    [ThreadStatic]
    private static Mesh? cylinder;

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Sphere => sphere ??= Primitives.Sphere(0.5f, 10, 14, "Enemy Sphere");

    /// <summary>An upright capsule 1 high and 0.4 across, for limbs.</summary>
    public static Mesh Limb => limb ??= Primitives.Capsule(0.2f, 1f, 10, "Enemy Limb");

    public static Mesh Box => box ??= Primitives.Box(Vector3.One, "Enemy Box");

    /// <summary>A cylinder of diameter and height 1.</summary>
    public static Mesh Cylinder => cylinder ??= Primitives.Cylinder(0.5f, 1f, 12, "Enemy Cylinder");

    public static Material Flesh(string kind, Color color) => SharedMaterials.Get("Enemy " + kind + " Flesh", color);

    public static Material Dark(string kind, Color color) => SharedMaterials.Get("Enemy " + kind + " Dark", color);

    /// <summary>A further tone of a kind's skin, named by <paramref name="part"/>.</summary>
    public static Material Tone(string kind, string part, Color color) => SharedMaterials.Get("Enemy " + kind + " " + part, color);

    /// <summary>Teeth, claws and bone: pale, so a jaw reads even as a silhouette.</summary>
    public static Material Bone => SharedMaterials.Get("Enemy Bone", new Color(0.78f, 0.74f, 0.62f));

    /// <summary>The wet inside of a mouth; it glows faintly.</summary>
    public static Material Maw => SharedMaterials.Get("Enemy Maw", new Color(0.32f, 0.05f, 0.06f), new Color(0.12f, 0.01f, 0.02f));

    public static Material Eyes(string kind, Color glow) => SharedMaterials.Get("Enemy " + kind + " Eyes", glow, glow * 0.85f);

    /// <summary>An empty pivot: the joint a clip turns, at <paramref name="position"/> in its parent.</summary>
    public static SceneObject Joint(SceneObject parent, string name, Vector3 position)
    {
        var joint = new SceneObject(name, parent.Transform);
        joint.Transform.LocalPosition = position;
        return joint;
    }

    /// <summary>A moving piece of flesh of <paramref name="size"/> centred at <paramref name="centre"/> of its joint.</summary>
    public static SceneObject Part(SceneObject joint, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material, Quaternion? rotation = null)
    {
        var part = new SceneObject(name, joint.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    public static SceneObject Blob(SceneObject joint, string name, Vector3 centre, Vector3 size, Material material) =>
        Part(joint, name, Sphere, centre, size, material);

    /// <summary>A limb of <paramref name="thickness"/> from <paramref name="from"/> to <paramref name="to"/> in its joint's space.</summary>
    public static SceneObject Segment(SceneObject joint, string name, Vector3 from, Vector3 to, float thickness, Material material)
    {
        var along = to - from;
        float length = along.Length();
        var direction = along / length;
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f);
        var rotation = axis.LengthSquared() < 1e-8f
            ? (dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
        return Part(joint, name, Limb, (from + to) * 0.5f, new Vector3(thickness / 0.4f, length, thickness / 0.4f), material, rotation);
    }

    /// <summary>A claw or tooth in bone, from <paramref name="from"/> to its tip at <paramref name="to"/>.</summary>
    public static SceneObject Spike(SceneObject joint, string name, Vector3 from, Vector3 to, float thickness) =>
        Segment(joint, name, from, to, thickness, Bone);
}

using Vennarok.Skelvane.Content.Prefabs;
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs.Weapons;

/// <summary>
/// Weapons are built from a unit box, a unit cylinder and a unit sphere scaled to each part, in a
/// few shared materials. Kept per thread because each engine runs on its own.
/// </summary>
public static class WeaponLook
{
    [ThreadStatic]
    private static Mesh? box;

    [ThreadStatic]
    private static Mesh? cylinder;

    [ThreadStatic]
    private static Mesh? sphere;

    public static Material Gunmetal => Get("Weapon Gunmetal", new Color(0.13f, 0.13f, 0.14f));

    public static Material Steel => Get("Weapon Steel", new Color(0.42f, 0.43f, 0.45f));

    public static Material Walnut => Get("Weapon Walnut", new Color(0.33f, 0.18f, 0.09f));

    public static Material Ash => Get("Weapon Ash Wood", new Color(0.7f, 0.56f, 0.36f));

    public static Material Tape => Get("Weapon Grip Tape", new Color(0.08f, 0.08f, 0.08f));

    public static Material Polymer => Get("Weapon Polymer", new Color(0.2f, 0.2f, 0.18f));

    public static Material Olive => Get("Weapon Olive", new Color(0.26f, 0.29f, 0.18f));

    /// <summary>The muzzle flash: it glows on its own, the light beside it does the rest.</summary>
    public static Material Flash
    {
        get
        {
            var flash = Get("Weapon Muzzle Flash", new Color(1f, 0.8f, 0.4f));
            flash.Emission = new Color(1f, 0.7f, 0.3f);
            flash.Unlit = true;
            return flash;
        }
    }

    public static Material Get(string name, Color color) => SharedMaterials.Get(name, color);

    /// <summary>A box part: centre and size in the parent's space.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 centre, Vector3 size, Material material, float pitchDegrees = 0f) =>
        Part(parent, name, box ??= Primitives.Box(Vector3.One, "Weapon Box"), centre, size, material, Tilt(pitchDegrees));

    /// <summary>A round part lying along the weapon (the -Z axis): barrels, the cylinder, a suppressor.</summary>
    public static SceneObject Tube(SceneObject parent, string name, Vector3 centre, float diameter, float length, Material material) =>
        Part(parent, name, cylinder ??= Primitives.Cylinder(0.5f, 1f, 14, "Weapon Cylinder"), centre, new Vector3(diameter, length, diameter), material,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));

    /// <summary>An upright round part, tilted forward by <paramref name="pitchDegrees"/>.</summary>
    public static SceneObject Post(SceneObject parent, string name, Vector3 centre, float diameter, float length, Material material, float pitchDegrees = 0f) =>
        Part(parent, name, cylinder ??= Primitives.Cylinder(0.5f, 1f, 14, "Weapon Cylinder"), centre, new Vector3(diameter, length, diameter), material, Tilt(pitchDegrees));

    public static SceneObject Ball(SceneObject parent, string name, Vector3 centre, float diameter, Material material) =>
        Part(parent, name, sphere ??= Primitives.Sphere(0.5f, 8, 12, "Weapon Sphere"), centre, new Vector3(diameter), material, Quaternion.Identity);

    private static Quaternion Tilt(float pitchDegrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDegrees * MathF.PI / 180f);

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material, Quaternion rotation)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalRotation = rotation;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }
}

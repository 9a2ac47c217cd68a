using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Content.Kit.Building;

/// <summary>
/// The pieces every kit part is cut from. A slab is a box of its true size whose picture repeats per metre
/// (so a long wall is not one stretched brick) and that turns to its Dream picture in the Dream world.
/// Meshes are shared per size and thread, so the static batcher merges a street into a few draws.
/// </summary>
public static class KitLook
{
    [ThreadStatic]
    private static Dictionary<Vector3, Mesh>? boxes;

    [ThreadStatic]
    private static Dictionary<(float, float), Mesh>? posts;

    /// <summary>A box of <paramref name="size"/> in <paramref name="surface"/>, centred at <paramref name="centre"/> in the parent's space.</summary>
    /// <param name="solid">The player cannot walk through it.</param>
    public static SceneObject Slab(SceneObject parent, string name, Vector3 centre, Vector3 size, Surface surface, bool solid = true, float turnDegrees = 0f)
    {
        var slab = Shape(parent, name, centre, Box(size), KitMaterials.Real(surface), turnDegrees);
        var swap = slab.AddComponent<WorldChangeMaterial>();
        swap.realMaterial = KitMaterials.Real(surface);
        swap.dreamMaterial = KitMaterials.Dream(surface);
        if (solid)
        {
            slab.AddComponent<BoxCollider>().Size = size;
        }

        return slab;
    }

    /// <summary>A box in one plain material the same in both worlds (glass, paint, a glowing lamp).</summary>
    public static SceneObject Block(SceneObject parent, string name, Vector3 centre, Vector3 size, Material material, bool solid = false, float turnDegrees = 0f)
    {
        var block = Shape(parent, name, centre, Box(size), material, turnDegrees);
        if (solid)
        {
            block.AddComponent<BoxCollider>().Size = size;
        }

        return block;
    }

    /// <summary>An upright round post (a trunk, a lamp pole, a barrel) standing on <paramref name="foot"/>.</summary>
    public static SceneObject Post(SceneObject parent, string name, Vector3 foot, float radius, float height, Material material, bool solid = true)
    {
        posts ??= [];
        if (!posts.TryGetValue((radius, height), out var mesh))
        {
            posts[(radius, height)] = mesh = Primitives.Cylinder(radius, height, 10, "Kit post");
        }

        var post = Shape(parent, name, foot + new Vector3(0, height / 2, 0), mesh, material, 0f);
        if (solid)
        {
            // A square collider the width of the post: the player slides round it just the same.
            post.AddComponent<BoxCollider>().Size = new Vector3(radius * 2, height, radius * 2);
        }

        return post;
    }

    /// <summary>A flat colour of the kit, shared by name with every other part asking for it.</summary>
    public static Material Paint(string name, Color color, Color? glow = null)
    {
        var material = FurnitureLook.Get("Kit " + name, color);
        if (glow is { } emission)
        {
            material.Emission = emission;
        }

        return material;
    }

    public static Mesh Box(Vector3 size)
    {
        boxes ??= [];
        var key = new Vector3(MathF.Round(size.X, 3), MathF.Round(size.Y, 3), MathF.Round(size.Z, 3));
        if (!boxes.TryGetValue(key, out var mesh))
        {
            boxes[key] = mesh = Primitives.Box(key, "Kit box");
        }

        return mesh;
    }

    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    private static SceneObject Shape(SceneObject parent, string name, Vector3 centre, Mesh mesh, Material material, float turnDegrees)
    {
        var shape = new SceneObject(name, parent.Transform);
        shape.Transform.LocalPosition = centre;
        if (turnDegrees != 0f)
        {
            shape.Transform.LocalRotation = Turn(turnDegrees);
        }

        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.IsStatic = true;
        return shape;
    }
}

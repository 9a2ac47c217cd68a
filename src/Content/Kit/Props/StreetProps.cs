using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Kit.Props;

/// <summary>
/// What stands about a street, a yard or a cellar: trees, lamp posts, cars, crates, barrels, benches.
/// Each stands on its foot at the given point, turned about Y, and is solid where a player would bump into it.
/// </summary>
public static class StreetProps
{
    private static Material Bark => KitLook.Paint("Bark", new Color(0.16f, 0.12f, 0.09f));

    private static Material Leaves => KitLook.Paint("Leaves", new Color(0.08f, 0.13f, 0.07f));

    private static Material Iron => KitLook.Paint("Painted iron", new Color(0.1f, 0.11f, 0.1f));

    /// <summary>A bare-topped tree: a trunk and a dark crown of three clumps.</summary>
    public static SceneObject Tree(KitSite site, string name, Vector3 foot, float height = 5f)
    {
        var tree = site.Place(name, foot);
        KitLook.Post(tree, name + " trunk", Vector3.Zero, 0.18f, height * 0.6f, Bark);
        var crown = Primitives.Sphere(height * 0.22f, 6, 8, "Kit crown");
        Vector3[] clumps = [new(0, height * 0.7f, 0), new(height * 0.12f, height * 0.58f, height * 0.08f), new(-height * 0.1f, height * 0.62f, -height * 0.1f)];
        foreach (var at in clumps)
        {
            var clump = new SceneObject(name + " crown", tree.Transform);
            clump.Transform.LocalPosition = at;
            var renderer = clump.AddComponent<MeshRenderer>();
            renderer.Mesh = crown;
            renderer.Material = Leaves;
            renderer.IsStatic = true;
        }

        return tree;
    }

    /// <summary>A street lamp: a pole, an arm over the road (along the lamp's -Z), a glowing head and the pool of light under it.</summary>
    public static SceneObject LampPost(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, float height = 4.5f, bool lit = true)
    {
        var lamp = site.Place(name, foot, turnDegrees);
        KitLook.Post(lamp, name + " pole", Vector3.Zero, 0.07f, height, Iron);
        KitLook.Block(lamp, name + " arm", new Vector3(0, height - 0.05f, -0.45f), new Vector3(0.06f, 0.06f, 0.9f), Iron);
        var head = lit ? KitLook.Paint("Lamp head lit", KitLights.Sodium, KitLights.Sodium * 0.9f) : Iron;
        KitLook.Block(lamp, name + " head", new Vector3(0, height - 0.15f, -0.85f), new Vector3(0.3f, 0.12f, 0.45f), head);
        if (lit)
        {
            var bulb = lamp.Transform.TransformPoint(new Vector3(0, height - 0.4f, -0.85f));
            KitLights.Lamp(site, name, bulb, KitLights.Sodium, 1.6f, 11f);
        }

        return lamp;
    }

    /// <summary>A parked car, nose along its -Z: body, cabin, dark windows, wheels. Solid as one block.</summary>
    public static SceneObject Car(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, Color? paint = null)
    {
        var car = site.Place(name, foot, turnDegrees);
        var body = KitLook.Paint("Car paint " + (paint ?? new Color(0.2f, 0.22f, 0.3f)), paint ?? new Color(0.2f, 0.22f, 0.3f));
        var glass = KitLook.Paint("Car glass", new Color(0.03f, 0.04f, 0.06f), new Color(0.01f, 0.015f, 0.03f));
        var tyre = KitLook.Paint("Tyre", new Color(0.04f, 0.04f, 0.04f));
        KitLook.Block(car, name + " body", new Vector3(0, 0.6f, 0), new Vector3(1.75f, 0.65f, 4.2f), body, solid: true);
        KitLook.Block(car, name + " cabin", new Vector3(0, 1.17f, 0.25f), new Vector3(1.55f, 0.5f, 2.1f), glass);
        KitLook.Block(car, name + " roof", new Vector3(0, 1.44f, 0.25f), new Vector3(1.6f, 0.06f, 2f), body);
        foreach (var (x, z) in new[] { (-0.8f, -1.35f), (0.8f, -1.35f), (-0.8f, 1.35f), (0.8f, 1.35f) })
        {
            KitLook.Block(car, name + " wheel", new Vector3(x, 0.32f, z), new Vector3(0.22f, 0.64f, 0.64f), tyre);
        }

        KitLook.Block(car, name + " lamps", new Vector3(0, 0.7f, -2.11f), new Vector3(1.4f, 0.12f, 0.03f), KitLook.Paint("Car lamps", new Color(0.5f, 0.5f, 0.45f)));
        return car;
    }

    /// <summary>A wooden crate of <paramref name="size"/> metres a side.</summary>
    public static SceneObject Crate(KitSite site, string name, Vector3 foot, float size = 0.8f, float turnDegrees = 0f) =>
        KitLook.Slab(site.Root, name, foot + new Vector3(0, size / 2, 0), new Vector3(size, size, size), Surface.Planks, turnDegrees: turnDegrees);

    /// <summary>An oil drum, rusted.</summary>
    public static SceneObject Barrel(KitSite site, string name, Vector3 foot) =>
        KitLook.Post(site.Root, name, foot, 0.3f, 0.9f, KitMaterials.Real(Surface.Rust));

    /// <summary>A park bench facing its +Z: slatted seat and back on iron legs.</summary>
    public static SceneObject Bench(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, float length = 1.8f)
    {
        var bench = site.Place(name, foot, turnDegrees);
        KitLook.Slab(bench, name + " seat", new Vector3(0, 0.45f, 0), new Vector3(length, 0.05f, 0.45f), Surface.Planks, solid: false);
        KitLook.Slab(bench, name + " back", new Vector3(0, 0.75f, -0.22f), new Vector3(length, 0.4f, 0.05f), Surface.Planks, solid: false);
        foreach (var x in new[] { -length / 2 + 0.1f, length / 2 - 0.1f })
        {
            KitLook.Block(bench, name + " leg", new Vector3(x, 0.4f, -0.05f), new Vector3(0.05f, 0.8f, 0.5f), Iron);
        }

        var solid = bench.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        solid.Size = new Vector3(length, 0.9f, 0.5f);
        solid.Center = new Vector3(0, 0.45f, 0);
        return bench;
    }

    /// <summary>A fence from <paramref name="from"/> to <paramref name="to"/> (feet): posts and two rails of wood, or iron pales.</summary>
    public static SceneObject Fence(KitSite site, string name, Vector3 from, Vector3 to, float height = 1.3f, bool iron = false)
    {
        var run = to - from;
        var length = new Vector2(run.X, run.Z).Length();
        var fence = site.Builder.Create(name, from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-run.Z, run.X)), site.Root.Transform);
        var step = iron ? 0.15f : 2f;
        for (var x = 0f; x <= length + 0.01f; x += step)
        {
            if (iron)
            {
                KitLook.Block(fence, name + " pale", new Vector3(x, height / 2, 0), new Vector3(0.025f, height, 0.025f), Iron);
            }
            else
            {
                KitLook.Slab(fence, name + " post", new Vector3(x, height / 2, 0), new Vector3(0.1f, height, 0.1f), Surface.Planks, solid: false);
            }
        }

        foreach (var y in new[] { height * 0.3f, height * 0.8f })
        {
            if (iron)
            {
                KitLook.Block(fence, name + " rail", new Vector3(length / 2, y, 0), new Vector3(length, 0.04f, 0.04f), Iron);
            }
            else
            {
                KitLook.Slab(fence, name + " rail", new Vector3(length / 2, y, 0.06f), new Vector3(length, 0.12f, 0.03f), Surface.Planks, solid: false);
            }
        }

        var solid = fence.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        solid.Size = new Vector3(length, height, 0.12f);
        solid.Center = new Vector3(length / 2, height / 2, 0);
        return fence;
    }
}

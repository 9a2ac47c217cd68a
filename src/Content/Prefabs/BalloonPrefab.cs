using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// A glossy red balloon on a thin string tied at the root (stand the root on the floor or a piece of
/// furniture). Used, it carries the player to the other world or, as a decoy, bursts into red rags
/// that flutter down. Real and decoy balloons are built alike: nothing tells them apart but using one.
/// Children: "<c>name</c> balloon" (what bursts) and "<c>name</c> burst" (the rags, hidden until then).
/// </summary>
public sealed class BalloonPrefab : Prefab
{
    public const float StringLength = 1.3f;
    public const float Radius = 0.2f;

    private readonly string name;
    private readonly BalloonType type;
    private readonly SceneType worldLevel;
    private readonly float delayBeforeBurst;
    private readonly bool burstOnAwake;

    public BalloonPrefab(string name, BalloonType type = BalloonType.ChangeWorld, SceneType worldLevel = default, float delayBeforeBurst = 0.15f, bool burstOnAwake = false)
    {
        this.name = name;
        this.type = type;
        this.worldLevel = worldLevel;
        this.delayBeforeBurst = delayBeforeBurst;
        this.burstOnAwake = burstOnAwake;
    }

    public override string Name => name;

    /// <summary>Height of the balloon's middle above its root, about where a standing player looks.</summary>
    public static float CentreHeight => StringLength + Radius;

    public static string MeshName(string balloonName) => balloonName + " balloon";

    public static string BurstName(string balloonName) => balloonName + " burst";

    public override void Build(SceneObject root)
    {
        var rubber = Rubber();
        var mesh = new SceneObject(MeshName(name), root.Transform);
        mesh.Transform.LocalPosition = new Vector3(0, CentreHeight, 0);
        mesh.AddComponent<BalloonBob>();
        var skin = Shape(mesh, name + " skin", Primitives.Sphere(Radius, 16, 24, "Balloon skin"), rubber);
        skin.Transform.LocalScale = new Vector3(0.92f, 1.12f, 0.92f);
        // The shine is what sells the rubber: a small bright patch high on each face, so one catches the eye
        // from wherever the balloon is seen.
        var shineMesh = Primitives.Sphere(0.04f, 8, 12, "Balloon shine");
        for (var side = -1; side <= 1; side += 2)
        {
            var shine = Shape(mesh, $"{name} shine {(side < 0 ? "back" : "front")}", shineMesh, Shine());
            shine.Transform.LocalPosition = new Vector3(-0.075f * side, 0.1f, 0.155f * side);
            shine.Transform.LocalScale = new Vector3(0.8f, 1.3f, 0.35f);
        }

        var knot = Shape(mesh, name + " knot", Primitives.Cylinder(0.018f, 0.035f, 8, "Balloon knot"), rubber);
        knot.Transform.LocalPosition = new Vector3(0, -Radius * 1.12f - 0.012f, 0);
        // From the bottom of the skin down to where it is tied, so it neither floats nor sinks into the floor.
        var bottom = Radius * 1.12f;
        var hang = CentreHeight - bottom;
        var line = Shape(mesh, name + " string", Primitives.Box(new Vector3(0.004f, hang, 0.004f), "Balloon string"), FurnitureLook.Linen);
        line.Transform.LocalPosition = new Vector3(0, -bottom - (hang / 2), 0);

        var burst = new SceneObject(BurstName(name), root.Transform);
        burst.Transform.LocalPosition = new Vector3(0, 0, 0);
        var rag = Primitives.Box(new Vector3(0.07f, 0.004f, 0.05f), "Balloon rag");
        for (var i = 0; i < 6; i++)
        {
            var angle = i * 1.05f;
            var shred = Shape(burst, $"{name} rag {i}", rag, rubber);
            shred.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 0.08f, CentreHeight + ((i % 3) - 1) * 0.06f, MathF.Sin(angle) * 0.08f);
            shred.Transform.LocalScale = new Vector3(0.7f + (i % 3 * 0.25f), 1, 0.8f + (i % 2 * 0.4f));
        }

        var limp = Shape(burst, name + " fallen string", Primitives.Box(new Vector3(0.004f, 0.004f, 0.5f), "Fallen string"), FurnitureLook.Linen);
        limp.Transform.LocalPosition = new Vector3(0.05f, CentreHeight - 0.3f, 0.1f);
        burst.AddComponent<BalloonShreds>();
        burst.AddComponent<SoundOnEnable>().sound = new SoundInfo { name = "Balloon pop", clip = "balloon.pop", volume = 0.9f };
        burst.SetActive(false);

        // A trigger, so the player walks through the string rather than into it, yet his look still finds it.
        var body = root.AddComponent<SphereCollider>();
        body.Radius = Radius * 1.2f;
        body.Center = new Vector3(0, CentreHeight, 0);
        body.IsTrigger = true;
        root.AddComponent<Interactable>();
        var balloon = root.AddComponent<Balloon>();
        balloon.type = type;
        balloon.worldLevel = worldLevel;
        balloon.balloonMesh = mesh;
        balloon.burstEffect = burst;
        balloon.delayBeforeBurst = delayBeforeBurst;
        balloon.burstOnAwake = burstOnAwake;
    }

    private static SceneObject Shape(SceneObject parent, string partName, Mesh mesh, Material material)
    {
        var part = new SceneObject(partName, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    private static Material Rubber()
    {
        var rubber = FurnitureLook.Get("Balloon rubber", new Color(0.78f, 0.04f, 0.05f));
        // A faint glow of its own keeps it red, not brown, in a dark room.
        rubber.Emission = new Color(0.24f, 0.015f, 0.015f);
        return rubber;
    }

    private static Material Shine()
    {
        var shine = FurnitureLook.Get("Balloon shine", new Color(1f, 0.8f, 0.8f));
        shine.Emission = new Color(0.75f, 0.55f, 0.55f);
        return shine;
    }
}

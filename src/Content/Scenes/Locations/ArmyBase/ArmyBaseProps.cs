using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

/// <summary>The army base's own things: the rifle on its rack and the hatch's valve wheel.</summary>
public static class ArmyBaseProps
{
    public static readonly Material Gunmetal = KitLook.Paint("Gunmetal", new Color(0.13f, 0.14f, 0.15f));
    public static readonly Material Olive = KitLook.Paint("Army olive", new Color(0.3f, 0.33f, 0.2f));
    public static readonly Material ValveRed = KitLook.Paint("Valve red", new Color(0.55f, 0.08f, 0.06f));

    /// <summary>A bullpup rifle lying along its +X, its middle at the root: stock, body, barrel, grip and magazine.</summary>
    public static SceneObject Rifle(SceneObject parent, string name, Vector3 position, Quaternion rotation)
    {
        var rifle = new SceneObject(name, parent.Transform);
        rifle.Transform.LocalPosition = position;
        rifle.Transform.LocalRotation = rotation;
        KitLook.Block(rifle, name + " body", new Vector3(-0.05f, 0, 0), new Vector3(0.5f, 0.1f, 0.06f), Olive);
        KitLook.Block(rifle, name + " barrel", new Vector3(0.32f, 0.02f, 0), new Vector3(0.26f, 0.03f, 0.03f), Gunmetal);
        KitLook.Block(rifle, name + " grip", new Vector3(0.08f, -0.08f, 0), new Vector3(0.04f, 0.1f, 0.04f), Gunmetal);
        KitLook.Block(rifle, name + " magazine", new Vector3(-0.16f, -0.09f, 0), new Vector3(0.06f, 0.12f, 0.04f), Gunmetal);
        KitLook.Block(rifle, name + " sight", new Vector3(0.02f, 0.07f, 0), new Vector3(0.16f, 0.03f, 0.03f), Gunmetal);
        Moving(rifle);
        return rifle;
    }

    /// <summary>The rifle as the story's pick-up: used (the Interact tap), it starts the cutscene of taking it.</summary>
    public static SceneObject RackRifle(SceneObject parent, string name, Vector3 position, Quaternion rotation)
    {
        var rifle = Rifle(parent, name, position, rotation);
        rifle.AddComponent<BoxCollider>().Size = new Vector3(0.75f, 0.25f, 0.12f);
        var grab = rifle.AddComponent<Switch>();
        grab.duration = 0.1f;
        rifle.AddComponent<SwitchInteractable>();
        return rifle;
    }

    /// <summary>
    /// A valve wheel whose axle is its +X (set it in a wall with +X pointing out of the wall): a hub, four
    /// spokes and a rim of twelve pieces. Grasped (the Interact tap), its switch opens at once; the hatch's
    /// script then turns it.
    /// </summary>
    public static SwitchInteractable Valve(SceneObject parent, string name, Vector3 position, Quaternion rotation, float radius = 0.3f)
    {
        var valve = new SceneObject(name, parent.Transform);
        valve.Transform.LocalPosition = position;
        valve.Transform.LocalRotation = rotation;
        KitLook.Block(valve, name + " hub", Vector3.Zero, new Vector3(0.12f, 0.1f, 0.1f), Gunmetal);
        for (var i = 0; i < 2; i++)
        {
            var spoke = KitLook.Block(valve, name + " spoke " + (i + 1), new Vector3(0.02f, 0, 0), new Vector3(0.03f, radius * 2, 0.03f), ValveRed);
            spoke.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * MathF.PI / 2);
        }

        const int pieces = 12;
        var length = 2 * radius * MathF.Tan(MathF.PI / pieces) + 0.02f;
        for (var i = 0; i < pieces; i++)
        {
            var angle = i * 2 * MathF.PI / pieces;
            var rim = KitLook.Block(valve, name + " rim " + (i + 1), new Vector3(0.02f, radius * MathF.Cos(angle), radius * MathF.Sin(angle)), new Vector3(0.05f, 0.05f, length), ValveRed);
            rim.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        }

        Moving(valve);
        valve.AddComponent<BoxCollider>().Size = new Vector3(0.15f, radius * 2.2f, radius * 2.2f);
        var grasp = valve.AddComponent<Switch>();
        grasp.duration = 0.1f;
        return valve.AddComponent<SwitchInteractable>();
    }

    /// <summary>Its pieces move with it (lifted in a cutscene, turned by hand), so none is drawn as fixed.</summary>
    private static void Moving(SceneObject thing)
    {
        var renderers = new List<MeshRenderer>();
        thing.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            renderer.IsStatic = false;
        }
    }
}

using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.House;

/// <summary>
/// The story pieces both floors of the family house are furnished with: things to take, things that
/// want an item, balloons, level exits and the short story moments.
/// </summary>
public static class HouseStory
{
    private static readonly Material balloonRed = new("House Balloon Red", new Color(0.78f, 0.04f, 0.05f));

    /// <summary>An object the player can aim at and use: its box, its look as a child, nothing that does anything yet.</summary>
    public static SceneObject Usable(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, bool trigger = false)
    {
        var root = new SceneObject(name, parent.Transform);
        root.Transform.LocalPosition = localPosition;
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        var look = FurnitureLook.Part(root, name + " look", Vector3.Zero, size, material);
        look.GetComponent<MeshRenderer>()!.IsStatic = false;
        root.AddComponent<Interactable>();
        return root;
    }

    /// <summary>A story item lying in the world; the object's name is what the save remembers it by.</summary>
    public static InventoryItem Item(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, InventoryItemInfo info)
    {
        var item = Usable(parent, name, localPosition, size, material).AddComponent<InventoryItem>();
        item.info = info;
        return item;
    }

    /// <summary>A thing that wants <paramref name="info"/> used on it (a bolt, a lock).</summary>
    public static InteractableWithInventoryItem ItemSlot(SceneObject parent, string name, Vector3 localPosition, Vector3 size, Material material, InventoryItemInfo info)
    {
        var slot = Usable(parent, name, localPosition, size, material).AddComponent<InteractableWithInventoryItem>();
        slot.inventoryItem = info;
        return slot;
    }

    /// <summary>A red balloon on a string at head height; used, it carries the player into the other world of <paramref name="scene"/>.</summary>
    public static Balloon Balloon(SceneObject parent, string name, Vector3 localPosition, SceneType scene)
    {
        var root = new SceneObject(name, parent.Transform);
        root.Transform.LocalPosition = localPosition;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.5f, 0.6f, 0.5f);
        box.IsTrigger = true;
        root.AddComponent<Interactable>();
        var mesh = new SceneObject(name + " mesh", root.Transform);
        var renderer = mesh.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Sphere(0.22f);
        renderer.Material = balloonRed;
        var stringPart = FurnitureLook.Part(mesh, name + " string", new Vector3(0, -0.6f, 0), new Vector3(0.01f, 0.8f, 0.01f), FurnitureLook.Linen);
        stringPart.GetComponent<MeshRenderer>()!.IsStatic = false;
        var burst = new SceneObject(name + " burst", root.Transform);
        var shreds = burst.AddComponent<MeshRenderer>();
        shreds.Mesh = Primitives.Sphere(0.08f);
        shreds.Material = balloonRed;
        burst.SetActive(false);
        var balloon = root.AddComponent<Balloon>();
        balloon.worldLevel = scene;
        balloon.balloonMesh = mesh;
        balloon.burstEffect = burst;
        return balloon;
    }

    /// <summary>A way out of the level: a box to look at and use, taking the player to <paramref name="next"/>.</summary>
    public static ChangeLevel Exit(SceneObject parent, string name, Vector3 localPosition, Vector3 size, SceneType next)
    {
        var root = new SceneObject(name, parent.Transform);
        root.Transform.LocalPosition = localPosition;
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        root.AddComponent<Interactable>();
        var exit = root.AddComponent<ChangeLevel>();
        exit.nextLevel = next;
        exit.interactImage = "ui/exit";
        return exit;
    }

    /// <summary>A short story moment seen through its own camera, until the scripted scene of its own replaces it.</summary>
    public static Cutscene Moment(SceneBuilder builder, string name, double length, Vector3 cameraPosition, Vector3 lookAt)
    {
        var forward = Vector3.Normalize(lookAt - cameraPosition);
        var rotation = LookRotation(forward);
        var parts = CutsceneBuilder.Create(builder, name, length, cameraPosition, rotation);
        parts.Timeline.Camera(parts.Camera.Transform)
            .Cut(0, name + " Shot", cameraPosition, rotation)
            .MoveTo(length, cameraPosition + (forward * 0.6f), rotation);
        return parts.Cutscene;
    }

    /// <summary>The turn that makes -Z (the engine's forward) point along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        var yaw = MathF.Atan2(-forward.X, -forward.Z);
        var pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}

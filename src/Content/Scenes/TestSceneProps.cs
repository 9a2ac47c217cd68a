/*
 * Builds a row of boxes under one "Props" parent and wires behaviour onto them, so the hall has
 * something to read, pick up, unlock, switch and turn. Nearly every visible part goes through
 * Solid, which gives a box its mesh and matching collider; the helpers then add interaction
 * components to what it returns. The key and the door lock are tied together only by both naming
 * InventoryItems.HouseKey. The lock and the lever act later, through callbacks registered here
 * that hold on to the door's switch and the lamps object.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The things to use in the test hall, along the main aisle from the start point (0, 0, 2) towards -Z:
/// a note on a crate to read close up, a key on the next crate, a locked door in a partition whose
/// lock takes the key, a lever that switches the aisle lamps, and beyond the door a valve that lifts
/// a gate.
/// </summary>
public static class TestSceneProps
{
    public const string LockedMessage = "Messages/TestHallDoorLocked";

    private static readonly Material metal = new("Test metal", new Color(0.45f, 0.47f, 0.5f));
    private static readonly Material paper = new("Test paper", new Color(0.9f, 0.88f, 0.8f));
    private static readonly Material brass = new("Test brass", new Color(0.85f, 0.65f, 0.2f));

    /// <summary>
    /// The caller owns `lamps`; the lever only turns that object on and off. No helper looks up
    /// what another has made, so they share nothing but the parent.
    /// </summary>
    public static void Build(SceneBuilder builder, SceneObject lamps)
    {
        var props = builder.Create("Props");
        Note(builder, props);
        Key(builder, props);
        Door(builder, props);
        Lever(builder, props, lamps);
        Valve(builder, props);
    }

    /// <summary>
    /// `position` is the box's centre, so a box standing on the floor needs y at half its height:
    /// the 0.9 high tables sit at 0.45. Pass isStatic: false for anything a component will move or
    /// turn.
    /// </summary>
    private static SceneObject Solid(SceneBuilder builder, string name, Vector3 position, Vector3 size, Material material, SceneObject parent, bool isStatic = true)
    {
        var obj = builder.Create(name, position, parent.Transform);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        renderer.IsStatic = isStatic;
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }

    private static void Note(SceneBuilder builder, SceneObject props)
    {
        Solid(builder, "Note table", new Vector3(1.2f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), metal, props);
        // The table top is at 0.9 and the sheet's underside at 0.91, a small gap that keeps the
        // two faces from flickering through each other.
        var note = Solid(builder, "Note", new Vector3(1.2f, 0.92f, 0f), new Vector3(0.3f, 0.02f, 0.4f), paper, props);
        var target = note.AddComponent<LookTarget>();
        target.interactImage = "ui/read";

        new CloseUpPrefab("Note", target)
        {
            // About half a metre above the sheet, pitched a quarter turn so that a view along -Z
            // points straight down.
            CameraPosition = new Vector3(1.2f, 1.45f, 0.01f),
            CameraRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2),
        }.AddTo(props.Transform);
    }

    private static void Key(SceneBuilder builder, SceneObject props)
    {
        Solid(builder, "Key table", new Vector3(-1.2f, 0.45f, -3f), new Vector3(0.6f, 0.9f, 0.6f), metal, props);
        var key = Solid(builder, "Key on the table", new Vector3(-1.2f, 0.95f, -3f), new Vector3(0.12f, 0.04f, 0.25f), brass, props);
        key.AddComponent<Interactable>();
        key.AddComponent<InventoryItem>().info = InventoryItems.HouseKey;
    }

    private static void Door(SceneBuilder builder, SceneObject props)
    {
        // A partition across the aisle with a doorway one metre wide.
        Solid(builder, "Partition west", new Vector3(-1.15f, 1.5f, -8f), new Vector3(1.3f, 3f, 0.2f), metal, props);
        Solid(builder, "Partition east", new Vector3(1.15f, 1.5f, -8f), new Vector3(1.3f, 3f, 0.2f), metal, props);
        Solid(builder, "Partition lintel", new Vector3(0f, 2.6f, -8f), new Vector3(1f, 0.8f, 0.2f), metal, props);
        // The partitions leave x from -0.5 to 0.5 open, so the root stands on the west edge and
        // the leaf swings about it.
        var root = builder.Instantiate(new DoorPrefab("Test door"), new Vector3(-0.5f, 0f, -8f), Quaternion.Identity, props.Transform);
        // Relies on the prefab having a child named "Leaf"; renaming it there makes this throw
        // while the scene is built.
        var leaf = root.Transform.Find("Leaf")!.SceneObject;
        leaf.AddComponent<BoxCollider>();
        if (leaf.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.IsStatic = false;
        }

        var door = root.GetComponent<Switch>()!;
        door.rotationDelta = new Vector3(0, 100, 0); // away from the start side
        door.isLocked = true;
        door.lockedMessage = LockedMessage;
        root.AddComponent<SwitchInteractable>();

        var lockBox = Solid(builder, "Door lock", new Vector3(0.62f, 1.1f, -7.85f), new Vector3(0.12f, 0.2f, 0.1f), brass, props);
        lockBox.AddComponent<Interactable>();
        var needsKey = lockBox.AddComponent<InteractableWithInventoryItem>();
        needsKey.inventoryItem = InventoryItems.HouseKey;
        // Applying the key only unlocks the door, which must still be opened by hand, and then
        // switches off the lock's own interaction.
        needsKey.onInventoryItemApplied.Add((_, _) =>
        {
            door.isLocked = false;
            needsKey.SetInteract(false);
        });
    }

    private static void Lever(SceneBuilder builder, SceneObject props, SceneObject lamps)
    {
        Solid(builder, "Lever plate", new Vector3(1.6f, 1.2f, -7.85f), new Vector3(0.3f, 0.4f, 0.05f), metal, props);
        var handle = Solid(builder, "Lamp lever", new Vector3(1.6f, 1.2f, -7.75f), new Vector3(0.06f, 0.3f, 0.06f), brass, props, isStatic: false);
        var lever = handle.AddComponent<Switch>();
        lever.rotationDelta = new Vector3(70, 0, 0);
        lever.duration = 0.3f;
        handle.AddComponent<SwitchInteractable>();
        lever.AddStateChangeListener(state =>
        {
            // Other states are ignored, so the lamps change only when the lever reaches an end:
            // CLOSED is lit, OPENED is dark.
            if (state is SwitchState.OPENED or SwitchState.CLOSED)
            {
                lamps.SetActive(state == SwitchState.CLOSED);
            }
        });
    }

    private static void Valve(SceneBuilder builder, SceneObject props)
    {
        var gate = Solid(builder, "Gate", new Vector3(0f, 1.25f, -14f), new Vector3(3.4f, 2.5f, 0.15f), metal, props, isStatic: false).AddComponent<Switch>();
        // The gate is 2.5 high and rests on the floor, so raising it 2.4 leaves its lower edge at
        // 2.4, clear of a walking player.
        gate.positionDelta = new Vector3(0, 2.4f, 0);
        var wheel = Solid(builder, "Valve wheel", new Vector3(1.6f, 1.2f, -12.5f), new Vector3(0.5f, 0.5f, 0.08f), brass, props, isStatic: false);
        var valve = wheel.AddComponent<ValveInteractable>();
        valve.gate = gate;
        valve.valve = wheel;
        valve.openTime = 3f;
        valve.closeTime = 6f;
        valve.closeAfterOpen = true;
        valve.speedRotateValve = 120f;
    }
}

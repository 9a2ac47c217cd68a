/*
 * Builds the gate of the amusement park and wires it to the controller for entering the park.
 * Build sets up the pillars, the locked leaves, a lock slot for the unlock module, the exit to the
 * park, the readable note and announcement, and the crate with the scissors. It returns the
 * controller and the announcement, and Town3Scene hands the announcement on to the balloon story.
 * Hint has no part in the gate itself: the sewer gate and the balloon story call it to lay their
 * goal triggers.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Town3;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// The gate of the amusement park: two leaves of bars between brick pillars, an electronic lock, the
/// park's note pinned to a pillar and the town's announcement on a board beside it. The metal scissors
/// lie on a crate a few steps along the fence.
/// </summary>
internal static class Town3ParkGate
{
    public static (EnterPark Gate, LookSystem Announcement) Build(KitSite site)
    {
        var x = Town3Layout.ParkGateX;
        var z = Town3Layout.FenceZ;
        // The root stands at the origin, so everything under it can take street coordinates
        // straight from Town3Layout.
        var root = site.Place("Town3 park gate", Vector3.Zero);
        // The pillars are 0.4 wide and stand 1.85 either side of the middle, which leaves 3.3
        // clear between them (x 10.35 to 13.65). The leaves and the exit volume are sized to that
        // gap, so change them together.
        KitLook.Slab(root, "Town3 park gate pillar west", new Vector3(x - 1.85f, 1.4f, z), new Vector3(0.4f, 2.8f, 0.4f), Surface.Brick);
        KitLook.Slab(root, "Town3 park gate pillar east", new Vector3(x + 1.85f, 1.4f, z), new Vector3(0.4f, 2.8f, 0.4f), Surface.Brick);
        var sign = KitLook.Paint("Town3 park sign", new Color(0.55f, 0.1f, 0.45f), new Color(0.12f, 0.02f, 0.1f));
        KitLook.Block(root, "Town3 park gate arch", new Vector3(x, 3.2f, z), new Vector3(4.1f, 0.6f, 0.15f), sign);

        // Two leaves of 1.64, centred 0.82 either side of the middle, meet at x 12 and fill 3.28
        // of the 3.3 opening. The east one is turned by 180 degrees to mirror the west one.
        var west = KitDoors.Gate(site, root, "Town3 park gate leaf west", new Vector3(x - 0.82f, 0.12f, z), 0f, 1.64f, 2.2f);
        var east = KitDoors.Gate(site, root, "Town3 park gate leaf east", new Vector3(x + 0.82f, 0.12f, z), 180f, 1.64f, 2.2f);
        foreach (var leaf in new[] { west, east })
        {
            leaf.isLocked = true;
            leaf.lockedMessage = "Messages/ParkGateLocked";
            leaf.lockedSound = new SoundInfo { name = "Park gate rattle", clip = "door.locked" };
        }

        var controller = site.Builder.Create(Town3Scene.EnterParkController, Vector3.Zero, site.Root.Transform).AddComponent<EnterPark>();
        controller.interactable = HouseStory.ItemSlot(root, "Town3 park gate lock", Town3Layout.ParkGateLock, new Vector3(0.14f, 0.2f, 0.08f), FurnitureLook.Metal, Town3Items.UnlockModule);
        var key = KitLook.Block(root, "Town3 park gate key in lock", Town3Layout.ParkGateLock + new Vector3(0, 0, 0.07f), new Vector3(0.06f, 0.1f, 0.04f), KitLook.Paint("Unlock module", new Color(0.2f, 0.22f, 0.25f), new Color(0.05f, 0.3f, 0.1f)));
        // Static looks are merged once, so the key must be taken out of that before the controller
        // can change how it looks during play.
        key.GetComponent<MeshRenderer>()!.IsStatic = false;
        controller.keyInLock = key;
        // The exit volume lies 0.35 to the street side of the leaves and spans the whole opening.
        // The controller gets it along with the lock slot and the key.
        controller.changeLevel = LevelKit.Exit(site, Town3Scene.ParkExit, SceneType.Park, new Vector3(x, 0.12f, z + 0.35f), 0f, new Vector3(3.3f, 2.3f, 0.4f), root);

        var note = LevelKit.Note(site, Town3Scene.GateNote, Town3Layout.GateNote, 0f, new Vector2(0.26f, 0.34f), root);
        var noteSays = note.SceneObject.AddComponent<MessageAfterLook>();
        noteSays.look = note;
        noteSays.message = new MessageComponent { text = "Messages/ParkGateNote", delay = 5f };
        noteSays.reportsHint = true;
        noteSays.goal = GoalName.LookAroundPark;
        noteSays.hint = HintName.LookNoteParkGate;

        // The board of the town's announcement, on two posts by the fence.
        var board = Town3Layout.Announcement;
        KitLook.Post(root, "Town3 announcement post west", new Vector3(board.X - 0.6f, 0.12f, board.Z - 0.05f), 0.04f, 1.9f, FurnitureLook.DarkWood);
        KitLook.Post(root, "Town3 announcement post east", new Vector3(board.X + 0.6f, 0.12f, board.Z - 0.05f), 0.04f, 1.9f, FurnitureLook.DarkWood);
        KitLook.Slab(root, "Town3 announcement board", new Vector3(board.X, board.Y, board.Z - 0.05f), new Vector3(1.4f, 1f, 0.05f), Surface.Planks);
        var announcement = LevelKit.Note(site, Town3Scene.Announcement, board, 0f, new Vector2(1.1f, 0.75f), root);

        StreetProps.Crate(site, "Town3 scissors crate", Town3Layout.ScissorsCrate);
        LevelKit.Pickup(site, Town3Scene.MetalScissors, Town3Items.MetalScissors, Town3Layout.Scissors, new Vector3(0.32f, 0.05f, 0.12f));
        // The announcement goes back to the caller because the balloon story needs to know about
        // the look at it.
        return (controller, announcement);
    }

    /// <summary>
    /// Lays an invisible box that reports a hint of a goal when it is entered. The centre is a
    /// street position and the size is the full extent: a size.X of 1 at x 27 covers 26.5 to 27.5.
    /// The goal is left open unless finishGoal is passed as true.
    /// </summary>
    public static void Hint(KitSite site, string name, Vector3 centre, Vector3 size, GoalName goal, HintName hint, bool finishGoal = false)
    {
        var volume = site.Builder.Create(name, centre, site.Root.Transform);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var trigger = volume.AddComponent<HintDoneEnterTrigger>();
        trigger.goal = goal;
        trigger.hint = hint;
        trigger.finishGoal = finishGoal;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.Audio;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Doors;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Kit.Level;

/// <summary>
/// The pieces of play a chapter places again and again, one call each, over the prefabs the house and the
/// prologue use. Every name given is what the save (or the world change) knows the piece by, so it must be
/// unique in the whole game; positions are in the parent's space (the site's root when none is given).
/// </summary>
public static class LevelKit
{
    /// <summary>A way out to <paramref name="nextLevel"/>, a doorway-sized volume standing on <paramref name="foot"/>.</summary>
    public static ChangeLevel Exit(KitSite site, string name, SceneType nextLevel, Vector3 foot, float turnDegrees = 0f, Vector3? size = null, SceneObject? parent = null) =>
        site.Put(new LevelExitPrefab(name, nextLevel, size), foot, turnDegrees, parent).GetComponent<ChangeLevel>()!;

    /// <summary>
    /// Locks <paramref name="door"/> until <paramref name="key"/> is used on its lock, a small plate beside the
    /// leaf at <paramref name="lockAt"/> (parent's space), named "<paramref name="name"/> keyhole". The controller,
    /// named <paramref name="name"/>, keeps the door unlocked in the save.
    /// </summary>
    public static KeyLockedDoor LockedDoor(KitSite site, string name, Switch door, InventoryItemInfo key, Vector3 lockAt, string lockedMessage = "", SceneObject? parent = null)
    {
        var keyLock = HouseStory.ItemSlot(parent ?? site.Root, name + " keyhole", lockAt, new Vector3(0.1f, 0.16f, 0.1f), FurnitureLook.Metal, key);
        door.lockedMessage = lockedMessage;
        door.lockedSound = new SoundInfo { name = "Door locked", clip = "door.locked" };
        var controller = site.Builder.Create(name, Vector3.Zero, site.Root.Transform).AddComponent<KeyLockedDoor>();
        controller.door = door;
        controller.keyLock = keyLock;
        return controller;
    }

    /// <summary>A story item lying at <paramref name="at"/>, a small box of <paramref name="size"/> in <paramref name="look"/>.</summary>
    public static InventoryItem Pickup(KitSite site, string name, InventoryItemInfo info, Vector3 at, Vector3? size = null, Material? look = null, SceneObject? parent = null) =>
        HouseStory.Item(parent ?? site.Root, name, at, size ?? new Vector3(0.2f, 0.06f, 0.12f), look ?? FurnitureLook.Metal, info);

    /// <summary>
    /// A handwritten sheet pinned at <paramref name="centre"/>, its written face towards its +Z (the
    /// parent's +Z turned by <paramref name="turnDegrees"/>), read close up: using it puts the view 0.45 m in front of it.
    /// </summary>
    public static LookSystem Note(KitSite site, string name, Vector3 centre, float turnDegrees = 0f, Vector2? size = null, SceneObject? parent = null)
    {
        var sheet = size ?? new Vector2(0.3f, 0.4f);
        var note = site.Place(name, centre, turnDegrees, parent);
        var paper = KitLook.Slab(note, name + " paper", Vector3.Zero, new Vector3(sheet.X, sheet.Y, 0.005f), Surface.Paper, solid: false);
        paper.GetComponent<MeshRenderer>()!.IsStatic = false;
        note.AddComponent<BoxCollider>().Size = new Vector3(sheet.X, sheet.Y, 0.04f);
        var target = note.AddComponent<LookTarget>();
        target.interactImage = "ui/read";
        // A camera looks along its -Z: standing off the written face, unturned, it looks at the page.
        return new CloseUpPrefab(name, target) { CameraPosition = new Vector3(0, 0, 0.45f), FieldOfView = 45f }.AddTo(note.Transform);
    }

    /// <summary>A save recorder (the tape recorder the player saves at) on a surface at <paramref name="at"/>.</summary>
    public static SceneObject SaveRecorder(KitSite site, string name, Vector3 at, float turnDegrees = 0f, SceneObject? parent = null) =>
        site.Put(new SaveTerminalPrefab(name), at, turnDegrees, parent);

    /// <summary>A red balloon floating with its centre at <paramref name="centre"/>; by default it carries the player into the other world.</summary>
    public static Balloon Balloon(KitSite site, string name, Vector3 centre, BalloonType type = BalloonType.ChangeWorld, SceneType worldLevel = default, SceneObject? parent = null) =>
        site.Put(new BalloonPrefab(name, type, worldLevel), centre, 0f, parent).GetComponent<Balloon>()!;

    /// <summary>
    /// A point the player is created at, facing the root's -Z turned by <paramref name="turnDegrees"/>. Arrival
    /// points name the level the player comes from; the point is named after the location ("Town1 Respawn From House").
    /// </summary>
    public static PlayerRespawn Respawn(KitSite site, string location, PlayerRespawnType kind, Vector3 foot, float turnDegrees = 0f, SceneType from = default)
    {
        var point = site.Put(new RespawnPointPrefab(kind, from), foot, turnDegrees);
        point.Name = location + " " + point.Name;
        return point.GetComponent<PlayerRespawn>()!;
    }

    /// <summary>
    /// Where an ammunition box or an aid kit belongs. Until the box prefabs of the combat work are in, the spot
    /// is marked by a closed crate that cannot be taken; the name is the one the save will know the box by.
    /// </summary>
    public static KitSpot BoxSpot(KitSite site, string name, KitSpotKind kind, Vector3 foot, float turnDegrees = 0f, SceneObject? parent = null)
    {
        var spot = site.Place(name, foot, turnDegrees, parent);
        var look = kind == KitSpotKind.AidKitBox ? KitLook.Paint("Aid kit marker", new Color(0.7f, 0.7f, 0.66f)) : KitLook.Paint("Ammunition marker", new Color(0.3f, 0.32f, 0.2f));
        KitLook.Block(spot, name + " marker", new Vector3(0, 0.1f, 0), new Vector3(0.35f, 0.2f, 0.25f), look);
        return Mark(spot, kind, "");
    }

    /// <summary>
    /// Where an enemy appears or walks by, grouped under the spawner <paramref name="group"/>. A plain marker until
    /// the enemy spawners are in; then the spawner takes its spawn and patrol points from the group's spots.
    /// </summary>
    public static KitSpot EnemySpot(KitSite site, string group, KitSpotKind kind, int index, Vector3 foot, SceneObject? parent = null) =>
        Mark(site.Place(group + (kind == KitSpotKind.EnemyPatrol ? " patrol " : " spawn ") + index, foot, 0f, parent), kind, group);

    private static KitSpot Mark(SceneObject spot, KitSpotKind kind, string group)
    {
        var mark = spot.AddComponent<KitSpot>();
        mark.kind = kind;
        mark.group = group;
        return mark;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.Audio;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Enemies;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Enemies.Spawn;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.Doors;
using Vennarok.Skelvane.Objects.Controllers.Other;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Weapons.Bullets;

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

    /// <summary>An ammunition box of <paramref name="info"/>'s kind standing on <paramref name="foot"/>; the location's <see cref="AmmoShare"/> decides what it holds.</summary>
    public static BulletItem AmmoBox(KitSite site, string name, BulletItemInfo info, Vector3 foot, float turnDegrees = 0f, SceneObject? parent = null) =>
        site.Put(new AmmoBoxPrefab(name, info), foot, turnDegrees, parent).GetComponent<BulletItem>()!;

    /// <summary>An aid kit standing on <paramref name="foot"/>.</summary>
    public static AidKitItem AidKitBox(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, SceneObject? parent = null) =>
        site.Put(new AidKitBoxPrefab(name), foot, turnDegrees, parent).GetComponent<AidKitItem>()!;

    /// <summary>The ammunition share of a location with ammunition boxes: one per location, it fills the boxes on the first visit.</summary>
    public static AmmoGenerator AmmoShare(KitSite site, string name) =>
        site.Builder.Create(name, Vector3.Zero, site.Root.Transform).AddComponent<AmmoGenerator>();

    /// <summary>
    /// A respawner of <paramref name="kind"/> with its spawn and patrol points (world positions), standing at
    /// the first spawn point; its points are named after it ("<paramref name="name"/> spawn 1", "... patrol 1").
    /// </summary>
    public static EnemyRespawn EnemySpawner(KitSite site, string name, EnemyType kind, EnemyRespawnSettings settings, Vector3[] spawnPoints, Vector3[] patrolPoints) =>
        site.Builder.Instantiate(new EnemyRespawnPrefab(name, kind, settings, spawnPoints, patrolPoints), spawnPoints[0], Quaternion.Identity, site.Root.Transform).GetComponent<EnemyRespawn>()!;
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Puzzles.Corridors;
using Vennarok.Skelvane.Content.Scenes.Locations.HospitalCorridors;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The hospital's dream corridors, reached only by the balloon before the head doctor's door. The
/// player comes out in a red-lit waiting room where he rode the balloon and walks into a chain of
/// corridors that never ends while he answers wrong; the last right door opens on a corridor with a
/// balloon that lets him out of the dream inside the head doctor's office. The clown is always one
/// corridor behind, shut in its glass cell. The four ward doors of the waiting room are the doors the
/// world change carries to and from the hospital's second floor.
/// </summary>
public sealed class HospitalCorridorsScene : LocationScene
{
    public const string ControllerName = "Hospital Corridors riddles";
    public const string StartHallName = "Hospital Corridors waiting room";
    public const string FinalCorridorName = "Hospital Corridors last corridor";
    public const string WayOutBalloon = "Hospital Corridors balloon";
    public const string ClownRespawnName = "Hospital Corridors clown respawn";
    public const int PoolSize = 3;

    /// <summary>Where the first corridor's entry stands, at the waiting room's far wall.</summary>
    public static readonly Vector3 FirstCorridorAt = new(0, 0, -6f);

    /// <summary>Where the player comes out in the office on the second floor, facing -Z.</summary>
    public static readonly Vector3 OfficeArrival = new(9f, 0, -9f);

    /// <summary>Where the player stands in the waiting room: where he rode the balloon on the second floor.</summary>
    public static readonly Vector3 Arrival = new(0, 0, -3f);

    public static string CorridorName(int index) => "Hospital Corridors corridor " + (index + 1);

    public static string WardDoorName(int index) => "Hospital Corridors ward door " + (index + 1);

    public override SceneType Scene => SceneType.HospitalCorridors;

    public override int RoomCount => 4;

    protected override LightingSet LightingReal => KitLighting.IndoorRed;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    protected override (Vector3 Position, Quaternion Rotation)? ArrivalOnOtherSide => (OfficeArrival, Quaternion.Identity);

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var root = builder.Create("Hospital Corridors");
        var site = new KitSite(builder, root, realProps, dreamProps);
        var doors = WaitingRoom(site, out var hall);

        var corridors = new CorridorController[PoolSize];
        for (var i = 0; i < PoolSize; i++)
        {
            corridors[i] = CorridorSegment.Build(builder, root, CorridorName(i), FirstCorridorAt);
        }

        var final = FinalCorridor.Build(builder, root, FinalCorridorName, WayOutBalloon, FirstCorridorAt);
        var holder = builder.Create(ControllerName, Vector3.Zero, root.Transform);
        var controller = holder.AddComponent<CorridorsController>();
        controller.corridors = corridors;
        controller.finalCorridor = final;
        controller.tasks = CorridorsRiddles.AddTo(holder);
        controller.firstDoor = hall;

        // The clown waits shut in a room of his own far off until the first corridor is left behind.
        var den = site.Place("Hospital Corridors clown den", new Vector3(0, 0, 40f));
        KitWalls.Floor(den, "Hospital Corridors clown den floor", new Vector2(-1.5f, -1.5f), new Vector2(1.5f, 1.5f), Surface.Concrete, 0f, Surface.Concrete, HospitalKit.Height);
        KitWalls.Box(den, "Hospital Corridors clown den", new Vector2(-1.5f, -1.5f), new Vector2(1.5f, 1.5f), HospitalKit.Height, Surface.Concrete);
        Vector3[] lair = [new(0, 0, 40f)];
        LevelKit.EnemySpawner(site, ClownRespawnName, EnemyType.Clown, new EnemyRespawnSettings { maxAliveCount = 1, active = true, spawnPeriod = 30f }, lair, lair);
        return doors;
    }

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) =>
        (Arrival, Quaternion.Identity);

    // The waiting room the balloon lets the player into: chairs along the walls, two ward doors in each
    // side wall (shut and locked: nobody is in the wards), the way into the corridors in the far wall.
    private static IReadOnlyList<Switch> WaitingRoom(KitSite site, out SceneObject hall)
    {
        const string name = StartHallName;
        hall = site.Place(name, Vector3.Zero);
        const float w = 3.5f, back = 1f, front = -6f;
        KitWalls.Floor(hall, name + " floor", new Vector2(-w, front), new Vector2(w, back), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        HospitalKit.TwoToneWall(hall, name + " back wall", new Vector3(w, 0, back), new Vector3(-w, 0, back));
        HospitalKit.TwoToneWall(hall, name + " far wall", new Vector3(-w, 0, front), new Vector3(w, 0, front), KitOpening.Door(w, 3f, 2.6f));
        float[] doorZ = [-0.5f, -4f];
        HospitalKit.TwoToneWall(hall, name + " left wall", new Vector3(-w, 0, front), new Vector3(-w, 0, back),
            KitOpening.Door(doorZ[1] - front, 1.2f, 2.1f), KitOpening.Door(doorZ[0] - front, 1.2f, 2.1f));
        HospitalKit.TwoToneWall(hall, name + " right wall", new Vector3(w, 0, back), new Vector3(w, 0, front),
            KitOpening.Door(back - doorZ[0], 1.2f, 2.1f), KitOpening.Door(back - doorZ[1], 1.2f, 2.1f));
        var doors = new List<Switch>(4);
        for (var i = 0; i < 4; i++)
        {
            var side = i < 2 ? -1 : 1;
            var z = doorZ[i % 2];
            var door = KitDoors.Hinged(site, hall, WardDoorName(i), new Vector3(side * w, 0, z), side < 0 ? 90f : -90f, Surface.Metal, 1.2f, 2.1f);
            door.isLocked = true;
            door.lockedMessage = "Messages/CorridorsWardLocked";
            doors.Add(door);
            // A ward that is only a dark nook behind its door.
            KitLook.Slab(hall, $"{name} ward {i + 1} back", new Vector3(side * (w + 1.1f), 1.5f, z), new Vector3(0.2f, 3f, 1.6f), Surface.Tiles);
        }

        for (var i = 0; i < 4; i++)
        {
            var z = -1.8f - (i * 0.6f);
            KitLook.Block(hall, name + " chair", new Vector3(-w + 0.35f, 0.45f, z), new Vector3(0.5f, 0.06f, 0.5f), HospitalKit.Paint, solid: true);
            KitLook.Block(hall, name + " chair back", new Vector3(-w + 0.12f, 0.75f, z), new Vector3(0.04f, 0.55f, 0.5f), HospitalKit.Paint);
        }

        HospitalKit.Bed(hall, name + " gurney", new Vector3(w - 0.6f, 0, -2.2f), 0f);
        KitLights.FlickeringLamp(site, hall, name + " lamp", new Vector3(0, HospitalKit.Height - 0.05f, -2.5f), seed: 7, intensity: 1.3f, range: 8f);
        LevelKit.AmmoShare(site, "Hospital Corridors ammunition");
        for (var i = 0; i < 3; i++)
        {
            LevelKit.AmmoBox(site, "Hospital Corridors ammo box " + (i + 1), WeaponItems.MachinegunBullets, new Vector3(-2.6f + (i * 0.45f), 0, 0.5f), 0f, hall);
        }

        LevelKit.AidKitBox(site, "Hospital Corridors aid kit 1", new Vector3(2.4f, 0, 0.5f), 0f, hall);
        LevelKit.AidKitBox(site, "Hospital Corridors aid kit 2", new Vector3(2.9f, 0, 0.5f), 0f, hall);
        return doors;
    }
}

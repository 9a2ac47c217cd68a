using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Puzzles.Corridors;
using Vennarok.Skelvane.Enemies;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Puzzles.Corridors;

namespace Vennarok.Skelvane.Content.Scenes.Locations.HospitalCorridors;

/// <summary>
/// One corridor of the dream chain, built with its entry at its root and running along the root's -Z:
/// a tiled corridor with a glass-fronted cell in its right wall, then a wider hall ending in three
/// doors, an answer over each and a riddle board on the left walls. Beyond each door, on its far
/// side, is the point the next corridor is joined on. Its lamps are its own, so they go where it goes.
/// </summary>
public static class CorridorSegment
{
    public const float CorridorLength = 8f;
    public const float CorridorHalfWidth = 1.5f;
    public const float HallDepth = 3f;
    public const float HallHalfWidth = 3.9f;
    public const float DoorWidth = 1.2f;
    public const int Riddles = 5;

    /// <summary>How far across the doors stand, left to right as the player faces them.</summary>
    public static readonly float[] DoorX = [-2.6f, 0f, 2.6f];

    public static float EndZ => -(CorridorLength + HallDepth);

    /// <summary>Where in the corridor's space the clown stands in his cell, and where a player stands to face the doors.</summary>
    public static readonly Vector3 CellSpot = new(2.7f, 0, -4f);

    public static Vector3 BeforeDoor(int door) => new(DoorX[door], 0, EndZ + 1.2f);

    public static CorridorController Build(SceneBuilder builder, SceneObject parent, string name, Vector3 at)
    {
        var root = builder.Create(name, at, parent.Transform);
        var real = builder.Create(name + " real", Vector3.Zero, root.Transform);
        real.AddComponent<WorldActiveObject>().worldType = WorldType.Real;
        var dream = builder.Create(name + " dream", Vector3.Zero, root.Transform);
        dream.AddComponent<WorldActiveObject>().worldType = WorldType.Dream;
        var site = new KitSite(builder, root, real, dream);
        var corridor = root.AddComponent<CorridorController>();

        Shell(site, root, name);
        corridor.doors = new Switch[DoorX.Length];
        corridor.pivots = new SceneObject[DoorX.Length];
        for (var i = 0; i < DoorX.Length; i++)
        {
            // Swinging away from the hall, into the corridor that will be joined on beyond.
            corridor.doors[i] = KitDoors.Hinged(site, root, $"{name} door {i + 1}", new Vector3(DoorX[i], 0, EndZ), 0f, Surface.Metal, DoorWidth, 2.1f, swingOther: true);
            corridor.doors[i].duration = 0.8f;
            corridor.pivots[i] = builder.Create($"{name} pivot {i + 1}", new Vector3(DoorX[i], 0, EndZ), root.Transform);
        }

        corridor.clownTrap = Cell(site, root, name);
        corridor.taskControllers = new TaskController[Riddles];
        for (var k = 0; k < Riddles; k++)
        {
            corridor.taskControllers[k] = Displays(builder, root, $"{name} riddle {k + 1}");
        }

        // Shut across the entry once nothing stands behind it: a door that does not open.
        var entry = builder.Create(name + " entry", Vector3.Zero, root.Transform);
        HospitalKit.TwoToneWall(entry, name + " entry wall", new Vector3(CorridorHalfWidth, 0, 0.1f), new Vector3(-CorridorHalfWidth, 0, 0.1f));
        KitLook.Block(entry, name + " entry door", new Vector3(0, 1.05f, 0f), new Vector3(DoorWidth, 2.1f, 0.06f), KitLook.Paint("Corridor shut door", new Color(0.36f, 0.36f, 0.38f)));
        corridor.entryWall = entry;
        entry.SetActive(false);

        KitLights.FlickeringLamp(site, root, name + " lamp 1", new Vector3(0, HospitalKit.Height - 0.05f, -2f), seed: name.Length, intensity: 1.2f, range: 7f);
        KitLights.CeilingLamp(site, root, name + " lamp 2", new Vector3(0, HospitalKit.Height - 0.05f, -6.5f), tube: true, intensity: 1.1f, range: 7f);
        KitLights.CeilingLamp(site, root, name + " lamp 3", new Vector3(0, HospitalKit.Height - 0.05f, EndZ + 1.5f), tube: true, intensity: 1.2f, range: 8f);
        return corridor;
    }

    private static void Shell(KitSite site, SceneObject root, string name)
    {
        var h = CorridorHalfWidth;
        var l = CorridorLength;
        var w = HallHalfWidth;
        var end = EndZ;
        KitWalls.Floor(root, name + " floor", new Vector2(-h, -l), new Vector2(h, 0), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        KitWalls.Floor(root, name + " hall floor", new Vector2(-w, end), new Vector2(w, -l), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        HospitalKit.TwoToneWall(root, name + " left wall", new Vector3(-h, 0, 0), new Vector3(-h, 0, -l));
        // The cell's window in the right wall, from sill to lintel, 2 m wide round z = -4.
        HospitalKit.TwoToneWall(root, name + " right wall", new Vector3(h, 0, -l), new Vector3(h, 0, 0), KitOpening.Window(l + CellSpot.Z, 2f, 0.5f, 2.4f));
        HospitalKit.TwoToneWall(root, name + " hall left step", new Vector3(-w, 0, -l), new Vector3(-h, 0, -l));
        HospitalKit.TwoToneWall(root, name + " hall right step", new Vector3(h, 0, -l), new Vector3(w, 0, -l));
        HospitalKit.TwoToneWall(root, name + " hall left wall", new Vector3(-w, 0, end), new Vector3(-w, 0, -l));
        HospitalKit.TwoToneWall(root, name + " hall right wall", new Vector3(w, 0, -l), new Vector3(w, 0, end));
        var openings = DoorX.Select(x => KitOpening.Door(x + w, DoorWidth, 2.1f)).ToArray();
        HospitalKit.TwoToneWall(root, name + " door wall", new Vector3(-w, 0, end), new Vector3(w, 0, end), openings);
        for (var i = 0; i < DoorX.Length; i++)
        {
            // A door number over each answer, so the liars' words can name them.
            Board(root, $"{name} door number {i + 1}", new Vector3(DoorX[i] - 0.95f, 2.5f, end + 0.12f), 0f, new Vector2(0.5f, 0.17f), CorridorLettering.Shared.Letter((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        // A bench at the hall's side and a handrail down the corridor, the kind every ward has.
        KitLook.Slab(root, name + " bench", new Vector3(-w + 0.35f, 0.23f, -l - 1.5f), new Vector3(0.45f, 0.45f, 1.6f), Surface.Planks);
        KitLook.Block(root, name + " handrail", new Vector3(-h + 0.14f, 0.9f, -l / 2), new Vector3(0.05f, 0.05f, l - 0.4f), HospitalKit.Steel);
    }

    // The cell behind the glass: where the clown is shut in once the player has gone through the doors.
    private static EnemyTrapTrigger Cell(KitSite site, SceneObject root, string name)
    {
        var builder = site.Builder;
        var h = CorridorHalfWidth;
        var (z0, z1) = (CellSpot.Z - 1.2f, CellSpot.Z + 1.2f);
        var cell = builder.Create(name + " cell", Vector3.Zero, root.Transform);
        KitWalls.Floor(cell, name + " cell floor", new Vector2(h, z0), new Vector2(h + 2.4f, z1), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        KitWalls.Wall(cell, name + " cell back", new Vector3(h + 2.4f, 0, z0), new Vector3(h + 2.4f, 0, z1), HospitalKit.Height, Surface.Tiles);
        KitWalls.Wall(cell, name + " cell side 1", new Vector3(h, 0, z0), new Vector3(h + 2.4f, 0, z0), HospitalKit.Height, Surface.Tiles);
        KitWalls.Wall(cell, name + " cell side 2", new Vector3(h + 2.4f, 0, z1), new Vector3(h, 0, z1), HospitalKit.Height, Surface.Tiles);
        // Glass the player sees through and nobody gets through, nor sees the player through.
        KitLook.Block(cell, name + " cell glass", new Vector3(h, 1.45f, CellSpot.Z), new Vector3(0.05f, 1.9f, 2f), KitLook.Paint("Cell glass", new Color(0.7f, 0.75f, 0.78f, 0.12f)), solid: true);
        // A bare bulb over him, so whoever is shut in there is seen from the corridor.
        KitLights.CeilingLamp(site, cell, name + " cell lamp", new Vector3(h + 0.5f, HospitalKit.Height - 0.05f, CellSpot.Z), intensity: 1.6f, range: 4f, essential: true);
        var trap = builder.Create(name + " clown trap", CellSpot, root.Transform);
        // He stands facing the glass, looking at whoever walks past.
        trap.Transform.LocalRotation = KitLook.Turn(90f);
        var box = trap.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.8f, 2f, 1.8f);
        box.Center = new Vector3(0, 1f, 0);
        return trap.AddComponent<EnemyTrapTrigger>();
    }

    // One riddle's panels: the riddle on the left wall of the corridor and of the hall, an answer over each door.
    private static TaskController Displays(SceneBuilder builder, SceneObject root, string name)
    {
        var holder = builder.Create(name, Vector3.Zero, root.Transform);
        var task = holder.AddComponent<TaskController>();
        task.hintControllers =
        [
            Panel<HintController>(holder, name + " board", new Vector3(-CorridorHalfWidth + 0.12f, 1.75f, -4f), 90f, new Vector2(2.4f, 0.8f)),
            Panel<HintController>(holder, name + " hall board", new Vector3(-HallHalfWidth + 0.12f, 1.9f, EndZ + 1.5f), 90f, new Vector2(2.1f, 0.7f)),
        ];
        task.variantControllers = new VariantController[DoorX.Length];
        for (var i = 0; i < DoorX.Length; i++)
        {
            task.variantControllers[i] = Panel<VariantController>(holder, $"{name} answer {i + 1}", new Vector3(DoorX[i], 2.5f, EndZ + 0.13f), 0f, new Vector2(1.5f, 0.5f));
        }

        holder.SetActive(false);
        return task;
    }

    private static T Panel<T>(SceneObject holder, string name, Vector3 centre, float turn, Vector2 size) where T : CorridorDisplay, new()
    {
        var renderer = Board(holder, name, centre, turn, size, CorridorLettering.Shared.Letter(""));
        var display = renderer.SceneObject.AddComponent<T>();
        display.face = renderer;
        display.lettering = CorridorLettering.Shared;
        return display;
    }

    // A thin board whose front shows one whole picture, however big the board (the kit's boxes tile theirs by the metre).
    private static MeshRenderer Board(SceneObject parent, string name, Vector3 centre, float turn, Vector2 size, Material picture)
    {
        var board = new SceneObject(name, parent.Transform);
        board.Transform.LocalPosition = centre;
        board.Transform.LocalRotation = KitLook.Turn(turn);
        board.Transform.LocalScale = new Vector3(size.X, size.Y, 0.02f);
        var renderer = board.AddComponent<MeshRenderer>();
        renderer.Mesh = unitBox ??= Primitives.Box(Vector3.One, "Corridor board");
        renderer.Material = picture;
        return renderer;
    }

    [ThreadStatic]
    private static Mesh? unitBox;
}

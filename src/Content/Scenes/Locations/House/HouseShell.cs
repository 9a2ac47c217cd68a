using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Settings.Quality.Lights;

namespace Vennarok.Skelvane.Content.Scenes.Locations.House;

/// <summary>
/// The walls, floors, ceilings, doors and lamps of the family house, one floor at a time. Walls run
/// along X or Z between two corners and leave a doorway (one door leaf wide) at each given centre;
/// their wallpaper turns to the stained one of the Dream world.
/// </summary>
public sealed class HouseShell
{
    public const float Height = 2.8f;

    private static readonly Quaternion alongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    private readonly SceneBuilder builder;
    private readonly SceneObject realProps;
    private readonly SceneObject dreamProps;

    public HouseShell(SceneBuilder builder, SceneObject root, SceneObject realProps, SceneObject dreamProps)
    {
        this.builder = builder;
        Root = root;
        this.realProps = realProps;
        this.dreamProps = dreamProps;
    }

    public SceneObject Root { get; }

    public SceneBuilder Builder => builder;

    /// <summary>A room's floor (solid) and ceiling between two corners, floor top at <paramref name="level"/>.</summary>
    /// <param name="withCeiling">False under a stairwell, whose ceiling is the upper floor's.</param>
    public SceneObject Room(string name, Vector2 min, Vector2 max, float level = 0f, bool withCeiling = true)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        var room = builder.Create(name, new Vector3(centre.X, level, centre.Y), Root.Transform);
        Place(new FloorPrefab(size, FurnitureLook.Boards), new Vector3(centre.X, level - FloorPrefab.Thickness / 2, centre.Y), Quaternion.Identity, room);
        if (withCeiling)
        {
            FurnitureLook.Part(room, "Ceiling", new Vector3(0, Height + 0.05f, 0), new Vector3(size.X, 0.1f, size.Y), FurnitureLook.Ceiling);
        }

        return room;
    }

    /// <summary>A wall along X at <paramref name="z"/>, from <paramref name="x0"/> to <paramref name="x1"/>, with doorways centred at <paramref name="gaps"/>.</summary>
    public void WallX(string name, float z, float x0, float x1, params float[] gaps) => Wall(name, z, x0, x1, alongX: true, 0f, Height, gaps);

    /// <summary>A wall along Z at <paramref name="x"/>, from <paramref name="z0"/> to <paramref name="z1"/>, with doorways centred at <paramref name="gaps"/>.</summary>
    public void WallZ(string name, float x, float z0, float z1, params float[] gaps) => Wall(name, x, z0, z1, alongX: false, 0f, Height, gaps);

    /// <summary>A wall along X from <paramref name="x0"/> to <paramref name="x1"/> with a low opening (a duct, a hatch) from the floor up to <paramref name="hatchHeight"/>.</summary>
    public void WallXWithHatch(string name, float z, float x0, float x1, float hatchCentre, float hatchWidth, float hatchHeight)
    {
        Segment(name, z, x0, hatchCentre - hatchWidth / 2, true, 0f, Height);
        Segment(name, z, hatchCentre + hatchWidth / 2, x1, true, 0f, Height);
        Segment(name + " over the hatch", z, hatchCentre - hatchWidth / 2, hatchCentre + hatchWidth / 2, true, hatchHeight, Height - hatchHeight);
    }

    /// <summary>A wall with its own foot and top, for stairwells that span two levels.</summary>
    public void Wall(string name, float across, float from, float to, bool alongX, float bottom, float top, params float[] gaps)
    {
        var (start, end) = from < to ? (from, to) : (to, from);
        var edges = new List<float> { start };
        foreach (var gap in gaps.Order())
        {
            edges.Add(gap - DoorPrefab.Width / 2);
            edges.Add(gap + DoorPrefab.Width / 2);
        }

        edges.Add(end);
        var height = top - bottom;
        for (var i = 0; i + 1 < edges.Count; i += 2)
        {
            Segment(name, across, edges[i], edges[i + 1], alongX, bottom, height);
        }

        foreach (var gap in gaps)
        {
            // The lintel above each doorway.
            Segment(name + " lintel", across, gap - DoorPrefab.Width / 2, gap + DoorPrefab.Width / 2, alongX, bottom + DoorPrefab.Height, height - DoorPrefab.Height);
        }
    }

    /// <summary>A door hung in a doorway of a wall along X (facing -Z) or along Z; it swings away from the side the player first comes from.</summary>
    public Switch Door(string name, Vector3 gapCentre, bool inWallAlongX, bool swingOther = false)
    {
        var hinge = inWallAlongX ? gapCentre - new Vector3(DoorPrefab.Width / 2, 0, 0) : gapCentre + new Vector3(0, 0, DoorPrefab.Width / 2);
        var root = builder.Instantiate(new DoorPrefab(name), hinge, inWallAlongX ? Quaternion.Identity : alongZ, Root.Transform);
        var leaf = root.Transform.Find("Leaf")!.SceneObject;
        leaf.Name = name + " leaf";
        leaf.AddComponent<BoxCollider>();

        // A moving leaf must not be merged into the static batch of the room.
        leaf.GetComponent<MeshRenderer>()!.IsStatic = false;
        var door = root.GetComponent<Switch>()!;
        if (swingOther)
        {
            door.rotationDelta = -door.rotationDelta;
        }

        root.AddComponent<SwitchInteractable>();
        return door;
    }

    /// <summary>A ceiling lamp for each world: warm and dim in the Real house, red and weaker in the Dream one.</summary>
    public void Lamp(string room, Vector3 position)
    {
        FurnitureLook.Part(Root, room + " lamp shade", position + new Vector3(0, 0.1f, 0), new Vector3(0.35f, 0.18f, 0.35f), FurnitureLook.Linen);
        Light(realProps, room + " lamp", position, new Color(1f, 0.74f, 0.48f), 1.3f, 7f);
        Light(dreamProps, room + " dream lamp", position, new Color(0.9f, 0.12f, 0.08f), 0.75f, 6f);
    }

    /// <summary>An empty, named marker where a later story piece goes (a balloon, a level exit, a trigger).</summary>
    public SceneObject Spot(string name, Vector3 position, SceneObject? parent = null) =>
        builder.Create(name, position, (parent ?? Root).Transform);

    public SceneObject Put(Prefab prefab, Vector3 position, float turnDegrees = 0f, SceneObject? parent = null) =>
        builder.Instantiate(prefab, position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f), (parent ?? Root).Transform);

    private void Segment(string name, float across, float from, float to, bool alongX, float bottom, float height)
    {
        var length = to - from;
        if (length <= 0.01f || height <= 0.01f)
        {
            return;
        }

        var middle = (from + to) / 2;
        var centre = alongX ? new Vector3(middle, bottom + height / 2, across) : new Vector3(across, bottom + height / 2, middle);
        var wall = builder.Instantiate(new WallPrefab(length, height, FurnitureLook.Wallpaper), centre, alongX ? Quaternion.Identity : alongZ, Root.Transform);
        wall.Name = name;
        var paper = wall.AddComponent<WorldChangeMaterial>();
        paper.realMaterial = FurnitureLook.Wallpaper;
        paper.dreamMaterial = FurnitureLook.DreamWallpaper;
    }

    private static void Light(SceneObject world, string name, Vector3 position, Color color, float intensity, float range)
    {
        var lamp = new SceneObject(name, world.Transform);
        lamp.Transform.Position = position;
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        // One lamp to a room: without it the room cannot be read, so it stays at every tier.
        lamp.AddComponent<RealtimeLight>().alwaysLightActive = true;
    }

    private void Place(Prefab prefab, Vector3 position, Quaternion rotation, SceneObject parent) => builder.Instantiate(prefab, position, rotation, parent.Transform);
}

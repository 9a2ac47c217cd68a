using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Enemies;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Enemies;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// The fighting room east of the test hall: a walled room with a long low bench across its middle, a
/// table, shelves and a wardrobe, a doorway in its west wall and one in its south wall, and one
/// respawner of every monster kind (and one of the clown, off until asked for) with spawn points in its corners and patrol points about the room.
/// A path of floor leads to it from the hall's open end; the room stands far enough off that the
/// monsters neither see nor hear the hall.
/// </summary>
public static class TestSceneArena
{
    public const float MinX = 30f;
    public const float MaxX = 46f;
    public const float MinZ = 2f;
    public const float MaxZ = 18f;
    public const float WallHeight = 3.5f;
    public const float DoorWidth = 1.8f;
    public const float DoorHeight = 2.4f;
    public const float BenchLength = 9f;
    public const float BenchHeight = 0.45f;
    public const float FenceHeight = 1.3f;

    /// <summary>Where the west doorway's middle is, and the south one's.</summary>
    public static readonly Vector3 WestDoor = new(MinX, 0, 14f);
    public static readonly Vector3 SouthDoor = new(38f, 0, MinZ);

    /// <summary>A spot on the path outside the west doorway, and one in the room's middle.</summary>
    public static readonly Vector3 Outside = new(26f, 0, 14f);
    public static readonly Vector3 Centre = new(38f, 0, 10f);

    public static readonly EnemyType[] Kinds = [EnemyType.Hideoplast, EnemyType.Pardathrox, EnemyType.Gastarid, EnemyType.Perderos, EnemyType.Worm];

    public static string RespawnName(EnemyType kind) => "Arena " + kind + " respawn";

    public static void Build(SceneBuilder builder)
    {
        var root = builder.Create("Arena");
        var concrete = FurnitureLook.Get("Arena concrete", new Color(0.42f, 0.4f, 0.38f));
        var plaster = FurnitureLook.Get("Arena plaster", new Color(0.5f, 0.47f, 0.42f));
        // The floor of the path along the hall's open end (its own floor ends at z = 22) and of the yard the
        // room stands in, fenced all round so nobody walks or is pushed off the edge.
        FurnitureLook.Part(root, "Arena path floor", new Vector3(0.125f, -0.05f, 24f), new Vector3(40.25f, 0.1f, 4f), concrete, solid: true);
        FurnitureLook.Part(root, "Arena yard floor", new Vector3(35.125f, -0.05f, 11f), new Vector3(29.75f, 0.1f, 30f), concrete, solid: true);
        var fence = FurnitureLook.Get("Arena fence", new Color(0.3f, 0.3f, 0.32f));
        Wall(root, "Arena fence north", new Vector3(15f, 0, 26.1f), new Vector3(70f, FenceHeight, 0.2f), fence);
        Wall(root, "Arena fence east", new Vector3(50.1f, 0, 11f), new Vector3(0.2f, FenceHeight, 30.4f), fence);
        Wall(root, "Arena fence south", new Vector3(35.125f, 0, -4.1f), new Vector3(29.75f, FenceHeight, 0.2f), fence);
        Wall(root, "Arena fence west", new Vector3(-20.1f, 0, 24f), new Vector3(0.2f, FenceHeight, 4.2f), fence);

        Wall(root, "Arena north wall", new Vector3((MinX + MaxX) / 2, 0, MaxZ), new Vector3(MaxX - MinX, WallHeight, 0.3f), plaster);
        Wall(root, "Arena east wall", new Vector3(MaxX, 0, (MinZ + MaxZ) / 2), new Vector3(0.3f, WallHeight, MaxZ - MinZ), plaster);
        WallWithDoor(root, "Arena west wall", MinX, MinZ, MaxZ, WestDoor.Z, alongX: false, plaster);
        WallWithDoor(root, "Arena south wall", MinZ, MinX, MaxX, SouthDoor.X, alongX: true, plaster);

        // A long low bench splits the room: too high to step over, low enough to see across, so a monster
        // that sees the player on the other side has to go round it.
        FurnitureLook.Part(root, "Arena bench", new Vector3(Centre.X, BenchHeight / 2, Centre.Z), new Vector3(BenchLength, BenchHeight, 0.6f), FurnitureLook.DarkWood, solid: true);
        builder.Instantiate(new TablePrefab(new Vector2(1.6f, 0.9f)), new Vector3(33.5f, 0, 6f), Quaternion.Identity, root.Transform);
        builder.Instantiate(new ShelvesPrefab(), new Vector3(42f, 0, MaxZ - 0.35f), Quaternion.Identity, root.Transform);
        builder.Instantiate(new WardrobePrefab(), new Vector3(MaxX - 0.5f, 0, 5f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), root.Transform);

        Lamp(builder, root, "Arena lamp 1", new Vector3(34f, 3.1f, 14f));
        Lamp(builder, root, "Arena lamp 2", new Vector3(42f, 3.1f, 6f));

        var settings = new EnemyRespawnSettings { maxAliveCount = 1, active = true, spawnPeriod = 20f };
        Vector3[] corners = [new(31.5f, 0, 16.5f), new(44.5f, 0, 16.5f), new(44.5f, 0, 3.5f), new(31.5f, 0, 3.5f)];
        Vector3[] patrol = [new(33f, 0, 13f), new(43f, 0, 13f), new(43f, 0, 7f), new(33f, 0, 8f), new(38f, 0, 15.5f), new(38f, 0, 4.5f)];
        for (var i = 0; i < Kinds.Length; i++)
        {
            var kind = Kinds[i];
            Vector3[] spawns = [corners[i % 4], corners[(i + 2) % 4]];
            Vector3[] points = [patrol[i % 6], patrol[(i + 2) % 6], patrol[(i + 4) % 6]];
            builder.Instantiate(new EnemyRespawnPrefab(RespawnName(kind), kind, settings, spawns, points), Centre, Quaternion.Identity, root.Transform);
        }

        // The clown waits switched off: met unasked, he would end every developer's visit to the room.
        var clown = new EnemyRespawnSettings { maxAliveCount = 1, active = false, spawnPeriod = 20f };
        builder.Instantiate(new EnemyRespawnPrefab(RespawnName(EnemyType.Clown), EnemyType.Clown, clown, [corners[1], corners[3]], [patrol[0], patrol[2], patrol[4]]), Centre, Quaternion.Identity, root.Transform);
    }

    private static void Wall(SceneObject root, string name, Vector3 foot, Vector3 size, Material material) =>
        FurnitureLook.Part(root, name, foot + new Vector3(0, size.Y / 2, 0), size, material, solid: true);

    // A wall along one axis at a fixed other coordinate, with a doorway (and the lintel over it) at `door`.
    private static void WallWithDoor(SceneObject root, string name, float at, float from, float to, float door, bool alongX, Material material)
    {
        var a = door - DoorWidth / 2;
        var b = door + DoorWidth / 2;
        Piece(root, name + " 1", at, from, a, 0, WallHeight, alongX, material);
        Piece(root, name + " 2", at, b, to, 0, WallHeight, alongX, material);
        Piece(root, name + " lintel", at, a, b, DoorHeight, WallHeight, alongX, material);
    }

    private static void Piece(SceneObject root, string name, float at, float from, float to, float bottom, float top, bool alongX, Material material)
    {
        var middle = (from + to) / 2;
        var length = to - from;
        var centre = alongX ? new Vector3(middle, (bottom + top) / 2, at) : new Vector3(at, (bottom + top) / 2, middle);
        var size = alongX ? new Vector3(length, top - bottom, 0.3f) : new Vector3(0.3f, top - bottom, length);
        FurnitureLook.Part(root, name, centre, size, material, solid: true);
    }

    private static void Lamp(SceneBuilder builder, SceneObject root, string name, Vector3 position)
    {
        var light = builder.Create(name, position, root.Transform).AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1f, 0.8f, 0.6f);
        light.Intensity = 1.5f;
        light.Range = 9f;
    }
}

using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The ground floor of the family house. The stairs from the upper floor come down into the hall; the
/// father's room and his office open off the hall's west side (a ventilation duct behind a bolted
/// lattice joins them), the basement door and the storeroom the clown comes out of off its east side,
/// and the front door leads out to the street at its south end.
/// Carried doors, in this order in both worlds: the father's room, the father's office, the basement,
/// the front door, the clown's storeroom.
/// </summary>
public sealed class HouseScene : LocationScene
{
    public const string FathersRoomDoor = "House Door 1";
    public const string FathersOfficeDoor = "House Door 2";
    public const string BasementDoor = "House Door 3";
    public const string FrontDoor = "House Door 4";
    public const string ClownDoor = "House Door 5";
    public const string Lattice = "House ventilation lattice";
    public const string LatticeOpened = "House ventilation lattice opened";
    public const string Mosaic = "House mosaic";
    public const string FatherSafe = "House father safe";
    public const string FrontDoorExit = "House front door exit";
    public const string HallBalloonSpot = "House hall balloon spot";
    public const string OfficeBalloonSpot = "House office balloon spot";
    public const string FakeBalloons = "House fake balloons";
    public const string BasementBlocker = "House basement blocking collider";
    public const string ScreamBehindDoorSpot = "House scream behind door spot";

    public override SceneType Scene => SceneType.House;

    protected override LightingSet LightingReal => HouseLighting.Real;

    protected override LightingSet LightingRed => HouseLighting.Red;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var shell = new HouseShell(builder, builder.Create("House Ground Floor"), realProps, dreamProps);

        // The hall has no ceiling over the stairs: the stairwell goes up to the floor above.
        shell.Room("House Hall", new Vector2(-3, -9), new Vector2(3, 0), withCeiling: false);
        FurnitureLook.Part(shell.Root, "House hall ceiling", new Vector3(-0.65f, HouseShell.Height + 0.05f, -4.5f), new Vector3(4.7f, 0.1f, 9f), FurnitureLook.Ceiling);
        FurnitureLook.Part(shell.Root, "House hall ceiling by the stairs", new Vector3(2.3f, HouseShell.Height + 0.05f, -6.5f), new Vector3(1.3f, 0.1f, 5f), FurnitureLook.Ceiling);
        shell.Room("House Fathers Room", new Vector2(-8, -4.5f), new Vector2(-3, 0));
        shell.Room("House Fathers Office", new Vector2(-8, -9), new Vector2(-3, -4.5f));
        shell.Room("House Basement Landing", new Vector2(3, -7), new Vector2(5, -4.5f));
        shell.Room("House Storeroom", new Vector2(3, -9), new Vector2(5, -7));
        shell.Room("House Porch", new Vector2(-1.5f, -11), new Vector2(1.5f, -9), withCeiling: false);

        shell.WallX("House north wall", 0f, -8f, 3f);
        shell.WallZ("House west wall", -8f, -9f, 0f);
        shell.WallZ("House hall west wall", -3f, -9f, 0f, -2.2f, -6.8f);
        shell.WallZ("House hall east wall", 3f, -9f, 0f, -5.8f, -8f);
        shell.WallX("House south wall", -9f, -8f, 5f, 0f);
        shell.WallX("House duct wall", -4.5f, -8f, -3f);
        shell.WallZ("House east wall", 5f, -9f, -4.5f);
        shell.WallX("House basement back wall", -4.5f, 3f, 5f);
        shell.WallX("House storeroom wall", -7f, 3f, 5f);

        var stairs = new StairsPrefab(10, 0.2f, 0.3f, 1.2f);
        shell.Put(stairs, new Vector3(2.3f, 0, -4f), 180f).Name = "House stairs up";

        var doors = new List<Switch>
        {
            shell.Door(FathersRoomDoor, new Vector3(-3, 0, -2.2f), inWallAlongX: false),
            shell.Door(FathersOfficeDoor, new Vector3(-3, 0, -6.8f), inWallAlongX: false),
            shell.Door(BasementDoor, new Vector3(3, 0, -5.8f), inWallAlongX: false, swingOther: true),
            shell.Door(FrontDoor, new Vector3(0, 0, -9f), inWallAlongX: true),
            shell.Door(ClownDoor, new Vector3(3, 0, -8f), inWallAlongX: false, swingOther: true),
        };

        shell.Lamp("House hall", new Vector3(0, HouseShell.Height - 0.25f, -5f));
        shell.Lamp("House fathers room", new Vector3(-5.5f, HouseShell.Height - 0.25f, -2.2f));
        shell.Lamp("House fathers office", new Vector3(-5.5f, HouseShell.Height - 0.25f, -6.8f));

        Hall(shell);
        FathersRoom(shell);
        FathersOffice(builder, shell);
        EastRooms(shell);
        Dream(shell, dreamProps);
        return doors;
    }

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // Down the stairs from the upper floor, facing the front door.
        PlayerRespawnType.ChangeLevel => (new Vector3(2.3f, 0, -5f), Quaternion.Identity),
        _ => (new Vector3(0, 0, -3f), Quaternion.Identity),
    };

    private static void Hall(HouseShell shell)
    {
        shell.Put(new RugPrefab(new Vector2(1.6f, 3f)), new Vector3(0, 0, -6.5f));
        shell.Put(new WindowPrefab(new Vector2(0.8f, 1.2f)), new Vector3(-2f, 1.5f, -9f), 180f).Name = "House hall window";
        shell.Put(new WindowPrefab(new Vector2(0.8f, 1.2f)), new Vector3(1.7f, 1.5f, -9f), 180f).Name = "House hall window east";
        shell.Put(new TablePrefab(new Vector2(0.5f, 1f)), new Vector3(-2.55f, 0, -4.5f));
        shell.Put(new ShelvesPrefab(), new Vector3(-1.5f, 0, -0.25f));
        shell.Put(new PictureFramePrefab(new Vector2(0.7f, 0.5f)), new Vector3(-2.9f, 1.6f, -4.5f), -90f);
        shell.Put(new PictureFramePrefab(new Vector2(0.5f, 0.7f)), new Vector3(0.2f, 1.6f, -0.1f));
        shell.Spot(FrontDoorExit, new Vector3(0, 0, -10f));
        shell.Spot(ScreamBehindDoorSpot, new Vector3(0, 1.5f, -10.5f));
        shell.Spot(HallBalloonSpot, new Vector3(-1f, 1.4f, -6f));
    }

    private static void FathersRoom(HouseShell shell)
    {
        shell.Put(new BedPrefab(1f), new Vector3(-6.85f, 0, -1.2f), -90f);
        shell.Put(new WardrobePrefab(), new Vector3(-4.4f, 0, -0.4f));
        shell.Put(new TablePrefab(new Vector2(1f, 0.6f)), new Vector3(-4f, 0, -3.9f));
        shell.Put(new ChairPrefab(), new Vector3(-4f, 0, -3.3f));
        shell.Put(new RugPrefab(new Vector2(1.8f, 1.4f)), new Vector3(-5.6f, 0, -2.4f));
        shell.Put(new WindowPrefab(new Vector2(1f, 1.2f)), new Vector3(-6f, 1.5f, 0f)).Name = "House fathers room window";

        // The lattice closes the duct low in the wall to the office; four bolts hold it.
        FurnitureLook.Part(shell.Root, Lattice, new Vector3(-7f, 0.45f, -4.38f), new Vector3(0.7f, 0.45f, 0.04f), FurnitureLook.Metal);
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -7.3f : -6.7f;
            var y = i < 2 ? 0.27f : 0.63f;
            FurnitureLook.Part(shell.Root, "House lattice bolt " + (i + 1), new Vector3(x, y, -4.35f), new Vector3(0.04f, 0.04f, 0.03f), FurnitureLook.Metal);
        }

        // The opened lattice leans against the wall beside the duct; the story shows it in place of the closed one.
        var opened = FurnitureLook.Part(shell.Root, LatticeOpened, new Vector3(-6.35f, 0.25f, -4.3f), new Vector3(0.7f, 0.45f, 0.04f), FurnitureLook.Metal);
        opened.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
        opened.SetActive(false);
    }

    private static void FathersOffice(SceneBuilder builder, HouseShell shell)
    {
        shell.Put(new TablePrefab(new Vector2(1.4f, 0.7f)), new Vector3(-5f, 0, -8.4f));
        shell.Put(new ChairPrefab(), new Vector3(-5f, 0, -7.7f));
        shell.Put(new ShelvesPrefab(), new Vector3(-4f, 0, -4.75f));
        shell.Put(new ShelvesPrefab(), new Vector3(-5.1f, 0, -4.75f));
        shell.Put(new RugPrefab(new Vector2(2f, 1.6f)), new Vector3(-5.5f, 0, -6.8f));
        shell.Put(new WindowPrefab(new Vector2(1f, 1.2f)), new Vector3(-6.8f, 1.5f, -9f), 180f).Name = "House fathers office window";

        // The safe stands on its stand by the west wall, the mosaic that gives its code hangs above it.
        var standSize = new Vector3(0.6f, 0.5f, 0.6f);
        FurnitureLook.Part(shell.Root, FatherSafe + " stand", new Vector3(-7.55f, 0.25f, -6.2f), standSize, FurnitureLook.DarkWood, solid: true);
        var facingEast = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var safe = builder.Instantiate(new CodeSafePrefab(FatherSafe, LockKind.Digital), new Vector3(-7.55f, 0.5f, -6.2f), facingEast, shell.Root.Transform);
        builder.Instantiate(new MosaicPrefab(Mosaic, safe.GetComponent<SafeWithCode>()), new Vector3(-7.86f, 1.55f, -7.5f), facingEast, shell.Root.Transform);
        shell.Spot(OfficeBalloonSpot, new Vector3(-5.5f, 1.4f, -6f));
    }

    private static void EastRooms(HouseShell shell)
    {
        // The basement stairs start behind the basement door; until the flashlight is found this keeps the player out.
        var blocker = shell.Spot(BasementBlocker, new Vector3(4.3f, 1f, -5.75f));
        blocker.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 2f, 2.3f);
        shell.Spot("House basement stairs spot", new Vector3(4.65f, 0, -5.75f));
        shell.Put(new ShelvesPrefab(), new Vector3(4.2f, 0, -8.75f), 180f);

        var fakes = shell.Spot(FakeBalloons, Vector3.Zero);
        Vector3[] places = [new(-2f, 1.4f, -1.5f), new(1f, 1.4f, -7.5f), new(-5f, 1.4f, -2.5f), new(-1.5f, 1.4f, -8f), new(4f, 1.4f, -8f)];
        for (var i = 0; i < places.Length; i++)
        {
            shell.Spot("House fake balloon spot " + (i + 1), places[i], fakes);
        }
    }

    /// <summary>The Dream house: the same rooms, red and stained, with a few things of its own.</summary>
    private static void Dream(HouseShell shell, SceneObject dreamProps)
    {
        var blood = FurnitureLook.Get("House Dream Stain", new Color(0.35f, 0.02f, 0.02f));
        FurnitureLook.Part(dreamProps, "House dream stain", new Vector3(0.6f, 0.005f, -3f), new Vector3(1.2f, 0.01f, 2f), blood);
        FurnitureLook.Part(dreamProps, "House dream writing", new Vector3(-2.89f, 1.5f, -4.5f), new Vector3(0.01f, 0.6f, 2f), blood);
        FurnitureLook.Part(dreamProps, "House dream boarded front door", new Vector3(0, 1.2f, -9.14f), new Vector3(1.3f, 0.18f, 0.04f), FurnitureLook.DarkWood);
        var chair = FurnitureLook.Part(dreamProps, "House dream toppled chair", new Vector3(-1.8f, 0.22f, -7.2f), new Vector3(0.44f, 0.44f, 0.9f), FurnitureLook.Wood, solid: true);
        chair.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
        FurnitureLook.Part(dreamProps, "House dream sheet", new Vector3(-5.5f, 1.6f, -6.8f), new Vector3(1.4f, 2f, 0.02f), FurnitureLook.Linen);
    }
}

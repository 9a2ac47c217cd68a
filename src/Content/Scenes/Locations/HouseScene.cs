using System.Numerics;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Controllers.House;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.Mosaic;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;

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
    public const string FrontDoorLock = "House front door lock";
    public const string StairsExit = "House stairs exit";
    public const string Flashlight = "House flashlight";
    public const string HexWrench = "House hex wrench";
    public const string HouseKey = "House front door key";
    public const string LatticeBolt = "House lattice bolt ";
    public const string HallBalloon = "House hall balloon";
    public const string OfficeBalloon = "House office balloon";
    public const string FakeBalloon = "House fake balloon ";
    public const string OfficeArrivalHint = "House office arrival";
    public const string BackOfTheHouseHint = "House back of the house";
    public const string BalloonFlyCutscene = HouseCutscenes.BalloonsFlyCutscene;
    public const string ClownSpawnBalloonsCutscene = HouseCutscenes.ClownSpawnBalloonsCutscene;
    public const string SaveTerminal = "House save terminal";
    public const string SuicideScreamer = "House neighbours screamer";
    public const string MainDoorController = "House main door story";
    public const string EnterBasementController = "House basement story";
    public const string LatticeController = "House lattice story";
    public const string BalloonsController = "House balloons story";
    public const string MosaicController = "House mosaic story";
    public const string RoomsRoot = "House rooms";
    public const string FireEscapePlan = "House fire escape plan";
    public const string FathersRoomContents = "House Fathers Room" + HouseRooms.Suffix;
    public const string FathersOfficeContents = "House Fathers Office" + HouseRooms.Suffix;
    public const string StoreroomContents = "House Storeroom" + HouseRooms.Suffix;

    /// <summary>
    /// Whether the rooms off the hall switch their furniture off behind shut doors; the frame-time
    /// benchmark turns it off to measure what it saves.
    /// </summary>
    public static bool RoomsEnabled { get; set; } = true;

    /// <summary>The duct between the father's room and his office: a crawl-through low in the wall.</summary>
    public const float DuctX = -7f;
    public const float DuctWidth = 1f;
    public const float DuctHeight = 1.15f;
    public const int FakeBalloonCount = 5;

    private static readonly Vector3 hallBalloonSpot = new(-1f, BalloonPrefab.CentreHeight, -6f);
    private static readonly Vector3 officeBalloonSpot = new(-5.5f, BalloonPrefab.CentreHeight, -6f);
    private static readonly Vector3[] fakeBalloonSpots =
        [new(-2f, BalloonPrefab.CentreHeight, -1.5f), new(1f, BalloonPrefab.CentreHeight, -7.5f), new(-5f, BalloonPrefab.CentreHeight, -2.5f), new(-1.5f, BalloonPrefab.CentreHeight, -8f), new(4f, BalloonPrefab.CentreHeight, -8f)];

    // What the floor plan hands the story, filled anew by every build.
    private SceneObject? shellRoot;
    private SceneObject? realWorld;
    private SceneObject? dreamWorld;
    private Switch[]? carried;
    private SafeWithCode? fatherSafe;
    private MosaicPicture? mosaic;
    private SceneObject? latticeClosed;
    private SceneObject? latticeOpened;
    private readonly List<InteractableWithInventoryItem> bolts = [];
    private SceneObject? fakeGroup;
    private SceneObject? fathersRoomContents;
    private SceneObject? officeContents;
    private SceneObject? storeroomContents;
    private SceneObject? blocker;

    public override SceneType Scene => SceneType.House;

    protected override LightingSet LightingReal => HouseLighting.Real;

    protected override LightingSet LightingRed => HouseLighting.Red;

    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);
        var (root, realProps, dreamProps, doors) = (shellRoot!, realWorld!, dreamWorld!, carried!);
        doors[1].isLocked = true;
        doors[1].lockedMessage = "Messages/OfficeLocked";
        doors[3].isLocked = true;
        doors[3].lockedMessage = "Messages/FrontDoorLocked";
        doors[4].lockedMessage = "Messages/StoreroomStuck";

        // The front door: tried first, then opened with the key from the father's safe. In the Dream house
        // it is boarded up, and its lock is only on the Real one.
        var mainDoor = builder.Create(MainDoorController).AddComponent<MainDoor>();
        mainDoor.switchInteractable = doors[3].SceneObject.GetComponent<SwitchInteractable>();
        mainDoor.key = InventoryItems.HouseKey;
        mainDoor.interactable = HouseStory.ItemSlot(realProps, FrontDoorLock, new Vector3(0.62f, 1.05f, -8.88f), new Vector3(0.1f, 0.16f, 0.08f), FurnitureLook.Metal, InventoryItems.HouseKey);
        mainDoor.changeLevel = builder.Instantiate(new LevelExitPrefab(FrontDoorExit, SceneType.Town1), new Vector3(0, 0, -8.75f), Quaternion.Identity, realProps.Transform).GetComponent<ChangeLevel>();
        mainDoor.screamBehindDoor = builder.Create(ScreamBehindDoorSpot, new Vector3(0, 1.5f, -10.5f), root.Transform);
        mainDoor.screamBehindDoor.AddComponent<SoundOnEnable>().sound = new SoundInfo { name = "Scream behind the door", clip = "scream.far" };
        var locked = new SoundInfo { name = "Door locked", clip = "door.locked" };
        doors[1].lockedSound = doors[3].lockedSound = doors[4].lockedSound = locked;

        var basement = builder.Create(EnterBasementController).AddComponent<EnterBasement>();
        basement.doorInBasement = doors[2];
        basement.flashlight = InventoryItems.Flashlight;
        basement.blockingCollider = blocker;
        var balloonFly = HouseCutscenes.BalloonsFly(builder, new Vector3(4.65f, 0, -5.75f), new Vector3(3, 0, -5.8f), hallBalloonSpot, new Vector3(-3, 0, -6.8f), officeBalloonSpot).Cutscene;
        basement.cutsceneBalloonFly = balloonFly;
        HouseStory.Item(root, Flashlight, new Vector3(-2.55f, TablePrefab.Height + 0.04f, -4.3f), new Vector3(0.08f, 0.08f, 0.26f), FurnitureLook.Metal, InventoryItems.Flashlight);
        HouseStory.Item(root, HexWrench, new Vector3(4.7f, 0.04f, -5.2f), new Vector3(0.2f, 0.04f, 0.08f), FurnitureLook.Metal, InventoryItems.HexWrench);
        builder.Create("House flashlight").AddComponent<HeldFlashlight>().flashlight = InventoryItems.Flashlight;

        var lattice = builder.Create(LatticeController).AddComponent<FathersRoomLattice>();
        lattice.latticeClosed = latticeClosed;
        lattice.latticeOpened = latticeOpened;
        lattice.bolts = [.. bolts];
        lattice.hexWrench = InventoryItems.HexWrench;
        lattice.openSound = new SoundInfo { clip = "door.metal.open" };

        // Two balloons fly in once the basement door is tried: one into the hall, one into the Real
        // office (out of reach there: the Dream house is the way in).
        var balloons = builder.Create(BalloonsController).AddComponent<Balloons>();
        balloons.balloonInHall = Balloon(builder, root, HallBalloon, hallBalloonSpot);
        balloons.balloonInFathersOffice = Balloon(builder, realProps, OfficeBalloon, officeBalloonSpot);
        balloons.fakeBalloons = fakeGroup;
        balloons.fatherSafe = fatherSafe;
        balloons.doorForClown = doors[4];
        balloons.cutsceneBalloonFly = balloonFly;
        balloons.cutsceneClownSpawnBalloons = HouseCutscenes.ClownSpawnBalloons(builder, new Vector3(3, 0, -8f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), fakeBalloonSpots).Cutscene;

        var puzzle = builder.Create(MosaicController).AddComponent<MosaicPuzzle>();
        puzzle.picture = mosaic;
        puzzle.lookMosaic = mosaic!.SceneObject.GetComponentInChildren<LookSystem>(includeInactive: true);
        puzzle.fatherSafe = fatherSafe;
        puzzle.successMessage = "Messages/MosaicSolved";
        var key = HouseStory.Item(fatherSafe!.SceneObject, HouseKey, new Vector3(-0.13f, 0.32f, 0.258f), new Vector3(0.2f, 0.1f, 0.012f), FurnitureLook.Frame, InventoryItems.HouseKey);
        key.SceneObject.GetComponent<BoxCollider>()!.Size = new Vector3(0.2f, 0.1f, 0.012f);

        // Reaching the office in the Dream house is what the goal asks for.
        var arrival = builder.Create(OfficeArrivalHint, new Vector3(-5.5f, 1f, -7f), dreamProps.Transform);
        var volume = arrival.AddComponent<BoxCollider>();
        volume.Size = new Vector3(4f, 2f, 3.5f);
        volume.IsTrigger = true;
        var hint = arrival.AddComponent<HintDoneEnterTrigger>();
        hint.goal = GoalName.GoToFathersOffice;
        hint.finishGoal = true;

        // Past the basement door, where the wrench lies, is the back of the house the hints send him to.
        var back = builder.Create(BackOfTheHouseHint, new Vector3(4.625f, 1f, -5.75f), root.Transform);
        var backVolume = back.AddComponent<BoxCollider>();
        backVolume.Size = new Vector3(0.75f, 2f, 2.2f);
        backVolume.IsTrigger = true;
        var backHint = back.AddComponent<HintDoneEnterTrigger>();
        backHint.goal = GoalName.GoToFathersOffice;
        backHint.hint = HintName.GoToBackHouse;

        // Upstairs is reached in the Real house only: in the Dream one the stairs are blocked.
        builder.Instantiate(new LevelExitPrefab(StairsExit, SceneType.Prologue, new Vector3(1.2f, 2f, 0.4f)), new Vector3(2.3f, 0, -3.6f), Quaternion.Identity, realProps.Transform);

        // The recorder on the hall table, facing into the hall; from the hall window the neighbours' house across the street.
        builder.Instantiate(new SaveTerminalPrefab(SaveTerminal), new Vector3(-2.55f, TablePrefab.Height, -4.75f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), root.Transform);
        builder.Instantiate(new SuicideScreamerPrefab(SuicideScreamer, windowSize: new Vector2(0.8f, 1.2f)), new Vector3(-2f, 1.5f, -8.9f), Quaternion.Identity, realProps.Transform);
    }

    /// <summary>A balloon hanging with its middle at <paramref name="middle"/>: its string is tied to the floor below.</summary>
    private static Balloon Balloon(SceneBuilder builder, SceneObject parent, string name, Vector3 middle) =>
        builder.Instantiate(new BalloonPrefab(name, BalloonType.ChangeWorld, SceneType.House), new Vector3(middle.X, middle.Y - BalloonPrefab.CentreHeight, middle.Z), Quaternion.Identity, parent.Transform)
            .GetComponent<Balloon>()!;

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var shell = new HouseShell(builder, builder.Create("House Ground Floor"), realProps, dreamProps);
        (shellRoot, realWorld, dreamWorld) = (shell.Root, realProps, dreamProps);
        bolts.Clear();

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
        shell.WallXWithHatch("House duct wall", -4.5f, -8f, -3f, DuctX, DuctWidth, DuctHeight);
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

        carried = [.. doors];
        Hall(shell);
        FathersRoom(shell);
        FathersOffice(builder, shell, realProps);
        EastRooms(shell);
        Dream(shell, dreamProps);
        Rooms(builder, shell, doors);
        return doors;
    }

    /// <summary>The ground floor from the west wall to the east rooms, the porch included.</summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-8, -11), new Vector2(5, 0));

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // In from the street, just inside the front door, facing into the hall.
        PlayerRespawnType.ChangeLevel when from == SceneType.Town1 => (new Vector3(0, 0, -8f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)),
        // Down the stairs from the upper floor, facing the front door.
        PlayerRespawnType.ChangeLevel => (new Vector3(2.3f, 0, -5f), Quaternion.Identity),
        _ => (new Vector3(0, 0, -3f), Quaternion.Identity),
    };

    /// <summary>
    /// The furniture of the rooms off the hall is switched off behind their shut doors. The father's room
    /// and his office see into each other through the duct, so each one's inside takes in both.
    /// Windows stay: from the porch they are part of the house's face.
    /// </summary>
    private void Rooms(SceneBuilder builder, HouseShell shell, List<Switch> doors)
    {
        if (!RoomsEnabled)
        {
            return;
        }

        var rooms = shell.Spot(RoomsRoot, Vector3.Zero);
        (Vector2, Vector2) fathersRoom = (new(-8, -4.5f), new(-3, 0));
        (Vector2, Vector2) office = (new(-8, -9), new(-3, -4.5f));
        HouseRooms.Add(builder, rooms, "House Fathers Room room", doors[0], fathersRoomContents!, fathersRoom, office);
        HouseRooms.Add(builder, rooms, "House Fathers Office room", doors[1], officeContents!, office, fathersRoom);
        HouseRooms.Add(builder, rooms, "House Storeroom room", doors[4], storeroomContents!, (new(3, -9), new(5, -7)));
    }

    private void Hall(HouseShell shell)
    {
        shell.Put(new RugPrefab(new Vector2(1.6f, 3f)), new Vector3(0, 0, -6.5f));
        shell.Put(new WindowPrefab(new Vector2(0.8f, 1.2f)), new Vector3(-2f, 1.5f, -9f), 180f).Name = "House hall window";
        shell.Put(new WindowPrefab(new Vector2(0.8f, 1.2f)), new Vector3(1.7f, 1.5f, -9f), 180f).Name = "House hall window east";
        shell.Put(new TablePrefab(new Vector2(0.5f, 1f)), new Vector3(-2.55f, 0, -4.5f));
        shell.Put(new ShelvesPrefab(), new Vector3(-1.5f, 0, -0.25f));
        shell.Put(new PictureFramePrefab(new Vector2(0.7f, 0.5f)), new Vector3(-2.9f, 1.6f, -4.5f), -90f);
        shell.Put(new PictureFramePrefab(new Vector2(0.5f, 0.7f)), new Vector3(0.2f, 1.6f, -0.1f));
        shell.Spot(HallBalloonSpot, hallBalloonSpot);
    }

    private void FathersRoom(HouseShell shell)
    {
        var things = fathersRoomContents = HouseRooms.Contents(shell, "House Fathers Room");
        shell.Put(new BedPrefab(1f), new Vector3(-6.85f, 0, -1.2f), -90f, things);
        shell.Put(new WardrobePrefab(), new Vector3(-4.4f, 0, -0.4f), parent: things);
        shell.Put(new TablePrefab(new Vector2(1f, 0.6f)), new Vector3(-4f, 0, -3.9f), parent: things);
        shell.Put(new ChairPrefab(), new Vector3(-4f, 0, -3.3f), parent: things);
        shell.Put(new RugPrefab(new Vector2(1.8f, 1.4f)), new Vector3(-5.6f, 0, -2.4f), parent: things);
        // The fire escape plan lies on his table; taken, it stays taken when the room comes back.
        shell.Put(new PaperMapPrefab(FireEscapePlan, MapItems.House), new Vector3(-4.2f, TablePrefab.Height, -3.85f), 20f, things);
        shell.Put(new WindowPrefab(new Vector2(1f, 1.2f)), new Vector3(-6f, 1.5f, 0f)).Name = "House fathers room window";

        // The lattice closes the duct low in the wall to the office; four bolts hold it.
        var ductFace = -4.5f + 0.08f;
        latticeClosed = FurnitureLook.Part(shell.Root, Lattice, new Vector3(DuctX, DuctHeight / 2, ductFace), new Vector3(DuctWidth + 0.05f, DuctHeight, 0.04f), FurnitureLook.Metal, solid: true);
        for (var i = 0; i < 4; i++)
        {
            var x = DuctX + (i % 2 == 0 ? -0.45f : 0.45f);
            var y = i < 2 ? 0.1f : DuctHeight - 0.1f;
            bolts.Add(HouseStory.ItemSlot(shell.Root, LatticeBolt + (i + 1), new Vector3(x, y, ductFace + 0.04f), new Vector3(0.07f, 0.07f, 0.05f), FurnitureLook.Frame, InventoryItems.HexWrench));
        }

        // The opened lattice leans against the wall beside the duct; the story shows it in place of the closed one.
        latticeOpened = FurnitureLook.Part(shell.Root, LatticeOpened, new Vector3(DuctX + 0.95f, DuctHeight / 2, ductFace + 0.1f), new Vector3(DuctWidth, DuctHeight, 0.04f), FurnitureLook.Metal);
        latticeOpened.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
        latticeOpened.SetActive(false);
    }

    private void FathersOffice(SceneBuilder builder, HouseShell shell, SceneObject realProps)
    {
        var things = officeContents = HouseRooms.Contents(shell, "House Fathers Office");
        shell.Put(new TablePrefab(new Vector2(1.4f, 0.7f)), new Vector3(-5f, 0, -8.4f), parent: things);
        shell.Put(new ChairPrefab(), new Vector3(-5f, 0, -7.7f), parent: things);
        shell.Put(new ShelvesPrefab(), new Vector3(-4f, 0, -4.75f), parent: things);
        shell.Put(new ShelvesPrefab(), new Vector3(-5.1f, 0, -4.75f), parent: things);
        shell.Put(new RugPrefab(new Vector2(2f, 1.6f)), new Vector3(-5.5f, 0, -6.8f), parent: things);
        shell.Put(new WindowPrefab(new Vector2(1f, 1.2f)), new Vector3(-6.8f, 1.5f, -9f), 180f).Name = "House fathers office window";

        // The safe stands on its stand by the west wall, the mosaic that gives its code hangs above it.
        var standSize = new Vector3(0.6f, 0.5f, 0.6f);
        FurnitureLook.Part(shell.Root, FatherSafe + " stand", new Vector3(-7.55f, 0.25f, -6.2f), standSize, FurnitureLook.DarkWood, solid: true);
        var facingEast = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var safe = builder.Instantiate(new CodeSafePrefab(FatherSafe, LockKind.Digital), new Vector3(-7.55f, 0.5f, -6.2f), facingEast, shell.Root.Transform);
        fatherSafe = safe.GetComponent<SafeWithCode>();
        mosaic = builder.Instantiate(new MosaicPrefab(Mosaic, fatherSafe), new Vector3(-7.86f, 1.55f, -7.5f), facingEast, shell.Root.Transform).GetComponent<MosaicPicture>();
        shell.Spot(OfficeBalloonSpot, officeBalloonSpot);

        // In the Real house the office end of the duct is blocked by the father's filing cabinet.
        FurnitureLook.Part(realProps, "House real office filing cabinet", new Vector3(DuctX, 0.65f, -4.85f), new Vector3(1.3f, 1.3f, 0.55f), FurnitureLook.DarkWood, solid: true);
    }

    private void EastRooms(HouseShell shell)
    {
        // The basement stairs start behind the basement door; until the flashlight is found this keeps the player out.
        blocker = shell.Spot(BasementBlocker, new Vector3(4.3f, 1f, -5.75f));
        blocker.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 2f, 2.3f);
        shell.Spot("House basement stairs spot", new Vector3(4.65f, 0, -5.75f));
        storeroomContents = HouseRooms.Contents(shell, "House Storeroom");
        shell.Put(new ShelvesPrefab(), new Vector3(4.2f, 0, -8.75f), 180f, storeroomContents);

        // The clown's crowd of balloons, all decoys but one; hidden until the clown lets them out.
        fakeGroup = shell.Spot(FakeBalloons, Vector3.Zero);
        for (var i = 0; i < fakeBalloonSpots.Length; i++)
        {
            shell.Spot("House fake balloon spot " + (i + 1), fakeBalloonSpots[i], fakeGroup);
            Balloon(shell.Builder, fakeGroup, FakeBalloon + (i + 1), fakeBalloonSpots[i]);
        }

        fakeGroup.SetActive(false);
    }

    /// <summary>The Dream house: the same rooms, red and stained, with a few things of its own.</summary>
    private static void Dream(HouseShell shell, SceneObject dreamProps)
    {
        var blood = FurnitureLook.Get("House Dream Stain", new Color(0.35f, 0.02f, 0.02f));
        FurnitureLook.Part(dreamProps, "House dream stain", new Vector3(0.6f, 0.005f, -3f), new Vector3(1.2f, 0.01f, 2f), blood);
        FurnitureLook.Part(dreamProps, "House dream writing", new Vector3(-2.89f, 1.5f, -4.5f), new Vector3(0.01f, 0.6f, 2f), blood);
        // Boards nailed across the whole doorway: in the Dream house the front door cannot even be tried.
        FurnitureLook.Part(dreamProps, "House dream boarded front door", new Vector3(0, 1.05f, -8.9f), new Vector3(1.3f, 2.1f, 0.04f), FurnitureLook.DarkWood, solid: true);
        var chair = FurnitureLook.Part(dreamProps, "House dream toppled chair", new Vector3(-1.8f, 0.22f, -7.2f), new Vector3(0.44f, 0.44f, 0.9f), FurnitureLook.Wood, solid: true);
        chair.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
        FurnitureLook.Part(dreamProps, "House dream sheet", new Vector3(-5.5f, 1.6f, -6.8f), new Vector3(1.4f, 2f, 0.02f), FurnitureLook.Linen);
    }
}

using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Weapons;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Content.Tables;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Prologue;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Triggers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Weapons;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The upper floor of the family house at night. A corridor runs from the window at its north end
/// (z = 0) south to the stairs down: the sister's room opens off its west side, the parents' bedroom off
/// its east side, and a door across the corridor closes off the stairs. The stairs land one floor down
/// at the spot where the walk goes on in the House.
/// Carried doors, in this order in both worlds: the corridor door, the parents' bedroom door, the
/// sister's latched door.
/// </summary>
public sealed class PrologueScene : LocationScene
{
    public const string CorridorDoor = "Prologue Door 1";
    public const string BedroomDoor = "Prologue Door 2";
    public const string SisterDoor = "Prologue Door 3";
    public const string SisterDoorLatch = "Prologue sister door latch";
    public const string BedroomSafe = "Prologue bedroom safe";
    public const string StairsExit = "Prologue stairs exit";
    public const string FirstBalloonSpot = "Prologue first balloon spot";
    public const string SisterScreamSpot = "Prologue sister scream spot";
    public const string FirstBalloon = "Prologue first balloon";
    public const string SisterScream = "Prologue sister scream";

    /// <summary>Seconds between her screams while she is behind the corridor door.</summary>
    public const float SisterScreamEvery = 8f;
    public const string Revolver = "Prologue revolver";
    public const string SafeNote = "Prologue bedroom safe note";
    public const string SisterBed = "Prologue sister bed";
    public const string SisterBedInjection = "Prologue sister bed injection";
    public const string SaveTerminal = "Prologue save terminal";

    /// <summary>Where the table with the save terminal stands, in the north-east corner of the corridor.</summary>
    public static readonly Vector3 SaveTerminalTable = new(0.72f, 0, -0.45f);
    public const string SisterRoomController = "Prologue sister room story";
    public const string FirstBalloonController = "Prologue first balloon story";
    public const string BedroomSafeController = "Prologue bedroom safe story";
    public const string SisterInjectionController = "Prologue sister injection story";

    /// <summary>The bedroom safe's wheels open on this; the father wrote it on a note in the bedroom.</summary>
    public const string BedroomSafeCode = "1506";

    /// <summary>The corridor door stands across the corridor here; the stairs start at <see cref="StairsTop"/>.</summary>
    public const float CorridorDoorZ = -8f;
    public const float StairsTop = -12f;
    public const float StairsDrop = 2f;

    /// <summary>The landing at the foot of the stairs, where the level exit to the House waits.</summary>
    public static readonly Vector3 Landing = new(0, -StairsDrop, -16f);

    private static readonly Vector3 bedroomCentre = new(3.5f, 0, -4f);
    private static readonly Vector3 startPoint = new(0, 0, -1.2f);
    private static readonly Vector3 sisterBed = new(-4.85f, 0, -1.2f);
    private static readonly Quaternion sisterBedTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    // What the floor plan hands the story, filled anew by every build.
    private SceneObject? shellRoot;
    private SceneObject? realWorld;
    private SceneObject? dreamWorld;
    private Switch[]? carried;
    private SwitchInteractable? latch;
    private SwitchInteractable? bed;
    private InteractableWithInventoryItem? bedInjection;
    private SafeWithCode? bedroomSafe;

    public override SceneType Scene => SceneType.Prologue;

    protected override LightingSet LightingReal => HouseLighting.Real;

    protected override LightingSet LightingRed => HouseLighting.Red;

    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);
        var (root, realProps, dreamProps, doors) = (shellRoot!, realWorld!, dreamWorld!, carried!);

        // The sister's room: latched from the corridor; in the Dream house she screams behind the corridor door.
        var sisterRoom = builder.Create(SisterRoomController).AddComponent<SisterRoom>();
        sisterRoom.doorInCorridor = doors[0];
        sisterRoom.doorWithLatch = doors[2];
        doors[0].lockedMessage = "Messages/StairsDoorStuck";
        doors[2].lockedMessage = "Messages/SisterDoorLatched";
        sisterRoom.latch = latch;
        var scream = builder.Create(SisterScream, new Vector3(0, 1.2f, CorridorDoorZ - 1.5f), dreamProps.Transform);
        var screaming = scream.AddComponent<SoundOnEnable>();
        screaming.sound = new SoundInfo { name = "Sister scream", clip = "scream.woman", volume = 0.8f };
        screaming.repeatEvery = SisterScreamEvery;
        sisterRoom.sisterScream = scream;
        doors[0].lockedSound = doors[2].lockedSound = LockedSound;
        var towardsCorridor = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        sisterRoom.cutsceneClownStory = PrologueCutscenes.ClownStory(builder, new Vector3(0, 0, CorridorDoorZ), towardsCorridor).Cutscene;
        sisterRoom.messageAfterCutscene = new MessageComponent { text = "Messages/SisterAfterClownStory", delay = 3f, priority = MessagePriority.Medium };

        // The first balloon rises in the parents' bedroom once the revolver is out of the safe.
        var balloonScene = PrologueCutscenes.Balloon(builder, bedroomCentre);
        var firstBalloon = builder.Create(FirstBalloonController).AddComponent<FirstBalloon>();
        firstBalloon.cutsceneBalloon = balloonScene.Cutscene;
        firstBalloon.revolver = WeaponItems.Revolver;
        firstBalloon.balloon = builder.Instantiate(new BalloonPrefab(FirstBalloon, BalloonType.ChangeWorld, SceneType.Prologue), bedroomCentre + new Vector3(0, 0, -1f), Quaternion.Identity, root.Transform).GetComponent<Balloon>();

        var safe = bedroomSafe!;
        safe.SetCode(BedroomSafeCode);
        builder.Create(BedroomSafeController).AddComponent<BedroomSafe>().bedroomSafe = safe;
        FathersRevolver(safe.SceneObject);

        // Much later the brother comes back with the drug for his sister.
        var injection = builder.Create(SisterInjectionController).AddComponent<SisterInjection>();
        injection.drugHZ3 = InventoryItems.DrugHZ3;
        injection.interactable = bedInjection;
        injection.interactWithoutDrug = bed;
        injection.cutsceneSisterIsClown = PrologueCutscenes.SisterIsClown(builder, sisterBed, sisterBedTurn).Cutscene;

        // He wakes on the corridor floor where the new game puts him.
        PrologueCutscenes.WakeUp(builder, startPoint, Quaternion.Identity);
        // The old recorder stands on a small table under the corridor window, beside where he wakes.
        var recorderTable = builder.Instantiate(new TablePrefab(new Vector2(0.4f, 0.4f)), SaveTerminalTable, Quaternion.Identity, root.Transform);
        recorderTable.Name = "Prologue recorder table";
        var facingWest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        builder.Instantiate(new SaveTerminalPrefab(SaveTerminal), SaveTerminalTable + new Vector3(0, TablePrefab.Height, 0), facingWest, root.Transform);

        Hint(builder, "Prologue bedroom hint", bedroomCentre + new Vector3(0, 1, 0), new Vector3(4f, 2f, 6f), GoalName.CheckMother, HintName.OpenDoorBedroomPrologue);
        builder.Create("Prologue flashlight").AddComponent<HeldFlashlight>().flashlight = InventoryItems.Flashlight;

        // Downstairs is reached in the Real house only: in the Dream one the stairs are blocked.
        builder.Instantiate(new LevelExitPrefab(StairsExit, SceneType.House, new Vector3(1.8f, 2f, 0.4f)), Landing + new Vector3(0, 0, -0.6f), Quaternion.Identity, realProps.Transform);
    }

    /// <summary>
    /// The father's revolver stands on its grip inside the safe door, its flat side to the front, so the
    /// closed door hides it and is what the look finds first; open, the revolver is there to take.
    /// </summary>
    private static void FathersRevolver(SceneObject safe)
    {
        var revolver = new SceneObject(Revolver, safe.Transform);
        revolver.Transform.LocalPosition = new Vector3(-0.13f, 0.22f, 0.256f);
        var box = revolver.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.3f, 0.2f, 0.012f);
        box.Center = new Vector3(0, 0.08f, 0);
        revolver.AddComponent<Interactable>();
        revolver.AddComponent<WeaponItem>().info = WeaponItems.Revolver;
        var model = new SceneObject(Revolver + " model", revolver.Transform);
        model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        WeaponModels.Build(WeaponType.Revolver, model);
    }

    private static SoundInfo LockedSound => new() { name = "Door locked", clip = "door.locked" };

    private static void Hint(SceneBuilder builder, string name, Vector3 position, Vector3 size, GoalName goal, HintName hint)
    {
        var volume = builder.Create(name, position);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var trigger = volume.AddComponent<HintDoneEnterTrigger>();
        trigger.goal = goal;
        trigger.hint = hint;
    }

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var shell = new HouseShell(builder, builder.Create("Prologue Upper Floor"), realProps, dreamProps);
        (shellRoot, realWorld, dreamWorld) = (shell.Root, realProps, dreamProps);

        // Floors and ceilings.
        shell.Room("Prologue Corridor", new Vector2(-1, StairsTop), new Vector2(1, 0));
        shell.Room("Prologue Sister Room", new Vector2(-6, -5), new Vector2(-1, 0));
        shell.Room("Prologue Parents Bedroom", new Vector2(1, -8), new Vector2(6, 0));
        shell.Room("Prologue Landing", new Vector2(-1, Landing.Z - 1f), new Vector2(1, StairsTop - 3f), -StairsDrop, withCeiling: false);
        FurnitureLook.Part(shell.Root, "Prologue stairwell ceiling", new Vector3(0, HouseShell.Height + 0.05f, (StairsTop + Landing.Z - 1f) / 2), new Vector3(2f, 0.1f, StairsTop - Landing.Z + 1f), FurnitureLook.Ceiling);

        // Walls: the corridor's sides carry the two room doorways.
        shell.WallX("Prologue north wall", 0f, -6f, 6f);
        shell.WallZ("Prologue corridor west wall", -1f, StairsTop, 0f, -2.5f);
        shell.WallZ("Prologue corridor east wall", 1f, StairsTop, 0f, -4f);
        shell.WallZ("Prologue sister room west wall", -6f, -5f, 0f);
        shell.WallX("Prologue sister room south wall", -5f, -6f, -1f);
        shell.WallZ("Prologue bedroom east wall", 6f, -8f, 0f);
        shell.WallX("Prologue bedroom south wall", -8f, 1f, 6f);
        shell.WallX("Prologue corridor partition", CorridorDoorZ, -1f, 1f, 0f);

        // The stairwell spans both levels.
        shell.Wall("Prologue stairwell west wall", -1f, StairsTop, Landing.Z - 1f, alongX: false, -StairsDrop, HouseShell.Height);
        shell.Wall("Prologue stairwell east wall", 1f, StairsTop, Landing.Z - 1f, alongX: false, -StairsDrop, HouseShell.Height);
        shell.Wall("Prologue stairwell end wall", Landing.Z - 1f, -1f, 1f, alongX: true, -StairsDrop, HouseShell.Height);
        var stairs = new StairsPrefab(10, StairsDrop / 10, 0.3f, 1.6f);
        shell.Put(stairs, new Vector3(0, -StairsDrop, StairsTop - stairs.TotalRun), 180f).Name = "Prologue stairs down";

        // Doors, in the carried order.
        var doors = new List<Switch>
        {
            shell.Door(CorridorDoor, new Vector3(0, 0, CorridorDoorZ), inWallAlongX: true),
            shell.Door(BedroomDoor, new Vector3(1, 0, -4f), inWallAlongX: false, swingOther: true),
            shell.Door(SisterDoor, new Vector3(-1, 0, -2.5f), inWallAlongX: false),
        };

        // Lamps: one per room, one over the stairs.
        shell.Lamp("Prologue corridor", new Vector3(0, HouseShell.Height - 0.25f, -3f));
        shell.Lamp("Prologue stairs", new Vector3(0, HouseShell.Height - 0.25f, -10.5f));
        shell.Lamp("Prologue sister room", new Vector3(-3.5f, HouseShell.Height - 0.25f, -2.5f));
        shell.Lamp("Prologue bedroom", new Vector3(3.5f, HouseShell.Height - 0.25f, -4f));

        carried = [.. doors];
        Corridor(shell);
        SisterRoom(builder, shell);
        ParentsBedroom(builder, shell);
        Dream(shell, dreamProps);
        return doors;
    }

    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // He wakes at the north end of the corridor, facing down it towards the stairs.
        PlayerRespawnType.StartGame => (startPoint, Quaternion.Identity),
        // Up the stairs from the ground floor, facing along the corridor.
        PlayerRespawnType.ChangeLevel => (new Vector3(0, 0, StairsTop + 1.5f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)),
        // The developer start stands in the doorway of the parents' bedroom, looking down the corridor.
        _ => (new Vector3(0.3f, 0, -3.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f)),
    };

    private static void Corridor(HouseShell shell)
    {
        shell.Put(new WindowPrefab(new Vector2(0.9f, 1.2f)), new Vector3(0, 1.5f, 0f)).Name = "Prologue corridor window";
        shell.Put(new RugPrefab(new Vector2(1.1f, 5f)), new Vector3(0, 0, -4f));
        shell.Put(new PictureFramePrefab(new Vector2(0.5f, 0.6f)), new Vector3(0.9f, 1.6f, -1.8f), 90f);
        shell.Put(new PictureFramePrefab(new Vector2(0.6f, 0.45f)), new Vector3(-0.9f, 1.6f, -5.5f), -90f);
        shell.Put(new PictureFramePrefab(new Vector2(0.45f, 0.6f)), new Vector3(0.9f, 1.6f, -6.5f), 90f);
    }

    private void SisterRoom(SceneBuilder builder, HouseShell shell)
    {
        // The latch is on the corridor side, where the sister cannot reach it. Nobody can lift it until the
        // clown's story is told: the story arranges no other way to keep it shut before then.
        var latchObject = HouseStory.Usable(shell.Root, SisterDoorLatch, new Vector3(-0.9f, 1.5f, -2.05f), new Vector3(0.06f, 0.05f, 0.2f), FurnitureLook.Metal);
        var latchSwitch = latchObject.AddComponent<Switch>();
        latchSwitch.positionDelta = new Vector3(0, 0.1f, 0);
        latchSwitch.duration = 0.3f;
        latch = latchObject.AddComponent<SwitchInteractable>();
        latch.Enabled = false;
        builder.Instantiate(new BedPrefab(0.9f), sisterBed, sisterBedTurn, shell.Root.Transform);
        var bedObject = HouseStory.Usable(shell.Root, SisterBed, new Vector3(-4.85f, 0.6f, -1.2f), new Vector3(0.95f, 0.5f, 1.9f), FurnitureLook.Blanket, trigger: true);
        var bedSwitch = bedObject.AddComponent<Switch>();
        bedSwitch.isLocked = true;
        bedSwitch.lockedMessage = "Messages/SisterBedCold";
        bed = bedObject.AddComponent<SwitchInteractable>();
        bedInjection = HouseStory.ItemSlot(shell.Root, SisterBedInjection, new Vector3(-4.85f, 0.6f, -1.2f), new Vector3(0.9f, 0.45f, 1.85f), FurnitureLook.Blanket, InventoryItems.DrugHZ3);
        shell.Put(new WardrobePrefab(), new Vector3(-3.5f, 0, -0.4f));
        shell.Put(new TablePrefab(new Vector2(1f, 0.55f)), new Vector3(-5.6f, 0, -3.8f), 90f);
        shell.Put(new ChairPrefab(), new Vector3(-5f, 0, -3.8f), 90f);
        shell.Put(new ShelvesPrefab(), new Vector3(-3.2f, 0, -4.75f), 180f);
        shell.Put(new RugPrefab(new Vector2(1.6f, 1.2f)), new Vector3(-4.2f, 0, -2.4f));
        shell.Put(new WindowPrefab(new Vector2(0.9f, 1.1f)), new Vector3(-6f, 1.5f, -2.6f), -90f).Name = "Prologue sister room window";
        shell.Put(new PictureFramePrefab(new Vector2(0.4f, 0.5f)), new Vector3(-1.1f, 1.5f, -4f), 90f);
        shell.Spot(SisterScreamSpot, new Vector3(-4f, 1.2f, -2.5f));
    }

    private void ParentsBedroom(SceneBuilder builder, HouseShell shell)
    {
        shell.Put(new BedPrefab(1.6f), new Vector3(4.8f, 0, -4f), 90f);
        shell.Put(new WardrobePrefab(), new Vector3(3f, 0, -0.4f));
        shell.Put(new WardrobePrefab(), new Vector3(4.3f, 0, -0.4f));
        shell.Put(new ShelvesPrefab(), new Vector3(2.2f, 0, -7.75f), 180f);
        shell.Put(new RugPrefab(new Vector2(2.2f, 2.6f)), new Vector3(3.4f, 0, -4f));
        shell.Put(new WindowPrefab(new Vector2(1.2f, 1.2f)), new Vector3(4f, 1.5f, -8f), 180f).Name = "Prologue bedroom window";
        shell.Put(new PictureFramePrefab(new Vector2(0.9f, 0.6f)), new Vector3(5.9f, 1.7f, -4f), 90f);

        // The safe with the father's revolver stands by the window on a low chest.
        FurnitureLook.Part(shell.Root, "Prologue bedroom safe chest", new Vector3(5.4f, 0.25f, -7.4f), new Vector3(0.8f, 0.5f, 0.6f), FurnitureLook.DarkWood, solid: true);
        bedroomSafe = builder.Instantiate(new CodeSafePrefab(BedroomSafe, LockKind.Wheels), new Vector3(5.4f, 0.5f, -7.4f), Quaternion.Identity, shell.Root.Transform).GetComponent<SafeWithCode>();
        BuildSafeNote(builder, shell.Root, new Vector3(5.88f, 1.4f, -6.6f));
        shell.Spot(FirstBalloonSpot, bedroomCentre + new Vector3(0, 0.3f, -1f));
    }

    /// <summary>The father's note with the safe's code, pinned to the bedroom wall and read close up.</summary>
    private static void BuildSafeNote(SceneBuilder builder, SceneObject root, Vector3 position)
    {
        var facingWest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        var note = builder.Create(SafeNote, position, facingWest, root.Transform);
        var paper = FurnitureLook.Part(note, SafeNote + " paper", Vector3.Zero, new Vector3(0.3f, 0.2f, 0.01f), FurnitureLook.Linen);
        paper.GetComponent<MeshRenderer>()!.IsStatic = false;
        // The look finds the note a hand's breadth around the paper: a small sheet on the wall is hard to hit dead on.
        note.AddComponent<BoxCollider>().Size = new Vector3(0.46f, 0.38f, 0.04f);
        var target = note.AddComponent<LookTarget>();
        target.interactImage = "ui/read";
        for (var i = 0; i < BedroomSafeCode.Length; i++)
        {
            var digit = new SceneObject(SafeNote + " digit " + i, note.Transform);
            digit.Transform.LocalPosition = new Vector3((i - 1.5f) * 0.055f, -0.02f, 0.008f);
            var renderer = digit.AddComponent<MeshRenderer>();
            renderer.Mesh = KeyFaces.Block(new Vector3(0.045f, 0.06f, 0.004f), "Note digit");
            renderer.Material = KeyFaces.Digit(BedroomSafeCode[i] - '0');
        }

        // The camera stands close in front of the paper, looking at it.
        new CloseUpPrefab(SafeNote, target) { CameraPosition = new Vector3(0, 0, 0.45f) }.AddTo(note.Transform);
    }

    /// <summary>The Dream house keeps the walls but not the family's order: things of its own stand in the way.</summary>
    private static void Dream(HouseShell shell, SceneObject dreamProps)
    {
        var blood = FurnitureLook.Get("Prologue Dream Stain", new Color(0.35f, 0.02f, 0.02f));
        FurnitureLook.Part(dreamProps, "Prologue dream toppled wardrobe", new Vector3(-0.35f, 0.3f, -10f), new Vector3(0.6f, 0.6f, 1.4f), FurnitureLook.DarkWood, solid: true);
        FurnitureLook.Part(dreamProps, "Prologue dream stain", new Vector3(0.1f, 0.005f, -6.5f), new Vector3(0.9f, 0.01f, 1.6f), blood);
        FurnitureLook.Part(dreamProps, "Prologue dream writing", new Vector3(-0.89f, 1.4f, -4.5f), new Vector3(0.01f, 0.5f, 1.6f), blood);
        FurnitureLook.Part(dreamProps, "Prologue dream boarded window", new Vector3(0, 1.5f, -0.13f), new Vector3(1.1f, 0.15f, 0.04f), FurnitureLook.DarkWood);
        shell.Spot("Prologue dream balloon spot", new Vector3(0, 1.4f, -11f), dreamProps);
    }
}

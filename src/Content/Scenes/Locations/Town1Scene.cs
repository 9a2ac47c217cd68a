/*
 * Builds the playable town square in two passes that share fields. BuildRooms lays out the street,
 * keeps the KitSite in built and the two lockable doors in gate and armyDoor, and returns those
 * doors to the base class. Build runs the base pass first, then hangs the story on that layout:
 * the police car with its cutscene and scare, the cemetery gate and army door, and the park road
 * with its barrier and fire engine. RespawnPlace picks where the player stands when coming in from
 * a neighbouring scene, so its positions have to agree with the exits placed during Build.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Localisation;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Scenes.Locations.Town1;
using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Objects.Controllers.Town1;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Screamers;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The town square at night, outside the family house: the hub every later trip crosses. The house door
/// is in the middle of the street's north side; west is the cemetery gate, east the park road blocked by
/// a fire engine behind a barrier, south the army base's gate and the road down to the hospital.
/// The abandoned police car with the bat and the town map stands in the road in front of the house.
/// Carried doors (the world never changes here): the cemetery gate, the army base door.
/// </summary>
public sealed class Town1Scene : LocationScene
{
    public const string Root = "Town1 street";
    public const string PoliceCarController = "Town1 police car story";
    public const string EnterCemeteryController = "Town1 cemetery gate story";
    public const string EnterTown3Controller = "Town1 park road story";
    public const string EnterArmyBaseController = "Town1 army base story";
    public const string PoliceCarObject = "Town1 police car";
    public const string PoliceCarLights = PoliceCarObject + " lights";
    public const string PoliceCarScreamer = "Town1 police car screamer";
    public const string BaseballBat = "Town1 baseball bat";
    public const string TowerMap = "Town1 paper map";
    public const string CemeteryGate = "Town1 cemetery gate";
    public const string CemeteryGateLock = "Town1 cemetery gate lock";
    public const string CemeteryExit = "Town1 cemetery gate exit";
    public const string HouseExit = "Town1 family house door exit";
    public const string HospitalRoadExit = "Town1 hospital road exit";
    public const string ParkRoadExit = "Town1 park road exit";
    public const string ArmyBaseDoor = "Town1 army base door";
    public const string ArmyBaseExit = "Town1 army base exit";
    public const string Barrier = "Town1 barrier";
    public const string FireEngine = "Town1 fire engine";
    public const string SaveTerminal = "Town1 save terminal";
    public const string PoliceCarCutscene = Town1Cutscenes.PoliceCarCutscene;
    public const string FireEngineCutscene = Town1Cutscenes.FireEngineCutscene;

    /// <summary>Where the brother steps out of the house (his feet), and the police car in the road.</summary>
    public static readonly Vector3 Doorstep = new(0, Town1Street.Pavement, -5.1f);
    /// <summary>
    /// The car model, the paper map, the cutscene and the scare volume all take their place from
    /// this point, so moving it moves them together. The bat follows too, as it is parented to the
    /// car.
    /// </summary>
    public static readonly Vector3 PoliceCarFoot = new(7f, 0, 1.6f);
    public const float PoliceCarTurn = 75f;
    public static readonly Vector3 CemeteryGateFoot = new(Town1Street.West, 0, 0);
    /// <summary>
    /// ArmyBaseWall cuts its doorway at this X, in a wall running from -17 to -7. With an opening
    /// 1.4 wide, X has to stay between -16.3 and -7.7 or the hole runs past the wall's end. The
    /// door, the exit behind it and the arrival place also hang on this point.
    /// </summary>
    public static readonly Vector3 ArmyBaseDoorFoot = new(-12f, Town1Street.Pavement, Town1Street.FrontZ);
    public static readonly Vector3 FireEngineFoot = new(29f, 0, 0);

    /// <summary>
    /// Null until BuildRooms has run. Gates dereferences both doors without a check, so it must
    /// come after the layout, and a new build replaces them along with built.
    /// </summary>
    private Switch? gate;
    private Switch? armyDoor;

    // What the layout hands the story, made anew by every build.
    private KitSite? built;

    public override SceneType Scene => SceneType.Town1;

    protected override LightingSet LightingReal => KitLighting.NightReal;

    protected override LightingSet LightingRed => KitLighting.NightRed;

    /// <summary>
    /// Given together with PaperMapSpot: this says which map item lies in the scene, the other
    /// where it lies.
    /// </summary>
    protected override MapItemInfo? PaperMap => MapItems.Tower;

    /// <summary>The town map lies on the police car's boot.</summary>
    protected override Vector3 PaperMapSpot => PoliceCarFoot + Vector3.Transform(Town1Vehicles.Boot, KitLook.Turn(PoliceCarTurn));

    /// <summary>
    /// The second component of these vectors is world Z, not height. The east and south edges
    /// follow Town1Street's road ends, so lengthening those roads widens the map, while the west
    /// and north edges are fixed numbers that need changing by hand.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-48f, -15f), new Vector2(Town1Street.ParkRoadEnd, Town1Street.HospitalRoadEnd + 1f));

    /// <summary>
    /// The base call comes first because it is what leads to BuildRooms, which fills built, gate
    /// and armyDoor. If the layout did not happen, the null check stops with a message naming the
    /// scene, before any story object is made on a missing street.
    /// </summary>
    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);
        var site = built ?? throw new InvalidOperationException(Name + ": the street was not laid out");
        PoliceCarStory(site);
        Gates(site);
        ParkRoad(site);
        // The volume sits 0.35 in front of the house's front line, so the player touches it at the
        // door without having to get into the wall.
        LevelKit.Exit(site, HouseExit, SceneType.House, new Vector3(0, Town1Street.Pavement, -Town1Street.FrontZ + 0.35f), 0f, new Vector3(1.6f, 2.4f, 0.4f));
        LevelKit.Exit(site, HospitalRoadExit, SceneType.Town2, new Vector3(Town1Street.HospitalRoadX, 0, Town1Street.HospitalRoadEnd - 0.8f), 0f, new Vector3(7f, 3f, 0.6f));
        // The recorder stands on a crate by the bench across the road from the house.
        LevelKit.SaveRecorder(site, SaveTerminal, new Vector3(1.3f, Town1Street.Pavement + 0.7f, 5.6f), 180f);
    }

    /// <summary>
    /// Both doors are stored in fields as well as returned: the base class receives them as this
    /// scene's switches, and Gates later locks those same two objects and wires them to their
    /// stories.
    /// </summary>
    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = built = new KitSite(builder, builder.Create(Root), realProps, dreamProps);
        Town1Street.Build(site);
        gate = KitDoors.Gate(site, site.Root, CemeteryGate, CemeteryGateFoot, -90f, 2.4f, 2.2f);
        armyDoor = ArmyBaseWall(site);
        return [gate, armyDoor];
    }

    /// <summary>
    /// Level changes from the five neighbouring scenes get their own place, turned away from the
    /// exit just used. Each stands clear of that exit's volume, so arriving does not send the
    /// player straight back: the park road exit covers X 33.6 to 34.4 and the arrival is at 32.
    /// Other kinds of respawn, and a level change from a scene not listed, fall through to the spot
    /// on the south pavement.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => (kind, from) switch
    {
        (PlayerRespawnType.ChangeLevel, SceneType.House) => (Doorstep, KitLook.Turn(180f)),
        (PlayerRespawnType.ChangeLevel, SceneType.Town2) => (new Vector3(Town1Street.HospitalRoadX, 0, Town1Street.HospitalRoadEnd - 2f), Quaternion.Identity),
        (PlayerRespawnType.ChangeLevel, SceneType.Town3) => (new Vector3(32f, 0, 0), KitLook.Turn(90f)),
        (PlayerRespawnType.ChangeLevel, SceneType.Cemetery) => (CemeteryGateFoot + new Vector3(1.5f, 0, 0), KitLook.Turn(-90f)),
        (PlayerRespawnType.ChangeLevel, SceneType.ArmyBase) => (ArmyBaseDoorFoot - new Vector3(0, 0, 1.3f), Quaternion.Identity),
        _ => (new Vector3(14f, Town1Street.Pavement, 4.6f), KitLook.Turn(62f)),
    };

    private static void PoliceCarStory(KitSite site)
    {
        // The car object becomes the bat's parent below, so the bonnet offset and the 80 degree
        // turn are in the car's own space. The lights are handed back separately because the scare
        // needs them without the rest of the car.
        var (car, lights) = Town1Vehicles.PoliceCar(site, PoliceCarObject, PoliceCarFoot, PoliceCarTurn);
        site.Put(new WeaponItemPrefab(BaseballBat, WeaponItems.BaseballBat), Town1Vehicles.Bonnet, 80f, car);

        var scene = Town1Cutscenes.PoliceCar(site.Builder, Doorstep, PoliceCarFoot).Cutscene;
        // The box is 2.6 deep and centred 1.9 in front of the doorstep, so it begins 0.6 beyond
        // the spot where the player appears. With the doorstep at Z -5.1 it covers Z -4.5 to -1.9:
        // coming out of the house does not touch it, walking on towards the road does.
        var trigger = CutsceneBuilder.Trigger(site.Builder, scene, Doorstep + new Vector3(0, 1f, 1.9f), new Vector3(5f, 2f, 2.6f));
        // Keeping the trigger under the cutscene's object makes the two one branch of the scene
        // tree, apart from the car.
        trigger.SceneObject.Transform.SetParent(scene.Transform);

        // The story component finds nothing here by itself: it is handed the bat, the map, the
        // message and the cutscene. The two items are the same ones placed in the scene as the
        // bat's prefab and as PaperMap, so a change of item has to be made in both places.
        var story = site.Builder.Create(PoliceCarController).AddComponent<PoliceCar>();
        story.baseballBat = WeaponItems.BaseballBat;
        story.mapTower = MapItems.Tower;
        story.messageAfterItems = TownTerms.MessageAfterItems;
        story.cutscenePoliceCar = scene;

        // Close to the car its lights blaze up with a sting, once per game.
        var scare = site.Builder.Create(PoliceCarScreamer, PoliceCarFoot + new Vector3(0, 1.5f, 0));
        // A box of 8 by 3 by 8 centred 1.5 above the car's foot reaches from the road up to 3 and
        // 4 to either side, here X 3 to 11 and Z -2.4 to 5.6. As a trigger it notices the player
        // without blocking the way to the bat and the map.
        var volume = scare.AddComponent<BoxCollider>();
        volume.Size = new Vector3(8f, 3f, 8f);
        volume.IsTrigger = true;
        scare.AddComponent<ScreamerPoliceCar>().policeCar = lights;
        // The screamer has to be on the object before this line, since the trigger gets its
        // reference by looking it up there.
        scare.AddComponent<ScreamerTrigger>().screamer = scare.GetComponent<ScreamerPoliceCar>();
    }

    private void Gates(KitSite site)
    {
        // The cemetery gate between its posts in the iron fence across the west end.
        gate!.isLocked = true;
        gate.lockedMessage = TownTerms.CemeteryGateLocked;
        gate.lockedSound = new SoundInfo { name = "Gate locked", clip = "door.locked" };
        var west = Town1Street.West;
        // The two fence runs stop at 1.35 on either side of the middle. The gate is 2.4 wide and
        // so reaches 1.2, and the posts at 1.32 fill what is left between leaf and fence. Changing
        // the gate's width means moving the fence ends, the posts, the lock and the exit volume
        // with it.
        Kit.Props.StreetProps.Fence(site, "Town1 cemetery fence north", new Vector3(west, 0, -Town1Street.FrontZ), new Vector3(west, 0, -1.35f), 2.2f, iron: true);
        Kit.Props.StreetProps.Fence(site, "Town1 cemetery fence south", new Vector3(west, 0, 1.35f), new Vector3(west, 0, Town1Street.FrontZ), 2.2f, iron: true);
        foreach (var z in new[] { -1.32f, 1.32f })
        {
            KitLook.Post(site.Root, CemeteryGate + " post", new Vector3(west, 0, z), 0.12f, 2.5f, KitLook.Paint("Wrought iron", new Engine.Rendering.Color(0.06f, 0.06f, 0.065f)));
        }

        var cemetery = site.Builder.Create(EnterCemeteryController, Vector3.Zero, site.Root.Transform).AddComponent<EnterCemetery>();
        // The lock is a slot for the graveyard key, set on the town side of the southern post at Z
        // 1.32. EnterCemetery receives it together with the exit just inside the gate, which ties
        // using the key to leaving for the cemetery.
        cemetery.interactable = House.HouseStory.ItemSlot(site.Root, CemeteryGateLock, new Vector3(west + 0.16f, 1.1f, 1.32f), new Vector3(0.1f, 0.18f, 0.12f), Prefabs.Furniture.FurnitureLook.Metal, TownItems.GraveyardKey);
        cemetery.changeLevel = LevelKit.Exit(site, CemeteryExit, SceneType.Cemetery, CemeteryGateFoot + new Vector3(0.3f, 0, 0), -90f, new Vector3(2.4f, 2.2f, 0.4f));

        armyDoor!.isLocked = true;
        armyDoor.lockedMessage = TownTerms.ArmyBaseShut;
        armyDoor.lockedSound = new SoundInfo { name = "Door locked", clip = "door.locked" };
        var army = site.Builder.Create(EnterArmyBaseController, Vector3.Zero, site.Root.Transform).AddComponent<EnterArmyBase>();
        // The story takes the interactable from the door's own object, so that object has to carry
        // a SwitchInteractable. The exit stands 0.4 in front of the door, on the town side.
        army.door = armyDoor.SceneObject.GetComponent<SwitchInteractable>();
        army.changeLevel = LevelKit.Exit(site, ArmyBaseExit, SceneType.ArmyBase, ArmyBaseDoorFoot - new Vector3(0, 0, 0.4f), 0f, new Vector3(1.6f, 2.4f, 0.4f));
    }

    private static void ParkRoad(KitSite site)
    {
        // From west to east the road holds the cutscene trigger at X 19 to 21, the barrier at 26,
        // the fire engine at 29 and the exit at 34. The player therefore meets the trigger well
        // before the barrier. This order has to survive any change of the numbers.
        var barrier = Town1Vehicles.Barrier(site, Barrier, new Vector3(26f, 0, -Town1Street.FrontZ), new Vector3(26f, 0, Town1Street.FrontZ));
        var engine = Town1Vehicles.FireEngine(site, FireEngine, FireEngineFoot, 90f);
        var scene = Town1Cutscenes.FireEngine(site.Builder, new Vector3(19f, 1.7f, -3f), engine, barrier, KitLook.Turn(180f), new Vector3(Town1Street.ParkRoadEnd + 8f, 0, 0)).Cutscene;
        var trigger = CutsceneBuilder.Trigger(site.Builder, scene, new Vector3(20f, 1f, 0), new Vector3(2f, 2.5f, 12.4f));
        trigger.SceneObject.Transform.SetParent(scene.Transform);

        // The same barrier, engine and cutscene objects go to the story as were used to build the
        // cutscene, so both act on one set.
        var story = site.Builder.Create(EnterTown3Controller, Vector3.Zero, site.Root.Transform).AddComponent<EnterTown3>();
        story.barrier = barrier;
        story.fireEngine = engine;
        story.cutsceneFireEngine = scene;
        // The turn of 90 degrees lays the 12.4 width along Z, across the road, and leaves 0.8 of
        // depth along X.
        story.changeLevel = LevelKit.Exit(site, ParkRoadExit, SceneType.Town3, new Vector3(34f, 0, 0), 90f, new Vector3(12.4f, 3f, 0.8f));
    }

    /// <summary>The army base's concrete wall on the south side, with a bunker door shut from the inside.</summary>
    private static Switch ArmyBaseWall(KitSite site)
    {
        var from = new Vector3(-17f, Town1Street.Pavement, Town1Street.FrontZ);
        var to = new Vector3(-7f, Town1Street.Pavement, Town1Street.FrontZ);
        // The opening is measured along the wall from its start, hence the subtraction: -12 less
        // -17 puts it at 5, the middle of the 10 long wall.
        KitWalls.Wall(site.Root, "Town1 army base wall", from, to, 4.2f, Kit.Materials.Surface.Concrete, new KitOpening(ArmyBaseDoorFoot.X - from.X, 1.4f, 0f, 2.3f));
        // Half of the 4.2 height is added to the pavement level because the slab is placed by its
        // centre, which brings its top level with the wall's.
        KitLook.Slab(site.Root, "Town1 army base yard", new Vector3(-12f, Town1Street.Pavement + 2.1f, 10.6f), new Vector3(10f, 4.2f, 7.6f), Kit.Materials.Surface.Concrete);
        var wire = KitLook.Paint("Barbed wire", new Engine.Rendering.Color(0.2f, 0.2f, 0.2f));
        // Seven posts come out, from -16.5 to -7.5; the limit of -7.4 leaves a little room so that
        // the last one is kept. They are 0.8 tall and centred at 4.6, so their feet rest on the
        // wall's top at 4.2.
        for (var x = -16.5f; x <= -7.4f; x += 1.5f)
        {
            KitLook.Block(site.Root, "Town1 army base wire post", new Vector3(x, Town1Street.Pavement + 4.6f, Town1Street.FrontZ), new Vector3(0.05f, 0.8f, 0.05f), wire);
        }

        KitLook.Block(site.Root, "Town1 army base wire", new Vector3(-12f, Town1Street.Pavement + 4.8f, Town1Street.FrontZ), new Vector3(10f, 0.03f, 0.03f), wire);
        var yellow = KitLook.Paint("Warning yellow", new Engine.Rendering.Color(0.62f, 0.5f, 0.06f));
        KitLook.Block(site.Root, "Town1 army base sign", new Vector3(-14.6f, Town1Street.Pavement + 1.9f, Town1Street.FrontZ - 0.2f), new Vector3(1.2f, 0.8f, 0.03f), yellow);
        // The stripe is set 0.02 nearer the road than the sign. Its back then meets the sign's
        // face at 0.215 from the wall line, and the yellow does not cover it.
        KitLook.Block(site.Root, "Town1 army base sign stripe", new Vector3(-14.6f, Town1Street.Pavement + 1.9f, Town1Street.FrontZ - 0.22f), new Vector3(1.2f, 0.12f, 0.01f), KitLook.Paint("Warning black", new Engine.Rendering.Color(0.03f, 0.03f, 0.03f)));
        return Kit.Places.UndergroundKit.BunkerDoor(site, site.Root, ArmyBaseDoor, ArmyBaseDoorFoot, 0f);
    }
}

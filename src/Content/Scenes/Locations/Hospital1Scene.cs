/*
 * Lays out the ground floor from hand-placed coordinates in metres, with north towards -Z, and
 * wires its story objects together. BuildRooms makes one KitSite, raises the shell and lamps on
 * it, hangs the doors and the lift, then passes the site to Furnish and Story. Story fills in the
 * fields of the EmergencyStaircase and Elevator components, so the staircase switch and the lift
 * have to be built before it runs. RespawnPlace separately decides where an arriving player
 * stands. Openings, doors, slots and arrival points repeat the same numbers by hand, so moving one
 * means moving the others that share its place.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Hospital1;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The hospital's ground floor. The street door opens into the lobby (x from -6 to 6, z from -8 to 0):
/// waiting chairs, the reception counter with the administrator's note; the nurses' room off the west
/// wall, the locked emergency staircase in the east wall, the lift to the basement in the north wall.
/// Doors the world change carries, in this order: the nurses' room, the staircase, the lift's landing
/// and car doors.
/// </summary>
public sealed class Hospital1Scene : LocationScene
{
    /// <summary>
    /// These constants become the names of the objects built in BuildRooms, Furnish and Story, so
    /// code that looks an object up should use the constant and not a copy of its text.
    /// </summary>
    public const string NursesDoor = "Hospital1 nurses room door";
    public const string StaircaseDoor = "Hospital1 staircase door";
    public const string StaircaseLock = "Hospital1 staircase lock";
    public const string StaircaseExit = "Hospital1 staircase exit";
    public const string StreetExit = "Hospital1 street exit";
    public const string AdministratorNote = "Hospital1 administrator note";
    public const string StaircaseKey = "Hospital1 staircase key";
    public const string Lift = "Hospital1 lift";
    public const string LiftSlot = "Hospital1 lift card slot";
    public const string SaveRecorder = "Hospital1 save recorder";
    public const string StaircaseController = "Hospital1 staircase story";
    public const string ElevatorController = "Hospital1 lift story";

    /// <summary>
    /// The fallback of RespawnPlace: on the centre line of the street door, 2.5 m inside, with the
    /// reception counter ahead at z -6.5.
    /// </summary>
    public static readonly Vector3 LobbyHub = new(0, 0, -2.5f);

    public override SceneType Scene => SceneType.Hospital1;

    protected override LightingSet LightingReal => KitLighting.IndoorReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    /// <summary>
    /// The Y of these vectors carries world z. The area reaches 2 m past the lobby's north wall at
    /// z -8 to take in the lift, where a player can arrive at z -9.1.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-10, -10), new Vector2(6, 0));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("Hospital1 floor plan"), realProps, dreamProps);
        HospitalShell.Floor(site, "Hospital1 lobby", new Vector2(-6, -8), new Vector2(6, 0));
        HospitalShell.Floor(site, "Hospital1 nurses room", new Vector2(-10, -8), new Vector2(-6, -3));
        HospitalShell.Floor(site, "Hospital1 porch", new Vector2(-1.5f, 0), new Vector2(1.5f, 1.5f), Surface.Concrete, Surface.Concrete);

        // An opening is placed by its distance from the wall's first point: 6 m along from x -6
        // puts the street door at x 0, 1.6 m wide, the size the street exit in Story repeats.
        HospitalShell.Wall(site, "Hospital1 street wall", -6, 0, 6, 0, KitOpening.Door(6, 1.6f, 2.3f));
        // The north wall is in two pieces that leave a gap from x 1.8 to 4.2; the lift, centred on
        // x 3, stands in it.
        HospitalShell.Wall(site, "Hospital1 north wall west", -6, -8, 1.8f, -8);
        HospitalShell.Wall(site, "Hospital1 north wall east", 4.2f, -8, 6, -8);
        // Measured from z -8, 2.5 m gives z -5.5, where the nurses' door is hung below. This wall
        // also closes the east side of the nurses' room, which gets only three walls of its own.
        HospitalShell.Wall(site, "Hospital1 west wall", -6, -8, -6, 0, KitOpening.Door(2.5f, 1.2f));
        // From z -8, 4 m gives z -4, shared by the staircase door, its sign, its exit and the
        // arrival point from Hospital2.
        HospitalShell.Wall(site, "Hospital1 east wall", 6, -8, 6, 0, KitOpening.Door(4f, 1.2f));
        HospitalShell.Wall(site, "Hospital1 nurses north wall", -10, -8, -6, -8);
        HospitalShell.Wall(site, "Hospital1 nurses south wall", -10, -3, -6, -3);
        HospitalShell.Wall(site, "Hospital1 nurses west wall", -10, -8, -10, -3);
        KitLook.Slab(site.Root, "Hospital1 porch roof", new Vector3(0, 3.05f, 0.75f), new Vector3(3f, 0.1f, 1.5f), Surface.Concrete);
        // A solid panel just past the porch floor's edge at z 1.5. It is as wide as the street
        // opening and reaches 2.4 m against the opening's 2.3 m, so the view out ends on it and
        // nobody walks off the porch.
        KitLook.Block(site.Root, "Hospital1 night outside", new Vector3(0, 1.2f, 1.55f), new Vector3(1.6f, 2.4f, 0.05f),
            KitLook.Paint("Hospital night street", new Color(0.03f, 0.035f, 0.05f), new Color(0.02f, 0.025f, 0.04f)), solid: true);

        HospitalShell.Flicker(site, "Hospital1 lobby lamp", -2.5f, -2.5f, 7);
        HospitalShell.Tube(site, "Hospital1 reception lamp", -2.5f, -6f);
        HospitalShell.Tube(site, "Hospital1 lift lamp", 3.5f, -5f);
        HospitalShell.Tube(site, "Hospital1 nurses lamp", -8f, -5.5f, 0.9f, 6f);

        var nurses = KitDoors.Hinged(site, site.Root, NursesDoor, new Vector3(-6, 0, -5.5f), 90f, Surface.Metal, 1.2f, 2.1f);
        var staircase = KitDoors.Hinged(site, site.Root, StaircaseDoor, new Vector3(6, 0, -4f), 90f, Surface.Metal, 1.2f, 2.1f, swingOther: true);
        // The door starts locked here; its message, its sound and the slot that takes the key are
        // added in Story.
        staircase.isLocked = true;
        var lift = HospitalLift.Build(site, Lift, new Vector3(3, 0, -8), 180f, SceneType.Hospital0);
        Furnish(site);
        Story(site, staircase, lift);
        return [nurses, staircase, lift.Landing, lift.Car];
    }

    /// <summary>
    /// Both the kind and the scene come into the choice: only a level change from one of the three
    /// neighbouring scenes gets a place of its own, and everything else lands on LobbyHub. A new
    /// way into this floor needs its own arm, or the player turns up in mid-lobby.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => (kind, from) switch
    {
        // In from the street, facing into the lobby.
        (PlayerRespawnType.ChangeLevel, SceneType.Town2) => (new Vector3(0, 0, -1.2f), Quaternion.Identity),
        // Down the emergency staircase, facing the lobby.
        (PlayerRespawnType.ChangeLevel, SceneType.Hospital2) => (new Vector3(4.6f, 0, -4f), KitLook.Turn(90f)),
        // Up in the lift, facing out of the car.
        (PlayerRespawnType.ChangeLevel, SceneType.Hospital0) => (new Vector3(3, 0, -9.1f), KitLook.Turn(180f)),
        _ => (LobbyHub, Quaternion.Identity),
    };

    private static void Furnish(KitSite site)
    {
        HospitalKit.Reception(site, "Hospital1 reception", new Vector3(-2.5f, 0, -6.5f), 180f, 4f);
        // Centred over the staircase door: 0.3 m tall round y 2.45, its lower edge is at 2.3,
        // clear of the 2.1 m door.
        KitLook.Block(site.Root, "Hospital1 sign upstairs", new Vector3(5.88f, 2.45f, -4f), new Vector3(0.04f, 0.3f, 1.2f),
            KitLook.Paint("Hospital exit sign", new Color(0.1f, 0.55f, 0.25f), new Color(0.05f, 0.35f, 0.12f)));
        HospitalKit.Bed(site.Root, "Hospital1 trolley bed", new Vector3(4.4f, 0, -1.6f), 90f);
        StreetProps.Bench(site, "Hospital1 bench", new Vector3(-5.4f, 0, -1.2f), 90f);
        site.Put(new ShelvesPrefab(), new Vector3(-9.7f, 0, -6.8f), 90f);
        site.Put(new TablePrefab(new Vector2(1.2f, 0.6f)), new Vector3(-8.4f, 0, -7.4f));
        site.Put(new ChairPrefab(), new Vector3(-8.4f, 0, -6.8f), 180f);
        // The rotation assigned to the returned object replaces the one it had, so this is the
        // value that settles which way the cot lies.
        HospitalKit.Bed(site.Root, "Hospital1 nurses cot", new Vector3(-8.5f, 0, -3.9f), 0f).Transform.LocalRotation = KitLook.Turn(90f);

        LevelKit.SaveRecorder(site, SaveRecorder, new Vector3(-4.1f, 1.14f, -6.3f), 180f);
        LevelKit.AidKitBox(site, "Hospital1 aid kit", new Vector3(-9.5f, 0, -5.3f), 90f);
        LevelKit.AmmoBox(site, "Hospital1 shotgun shells", Vennarok.Skelvane.Content.Items.WeaponItems.ShotgunBullets, new Vector3(-7.6f, TablePrefab.Height, -7.4f));
        LevelKit.AmmoBox(site, "Hospital1 machine gun rounds", Vennarok.Skelvane.Content.Items.WeaponItems.MachinegunBullets, new Vector3(5.4f, 0, -7.4f));
        LevelKit.AmmoShare(site, "Hospital1 ammunition share");
    }

    private static void Story(KitSite site, Switch staircaseDoor, HospitalLift lift)
    {
        // The note is taped to the glass of the counter, facing the waiting chairs.
        var note = LevelKit.Note(site, AdministratorNote, new Vector3(-1.3f, 1.45f, -6.32f), 0f);
        // Relies on LevelKit.Note having filled in lookInterface; the exclamation mark adds no
        // check at run time.
        CloseUpHint.Add(note.lookInterface!, AdministratorNote, "Hospital/AdministratorNote");
        // Lies on the nurses' table from Furnish, which covers x -9 to -7.8; if the table moves,
        // the key has to move with it.
        LevelKit.Pickup(site, StaircaseKey, HospitalItems.StaircaseKey, new Vector3(-8.6f, TablePrefab.Height + 0.03f, -7.4f), new Vector3(0.12f, 0.03f, 0.06f));

        staircaseDoor.lockedMessage = "Hospital/StaircaseLocked";
        staircaseDoor.lockedSound = new Vennarok.Skelvane.Audio.SoundInfo { name = "Door locked", clip = "door.locked" };
        var staircase = site.Builder.Create(StaircaseController, Vector3.Zero, site.Root.Transform).AddComponent<EmergencyStaircase>();
        staircase.lookAdministratorNote = note;
        staircase.messageAfterAdministratorNote = new MessageComponent { text = "Hospital/AfterAdministratorNote", delay = 3f, priority = MessagePriority.Medium };
        // Taken from the object that carries the door's Switch, so both components must sit on
        // that same object.
        staircase.switchInteractable = staircaseDoor.SceneObject.GetComponent<SwitchInteractable>();
        staircase.key = HospitalItems.StaircaseKey;
        // The door fills z -4.6 to -3.4, so the slot at -4.75 is on the wall just beside it. It is
        // made for the same key item as the controller's key field; change the two together.
        staircase.interactable = Vennarok.Skelvane.Content.Scenes.Locations.House.HouseStory.ItemSlot(site.Root, StaircaseLock, new Vector3(5.85f, 1.05f, -4.75f), new Vector3(0.1f, 0.16f, 0.1f), FurnitureLook.Metal, HospitalItems.StaircaseKey);
        staircase.changeLevel = LevelKit.Exit(site, StaircaseExit, SceneType.Hospital2, new Vector3(5.75f, 0, -4f), 90f);

        var elevator = site.Builder.Create(ElevatorController, Vector3.Zero, site.Root.Transform).AddComponent<Elevator>();
        elevator.doorElevator1 = lift.Landing;
        elevator.doorElevator2 = lift.Car;
        elevator.indicator = lift.Lamp;
        // Sits on the short wall piece east of the lift gap, 0.25 m past its edge at x 4.2. It
        // takes the key card that the second floor's DoctorOffice controller is also given.
        elevator.interactable = Vennarok.Skelvane.Content.Scenes.Locations.House.HouseStory.ItemSlot(site.Root, LiftSlot, new Vector3(4.45f, 1.2f, -7.85f), new Vector3(0.1f, 0.16f, 0.06f), FurnitureLook.Metal, HospitalItems.KeyCard);

        // Fills the street doorway. Players coming from Town2 are placed at z -1.2, well clear of
        // its 0.3 m depth, and that distance should be kept. No controller is handed this exit,
        // unlike the staircase one.
        LevelKit.Exit(site, StreetExit, SceneType.Town2, new Vector3(0, 0, -0.15f), 0f, new Vector3(1.6f, 2.3f, 0.3f));
    }
}

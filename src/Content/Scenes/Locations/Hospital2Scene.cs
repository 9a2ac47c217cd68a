/*
 * Lays out the second floor and connects its story: the corridor, the wing and the ward are raised
 * here, while DoctorsOffice builds the office and exposes the parts the story needs. BuildRooms
 * collects the door switches in a list whose order matters, because Story picks doors out of it by
 * index and the same list is returned to the caller. The office must exist before Story, which
 * copies its note, pictures, safe door and keyhole into the DoctorOffice and DoctorLetter
 * components. EnterDoctorOffice gets the two wing doors, the balloon to the Dream corridors and
 * its cutscene. RespawnPlace gives the arrival points, one of which lies inside the trigger built
 * at the end of Story.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Hospital2;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The hospital's second floor. The emergency staircase comes up at the west end of the main corridor
/// (z from 1.5 to 4.1), a ward opens off its north side; a door in its south side leads into the head
/// doctor's wing, which runs south (x from -1.3 to 1.3) and turns east to his office door. The office
/// itself is the rectangle x 6..12, z -12..-6.
/// Doors the world change to and from the Dream corridors carries, in this order: the wing's door, the
/// doctor's door, the staircase door, the ward door.
/// </summary>
public sealed class Hospital2Scene : LocationScene
{
    /// <summary>The plate by the head doctor's door: the first time it is seen it names him for the game.</summary>
    public const string DoctorSign = "Hospital head doctor name plate";

    public const string CorridorDoor = "Hospital2 wing door";
    public const string DoctorDoor = "Hospital2 doctor door";
    public const string StaircaseDoor = "Hospital2 staircase door";
    public const string WardDoor = "Hospital2 ward door";
    public const string StaircaseExit = "Hospital2 staircase exit";
    public const string WingBalloon = "Hospital2 wing balloon";
    public const string OfficeBalloon = "Hospital2 office balloon";
    public const string DecoyBalloon = "Hospital2 ward balloon";
    public const string SaveRecorder = "Hospital2 save recorder";
    public const string CorridorSaveRecorder = "Hospital2 corridor save recorder";
    public const string EnterOfficeController = "Hospital2 doctor door story";
    public const string OfficeController = "Hospital2 doctor office story";
    public const string LetterController = "Hospital2 doctor letter story";

    /// <summary>Where the balloon into the Dream corridors stands, and where the player stands to ride it.</summary>
    public static readonly Vector3 WingBalloonFoot = new(0, 0, -4f);
    /// <summary>
    /// One metre from the balloon's foot, on the side of the wing door, so it has to follow
    /// WingBalloonFoot if that moves.
    /// </summary>
    public static readonly Vector3 WingHub = new(0, 0, -3f);
    /// <summary>
    /// The middle of the rectangle set by OfficeMin and OfficeMax: x halfway from 6 to 12, z
    /// halfway from -12 to -6.
    /// </summary>
    public static readonly Vector3 OfficeHub = new(9, 0, -9f);
    /// <summary>
    /// X and Y here stand for world x and z. Story hands both corners to the DoctorOffice
    /// controller, so they must keep to the room that is actually built.
    /// </summary>
    public static readonly Vector2 OfficeMin = new(6, -12);
    public static readonly Vector2 OfficeMax = new(12, -6);

    public override SceneType Scene => SceneType.Hospital2;

    protected override LightingSet LightingReal => KitLighting.IndoorReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-10, -12), new Vector2(12, 10));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("Hospital2 floor plan"), realProps, dreamProps);
        HospitalShell.Floor(site, "Hospital2 corridor", new Vector2(-10, 1.5f), new Vector2(6, 4.1f));
        HospitalShell.Floor(site, "Hospital2 wing", new Vector2(-1.3f, -10.3f), new Vector2(1.3f, 1.5f));
        HospitalShell.Floor(site, "Hospital2 wing end", new Vector2(1.3f, -10.3f), new Vector2(6, -7.7f));

        // Openings count from the wall's first point: 6 m from x -10 is x -4, where the ward is
        // joined on. In the south wall 10 m gives x 0 for the wing door, and in the west wall 1.3
        // m from z 1.5 gives z 2.8 for the staircase.
        HospitalShell.Wall(site, "Hospital2 corridor north wall", -10, 4.1f, 6, 4.1f, KitOpening.Door(6f, 1.2f));
        HospitalShell.Wall(site, "Hospital2 corridor south wall", -10, 1.5f, 6, 1.5f, KitOpening.Door(10f, 1.2f));
        HospitalShell.Wall(site, "Hospital2 corridor west wall", -10, 1.5f, -10, 4.1f, KitOpening.Door(1.3f, 1.2f));
        HospitalShell.Wall(site, "Hospital2 corridor east wall", 6, 1.5f, 6, 4.1f);
        HospitalShell.Wall(site, "Hospital2 wing west wall", -1.3f, -10.3f, -1.3f, 1.5f);
        // Stops at z -7.7 while the west wall runs on to -10.3, which leaves the 2.6 m opening
        // where the wing turns east to the doctor's door.
        HospitalShell.Wall(site, "Hospital2 wing east wall", 1.3f, -7.7f, 1.3f, 1.5f);
        HospitalShell.Wall(site, "Hospital2 wing south wall", -1.3f, -10.3f, 6, -10.3f);
        HospitalShell.Wall(site, "Hospital2 wing end north wall", 1.3f, -7.7f, 6, -7.7f);
        HospitalShell.Flicker(site, "Hospital2 corridor lamp west", -7f, 2.8f, 3);
        HospitalShell.Tube(site, "Hospital2 corridor lamp east", 1f, 2.8f);
        HospitalShell.Tube(site, "Hospital2 wing lamp", 0f, -2.5f, 1f, 7f);
        HospitalShell.Flicker(site, "Hospital2 wing lamp south", 2f, -9f, 11);
        // The order is relied on: Story reads index 0 as the wing door and 1 as the doctor's door,
        // and the lines below lock index 2 as the staircase. Add further doors at the end.
        var doors = new List<Switch>
        {
            KitDoors.Hinged(site, site.Root, CorridorDoor, new Vector3(0, 0, 1.5f), 0f, Surface.Metal, 1.2f, 2.1f),
            KitDoors.Hinged(site, site.Root, DoctorDoor, new Vector3(6, 0, -9f), 90f, Surface.Planks, 1.2f, 2.1f, swingOther: true),
            KitDoors.Hinged(site, site.Root, StaircaseDoor, new Vector3(-10, 0, 2.8f), 90f, Surface.Metal, 1.2f, 2.1f),
        };
        // Ward builds the room and returns its door's switch, which becomes index 3. Its place, x
        // -4 and z 4.1, is the opening left in the corridor's north wall.
        doors.Add(HospitalKit.Ward(site, "Hospital2 ward", new Vector3(-4, 0, 4.1f), 0f, new Vector2(6, 6), 2, WardDoor));
        doors[2].isLocked = true;
        doors[2].lockedMessage = "Hospital/StaircaseLocked";

        // Built before Story because the controllers there take their references from this object.
        var office = new DoctorsOffice(site);
        Furnish(site);
        Story(site, doors, office);
        return doors;
    }

    /// <summary>
    /// Unlike the ground floor, the source scene does not matter: a level change leads to the head
    /// of the stairs, 0.95 m in from the staircase exit, and other kinds to the corridor at x -4. A
    /// second entrance would need the scene checked too.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // Up the emergency staircase, facing along the corridor.
        PlayerRespawnType.ChangeLevel => (new Vector3(-8.8f, 0, 2.8f), KitLook.Turn(-90f)),
        _ => (new Vector3(-4f, 0, 2.8f), KitLook.Turn(-90f)),
    };

    private static void Furnish(KitSite site)
    {
        HospitalKit.Bed(site.Root, "Hospital2 corridor trolley", new Vector3(3.6f, 0, 3.6f), 90f);
        // A slab is placed by its centre, so 0.9 m of height round y 0.45 puts the top at 0.9,
        // where the save recorder below stands at the same x and z. The corridor cabinet and its
        // recorder are paired the same way.
        KitLook.Slab(site.Root, "Hospital2 wing cabinet", new Vector3(-0.95f, 0.45f, -0.6f), new Vector3(0.5f, 0.9f, 0.8f), Surface.Metal);
        KitLook.Slab(site.Root, "Hospital2 corridor cabinet", new Vector3(-8.2f, 0.45f, 3.75f), new Vector3(0.8f, 0.9f, 0.5f), Surface.Metal);
        site.Put(new ChairPrefab(), new Vector3(-2f, 0, 3.7f));
        site.Put(new ChairPrefab(), new Vector3(-2.7f, 0, 3.7f));
        LevelKit.SaveRecorder(site, SaveRecorder, new Vector3(-0.95f, 0.9f, -0.6f), 90f);
        LevelKit.AidKitBox(site, "Hospital2 aid kit", new Vector3(-6.3f, 0, 9.5f));
        LevelKit.SaveRecorder(site, CorridorSaveRecorder, new Vector3(-8.2f, 0.9f, 3.75f), 180f);
        LevelKit.AmmoBox(site, "Hospital2 shotgun shells", WeaponItems.ShotgunBullets, new Vector3(-3.2f, 0, 9.6f));
        LevelKit.AmmoBox(site, "Hospital2 machine gun rounds", WeaponItems.MachinegunBullets, new Vector3(5.5f, 0, -10f));
        LevelKit.AmmoShare(site, "Hospital2 ammunition share");
        // The doctor's door fills z -9.6 to -8.4, so the plate at -8.1 is on the wall 0.3 m beside
        // it.
        site.Put(new DoctorNameSignPrefab(DoctorSign), new Vector3(5.88f, 1.55f, -8.1f), -90f);
    }

    private static void Story(KitSite site, List<Switch> doors, DoctorsOffice office)
    {
        var (corridorDoor, doctorDoor) = (doors[0], doors[1]);
        // Only the message and sound for a locked door are set for these two; isLocked is not
        // touched here, and both doors are handed to EnterDoctorOffice below.
        doctorDoor.lockedMessage = "Hospital/DoctorDoorLocked";
        corridorDoor.lockedMessage = "Hospital/CorridorLocked";
        doctorDoor.lockedSound = corridorDoor.lockedSound = new Vennarok.Skelvane.Audio.SoundInfo { name = "Door locked", clip = "door.locked" };
        corridorDoor.closeSound = new Vennarok.Skelvane.Audio.SoundInfo { name = "Door slams", clip = "door.close" };

        var enter = site.Builder.Create(EnterOfficeController, Vector3.Zero, site.Root.Transform).AddComponent<EnterDoctorOffice>();
        enter.doctorDoor = doctorDoor;
        enter.doctorCorridor = corridorDoor;
        enter.balloon = LevelKit.Balloon(site, WingBalloon, WingBalloonFoot, BalloonType.ChangeWorld, SceneType.HospitalCorridors);
        // The second point is the balloon's centre, worked out from its foot and CentreHeight, so
        // it follows WingBalloonFoot. The first point and the last, which is the wing door's
        // position, are plain numbers and have to be moved by hand.
        enter.cutsceneHospitalBalloon = HospitalCutscenes.HospitalBalloon(site.Builder, new Vector3(0.3f, 1.7f, -9.6f),
            WingBalloonFoot + new Vector3(0, Vennarok.Skelvane.Content.Prefabs.BalloonPrefab.CentreHeight, 0), new Vector3(0, 0, 1.5f)).Cutscene;

        // DoctorOffice is the controller component; DoctorsOffice, passed in as office, is the
        // built room that supplies its objects.
        var story = site.Builder.Create(OfficeController, Vector3.Zero, site.Root.Transform).AddComponent<DoctorOffice>();
        story.graveyardKey = HospitalItems.GraveyardKey;
        story.safeKey = HospitalItems.DoctorKey;
        story.keyCard = HospitalItems.KeyCard;
        story.injectionGun = HospitalItems.InjectionGun;
        story.doseHz3 = HospitalItems.DoseHZ3;
        story.drugHz3 = InventoryItems.DrugHZ3;
        story.lookDoctorsNote = office.NoteView;
        story.pictureToFall = office.DoorToFall;
        story.pictureAfterFall = office.Fallen;
        // The fallen picture is handed to the controller as part of the story, so its renderer
        // must not count as static scenery. The MeshRenderer has to be on this very object:
        // without one, building the scene throws here.
        office.Fallen.GetComponent<MeshRenderer>()!.IsStatic = false;
        // A Fake balloon is given no scene to lead to, while the ChangeWorld one in the wing names
        // HospitalCorridors.
        story.balloon = LevelKit.Balloon(site, OfficeBalloon, new Vector3(9f, 0, -10.8f), BalloonType.Fake);
        story.safeDoor = office.SafeDoorSwitch;
        story.interactable = office.Keyhole;
        story.cutsceneHospitalSafe = HospitalCutscenes.HospitalSafe(site.Builder, new Vector3(10.2f, 1.6f, -9f), DoctorsOffice.SafeFront).Cutscene;
        story.messageAfterCutscene = new MessageComponent { text = "Hospital/AfterSafeCutscene", delay = 3f, priority = MessagePriority.Medium };
        // The controller gets the room's limits as two corners, the smaller x and z first.
        story.officeMin = OfficeMin;
        story.officeMax = OfficeMax;

        var letter = site.Builder.Create(LetterController, Vector3.Zero, site.Root.Transform).AddComponent<DoctorLetter>();
        letter.lookLetter = office.LetterView;
        letter.keyOnLetter = office.KeyShown;
        // Non-static for the same reason as the fallen picture: DoctorLetter holds this key
        // object, and it too needs its own MeshRenderer.
        office.KeyShown.GetComponent<MeshRenderer>()!.IsStatic = false;
        // The same item the DoctorOffice controller received above, so both have to change
        // together.
        letter.graveyardKey = HospitalItems.GraveyardKey;

        // A decoy among the empty beds of the ward: it bursts in the player's face.
        LevelKit.Balloon(site, DecoyBalloon, new Vector3(-4f, 0, 8.5f), BalloonType.Fake);

        // The way back down is always open from this side; the door itself stays shut.
        LevelKit.Exit(site, StaircaseExit, SceneType.Hospital1, new Vector3(-9.75f, 0, 2.8f), 90f);

        // Coming up the stairs is what the hint to reach the second floor asks for.
        var arrival = site.Builder.Create("Hospital2 second floor arrival", new Vector3(-7.5f, 1f, 2.8f), site.Root.Transform);
        // The box is 3 by 2 by 2.4 m round its object, covering x -9 to -6 and z 1.6 to 4, nearly
        // the whole width of the corridor. A player arriving by the stairs at x -8.8 already
        // stands inside it; the other arrival point, x -4, is outside.
        var volume = arrival.AddComponent<BoxCollider>();
        volume.Size = new Vector3(3f, 2f, 2.4f);
        // As a trigger the box only notices who enters; as a plain collider it would block the
        // corridor.
        volume.IsTrigger = true;
        // Goes on the same object as the box, whose trigger it depends on; goal and hint together
        // say which hint is marked done.
        var hint = arrival.AddComponent<HintDoneEnterTrigger>();
        hint.goal = GoalName.FindDoctorsOffice;
        hint.hint = HintName.GoToSecondFloorHospital;
    }
}

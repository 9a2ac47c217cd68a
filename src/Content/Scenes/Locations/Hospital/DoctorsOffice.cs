/*
 * Builds the head doctor's office from fixed coordinates and keeps hold of the objects its story
 * needs. The constructor lays out the shell and furniture, then has Safe build the steel box with
 * its locked door and contents, and PictureOnWall hang the portrait in front of it. The results
 * are published as properties, which are filled by the time the constructor returns. Wall opening,
 * safe and portrait are placed by separate numbers that have to agree, so moving one means moving
 * the others.
 */
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Hospital;

/// <summary>
/// The head doctor's office on the second floor (x from 6 to 12, z from -12 to -6): his desk with the
/// letter, shelves of files, and on the east wall his portrait, hung over a steel safe set into the
/// wall. What the office's story script is handed, built where the floor plan puts it.
/// </summary>
public sealed class DoctorsOffice
{
    public const string Picture = "Hospital2 doctor picture";
    public const string PictureOnFloor = "Hospital2 doctor picture fallen";
    public const string SafeDoor = "Hospital2 doctor safe door";
    public const string SafeKeyhole = "Hospital2 doctor safe keyhole";
    public const string KeyCard = "Hospital2 key card";
    public const string InjectionGun = "Hospital2 injection gun";
    public const string DoctorNote = "Hospital2 doctor note";
    public const string Letter = "Hospital2 doctor letter";
    public const string KeyOnLetter = "Hospital2 graveyard key on letter";

    /// <summary>The middle of the safe's door, where the camera of the safe's cutscene looks.</summary>
    public static readonly Vector3 SafeFront = new(11.95f, 1.4f, -9f);

    private static readonly Material steel = KitLook.Paint("Doctor safe steel", new Color(0.3f, 0.32f, 0.34f));
    /// <summary>
    /// Also used for the fallen picture's frame and for the key shown at the letter.
    /// </summary>
    private static readonly Material gilt = KitLook.Paint("Doctor picture frame", new Color(0.55f, 0.42f, 0.16f));
    private static readonly Material portrait = KitLook.Paint("Doctor portrait", new Color(0.28f, 0.22f, 0.2f));
    private static readonly Material coat = KitLook.Paint("Doctor portrait coat", new Color(0.8f, 0.8f, 0.76f));
    private static readonly Material face = KitLook.Paint("Doctor portrait face", new Color(0.78f, 0.62f, 0.52f));

    public DoctorsOffice(KitSite site)
    {
        HospitalShell.Floor(site, "Hospital2 office", new Vector2(6, -12), new Vector2(12, -6), Surface.Planks);
        HospitalShell.Wall(site, "Hospital2 office north wall", 6, -12, 12, -12);
        HospitalShell.Wall(site, "Hospital2 office south wall", 6, -6, 12, -6);
        // The opening is measured from the wall's start at z -12, so its middle falls at z -9,
        // straight across from the safe.
        HospitalShell.Wall(site, "Hospital2 office west wall", 6, -12, 6, -6, KitOpening.Door(3f, 1.2f));
        // The safe sits in the thickness of the east wall, behind the portrait.
        HospitalShell.Wall(site, "Hospital2 office east wall", 12, -12, 12, -6, KitOpening.Window(3f, 0.54f, 1.13f, 1.67f));
        HospitalShell.Tube(site, "Hospital2 office lamp", 9f, -9f, 0.9f, 7f);

        site.Put(new TablePrefab(new Vector2(1.6f, 0.8f)), new Vector3(9f, 0, -7f));
        site.Put(new ChairPrefab(), new Vector3(9f, 0, -6.5f), 180f);
        site.Put(new ShelvesPrefab(), new Vector3(7.2f, 0, -11.7f));
        site.Put(new ShelvesPrefab(), new Vector3(8.4f, 0, -11.7f));
        site.Put(new RugPrefab(new Vector2(2.4f, 1.8f)), new Vector3(9.3f, 0, -9f));
        HospitalKit.Bed(site.Root, "Hospital2 office couch", new Vector3(11.3f, 0, -11f), 0f);

        Safe(site);
        DoorToFall = PictureOnWall(site);
        // The picture on the floor is an object of its own, apart from the portrait on the wall.
        // It is 0.06 thick and centred at 0.04, so it lies just clear of the floor.
        Fallen = KitLook.Block(site.Root, PictureOnFloor, new Vector3(11.2f, 0.04f, -9f), new Vector3(0.7f, 0.06f, 0.9f), gilt);
        KitLook.Block(Fallen, PictureOnFloor + " canvas", new Vector3(0, 0.035f, 0), new Vector3(0.6f, 0.01f, 0.8f), portrait);
        // Turned after the canvas is attached, so frame and canvas turn together and the picture
        // lies a little askew.
        Fallen.Transform.LocalRotation = KitLook.Turn(12f);

        // The letter stands against the lamp on his desk, facing his chair's side of the room.
        LetterView = LevelKit.Note(site, Letter, new Vector3(9.3f, TablePrefab.Height + 0.16f, -7.2f), 180f, new Vector2(0.22f, 0.3f));
        // Relies on the note having its look interface set already, so the hint has to be added
        // after the note is made.
        CloseUpHint.Add(LetterView.lookInterface!, Letter, "Hospital/DoctorLetter");
        // A plain block to be seen, not a pickup like the key card in the safe. It stands 0.03 off
        // the letter's plane so that the two don't run into each other.
        KeyShown = KitLook.Block(site.Root, KeyOnLetter, new Vector3(9.3f, TablePrefab.Height + 0.1f, -7.23f), new Vector3(0.05f, 0.1f, 0.01f), gilt);
    }

    /// <summary>
    /// Despite its name this is no door: it holds the component of the portrait that drops from the
    /// wall.
    /// </summary>
    public DoctorPicture DoorToFall { get; }

    public SceneObject Fallen { get; }

    public LookSystem LetterView { get; private set; }

    public SceneObject KeyShown { get; }

    /// <summary>
    /// Safe sets this, and Keyhole and NoteView with it. The constructor always calls Safe, so the
    /// null given here does not outlast construction.
    /// </summary>
    public Switch SafeDoorSwitch { get; private set; } = null!;

    public InteractableWithInventoryItem Keyhole { get; private set; } = null!;

    public LookSystem NoteView { get; private set; } = null!;

    /// <summary>
    /// Builds the box from five steel plates around y 1.4 and z -9, to fit the opening left in the
    /// east wall: 0.54 wide and from 1.13 to 1.67 high. The plates reach from about x 11.99, just
    /// inside the wall's line, back to 12.4.
    /// </summary>
    private void Safe(KitSite site)
    {
        var root = site.Root;
        KitLook.Block(root, "Hospital2 doctor safe back", new Vector3(12.37f, 1.4f, -9f), new Vector3(0.06f, 0.54f, 0.54f), steel, solid: true);
        KitLook.Block(root, "Hospital2 doctor safe top", new Vector3(12.18f, 1.65f, -9f), new Vector3(0.38f, 0.04f, 0.54f), steel, solid: true);
        KitLook.Block(root, "Hospital2 doctor safe bottom", new Vector3(12.18f, 1.15f, -9f), new Vector3(0.38f, 0.04f, 0.54f), steel, solid: true);
        KitLook.Block(root, "Hospital2 doctor safe north side", new Vector3(12.18f, 1.4f, -9.25f), new Vector3(0.38f, 0.5f, 0.04f), steel, solid: true);
        KitLook.Block(root, "Hospital2 doctor safe south side", new Vector3(12.18f, 1.4f, -8.75f), new Vector3(0.38f, 0.5f, 0.04f), steel, solid: true);

        // The pivot stands at the door's north edge, not its middle. The leaf is 0.5 wide and set
        // 0.25 along from it, so it spans z -9.25 to -8.75 and swings about its edge when the
        // hinge turns.
        var hinge = site.Place(SafeDoor, new Vector3(11.97f, 1.4f, -9.25f));
        var door = hinge.AddComponent<Switch>();
        door.rotationDelta = new Vector3(0, -100f, 0);
        door.duration = 0.9f;
        door.isLocked = true;
        door.lockedMessage = "Hospital/SafeLocked";
        door.lockedSound = new SoundInfo { name = "Safe locked", clip = "door.locked" };
        door.openSound = new SoundInfo { name = "Safe opens", clip = "door.metal.open" };
        var leaf = KitLook.Block(hinge, SafeDoor + " leaf", new Vector3(0, 0, 0.25f), new Vector3(0.03f, 0.48f, 0.5f), steel, solid: true);
        // The leaf moves with its hinge, so its mesh must not count as static; the portrait's
        // pieces are marked likewise.
        leaf.GetComponent<MeshRenderer>()!.IsStatic = false;
        hinge.AddComponent<SwitchInteractable>();
        SafeDoorSwitch = door;
        // Hung on the hinge so that it swings with the door. At 0.42 along a leaf of 0.5 it sits
        // near the free edge, and it stands out on the room's side.
        Keyhole = HouseStory.ItemSlot(hinge, SafeKeyhole, new Vector3(-0.03f, 0, 0.42f), new Vector3(0.04f, 0.07f, 0.05f), FurnitureLook.Frame, HospitalItems.DoctorKey);

        // The bottom plate's top is at 1.17. The card, 0.012 thick and centred at 1.18, lies just
        // above it, and so does the gun beside it.
        LevelKit.Pickup(site, KeyCard, HospitalItems.KeyCard, new Vector3(12.15f, 1.18f, -9.1f), new Vector3(0.1f, 0.012f, 0.07f), KitLook.Paint("Key card white", new Color(0.85f, 0.85f, 0.8f)));
        LevelKit.Pickup(site, InjectionGun, HospitalItems.InjectionGun, new Vector3(12.15f, 1.21f, -8.88f), new Vector3(0.07f, 0.06f, 0.16f), steel);
        // The back plate's face is at x 12.34, so the note hangs 0.01 in front of it.
        NoteView = LevelKit.Note(site, DoctorNote, new Vector3(12.33f, 1.45f, -9.08f), -90f, new Vector2(0.16f, 0.22f));
        CloseUpHint.Add(NoteView.lookInterface!, DoctorNote, "Hospital/DoctorNote");
    }

    /// <summary>His portrait, hung over the safe: used, it comes off its nail and drops to the floor.</summary>
    private static DoctorPicture PictureOnWall(KitSite site)
    {
        // The picture spans y 1.05 to 1.85 and z -9.45 to -8.55, which hides the safe's opening on
        // all sides. Its back, at about x 11.89, clears the keyhole, which stands out to 11.92.
        var picture = site.Place(Picture, new Vector3(11.86f, 1.45f, -9f));
        KitLook.Block(picture, Picture + " frame", Vector3.Zero, new Vector3(0.05f, 0.8f, 0.9f), gilt).GetComponent<MeshRenderer>()!.IsStatic = false;
        // The layers step outwards towards the room: the canvas ends at -0.035, and the coat and
        // face reach -0.0385. Placed in one plane they would flicker through each other.
        KitLook.Block(picture, Picture + " canvas", new Vector3(-0.03f, 0, 0), new Vector3(0.01f, 0.7f, 0.8f), portrait).GetComponent<MeshRenderer>()!.IsStatic = false;
        // The head doctor in his white coat, his face pale over it.
        KitLook.Block(picture, Picture + " coat", new Vector3(-0.036f, -0.2f, 0), new Vector3(0.005f, 0.3f, 0.5f), coat).GetComponent<MeshRenderer>()!.IsStatic = false;
        KitLook.Block(picture, Picture + " face", new Vector3(-0.036f, 0.1f, 0), new Vector3(0.005f, 0.22f, 0.17f), face).GetComponent<MeshRenderer>()!.IsStatic = false;
        // One box over the whole frame serves the picture, so the painted layers need no colliders
        // of their own.
        picture.AddComponent<BoxCollider>().Size = new Vector3(0.06f, 0.8f, 0.9f);
        var body = picture.AddComponent<RigidBody>();
        // Kinematic and without gravity, the body stays on the wall. Both settings have to change
        // before it can fall by physics.
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = 3f;
        picture.AddComponent<Interactable>();
        var fall = picture.AddComponent<DoctorPicture>();
        fall.soundFall = new SoundInfo { name = "Picture falls", clip = "door.close" };
        return fall;
    }
}

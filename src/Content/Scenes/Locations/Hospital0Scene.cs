/*
 * Builds the hospital's basement and wires its fire-alarm story. BuildRooms lays out the walls,
 * lamps, lift and cold-store door, then calls Furnish for scenery and supplies and Story for the
 * alarm. Story needs the door already made, because it hands it to the Coldstore component
 * together with the panel, the button, the bell and the cutscene. Walls, doorways and props are
 * placed by separate numbers in the same world coordinates, so a change to one often has to be
 * repeated elsewhere.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Cutscenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles.FireAlarm;
using Vennarok.Skelvane.Content.Scenes.Locations.Hospital;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Controllers.Hospital0;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Puzzles.FireAlarm;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

/// <summary>
/// The hospital's basement. The lift opens into a concrete hall (x from -6 to 8, z from -6 to 0) of
/// pipes and crates; the broken fire-alarm panel hangs on its north wall, the alarm button beside the
/// sealed cold-store door in its east wall, and the cold store (x 8..12) keeps the HZ3.
/// Doors the world change carries, in this order: the lift's landing and car doors, the cold store.
/// </summary>
public sealed class Hospital0Scene : LocationScene
{
    public const string Lift = "Hospital0 lift";
    public const string FireAlarm = "Hospital0 fire alarm";
    public const string AlarmButton = "Hospital0 fire alarm button";
    public const string AlarmBell = "Hospital0 fire alarm bell";
    public const string AlarmLamp = "Hospital0 fire alarm lamp";
    public const string ColdstoreDoor = "Hospital0 cold store door";
    public const string Dose = "Hospital0 dose of HZ3";
    public const string SaveRecorder = "Hospital0 save recorder";
    public const string ColdstoreController = "Hospital0 cold store story";

    public static readonly Vector3 HallHub = new(2f, 0, -2.5f);

    public override SceneType Scene => SceneType.Hospital0;

    protected override LightingSet LightingReal => KitLighting.TunnelReal;

    protected override LightingSet LightingRed => KitLighting.IndoorRed;

    /// <summary>
    /// The area goes 2 past the south wall at z 0, to take in the lift car standing behind it.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) MapArea => (new Vector2(-6, -6), new Vector2(12, 2));

    protected override IReadOnlyList<Switch> BuildRooms(SceneBuilder builder, SceneObject realProps, SceneObject dreamProps)
    {
        var site = new KitSite(builder, builder.Create("Hospital0 floor plan"), realProps, dreamProps);
        HospitalShell.Floor(site, "Hospital0 hall", new Vector2(-6, -6), new Vector2(8, 0), Surface.Concrete, Surface.Concrete);
        HospitalShell.Floor(site, "Hospital0 cold store", new Vector2(8, -6), new Vector2(12, 0), Surface.Tiles, Surface.Metal);
        // One wall serves both rooms, running from the hall's west end to the cold store's east
        // end.
        HospitalShell.Concrete(site, "Hospital0 north wall", -6, -6, 12, -6);
        // The south wall is built in two lengths, leaving a gap from x -1.2 to 1.2 for the lift.
        HospitalShell.Concrete(site, "Hospital0 south wall west", -6, 0, -1.2f, 0);
        HospitalShell.Concrete(site, "Hospital0 south wall east", 1.2f, 0, 12, 0);
        HospitalShell.Concrete(site, "Hospital0 west wall", -6, -6, -6, 0);
        // The opening's middle is 3 along from z -6, so at z -3. Its place and its size of 1.4 by
        // 2.3 are given again for the sliding door below, and the two must stay equal.
        HospitalShell.Concrete(site, "Hospital0 cold store wall", 8, -6, 8, 0, KitOpening.Door(3f, 1.4f, 2.3f));
        HospitalShell.Concrete(site, "Hospital0 east wall", 12, -6, 12, 0);
        KitLights.CeilingLamp(site, site.Root, "Hospital0 hall lamp", new Vector3(0.5f, 2.9f, -3f), intensity: 1f, range: 7f);
        KitLights.FlickeringLamp(site, site.Root, "Hospital0 panel lamp", new Vector3(4.5f, 2.9f, -4f), seed: 5, intensity: 1.2f, range: 6.5f);
        KitLights.CeilingLamp(site, site.Root, "Hospital0 cold store lamp", new Vector3(10f, 2.9f, -3f), tube: true, intensity: 0.9f, range: 6f);

        // Standing at the origin without a turn, the lift fills the gap in the south wall with its
        // car towards +Z. Its panel leads to Hospital1.
        var lift = HospitalLift.Build(site, Lift, Vector3.Zero, 0f, SceneType.Hospital1);
        // Turned by 90 degrees because the wall it closes runs along z.
        var coldstore = KitDoors.Sliding(site, site.Root, ColdstoreDoor, new Vector3(8, 0, -3f), 90f, Surface.Metal, 1.4f, 2.3f, 2f);
        coldstore.lockedMessage = "Hospital/ColdstoreLocked";
        coldstore.lockedSound = new SoundInfo { name = "Door locked", clip = "door.locked" };
        coldstore.openSound = new SoundInfo { name = "Cold store opens", clip = "door.metal.open" };
        Furnish(site);
        Story(site, coldstore);
        return [lift.Landing, lift.Car, coldstore];
    }

    /// <summary>
    /// The kind alone decides; the scene he comes from and the index are ignored. Both places use
    /// the unturned rotation, which faces -Z: out of the car in the first case, towards the panel
    /// on the north wall in the second.
    /// </summary>
    protected override (Vector3 Position, Quaternion Rotation) RespawnPlace(PlayerRespawnType kind, SceneType from, int index) => kind switch
    {
        // Down in the lift, facing out of the car.
        PlayerRespawnType.ChangeLevel => (new Vector3(0, 0, 1.1f), Quaternion.Identity),
        // The developers' start: before the fire-alarm panel.
        _ => (new Vector3(4f, 0, -4.9f), Quaternion.Identity),
    };

    private static void Furnish(KitSite site)
    {
        var pipe = KitLook.Paint("Hospital0 pipe", new Color(0.32f, 0.3f, 0.26f));
        // At 18 long around x 3 it reaches from -6 to 12, so it runs along the north wall of the
        // hall and of the cold store.
        KitLook.Block(site.Root, "Hospital0 pipe north", new Vector3(3f, 2.6f, -5.75f), new Vector3(18f, 0.18f, 0.18f), pipe);
        KitLook.Block(site.Root, "Hospital0 pipe low", new Vector3(3f, 2.3f, -5.8f), new Vector3(18f, 0.1f, 0.1f), pipe);
        KitLook.Block(site.Root, "Hospital0 pipe west", new Vector3(-5.8f, 2.5f, -3f), new Vector3(0.16f, 0.16f, 6f), pipe);
        KitLook.Slab(site.Root, "Hospital0 boiler", new Vector3(-4.6f, 1f, -4.6f), new Vector3(1.8f, 2f, 1.8f), Surface.Rust);
        StreetProps.Crate(site, "Hospital0 crate 1", new Vector3(-4.8f, 0, -1.2f));
        StreetProps.Crate(site, "Hospital0 crate 2", new Vector3(-3.9f, 0, -0.9f), 0.7f, 20f);
        // Raised by 0.8 to stand on crate 1.
        StreetProps.Crate(site, "Hospital0 crate 3", new Vector3(-4.6f, 0.8f, -1.1f), 0.6f, 40f);
        StreetProps.Barrel(site, "Hospital0 barrel", new Vector3(6.8f, 0, -5.2f));
        site.Put(new TablePrefab(new Vector2(1.2f, 0.6f)), new Vector3(-2f, 0, -5.5f));
        // The height is taken from the table prefab, so the recorder stays on the table top if the
        // table's height changes.
        LevelKit.SaveRecorder(site, SaveRecorder, new Vector3(-2.2f, TablePrefab.Height, -5.5f));
        LevelKit.AidKitBox(site, "Hospital0 aid kit", new Vector3(-1.4f, TablePrefab.Height, -5.5f));
        // Lies on crate 2, which is 0.7 high and stands at the same x and z; moving that crate
        // means moving these rounds.
        LevelKit.AmmoBox(site, "Hospital0 revolver rounds", WeaponItems.RevolverBullets, new Vector3(-3.9f, 0.7f, -0.9f));
        LevelKit.AmmoBox(site, "Hospital0 shotgun shells", WeaponItems.ShotgunBullets, new Vector3(6.2f, 0, -5.4f));
        LevelKit.AmmoShare(site, "Hospital0 ammunition share");

        // The cold store: steel shelves of boxes along its walls.
        site.Put(new ShelvesPrefab(), new Vector3(11.7f, 0, -3.6f), -90f);
        site.Put(new ShelvesPrefab(), new Vector3(11.7f, 0, -2.2f), -90f);
        site.Put(new ShelvesPrefab(), new Vector3(10f, 0, -5.7f));
    }

    private static void Story(KitSite site, Switch coldstoreDoor)
    {
        // The prefab must carry a FireAlarmController, which the story is given further down. The
        // panel hangs 0.12 in front of the north wall's line.
        var panel = site.Put(new FireAlarmPrefab(FireAlarm), new Vector3(4f, 1.45f, -5.88f)).GetComponent<FireAlarmController>()!;

        // Set on the hall's side of the cold-store wall, south of the doorway, which ends at z
        // -2.3. The housing and knob below are placed in this object's own turned space.
        var button = site.Place(AlarmButton, new Vector3(7.86f, 1.3f, -1.5f), -90f);
        KitLook.Block(button, AlarmButton + " housing", new Vector3(0, 0, -0.03f), new Vector3(0.2f, 0.2f, 0.05f), KitLook.Paint("Alarm housing", new Color(0.6f, 0.06f, 0.05f)));
        // The knob is an object apart from the housing, so that pressing moves it alone.
        var knob = site.Place(AlarmButton + " knob", new Vector3(0, 0, 0.01f), 0f, button);
        var push = knob.AddComponent<Switch>();
        // Pressed, the knob sinks 0.025 towards the housing. Its face goes from 0.03 to 0.005
        // while the housing's face is at -0.005, so it still stands out a little when fully in.
        push.positionDelta = new Vector3(0, 0, -0.025f);
        push.duration = 0.15f;
        push.openSound = new SoundInfo { name = "Alarm button", clip = "button.press" };
        var knobLook = KitLook.Block(knob, AlarmButton + " knob look", Vector3.Zero, new Vector3(0.09f, 0.09f, 0.04f), KitLook.Paint("Alarm knob", new Color(0.85f, 0.85f, 0.8f)));
        // The knob moves when pressed, so its mesh must not count as static.
        knobLook.GetComponent<MeshRenderer>()!.IsStatic = false;
        // Larger than the knob, which is 0.09 across, so the button is easier to aim at.
        knob.AddComponent<Vennarok.Engine.Physics.BoxCollider>().Size = new Vector3(0.14f, 0.14f, 0.06f);
        var pressable = knob.AddComponent<SwitchInteractable>();

        // Besides carrying the dome, this object is the place the alarm sounds from: the story
        // gets it as fireAlarmSource.
        var bell = site.Place(AlarmBell, new Vector3(7.8f, 2.5f, -3f));
        KitLook.Post(bell, AlarmBell + " dome", Vector3.Zero, 0.12f, 0.08f, KitLook.Paint("Alarm bell", new Color(0.7f, 0.1f, 0.08f)), solid: false);
        var lamp = site.Place(AlarmLamp, new Vector3(7.8f, 2.55f, -2.2f));
        KitLook.Block(lamp, AlarmLamp + " glass", Vector3.Zero, new Vector3(0.12f, 0.12f, 0.2f), KitLook.Paint("Alarm lamp red", new Color(1f, 0.1f, 0.05f), new Color(1f, 0.1f, 0.05f))).GetComponent<MeshRenderer>()!.IsStatic = false;
        // The light hangs under the lamp but takes a world position, so the lamp's own is passed
        // in.
        KitLights.Point(lamp, AlarmLamp + " light", lamp.Transform.Position, new Color(1f, 0.1f, 0.05f), 1.6f, 6f, false);
        // Switching off the lamp object darkens glass and light together. It is handed to the
        // cutscene that opens the cold store.
        lamp.SetActive(false);

        // Gathers what the story works with: the gun, dose and drug items, the panel, the button,
        // the door and the alarm's sound.
        var story = site.Builder.Create(ColdstoreController, Vector3.Zero, site.Root.Transform).AddComponent<Coldstore>();
        story.injectionGun = HospitalItems.InjectionGun;
        story.doseHz3 = HospitalItems.DoseHZ3;
        story.drugHz3 = InventoryItems.DrugHZ3;
        story.controller = panel;
        story.fireAlarmButton = pressable;
        story.coldstoreDoor = coldstoreDoor;
        story.successMessage = new MessageComponent { text = "Hospital/FireAlarmMended", delay = 3f, priority = MessagePriority.Medium };
        // The second point is the foot of the cold-store door, so it has to follow if that door is
        // moved.
        story.cutsceneColdstoreOpen = HospitalCutscenes.ColdstoreOpen(site.Builder, new Vector3(4.5f, 1.7f, -1.2f), new Vector3(8f, 0, -3f), lamp).Cutscene;
        story.fireAlarmSource = bell;
        // The clip loops, so it goes on until it is stopped.
        story.fireAlarmSound = new SoundInfo { name = "Fire alarm", clip = "fire.alarm.loop", loop = true };

        // Stepping out of the lift into the basement is what the goal of reaching it asks for.
        var arrival = site.Builder.Create("Hospital0 basement arrival", new Vector3(0, 1f, -1.4f), site.Root.Transform);
        // The volume is as wide as the gap before the lift and reaches from z -2.2 to -0.6.
        // Someone arriving in the car at z 1.1 is outside it, so the goal is met by walking out
        // and not by appearing.
        var volume = arrival.AddComponent<Vennarok.Engine.Physics.BoxCollider>();
        volume.Size = new Vector3(2.4f, 2f, 1.6f);
        // As a trigger it notices him without blocking the way out of the lift.
        volume.IsTrigger = true;
        var reached = arrival.AddComponent<Vennarok.Skelvane.Goals.Hints.HintDoneEnterTrigger>();
        reached.goal = Vennarok.Skelvane.Goals.GoalName.GoToZeroFloor;
        reached.finishGoal = true;

        // Stands between the two shelves on the east wall. It is 1 high and centred at 0.5, so its
        // top is at y 1, where the dose is set.
        KitLook.Slab(site.Root, "Hospital0 medicine fridge", new Vector3(11.45f, 0.5f, -2.9f), new Vector3(0.5f, 1f, 0.5f), Surface.Metal);
        LevelKit.Pickup(site, Dose, HospitalItems.DoseHZ3, new Vector3(11.45f, 1.05f, -2.9f), new Vector3(0.05f, 0.12f, 0.05f), KitLook.Paint("HZ3 ampoule", new Color(0.6f, 0.85f, 0.95f), new Color(0.1f, 0.25f, 0.3f)));
    }
}

/*
 * Builds the whole army base from fixed coordinates: first the room shells, then the doors, lamps
 * and two puzzles, then the contents of each room. The openings cut in the walls and the doors set
 * into them are given separately, so a room can't be moved without moving its doors, lamps and
 * props too. Build collects the objects the story needs into an ArmyBaseParts; the rest is only
 * placed in the scene.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles.Equation;
using Vennarok.Skelvane.Content.Puzzles.HanoiTowers;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.Puzzles.Safe;
using static Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase.ArmyBaseRooms;
using S = Vennarok.Skelvane.Content.Scenes.Locations.ArmyBaseScene;

namespace Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

/// <summary>
/// The floor plan of the army base (north is -Z): the passage from the sewer (x -1.5..1.5, z 0..8),
/// the control hall (x -6..6, z -10..0), the armoury west of it, the equation room north with the
/// battery store beyond its east wall, the corridor east to the storeroom (x 20..30, z -10..0).
/// </summary>
public static class ArmyBaseLayout
{
    public const string LockedMessage = "Messages/ArmyBaseDoorLocked";

    public static ArmyBaseParts Build(KitSite site)
    {
        // A wall shared by two rooms is listed by only one of them. The passage leaves out its
        // north side because the control hall's south wall, with its doorway, stands there;
        // listing both would put two walls in one place.
        Room(site, "ArmyBase sewer passage", new Vector2(-1.5f, 0), new Vector2(1.5f, 8), new Walls(South: [], West: [], East: []));
        // Openings are measured along the wall from the room's lower x or z corner. Bunker(9) in
        // the north wall lies at x = -6 + 9 = 3 and Bunker(5) in the side walls at z = -10 + 5 =
        // -5, just where the doors below are placed.
        Room(site, "ArmyBase control hall", new Vector2(-6, -10), new Vector2(6, 0),
            new Walls(North: [Bunker(9)], South: [Doorway(6)], West: [Bunker(5)], East: [Bunker(5)]));
        Room(site, "ArmyBase armoury", new Vector2(-14, -9), new Vector2(-6, -1), new Walls(North: [], South: [], West: []));
        // Bunker(4) puts the opening at z = -18 + 4 = -14, which the battery door has to match.
        Room(site, "ArmyBase equation room", new Vector2(0, -18), new Vector2(6, -10), new Walls(North: [], West: [], East: [Bunker(4)]));
        Room(site, "ArmyBase battery store", new Vector2(6, -18), new Vector2(10, -10), new Walls(North: [], South: [], East: []));
        Room(site, "ArmyBase corridor", new Vector2(6, -6.5f), new Vector2(20, -3.5f), new Walls(North: [], South: []), flickers: true, seed: 6);
        // Doorway(5) lies at z = -10 + 5 = -5, the middle of the corridor's width from -6.5 to
        // -3.5.
        Room(site, "ArmyBase storeroom", new Vector2(20, -10), new Vector2(30, 0), new Walls(North: [], South: [], West: [Doorway(5)], East: []));

        var root = site.Root;
        // Doors in walls that run along z are turned by 90 degrees; the centre door's wall runs
        // along x, so it keeps 0.
        var bottom = Door(site, S.DoorBottom, new Vector3(-6, 0, -5), 90f);
        var center = Door(site, S.DoorCenter, new Vector3(3, 0, -10), 0f);
        var top = Door(site, S.DoorTop, new Vector3(6, 0, -5), 90f);
        var batteries = Door(site, S.BatteryDoor, new Vector3(6, 0, -14), 90f);
        // Each lamp hangs above its door on the hall side, 0.15 in from the wall line, so all
        // three can be seen from the control hall. They start red.
        IndicatorLamps lamps = new(
            HanoiPanelPrefab.Lamp(root, S.DoorBottom + " lamp", new Vector3(-5.85f, 2.6f, -5), 0.15f, HanoiPanelPrefab.Red),
            HanoiPanelPrefab.Lamp(root, S.DoorCenter + " lamp", new Vector3(3, 2.6f, -9.85f), 0.15f, HanoiPanelPrefab.Red),
            HanoiPanelPrefab.Lamp(root, S.DoorTop + " lamp", new Vector3(5.85f, 2.6f, -5), 0.15f, HanoiPanelPrefab.Red));

        // The panel sits 0.12 in front of the hall's north wall line, west of the centre door. The
        // ! makes no check at run time, so the prefab has to carry a HanoiLock.
        var panel = site.Put(new HanoiPanelPrefab(S.HanoiPanel), new Vector3(-2.5f, 1.4f, -9.88f)).GetComponent<HanoiLock>()!;
        var wall = site.Put(new EquationWallPrefab(S.EquationWall), new Vector3(2.2f, 0, -17.88f)).GetComponent<SafeWithCode>()!;
        var rifle = Armoury(site);
        Hall(site);
        Stores(site);
        var (valve, exit) = Storeroom(site);
        return new ArmyBaseParts
        {
            Bottom = bottom,
            Center = center,
            Top = top,
            Batteries = batteries,
            Panel = panel,
            DoorLamps = [lamps.Bottom, lamps.Center, lamps.Top],
            EquationLock = wall,
            Rifle = rifle,
            Valve = valve,
            Exit = exit,
        };
    }

    /// <summary>
    /// Keeps the lamps apart by name until Build flattens them into DoorLamps, where only the
    /// position tells which door a lamp belongs to.
    /// </summary>
    private readonly record struct IndicatorLamps(Objects.Common.IndicatorLight Bottom, Objects.Common.IndicatorLight Center, Objects.Common.IndicatorLight Top);

    /// <summary>
    /// Sets a bunker door into an opening and gives it the shared locked message and a locked sound
    /// of its own. The foot point and turn must agree with the opening cut by Room, as this method
    /// doesn't compare them.
    /// </summary>
    private static Switch Door(KitSite site, string name, Vector3 gapFoot, float turn)
    {
        var door = UndergroundKit.BunkerDoor(site, site.Root, name, gapFoot, turn, 1.4f, 2.3f);
        door.lockedMessage = LockedMessage;
        door.lockedSound = new Vennarok.Skelvane.Audio.SoundInfo { name = "Door locked", clip = "door.locked" };
        return door;
    }

    /// <summary>The rack with the rifle on the west wall, ammunition on the floor, an aid kit by the door.</summary>
    private static SceneObject Armoury(KitSite site)
    {
        var root = site.Root;
        KitLook.Slab(root, "ArmyBase armoury rack", new Vector3(-13.93f, 1.3f, -5f), new Vector3(0.06f, 0.9f, 1.6f), Surface.Planks);
        // Steps through z = -8.3, -6.1, -3.9 and -1.7. The middle two are 1.1 from the rack's
        // centre at z = -5 and are skipped, because a locker there would overlap the rack; the
        // outer two are 3.3 away and get one.
        for (var z = -8.3f; z <= -1.7f; z += 2.2f)
        {
            if (MathF.Abs(z + 5f) > 1.5f)
            {
                // The name takes its number from z, giving "83" and "17", so the two lockers have
                // different names.
                KitLook.Block(root, "ArmyBase armoury locker " + (int)(z * -10), new Vector3(-13.6f, 0.95f, z), new Vector3(0.6f, 1.9f, 0.8f), ArmyBaseProps.Olive, solid: true);
            }
        }

        // The rifle is modelled along its +X; this turn points the barrel along +Z, so it lies
        // lengthwise on the rack.
        var rifle = ArmyBaseProps.RackRifle(root, S.Rifle, S.RackSpot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2));
        LevelKit.AmmoBox(site, "ArmyBase armoury MDR rounds", WeaponItems.MdrBullets, new Vector3(-11.5f, 0, -8.4f));
        LevelKit.AmmoBox(site, "ArmyBase armoury MDR rounds 2", WeaponItems.MdrBullets, new Vector3(-10.5f, 0, -8.4f));
        LevelKit.AidKitBox(site, "ArmyBase armoury aid kit", new Vector3(-7f, 0, -8.4f));
        StreetProps.Crate(site, "ArmyBase armoury crate", new Vector3(-9f, 0, -1.6f), 0.9f, 10f);
        return rifle;
    }

    /// <summary>The control hall: the recorder on a desk by the way in, crates along the walls.</summary>
    private static void Hall(KitSite site)
    {
        site.Put(new TablePrefab(new Vector2(1.2f, 0.6f)), new Vector3(4.6f, 0, -0.5f));
        // Stands on the table placed just above, so the two positions have to be moved together.
        LevelKit.SaveRecorder(site, S.SaveRecorder, new Vector3(4.6f, TablePrefab.Height, -0.55f), 180f);
        site.Put(new ChairPrefab(), new Vector3(5.6f, 0, -1.3f), 120f);
        StreetProps.Crate(site, "ArmyBase hall crate", new Vector3(-5.3f, 0, -0.8f), 0.9f, 5f);
        StreetProps.Crate(site, "ArmyBase hall crate 2", new Vector3(-5.2f, 0, -9.2f), 0.8f, -12f);
        StreetProps.Barrel(site, "ArmyBase hall barrel", new Vector3(5.3f, 0, -9.3f));
        KitLook.Block(site.Root, "ArmyBase hall cable tray", new Vector3(0, 2.75f, -9.8f), new Vector3(11.6f, 0.08f, 0.25f), ArmyBaseProps.Gunmetal);
        LevelKit.AmmoBox(site, "ArmyBase hall revolver rounds", WeaponItems.RevolverBullets, new Vector3(-5.3f, 0, -2f));
    }

    /// <summary>The equation room's benches and the battery store's shelves with the pack of batteries.</summary>
    private static void Stores(KitSite site)
    {
        StreetProps.Bench(site, "ArmyBase equation room bench", new Vector3(1.5f, 0, -12f), 90f, 1.6f);
        StreetProps.Crate(site, "ArmyBase equation room crate", new Vector3(5.2f, 0, -11f), 0.8f, 20f);
        StreetProps.Crate(site, "ArmyBase battery store crate", new Vector3(8.6f, 0, -16.8f), 0.8f);
        StreetProps.Crate(site, "ArmyBase battery store crate 2", new Vector3(9.3f, 0, -11f), 0.8f, 15f);
        // Rests on the battery store's first crate: the crate is 0.8 high and the pack 0.08, so
        // its centre is at 0.84.
        LevelKit.Pickup(site, S.Batteries, ArmyBaseItems.Batteries, new Vector3(8.6f, 0.84f, -16.8f), new Vector3(0.3f, 0.08f, 0.16f), ArmyBaseProps.Olive);
    }

    /// <summary>The storeroom: shelves of crates, the unlock module on one, the hatch and its valve in the east wall.</summary>
    private static (SwitchInteractable Valve, ChangeLevel Exit) Storeroom(KitSite site)
    {
        var root = site.Root;
        StreetProps.Crate(site, "ArmyBase storeroom crate", new Vector3(24f, 0, -9.2f), 0.8f);
        StreetProps.Crate(site, "ArmyBase storeroom crate 2", new Vector3(21f, 0, -9f), 1f, 8f);
        StreetProps.Crate(site, "ArmyBase storeroom crate 3", new Vector3(21f, 0, -1f), 1f, -6f);
        StreetProps.Barrel(site, "ArmyBase storeroom barrel", new Vector3(26.5f, 0, -0.7f));
        StreetProps.Barrel(site, "ArmyBase storeroom barrel 2", new Vector3(27.4f, 0, -0.8f));
        // Lies on the first crate in the same way: 0.8 plus half the module's height of 0.06 gives
        // 0.83.
        LevelKit.Pickup(site, S.UnlockModule, ArmyBaseItems.UnlockModule, new Vector3(24f, 0.83f, -9.2f), new Vector3(0.18f, 0.06f, 0.12f));
        LevelKit.AmmoBox(site, "ArmyBase storeroom MDR rounds", WeaponItems.MdrBullets, new Vector3(26f, 0, -9.4f));
        LevelKit.AmmoShare(site, S.AmmoShare);

        KitLook.Slab(root, "ArmyBase exit hatch", new Vector3(29.92f, 1.1f, -5f), new Vector3(0.12f, 2.1f, 1.3f), Surface.Rust);
        // The wheel's axle is its +X, which must point out of the wall. In the east wall that
        // means towards -X, hence the half turn. At z = -3.7 the wheel clears the hatch, whose
        // edge is at -4.35.
        var valve = ArmyBaseProps.Valve(root, S.Valve, new Vector3(29.78f, 1.25f, -3.7f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        var exit = LevelKit.Exit(site, S.Exit, SceneType.Town1, new Vector3(29.6f, 0, -5f), 90f);
        return (valve, exit);
    }
}

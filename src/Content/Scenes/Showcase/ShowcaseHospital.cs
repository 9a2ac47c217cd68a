/*
 * Builds the hospital from a hall, a corridor and a ward, whose walls leave openings that other
 * calls fill at matching coordinates. An opening's first number is measured along the wall from
 * its start point, so moving a wall means moving its window, lift or corridor too. Build returns
 * the window, lift doors, corridor doors and ward door, which KitShowcaseScene hands to its
 * WorldStateSaver.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>
/// The showcase's hospital: a reception hall with the lift, and off it a corridor of wards, one of them
/// furnished, one door locked until its key (lying on the reception counter) is used.
/// </summary>
internal static class ShowcaseHospital
{
    public static IEnumerable<Switch> Build(KitSite site, string scene)
    {
        var name = scene + " hospital";
        var hall = site.Place(name + " hall", Vector3.Zero);
        KitWalls.Floor(hall, name + " hall floor", new Vector2(92f, -5f), new Vector2(100f, 5f), Surface.Tiles, 0f, Surface.Plaster, HospitalKit.Height);
        HospitalKit.TwoToneWall(hall, name + " hall north", new Vector3(92f, 0, -5f), new Vector3(100f, 0, -5f));
        // The wall starts at x 92, so the opening at 4 is centred on x 96, where the lift shaft is
        // set.
        HospitalKit.TwoToneWall(hall, name + " hall south", new Vector3(92f, 0, 5f), new Vector3(100f, 0, 5f), new KitOpening(4f, 2.4f, 0f, HospitalKit.Height));
        HospitalKit.TwoToneWall(hall, name + " hall west", new Vector3(92f, 0, -5f), new Vector3(92f, 0, 5f), KitOpening.Window(3f, 1f, 1f, 2.2f));
        // Measured from z -5, the opening at 5 is centred on z 0, and its width of 2.6 equals that
        // of the corridor starting there.
        HospitalKit.TwoToneWall(hall, name + " hall east", new Vector3(100f, 0, -5f), new Vector3(100f, 0, 5f), new KitOpening(5f, 2.6f, 0f, HospitalKit.Height));
        // Fills the west wall's opening: 3 along from z -5 is z -2, and y 1.6 is midway between
        // its heights 1 and 2.2.
        var window = KitDoors.Window(site, hall, scene + " hospital hall window", new Vector3(92f, 1.6f, -2f), -90f, new Vector2(1f, 1.2f));
        HospitalKit.Reception(site, name + " reception", new Vector3(96f, 0, -3.6f), 180f, 4f);
        var (landing, car) = HospitalKit.LiftShaft(site, name + " lift", new Vector3(96f, 0, 5f), 0f, scene + " hospital lift landing door", scene + " hospital lift car door");
        KitLights.CeilingLamp(site, hall, name + " hall lamp", new Vector3(96f, HospitalKit.Height - 0.05f, 0f), tube: true, intensity: 1.2f, range: 9f);
        LevelKit.SaveRecorder(site, scene + " hospital save recorder", new Vector3(97.2f, 1.14f, -3.5f), 200f);
        LevelKit.Pickup(site, scene + " hospital ward key", InventoryItems.HouseKey, new Vector3(95f, 1.17f, -3.4f), new Vector3(0.16f, 0.02f, 0.06f));

        // Door distances count from x 100, so they fall at x 105, 110, 116 and 120; the one at 110
        // must stay in line with the ward.
        var corridor = HospitalKit.Corridor(site, name + " corridor", new Vector3(100f, 0, 0), 24f, 0f, 2.6f,
            [new(5f, false, scene + " hospital door 1"), new(10f, true, ""), new(16f, false, scene + " hospital door 2"), new(20f, true, scene + " hospital door 3")],
            flickeringLamp: 2);
        HospitalKit.TwoToneWall(site.Root, name + " corridor end", new Vector3(124f, 0, -1.3f), new Vector3(124f, 0, 1.3f), KitOpening.Window(1.3f, 1f, 1f, 2.2f));
        HospitalKit.Bed(site.Root, name + " gurney", new Vector3(107.5f, 0, 0.85f), 90f);

        // The ward opens off the corridor's left side through the doorway at ten metres.
        var ward = HospitalKit.Ward(site, name + " ward", new Vector3(110f, 0, -1.5f), 180f, new Vector2(7f, 8f), 3, scene + " hospital ward door");
        // The item must be the one the reception pickup gives, or the key found there no longer
        // fits this lock.
        LevelKit.LockedDoor(site, scene + " hospital ward lock", ward, InventoryItems.HouseKey, new Vector3(110.9f, 1.05f, -1.15f), "Messages/OfficeLocked");
        LevelKit.Note(site, scene + " hospital note", new Vector3(113f, 1.5f, -1.17f), 0f);
        return [window, landing, car, .. corridor, ward];
    }
}

using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// The street itself: the road between the houses, the park behind its fence on the north side, the
/// roadblock at the west end with the way back to the town square, lamps (a few dead), parked cars and
/// the clutter of a town left in a hurry.
/// </summary>
internal static class Town3Street
{
    public const string ExitToTown1 = "Town3 exit to Town1";

    public static void Build(KitSite site)
    {
        const string name = "Town3 street";
        KitLights.Moon(site, "Town3 moon", 0.35f);
        TownKit.Street(site, name, new Vector3(Town3Layout.StreetStart, 0, 0), Town3Layout.StreetLength);

        // The south side: a row of houses facing the park.
        TownKit.HouseFront(site, name + " house 1", new Vector3(-5f, 0.12f, 6.3f), 0f, 9f, 2);
        TownKit.HouseFront(site, name + " house 2", new Vector3(5f, 0.12f, 6.3f), 0f, 8f, 3, wall: Surface.Plaster);
        TownKit.HouseFront(site, name + " house 3", new Vector3(14f, 0.12f, 6.3f), 0f, 9f, 2);
        TownKit.HouseFront(site, name + " house 4", new Vector3(24f, 0.12f, 6.3f), 0f, 8f, 2, wall: Surface.Plaster);
        TownKit.HouseFront(site, name + " house 5", new Vector3(33f, 0.12f, 6.3f), 0f, 9f, 3);
        TownKit.HouseFront(site, name + " house 6", new Vector3(43f, 0.12f, 6.3f), 0f, 7f, 2);

        // The north side beyond the park: houses facing the street (their fronts turned round to +Z).
        TownKit.HouseFront(site, name + " house 7", new Vector3(33f, 0.12f, -6.3f), 180f, 8f, 2);
        TownKit.HouseFront(site, name + " house 8", new Vector3(42f, 0.12f, -6.3f), 180f, 8f, 3, wall: Surface.Plaster);
        TownKit.HouseFront(site, name + " house 9", new Vector3(-1f, 0.12f, -6.3f), 180f, 6f, 2);

        // The west end: a roadblock, and past it the way back to the town square.
        var barrier = KitLook.Paint("Town3 roadblock stripes", new Color(0.75f, 0.7f, 0.2f));
        KitLook.Block(site.Root, "Town3 roadblock bar", new Vector3(-5.2f, 0.95f, 0), new Vector3(0.12f, 0.18f, 6.5f), barrier, solid: false);
        StreetProps.Barrel(site, "Town3 roadblock barrel 1", new Vector3(-5.3f, 0f, -3.2f));
        StreetProps.Barrel(site, "Town3 roadblock barrel 2", new Vector3(-5.3f, 0f, 3.2f));
        KitLook.Slab(site.Root, "Town3 west end", new Vector3(Town3Layout.StreetStart - 0.3f, 2f, 0), new Vector3(0.6f, 4f, 12.4f), Surface.Brick);
        LevelKit.Exit(site, ExitToTown1, SceneType.Town1, new Vector3(-5.6f, 0, 0), 90f, new Vector3(7f, 2.4f, 0.6f));

        StreetProps.LampPost(site, name + " lamp 1", new Vector3(1f, 0.12f, 5.9f));
        StreetProps.LampPost(site, name + " lamp 2", new Vector3(10f, 0.12f, -5.9f), 180f);
        StreetProps.LampPost(site, name + " lamp 3", new Vector3(19f, 0.12f, 5.9f), lit: false);
        StreetProps.LampPost(site, name + " lamp 4", new Vector3(40f, 0.12f, -5.9f), 180f);
        StreetProps.LampPost(site, name + " lamp 5", new Vector3(46f, 0.12f, 5.9f), lit: false);

        StreetProps.Car(site, name + " car 1", new Vector3(6f, 0f, 2.3f), 90f, new Color(0.2f, 0.25f, 0.32f));
        StreetProps.Car(site, name + " car 2", new Vector3(42f, 0f, -2.3f), -90f);
        StreetProps.Car(site, name + " car 3", new Vector3(45.5f, 0f, 2.4f), 80f, new Color(0.3f, 0.3f, 0.28f));
        StreetProps.Bench(site, name + " bench", new Vector3(4.5f, 0.12f, -5.6f), 180f);
        StreetProps.Crate(site, "Town3 recorder crate", new Vector3(Town3Layout.SaveRecorder.X, 0.12f, Town3Layout.SaveRecorder.Z));
        StreetProps.Barrel(site, name + " barrel 1", new Vector3(37f, 0.12f, 5.5f));
        StreetProps.Crate(site, name + " crate 1", new Vector3(38f, 0.12f, 5.5f), 0.7f, 15f);
        LevelKit.SaveRecorder(site, Town3Scene.SaveTerminal, Town3Layout.SaveRecorder, 180f);

        LevelKit.AmmoBox(site, "Town3 ammunition revolver", WeaponItems.RevolverBullets, new Vector3(3.1f, 0.12f, 5.3f));
        LevelKit.AmmoBox(site, "Town3 ammunition shotgun", WeaponItems.ShotgunBullets, new Vector3(20.5f, 0.12f, -5.5f));
        LevelKit.AmmoShare(site, "Town3 ammunition share");
    }

    /// <summary>The amusement park behind its fence: grass, trees and the big wheel's tower against the sky.</summary>
    public static void Park(KitSite site)
    {
        var park = site.Place("Town3 park", Vector3.Zero);
        KitWalls.Floor(park, "Town3 park grass", new Vector2(2f, -26f), new Vector2(26f, -6.4f), Surface.Grass, 0.1f);
        StreetProps.Fence(site, "Town3 park fence west", new Vector3(2f, 0.12f, Town3Layout.FenceZ), new Vector3(Town3Layout.ParkGateX - 1.7f, 0.12f, Town3Layout.FenceZ), 2.2f, iron: true);
        StreetProps.Fence(site, "Town3 park fence east", new Vector3(Town3Layout.ParkGateX + 1.7f, 0.12f, Town3Layout.FenceZ), new Vector3(26f, 0.12f, Town3Layout.FenceZ), 2.2f, iron: true);
        StreetProps.Tree(site, "Town3 park tree 1", new Vector3(5f, 0.1f, -10f), 6f);
        StreetProps.Tree(site, "Town3 park tree 2", new Vector3(19f, 0.1f, -11f), 5.5f);
        StreetProps.Tree(site, "Town3 park tree 3", new Vector3(23f, 0.1f, -17f), 7f);
        ParkKit.Tower(site, "Town3 park wheel tower", new Vector3(14f, 0.1f, -20f), 14f, 2.5f);
        ParkKit.TicketBooth(site, "Town3 park booth", new Vector3(8f, 0.1f, -12f), 30f);
    }
}

/*
 * Builds two places far apart: a sewer tunnel from x 100 to 136, and an army base room whose east
 * door opens on the park at x -100. KitShowcaseScene sets respawns inside the tunnel and just
 * outside the bunker door, partly from ShowcaseView, so those points must move with the geometry
 * here. Only the bunker door is returned for the WorldStateSaver.
 */
using System.Numerics;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Showcase;

/// <summary>The showcase's sewer tunnel, and the army base's concrete room beside a corner of the park with its track, booth and towers.</summary>
internal static class ShowcaseUnderground
{
    public static IEnumerable<Switch> Build(KitSite site, string scene, SceneType self)
    {
        var name = scene + " sewer";
        UndergroundKit.SewerTunnel(site, name + " tunnel", new Vector3(100f, 0, 100f), 36f);
        // Closes the tunnel's start. The wall rises from y -0.7 by TunnelHeight plus 0.8, so its
        // top is 0.1 above TunnelHeight.
        KitWalls.Wall(site.Root, name + " west end", new Vector3(100f, -0.7f, 97.5f), new Vector3(100f, -0.7f, 102.5f), UndergroundKit.TunnelHeight + 0.8f, Surface.Brick);
        KitWalls.Wall(site.Root, name + " east end", new Vector3(136f, -0.7f, 97.5f), new Vector3(136f, -0.7f, 102.5f), UndergroundKit.TunnelHeight + 0.8f, Surface.Brick);
        LevelKit.AmmoBox(site, scene + " sewer ammunition", WeaponItems.RevolverBullets, new Vector3(118f, 0, 98.1f));
        LevelKit.AmmoShare(site, scene + " ammunition share");
        // The exit's target is the scene being built; KitShowcaseScene adds the matching
        // ChangeLevel respawn at x 134, a little way back inside the tunnel.
        LevelKit.Exit(site, scene + " sewer exit", self, new Vector3(135.6f, 0, 98.4f), 90f);

        var yard = scene + " army base";
        // The east opening is 5 along from z -5, so at z 0, and its 1.6 by 2.3 matches the bunker
        // door set there.
        UndergroundKit.ConcreteRoom(site, yard + " room", new Vector2(-110f, -5f), new Vector2(-100f, 5f), 3f, east: [new KitOpening(5f, 1.6f, 0f, 2.3f)]);
        var bunker = UndergroundKit.BunkerDoor(site, site.Root, scene + " bunker door", new Vector3(-100f, 0, 0f), 90f, 1.6f, 2.3f);
        LevelKit.AidKitBox(site, scene + " army base aid kit", new Vector3(-108f, 0, -4f));
        StreetProps.Crate(site, yard + " crate", new Vector3(-108.5f, 0, 3.5f), 1f);
        StreetProps.Barrel(site, yard + " barrel", new Vector3(-106.8f, 0, 4f));

        var park = scene + " park";
        var ground = site.Place(park, Vector3.Zero);
        KitWalls.Floor(ground, park + " grass", new Vector2(-100f, -16f), new Vector2(-66f, 16f), Surface.Grass);
        ParkKit.Rails(site, park + " track", new Vector3(-96f, 0, 8f), new Vector3(-66f, 0, 8f));
        ParkKit.TicketBooth(site, park + " ticket booth", new Vector3(-86f, 0, -6f), 180f);
        ParkKit.Tower(site, park + " main tower", new Vector3(-76f, 0, -7f), 14f);
        ParkKit.Tower(site, park + " tower 2", new Vector3(-71f, 0, 3f), 9f, 1.6f);
        StreetProps.LampPost(site, park + " lamp", new Vector3(-90f, 0, 2f), 90f);
        StreetProps.Bench(site, park + " bench", new Vector3(-82f, 0, 4.5f), 180f);
        return [bunker];
    }
}

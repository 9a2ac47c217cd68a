using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Level;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Sewer;

/// <summary>
/// The one floor plan both sewers are built on, so that a balloon can carry the player from one to the
/// other and leave him standing where he stood. The tunnel runs east (+X) from the foot of the ladder
/// (x = 0) with the walkway the player keeps to on its north side (z = -1.6): the first stretch to x = 36,
/// where the Real tunnel has fallen in; the second to x = 66; in the Real sewer the tank chamber and the
/// army-base door beyond it (x = 66 to 92), in the red one a wall of flesh at x = 66.
/// Carried doors, the same in both: the service room's door.
/// </summary>
public static class SewerPlan
{
    public const float Walkway = -1.6f;
    public const float FirstEnd = 36f;
    public const float SecondEnd = 66f;
    public const float ChamberEnd = 92f;
    public static readonly Vector3 Arrival = new(1.5f, 0, Walkway);
    public static readonly Vector3 MapSpot = new(8f, 0.01f, -1.95f);
    public static readonly Vector3 FirstRecorder = new(4.5f, 1.05f, -2.1f);
    public static readonly Vector3 ServiceDoor = new(0f, 0, Walkway);

    /// <summary>The player's turn looking east along the tunnel.</summary>
    public static Quaternion East => Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    /// <summary>The two stretches of tunnel, the ladder, the service room behind the west end with its boxes, the first recorder; returns the carried doors.</summary>
    public static IReadOnlyList<Switch> Build(KitSite site, string prefix)
    {
        UndergroundKit.SewerTunnel(site, prefix + " first tunnel", Vector3.Zero, FirstEnd);
        UndergroundKit.SewerTunnel(site, prefix + " second tunnel", new Vector3(FirstEnd, 0, 0), SecondEnd - FirstEnd);
        // The west end: the channel comes out of a culvert under it; the service room's door over the north walkway.
        KitLook.Slab(site.Root, prefix + " west end footing", new Vector3(-0.1f, -0.35f, 0), new Vector3(0.2f, 0.7f, 5f), Surface.Brick);
        KitWalls.Wall(site.Root, prefix + " west end", new Vector3(0, 0, -2.5f), new Vector3(0, 0, 2.5f), UndergroundKit.TunnelHeight, Surface.Brick, KitOpening.Door(2.5f + Walkway));

        // The ladder down from the manhole: rungs against the north wall by the door.
        for (var i = 0; i < 8; i++)
        {
            KitLook.Slab(site.Root, prefix + " ladder rung", new Vector3(2.5f, 0.3f + (i * 0.4f), -2.2f), new Vector3(0.5f, 0.04f, 0.05f), Surface.Rust, solid: false);
        }

        KitLook.Slab(site.Root, prefix + " ladder rails", new Vector3(2.23f, 1.7f, -2.2f), new Vector3(0.04f, 3.4f, 0.05f), Surface.Rust, solid: false);
        KitLook.Slab(site.Root, prefix + " ladder rails 2", new Vector3(2.77f, 1.7f, -2.2f), new Vector3(0.04f, 3.4f, 0.05f), Surface.Rust, solid: false);

        // The service room behind the west end: a store of the sewer men, with the boxes.
        var service = prefix + " service room";
        var room = site.Place(service, Vector3.Zero);
        KitWalls.Floor(room, service + " floor", new Vector2(-4f, -3.6f), new Vector2(0f, 0.4f), Surface.Concrete, 0f, Surface.Concrete, 2.6f);
        KitWalls.Wall(room, service + " north wall", new Vector3(-4f, 0, -3.6f), new Vector3(0f, 0, -3.6f), 2.6f, Surface.Brick);
        KitWalls.Wall(room, service + " south wall", new Vector3(-4f, 0, 0.4f), new Vector3(0f, 0, 0.4f), 2.6f, Surface.Brick);
        KitWalls.Wall(room, service + " west wall", new Vector3(-4f, 0, -3.6f), new Vector3(-4f, 0, 0.4f), 2.6f, Surface.Brick);
        var door = KitDoors.Hinged(site, room, prefix + " service door", ServiceDoor, 90f, Surface.Planks);
        KitLights.CeilingLamp(site, room, service + " lamp", new Vector3(-2f, 2.55f, -1.6f), intensity: 0.8f, range: 5f);
        StreetProps.Crate(site, service + " crate", new Vector3(-3.4f, 0, -3.0f), 0.9f);
        StreetProps.Barrel(site, service + " barrel", new Vector3(-3.4f, 0, -0.3f));
        LevelKit.AmmoBox(site, prefix + " service ammunition", WeaponItems.RevolverBullets, new Vector3(-2.2f, 0, -3.2f));
        LevelKit.AidKitBox(site, prefix + " service aid kit", new Vector3(-1.2f, 0, -3.2f));
        LevelKit.AmmoShare(site, prefix + " ammunition share");

        // A ledge on the north wall at the foot of the ladder with the recorder on it.
        KitLook.Slab(site.Root, prefix + " recorder ledge", FirstRecorder - new Vector3(0, 0.05f, 0), new Vector3(0.6f, 0.1f, 0.3f), Surface.Concrete, solid: false);
        LevelKit.SaveRecorder(site, prefix + " save recorder", FirstRecorder);
        return [door];
    }
}

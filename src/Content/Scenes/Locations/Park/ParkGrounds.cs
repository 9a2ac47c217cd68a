using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Kit.Props;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Park;

/// <summary>
/// The grounds both parks share, so that a player carried from one into the other stands on the same
/// spot: the entrance in the south (z = 0), the little railway across the park at <see cref="RailsZ"/>,
/// a fence with one gap behind it, the towers' field in the north, the keeper's shed in the west.
/// </summary>
public static class ParkGrounds
{
    public const float MinX = -18f;
    public const float MaxX = 18f;
    public const float MinZ = -40f;
    public const float MaxZ = 4f;
    public const float RailsZ = -12f;
    public const float FenceZ = -15f;
    public const float GapHalfWidth = 1.5f;

    public static readonly Vector3 ShedDoor = new(-13f, 0, -6f);

    /// <summary>Lays the grounds out under the site's root and returns the door the world change carries.</summary>
    public static Switch Build(KitSite site, string prefix)
    {
        KitLights.Moon(site, prefix + " moon");
        KitWalls.Floor(site.Root, prefix + " grass", new Vector2(MinX, MinZ), new Vector2(MaxX, MaxZ), Surface.Grass);
        KitLook.Slab(site.Root, prefix + " entrance path", new Vector3(0, 0.01f, -5.5f), new Vector3(3f, 0.02f, 13f), Surface.Asphalt, solid: false);
        KitLook.Slab(site.Root, prefix + " north path", new Vector3(0, 0.01f, -27f), new Vector3(3f, 0.02f, 24f), Surface.Earth, solid: false);
        ParkKit.Rails(site, prefix + " track", new Vector3(MinX, 0, RailsZ), new Vector3(MaxX, 0, RailsZ));
        KitLook.Slab(site.Root, prefix + " platform", new Vector3(0, 0.12f, RailsZ + 2f), new Vector3(10f, 0.24f, 2f), Surface.Concrete, solid: false);

        StreetProps.Fence(site, prefix + " fence west", new Vector3(MinX, 0, FenceZ), new Vector3(-GapHalfWidth, 0, FenceZ));
        StreetProps.Fence(site, prefix + " fence east", new Vector3(GapHalfWidth, 0, FenceZ), new Vector3(MaxX, 0, FenceZ));
        Wall(site, prefix + " fence west bar", new Vector3((MinX - GapHalfWidth) / 2, 1f, FenceZ), new Vector3(MaxX - GapHalfWidth, 2f, 0.3f));
        Wall(site, prefix + " fence east bar", new Vector3((MaxX + GapHalfWidth) / 2, 1f, FenceZ), new Vector3(MaxX - GapHalfWidth, 2f, 0.3f));
        StreetProps.Fence(site, prefix + " outer fence south", new Vector3(MinX, 0, MaxZ), new Vector3(MaxX, 0, MaxZ), 2f, iron: true);
        StreetProps.Fence(site, prefix + " outer fence west", new Vector3(MinX, 0, MinZ), new Vector3(MinX, 0, MaxZ), 2f, iron: true);
        StreetProps.Fence(site, prefix + " outer fence east", new Vector3(MaxX, 0, MinZ), new Vector3(MaxX, 0, MaxZ), 2f, iron: true);
        StreetProps.Fence(site, prefix + " outer fence north", new Vector3(MinX, 0, MinZ), new Vector3(MaxX, 0, MinZ), 2f, iron: true);
        Wall(site, prefix + " bounds south", new Vector3(0, 1.5f, MaxZ), new Vector3(MaxX - MinX, 3f, 0.3f));
        Wall(site, prefix + " bounds north", new Vector3(0, 1.5f, MinZ), new Vector3(MaxX - MinX, 3f, 0.3f));
        Wall(site, prefix + " bounds west", new Vector3(MinX, 1.5f, (MinZ + MaxZ) / 2), new Vector3(0.3f, 3f, MaxZ - MinZ));
        Wall(site, prefix + " bounds east", new Vector3(MaxX, 1.5f, (MinZ + MaxZ) / 2), new Vector3(0.3f, 3f, MaxZ - MinZ));

        foreach (var (x, z, h) in new[] { (-8f, 1f, 5f), (9f, 0.5f, 6f), (-15f, -20f, 5.5f), (15f, -30f, 6f), (-6f, -37f, 5f), (14f, -6f, 5f) })
        {
            StreetProps.Tree(site, $"{prefix} tree {x} {z}", new Vector3(x, 0, z), h);
        }

        StreetProps.LampPost(site, prefix + " lamp entrance", new Vector3(-2.2f, 0, -3f), 90f);
        StreetProps.LampPost(site, prefix + " lamp station", new Vector3(2.5f, 0, RailsZ + 3.4f), -90f);
        StreetProps.LampPost(site, prefix + " lamp field", new Vector3(-2.2f, 0, -24f), 90f);
        StreetProps.Bench(site, prefix + " bench east", new Vector3(6f, 0, -4f), -90f);
        StreetProps.Bench(site, prefix + " bench west", new Vector3(-6f, 0, -2f), 90f);

        // The keeper's shed: a plank hut with its one door.
        var shed = site.Place(prefix + " shed", new Vector3(-14.5f, 0, -6f));
        KitWalls.Box(shed, prefix + " shed", new Vector2(-1.5f, -1.5f), new Vector2(1.5f, 1.5f), 2.6f, Surface.Planks, east: [KitOpening.Door(1.5f)]);
        KitLook.Slab(shed, prefix + " shed roof", new Vector3(0, 2.7f, 0), new Vector3(3.4f, 0.15f, 3.4f), Surface.Rust, solid: false);
        return KitDoors.Hinged(site, site.Root, prefix + " shed door", ShedDoor, 90f);
    }

    /// <summary>An unseen wall: keeps the player on the grounds and out of the gaps between fence posts.</summary>
    private static void Wall(KitSite site, string name, Vector3 centre, Vector3 size)
    {
        var wall = site.Builder.Create(name, centre, Quaternion.Identity, site.Root.Transform);
        wall.AddComponent<BoxCollider>().Size = size;
    }
}

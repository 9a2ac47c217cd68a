/*
 * Builds the amusement park's fixed pieces from boxes, posts and walls. Each builder creates a
 * root through the site and attaches its parts in that root's local space, then returns the root.
 * The booth also adds a light that hangs outside its root, so moving the root later leaves that
 * light behind.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Lighting;
using Vennarok.Skelvane.Content.Kit.Materials;

namespace Vennarok.Skelvane.Content.Kit.Places;

/// <summary>The amusement park: the little railway's track, the ticket booth and the steel towers.</summary>
public static class ParkKit
{
    /// <summary>
    /// Distance between the rails' centre lines; the sleepers take their length from it too,
    /// reaching 0.3 m past each centre.
    /// </summary>
    public const float Gauge = 1f;

    /// <summary>Straight track from <paramref name="from"/> to <paramref name="to"/> (feet): sleepers of wood and two rusted rails. Walkable.</summary>
    public static SceneObject Rails(KitSite site, string name, Vector3 from, Vector3 to)
    {
        var run = to - from;
        // Only the horizontal distance counts: the track lies level at the height of its start,
        // whatever the Y of the far end.
        var length = new Vector2(run.X, run.Z).Length();
        // A turn about Y carries +X towards -Z, hence the negated Z. A run along +Z gives -90
        // degrees, which points the track's local +X down the run.
        var track = site.Builder.Create(name, from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-run.Z, run.X)), site.Root.Transform);
        for (var x = 0.3f; x < length; x += 0.7f)
        {
            KitLook.Slab(track, name + " sleeper", new Vector3(x, 0.05f, 0), new Vector3(0.25f, 0.1f, Gauge + 0.6f), Surface.Planks, solid: false);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // The rail's underside is at 0.16 - 0.06 = 0.10, just on top of the sleepers.
            KitLook.Slab(track, name + " rail", new Vector3(length / 2, 0.16f, side * Gauge / 2), new Vector3(length, 0.12f, 0.07f), Surface.Rust, solid: false);
        }

        return track;
    }

    /// <summary>A ticket booth facing the root's -Z: a striped wooden hut with a lit hatch and a counter.</summary>
    public static SceneObject TicketBooth(KitSite site, string name, Vector3 foot, float turnDegrees = 0f)
    {
        var booth = site.Place(name, foot, turnDegrees);
        const float w = 2.2f, d = 2f, h = 2.5f;
        KitWalls.Box(booth, name, new Vector2(-w / 2, 0), new Vector2(w / 2, d), h, Surface.Planks, north: [KitOpening.Window(w / 2, 1.2f, 1.05f, 1.9f)]);
        KitWalls.Floor(booth, name + " floor", new Vector2(-w / 2, 0), new Vector2(w / 2, d), Surface.Planks, 0.02f);
        var stripe = KitLook.Paint("Booth red", new Color(0.5f, 0.08f, 0.06f));
        KitLook.Block(booth, name + " roof", new Vector3(0, h + 0.1f, d / 2 - 0.2f), new Vector3(w + 0.6f, 0.2f, d + 0.8f), stripe);
        KitLook.Block(booth, name + " band", new Vector3(0, 0.5f, -0.11f), new Vector3(w, 0.3f, 0.02f), stripe);
        // The counter's top, 1.02 + 0.03, is level with the hatch's lower edge at 1.05.
        KitLook.Slab(booth, name + " counter", new Vector3(0, 1.02f, -0.2f), new Vector3(1.3f, 0.06f, 0.35f), Surface.Planks, solid: false);
        // The light goes under RealProps rather than the booth, so its local position has to be
        // converted through the booth's transform, which must already be placed.
        KitLights.Point(site.RealProps, name + " hatch light", booth.Transform.TransformPoint(new Vector3(0, 2f, 0.6f)), KitLights.Bulb, 0.5f, 4f, false);
        return booth;
    }

    /// <summary>A steel lattice tower: four legs, braces at every storey, a platform on top with a red warning light.</summary>
    public static SceneObject Tower(KitSite site, string name, Vector3 foot, float height = 12f, float width = 2f)
    {
        var tower = site.Place(name, foot);
        var steel = KitMaterials.Real(Surface.Rust);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            KitLook.Post(tower, name + " leg", new Vector3(x * width / 2, 0, z * width / 2), 0.08f, height, steel);
        }

        // A height of 12 gets braces at 2, 4.5, 7 and 9.5; a tower of 2 or less gets none.
        for (var y = 2f; y < height; y += 2.5f)
        {
            KitLook.Slab(tower, name + " brace", new Vector3(0, y, -width / 2), new Vector3(width, 0.08f, 0.08f), Surface.Rust, solid: false);
            KitLook.Slab(tower, name + " brace", new Vector3(0, y, width / 2), new Vector3(width, 0.08f, 0.08f), Surface.Rust, solid: false);
            KitLook.Slab(tower, name + " brace", new Vector3(-width / 2, y, 0), new Vector3(0.08f, 0.08f, width), Surface.Rust, solid: false);
            KitLook.Slab(tower, name + " brace", new Vector3(width / 2, y, 0), new Vector3(0.08f, 0.08f, width), Surface.Rust, solid: false);
        }

        KitLook.Slab(tower, name + " platform", new Vector3(0, height, 0), new Vector3(width + 0.6f, 0.15f, width + 0.6f), Surface.Metal, solid: false);
        // No light source is made here; the red comes from the cube's paint alone.
        KitLook.Block(tower, name + " warning light", new Vector3(0, height + 0.3f, 0), new Vector3(0.25f, 0.25f, 0.25f), KitLook.Paint("Warning light", new Color(1f, 0.1f, 0.05f), new Color(0.9f, 0.05f, 0.02f)));
        return tower;
    }
}

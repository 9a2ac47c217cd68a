using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Materials;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Kit.Places;

/// <summary>
/// The town: streets (road, kerbs, markings, pavements) and the fronts of the houses along them. A street
/// runs along its root's +X from the root; the road's middle is the root's line.
/// </summary>
public static class TownKit
{
    public const float KerbHeight = 0.12f;

    private static Material Marking => KitLook.Paint("Road marking", new Color(0.7f, 0.7f, 0.62f));

    /// <summary>A street of <paramref name="length"/> metres: the road, a kerb and a pavement on each side, dashes down the middle.</summary>
    public static SceneObject Street(KitSite site, string name, Vector3 start, float length, float turnDegrees = 0f, float roadWidth = 7f, float pavementWidth = 2.5f)
    {
        var street = site.Place(name, start, turnDegrees);
        var road = KitLook.Slab(street, name + " road", new Vector3(length / 2, -0.1f, 0), new Vector3(length, 0.2f, roadWidth), Surface.Asphalt);
        road.Tag = "GROUND";
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side * (roadWidth / 2 + 0.1f);
            KitLook.Slab(street, name + " kerb", new Vector3(length / 2, KerbHeight / 2 - 0.05f, edge), new Vector3(length, KerbHeight + 0.1f, 0.2f), Surface.Stone);
            var walk = KitLook.Slab(street, name + " pavement", new Vector3(length / 2, KerbHeight - 0.1f, side * (roadWidth / 2 + 0.2f + pavementWidth / 2)), new Vector3(length, 0.2f, pavementWidth), Surface.Concrete);
            walk.Tag = "GROUND";
        }

        for (var x = 1f; x + 2f <= length; x += 5f)
        {
            KitLook.Block(street, name + " marking", new Vector3(x + 1f, 0.005f, 0), new Vector3(2f, 0.01f, 0.15f), Marking);
        }

        return street;
    }

    /// <summary>
    /// The front of a house facing its root's -Z, <paramref name="width"/> wide with <paramref name="storeys"/>
    /// storeys of windows, a roof, and a solid body behind. With a <paramref name="doorName"/> its door is a
    /// real door (returned) opening into a small porch; without, the door is painted shut.
    /// </summary>
    public static Switch? HouseFront(KitSite site, string name, Vector3 foot, float turnDegrees = 0f, float width = 8f, int storeys = 2, string? doorName = null, Surface wall = Surface.Brick)
    {
        const float storey = 3f;
        var house = site.Place(name, foot, turnDegrees);
        var height = storey * storeys + 0.4f;
        var openings = new List<KitOpening> { KitOpening.Door(width / 2) };
        var lit = KitLook.Paint("Window lit", new Color(0.9f, 0.7f, 0.4f), new Color(0.55f, 0.38f, 0.18f));
        var dark = KitLook.Paint("Window dark", new Color(0.03f, 0.035f, 0.05f), new Color(0.015f, 0.02f, 0.04f));
        for (var s = 0; s < storeys; s++)
        {
            for (var w = 0; w < (int)(width / 2.6f); w++)
            {
                var along = 1.3f + w * 2.6f;
                if (s == 0 && Math.Abs(along - width / 2) < 1.3f)
                {
                    continue;
                }

                openings.Add(new KitOpening(along, 1f, s * storey + 0.9f, s * storey + 2.2f));
                var glow = PatternNoise.Hash(w, s, name.Length) > 0.45f ? lit : dark;
                KitLook.Block(house, name + " window", new Vector3(along, s * storey + 1.55f, 0.05f), new Vector3(1f, 1.3f, 0.05f), glow, solid: true);
                KitLook.Block(house, name + " sill", new Vector3(along, s * storey + 0.87f, -0.1f), new Vector3(1.2f, 0.06f, 0.2f), KitMaterials.Real(Surface.Stone));
            }
        }

        KitWalls.Wall(house, name + " front", new Vector3(0, 0, 0), new Vector3(width, 0, 0), height, wall, [.. openings]);
        // The body behind: rooms nobody enters, so one solid block, its back two metres behind a porch.
        KitLook.Slab(house, name + " body", new Vector3(width / 2, height / 2, 4.6f), new Vector3(width, height, 7f), wall);
        var roof = KitLook.Slab(house, name + " roof", new Vector3(width / 2, height + 1f, 2.5f), new Vector3(width + 0.4f, 0.2f, 6.2f), Surface.Rust, solid: false);
        roof.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        KitLook.Slab(house, name + " step", new Vector3(width / 2, 0.07f, -0.35f), new Vector3(1.6f, 0.14f, 0.5f), Surface.Stone);

        // The porch behind the door: floor, ceiling and three walls, so an open door shows a dark hall.
        KitWalls.Floor(house, name + " porch floor", new Vector2(width / 2 - 0.7f, 0.1f), new Vector2(width / 2 + 0.7f, 1.1f), Surface.Planks, 0f, Surface.Plaster, 2.4f);
        KitWalls.Wall(house, name + " porch left", new Vector3(width / 2 - 0.7f, 0, 0.1f), new Vector3(width / 2 - 0.7f, 0, 1.1f), 2.4f, Surface.Wallpaper);
        KitWalls.Wall(house, name + " porch right", new Vector3(width / 2 + 0.7f, 0, 0.1f), new Vector3(width / 2 + 0.7f, 0, 1.1f), 2.4f, Surface.Wallpaper);
        if (doorName is null)
        {
            KitLook.Slab(house, name + " shut door", new Vector3(width / 2, KitDoors.Height / 2, 0.05f), new Vector3(KitDoors.Width, KitDoors.Height, 0.08f), Surface.Planks);
            return null;
        }

        return KitDoors.Hinged(site, house, doorName, new Vector3(width / 2, 0, 0), 0f, swingOther: true);
    }
}
